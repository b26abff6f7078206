/*
 * Paints the plants and grassland: meadows, forest, hills, single trees, bushes and the hedge.
 * Rows that repeat sideways go through Strip and single plants through Piece, while leaves come
 * from the shared Foliage. FarGrass, NearGrass and Thicket are worked out from the palette and
 * used by several sprites, so that neighbouring pieces end in matching colours; a change to one of
 * them shows in all its users. Each painter makes its own Whim from a fixed seed, so the laps of a
 * strip repeat the same plants.
 */
using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

sealed partial class Landscape
{
    public Sprite Petal =>
        field ??= Piece("petal", Area.Centred(14, 10), b => b.Fill("M-6 2Q-1-7 6-2Q2 7-6 2Z", palette.Blossom.Lit), 2);

    Tones FarGrass => palette.Grass.Behind(palette.Haze, 0.3f);
    Tones NearGrass => palette.Grass.Behind(palette.Haze, 0.1f);
    /// <summary>
    /// Hedge blades end in this shade at their foot, and Undergrowth starts with it at the top.
    /// </summary>
    Tones Thicket => new(palette.Leaf.Middle, palette.Leaf.Shade.Darker(0.4f));

    public Sprite FarMeadow() => Gradient("Far meadow", FarGrass.Middle, FarGrass.Shade);

    public Sprite NearMeadow() => Gradient("Near meadow", NearGrass.Middle, NearGrass.Shade);

    public Sprite Undergrowth() => Gradient("Undergrowth", Thicket.Shade, Thicket.Shade.Darker(0.35f));

    /// <summary>
    /// The trees leave the ends free: the second row runs from 180 to 1110, so across the join
    /// there is a gap of about 370 with just grass. The grass row spans the full width to keep the
    /// ground closed.
    /// </summary>
    public Sprite Forest() =>
        Strip(
            "forest",
            1300,
            -46,
            14,
            [
                Thickets(1, 260, 1010, -13, 21, palette.Leaf.Behind(palette.Haze, 0.42f)),
                Thickets(2, 180, 1110, -1, 15, palette.Leaf.Behind(palette.Haze, 0.3f)),
                Thickets(3, 0, 1300, 4, 7, FarGrass),
            ]
        );

    public Sprite Hills()
    {
        const float Width = 1500;
        Action<Brush> Knolls(Tones grass, int seed, params (float X, float Height)[] knolls) =>
            b =>
            {
                var whim = new Whim(seed);
                foreach (var (x, height) in knolls)
                {
                    // Stretches the knoll, drawn 100 high, to the wanted height and leaves its
                    // width of 590 alone. The one at 1390 therefore reaches 1690 and wraps round
                    // by 190.
                    using var _ = b.At(new(x, 1), new Vector2(1, height / 100));
                    const string Knoll = "M-290 0C-170-10-120-100 0-100C130-100 170-10 300 0Z";
                    // Both rows end in NearGrass.Middle, the colour at the top of NearMeadow,
                    // whatever grass they are made of.
                    b.Fill(Knoll, Wash.Down(-100, 0, grass.Lit, NearGrass.Middle));
                    using (b.Inside(Knoll))
                        b.Fill(
                            "M20-105C120-80 90-30 10 0H300V-105Z",
                            Wash.Down(-100, 0, grass.Shade.Faded(0.55f), grass.Shade.Faded(0))
                        );
                    // Flat patches, four of the twelve in shade. They are squeezed along with the
                    // knoll, so low hills get thinner ones.
                    for (var i = 0; i < 12; i++)
                        b.Oval(
                            new(whim.About(120), -whim.In(12, 62)),
                            new(whim.In(5, 16), 3),
                            (i % 3 == 0 ? grass.Shade : grass.Lit).Faded(0.5f)
                        );
                }
            };
        return Strip(
            "hills",
            Width,
            -58,
            1,
            [
                Knolls(FarGrass, 1, (330, 44), (800, 55), (1210, 38)),
                Knolls(NearGrass, 2, (90, 22), (560, 34), (1020, 30), (1390, 20)),
            ]
        );
    }

    public Sprite Pine() =>
        Piece(
            "pine",
            new(-62, -224, 124, 228),
            b =>
            {
                var whim = new Whim(2);
                var leaf = palette.Leaf.Behind(palette.Haze, 0.12f);
                b.Fill("M-7 2L-4-60H4L8 2Z", palette.Cliff.Shade);
                // From the bottom up, each tier overlapping the one below. The last has half = 18
                // and y = -171, and its tip at -171 - 52 = -223 just fits the bounds of -224.
                for (var tier = 0; tier < 6; tier++)
                {
                    var (half, y) = (58 - tier * 8f, -26 - tier * 29f);
                    // Nine points from left to right. The square term lifts the ends by 8, and odd
                    // points are raised by 5 to 10 more, which makes the teeth of the hem.
                    Vector2[] hem =
                    [
                        .. Enumerable
                            .Range(-4, 9)
                            .Select(i => new Vector2(
                                half * i / 4,
                                y - i * i * 0.5f - (i % 2 == 0 ? 0 : whim.In(5, 10))
                            )),
                    ];
                    var bough = Shape.Of([.. hem, new(half * 0.4f, y - 27), new(0, y - 52), new(-half * 0.4f, y - 27)]);
                    b.Fill(bough, leaf.Shade);
                    // The clip is set before the shift, so it stays in place while the lighter
                    // copy moves to the upper left. A rim of shade remains on the right and along
                    // the hem; with the order reversed there would be none.
                    using (b.Inside(bough))
                    using (b.At(new(-half * 0.35f, -7)))
                        b.Fill(bough, Wash.Across(-half * 0.6f, half * 0.8f, leaf.Lit, leaf.Middle, leaf.Shade));
                }
            },
            density: 1.3f
        );

