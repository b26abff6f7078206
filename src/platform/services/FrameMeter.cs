namespace KiClash.Platform.Services;

/// <summary>How long frames really take. For display only: the game itself moves by whole steps.</summary>
public sealed class FrameMeter
{
    long? lastDrawn;
    float seconds = GameTime.UnscaledDelta;

    /// <summary>Between the last two frames that were drawn; one step's length while nothing is.</summary>
    public static float Seconds => PerRun<FrameMeter>.Value.seconds;

    internal void MarkDrawn()
    {
        var clock = Engine.Current.Host.FrameClock;
        var now = clock.GetTimestamp();
        if (lastDrawn is { } before)
            seconds = (float)clock.GetElapsedTime(before, now).TotalSeconds;
        lastDrawn = now;
    }
}
