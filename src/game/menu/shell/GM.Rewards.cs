using KiClash.Data;

namespace KiClash.Menu;

public sealed partial class GM
{
    /// <summary>The check for today's login gift.</summary>
    public void Init()
    {
        var db = Db.Instance;
        if (!db.loadDbSuccess || db.rewardDay >= DailyRewardData.Days || db.rewardDateStr == Db.Today)
            return;
        // The first day of play only starts the count.
        if (db.rewardDay == -1)
            db.SetDailyRewardDay();
    }

    public void ShowShopView(int index)
    {
        SetShopViewIdx(index);
        myGraph.GoTo(shopViewName);
    }

    void IMenuHooks.OnDailyQuestsChanged() { }

    void IMenuHooks.OnAchievementsChanged() { }
}
