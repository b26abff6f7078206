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

    /// <summary>The clips that are let go of when a scene does not lead to them, of those that have been made.</summary>
    static readonly List<SoundClip> MadeForScenes = [];

    Task<Pcm>? synthesis;

    public string Name => name;

    /// <summary>Known beforehand, so that a play lasts as long without a device as with one.</summary>
    public float Seconds => seconds;

    /// <summary>Each play is sped up or slowed by up to this share, so that a flurry does not sound like a machine.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The music steps back while this plays: for a jingle, whose harmony would fight the music's.</summary>
    public bool DucksMusic { get; init; }

    /// <summary>
    /// Kept only while the scenes lead to it: for the cues of one family of heroes, of which a fight has at most two,
    /// so that the others' are not held through every fight to come.
    /// </summary>
    public bool ForScenesThatUseIt { get; init; }

    /// <summary>The samples, whose making begins when this is first read.</summary>
    public Task<Pcm> Synthesis => synthesis ??= Begin();

    public void Preload()
    {
        if (Engine.Current.Host.Audio is not null)
            _ = Synthesis;
    }

    /// <summary>
    /// Lets go of the samples of the clips kept for the scenes that use them, other than <paramref name="used"/>: a
    /// sound that plays on keeps its own. They are made again when they are next wanted.
    /// </summary>
    public static void KeepOnly(IEnumerable<IPreloadable> used)
    {
        var kept = used.OfType<SoundClip>().ToHashSet();
        lock (MadeForScenes)
            MadeForScenes.RemoveAll(clip => !kept.Contains(clip) && clip.Forget());
    }

    public override string ToString() => name;

    Task<Pcm> Begin()
    {
        if (ForScenesThatUseIt)
            lock (MadeForScenes)
                MadeForScenes.Add(this);
        return (seconds < LongSeconds ? ShortLine : LongLine).StartNew(synthesise);
    }

    bool Forget()
    {
        synthesis = null;
        return true;
    }

    static TaskFactory OneAtATime() => new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
}
