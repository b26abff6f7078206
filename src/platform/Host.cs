using KiClash.Platform.Audio;
using KiClash.Platform.Services;
using KiClash.Platform.Storage;

namespace KiClash.Platform;

/// <summary>Everything a run takes from the outside world. The defaults touch nothing on the machine.</summary>
public sealed record Host
{
    public int Seed { get; init; }

    /// <summary>The device's date and time.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the preferences are kept; without one they last for the run only.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>The mixer that the audio device draws on; without one the run is silent and synthesises nothing.</summary>
    public Mixer? Audio { get; init; }

    /// <summary>Where the settings file is looked for and the remote settings are cached.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without one, a link is only logged.</summary>
    public IBrowser? Browser { get; init; }

    /// <summary>Without one, a reminder is only logged.</summary>
    public INotifier? Notifier { get; init; }

    /// <summary>Times the frames for the frame-rate overlay. It stays real when <see cref="Clock"/> is scripted.</summary>
    public TimeProvider FrameClock { get; init; } = TimeProvider.System;

    /// <summary>Receives every warning and error.</summary>
    public Action<LogEntry>? Report { get; init; }
}
