namespace KiClash.Playtest;

/// <summary>A device clock that moves only when it is told to.</summary>
public sealed class DeviceClock(DateTime start) : TimeProvider
{
    TimeSpan uptime;

    /// <summary>Setting it is the player changing the date: no time passes.</summary>
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => (Now, uptime) = (Now + time, uptime + time);

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => uptime.Ticks;
}
