/*
 * Holds the colours and the few numbers by which one stage is shown at different hours. Tones
 * pairs a lit colour with its shaded one; a StagePalette gathers such pairs with the sky, the sun
 * and the darkness, and Scenery takes one palette when it is constructed. The three ready palettes
 * are built once, as the type is initialised, and are shared by whoever reads them, so a write
 * into a Sky array would show everywhere.
 */
using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

/// <summary>A colour in the light and in the shade.</summary>
public readonly record struct Tones(Tint Lit, Tint Shade)
{
    public Tint Middle => Tint.Lerp(Lit, Shade, 0.5f);

    public static Tones Hex(uint lit, uint shade) => new(Tint.Hex(lit), Tint.Hex(shade));

    /// <summary>As seen through so much haze.</summary>
    public Tones Behind(Tint haze, float amount) => new(Tint.Lerp(Lit, haze, amount), Tint.Lerp(Shade, haze, amount));
}

/// <summary>The hour at which a fight takes place. The light always comes from the left.</summary>
public sealed record StagePalette
{
    /// <summary>
    /// Every property of a palette is required, so a new one must be filled in by all three
    /// palettes below before the code compiles.
    /// </summary>
    public required string Name { get; init; }

    /// <summary>From the zenith down to the horizon.</summary>
    public required Tint[] Sky { get; init; }
    public required Tint Haze { get; init; }
    public required Tint Sun { get; init; }
    public required Tint Halo { get; init; }

    /// <summary>In pixels of the reference window, from the middle of the horizon.</summary>
    public required Vector2 SunPlace { get; init; }
    /// <summary>
    /// It widens the glow as well: Scenery scales that by 230 + 1.2 × SunSize, which comes to 386
    /// for the 130 of dusk.
    /// </summary>
    public required float SunSize { get; init; }

    /// <summary>From 0 to 1: how clearly the stars and the lanterns shine.</summary>
    public required float Darkness { get; init; }
    public required Tones Cloud { get; init; }
    public required Tones Snow { get; init; }
    public required Tones Peak { get; init; }
    public required Tones Lake { get; init; }
    public required Tones Cliff { get; init; }
    public required Tones Leaf { get; init; }
    public required Tones Blossom { get; init; }
    public required Tones Grass { get; init; }
    public required Tones Stone { get; init; }
    public required Tones Lacquer { get; init; }

    /// <summary>
    /// A Darkness of 0 leaves out the stars and the glow of the lanterns altogether. SunPlace
    /// counts Y downwards, so -300 becomes a height of 300 units.
    /// </summary>
    public static StagePalette Day { get; } =
        new()
        {
            Name = "Day",
            Sky = [Tint.Hex(0x2a6fd0), Tint.Hex(0x4f9fe8), Tint.Hex(0x92cff3), Tint.Hex(0xdcf2f2)],
            Haze = Tint.Hex(0xb9e0f0),
            Sun = Tint.Hex(0xfffbe0),
            Halo = Tint.Hex(0xeafcff, 0.75f),
            SunPlace = new(-400, -300),
            SunSize = 64,
            Darkness = 0,
            Cloud = Tones.Hex(0xffffff, 0xb7d4f2),
            Snow = Tones.Hex(0xf6fbff, 0xb0c9ee),
            Peak = Tones.Hex(0x8fb1dc, 0x6689c6),
            Lake = Tones.Hex(0xa5e0ee, 0x3c9fd0),
            Cliff = Tones.Hex(0xd2b99a, 0x7f7c92),
            Leaf = Tones.Hex(0x74b856, 0x2c7358),
            Blossom = Tones.Hex(0xffcfdc, 0xdc86ac),
            Grass = Tones.Hex(0xa2cf62, 0x559a52),
            Stone = Tones.Hex(0xe6d5b2, 0x9c8778),
            Lacquer = Tones.Hex(0xd9573f, 0x8f3038),
        };

    /// <summary>
    /// The menu's backdrop uses this palette too. Its Darkness fades the glow of the lanterns to
    /// 0.6 × 0.45 = 0.27.
    /// </summary>
    public static StagePalette Dusk { get; } =
        new()
        {
            Name = "Dusk",
            Sky = [Tint.Hex(0x30266b), Tint.Hex(0x7c3f8e), Tint.Hex(0xe56f78), Tint.Hex(0xffc983)],
            Haze = Tint.Hex(0xe8938c),
            Sun = Tint.Hex(0xffeab0),
            Halo = Tint.Hex(0xffc070, 0.75f),
            SunPlace = new(-250, -165),
            SunSize = 130,
            Darkness = 0.45f,
            Cloud = Tones.Hex(0xffbf94, 0xa85a92),
            Snow = Tones.Hex(0xffd2ae, 0xb078ab),
            Peak = Tones.Hex(0xae6694, 0x744a8c),
            Lake = Tones.Hex(0xffbd8c, 0x96559a),
            Cliff = Tones.Hex(0xc87c68, 0x553566),
            Leaf = Tones.Hex(0x9c5a6e, 0x33245e),
            Blossom = Tones.Hex(0xffa552, 0xb8454e),
            Grass = Tones.Hex(0xc47f70, 0x4e3474),
            Stone = Tones.Hex(0xd6a69c, 0x664c80),
            Lacquer = Tones.Hex(0xcf4a3c, 0x68213f),
        };

    /// <summary>
    /// Darkness is at the top of its range here: the lanterns glow at the full 0.6, and the stars
    /// come down to a height of 320 - 200 = 120.
    /// </summary>
    public static StagePalette Night { get; } =
        new()
        {
            Name = "Night",
            Sky = [Tint.Hex(0x080c2c), Tint.Hex(0x141f57), Tint.Hex(0x244488), Tint.Hex(0x4583ad)],
            Haze = Tint.Hex(0x3f70a6),
            Sun = Tint.Hex(0xeaf3ff),
            Halo = Tint.Hex(0x6fa8ff, 0.5f),
            SunPlace = new(-300, -255),
            SunSize = 112,
            Darkness = 1,
            Cloud = Tones.Hex(0x6484c0, 0x283c7c),
            Snow = Tones.Hex(0xa5c2ee, 0x4d68b0),
            Peak = Tones.Hex(0x34498e, 0x1d2b68),
            Lake = Tones.Hex(0x4f8cbb, 0x1a3676),
            Cliff = Tones.Hex(0x5a6ea6, 0x232b5c),
            Leaf = Tones.Hex(0x2f7380, 0x13304f),
            Blossom = Tones.Hex(0xb9a2ec, 0x6252ac),
            Grass = Tones.Hex(0x3a7c80, 0x1c4460),
            Stone = Tones.Hex(0x8a98c6, 0x424a80),
            Lacquer = Tones.Hex(0x9a4468, 0x4a234f),
        };

    /// <summary>
    /// Must stay below the three palettes: static initialisers run from top to bottom, and above
    /// them this list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<StagePalette> All { get; } = [Day, Dusk, Night];
}
