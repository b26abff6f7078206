/*
 * Switches the pages and icons of a side-tab layout. ViewModeRightsCtrl keeps one view of its
 * array on, BtnModeLeftCtrl swaps a tab's two icons, and BtnModeLeftData holds a selected flag
 * that reports its changes.
 */
using KiClash.Platform.UI;

namespace KiClash.Menu;

// Another layout for the mode screen's tabs: icons on the left, views on the right. Its scene must connect it.

public sealed class ViewModeRightsCtrl : Component
{
    public int id;
    public required SceneObject[] views;

    public void SelectedChange(int newId)
    {
        // Asking for the current view does nothing, so the view at the starting id must already be
        // on.
        if (newId == id)
            return;
        views[id].SetActive(false);
        // The old view is hidden by the old id first; only then is id overwritten, within this
        // argument.
        ShowView(id = newId);
    }

    public void HideAll() => Array.ForEach(views, view => view.SetActive(false));

    public void ShowView(int viewId) => views[viewId].SetActive(true);

    protected override void OnDestroyed() => SelectModesCtrl.Instance?.selectModeChanged -= SelectedChange;
}

public sealed class BtnModeLeftCtrl : Component
{
    public required int id;
    public required Picture iconOn;
    public required Picture iconOff;

    public void SelectedChange(int selectedId) => Show(selectedId == id);

    public void SetOn() => Show(true);

    public void SetOff() => Show(false);

    void Show(bool on)
    {
        iconOff.Obj.SetActive(!on);
        iconOn.Obj.SetActive(on);
    }
}

public delegate void BtnModeLeftSelectedChangedDelegate(bool selected);

public sealed class BtnModeLeftData
{
    public event BtnModeLeftSelectedChangedDelegate? selectedChanged;

    public bool Selected
    {
        get;
        set
        {
            if (value == field)
                return;
            // Stored before the event, so handlers that read Selected see the new value.
            field = value;
            selectedChanged?.Invoke(value);
        }
    }
}
