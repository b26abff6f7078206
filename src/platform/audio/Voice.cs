/*
 * Resamples one clip into the mix. Start readies the voice, and AddTo then adds its next frames to
 * each buffer until the clip runs out or a stop has faded to silence, when Source is cleared and
 * the voice is free again. Stopping and Paused only change the level that the fade heads for. The
 * mixer makes these changes under its lock, since rendering runs on the device's thread.
 */
namespace KiClash.Platform.Audio;

/// <summary>One clip on its way through the mixer. Stops and pauses are short fades, since a cut would click.</summary>
internal sealed class Voice
{
    const float SoundFadeSeconds = 0.04f;
    const float MusicFadeSeconds = 0.5f;

    const float DuckedLevel = 0.25f;

    double position;
    double speed;
    float fade;
    float fadeStep;

    public SoundPlay Play { get; private set; }

    /// <summary>Null while the voice is free.</summary>
    public Task<Pcm>? Source { get; private set; }

    public bool Paused { get; set; }
    public bool Stopping { get; set; }

    public bool DucksMusic => Source is not null && !Paused && Play.Clip.DucksMusic;

    public void Start(SoundPlay play, double speed)
    {
        (Play, Source, this.speed) = (play, play.Clip.Synthesis, speed);
        (position, Paused, Stopping) = (0, false, false);
        // A looping effect has no attack of its own.
        fade = play.Loop && play.Channel != SoundChannel.Music ? 0 : 1;
        // The change in fade per frame: an effect takes 44100 * 0.04 = 1764 frames from full to
        // silent.
        fadeStep = 1 / (Pcm.Rate * (play.Channel == SoundChannel.Music ? MusicFadeSeconds : SoundFadeSeconds));
    }

    public void Free() => Source = null;

    public void AddTo(Span<float> stereo, bool musicIsDucked)
    {
        // At position 0 nothing has been heard, so there is nothing to fade, even if the clip is
        // not ready.
        if (Stopping && (position == 0 || fade == 0))
            Free();
        // A clip that is still being synthesised starts when it is ready.
        if (Source is not { IsCompletedSuccessfully: true, Result: var pcm })
            return;

        var (samples, channels, frames) = (pcm.Samples, pcm.Channels, pcm.Frames);
        var (loop, volume) = (Play.Loop, Play.Volume / short.MaxValue);
        var wanted =
            Stopping || Paused ? 0
            : musicIsDucked && Play.Channel == SoundChannel.Music ? DuckedLevel
            : 1;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // Moves at most one step towards the wanted level. At zero the position stays put, so
            // a paused voice resumes where it fell silent.
            fade = Math.Clamp(wanted, fade - fadeStep, fade + fadeStep);
            if (fade == 0)
                return;

            var frame = (int)position;
            // The last frame blends into the first, which joins a loop's ends. With one channel,
            // both sides read the same sample.
            var (here, next) = (frame * channels, (frame + 1) % frames * channels);
            var (between, gain) = ((float)(position - frame), volume * fade);
            stereo[i] += gain * float.Lerp(samples[here], samples[next], between);
            stereo[i + 1] += gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between);

            position += speed;
            if (position < frames)
                continue;
            // Keeps the fraction of a frame, so that a loop does not slip.
            position -= frames;
            if (!loop)
            {
                Free();
                return;
            }
        }
    }
}
