using KiClash.Data;
using KiClash.Platform.Audio;
using KiClash.Platform.Drawing;

namespace KiClash.Fight;

/// <summary>Only in <see cref="Normal"/> do actions cost Ki.</summary>
public enum GameplayMode
{
    Demo,
    Dev,
    Normal,
}

/// <summary>Turns the menu's request into a fight of the current generation of fighters.</summary>
public sealed class GPV3 : BattleFlow
{
    /// <summary>A hero's template is the resource of this name followed by the hero's id.</summary>
    public const string HeroPath = "HeroV3s/Hero_";

    const float KnockOutTime = 4;

    public GameplayMode gameDevMode = GameplayMode.Demo;
    public LevelOfDifficult aiLvl;

    /// <summary>Sets the enemy apart when both heroes enter the fight in the same basic form.</summary>
    public Tint twinTint = Tint.White;

    // Both must have had their first frame before this one's, or their bars miss the spawn.
    public InputPlayerCtrlV3 inputPlayerCtrl = null!;
    public InputEnemyCtrlV3 inputEnemyCtrl = null!;

    public static GPV3? Instance => Current as GPV3;

    public override bool IsDevMode => gameDevMode == GameplayMode.Dev;

    public static Template<CoreControllerV3>? FindHero(int heroId) =>
        Assets.Find<Template<CoreControllerV3>>(HeroPath + heroId);

    public void LoadGameplayOK()
    {
        if (!loadPlayer || !loadEnemy)
            return;
        inputPlayerCtrl.ReadyToPlay();
        inputEnemyCtrl.ReadyToPlay();
        if (inputEnemyCtrl.coreCtrl.heroId == inputPlayerCtrl.coreCtrl.heroId)
            inputEnemyCtrl.coreCtrl.animCtrl.skeletonAnimation.Tint = twinTint;
    }

    public override void PlayGame()
    {
        if (IsLeaving || IsOver)
            return;
        CheckSign();
        inputEnemyCtrl.training = gameMode == GameMode.Training;
        inputPlayerCtrl.PlayGame();
        inputEnemyCtrl.PlayGame();
    }

    public void EndGame(bool isWin)
    {
        if (TryEndFight(isWin))
            After(KnockOutTime, ShowNextEndGame);
    }

    public override void CheckSign()
    {
        inputEnemyCtrl.SetSign();
        inputPlayerCtrl.SetSign();
    }

    public override void ToggleGameDebug() => gameDevMode = IsDevMode ? GameplayMode.Normal : GameplayMode.Dev;

    public override void EndgameTest(bool status)
    {
        InputControllerV3 loser = status ? inputEnemyCtrl : inputPlayerCtrl;
        loser.AddHp(-loser.maxHp);
    }

    protected override void OnFirstFrame()
    {
        if (inputPlayerCtrl.demo && inputEnemyCtrl.demo)
        {
            Log.Info("do no thing");
        }
        else if (TryLoadHeroes<CoreControllerV3>(HeroPath, out var player, out var enemy))
        {
            aiLvl = Db.Instance.battleInfo.difficult;
            inputPlayerCtrl.InstanceHeroPrefab(player);
            inputEnemyCtrl.InstanceHeroPrefab(enemy);
        }
        if (!IsLeaving)
            FinishSetUp();
    }

    protected override void StopFight()
    {
        inputEnemyCtrl.QuitGame();
        inputPlayerCtrl.QuitGame();
    }

    protected override void ResetSides()
    {
        loadPlayer = loadEnemy = false;
        inputEnemyCtrl.ResetForVersus();
        inputPlayerCtrl.ResetForVersus();
    }

    protected override void SilenceForPause() => SoundManager.StopSounds();
}
