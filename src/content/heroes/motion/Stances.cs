using static KiClash.Content.Heroes.Grip;

namespace KiClash.Content.Heroes;

/// <summary>The ways in which heroes hover at rest.</summary>
internal static class Stances
{
    public static readonly Pose Boxer = new(new(-22, 88), new(42, 140), new(-10, -28), new(46, -18)) { Lean = 7 };

    /// <summary>One palm offered, one knee drawn up.</summary>
    public static readonly Pose Crane = new(new(-48, 55), new(52, 108, Open, 48), new(-4, -12, -55), new(72, -26, -50))
    {
        Lean = 3,
    };

    /// <summary>Chest out, fists low.</summary>
    public static readonly Pose Proud = new(new(-30, 14), new(26, 82), new(-12, -20), new(26, -10)) { Lean = -3 };

    /// <summary>Hunched, with the arms hanging wide.</summary>
    public static readonly Pose Hulking = new(new(-34, 22), new(32, 78), new(-16, -30, -15), new(36, -6, -15))
    {
        Lean = 10,
    };

    /// <summary>Legs together, one hand raised as if holding a flame.</summary>
    public static readonly Pose Drifting = new(
        new(-36, -14, Open, -20),
        new(34, 122, Open, -25),
        new(4, -10, -62),
        new(28, -34, -55)
    )
    {
        Lean = -4,
    };

    /// <summary>Arms swept out in one long line.</summary>
    public static readonly Pose Poised = new(
        new(-66, -38, Open, -20),
        new(56, 118, Open, 10),
        new(-8, -16, -65),
        new(58, -42, -60)
    )
    {
        Lean = 4,
    };
}
