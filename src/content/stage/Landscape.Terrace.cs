/*
 * Paints the masonry and fittings of the terrace: flagstones, balustrade, lantern, banner and
 * front edge. Most stone shapes go through Carved, which outlines a path and shades its right
 * side, while larger blocks are boxes with a vertical wash. Balustrade and TerraceEdge are strips,
 * so their measures must divide the width evenly and their parts may run over an end. Stone and
 * Seam come from the palette; Lamplight is the same in all palettes and also lights the temple
 * windows.
 */
using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

sealed partial class Landscape
{
    /// <summary>From one post of the balustrade to the next.</summary>
    public const float BalustradeBay = 132;

    /// <summary>The height of a lantern's flame.</summary>
    public const float LanternFlame = 88;

    /// <summary>
    /// The density for all pieces here but the flagstones, which make do with 0.8.
    /// </summary>
    const float Near = 1.5f;

    public static Tint Lamplight { get; } = Tint.Hex(0xffb84d);

    Tones Stone => palette.Stone;
    Tint Seam => palette.Stone.Shade.Darker(0.25f);

    /// <summary>Mostly plain, some cracked, some mossy.</summary>
    public Sprite[] Flagstones() =>
        [
            .. Enumerable
                .Range(0, 7)
                .Select(kind =>
                    Piece($"flagstone {kind}", Area.Centred(200, 40), b => Flagstone(b, kind), density: 0.8f)
                ),
        ];

    public Sprite Balustrade() =>
        Strip(
            "balustrade",
            BalustradeBay,
            -58,
            1,
            [
                b =>
                {
                    // Five balusters, at 22 to 110. The places at 0 and 132 are left to the post,
                    // which is drawn around x = 0 and gets its left half at the far end from the
                    // next lap.
                    for (var x = 22; x < BalustradeBay; x += 22)
                        using (b.At(new(x, 0)))
                            Carved(b, "M-4-8Q-8-15-3-23V-30H3V-23Q8-15 4-8Z", 0);
                    // One unit longer than the bay, so that the rails of neighbouring laps overlap
                    // and no gap shows at the join. The posts are a layer of their own and so
                    // cover the rails of all laps.
                    b.Box(new(0, -36, BalustradeBay + 1, 8), Wash.Down(-36, -28, Stone.Lit, Stone.Middle, Seam));
                    b.Box(new(0, -10, BalustradeBay + 1, 12), Wash.Down(-10, 1, Stone.Lit, Stone.Shade, Seam));
                },
                b => Carved(b, "M-9 1V-40H-11V-44H-4A7 7 0 1 1 4-44H11V-40H9V1Z", 2),
            ],
            Near
        );

    public Sprite Lantern() =>
        Piece(
            "lantern",
            new(-36, -134, 72, 136),
            b =>
            {
                Carved(b, "M-21 1V-12H-15L-10-22V-58L-21-68V-74H21V-68L10-58V-22L15-12H21V1Z", 3);
                // The shade starts at 10, clear of the window, whose right edge is at 8.
                Carved(b, "M-15-74V-102H15V-74Z", 10);
                // Ten units above and below LanternFlame, so the window moves with it. The light
                // is full from a darkness of 0.5 on.
                b.Box(
                    new(-9, -LanternFlame - 10, 17, 20),
                    Tint.Lerp(Seam, Lamplight.Lighter(0.5f), MathF.Min(1, palette.Darkness * 2)),
                    4
                );
                Carved(
                    b,
                    "M-33-108Q-14-108-4-122A5.5 5.5 0 1 1 4-122Q14-108 33-108Q30-99 20-100H-20Q-30-99-33-108Z",
                    4
                );
            },
            Near
        );

