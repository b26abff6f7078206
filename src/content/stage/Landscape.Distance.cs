/*
 * Paints the distant scenery: lake, ripple, mountain range, rock spires and floating isles. The
 * sprite methods hand a painter to Gradient, Piece or Strip, and the painters call Mountain,
 * Stack, Temple and Waterfall, which draw into the place and clip that the caller has set with At
 * and Inside. One Whim, made from a seed inside each painter, is passed down and drawn from in
 * turn, so an added, removed or reordered draw alters the shapes after it. Later fills cover
 * earlier ones, so the painters work from back to front.
 */
using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

/// <summary>
/// Temple stands on the summit and needs extra headroom in the sprite, while Waterfall runs down
/// the face of the rock and fits the usual bounds.
/// </summary>
enum Landmark
{
    None,
    Temple,
    Waterfall,
}

sealed partial class Landscape
{
    /// <summary>
    /// Painted on first access and kept in the backing field, unlike the sprite methods here, which
    /// go through Gradient, Piece or Strip on each call.
    /// </summary>
    public Sprite Ripple =>
        field ??= Piece(
            "ripple",
            Area.Centred(160, 6),
            b => b.Fill("M-80 0Q0-4 80 0Q0 4-80 0Z", palette.Sun.Faded(0.55f))
        );

    public Sprite Lake() => Gradient("Lake", palette.Lake.Lit, palette.Lake.Middle, palette.Lake.Shade);

    public Sprite Mountains()
    {
        const float Width = 2000;
        Action<Brush> Range(int seed, float haze, params (float X, float Height)[] summits) =>
            b =>
            {
                // Made inside the painter because Strip runs each layer three times. A Whim shared
                // between laps would give each lap other rocks, and the two ends would no longer
                // match.
                var whim = new Whim(seed);
                // The order is the stacking order, not left to right: in the second range the low
                // summits at 400 and 960 come last and so stand in front of the tall ones.
                foreach (var (x, height) in summits)
                    using (b.At(new(x, 0)))
                        Mountain(b, whim, height, haze);
            };
        // A summit may spill over an end. The one at 1900 with height 150 reaches 110 + 142.5 =
        // 252.5 to each side, so its last 152 units come in again at the left.
        return Strip(
            "mountains",
            Width,
            -236,
            1,
            [
                Range(1, 0.5f, (290, 165), (560, 130), (820, 175), (1130, 140), (1390, 185), (1690, 135), (1900, 150)),
                Range(2, 0.08f, (110, 228), (690, 200), (1250, 215), (1530, 165), (1790, 105), (400, 125), (960, 120)),
                Range(3, 0.15f, (250, 62), (540, 70), (830, 56), (1090, 72), (1420, 60), (1660, 66), (1930, 74)),
            ]
        );
    }

    /// <summary>A tower of rock standing in the lake.</summary>
    public Sprite Spire(int seed, float width, float height, Landmark landmark, float haze = 0.36f)
    {
        // Room above the rock. The temple is 118 high, drawn at 0.9 from 6 above the summit, so it
        // ends at 112.2 and fits in 118.
        var crown = landmark == Landmark.Temple ? 118 : width * 0.25f;
        return Piece(
            $"spire {seed}",
            new(-width * 0.8f, -height - crown, width * 1.6f, height + crown + 10),
            b =>
            {
                var whim = new Whim(seed);
                var leaf = palette.Leaf.Behind(palette.Haze, haze);
                b.Oval(new(0, 1), new(width * 0.78f, 7), palette.Cloud.Lit.Faded(0.4f));
                // The right-hand stack goes first and gets more haze than the main one, so it
                // seems to stand behind it. The left-hand one below comes later with less haze,
                // and so stands in front.
                using (b.At(new(width * 0.36f, 0)))
                    Stack(b, whim, width * 0.5f, height * 0.58f, haze + 0.06f);
                // Painted before the main stack, whose top and leaves then hide the foot of the
                // temple.
                if (landmark == Landmark.Temple)
                    using (b.At(new(0, -height - 6), 0.9f))
                        Temple(b, haze * 0.7f);
                Stack(b, whim, width * 0.85f, height, haze);
                // Has to follow the main stack, or the rock would cover the water.
                if (landmark == Landmark.Waterfall)
                    Waterfall(b, whim, new(width * 0.08f, -height * 0.93f));
                using (b.At(new(-width * 0.42f, 0)))
                    Stack(b, whim, width * 0.42f, height * 0.33f, haze - 0.04f);
                Foliage(b, whim, new(width * 0.45f, -width * 0.07f), new Vector2(0.2f, 0.08f) * width, leaf);
            }
        );
    }

