using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Content.Heroes;

/// <summary>The heroes' style: a thick line around each part, thin ones inside it, one shadow tone and a rim light.</summary>
internal sealed class CelPainter(SKCanvas canvas, SKPaint paint)
{
    /// <summary>How far the paint may reach beyond a shape's points: its outline, and the bulge of its curves.</summary>
    public const float Margin = 13;

    const float Outline = 7;
    const float InnerLine = 2.6f;
    const float Rim = 4.5f;

    static readonly Tint ShadowTone = new(0.78f, 0.74f, 0.88f);
    static readonly Tint Sunlight = Tint.Hex(0xfffbe8);

    public static void Paint(SKCanvas canvas, List<Mark> marks)
    {
        using var paint = new SKPaint();
        (paint.IsAntialias, paint.StrokeJoin, paint.StrokeCap) = (true, SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.Scale(1 / Sketch.Unit);
        var painter = new CelPainter(canvas, paint);

        // A portrait shows only a corner of most parts.
        marks = marks.FindAll(mark => !canvas.QuickReject(SKRect.Inflate(mark.Shape.Bounds, Margin, Margin)));
        foreach (var mark in marks.Where(mark => mark.HasBody))
            painter.Edge(mark, Outline);
        foreach (var mark in marks)
            painter.Draw(mark);
    }

    void Draw(Mark mark)
    {
        using var path = mark.Shape.ToPath(closed: mark.Kind != MarkKind.Line);
        switch (mark.Kind)
        {
            case MarkKind.Solid or MarkKind.Joint:
                Edge(mark, InnerLine);
                Shade(mark, path);
                break;
            case MarkKind.Energy:
                Edge(mark, InnerLine);
                Kindle(mark, path);
                break;
            case MarkKind.Inlay:
                Edge(mark, InnerLine * 0.8f);
                Fill(path, mark.Colour);
                break;
            case MarkKind.Flat:
                Fill(path, mark.Colour);
                break;
            case MarkKind.Line:
                Stroke(path, mark.Colour, mark.Width);
                break;
            case MarkKind.Glow:
                Glow(mark.Shape.Bounds, mark.Colour);
                break;
        }
    }

    void Edge(Mark mark, float width)
    {
        using var path = mark.Shape.ToPath(closed: true);
        canvas.Save();
        if (mark.Kind == MarkKind.Joint)
            ClipBelowCap(mark.Shape.CapRadius);
        Stroke(path, Sketch.Ink, 2 * width);
        canvas.Restore();
    }

    // A wedge rather than a straight cut, so that the outline tapers into the joint like a brush stroke.
    void ClipBelowCap(float radius)
    {
        using var wedge = new SKPathBuilder();
        wedge.AddPoly([new(-radius, -3), new(radius, -3), new(radius + 100, 160), new(-radius - 100, 160)]);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    // The light comes from the front and above. Each tone is the shape itself, slid a little and cut by the last.
    void Shade(Mark mark, SKPath path)
    {
        var box = mark.Shape.Bounds;
        var depth = Math.Clamp(0.24f * Math.Min(box.Width, box.Height), 2, 19);
        var rim = Math.Min(Rim, depth / 2);
        var slope = mark.Kind == MarkKind.Joint ? 0 : 0.6f;
        canvas.Save();
        Coat(mark, path, 0, 0, colour => Tint.Lerp(colour, Sunlight, 0.5f));
        Coat(mark, path, -rim, rim * slope, Shadow);
        Coat(mark, path, depth, -depth * slope, colour => colour);
        canvas.Restore();
    }

    // Deepens the hue as it darkens: a plain grey shadow would turn gold to mud.
    static Tint Shadow(Tint colour)
    {
        var peak = Math.Max(0.01f, Math.Max(colour.R, Math.Max(colour.G, colour.B)));
        var hue = new Tint(colour.R / peak, colour.G / peak, colour.B / peak);
        return colour * ShadowTone * Tint.Lerp(Tint.White, hue, 0.4f) * new Tint(1 + 0.12f * (hue.R - hue.B), 1, 1);
    }

    // Overexposed rather than whitened, so that the heart of a red flame is yellow.
    static Tint Hot(Tint colour) =>
        new Tint(Math.Min(1, 2.2f * colour.R), Math.Min(1, 2.2f * colour.G), Math.Min(1, 1.6f * colour.B)).Lighter(
            0.4f
        );

    void Kindle(Mark mark, SKPath path)
    {
        var box = mark.Shape.Bounds;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.DrawColor(Hot(mark.Colour), SKBlendMode.SrcOver);
        Stroke(path, mark.Colour, Math.Clamp(0.25f * Math.Min(box.Width, box.Height), 5, 13));
        canvas.Restore();
    }

    void Coat(Mark mark, SKPath path, float dx, float dy, Func<Tint, Tint> tone)
    {
        canvas.Translate(dx, dy);
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(-dx, -dy);
        canvas.DrawColor(tone(mark.Colour), SKBlendMode.SrcOver);
        foreach (var patch in mark.Surface)
        {
            using var shape = patch.Shape.ToPath(closed: true);
            Fill(shape, tone(patch.Colour));
            if (patch.HasBody)
                Stroke(shape, Sketch.Ink, InnerLine);
        }
    }

    void Glow(SKRect box, Tint colour)
    {
        var (centre, radius) = (new SKPoint(box.MidX, box.MidY), Math.Min(box.Width, box.Height) / 2);
        SKColor[] fade = [colour.Faded(0.8f), colour.Faded(0.3f), colour.Faded(0)];
        using var shader = SKShader.CreateRadialGradient(centre, radius, fade, SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, glow);
    }

    void Fill(SKPath path, Tint colour)
    {
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, colour);
        canvas.DrawPath(path, paint);
    }

    void Stroke(SKPath path, Tint colour, float width)
    {
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, colour, width);
        canvas.DrawPath(path, paint);
    }
}
