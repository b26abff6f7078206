using KiClash.Fight;

namespace KiClash.Content.Battle;

/// <summary>What the battle's buttons do. Unless set otherwise, each calls on the scene's <see cref="BattleFlow"/>.</summary>
public sealed record BattleActions
{
    public Action PlayGame { get; init; } = () => Flow?.PlayGame();
    public Action Pause { get; init; } = () => Flow?.PauseGame();
    public Action Resume { get; init; } = () => Flow?.ResumeGame();
    public Action Quit { get; init; } = () => Flow?.Quit();
    public Action Claim { get; init; } = () => Flow?.ReceiveVersusRewards(x3: false);
    public Action ClaimTriple { get; init; } = () => Flow?.ReceiveVersusRewardX3();
    public Action Rematch { get; init; } = () => Flow?.ResetVersusGamePlay();
    public Action ReturnToMenu { get; init; } = () => Flow?.LoadGameMenu();

    /// <summary>Developer: wins the fight for true, loses it for false.</summary>
    public Action<bool> EndFight { get; init; } = win => Flow?.EndgameTest(win);

    public Action ToggleDevMode { get; init; } = () => Flow?.ToggleGameDebug();
    public Func<bool> IsDevMode { get; init; } = () => Flow is { IsDevMode: true };

    static BattleFlow? Flow => BattleFlow.Current;
}