    /// <summary>A floating rock. Its origin is the middle of its lawn.</summary>
    public Sprite Isle(int seed, float width) =>
        Piece(
            $"isle {seed}",
            new(-width * 0.62f, -width * 0.5f, width * 1.24f, width * 1.4f),
            b =>
            {
                const float Haze = 0.26f;
                var whim = new Whim(seed);
                var (rock, leaf) = (palette.Cliff.Behind(palette.Haze, Haze), palette.Leaf.Behind(palette.Haze, Haze));
                // From here on the isle is 100 units wide whatever the width asked for. In these
                // units the bounds run from -50 to 90, which leaves room for the longest rock at
                // 84.
                using var _ = b.At(default, width / 100);
                foreach (var (x, half, length) in ((float, float, float)[])[(26, 24, 48), (-28, 22, 40), (0, 36, 84)])
                {
                    Vector2 tip = new(x + whim.About(6), length);
                    // Kept in an array because both fills below use it. A second Crag call would
                    // give another rough line, and the shade would not end at the rock's right
                    // edge.
                    Vector2[] right = Crag(whim, tip, new(x + half, 0), 5, new(5, 3));
                    b.Fill(
                        Shape.Of([.. Crag(whim, new(x - half, 0), tip, 5, new(5, 3)), .. right]),
                        Wash.Down(0, length, rock.Lit, rock.Middle)
                    );
                    b.Fill(Shape.Of([.. Crag(whim, new(x - 2, 0), tip, 5, new(6, 3)), .. right]), rock.Shade);
                }
                foreach (var x in (float[])[-36, -17, 22, 38])
                    b.Line(Crag(whim, new(x, 0), new(x, whim.In(16, 38)), 4, new(1.5f, 0)), leaf.Shade, 1.6f);
                // The trunk comes before the blossom, which hides its upper end, and before the
                // grass, which covers its foot.
                b.Line("M12 0Q10-14 15-26", rock.Shade, 4);
                Foliage(b, whim, new(15, -30), new(24, 15), palette.Blossom.Behind(palette.Haze, Haze));
                Foliage(b, whim, new(-26, -7), new(16, 9), leaf);
                // Six clumps from -40 to 40, each 15 to either side and 16 apart, so they overlap
                // and hide the flat tops of the rocks at y = 0.
                for (var x = -40; x <= 40; x += 16)
                    Foliage(b, whim, new(x, 1), new(15, 6), palette.Grass.Behind(palette.Haze, Haze));
            },
            density: 1.3f
        );

