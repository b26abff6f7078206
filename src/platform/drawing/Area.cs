/*
 * Rectangle arithmetic for pieces of sprites and for clipping, in immutable values. Between turns
 * two corners into an area, and Within builds on it to intersect two areas.
 */
using SkiaSharp;

namespace KiClash.Platform.Drawing;

/// <summary>An upright rectangle with y pointing down, as on a canvas or the screen.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => TopLeft + Size / 2;

    /// <summary>An area of this size around the origin.</summary>
    public static Area Centred(float width, float height) => new(-width / 2, -height / 2, width, height);

    /// <summary>
    /// Corners that cross give a size of zero, not a negative one.
    /// </summary>
    public static Area Between(Vector2 topLeft, Vector2 bottomRight) =>
        new(topLeft.X, topLeft.Y, Math.Max(0, bottomRight.X - topLeft.X), Math.Max(0, bottomRight.Y - topLeft.Y));

    public static implicit operator SKRect(Area area) => new(area.X, area.Y, area.Right, area.Bottom);

    /// <summary>
    /// The right and bottom edges are outside, so areas that touch never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Area Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// Spans 0 to 10 and 20 to 30 do not meet: the result starts at 20 with width 0.
    /// </summary>
    public Area Within(Area other) =>
        Between(Vector2.Max(TopLeft, other.TopLeft), Vector2.Min(TopLeft + Size, other.TopLeft + other.Size));
}
