using KiClash.Fight;

namespace KiClash.HeroesV3;

/// <summary>One hit that a skill deals by itself, without a skill object. Times are seconds.</summary>
/// <param name="Factor">The damage, as a share of the hero's power.</param>
/// <param name="Sound">Which of the battle's attack sounds goes with it, for the heroes who use those.</param>
public sealed record Blow(
    float Factor,
    int HitType,
    float Magnitude,
    float Duration,
    float Delay,
    AttackType Type,
    float WaitAfter = 0,
    int Sound = 0
)
{
    /// <summary>It throws the opponent across the stage.</summary>
    public bool IsFinisher => HitType == 4;

    public HitInfo ToHit(float power, Vector2 direction) =>
        new(power * Factor, direction, HitType, Magnitude, Duration, Delay, Type);
}
