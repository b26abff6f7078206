using SkiaSharp;

namespace KiClash.Content.Painting;

/// <summary>An outline. SVG path data and an array of corners both convert to one.</summary>
public readonly struct Shape(Func<bool, SKPath> build)
{
    public static implicit operator Shape(string svg) => new(_ => SKPath.ParseSvgPathData(svg));

    public static implicit operator Shape(Vector2[] corners) =>
        Built(
            (path, closed) =>
            {
                path.AddPoly([.. corners.Select(corner => (SKPoint)corner)], closed);
            }
        );

    public static Shape Of(params Vector2[] corners) => corners;

    /// <summary>A closed curve that rounds off every corner.</summary>
    public static Shape Blob(params Vector2[] corners) =>
        Built(
            (path, _) =>
            {
                path.MoveTo((corners[^1] + corners[0]) / 2);
                for (var i = 0; i < corners.Length; i++)
                    path.QuadTo(corners[i], (corners[i] + corners[(i + 1) % corners.Length]) / 2);
                path.Close();
            }
        );

    /// <summary>The union of some circles: a cloud, a crown of leaves.</summary>
    public static Shape Bubbles(params (Vector2 Centre, float Radius)[] circles) =>
        Built(
            (path, _) =>
            {
                foreach (var (centre, radius) in circles)
                    path.AddCircle(centre.X, centre.Y, radius);
            }
        );

    public static Shape Circle(float radius) => Bubbles((Vector2.Zero, radius));

    /// <summary>Corners evenly spaced around the origin, each as far out as <paramref name="radius"/> says.</summary>
    public static Vector2[] Around(int corners, Func<int, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => Flat.Direction(360f * i / corners) * radius(i))];

    internal SKPath ToPath(bool closed) => build(closed);

    static Shape Built(Action<SKPathBuilder, bool> add) =>
        new(closed =>
        {
            using var builder = new SKPathBuilder();
            add(builder, closed);
            return builder.Detach();
        });
}

/// <summary>The unevenness of a picture: random, but the same whenever it is painted.</summary>
public sealed class Whim(int seed)
{
    readonly Random random = new(seed);

    public float In(float min, float max) => min + (max - min) * random.NextSingle();

    public float About(float spread) => In(-spread, spread);

    /// <summary>For a part that may go unpainted without changing the rest.</summary>
    public Whim Fork() => new(random.Next());

    public bool Chance(float share) => random.NextSingle() < share;
}