    /// <summary>
    /// Draws one peak with its foot around y = 0 at the current origin. All random lines are fixed
    /// first, then rock, snow and haze are laid over each other inside the same outline.
    /// </summary>
    void Mountain(Brush b, Whim whim, float height, float haze)
    {
        var (rock, snow) = (palette.Peak.Behind(palette.Haze, haze), palette.Snow.Behind(palette.Haze, haze));
        var (summit, reach) = (new Vector2(0, -height), 110 + height * 0.95f);
        var rough = new Vector2(7, height * 0.045f);
        // Gives 13 points: 0 is the summit, 5 and 6 are both the shoulder, and 12 is the foot.
        // Crag leaves end points unmoved, so the halves join at the shoulder and both slopes join
        // at the summit.
        Vector2[] Slope(int side)
        {
            var shoulder = new Vector2(side * reach * whim.In(0.3f, 0.42f), -height * whim.In(0.46f, 0.58f));
            return [.. Crag(whim, summit, shoulder, 5, rough), .. Crag(whim, shoulder, new(side * reach, 2), 6, rough)];
        }
        var (left, right) = (Slope(-1), Slope(1));
        Shape outline = Shape.Of([.. left.Reverse(), .. right]);
        // A rough edge runs from the top down to a tenth of its height, and the points in rest
        // close the shape.
        Shape Shadow(Vector2 top, float spread, params Vector2[] rest) =>
            Shape.Of([.. Crag(whim, top, new(top.X + spread, top.Y * 0.1f), 7, new(height * 0.075f, 3)), .. rest]);
        // Held in an array so that rock and snow get the very same shadows and the shade runs on
        // unbroken across the snow line. The first covers the right side; the others hang from
        // points 2, 5 and 8 of the left slope.
        Shape[] shadows =
        [
            Shadow(summit, reach * 0.16f, new(reach * 0.2f, 5), new(reach, 5), new(reach, -height)),
            .. new[] { left[2], left[5], left[8] }.Select(top =>
                Shadow(top, -8, top + new Vector2(height * 0.15f, -top.Y * 0.5f))
            ),
        ];
        // A zigzag around 0.6 of the height: even steps dip and odd ones rise. It spans about 156
        // to each side, enough for the tallest summit here: at height 228 the shoulder lies at
        // most about 137 from the middle.
        Vector2[] snowLine =
        [
            .. Enumerable
                .Range(-12, 25)
                .Select(i => new Vector2(
                    i * 13 + whim.About(5),
                    -height * 0.6f + (i % 2 == 0 ? 1 : -1) * whim.In(2, height * 0.11f)
                )),
        ];

        void Faces(Tones tones)
        {
            b.Box(new(-reach, -height, 2 * reach, height + 4), tones.Lit);
            foreach (var shadow in shadows)
                b.Fill(shadow, tones.Shade);
        }
        using var _ = b.Inside(outline);
        Faces(rock);
        // Lower peaks stay bare, such as the one of 105 in the second range and the whole third
        // range.
        if (height > 110)
            using (b.Inside(Shape.Of([.. snowLine, new(170, -height), new(-170, -height)])))
                Faces(snow);
        // Comes last so that it veils snow and rock alike. With the minimum of 90, a peak of 62
        // starts inside the haze even at its summit, while one of 228 is clear above 136.8.
        b.Fill(outline, Wash.Down(-MathF.Max(90, height * 0.6f), 0, palette.Haze.Faded(0), palette.Haze.Faded(0.8f)));
    }

