using KiClash.Fight;

namespace KiClash.FightersV2;

/// <summary>One blow of a scripted series. It needs no touch: it lands wherever the opponent is.</summary>
/// <param name="Factor">The damage, as a share of the body's power.</param>
/// <param name="AttackSound">One of the battle's attack sounds; left out, the hero's own blow is heard.</param>
public readonly record struct Strike(
    float Factor,
    int HitType,
    float WaitAfter,
    int? AttackSound = null,
    AttackType AttackType = AttackType.Normal,
    float Magnitude = 0.5f,
    float Duration = 0.4f,
    float Delay = 0.1f
);
