using KiClash.Content.Painting;
using KiClash.Platform.Drawing;
using SkiaSharp;
using static System.FormattableString;

namespace KiClash.Content.UI;

/// <summary>Common shapes as SVG path data. Join several with +.</summary>
public static class Outlines
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z");

    public static string Box(float x, float y, float width, float height, float radius = 0) =>
        Slanted(new(x, y, width, height), 0, radius);

    /// <summary>A box with rounded corners whose top is pushed right by <paramref name="slant"/>, or left if negative.</summary>
    public static string Slanted(Area area, float slant, float radius)
    {
        var (top, bottom) = (Math.Max(slant, 0), Math.Max(-slant, 0));
        return Polygon(
            radius,
            new(area.X + top, area.Y),
            new(area.Right - bottom, area.Y),
            new(area.Right - top, area.Bottom),
            new(area.X + bottom, area.Bottom)
        );
    }

    /// <summary>A star with its first point straight up.</summary>
    public static string Spikes(float x, float y, int points, float outer, float inner, float radius = 0) =>
        Polygon(
            radius,
            [
                .. Enumerable
                    .Range(0, 2 * points)
                    .Select(i =>
                        new Vector2(x, y) + Flat.Direction(180f * i / points - 90) * (i % 2 == 0 ? outer : inner)
                    ),
            ]
        );

    /// <summary>A slice of a disc; the angles run clockwise from the right.</summary>
    public static string Slice(float x, float y, float radius, float from, float to)
    {
        var (a, b) = (Flat.Direction(from) * radius, Flat.Direction(to) * radius);
        return Invariant($"M{x} {y}l{a.X} {a.Y}A{radius} {radius} 0 0 1 {x + b.X} {y + b.Y}z");
    }

    public static string Polygon(float radius, params Vector2[] corners) =>
        string.Concat(
            corners.Select(
                (corner, i) =>
                {
                    var from = Towards(corner, corners[(i + corners.Length - 1) % corners.Length], radius);
                    var to = Towards(corner, corners[(i + 1) % corners.Length], radius);
                    return Invariant($"{(i == 0 ? 'M' : 'L')}{from.X} {from.Y}Q{corner.X} {corner.Y} {to.X} {to.Y}");
                }
            )
        ) + "z";

    /// <summary>Fills a shape with a hue, top to bottom.</summary>
    public static void Fill(this SKCanvas canvas, string shape, Hue hue) =>
        new Brush(canvas).Fill(shape, Shaded(shape, hue));

    public static void Stroke(this SKCanvas canvas, string shape, Hue hue, float width) =>
        new Brush(canvas).Line(shape, Shaded(shape, hue), width);

    /// <summary>Confines what is painted from now on to a shape.</summary>
    public static void Confine(this SKCanvas canvas, string shape)
    {
        using var path = Parse(shape);
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Paints a round glow that fades out at its radius.</summary>
    public static void Glow(this SKCanvas canvas, Vector2 centre, float radius, Tint tint) =>
        new Brush(canvas).Disc(centre, radius, Wash.Round(centre, radius, tint, tint.Faded(0.35f), tint.Faded(0)));

    static Wash Shaded(string shape, Hue hue)
    {
        using var path = Parse(shape);
        var box = path.TightBounds;
        return Wash.Down(box.Top - 0.5f, box.Bottom + 0.5f, hue.Top, hue.Bottom);
    }

    static SKPath Parse(string shape) =>
        SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not a path: {shape}");

    static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        from + (to - from).Unit() * Math.Min(distance, Vector2.Distance(from, to) / 2);
}
