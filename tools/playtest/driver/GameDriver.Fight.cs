using KiClash.Data;
using KiClash.Fight;

namespace KiClash.Playtest;

public partial class GameDriver
{
    const int BattleScene = 1;

    /// <summary>The battle on stage, of whichever generation.</summary>
    public BattleFlow Battle => BattleFlow.Current ?? throw new PlayFailure("No battle is on stage.");

    /// <summary>The player's side of a battle of the current generation.</summary>
    public InputPlayerCtrlV3 Player => ((GPV3)Battle).inputPlayerCtrl;

    public InputEnemyCtrlV3 Enemy => ((GPV3)Battle).inputEnemyCtrl;

    /// <summary>Writes the request and runs the first frame of the battle scene.</summary>
    public void LoadFight(GameMode mode, int player, int enemy, LevelOfDifficult level)
    {
        Until(() => Db.Instance.loadDbSuccess, 1);
        Db.Instance.SetBattleInfo(mode, player, enemy, level);
        Scenes.Load(BattleScene);
        Step();
    }

    /// <summary>Loads a fight, and returns when READY has handed over control.</summary>
    public void StartFight(GameMode mode, int player, int enemy, LevelOfDifficult level)
    {
        LoadFight(mode, player, enemy, level);
        if (BattleFlow.Current is { IsLeaving: true })
            throw new PlayFailure(Warnings[^1]);
        WaitForReady();
    }

    /// <summary>Starts a training fight, and transforms whoever has entered it in a basic form.</summary>
    public void StartFightInForm(int player, int enemy)
    {
        StartFight(GameMode.Training, player, enemy, LevelOfDifficult.Easy);
        Transform(Player, () => Player.stateMachine.ChangeState(Player.stateTransformer));
        Transform(Enemy, () => Enemy.stateMachineAIV3.ChangeState(Enemy.stateAITransform));

        void Transform(InputControllerV3 side, Action begin)
        {
            if (!side.inputCanTransform)
                return;
            side.currentKi = KiCost.Transform;
            begin();
            Until(() => !side.IsTransforming, 4);
            Wait(1.5f);
            side.currentKi = KiCost.Skill2;
        }
    }

    /// <summary>Returns when the READY panel is gone; at once in a scene that has none.</summary>
    public void WaitForReady()
    {
        var ready = GPUICtrl.Instance?.readyPanel.Obj;
        Until(() => ready is not { IsActive: true }, 5);
    }
}
