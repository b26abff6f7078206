/*
 * Paints the day cells, swaps the claim button for a waiting text when no gift is due, and opens
 * and closes the claim dialog. Enabling the popup only closes that dialog; the cells change when
 * ShowReward is called with the current day.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The popup of the seven login gifts.</summary>
public sealed class PanelDailyRewardCtrl : Component
{
    public required DailyRewardCtrl[] rewardCtrls;
    public required PanelClaimCtrl panelClaim;
    public required SceneObject viewTrans;
    public required SceneObject btnClaim;

    /// <summary>Stands in the button's place while no gift is due.</summary>
    public required Label waitText;
    public required GPSound claimSound;

    public void ShowReward(int rewardId)
    {
        foreach (var (day, cell) in rewardCtrls.Index())
        {
            // Days count from zero: with rewardId 2, cells 0 and 1 are claimed, cell 2 is selected
            // and the rest are normal. With 7 and seven cells, all are claimed.
            if (day < rewardId)
                cell.ShowClaimed();
            else if (day == rewardId)
                cell.ShowSelected();
            else
                cell.ShowNormal();
        }
        var due = Db.Instance.IsGiftDue;
        btnClaim.SetActive(due);
        waitText.Obj.SetActive(!due);
        waitText.Text =
            rewardId < rewardCtrls.Length
                ? $"Come back tomorrow for the gift of day {rewardId + 1}!"
                : "You have claimed all seven gifts. Thank you!";
    }

    public void ShowPanelClaim() => panelClaim.Obj.SetActive(true);

    public void HidePanelClaim() => panelClaim.Obj.SetActive(false);

    protected override void OnEnabled() => HidePanelClaim();

    /// <summary>A very wide screen shrinks only the days, a wide one the whole window.</summary>
    protected override void OnFirstFrame()
    {
        AutoScale.Apply(viewTrans.Children[0], [2], [new(0.85f)]);
        // Skipped above 2 because the days lie inside the window, and both scales together would
        // shrink them to about 0.78.
        if (Viewport.Aspect <= 2)
            AutoScale.Apply(viewTrans, [1.8f], [new(0.92f)]);
    }
}
