using KiClash.Fight;

namespace KiClash.Content.Battle;

/// <summary>What the battle's buttons do. They are built ahead of the scene's flow, so they look it up when clicked.</summary>
static class BattleActions
{
    public static bool IsDevMode => Flow is { IsDevMode: true };

    static BattleFlow? Flow => BattleFlow.Current;

    public static void PlayGame() => Flow?.PlayGame();

    public static void Pause() => Flow?.PauseGame();

    public static void Resume() => Flow?.ResumeGame();

    public static void Quit() => Flow?.Quit();

    public static void Claim() => Flow?.ReceiveVersusRewards(x3: false);

    public static void ClaimTriple() => Flow?.ReceiveVersusRewardX3();

    public static void Rematch() => Flow?.ResetVersusGamePlay();

    public static void ReturnToMenu() => Flow?.LoadGameMenu();

    public static void EndFight(bool win) => Flow?.EndgameTest(win);

    public static void ToggleDevMode() => Flow?.ToggleGameDebug();
}
