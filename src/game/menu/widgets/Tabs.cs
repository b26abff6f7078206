namespace KiClash.Menu;

/// <summary>A tab's button. It is built in its unselected look.</summary>
public abstract class TabButton : Component
{
    bool _status;

    public void SetOn() => Select(true);

    public void SetOff() => Select(false);

    protected abstract void Show(bool selected);

    void Select(bool selected)
    {
        if (_status != selected)
            Show(_status = selected);
    }
}

/// <summary>Keeps one of a screen's tab buttons selected.</summary>
public abstract class TabButtons : Component
{
    public required TabButton[] btns;
    int _btnIdx;

    public void ShowBtn(int idx)
    {
        btns[_btnIdx].SetOff();
        btns[_btnIdx = idx].SetOn();
    }
}

/// <summary>Keeps one of a screen's pages shown.</summary>
public abstract class TabPages : Component
{
    public required SceneObject[] views;
    int _viewIdx;

    public void ShowView(int idx)
    {
        views[_viewIdx].SetActive(false);
        views[_viewIdx = idx].SetActive(true);
    }
}
