/*
 * Builds the still sprites of a wheel of eight slots once, as static properties, and draws its
 * blinking bulbs live. The painters share one geometry around the origin: angles grow clockwise
 * from the right, so -90 is the top, and slot n lies 45 * n degrees on from there. TopSlice serves
 * both the fields and the highlight, and BulbAt places the dim bulbs of the rim as well as the
 * glows that Lights lays over them.
 */
using KiClash.Content.Painting;
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Menu;

/// <summary>The parts of the lucky wheel, all around its axle.</summary>
static class WheelArt
{
    public const int Slots = 8;
    public const float Radius = 222;
    public const float RimRadius = 256;
    const int Bulbs = 24;
    const float BulbOrbit = (Radius + RimRadius) / 2;
    /// <summary>
    /// Half a slot, 22.5 degrees: a slot reaches this far to either side of its middle.
    /// </summary>
    const float Half = 180f / Slots;

    static readonly Hue Cream = Hue.Of(0xFFF4D0, 0xF5C98A);
    /// <summary>
    /// One hue per slot, so the length must match Slots. No two neighbours are alike, the last and
    /// first included.
    /// </summary>
    static readonly Hue[] Fields = [Cream, Hue.Blue, Hue.Gold, Hue.Red, Cream, Hue.Green, Cream, Hue.Violet];

    static readonly Tint[] Gilt = [Tint.Hex(0xFFF3A8), Tint.Hex(0xFFC526), Tint.Hex(0xD9770A)];
    static readonly string TopSlice = Slice(0, 0, Radius, -90 - Half, -90 + Half);

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours and TopSlice above must stay
    /// ahead of the sprites whose painters use them.
    /// </summary>
    public static Sprite Disc { get; } = Round("Wheel disc", Radius + 2, PaintDisc);
    public static Sprite Rim { get; } = Round("Wheel rim", RimRadius + 8, PaintRim);
    public static Sprite Hub { get; } = Round("Wheel hub", 52, PaintHub);

    /// <summary>Shades all the slots but the top one.</summary>
    public static Sprite Light { get; } = Round("Wheel light", Radius + 8, PaintLight);

    /// <summary>It hangs from its middle.</summary>
    public static Sprite Pointer { get; } =
        Brush.Sprite(
            "Wheel pointer",
            Area.Centred(70, 130),
            1,
            brush =>
            {
                brush.Outlined(
                    "M-24 11A26 26 0 1 1 24 11L0 58z",
                    Wash.Across(-26, 26, Hue.Red.Top, Hue.Red.Bottom),
                    Palette.Ink,
                    4
                );
                brush.Line("M-19 4A19 19 0 0 1 -6 -18", Tint.White.Faded(0.7f), 4);
                brush.Outlined(Shape.Circle(9), Wash.Down(-9, 9, Gilt), Palette.Ink, 2.5f);
            }
        );

    static Sprite Round(string name, float radius, Action<Brush> paint) =>
        Brush.Sprite(name, Area.Centred(2 * radius, 2 * radius), 1, paint);

    /// <summary>
    /// The half step puts bulb 0 at 7.5 degrees, and the rest follow 15 apart.
    /// </summary>
    static Vector2 BulbAt(int index) => Flat.Direction(360f * (index + 0.5f) / Bulbs) * BulbOrbit;

    static void PaintDisc(Brush brush)
    {
        foreach (var (slot, hue) in Fields.Index())
            using (brush.At(default, 1, 2 * Half * slot))
                brush.Fill(TopSlice, Wash.Round(default, Radius, hue.Bottom.Darker(0.25f), hue.Bottom, hue.Top));
        brush.Line(Shape.Circle(Radius), Wash.Soft(Palette.Ink.Faded(0.45f), 6), 16);
        for (var slot = 0; slot < Slots; slot++)
        {
            // Slot middles lie at multiples of 45 degrees, so adding Half gives the borders: 22.5,
            // 67.5 and on.
            var knot = Flat.Direction(2 * Half * slot + Half) * (Radius - 10);
            brush.Line(Shape.Of(default, knot), Palette.Ink, 8);
            brush.Line(Shape.Of(default, knot), Gilt[0], 3);
            brush.Outlined(Circle(knot.X, knot.Y, 6.5f), Gilt[0], Palette.Ink, 2.5f);
        }
    }

    static void PaintLight(Brush brush)
    {
        // The 315 degrees outside the top slot, cut at the bottom into two slices of 157.5, so
        // that neither passes half a turn.
        brush.Fill(Slice(0, 0, Radius, -90 + Half, 90) + Slice(0, 0, Radius, 90, 270 - Half), Palette.Ink.Faded(0.55f));
        brush.Line(TopSlice, Wash.Soft(Gilt[1], 6), 16, closed: true);
        brush.Line(TopSlice, Tint.White, 6, closed: true);
    }

    static void PaintRim(Brush brush)
    {
        const float Width = RimRadius - Radius;
        var ring = Shape.Circle(BulbOrbit);
        // Three strokes on one circle, 43, 34 and 22 wide: each leaves the edges of the one before
        // in view, as borders of ink and gold.
        brush.Line(ring, Palette.Ink, Width + 9);
        brush.Line(ring, Wash.Down(-RimRadius, RimRadius, Gilt), Width);
        brush.Line(ring, Wash.Down(-RimRadius, RimRadius, Tint.Hex(0xE8304F), Tint.Hex(0x8E1240)), Width - 12);
        for (var bulb = 0; bulb < Bulbs; bulb++)
            brush.Outlined(Circle(BulbAt(bulb).X, BulbAt(bulb).Y, 6.5f), Gilt[1], Palette.Ink.Faded(0.6f), 1.5f);
    }

    static void PaintHub(Brush brush)
    {
        brush.Outlined(Shape.Circle(46), Wash.Down(-46, 46, Gilt), Palette.Ink, 4);
        brush.Outlined(Shape.Circle(34), Wash.Down(-34, 34, Hue.Blue.Top, Hue.Blue.Bottom), Palette.Ink, 2.5f);
        brush.Stamp(Icons.Star, new(0, -2), 58);
    }

    /// <summary>The lit bulbs of the rim. They chase each other, faster during a spin.</summary>
    public sealed class Lights(PrizeWheel wheel) : Widget
    {
        readonly Sprite glow = Round(
            "Wheel bulb",
            20,
            brush =>
            {
                brush.Disc(default, 20, Wash.Round(default, 20, Gilt[0], Gilt[1].Faded(0.45f), Gilt[1].Faded(0)));
                brush.Disc(default, 6.5f, Tint.White);
            }
        );

        protected override void Draw(DrawList list, in Placement at)
        {
            // Turns time into 0 or 1, changing 12 times a second in a spin and 2.5 times
            // otherwise. The loop lights every second bulb from there; as Bulbs is even, the
            // pattern closes around the ring.
            var beat = (int)(GameTime.UnscaledNow * (wheel.IsBusy ? 12 : 2.5)) % 2;
            for (var bulb = beat; bulb < Bulbs; bulb += 2)
                at.Add(list, glow, glow.Bounds, Matrix3x2.CreateTranslation(BulbAt(bulb)), Tint.White, Blend.Normal);
        }
    }
}
