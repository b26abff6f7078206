using KiClash.Fight;
using KiClash.FightersV2;

namespace KiClash.FightersV1;

/// <summary>Runs a show fight between two demo sides. Nobody wins it: it goes on until the player leaves.</summary>
public sealed class GPDemoCtrl : BattleFlow
{
    public required PlayerHeroCtrl playerCtrl;
    public required PlayerController enemyCtrl;

    public static GPDemoCtrl? Instance => Current as GPDemoCtrl;

    public GameDebug gameDebug { get; private set; }

    public override bool IsDevMode => gameDebug == GameDebug.Dev;

    public void AddTargetMainCamera(SceneObject trans) => AddTargetToSecondCamera(trans);

    public void RemoveTargetMainCamera(SceneObject trans) => RemoveTargetInSecondCamera(trans);

    public static void EndGame() => Log.Info("ket thuc game");

    public override void EndgameTest(bool status) => EndGame();

    /// <summary>On the way back from the developer mode the buttons stay usable until the Ki next changes.</summary>
    public override void ToggleGameDebug()
    {
        gameDebug = IsDevMode ? GameDebug.Normal : GameDebug.Dev;
        if (IsDevMode)
            playerCtrl.ActiveBtnEffects();
    }

    public override void PlayGame()
    {
        if (IsLeaving)
            return;
        playerCtrl.Ready();
        enemyCtrl.Ready();
        CheckSign();
    }

    public override void CheckSign()
    {
        playerCtrl.SetSign();
        enemyCtrl.SetSign();
    }

    protected override void OnFirstFrame()
    {
        if (IsLeaving)
            return;
        BattleSide.Wire(playerCtrl, enemyCtrl);
        FinishSetUp();
    }

    protected override void StopFight()
    {
        playerCtrl.QuitGame();
        enemyCtrl.QuitGame();
    }

    protected override void ResetSides()
    {
        playerCtrl.ResetForVersus();
        enemyCtrl.ResetForVersus();
        BattleSide.Wire(playerCtrl, enemyCtrl);
    }
}
