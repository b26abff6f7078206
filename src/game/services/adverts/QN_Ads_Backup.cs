/*
 * Shows adverts by placement name and hears back through IPlacementListener. Both show methods go
 * through ShowOrLog, which only logs when the placement is not ready. Of the network's callbacks
 * only those for RewardPlasceId are passed on, as availability or as the answer to the stored
 * callback.
 */
using KiClash.Platform.Services;

namespace KiClash.Services;

/// <summary>Drives the second advert network, whose news reaches the game at once.</summary>
public sealed class QN_Ads_Backup : AdvertService<QN_Ads_Backup>, IPlacementListener
{
    public const string InterstitialPlacement = "video";
    public const string RewardPlacement = "rewardedVideo";

    public required IPlacementNetwork network;
    public string AndroidGameId = "";
    public string InterPlasceId = InterstitialPlacement;
    public string RewardPlasceId = RewardPlacement;

    protected override bool IsBackup => true;

    public void ShowIntersBackup() =>
        ShowOrLog(InterPlasceId, "Interstitial ad not ready at the moment! Please try again later!");

    /// <summary>The callback gets no answer when no video is ready.</summary>
    public void ShowRewardBackup(Action<bool> callback)
    {
        // Stored before the showing, since PlacementFinished answers through it.
        OnRewardResult = callback;
        ShowOrLog(RewardPlasceId, "Rewarded video is not ready at the moment! Please try again later!");
    }

    void IPlacementListener.PlacementReady(string placement)
    {
        if (placement == RewardPlasceId)
            ReportAvailability(true);
    }

    void IPlacementListener.PlacementFinished(string placement, AdvertOutcome outcome)
    {
        // Without this check the end of an interstitial would answer the last reward callback.
        if (placement != RewardPlasceId)
            return;
        // Only Finished earns the reward; any other outcome, Failed included, answers false.
        OnRewardResult?.Invoke(outcome == AdvertOutcome.Finished);
        if (outcome == AdvertOutcome.Failed)
            Log.Warning("The ad did not finish due to an error.");
    }

    protected override void StartNetwork(QN_Interface facade)
    {
        // Listening starts before the network does, so that nothing it reports while starting is
        // missed.
        network.AddListener(this);
        network.Initialise(AndroidGameId, facade.testAds);
    }

    protected override void OnDestroyed() => network.RemoveListener(this);

    void ShowOrLog(string placement, string notReady)
    {
        if (network.IsReady(placement))
            network.Show(placement);
        else
            Log.Info(notReady);
    }
}
