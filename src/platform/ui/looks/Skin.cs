using System.Collections.Concurrent;
using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Platform.UI;

/// <summary>
/// Art that is painted anew for each size it is shown at, so that its corners and edges keep their shape. The painter
/// is given the widget's area, around the origin, and may reach <paramref name="overhang"/> beyond it.
/// </summary>
public sealed class Skin(string name, Action<SKCanvas, Area> paint, float overhang = 0)
{
    // What is longer than this usually stretches with the window. It is baked in steps, or a resize would bake hundreds.
    const int LongestExact = 1200;
    const int Step = 128;

    readonly ConcurrentDictionary<(int, int), Sprite> bySize = [];

    public float Overhang => overhang;

    public Sprite For(Vector2 size)
    {
        var key = (Rounded(size.X), Rounded(size.Y));
        return bySize.GetOrAdd(key, static (key, skin) => skin.Make(Area.Centred(key.Item1, key.Item2)), this);
    }

    static int Rounded(float length) =>
        length > LongestExact ? (int)MathF.Round(length / Step) * Step : Math.Max(1, (int)MathF.Round(length));

    Sprite Make(Area area) =>
        new($"{name} {area.Width}x{area.Height}", area.Grown(overhang), canvas => paint(canvas, area));
}
