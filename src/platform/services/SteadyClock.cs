namespace KiClash.Platform.Services;

/// <summary>The tamper-proof clock: it takes the device's time at launch and from then on only counts.</summary>
public sealed class SteadyClock
{
    readonly TimeProvider device;
    readonly TimeZoneInfo zone;
    readonly DateTimeOffset launchTime;
    readonly long launchTimestamp;

    internal SteadyClock(TimeProvider device)
    {
        this.device = device;
        (zone, launchTime, launchTimestamp) = (device.LocalTimeZone, device.GetUtcNow(), device.GetTimestamp());
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Engine.Current.SteadyClock.Read();

    public static DateTime Today => Now.Date;

    DateTime Read() => TimeZoneInfo.ConvertTime(launchTime + device.GetElapsedTime(launchTimestamp), zone).DateTime;
}
