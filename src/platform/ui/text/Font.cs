using System.Collections.Concurrent;
using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Platform.UI;

/// <summary>A typeface, opened when it is first drawn, with the sprites of the letters that have been used.</summary>
public sealed class Font(string name, Func<Stream> open)
{
    const float MeasuringSize = 256;

    // Lettering painted as art measures its letters on the painters' threads.
    readonly ConcurrentDictionary<char, float> advances = [];
    readonly ConcurrentDictionary<Cut, Sprite?> glyphs = [];

    /// <summary>The height of a capital at size 1. Painters that work it out at once all write the same.</summary>
    internal float CapHeight => field > 0 ? field : field = CapitalHeight();

    /// <summary>From a copy of the file in memory: letters are painted on several threads, and a stream serves one.</summary>
    SKFont Face => LazyInitializer.EnsureInitialized(ref face, Open);

    SKFont? face;

    /// <summary>The shape of a text as SVG path data, centred on the origin: for lettering that is painted as art.</summary>
    public string Outline(string text, in TextStyle style)
    {
        var starts = new SKPoint[text.Length];
        for (var i = 1; i < text.Length; i++)
            starts[i].X = starts[i - 1].X + (Advance(text[i - 1]) + style.Spacing) * MeasuringSize;
        using var path = Face.GetTextPath(text, starts);
        var (box, scale) = (path.TightBounds, style.Size / MeasuringSize);
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, -box.MidX * scale, -box.MidY * scale));
        return path.ToSvgPathData();
    }

    /// <summary>The room a letter takes at size 1.</summary>
    internal float Advance(char letter) =>
        advances.GetOrAdd(letter, static (letter, font) => font.Face.MeasureText([letter]) / MeasuringSize, this);

    /// <summary>A letter's face or its outline, with its origin on the baseline. Null for a blank.</summary>
    internal Sprite? Glyph(char letter, int size, in TextStyle style, bool outline)
    {
        var stroke = outline ? style.Outline : 0;
        var cut = new Cut(style.Shown(letter), size, stroke * size, outline ? Tint.White : style.Foot);
        return glyphs.GetOrAdd(cut, static (cut, font) => font.Make(cut), this);
    }

    SKFont Open()
    {
        using var file = open();
        using var data = SKData.Create(file);
        return new(SKTypeface.FromData(data), MeasuringSize) { Hinting = SKFontHinting.None, Subpixel = true };
    }

    float CapitalHeight()
    {
        using var path = Face.GetTextPath("H");
        return -path.TightBounds.Top / MeasuringSize;
    }

    Sprite? Make(Cut cut)
    {
        var path = Face.GetTextPath(cut.Letter.ToString());
        if (path.IsEmpty)
            return null;
        var scale = cut.Size / MeasuringSize;
        path.Transform(SKMatrix.CreateScale(scale, scale));
        // Kept in the path now rather than as it is first drawn, which may be on several painters at once.
        _ = path.Bounds;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, cut.Stroke + 1, cut.Stroke + 1), outwards: true);
        return new(
            $"{name} {cut.Size} {cut.Letter}",
            new(box.Left, box.Top, box.Width, box.Height),
            canvas =>
            {
                using var shade = SKShader.CreateLinearGradient(
                    new(0, -0.7f * CapHeight * cut.Size),
                    new(0, -0.1f * CapHeight * cut.Size),
                    [SKColors.White, cut.Foot],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Shader = shade,
                    Style = cut.Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                    StrokeWidth = 2 * cut.Stroke,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.DrawPath(path, paint);
            }
        );
    }

    readonly record struct Cut(char Letter, int Size, float Stroke, Tint Foot);
}
