using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Content.Heroes;

/// <summary>
/// One part of a figure, as a list of marks from back to front. The artist gives shapes and colours only: the
/// outline, the shadow and the rim light are added by <see cref="CelPainter"/>, alike for every hero.
/// </summary>
internal sealed class Sketch(List<Mark> marks, Matrix3x2 placement)
{
    /// <summary>Sketch units in a world unit.</summary>
    public const float Unit = 100;

    public static readonly Tint Ink = Tint.Hex(0x171226);

    /// <summary>Enough for the menu, where a hero is 450 pixels tall.</summary>
    const float Density = 96;

    public static Sprite ToSprite(string name, Action<Sketch> draw)
    {
        List<Mark> marks = [];
        draw(new(marks, Matrix3x2.Identity));
        var box = marks.Select(mark => mark.Shape.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);
        box.Inflate(CelPainter.Margin, CelPainter.Margin);
        var bounds = new Area(box.Left / Unit, box.Top / Unit, box.Width / Unit, box.Height / Unit);
        return new(name, bounds, canvas => CelPainter.Paint(canvas, marks)) { Density = Density };
    }

    public static bool IsBlank(Action<Sketch> draw)
    {
        List<Mark> marks = [];
        draw(new(marks, Matrix3x2.Identity));
        return marks.Count == 0;
    }

    /// <summary>The same sketch, with what follows scaled, turned clockwise and moved. Lines keep their weight.</summary>
    public Sketch At(float x, float y, float angle = 0, float scale = 1, float? scaleY = null) =>
        new(marks, Flat.Pose(new(x, y), angle, new(scale, scaleY ?? Math.Abs(scale))) * placement);

    public Sketch Widened(float factor) => At(0, 0, 0, factor, 1);

    /// <summary>A shaded, outlined body.</summary>
    public Sketch Solid(Contour shape, Tint colour) => Add(marks, MarkKind.Solid, shape, colour);

    /// <summary>A solid with no outline above its pivot, where it melts into the limb that it hangs from.</summary>
    public Sketch Joint(Contour shape, Tint colour) => Add(marks, MarkKind.Joint, shape, colour);

    /// <summary>A body that gives light: it has a bright core in place of a shadow.</summary>
    public Sketch Energy(Contour shape, Tint colour) => Add(marks, MarkKind.Energy, shape, colour);

    /// <summary>An outlined area on the last solid, cut to its edge and sharing its shading.</summary>
    public Sketch Panel(Contour shape, Tint colour) => Add(LastSolid.Surface, MarkKind.Solid, shape, colour);

    /// <summary>A <see cref="Panel"/> without an outline.</summary>
    public Sketch Dye(Contour shape, Tint colour) => Add(LastSolid.Surface, MarkKind.Flat, shape, colour);

    /// <summary>Plain colour: no outline, no shading.</summary>
    public Sketch Fill(Contour shape, Tint colour) => Add(marks, MarkKind.Flat, shape, colour);

    /// <summary>Plain colour with a thin outline: eyes, mouths, lit glass.</summary>
    public Sketch Inlay(Contour shape, Tint colour) => Add(marks, MarkKind.Inlay, shape, colour);

    public Sketch Line(Contour curve, Tint? colour = null, float width = 2.6f) =>
        Add(marks, MarkKind.Line, curve, colour ?? Ink, width);

    /// <summary>Soft lines for folds and muscles, which would clutter a small figure if they were black.</summary>
    public Sketch Creases(params ReadOnlySpan<string> curves)
    {
        foreach (var curve in curves)
            Line(curve, Ink.Faded(0.55f));
        return this;
    }

    public Sketch Glow(float x, float y, float radius, Tint colour) =>
        Add(marks, MarkKind.Glow, Contour.Oval(x, y, radius), colour);

    /// <summary>A shining stone in a setting.</summary>
    public Sketch Gem(float x, float y, float radius, Tint colour, Tint setting) =>
        Solid(Contour.Oval(x, y, radius * 1.45f), setting)
            .Inlay(Contour.Oval(x, y, radius), colour)
            .Fill(Contour.Oval(x + radius * 0.25f, y - radius * 0.3f, radius * 0.42f), Tint.White.Faded(0.9f));

    /// <summary>Draws a thing that points up several times, turned about the origin, from one angle to another.</summary>
    public Sketch Fan(int count, float from, float to, Action<Sketch> draw)
    {
        for (var i = 0; i < count; i++)
            draw(At(0, 0, float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f))));
        return this;
    }

    Mark LastSolid => marks.FindLast(mark => mark.HasBody)!;

    Sketch Add(List<Mark> list, MarkKind kind, Contour shape, Tint colour, float width = 0)
    {
        list.Add(new(kind, shape.Transformed(placement), colour, width));
        return this;
    }
}
