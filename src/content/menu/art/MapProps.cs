/*
 * Draws the scenery of the story maps, one method for each kind of thing. Apart from Cloud, which
 * takes a position and a tint, the public methods share one signature, so they fit the Props of a
 * ChapterMap, and the caller moves the brush to the foot first. They pass their main body to Solid
 * for shadow, outline and shade, then add details on top. Variation comes only from the Whim
 * passed in, so the same sequence of numbers gives the same drawing.
 */
using KiClash.Content.Painting;
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Menu;

/// <summary>What stands on the story's maps. Each thing has its foot at the origin, and the light on its left.</summary>
static class MapProps
{
    static readonly Tint Lamp = Tint.Hex(0xFFE27A);

    public static void Cloud(Brush brush, Vector2 centre, Tint tint)
    {
        var cloud = Shape.Bubbles(
            (new(-62, 10), 24),
            (new(-28, -8), 34),
            (new(16, -12), 38),
            (new(58, 6), 27),
            (new(-4, 14), 28)
        );
        // The shadow is the same shape 7 lower, drawn first so that the cloud covers most of it.
        using (brush.At(centre + new Vector2(0, 7)))
            brush.Fill(cloud, Palette.Ink.Faded(0.25f));
        using (brush.At(centre))
            brush.Fill(cloud, Wash.Down(-40, 44, Tint.White, tint));
    }

    public static void Peak(Brush brush, Whim whim)
    {
        // Scales about the foot, so a larger peak still stands on the same spot. The scale lasts
        // until the method ends.
        using var _ = brush.At(default, whim.In(0.8f, 1.15f));
        Solid(brush, "M-34 0L-20 -26L-14 -22L0 -54L16 -24L22 -28L36 0Q0 8 -34 0z", Tint.Hex(0xA8687A), 34);
        brush.Fill("M0 -54L9 -37L3 -40L-2 -33L-5 -39L-9 -35z", Tint.Hex(0xFFE0CC));
    }

    public static void Volcano(Brush brush, Whim whim)
    {
        Solid(brush, "M-44 0Q-20 -22 -13 -48H13Q20 -22 44 0Q0 9 -44 0z", Tint.Hex(0x74486A), 44);
        brush.Fill(
            "M-13 -48H13L14 -36L8 -32L9 -14L2 -20L-1 -34L-9 -26L-14 -38z",
            Wash.Down(-48, -14, Lamp, Hue.Red.Bottom)
        );
        // The crater's oval comes after the lava to cover its straight top edge.
        brush.Outlined(Oval(0, -48, 13, 4), Lamp, Palette.Ink, 1.5f);
        brush.Fill(
            Shape.Bubbles((new(3, -60), 6), (new(11, -68), 8), (new(whim.In(20, 26), -72), 10)),
            Tint.White.Faded(0.55f)
        );
    }

    public static void Crystals(Brush brush, Whim whim)
    {
        // The two small crystals come first and the large one stands in front. The tilt grows with
        // x, so the one at -8 leans by -19.2 degrees, outwards.
        foreach (var (x, size) in new[] { (-8f, 0.65f), (9, 0.75f), (0, 1) })
            using (brush.At(new(x, 0), size * whim.In(0.9f, 1.2f), 2.4f * x))
                Solid(brush, "M-5 0L-7 -20L0 -29L7 -20L5 0z", Tint.Hex(0x7CF0FF), 7);
    }

    public static void Boulder(Brush brush, Whim whim)
    {
        using var _ = brush.At(default, whim.In(0.7f, 1.2f));
        Solid(brush, "M-11 0L-8 -10L2 -13L10 -7L12 0z", Tint.Hex(0xC4B4C8), 12);
    }