    public Sprite Banner() =>
        Piece(
            "banner",
            new(-12, -300, 84, 302),
            b =>
            {
                const string Cloth = "M6-274H60Q66-220 58-170Q55-140 63-108L35-126L8-104Q3-190 6-274Z";
                var gold = Tint.Lerp(Lamplight, Stone.Lit, 0.4f);
                b.Line("M0 0V-284M-6-276H64", Seam.Darker(0.2f), 5);
                b.Fill("M0-299L6-286L0-279L-6-286Z", gold);
                b.Fill(Cloth, Wash.Across(6, 62, palette.Lacquer.Lit, palette.Lacquer.Lit, palette.Lacquer.Shade));
                // Holds to the end of the painter and trims the gold lines, which are drawn past
                // the edges of the cloth. Pole and tip lie outside the cloth and so have to come
                // before.
                using var _ = b.Inside(Cloth);
                b.Line("M0-262H70M2-116L35-141L68-120", gold, 3);
                using (b.At(new(33, -208)))
                {
                    b.Line(Shape.Circle(18), gold, 3);
                    b.Fill("M0-27L7-7L14 0L7 7L0 27L-7 7L-14 0L-7-7Z", gold);
                }
            },
            Near
        );

    /// <summary>The front of the terrace. It hangs down from y = 0.</summary>
    public Sprite TerraceEdge() =>
        Strip(
            "terrace edge",
            520,
            -2,
            44,
            [
                b =>
                {
                    b.Box(new(0, 0, 521, 60), Wash.Down(0, 50, Seam, Seam.Darker(0.45f)));
                    // Four slabs of 130. The blocks below are set off by 66, about half a slab, so
                    // the last one runs to 583 and its end of 63 comes in at the left. They go
                    // down to 60, past the lower bound of 44, which cuts off their rounded feet.
                    for (var x = 0; x < 520; x += 130)
                    {
                        b.Box(new(x + 66, 18, 127, 42), Wash.Down(14, 50, Seam, Stone.Shade, Seam.Darker(0.3f)), 4);
                        b.Box(
                            new(x + 1, -1, 128, 15),
                            Wash.Down(-1, 14, Stone.Lit.Lighter(0.2f), Stone.Middle, Stone.Shade),
                            3
                        );
                    }
                },
            ],
            Near
        );

    /// <summary>A piece of masonry whose side right of <paramref name="shadeFrom"/> lies in the shade.</summary>
    void Carved(Brush b, string shape, float shadeFrom)
    {
        b.Outlined(shape, Tint.Lerp(Stone.Lit, Stone.Shade, 0.15f), Seam.Faded(0.7f), 0.8f);
        // The shade is a box 60 wide from y = -200 to 10, so a shape has to stay within that to be
        // shaded fully.
        using (b.Inside(shape))
            b.Box(new(shadeFrom, -200, 60, 210), Stone.Shade);
    }

    void Flagstone(Brush b, int kind)
    {
        // Each kind has its own seed, so the patches differ between stones as well as the cracks.
        var whim = new Whim(kind + 20);
        var face = Tint.Lerp(Stone.Lit, Stone.Shade, 0.16f);
        // The joint fades in from the left edge, which is drawn at too flat a slant to be smooth by itself.
        var joint = Tint.Lerp(Stone.Shade, Stone.Lit, 0.15f);
        b.Box(Area.Centred(204, 44), Wash.Across(-100, -95, joint.Faded(0), joint));
        // The stone runs over the right and lower edges, so it has a joint just on the left and at
        // the top. This lighter box shows as a rim there, because the face is set 4 further in and
        // 2.5 lower.
        b.Box(new(-92, -18, 200, 40), Wash.Soft(Stone.Lit.Lighter(0.12f), 0.6f), 3);
        b.Box(new(-88, -15.5f, 200, 40), Wash.Down(-16, 19, face, Tint.Lerp(face, Stone.Shade, 0.14f)), 3);
        for (var i = 0; i < 7; i++)
            b.Oval(
                new(whim.About(70), whim.About(11)),
                new(whim.In(6, 24), whim.In(1.5f, 4)),
                (i % 2 == 0 ? Stone.Lit : Stone.Shade).Faded(0.2f)
            );
        // A crack from the upper edge at -18 to y = 8, so it stops on the stone.
        if (kind < 2)
            b.Line(Crag(whim, new(whim.About(60), -18), new(whim.About(70), 8), 4, new(13, 2)), Stone.Shade, 1.5f);
        if (kind == 2)
            Foliage(b, whim, new(-62, 13), new(32, 5), palette.Grass);
    }
}
