/*
 * Holds the colours, outlines and motion values that give each hero family's energy its look. Of
 * picks the element for a family: the named ones are built once and shared, and any other family
 * gets a new one tinted with its aura. Drawing code reads the values from there, as BeamView does
 * with Body and Spin. Each tooth outline starts a little below its base line, at y = 2 to 6, so
 * that its root sinks into what it stands on.
 */
using KiClash.Content.Heroes;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Effects;

/// <summary>What a family's energy is made of. Every skill and burst of the family is drawn from these few values.</summary>
/// <param name="Mote">The loose piece that it sheds: SVG path data from -50 to 50, pointing along x.</param>
/// <param name="Tooth">
/// Repeated around an orb and along a beam: SVG path data standing on y = 0 from x = -10 to 10, up to y = -24.
/// </param>
/// <param name="Teeth">How many go around an orb.</param>
sealed record Element(string Name, Tint Deep, Tint Body, Tint Light, string Mote, string Tooth, int Teeth)
{
    /// <summary>The middle of an orb or a beam.</summary>
    public Tint Core { get; init; } = Tint.White;

    /// <summary>The fill of a mote, where it is not of the energy's own colour.</summary>
    public Tint? Matter { get; init; }
    /// <summary>
    /// Unless set, halfway from Light to white. It is worked out only on construction, so a
    /// with-copy that changes Light keeps the old smoke.
    /// </summary>
    public Tint Smoke { get; init; } = Tint.Lerp(Light, Tint.White, 0.5f);

    /// <summary>Degrees a second at which an orb turns.</summary>
    public float Spin { get; init; } = 420;

    /// <summary>Motes tumble, or else they fly point first.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Motes rise with a positive lift and fall with a negative one.</summary>
    public float Lift { get; init; }
    /// <summary>
    /// Zero except for Wind, Petals and Starlight. Its sign is independent of Spin: Wind spins at
    /// -1000 but swirls at 240.
    /// </summary>
    public float Swirl { get; init; }

    /// <summary>
    /// The aura counts only in the last case, where Deep and Light are derived from it and
    /// everything else keeps its default. A new family without a line here falls through to that
    /// case instead of failing.
    /// </summary>
    public static Element Of(HeroFamily family, Tint aura) =>
        family switch
        {
            HeroFamily.Monk => Wind,
            HeroFamily.Knight => Lightning,
            HeroFamily.Lion => Fire,
            HeroFamily.Automaton => Plasma,
            HeroFamily.Shaman => Thorns,
            HeroFamily.Dancer => Petals,
            HeroFamily.Corsair => Tide,
            HeroFamily.Frost => Frost,
            HeroFamily.Golem => Magma,
            HeroFamily.Falcon => Sunlight,
            HeroFamily.Witch => Starlight,
            _ => new(
                "Spirit",
                aura.Darker(0.55f),
                aura,
                aura.Lighter(0.6f),
                "M46 0L0-22L-46 0L0 22Z",
                "M-5 2L-9-9L0-24L9-9L5 2Z",
                8
            ),
        };

    /// <summary>
    /// Spins against the default direction, at nearly three turns a second. Its curled mote has no
    /// point to lead with, so it tumbles.
    /// </summary>
    static Element Wind { get; } =
        new(
            "Wind",
            Tint.Hex(0x065f46),
            Tint.Hex(0x17d98f),
            Tint.Hex(0xaaffd4),
            "M-46 22C-10 34 44 30 44-6C44-40-4-42-6-12C-7 4 14 8 18-4C8-2 6-18 20-18C36-14 30 20-46 22Z",
            "M14 6C14-14-4-25-26-20C-12-17-6-8-10 4Z",
            5
        )
        {
            Spin = -1000,
            Tumbles = true,
            Swirl = 240,
        };

    /// <summary>
    /// The fastest spin here, over six turns a second. Motes are paler than the body and fly point
    /// first.
    /// </summary>
    static Element Lightning { get; } =
        new(
            "Lightning",
            Tint.Hex(0x10269c),
            Tint.Hex(0x2688ff),
            Tint.Hex(0xa5ecff),
            "M47 2L6-22L7-6L-20-24L-18-7L-47-12L-4 24L-6 6L22 22L19 4Z",
            "M-6 3L-1-8L-8-10L4-25L1-14L9-12L5 3Z",
            7
        )
        {
            Spin = 2300,
            Matter = Tint.Hex(0x8fe4ff),
        };

    /// <summary>
    /// Smoke is set because the default would be a pale yellow, near 0xffec9d. The positive lift
    /// makes embers rise.
    /// </summary>
    static Element Fire { get; } =
        new(
            "Fire",
            Tint.Hex(0xa81c08),
            Tint.Hex(0xff7412),
            Tint.Hex(0xffd83a),
            "M22-24C54-20 54 22 20 24C2 25-12 14-32 20L-18 7C-30 6-38 0-47-6C-32-4-26-10-16-10L-26-23C-6-16 4-26 22-24Z",
            "M9 3C13-8 4-10 3-16C2-20-2-23-7-25C-3-19-6-16-6-11L-11-15C-9-8-13-4-9 3Z",
            9
        )
        {
            Core = Tint.Hex(0xfffbe0),
            Smoke = Tint.Hex(0x6a4a48),
            Spin = -520,
            Lift = 16,
        };

