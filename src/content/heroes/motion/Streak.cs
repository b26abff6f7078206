using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

internal enum StreakShape
{
    /// <summary>Straight lines that end at the origin, heading right.</summary>
    Thrust,

    /// <summary>A crescent around the origin, rising to end two units to its right.</summary>
    Arc,
}

/// <summary>The smear that a blow leaves in the air. It shows the path of a limb too quick to be seen moving.</summary>
internal readonly record struct Streak(StreakShape Shape, Vector2 At, float Angle = 0, float Size = 1)
{
    /// <summary>White, by <see cref="StreakShape"/>.</summary>
    public static readonly Sprite[] Sprites =
    [
        Sketch.ToSprite(
            "Thrust streak",
            s =>
                s.Fill(
                        "24,0 4,-38 -70,-44 -210,-40! -80,-32 -14,-24 4,0 -14,24 -80,32 -190,42! -70,45 4,38",
                        Tint.White
                    )
                    .Fill("-30,-60! -80,-63 -160,-58! -80,-56", Tint.White)
                    .Fill("-40,60! -90,64 -170,62! -90,57", Tint.White)
        ),
        Sketch.ToSprite(
            "Arc streak",
            s =>
                s.Fill("214,-14! 196,84 132,166 10,214! 104,150 148,72 156,-4!", Tint.White.Faded(0.6f))
                    .Fill("214,-14! 196,84 132,166 10,214! 124,158 180,78 194,-10!", Tint.White)
        ),
    ];
}
