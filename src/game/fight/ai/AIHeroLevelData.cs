using KiClash.Data;

namespace KiClash.Fight;

/// <summary>How near the player is, as the AI sees it.</summary>
public enum AlertZone
{
    Safe,
    Warning,
    Dangerous,
}

/// <summary>The AI's temper on one level. Times are seconds; a "change" is a chance from 0 to 1.</summary>
/// <param name="distance0">Beyond it the player is in the safe zone.</param>
/// <param name="distance1">At or within it the player is in the danger zone.</param>
/// <param name="idleTime">Time between the AI's own decisions.</param>
/// <param name="dangerousDefenseChange">An upper bound on the same draw as the attack chance before it.</param>
/// <param name="hitDefenseChange">Likewise.</param>
public sealed record EntityAIHeroLevel(
    float distance0,
    float distance1,
    float idleTime,
    float transformChange,
    float warningResponseTime,
    float dangerousResponseTime,
    float warningCooldown,
    float dangerousCooldown,
    float defenseSkill1Change,
    float defenseSkill2Change,
    float defenseSkill3Change,
    float warningAttackChange,
    float dangerousAttackChange,
    float dangerousDefenseChange,
    float hitAttackChange,
    float hitDefenseChange,
    float powerFactor,
    float hpFactor
)
{
    public AlertZone ZoneAt(float distance) =>
        distance > distance0 ? AlertZone.Safe
        : distance > distance1 ? AlertZone.Warning
        : AlertZone.Dangerous;
}

public static class AIHeroLevelData
{
    public static IReadOnlyList<EntityAIHeroLevel> AIHeroLvls { get; } =
    [.. Enum.GetValues<LevelOfDifficult>().Select(Row)];

    public static EntityAIHeroLevel Of(LevelOfDifficult level) => AIHeroLvls[(int)level];

    static EntityAIHeroLevel Row(LevelOfDifficult level)
    {
        return new(
            distance0: By(11, 13, 15, 17),
            distance1: By(5.5f, 6, 7, 7.5f),
            idleTime: By(0.8f, 0.8f, 0.75f, 0.7f),
            transformChange: By(0.3f, 0.35f, 0.4f, 0.5f),
            warningResponseTime: By(0.45f, 0.4f, 0.35f, 0.275f),
            dangerousResponseTime: By(0.4f, 0.35f, 0.3f, 0.225f),
            warningCooldown: By(0.8f, 0.75f, 0.725f, 0.7f),
            dangerousCooldown: By(0.7f, 0.65f, 0.625f, 0.6f),
            defenseSkill1Change: By(0.2f, 0.25f, 0.275f, 0.3f),
            defenseSkill2Change: By(0.175f, 0.2f, 0.225f, 0.275f),
            defenseSkill3Change: By(0.15f, 0.175f, 0.2f, 0.25f),
            warningAttackChange: By(0.25f, 0.3f, 0.35f, 0.4f),
            dangerousAttackChange: By(0.3f, 0.35f, 0.375f, 0.4f),
            dangerousDefenseChange: By(0.5f, 0.65f, 0.625f, 0.75f),
            hitAttackChange: By(0.3f, 0.35f, 0.4f, 0.45f),
            hitDefenseChange: By(0.55f, 0.65f, 0.75f, 0.85f),
            powerFactor: By(1, 1.1f, 1.2f, 1.3f),
            hpFactor: By(1, 1.05f, 1.1f, 1.15f)
        );

        float By(params ReadOnlySpan<float> easyToExtreme) => easyToExtreme[(int)level];
    }
}
