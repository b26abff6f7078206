namespace KiClash.Platform.Audio;

public enum SoundChannel
{
    Music,
    Effects,

    /// <summary>Effects that play on when all others are paused or stopped.</summary>
    Independent,
}

/// <summary>A play that is under way, as the game sees it.</summary>
public readonly record struct SoundPlay(SoundClip Clip, SoundChannel Channel, float Volume, bool Loop)
{
    public SoundHandle Handle { get; internal init; }

    /// <summary>It outlives the scene that started it.</summary>
    public bool Persistent { get; internal init; }

    public bool Paused { get; internal init; }

    /// <summary>What the play belongs to: it ends in the first frame in which this is no longer so.</summary>
    internal Func<bool>? Lasts { get; init; }

    internal float Elapsed { get; init; }
}
