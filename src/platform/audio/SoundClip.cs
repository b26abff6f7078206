namespace KiClash.Platform.Audio;

/// <summary>
/// A sound, described as a recipe. It is synthesised once, on a worker thread, and only in a run that has an audio
/// device. Keep clips in statics or caches, never make one for each play.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<Pcm> synthesise) : IPreloadable
{
    // One clip at a time: several at once would take the renderer's cores, and as many times the memory. The long
    // ones have a line of their own, so that no cue waits for a piece of music.
    const float LongSeconds = 20;
    static readonly TaskFactory ShortLine = OneAtATime();
    static readonly TaskFactory LongLine = OneAtATime();

    Task<Pcm>? synthesis;

    public string Name => name;

    /// <summary>Known beforehand, so that a play lasts as long without a device as with one.</summary>
    public float Seconds => seconds;

    /// <summary>Each play is sped up or slowed by up to this share, so that a flurry does not sound like a machine.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The music steps back while this plays: for a jingle, whose harmony would fight the music's.</summary>
    public bool DucksMusic { get; init; }

    /// <summary>The samples, whose making begins when this is first read.</summary>
    public Task<Pcm> Synthesis => synthesis ??= (seconds < LongSeconds ? ShortLine : LongLine).StartNew(synthesise);

    public void Preload()
    {
        if (Engine.Current.Host.Audio is not null)
            _ = Synthesis;
    }

    public override string ToString() => name;

    static TaskFactory OneAtATime() => new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
}
