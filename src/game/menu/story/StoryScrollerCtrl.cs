/*
 * Keeps one chapter tab lit and passes a tap on to the story map. A tapped tab raises OnSelected,
 * the scroller sends the id to every tab through OnSelectedChanged, and each lights or dims itself
 * by comparing it with its own stateId. The tab then asks StoryCtrl to load the chapter.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

public delegate void OnSelectedHandler(int id);

public delegate void SelectedChangeHandler(int id);

/// <summary>The chapters' tabs.</summary>
public sealed class StoryScrollerCtrl : Component
{
    public required BtnStateNav[] btnStateNavs;

    public event SelectedChangeHandler? OnSelectedChanged;

    public void LoadStates() => Array.ForEach(btnStateNavs, tab => tab.SetStateName());

    public void SelectedChange(int id) => OnSelectedChanged?.Invoke(id);

    protected override void OnFirstFrame()
    {
        foreach (var tab in btnStateNavs)
        {
            tab.OnSelected += SelectedChange;
            OnSelectedChanged += tab.SelectedChange;
        }
        LoadStates();
        // A selection raised before the tabs were subscribed reached none of them, so the current
        // chapter is announced again.
        SelectedChange(StoryCtrl.Instance!.displayState);
    }
}

public sealed class BtnStateNav : Component
{
    public required int stateId;
    public required Label stateName;
    public required SceneObject selectedObj;

    public event OnSelectedHandler? OnSelected;

    public void OnBtnSelected()
    {
        OnSelected?.Invoke(stateId);
        StoryCtrl.Instance?.LoadState(stateId);
    }

    public void SetStateName() => stateName.Text = StoryLvlsData.StatesName[stateId];

    public void SelectedChange(int id)
    {
        Log.Info($"id: {id}");
        selectedObj.SetActive(id == stateId);
        if (id == stateId)
            Log.Info("set selected");
    }
}
