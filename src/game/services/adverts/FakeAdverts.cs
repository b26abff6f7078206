using KiClash.Platform.UI;

namespace KiClash.Services;

/// <summary>A developer's stand-in for an interstitial.</summary>
public sealed class QN_FakeInterstitial : Component
{
    public required Button Close;

    protected override void OnFirstFrame() => Close.Clicked += Obj.Destroy;
}

/// <summary>A developer's stand-in for a rewarded video: its buttons answer for the primary network.</summary>
public sealed class QN_FakeReward : Component
{
    public required Button Cancel;
    public required Button GetReward;

    protected override void OnFirstFrame()
    {
        Cancel.Clicked += () => Answer(false);
        GetReward.Clicked += () => Answer(true);
    }

    void Answer(bool earned)
    {
        QN_Ads.Current?.FakeRewardResult(earned);
        Obj.Destroy();
    }
}