    void Stack(Brush b, Whim whim, float width, float height, float haze)
    {
        var (rock, leaf) = (palette.Cliff.Behind(palette.Haze, haze), palette.Leaf.Behind(palette.Haze, haze));
        var rough = new Vector2(width * 0.06f, height * 0.03f);
        // A rough line from the top of the rock to its foot; top and foot are fractions of the
        // width. Each call draws anew, so no two lines share their bumps.
        Vector2[] Side(float top, float foot) => Crag(whim, new(top * width, -height), new(foot * width, 2), 8, rough);
        var outline = Shape.Of([.. Side(-0.33f, -0.48f).Reverse(), .. Side(0.33f, 0.46f)]);
        using (b.Inside(outline))
        {
            b.Fill(outline, rock.Lit);
            // This fill and the next run out to the full width and rely on the clip to end at the
            // rock's edge. Each covers the right part of the one before, giving three bands of
            // light.
            b.Fill(Shape.Of([.. Side(-0.12f, -0.2f), new(width, 4), new(width, -height)]), rock.Middle);
            b.Fill(Shape.Of([.. Side(0.1f, 0.08f), new(width, 4), new(width, -height)]), rock.Shade);
            // One ledge for each 14 units of height, rounded up: a stack of 145 gets 11.
            for (var i = 0; i < height / 14; i++)
            {
                Vector2 top = new(whim.About(width * 0.4f), -whim.In(0.15f, 1) * height);
                var (ledge, drop) = (width * whim.In(0.06f, 0.2f), height * whim.In(0.06f, 0.22f));
                b.Fill(
                    Shape.Of(
                        top,
                        top + new Vector2(ledge, -2),
                        top + new Vector2(ledge * 0.9f, drop),
                        top + new Vector2(ledge * 0.6f, 4)
                    ),
                    rock.Shade.Darker(0.15f).Faded(0.5f)
                );
            }
            b.Fill(outline, Wash.Down(-110, 0, palette.Haze.Faded(0), palette.Haze.Faded(0.7f)));
        }
        // Outside the clip, so the leaves may stick out past the rock. A height of 200 gives a
        // clump at 144 and one between 74 and 99, then stops; below about 83 there are none.
        for (var y = height * 0.72f; y > 60; y -= whim.In(45, 70))
            Foliage(
                b,
                whim,
                new(width * (whim.Chance(0.5f) ? 0.33f : -0.33f), -y),
                new Vector2(0.17f, 0.075f) * width,
                leaf
            );
        foreach (var x in (float[])[0.2f, -0.2f, 0])
            Foliage(b, whim, new(x * width, -height + whim.In(0, 6)), new Vector2(0.24f, 0.12f) * width, leaf);
    }

    void Temple(Brush b, float haze)
    {
        var (wall, roof) = (palette.Stone.Behind(palette.Haze, haze), palette.Lacquer.Behind(palette.Haze, haze));
        b.Line("M0-92V-118", roof.Shade, 2);
        // From the ground up, so each storey stands before the roof below it. The top roof reaches
        // 62 + 0.6 * 52 = 93.2 and covers the foot of the spike, which starts at 92.
        foreach (var (y, scale) in ((float, float)[])[(0, 1), (-34, 0.8f), (-62, 0.6f)])
            using (b.At(new(0, y), scale))
            {
                b.Box(new(-24, -30, 48, 34), wall.Lit);
                b.Box(new(8, -30, 16, 34), wall.Shade);
                // Darkness sets the light in the windows: at 0 they have the roof's shade, at 1
                // the full lamplight.
                foreach (var x in (float[])[-18, -5, 12])
                    b.Box(new(x, -19, 7, 13), Tint.Lerp(roof.Shade, Lamplight, palette.Darkness), 2);
                b.Fill("M-46-33Q-24-29-9-52H9Q24-29 46-33Q38-22 26-23H-26Q-38-22-46-33Z", roof.Lit);
                b.Fill("M4-52H9Q24-29 46-33Q38-22 26-23H12Q6-36 4-52Z", roof.Shade);
            }
    }

    /// <summary>
    /// The top is given with a negative Y and the fall ends at y = 0, widening from 18 to 32 on the
    /// way.
    /// </summary>
    void Waterfall(Brush b, Whim whim, Vector2 top)
    {
        var foam = palette.Snow.Lit;
        Shape fall = Shape.Of(top - new Vector2(9, 0), top + new Vector2(9, 0), new(top.X + 17, 0), new(top.X - 15, 0));
        b.Fill(fall, Wash.Down(top.Y, 0, palette.Lake.Lit, Tint.Lerp(palette.Lake.Lit, foam, 0.7f)));
        for (var i = 0; i < 18; i++)
        {
            var start = new Vector2(top.X + whim.About(9), top.Y * whim.In(0.2f, 1));
            b.Line(Shape.Of(start, start + new Vector2(0, whim.In(15, 45))), foam.Faded(0.8f), 1.8f);
        }
        // Spray, painted last to cover the foot of the fall and the streaks that end there.
        Foliage(b, whim, new(top.X, -8), new(42, 14), new(foam, Tint.Lerp(foam, palette.Haze, 0.6f)));
    }
}
