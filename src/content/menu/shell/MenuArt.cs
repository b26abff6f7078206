/*
 * Paints the menu's own pictures in vector strokes. Each sprite pairs a name and bounds with one
 * of the paint methods below, which works in coordinates around the sprite's origin, with y
 * growing downwards. The logo and the versus sign are both built from a two-coloured burst with
 * words stamped over it; the helpers for these put the canvas back as they found it. The other
 * pictures are layered from back to front, so the order of the calls decides what covers what.
 */
using KiClash.Content.Battle;
using KiClash.Content.Painting;
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using SkiaSharp;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Menu;

/// <summary>The pictures that only the menu has.</summary>
static class MenuArt
{
    static readonly Hue Fire = Hue.Of(0xFFE23C, 0xFF3B1E);
    static readonly Hue Ice = Hue.Of(0xFFFFFF, 0x38B6FF);

    public static Sprite Logo { get; } = new("Logo", Area.Centred(600, 400), PaintLogo);

    public static Sprite Versus { get; } = new("VS", Area.Centred(170, 120), PaintVersus) { Density = 2 };

    /// <summary>The stage by night, calm enough to lie behind a screen. It is stretched over the window.</summary>
    public static Sprite Backdrop { get; } = new("Backdrop", Area.Centred(640, 360), PaintBackdrop) { Density = 1.5f };

    /// <summary>A round stone platform. Its origin is the middle of its top.</summary>
    public static Sprite Dais { get; } = new("Dais", new(-170, -42, 340, 112), PaintDais);

    /// <summary>A shaft of light from above, to be stretched and tinted.</summary>
    public static Sprite Spotlight { get; } = new("Spotlight", Area.Centred(180, 240), PaintSpotlight);

    /// <summary>The icons of the ways of unlocking a hero, in the order of their types.</summary>
    public static Sprite[] UnlockWays { get; } =
    [Icons.Coin, Icons.Gem, Icons.Video, Icons.Store, Icons.Wheel, Icons.Gift];

    static void PaintLogo(SKCanvas canvas)
    {
        // Raises the right side and lowers the left by 0.07 of the distance from the middle, 21
        // units at x = 300. It comes first so that the burst and both words tilt together.
        canvas.Skew(0, -0.07f);
        PaintClash(canvas, new(0, -8), new(1.08f, 0.92f));
        Stamp(canvas, Banners.Word("KI", 190, Ice), new(-10, -92));
        Stamp(canvas, Banners.Word("CLASH", 205, Fire), new(0, 66));
    }

    static void PaintVersus(SKCanvas canvas)
    {
        PaintClash(canvas, default, new(0.29f));
        Stamp(canvas, Banners.Word("VS", 84, Fire), default);
    }

