namespace KiClash.FightersV2;

/// <summary>A second after it appears, carries its object to a target along an arc.</summary>
public sealed class BulletCurvel : Component
{
    const int SamplesPerSegment = 10;
    const float HandleLength = 3;
    const float FlightTime = 2;

    /// <summary>Without one, the flight ends at <see cref="targetPos"/>.</summary>
    public SceneObject? targetTf;

    public Vector2 targetPos;

    /// <summary>How far the arc bulges: to the left of the way if positive, otherwise to the right.</summary>
    public float heightDelta;

    public void ComputeWaypoint()
    {
        var (start, end) = (Obj.Position, targetTf.Live()?.Position ?? targetPos);
        var along = (end - start).Unit();
        var left = new Vector2(-along.Y, along.X);
        var apex = (start + end) / 2 + heightDelta * left;
        var outward = left * (heightDelta > 0 ? HandleLength : -HandleLength);
        var onward = along * HandleLength;
        Obj.FollowPath(
            [.. Curve(start, start + outward, apex - onward, apex), .. Curve(apex, apex + onward, end + outward, end)],
            FlightTime
        );
    }

    protected override void OnFirstFrame() => After(1, ComputeWaypoint);

    static IEnumerable<Vector2> Curve(Vector2 from, Vector2 leaving, Vector2 arriving, Vector2 to)
    {
        for (var i = 1; i <= SamplesPerSegment; i++)
        {
            var t = (float)i / SamplesPerSegment;
            var u = 1 - t;
            yield return u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to;
        }
    }
}
