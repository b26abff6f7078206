/*
 * Keeps one banner, one interstitial and one rewarded video requested ahead of their showing. The
 * base class calls StartNetwork once, when the facade's adverts go to this network, and that makes
 * the first requests. Closing a full-screen advert requests its successor. For rewarded videos,
 * availability goes out through Announce and the result through Answer, both by way of NextFrame.
 */
using KiClash.Platform.Services;

namespace KiClash.Services;

/// <summary>Drives the primary advert network. Its news reaches the game one frame after the network's event.</summary>
public sealed class QN_Ads : AdvertService<QN_Ads>
{
    public required IAdvertNetwork network;
    public IFullScreenAdvert? interstitial;
    public IFullScreenAdvert? rewardedAd;
    public IBanner? bannerView;
    public bool RewardSuccess;
    public bool BannerEnable;
    public string InterstitialId = "";
    public string RewardedId = "";
    public string BanerId = "";

    protected override bool IsBackup => false;

    public void Banner_Request()
    {
        bannerView?.Destroy();
        bannerView = network.CreateBanner(BanerId);
        bannerView.Load();
        // Loaded but kept out of sight until Banner_Show is called.
        bannerView.Hide();
    }

    public void Banner_Show() => bannerView?.Show();

    public void Banner_Hide() => bannerView?.Hide();

    public void Interstitial_Request()
    {
        interstitial?.Destroy();
        interstitial = network.CreateInterstitial(InterstitialId);
        interstitial.Loaded += LogLoaded;
        interstitial.FailedToLoad += LogFailedToLoad;
        interstitial.Opening += LogOpened;
        // A new advert object is made for each showing, so closing one destroys it and loads the
        // next.
        interstitial.Closed += () =>
        {
            LogClosed();
            Interstitial_Request();
        };
        interstitial.Load();
    }

    public void Interstitial_Show()
    {
        // When nothing is loaded, this call shows nothing: it drops the current request and starts
        // a new one for a later attempt.
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            Interstitial_Request();
    }

    public void Reward_Request()
    {
        rewardedAd = network.CreateRewarded(RewardedId);
        rewardedAd.Loaded += () => Announce("HandleRewardedAdLoaded event received", available: true);
        rewardedAd.FailedToLoad += message =>
            Announce($"HandleRewardedAdFailedToLoad event received with message: {message}", available: false);
        // The video is now used up, so it is reported as unavailable, and the flag is cleared so
        // that an earlier video's success cannot count for this one.
        rewardedAd.Opening += () =>
        {
            RewardSuccess = false;
            Announce("HandleRewardedAdOpening event received", available: false);
        };
        rewardedAd.FailedToShow += message =>
            Announce($"HandleRewardedAdFailedToShow event received with message: {message}", available: false);
        // Only notes the success. The callback gets its answer once the video is closed.
        rewardedAd.Earned += (amount, type) =>
        {
            Log.Info($"HandleRewardedAdRewarded event received for {amount} {type}");
            RewardSuccess = true;
        };
        rewardedAd.Closed += () =>
        {
            Log.Info("HandleRewardedAdClosed event received");
            // The request for the next video leaves RewardSuccess alone, so the answer that
            // follows still tells of the one just closed.
            Reward_Request();
            Answer();
        };
        rewardedAd.Load();
    }

    public void Reward_Show(Action<bool> callback)
    {
        // Stored before the showing, because the Closed handler answers through this field.
        OnRewardResult = callback;
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
            return;
        }
        // With no video loaded the caller still gets an answer, false, in the next frame.
        RewardSuccess = false;
        Answer();
    }

    public override void FakeRewardResult(bool earned)
    {
        base.FakeRewardResult(earned);
        Reward_Request();
    }

    // These serve a banner's events as well as an interstitial's.
    public static void LogLoaded() => Log.Info("HandleAdLoaded event received");

    public static void LogFailedToLoad(string message) =>
        Log.Info($"HandleFailedToReceiveAd event received with message: {message}");

    public static void LogOpened() => Log.Info("HandleAdOpened event received");

    public static void LogClosed() => Log.Info("HandleAdClosed event received");

    public static void LogLeavingApplication() => Log.Info("HandleAdLeavingApplication event received");

    protected override void StartNetwork(QN_Interface facade)
    {
        network.Initialise();
        if (BannerEnable)
            Banner_Request();
        Interstitial_Request();
        Reward_Request();
    }

    void Announce(string news, bool available)
    {
        Log.Info(news);
        NextFrame(() => ReportAvailability(available));
    }

    /// <summary>
    /// The callback and the flag are both read when the delayed call runs, not when it is queued.
    /// </summary>
    void Answer() => NextFrame(() => OnRewardResult?.Invoke(RewardSuccess));

    void NextFrame(Action call) => After(0, call);
}
