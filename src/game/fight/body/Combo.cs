namespace KiClash.Fight;

/// <summary>One blow of the basic attack. Distances are world units, times seconds.</summary>
public readonly record struct ComboStep(
    float Lunge,
    float LungeTime,
    float Recovery,
    float KnockBack,
    float KnockBackTime,
    float HitDelay
);

/// <summary>The basic attack, the same for every hero: four quick blows and a finisher that throws.</summary>
public static class Combo
{
    public const int Finisher = 4;

    static readonly ComboStep Quick = new(
        Lunge: 2.5f,
        LungeTime: 0.225f,
        Recovery: 0.05f,
        KnockBack: 0.85f,
        KnockBackTime: 0.39f,
        HitDelay: 0
    );

    public static IReadOnlyList<ComboStep> Steps { get; } =
    [
        Quick,
        Quick,
        Quick,
        Quick,
        new(Lunge: 5, LungeTime: 0.25f, Recovery: 0.5f, KnockBack: 17, KnockBackTime: 0.9f, HitDelay: 0.1f),
    ];

    /// <summary>The second blow may be thrown at thin air; the later ones need the opponent in reach.</summary>
    public static bool CanChain(int attackId, bool opponentInReach) =>
        attackId == 0 || (attackId < Finisher && opponentInReach);
}
