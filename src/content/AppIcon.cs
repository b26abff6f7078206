/*
 * Paints a rounded blue tile with an orange wedge, a yellow star and a white disc, and offers it
 * as one sprite of 64 by 64 units that takes Paint as its drawing routine.
 */
using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Content;

/// <summary>The window's icon: fire and lightning meeting in a flash.</summary>
public static class AppIcon
{
    public static Sprite Sprite { get; } = new("App icon", new(0, 0, 64, 64), Paint) { Density = 2.25f };

    static void Paint(SKCanvas canvas)
    {
        var outline = Tint.Hex(0x15122b);
        using var tile = new SKRoundRect(new(2, 2, 62, 62), 13);
        using var paint = new SKPaint { IsAntialias = true };
        using var fire = SKPath.ParseSvgPathData("M0 0H44L20 64H0Z");
        using var flash = SKPath.ParseSvgPathData(
            "M42 5L38 23L55 20L43 32L56 44L37 41L22 59L26 41L9 44L21 32L8 20L27 23Z"
        );

        // The clip keeps the two background colours inside the rounded tile; Restore lifts it, so
        // that it does not cut the star or the outlines.
        canvas.Save();
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawColor(Tint.Hex(0x1e8cff));
        paint.Color = Tint.Hex(0xff5a1f);
        canvas.DrawPath(fire, paint);
        canvas.Restore();

        paint.Color = Tint.Hex(0xffe14d);
        canvas.DrawPath(flash, paint);
        paint.Color = Tint.White;
        canvas.DrawCircle(32, 32, 7, paint);

        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (outline, true, 3, SKStrokeJoin.Round);
        canvas.DrawPath(flash, paint);
        // Half of the stroke of 3 falls outside the tile, which brings it to 0.5 and 63.5, still
        // within the 64 units.
        canvas.DrawRoundRect(tile, paint);
    }
}
