using SkiaSharp;

namespace KiClash.Platform.Drawing;

/// <summary>
/// A picture, described as vector art and baked by the renderer at the window's resolution. It is painted in its own
/// units with y pointing down; its origin is the point that stands on its object. Sprites are immutable, and baked
/// once for each instance: keep them in statics or caches, never make one per frame or per spawn. The renderer paints
/// several sprites at once, each on a thread of its own: what a painting shares with others, such as a cache it fills,
/// must be safe to use from several threads.
/// </summary>
public sealed class Sprite(string name, Area bounds, Action<SKCanvas> paint) : IPreloadable
{
    /// <summary>A plain white unit square, to be stretched and tinted.</summary>
    public static Sprite Solid { get; } =
        new("Solid", Area.Centred(1, 1), canvas => canvas.Clear(SKColors.White)) { Density = 4 };

    public string Name => name;

    /// <summary>Nothing outside it is shown. Every pixel inside costs time to draw, so keep it tight.</summary>
    public Area Bounds => bounds;

    /// <summary>
    /// Texture pixels for each unit in a 1280x720 window: 1 for interface art, and for art in world units the most
    /// it is ever magnified to. Where it is shown much smaller, the renderer bakes coarser copies as well.
    /// </summary>
    public float Density { get; init; } = 1;

    /// <summary>The same picture without its colour.</summary>
    public Sprite Gray => field ?? Once.Keep(ref field, new($"{name} (gray)", bounds, PaintGray) { Density = Density });

    /// <summary>Where the renderer keeps what it has baked of this sprite.</summary>
    public object? Baked { get; set; }

    /// <summary>Paints the art, also as a part of another sprite.</summary>
    public void Paint(SKCanvas canvas)
    {
        var depth = canvas.Save();
        paint(canvas);
        canvas.RestoreToCount(depth);
    }

    public void Preload() => Viewport.Baker?.Invoke(this);

    public override string ToString() => name;

    void PaintGray(SKCanvas canvas)
    {
        float[] luma = [0.3f, 0.59f, 0.11f, 0, 0];
        using var filter = SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        paint(canvas);
    }
}
