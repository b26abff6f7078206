/*
 * Paints the surfaces behind the interface's widgets as vector shapes on a Skia canvas, each skin
 * pairing a name with a painter that is handed the area to fill. Skins that take a hue go through
 * one shared cache, so asking again for the same kind and hue returns the same object; the others
 * are made once as static properties. Raised and flat surfaces take their shape as a function of
 * an area, because a painter needs the same shape at several sizes. Painters work from back to
 * front and narrow the clip as they go, so their steps can't be reordered freely.
 */
using System.Collections.Concurrent;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using SkiaSharp;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.UI;

/// <summary>The surfaces that the interface is made of.</summary>
public static class Skins
{
    /// <summary>
    /// Width of the ink left showing around a shape. Painters shrink their area by it first, so
    /// that the outline ends at the area's edge.
    /// </summary>
    const float Line = 3;
    /// <summary>
    /// Room for the drop shadow, which reaches 5 units below the area; a deeper shadow needs a
    /// larger value here.
    /// </summary>
    const float ShadowRoom = 6;

    /// <summary>How much of a button's height is its darker lower lip.</summary>
    public const float Lip = 5;

    static readonly ConcurrentDictionary<(string, Hue), Skin> Made = [];
    static readonly Hue Sheen = new(Tint.White.Faded(0.34f), Tint.White.Faded(0.1f));
    static readonly Hue EdgeLight = new(Tint.White.Faded(0.75f), Tint.White.Faded(0.05f));

    /// <summary>A sunken, dark ground for a list or a group inside a panel.</summary>
    public static Skin Well { get; } = new("Well", (canvas, area) => PaintSunken(canvas, area, 0, 14));

    /// <summary>A sunken, slanted strip: behind a number, or as the track of a bar.</summary>
    public static Skin Strip { get; } = new("Strip", (canvas, area) => PaintSunken(canvas, area, SlantOf(area), 6));

    /// <summary>A glowing rim to lay over the card that is picked.</summary>
    public static Skin Highlight { get; } = new("Highlight", PaintHighlight, 10);

    public static Skin Thumb { get; } =
        new("Thumb", (canvas, area) => canvas.Fill(Slanted(area, 0, 4), Palette.Sky.Faded(0.7f)));

    public static Skin Button(Hue hue) =>
        Cached("Button", hue, (canvas, area) => PaintRaised(canvas, area, hue, a => Slanted(a, SlantOf(a), 11)));

    /// <summary>An upright button, for an icon.</summary>
    public static Skin Tile(Hue hue) =>
        Cached(
            "Tile",
            hue,
            (canvas, area) => PaintRaised(canvas, area, hue, a => Slanted(a, 0, 16 + (a.Height - area.Height) / 2))
        );

    public static Skin Disc(Hue hue) =>
        Cached(
            "Disc",
            hue,
            (canvas, area) =>
                PaintRaised(canvas, area, hue, a => Oval(a.Centre.X, a.Centre.Y, a.Width / 2, a.Height / 2))
        );

    /// <summary>A slanted plate: headers, rows, name plates.</summary>
    public static Skin Plate(Hue hue) =>
        Cached("Plate", hue, (canvas, area) => PaintPanel(canvas, area, hue, a => Slanted(a, SlantOf(a), 10)));

    /// <summary>An upright plate: the cells of a grid.</summary>
    public static Skin Card(Hue hue) =>
        Cached("Card", hue, (canvas, area) => PaintPanel(canvas, area, hue, a => Slanted(a, 0, 15)));

    /// <summary>A large panel, with two opposite corners cut on the slant.</summary>
    public static Skin Panel(Hue hue) =>
        Cached("Panel", hue, (canvas, area) => PaintPanel(canvas, area, hue, CutCorners));

    /// <summary>The fill of a bar.</summary>
    public static Skin Gauge(Hue hue) =>
        Cached("Gauge", hue, (canvas, area) => PaintGauge(canvas, area, hue), overhang: 0);

    /// <summary>How far the top of a slanted shape of this size leans to the right.</summary>
    public static float SlantOf(Area area) => Math.Min(area.Height * 0.24f, 22);

    /// <summary>
    /// The key holds only kind and hue: a painter or overhang passed later under an existing key is
    /// ignored. Each kind therefore needs its own name, and anything else that varies has to join
    /// the key.
    /// </summary>
    static Skin Cached(string kind, Hue hue, Action<SKCanvas, Area> paint, float overhang = ShadowRoom) =>
        Made.GetOrAdd((kind, hue), static (key, made) => new(key.Item1, made.paint, made.overhang), (paint, overhang));

