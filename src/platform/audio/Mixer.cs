namespace KiClash.Platform.Audio;

/// <summary>
/// Sums everything that plays into one stereo stream. The game's thread starts and stops voices; the audio device
/// calls <see cref="Render"/> from its own, so a slow frame is never heard.
/// </summary>
public sealed class Mixer
{
    /// <summary>No sample leaves the mixer louder than this.</summary>
    public const float Ceiling = 0.95f;

    internal const int VoiceCount = 32;

    /// <summary>Above this level the limiter turns the mix down, the harder the nearer it comes to the ceiling.</summary>
    const float Knee = 0.7f;

    /// <summary>What is left of a remembered peak after one frame: the gain recovers in about a tenth of a second.</summary>
    const float Release = 1 - 1 / (0.12f * Pcm.Rate);

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Lock gate = new();
    readonly Random pitches = new(0);
    float peak;

    /// <summary>Fills the buffer with the next frames, left and right interleaved, at <see cref="Pcm.Rate"/>.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            var musicIsDucked = Array.Exists(voices, static voice => voice.DucksMusic);
            foreach (var voice in voices)
                voice.AddTo(stereo, musicIsDucked);
        }
        Limit(stereo);
    }

    internal void Start(SoundPlay play)
    {
        var speed = 1 + play.Clip.PitchSpread * (2 * pitches.NextDouble() - 1);
        lock (gate)
            LeastMissed()?.Start(play, speed);
    }

    internal void Stop(SoundHandle handle)
    {
        lock (gate)
            VoiceOf(handle)?.Stopping = true;
    }

    internal void SetPaused(SoundHandle handle, bool paused)
    {
        lock (gate)
            VoiceOf(handle)?.Paused = paused;
    }

    /// <summary>The error of a clip that could not be synthesised, once for each play of it.</summary>
    internal Exception? TakeFailure()
    {
        foreach (var voice in voices)
            if (voice.Source is { Exception: { } failure })
            {
                lock (gate)
                    voice.Free();
                return failure;
            }
        return null;
    }

    Voice? VoiceOf(SoundHandle handle)
    {
        foreach (var voice in voices)
            if (voice.Source is not null && voice.Play.Handle == handle)
                return voice;
        return null;
    }

    /// <summary>A free voice, or else the oldest that would end by itself.</summary>
    Voice? LeastMissed()
    {
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Source is null)
                return voice;
            if ((voice.Stopping || !voice.Play.Loop) && voice.Play.Handle.Id < (oldest?.Play.Handle.Id ?? int.MaxValue))
                oldest = voice;
        }
        return oldest;
    }

    void Limit(Span<float> stereo)
    {
        const float Headroom = Ceiling - Knee;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            peak = Math.Max(peak * Release, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            if (peak <= Knee)
            {
                peak = Knee;
                continue;
            }
            var gain = (Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
