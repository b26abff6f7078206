using KiClash.Platform.Services;
using KiClash.Platform.UI;

namespace KiClash.Services;

/// <summary>An offer that is back at the next midnight.</summary>
public sealed class QN_RewardDay : RewardTimer
{
    /// <summary>Unlike the other timers' it stays on when the countdown ends, until the offer is next shown.</summary>
    public required Dimming canvasGroup;

    /// <summary>Shown only while the offer is ready.</summary>
    public required SceneObject btnObj;

    protected override DateTime NextAvailable() => SteadyClock.Today.AddDays(1);

    protected override void Dim(bool dimmed) => canvasGroup.Enabled = dimmed;

    protected override void ShowState(bool waiting)
    {
        base.ShowState(waiting);
        btnObj.SetActive(!waiting);
    }
}
