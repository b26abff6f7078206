namespace KiClash.Platform;

/// <summary>Geometry of the flat world: x to the right, y up, angles in degrees, counterclockwise.</summary>
public static class Flat
{
    /// <summary>The unit vector of the same direction; zero for a vector too short to have one.</summary>
    public static Vector2 Unit(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    /// <summary>The angle that turns the positive x axis onto the direction.</summary>
    public static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new(cos, sin);
    }

    /// <summary>
    /// The roll, from -90 to 90, that leans a figure's front along the direction. The figure faces right when the
    /// direction's x is positive and is mirrored to face left otherwise.
    /// </summary>
    public static float Roll(Vector2 direction)
    {
        var lean = float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Unit().Y, -1, 1)));
        return direction.X > 0 ? lean : -lean;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Pose(Vector2 position, float angle, Vector2 scale)
    {
        var x = angle == 0 ? Vector2.UnitX : Direction(angle);
        return new(x.X * scale.X, x.Y * scale.X, -x.Y * scale.Y, x.X * scale.Y, position.X, position.Y);
    }
}
