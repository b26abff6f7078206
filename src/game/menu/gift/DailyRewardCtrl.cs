/*
 * Puts a day's cell into one of three looks, selected, normal or claimed, through one shared
 * method that sets the marks together.
 */
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>One day of the login gifts.</summary>
public sealed class DailyRewardCtrl : Component
{
    public Dimming? canvasGroup;
    public required SceneObject selectedObj;
    public required SceneObject claimedObj;

    public void ShowSelected()
    {
        Log.Info("Show selected");
        Show(selected: true, claimed: false);
    }

    public void ShowNormal() => Show(selected: false, claimed: false);

    public void ShowClaimed() => Show(selected: false, claimed: true);

    void Show(bool selected, bool claimed)
    {
        selectedObj.SetActive(selected);
        // Without a canvasGroup the method ends here, so claimedObj keeps the state it had as
        // well.
        if (canvasGroup is null)
            return;
        canvasGroup.Enabled = claimed;
        claimedObj.SetActive(claimed);
    }
}