    /// <summary>
    /// The mote is a hexagon. The tooth is a stem 12 wide under a head of 18, so that eight of them
    /// make the orb look like a gear.
    /// </summary>
    static Element Plasma { get; } =
        new(
            "Plasma",
            Tint.Hex(0x2c5c06),
            Tint.Hex(0x8fe80c),
            Tint.Hex(0xeaff8a),
            "M34 0L17 29H-17L-34 0L-17-29H17Z",
            "M-6 3V-9H-9V-17H9V-9H6V3Z",
            8
        )
        {
            Smoke = Tint.Hex(0x77876a),
            Spin = 240,
        };

    /// <summary>
    /// The one named element that keeps the default spin of 420. Without a Matter, its motes take
    /// the energy's own colour.
    /// </summary>
    static Element Thorns { get; } =
        new(
            "Thorns",
            Tint.Hex(0x40300c),
            Tint.Hex(0x6f9c24),
            Tint.Hex(0xffbe3b),
            "M47 0C24-30-14-30-30-4L-46-5V3L-30 4C-14 30 24 30 47 0Z",
            "M-9 3Q-3-3-4-9L-12-14L-3-13Q0-20 7-25Q2-16 4-10L11-11L4-5Q4-1 9 3Z",
            7
        )
        {
            Core = Tint.Hex(0xfff1bd),
            Smoke = Tint.Hex(0xb9a468),
            Tumbles = true,
            Lift = -6,
        };

    /// <summary>
    /// The mote's front edge is notched, from x = 42 back to 28. A slight negative lift lets it
    /// drift down.
    /// </summary>
    static Element Petals { get; } =
        new(
            "Petals",
            Tint.Hex(0x9c0f52),
            Tint.Hex(0xff4f9a),
            Tint.Hex(0xffc6e0),
            "M-42 0C-16-32 26-32 42-10L28 0L42 10C26 32-16 32-42 0Z",
            "M-8 5C-20-6-14-20-4-25L0-19L4-25C14-20 20-6 8 5Z",
            5
        )
        {
            Matter = Tint.Hex(0xff93c2),
            Spin = 620,
            Tumbles = true,
            Lift = -4,
            Swirl = -90,
        };

    /// <summary>
    /// The mote is a drop with its round head in front, reaching x = 43, and its tail at -46. It
    /// must not tumble, and it falls quickly.
    /// </summary>
    static Element Tide { get; } =
        new(
            "Tide",
            Tint.Hex(0x06496e),
            Tint.Hex(0x08b4c9),
            Tint.Hex(0x9cfff0),
            "M-46 0C-16-4 0-23 20-23A23 23 0 0 1 20 23C0 23-16 4-46 0Z",
            "M-15 4C-12-10-6-21 4-21C14-21 17-10 9-8C11-14 2-15 2-8C2-2 8 0 14 4Z",
            6
        )
        {
            Spin = -380,
            Lift = -34,
        };

    /// <summary>
    /// Six branched teeth stand 60 degrees apart, like a snowflake, and the slow spin keeps them
    /// readable.
    /// </summary>
    static Element Frost { get; } =
        new(
            "Frost",
            Tint.Hex(0x234aa8),
            Tint.Hex(0x6cbcff),
            Tint.Hex(0xe4f8ff),
            "M47 0L-14-17L-34-10L-46 0L-34 10L-14 17Z",
            "M-3 4V-6L-11-13L-9-16L-3-12V-19L0-25L3-19V-12L9-16L11-13L3-6V4Z",
            6
        )
        {
            Spin = 140,
            Lift = -8,
        };

    /// <summary>
    /// The core is dark instead of white, so the glow lies around it. Motes are brown and have the
    /// strongest fall here, at -40.
    /// </summary>
    static Element Magma { get; } =
        new(
            "Magma",
            Tint.Hex(0x3a100e),
            Tint.Hex(0xe8300f),
            Tint.Hex(0xff9d22),
            "M36-8L18-32L-16-30L-36-6L-26 26L6 34L30 20Z",
            "M-12 4L-14-11L-7-8L-4-22L3-19L5-9L12-14L11 4Z",
            6
        )
        {
            Core = Tint.Hex(0x4d2622),
            Matter = Tint.Hex(0x6b3529),
            Smoke = Tint.Hex(0x524046),
            Spin = -260,
            Tumbles = true,
            Lift = -40,
        };

    /// <summary>
    /// The most teeth and the slowest spin: twelve narrow rays, 30 degrees apart, that take three
    /// seconds to go round.
    /// </summary>
    static Element Sunlight { get; } =
        new(
            "Sunlight",
            Tint.Hex(0xb0600a),
            Tint.Hex(0xffc616),
            Tint.Hex(0xfff39c),
            "M47 0L30-2C20-20-6-17-14-15L-8-8L-22-13Q-38-8-47 2Q-30 15-8 15L-2 8L2 15Q22 14 30 3Z",
            "M-4 3L0-25L4 3L7-12L10 3Z",
            12
        )
        {
            Spin = 120,
            Lift = 3,
        };

    /// <summary>
    /// Like Magma it has a dark core, here inside violet. The yellow Matter makes the five-pointed
    /// motes stand out from the body colour.
    /// </summary>
    static Element Starlight { get; } =
        new(
            "Starlight",
            Tint.Hex(0x32107a),
            Tint.Hex(0x9440ff),
            Tint.Hex(0xf0b0ff),
            "M44 0L15 11L14 42L-6 18L-36 26L-19 0L-36-26L-6-18L14-42L15-11Z",
            "M-14 5L0-25L14 5Z",
            5
        )
        {
            Core = Tint.Hex(0x1c0a48),
            Matter = Tint.Hex(0xffe98a),
            Smoke = Tint.Hex(0x62409f),
            Spin = 300,
            Tumbles = true,
            Swirl = 70,
        };
}
