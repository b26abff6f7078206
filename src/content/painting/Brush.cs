using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Content.Painting;

/// <summary>What a shape is filled with: one colour, or a gradient. A <see cref="Tint"/> converts to one.</summary>
public readonly record struct Wash(Tint[] Tints, Vector2 From = default, Vector2 To = default, float Radius = 0)
{
    /// <summary>Where along the gradient each tint lies, from 0 to 1; evenly spaced if not given.</summary>
    public float[]? Stops { get; init; }

    /// <summary>How far the edge of the shape is blurred.</summary>
    public float Softness { get; init; }

    public static Wash Soft(Tint tint, float softness) => new([tint]) { Softness = softness };

    public static implicit operator Wash(Tint tint) => new([tint]);

    public static Wash Down(float top, float bottom, params Tint[] tints) => new(tints, new(0, top), new(0, bottom));

    public static Wash Across(float left, float right, params Tint[] tints) => new(tints, new(left, 0), new(right, 0));

    public static Wash Round(Vector2 centre, float radius, params Tint[] tints) => new(tints, centre, centre, radius);

    internal SKPaint ToPaint()
    {
        using var blur = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null;
        var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        if (Tints.Length == 1)
        {
            paint.Color = Tints[0];
            return paint;
        }
        SKColor[] colours = [.. Tints.Select(tint => (SKColor)tint)];
        using var shader =
            Radius > 0
                ? SKShader.CreateRadialGradient(From, Radius, colours, Stops, SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(From, To, colours, Stops, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return paint;
    }
}

/// <summary>Short strokes for scenery and effects. A shape is a list of corners or SVG path data.</summary>
public readonly struct Brush(SKCanvas canvas)
{
    public static Sprite Sprite(string name, Area bounds, float density, Action<Brush> paint) =>
        new(name, bounds, canvas => paint(new(canvas))) { Density = density };

    public bool CanSee(Area area) => !canvas.QuickReject(area);

    public void Fill(Shape shape, Wash wash)
    {
        using var paint = wash.ToPaint();
        using var path = shape.ToPath(closed: true);
        canvas.DrawPath(path, paint);
    }

    public void Line(Shape shape, Wash wash, float width, bool closed = false)
    {
        using var paint = wash.ToPaint();
        using var path = shape.ToPath(closed);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A fill with a line of the given width all around it.</summary>
    public void Outlined(Shape shape, Wash wash, Tint outline, float width)
    {
        Line(shape, outline, 2 * width, closed: true);
        Fill(shape, wash);
    }

    public void Disc(Vector2 centre, float radius, Wash wash) => Oval(centre, new(radius), wash);

    public void Oval(Vector2 centre, Vector2 radii, Wash wash)
    {
        using var paint = wash.ToPaint();
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, paint);
    }

    public void Box(Area area, Wash wash, float rounding = 0)
    {
        using var paint = wash.ToPaint();
        canvas.DrawRoundRect(area, rounding, rounding, paint);
    }

    /// <summary>Paints another sprite with its middle on a point, as wide as asked and turned clockwise.</summary>
    public void Stamp(Sprite sprite, Vector2 centre, float width, float angle = 0)
    {
        using var scope = At(centre, width / sprite.Bounds.Width, angle);
        canvas.Translate(-sprite.Bounds.Centre);
        sprite.Paint(canvas);
    }

    /// <summary>Until the result is disposed, strokes are scaled, turned clockwise and moved.</summary>
    public IDisposable At(Vector2 position, Vector2 scale, float angle = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(position);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale);
        return scope;
    }

    public IDisposable At(Vector2 position, float scale = 1, float angle = 0) =>
        At(position, new Vector2(scale), angle);

    /// <summary>Until the result is disposed, what stands on y = 0 leans to the left.</summary>
    public IDisposable Leaning(float slant)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Skew(slant, 0);
        return scope;
    }

    /// <summary>Until the result is disposed, strokes stay inside the shape.</summary>
    public IDisposable Inside(Shape shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var path = shape.ToPath(closed: true);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }
}
