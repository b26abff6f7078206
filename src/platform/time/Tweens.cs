namespace KiClash.Platform.Time;

/// <summary>The tweens an object can be given. They start from its pose at the call and ease out by default.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> every frame with the eased share of the way, and last with 1.</summary>
    public static Tween Animate(this SceneObject obj, float seconds, Action<float> apply) =>
        TweenRunner.Current.Add(new(obj, seconds, apply));

    public static void KillTweens(this SceneObject obj) => TweenRunner.Current.Kill(obj);

    public static Tween MoveTo(this SceneObject obj, Vector2 position, float seconds)
    {
        var from = obj.Position;
        return obj.Animate(seconds, t => obj.Position = Vector2.Lerp(from, position, t));
    }

    public static Tween MoveToHeight(this SceneObject obj, float y, float seconds)
    {
        var from = obj.Position.Y;
        return obj.Animate(seconds, t => obj.Position = obj.Position with { Y = float.Lerp(from, y, t) });
    }

    public static Tween ScaleTo(this SceneObject obj, Vector2 scale, float seconds)
    {
        var from = obj.LocalScale;
        return obj.Animate(seconds, t => obj.LocalScale = Vector2.Lerp(from, scale, t));
    }

    /// <summary>Turns the short way round.</summary>
    public static Tween TurnTo(this SceneObject obj, float angle, float seconds)
    {
        var from = obj.Angle;
        var turn = Flat.Turn(from, angle);
        return obj.Animate(seconds, t => obj.Angle = from + turn * t);
    }

    /// <summary>Moves from where it is through the waypoints, along straight legs timed by their length.</summary>
    public static Tween FollowPath(this SceneObject obj, ReadOnlySpan<Vector2> waypoints, float seconds)
    {
        Vector2[] points = [obj.Position, .. waypoints];
        var length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
        return obj.Animate(seconds, t => obj.Position = Along(points, t * length));
    }

    static Vector2 Along(Vector2[] points, float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector2.Distance(points[i - 1], points[i]);
            if (distance < leg)
                return Vector2.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }
        return points[^1];
    }
}