    /// <summary>A burst that is blue on the left of a jagged line and red on its right.</summary>
    static void PaintClash(SKCanvas canvas, Vector2 at, Vector2 scale)
    {
        // Undoes the move, the scale and the clip on return. Without it, the words stamped
        // afterwards would be scaled and cut off along the jagged line.
        using var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, at.Y);
        canvas.Scale(scale.X, scale.Y);
        Banners.Blast(Hue.Of(0x2A6BFF, 0x1B1F8A)).Paint(canvas);
        // Limits painting to what lies right of a zigzag from (70, -210) to (-70, 210). The blue
        // burst is already painted whole, so the red one replaces only its right part.
        canvas.Confine("M70-210L10-50L50-40L-30 70L0 78L-70 210H300V-210z");
        Banners.Blast(Hue.Of(0xF0304A, 0x7A0C3A)).Paint(canvas);
    }

    static void Stamp(SKCanvas canvas, Sprite sprite, Vector2 at)
    {
        using var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, at.Y);
        sprite.Paint(canvas);
    }

    static void PaintBackdrop(SKCanvas canvas)
    {
        // The seed is fixed, so each painting gives the same sky. Stars and mountains draw from
        // this one sequence in turn, so an added or removed draw changes everything painted after
        // it.
        var whim = new Whim(4);
        // Reaches ten units past the sprite's sides and top, which keeps the edges of the box out
        // of the picture.
        canvas.Fill(Box(-330, -190, 660, 300), Hue.Of(0x15134E, 0x4A2C8F));
        canvas.Glow(new(0, 20), 340, Tint.Hex(0x3F5CF0, 0.35f));
        for (var star = 0; star < 70; star++)
            canvas.Fill(
                Spikes(whim.About(320), whim.In(-180, 30), 4, whim.In(1, 2.6f), 0.5f),
                Tint.White.Faded(whim.In(0.15f, 0.55f))
            );
        // The high, distant range goes first, and the lower one then covers its foot.
        PaintRange(height: 110, step: 52, Hue.Of(0x35297F, 0x3B2C8C));
        PaintRange(height: 55, step: 36, Hue.Of(0x211C62, 0x2A2272));
        // The ground starts at 104 and hides the feet of both ranges, which end at 110.
        canvas.Fill(Box(-330, 104, 660, 90), Hue.Of(0x231F68, 0x0D0B33));
        canvas.Stroke("M-330 104H330", Hue.Slate.Top.Faded(0.25f), 1);
        foreach (var (x, width) in new[] { (-400, 70), (-310, 16), (170, 90), (280, 20) })
            canvas.Fill(
                Slanted(new(x, -190, width + 130, 380), 130, 0),
                new(Palette.Sky.Faded(0.07f), Palette.Sky.Faded(0.01f))
            );

        void PaintRange(float height, int step, Hue hue)
        {
            // Even points are summits and odd ones are dips. A step of 52 gives 700 / 52 + 2 = 15
            // points from x = -350 to 378, before each is shifted by up to 13, too little for
            // neighbours to swap places. The query is lazy and draws from the whim as it runs, so
            // it must be enumerated only once.
            var peaks = Enumerable
                .Range(0, 700 / step + 2)
                .Select(i => new Vector2(
                    i * step - 350 + whim.About(step / 4f),
                    105 - height * (i % 2 == 0 ? whim.In(0.7f, 1.1f) : whim.In(0.25f, 0.55f))
                ));
            canvas.Fill(Polygon(3, [new(-380, 110), .. peaks, new(420, 110)]), hue);
        }
    }

    static void PaintDais(SKCanvas canvas)
    {
        const string Side = "M-160 0V26A160 36 0 0 0 160 26V0z";
        var top = Oval(0, 0, 160, 36);
        // Wall and top are outlined together before they are filled, so the fills hide the inner
        // half of the line and 4.5 units stay visible outside. The wall's arc reaches down to 26 +
        // 36 = 62, and 66.5 with the line, which the sprite's lower bound of 70 just holds.
        canvas.Stroke(Side + top, Palette.Ink, 9);
        canvas.Fill(Side, Hue.Of(0x3A4188, 0x1B1E55));
        canvas.Stroke("M-158 14A158 36 0 0 0 158 14", Hue.Gold, 4);
        canvas.Fill(top, Hue.Of(0x454E9E, 0x7C88D8));
        canvas.Stroke(Oval(0, 0, 158, 34), new(Hue.Slate.Top, Tint.Hex(0xD5DCFF)), 3);
        canvas.Fill(Oval(0, -1, 124, 26), Hue.Of(0x262B70, 0x3E4699));
    }

    static void PaintSpotlight(SKCanvas canvas)
    {
        // Twelve ever narrower shafts lie over each other, their half-width at the foot going from
        // 90 to 57. Each adds only 6% white, so the sides stay soft while the middle adds up to
        // about 52%.
        for (var inset = 0; inset < 36; inset += 3)
            canvas.Fill(
                Polygon(
                    0,
                    new(inset / 2f - 44, -120),
                    new(44 - inset / 2f, -120),
                    new(90 - inset, 108),
                    new(0, 120),
                    new(inset - 90, 108)
                ),
                new(Tint.Clear, Tint.White.Faded(0.06f))
            );
    }
}
