/*
 * Handles the menu's rewards: the daily gift, the lucky wheel, the quests and the store. Init
 * offers the gift, and ClaimReward takes it, directly or as the callback of a tripled claim. The
 * reward panels close through HideRewards, which brings the badges up to date.
 */
using KiClash.Data;

namespace KiClash.Menu;

public sealed partial class GM
{
    public ShopCtrl shopViewCtrl = null!;
    public DailyQuestsViewCtrl questViewCtrl = null!;
    public AchievementsViewCtrl achievementsViewCtrl = null!;
    public LuckyWheelCtrl panelWheelCtrl = null!;
    public PanelDailyRewardCtrl panelDaily = null!;
    public SceneObject panelQAObj = null!;
    public RewardBadges rewardBadges = null!;

    /// <summary>The check for today's login gift.</summary>
    public void Init()
    {
        var db = Db.Instance;
        // The first day of play only starts the count.
        if (db is { loadDbSuccess: true, rewardDay: -1 } && !Db.IsToday(db.rewardDateStr))
            db.SetDailyRewardDay();
        else if (db.IsGiftDue)
            ShowPanelDaily();
    }

    public void ClaimReward(bool x3)
    {
        // With no gift due, nothing is claimed, no sound plays and the panel stays as it is.
        if (!Db.Instance.IsGiftDue)
            return;
        Db.Instance.ClaimDailyRewardDay(x3);
        GMSoundCtrl.Instance?.Play(panelDaily.claimSound);
        HidePanelDaily();
    }

    public void ClaimX3Reward()
    {
        // The callback is handed over before the store is asked, so it is in place when the answer
        // comes.
        StoreListener.AwaitClaim(panelDaily.Obj, ClaimReward);
        StoreCtrl.Instance.RewardDailyX3();
    }

    public void ShowPanelDaily()
    {
        panelDaily.Obj.SetActive(true);
        panelDaily.ShowReward(Db.Instance.rewardDay);
    }

    public void HidePanelDaily() => HideRewards(panelDaily.Obj);

    public void ShowPanelQA() => panelQAObj.SetActive(true);

    public void HidePanelQA() => HideRewards(panelQAObj);

    public void ShowPanelLuckyWheel() => panelWheelCtrl.Obj.SetActive(true);

    public void HidePanelLuckyWheel() => HideRewards(panelWheelCtrl.Obj);

    public void ShowShopView(int index)
    {
        // The store takes its tab from here whenever it is shown, so the tab asked for must be kept here too.
        SetShopViewIdx(index);
        // A store that is already live gets the tab directly; without one, the index kept above
        // serves.
        ShopCtrl.Instance?.viewIdx = index;
        myGraph.GoTo(shopViewName);
    }

    public void UpdateShopPackageView() => shopViewCtrl.UpdatePackageView();

    /// <summary>
    /// The save reports a change through this hook, and the list is set up again to match it.
    /// </summary>
    void IMenuHooks.OnDailyQuestsChanged() => questViewCtrl.Init();

    void IMenuHooks.OnAchievementsChanged() => achievementsViewCtrl.Init();

    /// <summary>
    /// Claims made in the panel can change what is still due, so the badges are renewed as it
    /// closes.
    /// </summary>
    void HideRewards(SceneObject panel)
    {
        panel.SetActive(false);
        rewardBadges.Init();
    }
}
