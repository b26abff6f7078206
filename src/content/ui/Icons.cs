using KiClash.Platform.Drawing;
using SkiaSharp;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.UI;

/// <summary>Outlined pictograms, each painted in a box of 100 by 100.</summary>
public static partial class Icons
{
    const float OutlineWidth = 4.5f;

    static readonly Hue Shine = Tint.White.Faded(0.55f);
    static readonly Hue Dark = Palette.Ink;
    static readonly Hue Amber = Hue.Of(0xF59B14, 0xD96D08);
    static readonly Hue Paper = Hue.Of(0xFFF8E0, 0xF0D49A);
    static readonly Hue Wood = Hue.Of(0xC97B3A, 0x864420);

    /// <summary>Sun rays, to turn behind a prize or a title.</summary>
    public static Sprite Rays { get; } = new("Rays", Area.Centred(400, 400), PaintRays);

    /// <summary>A soft white spot of light.</summary>
    public static Sprite Halo { get; } =
        new("Halo", Area.Centred(128, 128), canvas => canvas.Glow(default, 64, Tint.White));

    static Sprite Icon(string name, params Layer[] layers) =>
        new(name, new(0, 0, 100, 100), canvas => Array.ForEach(layers, layer => layer.Paint(canvas)))
        {
            Density = 1.25f,
        };

    static Layer Solid(string shape, Hue hue) => new(shape, hue, 0, IsOutlined: true);

    static Layer Line(string shape, Hue hue, float width) => new(shape, hue, width, IsOutlined: true);

    /// <summary>A detail on top of a solid, without an outline: filled, or drawn with a pen of this width.</summary>
    static Layer Mark(string shape, Hue hue, float width = 0) => new(shape, hue, width, IsOutlined: false);

    static void PaintRays(SKCanvas canvas)
    {
        canvas.Glow(default, 130, Tint.White.Faded(0.6f));
        canvas.Confine(
            string.Concat(Enumerable.Range(0, 14).Select(i => Slice(0, 0, 200, i * 360f / 14, (i + 0.45f) * 360 / 14)))
        );
        canvas.Glow(default, 200, Tint.White);
    }

    sealed record Layer(string Shape, Hue Hue, float Width, bool IsOutlined)
    {
        public void Paint(SKCanvas canvas)
        {
            if (IsOutlined)
                canvas.Stroke(Shape, Palette.Ink, Width + 2 * OutlineWidth);
            if (Width > 0)
                canvas.Stroke(Shape, Hue, Width);
            else
                canvas.Fill(Shape, Hue);
        }
    }
}
