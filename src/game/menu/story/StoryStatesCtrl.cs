using KiClash.Data;
using KiClash.Platform.Drawing;

namespace KiClash.Menu;

/// <summary>The chapters' pages, and the lock over those that the player has not reached.</summary>
public sealed class StoryStatesCtrl : Component
{
    public required StateCtrl[] stateCtrls;
    public required StateBtnsCtrl btnsCtrl;
    public required SceneObject bgLock;
    public required PanelLockCtrl lockPanel;

    int displayState;

    public void ShowState(int state)
    {
        Log.Info($"setState: {state}");
        stateCtrls[displayState].Obj.SetActive(false);
        stateCtrls[displayState = state].Obj.SetActive(true);
        btnsCtrl.LoadBtnPositions(stateCtrls[state]);

        var locked = Db.Instance.GetCurrentStoryState() < state;
        lockPanel.SetState(state);
        lockPanel.Obj.SetActive(locked);
        bgLock.SetActive(locked);
    }
}

public enum LevelRank
{
    Creep,
    Leader,
    Boss,
}

/// <summary>One chapter's page: where its levels lie, and the faces of its enemies.</summary>
public sealed class StateCtrl : Component
{
    public required SceneObject[] positions;
    public required Sprite creep;
    public required Sprite leader;
    public required Sprite boss1;
    public required Sprite boss2;

    /// <summary>Every third level has a leader, and every ninth a boss in his place.</summary>
    public static LevelRank RankOf(int level) =>
        level % 9 == 8 ? LevelRank.Boss
        : level % 3 == 2 ? LevelRank.Leader
        : LevelRank.Creep;

    public Sprite EnemyAt(int level) =>
        RankOf(level) switch
        {
            LevelRank.Creep => creep,
            LevelRank.Leader => leader,
            _ => level < positions.Length / 2 ? boss1 : boss2,
        };
}

/// <summary>The level buttons, which all the pages share.</summary>
public sealed class StateBtnsCtrl : Component
{
    public required BtnStateCtrl[] btns;

    public void LoadBtnPositions(StateCtrl state)
    {
        Log.Info("setup postion");
        foreach (var (button, position) in btns.Zip(state.positions))
        {
            button.Obj.Position = position.Position;
            (button as BtnStateBossCtrl)?.SetBoss(state.EnemyAt(button.id));
        }
    }
}
