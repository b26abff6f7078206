using System.Globalization;
using SkiaSharp;

namespace KiClash.Content.Heroes;

/// <summary>
/// A curve through points, written as text: <c>"0,0! 20,-8 40,0!"</c>. It passes smoothly through each point, except
/// that it turns a sharp corner at one marked with <c>!</c>. Coordinates are hundredths of a world unit, y down.
/// </summary>
internal sealed class Contour(Contour.Knot[] knots, Contour? hole = null)
{
    /// <summary>The length of a curve's handles, as a share of the distance between its ends: four points make a circle.</summary>
    const float Roundness = 0.38f;

    public SKRect Bounds
    {
        get
        {
            var (min, max) = (knots[0].At, knots[0].At);
            foreach (var knot in knots)
                (min, max) = (Vector2.Min(min, knot.At), Vector2.Max(max, knot.At));
            return new(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Half the width of a limb's round top, which lies above its pivot.</summary>
    public float CapRadius => knots.Where(knot => knot.At.Y < 0).Max(knot => Math.Abs(knot.At.X));

    public static implicit operator Contour(string text) =>
        new([.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Knot.Parse)]);

    public static Contour Oval(float x, float y, float radius, float? halfHeight = null) =>
        new(OvalKnots(x, y, radius, halfHeight ?? radius));

    public static Contour Ring(float x, float y, float radius, float width) =>
        new(OvalKnots(x, y, radius, radius), Oval(x, y, radius - width));

    /// <summary>One of its points is straight up. Blunt points make a flower or a cloud.</summary>
    public static Contour Star(float x, float y, float radius, float inner, int points, bool blunt = false) =>
        new([
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => new Knot(
                    new Vector2(x, y) + Flat.Direction(180f * i / points - 90) * (i % 2 == 0 ? radius : inner),
                    Sharp: !blunt || i % 2 == 1
                )),
        ]);

    /// <summary>A stripe across a limb or a trunk, sagging as it wraps around.</summary>
    public static Contour Band(float top, float bottom, float halfWidth = 50) =>
        new([
            new(new(-halfWidth, top - 6), true),
            new(new(0, top), false),
            new(new(halfWidth, top - 6), true),
            new(new(halfWidth, bottom - 6), true),
            new(new(0, bottom), false),
            new(new(-halfWidth, bottom - 6), true),
        ]);

    public Contour Transformed(Matrix3x2 matrix) =>
        new([.. knots.Select(k => k with { At = Vector2.Transform(k.At, matrix) })], hole?.Transformed(matrix));

    public SKPath ToPath(bool closed)
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        Trace(path, closed);
        hole?.Trace(path, closed);
        return path.Detach();
    }

    static Knot[] OvalKnots(float x, float y, float rx, float ry) =>
        [
            new(new(x, y - ry), false),
            new(new(x + rx, y), false),
            new(new(x, y + ry), false),
            new(new(x - rx, y), false),
        ];

    void Trace(SKPathBuilder path, bool closed)
    {
        path.MoveTo(knots[0].At.X, knots[0].At.Y);
        for (var i = 0; i < knots.Length - (closed ? 0 : 1); i++)
        {
            var next = (i + 1) % knots.Length;
            var (from, to) = (knots[i].At, knots[next].At);
            var reach = Vector2.Distance(from, to) * Roundness;
            var (leave, arrive) = (from + Tangent(i, closed) * reach, to - Tangent(next, closed) * reach);
            path.CubicTo(leave.X, leave.Y, arrive.X, arrive.Y, to.X, to.Y);
        }
        if (closed)
            path.Close();
    }

    Vector2 Tangent(int i, bool closed)
    {
        if (knots[i].Sharp || (!closed && (i == 0 || i == knots.Length - 1)))
            return Vector2.Zero;
        var (before, after) = (knots[(i + knots.Length - 1) % knots.Length].At, knots[(i + 1) % knots.Length].At);
        return ((after - knots[i].At).Unit() + (knots[i].At - before).Unit()).Unit();
    }

    internal readonly record struct Knot(Vector2 At, bool Sharp)
    {
        public static Knot Parse(string text)
        {
            var comma = text.IndexOf(',');
            var x = float.Parse(text.AsSpan(0, comma), CultureInfo.InvariantCulture);
            var y = float.Parse(text.AsSpan(comma + 1).TrimEnd('!'), CultureInfo.InvariantCulture);
            return new(new(x, y), text.EndsWith('!'));
        }
    }
}
