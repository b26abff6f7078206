namespace KiClash.Menu;

/// <summary>A part of the mode screen that follows its current tab.</summary>
public abstract class ModeTabFollower : Component
{
    protected abstract void OnModeChanged(int id);

    protected override void OnFirstFrame() => SelectModesCtrl.Instance?.selectModeChanged += OnModeChanged;

    protected override void OnDestroyed() => SelectModesCtrl.Instance?.selectModeChanged -= OnModeChanged;
}

/// <summary>The button of one tab.</summary>
public sealed class BtnModeNavCtrl : ModeTabFollower
{
    public required SceneObject selectedObj;
    public required int btnId;

    public void OnSelected() => SelectModesCtrl.Instance?.mode = btnId;

    protected override void OnModeChanged(int id) => selectedObj.SetActive(id == btnId);
}

/// <summary>Its object's children are the tabs' pages, in their order.</summary>
public sealed class ModeContentCtrl : ModeTabFollower
{
    public int viewId;

    protected override void OnModeChanged(int id)
    {
        if (id == viewId)
            return;
        Obj.Children[viewId].SetActive(false);
        Obj.Children[viewId = id].SetActive(true);
    }
}
