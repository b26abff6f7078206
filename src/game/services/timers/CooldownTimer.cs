using KiClash.Platform.Services;
using KiClash.Platform.UI;

namespace KiClash.Services;

/// <summary>An offer that is back a fixed time after it was taken.</summary>
public abstract class CooldownTimer : RewardTimer
{
    /// <summary>The cooldown, in seconds.</summary>
    public int stepTime;
    public required Dimming canvas;

    protected override DateTime NextAvailable() => SteadyClock.Now.AddSeconds(stepTime);

    protected override void Dim(bool dimmed) => canvas.Enabled = dimmed;

    protected override void OnCountdownEnded()
    {
        base.OnCountdownEnded();
        Dim(false);
    }
}

/// <summary>Counts down in hours, minutes and seconds.</summary>
public sealed class QN_RewardHour : CooldownTimer;

/// <summary>Counts down in minutes and seconds; whole hours are not shown.</summary>
public sealed class QN_RewardTime : CooldownTimer
{
    protected override bool ShowsHours => false;
}