    public Sprite BlossomTree() =>
        Piece(
            "blossom tree",
            new(-190, -300, 380, 306),
            b =>
            {
                const string Trunk =
                    "M-34 4Q-8-14-14-60Q-20-104-92-158L-86-164Q-34-134-8-110Q-14-160-6-215H4Q4-160 14-128Q50-160 104-172L106-165Q30-134 18-80Q12-20 36 4Z";
                var whim = new Whim(6);
                var (bark, bloom) = (palette.Cliff.Shade.Darker(0.3f), palette.Blossom.Behind(palette.Haze, 0.06f));
                // Starts from the middle tone of the bloom, so the clumps behind the trunk are
                // darker than those in front.
                var shaded = new Tones(bloom.Middle, bloom.Shade.Darker(0.12f));
                // The inner blossom goes behind the trunk and the six clumps further down go in
                // front, so the branches show between them.
                foreach (var centre in (Vector2[])[new(-58, -178), new(60, -186), new(0, -205)])
                    Foliage(b, whim, centre, new(70, 38), shaded);
                b.Fill(Trunk, bark);
                // Clip first, then shift, as for the pine: the bark stays dark along the right
                // edges.
                using (b.Inside(Trunk))
                using (b.At(new(-16, 2)))
                    b.Fill(Trunk, Tint.Lerp(bark, palette.Cliff.Lit, 0.3f));
                // The last clump, at (-8, -214), hides the blunt top of the trunk at -215.
                foreach (
                    var centre in (Vector2[])
                        [new(10, -256), new(78, -226), new(-66, -232), new(122, -176), new(-120, -176), new(-8, -214)]
                )
                    Foliage(b, whim, centre, new(64, 34), bloom);
            },
            density: 1.4f
        );

    public Sprite Bush() =>
        Piece(
            "bush",
            new(-80, -62, 160, 72),
            b =>
            {
                var whim = new Whim(8);
                var leaf = palette.Leaf.Behind(palette.Haze, 0.1f);
                // The tall middle clump goes first, so the lower ones at the sides lie in front of
                // it.
                Foliage(b, whim, new(0, -28), new(42, 27), leaf);
                Foliage(b, whim, new(-42, -13), new(32, 18), leaf);
                Foliage(b, whim, new(42, -12), new(32, 17), leaf);
            },
            density: 1.4f
        );

    /// <summary>Tall grass and flowers in front of the terrace.</summary>
    public Sprite Hedge()
    {
        const float Width = 900;
        Action<Brush> Tufts(int seed, float y, Tint tip, float flowers) =>
            b =>
            {
                var whim = new Whim(seed);
                // Tufts stand 14 to 34 apart. The last may lean past the end, and Strip brings
                // that part in on the other side.
                for (var x = 0f; x < Width; x += whim.In(14, 34))
                {
                    // The sine makes three whole waves in the width, so both ends have the same
                    // swell and the join doesn't show. The seed shifts the waves from row to row.
                    // At most height is 1.3, so a blade of 50 in the back row reaches 4 - 65 =
                    // -61, just below the upper bound of -62.
                    var height = whim.In(0.6f, 1) * (1 + 0.3f * MathF.Sin(x * MathF.Tau * 3 / Width + seed));
                    // Five blades fan out from nearly one spot, those on the left mirrored so that
                    // their tips bend outwards.
                    for (var blade = -2; blade <= 2; blade++)
                        using (
                            b.At(
                                new(x + blade * 3, y),
                                new Vector2(blade < 0 ? -1 : 1, height * whim.In(0.75f, 1)),
                                blade * 13
                            )
                        )
                            b.Fill("M-5 20Q-7-28 9-50Q1-22 6 20Z", Wash.Down(-50, 8, tip, Thicket.Shade));
                    // Rises and sinks with the tuft, as height includes the swell.
                    if (whim.Chance(flowers))
                        Flower(b, new(x, y - height * 34), whim.In(2.6f, 4));
                }
            };
        // The rows come forward as they go down, at 4, 22 and 42. The nearest is the darkest and
        // has a flower chance of 0.
        return Strip(
            "hedge",
            Width,
            -62,
            62,
            [
                Tufts(1, 4, palette.Leaf.Lit, 0.15f),
                Tufts(2, 22, palette.Leaf.Middle, 0.2f),
                Tufts(3, 42, Tint.Lerp(Thicket.Lit, Thicket.Shade, 0.4f), 0),
            ]
        );
    }

    /// <summary>
    /// For a size of 4 the petals are circles of 2.8 whose centres lie about 4.7 apart, so they
    /// merge, and the disc of 2.2 closes the hole they leave in the middle.
    /// </summary>
    void Flower(Brush b, Vector2 centre, float size)
    {
        b.Fill(
            Shape.Bubbles([.. Shape.Around(5, _ => size).Select(petal => (centre + petal, size * 0.7f))]),
            palette.Blossom.Middle
        );
        b.Disc(centre, size * 0.55f, palette.Sun);
    }

    /// <summary>A row of clumps about <paramref name="size"/> high.</summary>
    static Action<Brush> Thickets(int seed, float left, float right, float y, float size, Tones tones) =>
        b =>
        {
            var whim = new Whim(seed);
            // The step and the clump both grow with size: steps are 1.1 to 1.9 sizes and clumps
            // 1.8 to 2.8 wide, so the row closes up at any size. The last clump may pass the right
            // end.
            for (var x = left; x < right; x += size * whim.In(1.1f, 1.9f))
                Foliage(
                    b,
                    whim,
                    new(x, y + whim.About(size * 0.18f)),
                    new Vector2(1.4f, 0.9f) * size * whim.In(0.65f, 1),
                    tones
                );
        };
}