    static string CutCorners(Area a)
    {
        // A quarter of the height, up to 34 from a height of 136. A height of 100 gives a cut 25
        // down and 17.5 across.
        var cut = Math.Min(34, a.Height / 4);
        return Polygon(
            8,
            new(a.X + cut * 0.7f, a.Y),
            new(a.Right, a.Y),
            new(a.Right, a.Bottom - cut),
            new(a.Right - cut * 0.7f, a.Bottom),
            new(a.X, a.Bottom),
            new(a.X, a.Y + cut)
        );
    }

    static void PaintOutline(SKCanvas canvas, Area inside, Func<Area, string> shape)
    {
        // Setting Y moves the grown shape down by 5 without changing its height, which leaves the
        // shadow showing below the outline.
        canvas.Fill(shape(inside.Grown(Line) with { Y = inside.Y + 2 }), Palette.Ink.Faded(0.35f));
        // The stroke is centred on the edge, so it is twice as wide as the outline; the fill that
        // follows covers the inner half.
        canvas.Stroke(shape(inside), Palette.Ink, 2 * Line);
    }

    static void PaintRaised(SKCanvas canvas, Area area, Hue hue, Func<Area, string> shape)
    {
        var inside = area.Grown(-Line);
        PaintOutline(canvas, inside, shape);
        // Comes after the outline, which lies outside this clip.
        canvas.Confine(shape(inside));
        // Covers the whole shape in the lip's dark colour; the shorter face painted next leaves
        // only the lip visible.
        canvas.Fill(shape(inside), Tint.Lerp(hue.Bottom, Palette.Ink, 0.38f));
        var face = shape(inside with { Height = inside.Height - Lip });
        canvas.Fill(face, hue);
        canvas.Confine(face);
        canvas.Fill(
            Polygon(
                0,
                inside.TopLeft,
                new(inside.Right, inside.Y),
                new(inside.Right, inside.Y + inside.Height * 0.36f),
                new(inside.X, inside.Y + inside.Height * 0.5f)
            ),
            Sheen.Faded(0.8f)
        );
        // The clip to the face hides the outer half, leaving a rim 2 wide.
        canvas.Stroke(face, EdgeLight, 4);
    }

    static void PaintPanel(SKCanvas canvas, Area area, Hue hue, Func<Area, string> shape)
    {
        var inside = area.Grown(-Line);
        PaintOutline(canvas, inside, shape);
        canvas.Fill(shape(inside), hue);
        canvas.Confine(shape(inside));
        var lean = inside.Height * 0.45f;
        var band = Math.Min(inside.Width * 0.13f, 70);
        // Subtracting half the lean sets positions as measured at mid-height, and adding the lean
        // to the width makes up for what the slant takes off. With a band of 50, the broad streak
        // runs there from 120 to 70 short of the right edge.
        foreach (
            var (start, width) in new[]
            {
                (inside.Right - 2.4f * band - lean / 2, band),
                (inside.Right - 1.15f * band - lean / 2, band / 3),
            }
        )
            canvas.Fill(Slanted(inside with { X = start, Width = width + lean }, lean, 0), Sheen.Faded(0.18f));
        var rim = Tint.Lerp(hue.Top, Palette.Sky, 0.3f).Lighter(0.35f);
        canvas.Stroke(shape(inside), new(rim, rim.Faded(0.25f)), 4);
    }

    static void PaintSunken(SKCanvas canvas, Area area, float slant, float radius)
    {
        var shape = Slanted(area.Grown(-1), slant, radius);
        canvas.Fill(shape, new(Palette.Ink.Faded(0.8f), Palette.Ink.Faded(0.6f)));
        // Dark above and lighter below, the reverse of a raised surface, which makes it look
        // sunken.
        canvas.Stroke(shape, new(Palette.Ink, Hue.Slate.Top.Faded(0.7f)), 1.5f);
    }

    static void PaintGauge(SKCanvas canvas, Area area, Hue hue)
    {
        var shape = Slanted(area, SlantOf(area), 3);
        canvas.Fill(shape, hue);
        canvas.Confine(shape);
        canvas.Fill(Box(area.X, area.Y + 1.5f, area.Width, area.Height * 0.36f), Sheen.Faded(1.4f));
        // Starts at 84% of the height and runs past the bottom, where the clip trims it.
        canvas.Fill(Box(area.X, area.Bottom - area.Height * 0.16f, area.Width, area.Height), Palette.Ink.Faded(0.2f));
    }

    static void PaintHighlight(SKCanvas canvas, Area area)
    {
        var shape = Slanted(area.Grown(-2), 0, 16);
        // Five strokes, 20 down to 8 wide, overlap so that the glow is strongest at the rim. The
        // widest reaches 8 beyond the area, within the skin's 10.
        for (var width = 20; width > 6; width -= 3)
            canvas.Stroke(shape, Palette.Gold.Faded(0.12f), width);
        canvas.Stroke(shape, new(Palette.Gold.Lighter(0.6f), Palette.Gold), 5);
    }
}
