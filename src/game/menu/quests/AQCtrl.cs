using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

public enum AQViewIdxs
{
    Achivement,
    Quest,
}

/// <summary>The panel of the achievements and the daily quests, one on each tab.</summary>
public sealed class AQCtrl : Component
{
    public required AQTopTabsCtrl _topTabs;
    public required AQBotViewsCtrl _botViews;
    public required SceneObject viewTrans;
    public int viewIdx;

    /// <summary>The first opening shows the tab that the panel was built with.</summary>
    bool first = true;

    public void ShowView(int idx)
    {
        viewIdx = idx;
        GM.Instance?.SetAQViewIdx(idx);
        _topTabs.ShowBtn(idx);
        _botViews.ShowView(idx);
    }

    protected override void OnEnabled()
    {
        if (first)
        {
            first = false;
            Log.Info("hello");
        }
        else if (Db.Instance.loadDbSuccess)
        {
            ShowView(GM.Instance?.aqViewIdx ?? viewIdx);
        }
    }

    protected override void OnFirstFrame() => AutoScale.Apply(viewTrans, [2], [new(0.9f)]);
}

public sealed class AQTopTabsCtrl : TabButtons;

public sealed class AQBotViewsCtrl : TabPages;

/// <summary>Its object also carries the tab's button.</summary>
public sealed class BtnQANavCtrl : TabButton
{
    public required Skin onSprite;
    public required Skin offSprite;
    public required Dimming canvasGroup;

    /// <summary>Shown only while the tab is not the current one.</summary>
    public required SceneObject hiddenObj;

    protected override void Show(bool selected)
    {
        Obj.Get<Button>()!.Skin = selected ? onSprite : offSprite;
        canvasGroup.Enabled = !selected;
        hiddenObj.SetActive(!selected);
    }
}
