/*
 * Holds which chapter the story map shows and that chapter's levels, which the buttons and panels
 * read back through Instance. Fill starts at the player's own chapter and tells the tabs; a tapped
 * tab comes in through LoadState. Both end in Show, which sets the state before it turns the page.
 */
using KiClash.Data;

namespace KiClash.Menu;

/// <summary>The story map. It presents the chapters ("states") and their levels, and starts no fight.</summary>
public sealed class StoryCtrl : SaveView
{
    public required StoryStatesCtrl statesCtrl;
    public required StoryScrollerCtrl scroller;
    public required PanelRewardCtrl panelReward;
    public required PanelReadyCtrl panelReady;

    public static StoryCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public int displayState { get; private set; }

    /// <summary>The levels of the chapter that is shown.</summary>
    public List<EntityStoryLvl> storyLvls { get; private set; } = [];

    public void LoadState(int id)
    {
        if (id != displayState)
            Show(id);
    }

    public void ShowPanelReward() => panelReward.Obj.SetActive(true);

    public void ShowPanelReady(int level)
    {
        // The zero-based level picks both the row and the enemy's face, and the panel is filled
        // before it appears.
        panelReady.Show(level, storyLvls[level], statesCtrl.stateCtrls[displayState].EnemyAt(level));
        panelReady.Obj.SetActive(true);
    }

    protected override void OnCreate() => Instance = this;

    protected override void Fill(Db db)
    {
        // The clamp keeps the index on an existing page: with five pages, a saved chapter of 5
        // shows page 4.
        Show(Math.Clamp(db.GetCurrentStoryState(), 0, statesCtrl.stateCtrls.Length - 1));
        scroller.SelectedChange(displayState);
    }

    void Show(int id)
    {
        (displayState, storyLvls) = (id, StoryLvlsData.GetLevelsState(id));
        statesCtrl.ShowState(id);
    }
}
