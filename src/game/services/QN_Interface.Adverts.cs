using KiClash.Platform.Services;
using KiClash.Platform.Storage;

namespace KiClash.Services;

public sealed partial class QN_Interface
{
    public const int NoCap = -1;

    const string RewardCountKey = "numRewardToday";
    const string DayKey = "dayofyear";

    public bool RewardLoaded;
    public bool backupAds;
    public bool testAds;
    public bool removeAds;
    public int maxRewardPerDay = NoCap;

    /// <summary>Videos watched to their end. It starts again only at a launch on another day.</summary>
    public int numRewardToday;

    /// <summary>The least time between two attempts at an interstitial, in scaled seconds.</summary>
    public float StepTimeAds;
    public float lastTimeShowAd;

    /// <summary>Whether a rewarded video is ready, each time the network says so.</summary>
    public event Action<bool>? OnRewardLoaded;

    internal bool UsesBackup => backupAds || testAds;

    public void Init()
    {
        removeAds = Prefs.GetBool("RemoveAds");
        if (checkNewDay())
            Prefs.Set(RewardCountKey, 0);
        numRewardToday = Prefs.GetInt(RewardCountKey);
    }

    /// <summary>The year is not stored, so any other day of the year counts as a new one.</summary>
    public bool checkNewDay()
    {
        var today = SteadyClock.Now.DayOfYear;
        if (Prefs.GetInt(DayKey) == today)
            return false;
        Prefs.Set(DayKey, today);
        return true;
    }

    public void InitAds()
    {
        if (UsesBackup)
            QN_Ads_Backup.Current?.Reward_Loaded += RewardAdsLoaded;
        else
            QN_Ads.Current?.Reward_Loaded += RewardAdsLoaded;
    }

    public void Interstitial_Show()
    {
        var now = (float)GameTime.Now;
        if (removeAds || now - lastTimeShowAd < StepTimeAds)
            return;
        lastTimeShowAd = now;
        if (UsesBackup)
            QN_Ads_Backup.Current?.ShowIntersBackup();
        else
            QN_Ads.Current?.Interstitial_Show();
    }

    /// <summary>
    /// Answers true when the video was watched to its end. There is no answer at all over the daily cap, or when the
    /// network cannot show what it had loaded.
    /// </summary>
    public void Reward_Show(Action<bool> callback)
    {
        if (!canRewardView())
            return;
        callback += RewardCallBack;
        if (UsesBackup)
            QN_Ads_Backup.Current?.ShowRewardBackup(callback);
        else
            QN_Ads.Current?.Reward_Show(callback);
    }

    public bool canRewardView() => maxRewardPerDay == NoCap || numRewardToday < maxRewardPerDay;

    public void RewardCallBack(bool earned)
    {
        if (earned)
            Prefs.Set(RewardCountKey, ++numRewardToday);
    }

    public void RewardAdsLoaded(bool loaded)
    {
        RewardLoaded = loaded;
        OnRewardLoaded?.Invoke(loaded);
    }

    public void RegisterAdsAvailableCallback(Action<bool> callback) => OnRewardLoaded += callback;

    public void UnRegisterAdsAvailableCallback(Action<bool> callback) => OnRewardLoaded -= callback;

    public void Banner_Show() => QN_Ads.Current?.Banner_Show();

    public void Banner_Hide() => QN_Ads.Current?.Banner_Hide();

    public void Banner_Reload() => QN_Ads.Current?.Banner_Request();

    public void Interstitial_Reload() => QN_Ads.Current?.Interstitial_Request();

    public void Reward_Reload() => QN_Ads.Current?.Reward_Request();
}
