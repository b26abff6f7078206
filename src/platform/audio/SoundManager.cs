namespace KiClash.Platform.Audio;

/// <summary>
/// Plays music and sounds. What plays is reckoned in frames, whatever the time scale, so it is the same with or
/// without an audio device; the host's <see cref="Mixer"/>, if there is one, only follows along.
/// </summary>
public static class SoundManager
{
    /// <summary>Raised for every play, as it starts.</summary>
    public static event Action<SoundPlay>? Started
    {
        add => Run.Started += value;
        remove => Run.Started -= value;
    }

    /// <summary>The music and the sounds under way, oldest first.</summary>
    public static IReadOnlyList<SoundPlay> Playing => Run.Plays;

    public static SoundClip? Music => Run.Plays.Find(static play => play.Channel == SoundChannel.Music).Clip;

    static State Run => PerRun<State>.Value;

    /// <summary>Replaces the music that plays, unless that is this very music: then it carries on undisturbed.</summary>
    public static SoundHandle PlayMusic(SoundClip clip, float volume = 1, bool loop = true, bool persistent = false)
    {
        var wanted = new SoundPlay(clip, SoundChannel.Music, volume, loop) { Persistent = persistent };
        foreach (var play in Run.Plays)
            if (play with { Handle = default, Elapsed = 0 } == wanted)
                return play.Handle;
        StopMusic();
        return Start(wanted);
    }

    /// <param name="lasts">
    /// What the play belongs to, such as the state that started a loop: the play ends with it, however that ends.
    /// </param>
    public static SoundHandle PlaySound(
        SoundClip clip,
        float volume = 1,
        bool loop = false,
        Func<bool>? lasts = null
    ) => Start(new(clip, SoundChannel.Effects, volume, loop) { Lasts = lasts });

    public static void StopMusic() => StopWhere(static play => play.Channel == SoundChannel.Music);

    public static void StopSounds() => StopWhere(static play => play.Channel == SoundChannel.Effects);

    public static void StopAll() => StopWhere(static _ => true);

    /// <summary>Holds the sounds that play now. The music plays on, and so do sounds that start later.</summary>
    public static void PauseSounds() => SetPaused(true);

    public static void ResumeSounds() => SetPaused(false);

    internal static SoundHandle Start(SoundPlay play)
    {
        var run = Run;
        play = play with { Handle = new(++run.LastId) };
        run.Plays.Add(play);
        run.Mixer?.Start(play);
        run.Started?.Invoke(play);
        return play.Handle;
    }

    internal static bool Has(SoundHandle handle) => IndexOf(handle) >= 0;

    internal static void Stop(SoundHandle handle)
    {
        if (IndexOf(handle) is >= 0 and var index)
            StopAt(index);
    }

    internal static void EndScene() => StopWhere(static play => !play.Persistent);

    internal static void Step()
    {
        var plays = Run.Plays;
        for (var i = plays.Count - 1; i >= 0; i--)
        {
            var play = plays[i];
            if (play.Lasts?.Invoke() == false)
            {
                StopAt(i);
                continue;
            }
            if (play.Loop || play.Paused)
                continue;
            plays[i] = play with { Elapsed = play.Elapsed + GameTime.UnscaledDelta };
            // The mixer is not told: it lets the last samples ring out by its own clock.
            if (plays[i].Elapsed >= play.Clip.Seconds)
                plays.RemoveAt(i);
        }
        if (Run.Mixer?.TakeFailure() is { } failure)
            Log.Error(failure);
    }

    static int IndexOf(SoundHandle handle)
    {
        var plays = Run.Plays;
        var index = plays.Count - 1;
        while (index >= 0 && plays[index].Handle != handle)
            index--;
        return index;
    }

    static void StopWhere(Func<SoundPlay, bool> matches)
    {
        for (var i = Run.Plays.Count - 1; i >= 0; i--)
            if (matches(Run.Plays[i]))
                StopAt(i);
    }

    static void StopAt(int index)
    {
        Run.Mixer?.Stop(Run.Plays[index].Handle);
        Run.Plays.RemoveAt(index);
    }

    static void SetPaused(bool paused)
    {
        var plays = Run.Plays;
        for (var i = 0; i < plays.Count; i++)
        {
            if (plays[i].Channel != SoundChannel.Effects)
                continue;
            plays[i] = plays[i] with { Paused = paused };
            Run.Mixer?.SetPaused(plays[i].Handle, paused);
        }
    }

    sealed class State : IDisposable
    {
        public readonly Mixer? Mixer = Engine.Current.Host.Audio;
        public readonly List<SoundPlay> Plays = new(Mixer.VoiceCount);
        public Action<SoundPlay>? Started;
        public int LastId;

        public void Dispose() => Plays.ForEach(play => Mixer?.Stop(play.Handle));
    }
}
