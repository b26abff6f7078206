using KiClash.Fight;

namespace KiClash.FightersV2;

/// <summary>In <see cref="Dev"/> actions cost no Ki, and second-generation fighters lose no HP.</summary>
public enum GameDebug
{
    Normal,
    Dev,
}

/// <summary>Runs a fight of the second generation, or one of the first between the sides that its scene spawns.</summary>
public sealed class GameplayCtrl : BattleFlow
{
    /// <summary>A hero's template is the resource of this name followed by the hero's id.</summary>
    public const string HeroPath = "HeroV2s/Hero_";

    /// <summary>The scene brings its own fighters; none is spawned here.</summary>
    public bool gameDemo = true;

    public GameDebug gameDebug;

    // A scene sets one pair of sides: these for the first generation,
    public BattleSide? playerCtrl;
    public BattleSide? enemyCtrl;

    // or these for the second.
    public PlayerInputsCtrl? inputPlayerCtrl;
    public EnemyInputsCtrl? inputEnemyCtrl;

    public static GameplayCtrl? Instance => Current as GameplayCtrl;

    /// <summary>Ki is paid and HP lost only under a controller that is not in the developer mode.</summary>
    public static bool IsInEarnest => Instance is { IsDevMode: false };

    public override bool IsDevMode => gameDebug == GameDebug.Dev;

    BattleSide Player => inputPlayerCtrl ?? playerCtrl!;
    BattleSide Enemy => inputEnemyCtrl ?? enemyCtrl!;

    public void LoadInputGameplayOK() => LoadGameplayOK();

    /// <summary>Points the sides at each other, once both have spawned.</summary>
    public void LoadGameplayOK()
    {
        if (loadPlayer && loadEnemy)
            BattleSide.Wire(Player, Enemy);
    }

    public void GameplayReady()
    {
        playerCtrl?.ReadyToPlay();
        enemyCtrl?.ReadyToPlay();
    }

    public override void PlayGame()
    {
        if (IsLeaving || IsOver)
            return;
        if (Player.BodyObj is null || Enemy.BodyObj is null)
        {
            LoadGameMenu();
            return;
        }
        Player.ReadyToPlay();
        Enemy.ReadyToPlay();
        CheckSign();
    }

    public override void CheckSign()
    {
        Enemy.SetSign();
        Player.SetSign();
    }

    /// <summary>A side has been knocked out. Only the first call of a fight counts.</summary>
    public void EndGame()
    {
        var (winner, loser) = Player.loss ? (Enemy, Player) : (Player, Enemy);
        if (!loser.loss || !TryEndFight(isWin: winner == Player))
            return;
        // The winner first: what it breaks off must not take the camera from the loser's fall.
        winner.LaunchWin();
        loser.LaunchLoss();
    }

    public override void ToggleGameDebug()
    {
        gameDebug = IsDevMode ? GameDebug.Normal : GameDebug.Dev;
        Player.RefreshButtons();
    }

    public override void EndgameTest(bool status)
    {
        var loser = status ? Enemy : Player;
        loser.AddHp(-loser.maxHp);
    }

    protected override void OnFirstFrame()
    {
        if (!gameDemo && TryLoadHeroes<CoreV2Controller>(HeroPath, out var player, out var enemy))
        {
            inputPlayerCtrl!.InstanceHeroPrefab(player);
            inputEnemyCtrl!.InstanceHeroPrefab(enemy);
        }
        if (!IsLeaving)
            FinishSetUp();
    }

    protected override void StopFight()
    {
        Enemy.QuitGame();
        Player.QuitGame();
    }

    protected override void ResetSides()
    {
        Enemy.ResetForVersus();
        Player.ResetForVersus();
    }
}
