using KiClash.Services;

namespace KiClash.Menu;

/// <summary>A cell of the store that pays a fixed amount. Its timer then keeps its button off for a while.</summary>
public abstract class TimedCell : Component
{
    public bool isCoin;
    public int reward;

    protected void Pay(RewardTimer timer, Action<int> payCoins, Action<int> payGems)
    {
        timer.Obj.SetActive(true);
        timer.OnCallBack();
        if (!isCoin)
            Log.Info("watch gem");
        (isCoin ? payCoins : payGems)(reward);
    }
}

/// <summary>Free, once a day.</summary>
public sealed class FreePackageCtrl : TimedCell
{
    public required QN_RewardDay rewardDay;

    public FreePackageCtrl() => isCoin = true;

    public void ClaimFreeReward() =>
        Pay(rewardDay, StoreCtrl.Instance.ClaimFreeCoinSuccess, StoreCtrl.Instance.ClaimFreeGemSuccess);
}

public abstract class VideoCell : TimedCell
{
    /// <summary>In seconds.</summary>
    public int watchCooldown = 120;

    protected abstract CooldownTimer Timer { get; }

    public void WatchVideo() =>
        QN_Interface.Current?.Reward_Show(watched =>
        {
            if (!watched)
                return;
            Timer.stepTime = watchCooldown;
            Pay(Timer, StoreCtrl.Instance.WatchVideoCoinSuccess, StoreCtrl.Instance.WatchVideoGemSuccess);
        });
}

/// <summary>For a video, every few minutes.</summary>
public sealed class WatchVideoPackageCtrl : VideoCell
{
    public required QN_RewardTime rewardTime;

    protected override CooldownTimer Timer => rewardTime;
}

/// <summary>For a video, every few hours.</summary>
public sealed class WathVideo1TimePackage : VideoCell
{
    public required QN_RewardHour rewardHour;

    protected override CooldownTimer Timer => rewardHour;
}
