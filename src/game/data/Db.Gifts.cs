using KiClash.Platform.Storage;

namespace KiClash.Data;

public sealed partial class Db
{
    /// <summary>The next login gift: -1 before the first day is dated, 7 once all are claimed.</summary>
    public int rewardDay { get; private set; } = -1;

    /// <summary>The day on which <see cref="rewardDay"/> last moved.</summary>
    public string rewardDateStr { get; private set; } = "";

    /// <summary>A login gift is left, and none has been taken today.</summary>
    public bool IsGiftDue => rewardDay is >= 0 and < DailyRewardData.Days && !IsToday(rewardDateStr);

    public void SetDailyRewardDay()
    {
        SetFirstDailyRewardDay();
        rewardDateStr = Today;
        SaveRewardDay();
    }

    /// <summary>Moves to the next gift without dating or saving the step.</summary>
    public void SetFirstDailyRewardDay() => rewardDay = Math.Min(rewardDay + 1, DailyRewardData.Days);

    public void ClaimDailyRewardDay(bool x3)
    {
        var gift = DailyRewardData.GetDailyReward(rewardDay);
        Grant(gift.type, x3 && gift.type != RewardType.Hero ? 3 * gift.rewards : gift.rewards);
        SetDailyRewardDay();
    }

    /// <summary>Gifts remain, and today's step has been taken.</summary>
    public bool CheckDailyRewardStatus() => rewardDay < DailyRewardData.Days && IsToday(rewardDateStr);

    /// <summary>By the slot of <see cref="LuckyWheelData.LuckyWheelItems"/>, saved in the frame of the spin.</summary>
    public DuePrize wheelPrize =>
        field ??= new(
            "wheelPrize",
            LuckyWheelData.LuckyWheelItems().Length,
            "your spin of the lucky wheel",
            (slot, _) =>
            {
                // A hero's slot pays nothing.
                if (LuckyWheelData.LuckyWheelItems()[slot] is not { type: not RewardType.Hero } item)
                    return [];
                return [Credit(item.type, item.amount)];
            }
        );

    /// <summary>Counts one spin of the wheel, for its milestones and for the spin achievement.</summary>
    public void UpdateNSpin()
    {
        Prefs.Set("nSpin", player.nSpin = Saved.Sum(player.nSpin, 1));
        DbQuest.Instance.AddSpinAchievement();
    }

    public bool IsSpinMilestoneDue(int index) =>
        player.nSpin >= LuckyWheelData.spinsClaimDatas[index].state && !player.spinClaimProgress[index];

    /// <summary>Pays a row of <see cref="LuckyWheelData.spinsClaimDatas"/>, unless it is not reached or already paid.</summary>
    public bool ClaimSpinMilestone(int index)
    {
        var milestone = LuckyWheelData.spinsClaimDatas[index];
        if (!IsSpinMilestoneDue(index))
            return false;
        player.spinClaimProgress[index] = true;
        Prefs.Set("spinClaimProgress", player.spinClaimProgress);
        Grant(milestone.type, milestone.amount);
        return true;
    }

    /// <summary>For a hero, <paramref name="amount"/> is its id.</summary>
    public void Grant(RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.Coin:
                AddCoins(amount);
                break;
            case RewardType.Gem:
                AddGems(amount);
                break;
            case RewardType.Hero:
                UnlockHero(amount);
                break;
        }
    }

    void SaveRewardDay()
    {
        Prefs.Set("rewardDay", rewardDay);
        Prefs.Set("rewardDateStr", rewardDateStr);
    }
}
