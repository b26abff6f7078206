/*
 * Shows one milestone's prize as waiting or claimed, and pays it on a click. LuckyWheelCtrl.Fill
 * hands over the data first, then calls SetActiveClaim if the prize is due, or SetClaimed if the
 * spins have reached it otherwise. A milestone still ahead gets neither call and keeps its look.
 */
using KiClash.Data;
using KiClash.Platform.UI;
using static System.FormattableString;

namespace KiClash.Menu;

/// <summary>A milestone of the wheel. It is built in the look of one that has not been reached.</summary>
public sealed class BtnClaimSpinReward : Component
{
    public required LuckyWheelClaimData data;
    public required Button button;

    /// <summary>Shown while the prize waits.</summary>
    public required Widget selectedImg;
    public required Label rewardTxt;
    public required Label claimedTxt;
    public required Dimming canva;

    public void SetClaimData(LuckyWheelClaimData claimData) => data = claimData;

    public void SetBtnClaimSpin(LuckyWheelClaimData claimData) => rewardTxt.Text = Invariant($"{claimData.amount:0,0}");

    public void SetClaimed() => Show(claimed: true);

    public void SetActiveClaim() => Show(claimed: false);

    public void ClaimReward()
    {
        Log.Info("claim reward spin");
        // The save knows a milestone by its index, so the data must be an entry of this table. A
        // refused claim leaves the look as it is and shows no notice.
        if (!Db.Instance.ClaimSpinMilestone(Array.IndexOf(LuckyWheelData.spinsClaimDatas, data)))
            return;
        SetClaimed();
        var notice = LuckyWheelCtrl.PrizeNotice(data.type, data.amount);
        var isHero = data.type == RewardType.Hero;
        Log.Info(isHero ? "receive hero" : "receive coin");
        if (isHero)
            GM.Instance?.ShowPanelUnlockHeroSuccess(notice);
        else
            GM.Instance?.ShowPanelClaimQuest(notice);
    }

    void Show(bool claimed)
    {
        canva.Enabled = claimed;
        claimedTxt.Obj.SetActive(claimed);
        selectedImg.Obj.SetActive(!claimed);
        button.Interactable = !claimed;
    }
}