    public static void Tower(Brush brush, Whim whim)
    {
        Tint[] walls = [Tint.Hex(0x8FA4F0), Tint.Hex(0xC890E8), Tint.Hex(0x6CC8E0)];
        var (half, floors) = (whim.In(12, 17), (int)whim.In(3, 6));
        // Ten for each floor and five for the strip above the windows: four floors put the top at
        // -45. The mast is drawn before the walls.
        var top = -10 * floors - 5;
        brush.Line(Shape.Of(new(-4, top), new(-4, top - 14)), Palette.Ink, 2);
        brush.Disc(new(-4, top - 14), 2.6f, Hue.Red.Top);
        // Walls and roof step are added into one shape, so they get a single outline and no line
        // between them.
        Solid(
            brush,
            Box(-half, top, 2 * half, -top, 2) + Box(-half + 4, top - 5, 2 * half - 8, 5),
            walls[(int)whim.In(0, 3)],
            half
        );
        // Three windows to a floor: i % 3 picks the column and the whole-number division i / 3 the
        // row. With half = 15 the columns are centred on -8.4, 0 and 8.4, and the -2 allows for
        // half a window's width.
        for (var i = 0; i < 3 * floors; i++)
            brush.Box(
                new(half * (i % 3 * 0.56f - 0.56f) - 2, top + 5 + i / 3 * 10, 4, 5),
                whim.Chance(0.65f) ? Lamp : Palette.Ink.Faded(0.5f)
            );
    }

    public static void House(Brush brush, Whim whim)
    {
        Solid(brush, Box(-12, -15, 24, 15), Tint.Hex(0xF5E6D0), 13);
        brush.Outlined(
            "M-15 -14L-9 -25H9L15 -14z",
            whim.Chance(0.5f) ? Hue.Red.Top : Hue.Blue.Bottom,
            Palette.Ink,
            1.8f
        );
        brush.Fill(Box(-7, -9, 5, 9) + Box(3, -10, 5, 5), Hue.Gold.Bottom);
    }

    public static void Dome(Brush brush, Whim whim)
    {
        using var _ = brush.At(default, whim.In(0.85f, 1.15f));
        Solid(brush, Box(-22, -18, 44, 18, 2), Tint.Hex(0xFFF0CC), 24);
        brush.Outlined(
            "M-24 -18Q-26 -36 -6 -42L0 -52L6 -42Q26 -36 24 -18z",
            Wash.Across(-24, 24, Hue.Gold.Top, Hue.Gold.Bottom),
            Palette.Ink,
            2
        );
        brush.Fill("M-5 0V-9a5 5 0 0 1 10 0V0zM-17 -6v-5a3 3 0 0 1 6 0v5zM11 -6v-5a3 3 0 0 1 6 0v5z", Hue.Night.Top);
    }

    public static void Tree(Brush brush, Whim whim)
    {
        using var _ = brush.At(default, whim.In(0.8f, 1.15f));
        var leaves = whim.Chance(0.18f) ? Hue.Of(0xFFC2DC, 0xF0609A) : Hue.Of(0x6EDC5A, 0x138A4E);
        // The 12 is for the ground shadow, wider than the trunk because the crown spreads over it.
        // The crown is drawn afterwards and so is not shaded by Solid.
        Solid(brush, Box(-2.5f, -14, 5, 14), Tint.Hex(0x96501F), 12);
        brush.Outlined(
            Shape.Bubbles((new(-8, -18), 9), (new(8, -18), 9), (new(0, -27), 10.5f)),
            Wash.Down(-36, -10, leaves.Top, leaves.Bottom),
            Palette.Ink,
            1.8f
        );
        brush.Line("M-6 -29q2 -4 6 -4", Tint.White.Faded(0.5f), 2.4f);
    }

    /// <summary>An outlined shape with its shadow on the ground, and its right side in the shade.</summary>
    static void Solid(Brush brush, Shape shape, Tint tint, float halfWidth)
    {
        // The shadow goes first, so the shape covers its middle. A half width of 12 gives radii of
        // 16 and 4.5.
        brush.Oval(new(3, 1), new(halfWidth + 4, 3 + halfWidth / 8), Palette.Ink.Faded(0.22f));
        brush.Outlined(shape, tint, Palette.Ink, 1.8f);
        using var _ = brush.Inside(shape);
        // Clipped to the shape, this darkens what lies right of a jagged line near x = 0. It
        // reaches only to x = 60 and y = -70, so a bigger shape would keep an unshaded part.
        brush.Fill("M0 -70L4 -30L1 -16L7 12H60V-70z", Palette.Ink.Faded(0.26f));
    }
}
