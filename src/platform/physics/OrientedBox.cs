namespace KiClash.Platform.Physics;

/// <summary>A box given by its centre and the vectors from there to the middles of two adjacent sides.</summary>
public readonly record struct OrientedBox(Vector2 Centre, Vector2 HalfX, Vector2 HalfY)
{
    public bool Overlaps(in OrientedBox other) =>
        !IsApartAcross(HalfX, other)
        && !IsApartAcross(HalfY, other)
        && !IsApartAcross(other.HalfX, other)
        && !IsApartAcross(other.HalfY, other);

    /// <summary>How far along a ray (of unit direction) the box begins: 0 from inside, null for a miss.</summary>
    public float? DistanceAlong(Vector2 origin, Vector2 direction, float length)
    {
        var (near, far) = (0f, length);
        foreach (var side in (ReadOnlySpan<Vector2>)[HalfX, HalfY])
        {
            var normal = Across(side);
            var reach = Reach(normal);
            if (reach == 0)
                return null;
            var start = Vector2.Dot(origin - Centre, normal);
            var rate = Vector2.Dot(direction, normal);
            if (rate == 0)
            {
                if (MathF.Abs(start) > reach)
                    return null;
                continue;
            }
            var (a, b) = ((-reach - start) / rate, (reach - start) / rate);
            near = MathF.Max(near, MathF.Min(a, b));
            far = MathF.Min(far, MathF.Max(a, b));
        }
        return near <= far ? near : null;
    }

    static Vector2 Across(Vector2 side) => new(-side.Y, side.X);

    float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));

    bool IsApartAcross(Vector2 side, in OrientedBox other)
    {
        var normal = Across(side);
        return MathF.Abs(Vector2.Dot(other.Centre - Centre, normal)) > Reach(normal) + other.Reach(normal);
    }
}
