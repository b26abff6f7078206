using KiClash.Platform.Audio;

namespace KiClash.Content.Sound;

/// <summary>Turns a recipe into a clip. Its loudness is given in decibels, so the cues can be balanced by reading.</summary>
internal static class Cue
{
    const float LowestHertz = 28;

    /// <summary>A sound that plays once, in a room that has died away by the clip's end. In mono: there are over a hundred.</summary>
    public static SoundClip Once(
        string name,
        float seconds,
        float decibels,
        Func<Signal> recipe,
        float room = 0.2f,
        float pitchSpread = 0,
        bool forScenesThatUseIt = false
    ) =>
        new(name, seconds, () => Finish(recipe(), seconds, decibels, room, channels: 1))
        {
            PitchSpread = pitchSpread,
            ForScenesThatUseIt = forScenesThatUseIt,
        };

    /// <summary>A short piece of music in a large room, for which the scene's music makes way.</summary>
    public static SoundClip Jingle(string name, float seconds, float decibels, Func<Signal> recipe) =>
        new(name, seconds, () => Finish(recipe(), seconds, decibels, room: 0.35f, channels: 2)) { DucksMusic = true };

    /// <summary>A steady sound whose end is blended into its start. The recipe is told how long to make it.</summary>
    public static SoundClip Loop(string name, float seconds, float decibels, Func<float, Signal> recipe)
    {
        const float Blend = 0.4f;
        return new(name, seconds, () => InRoom(recipe(seconds + Blend), 0.3f, 1).Each(Join).Master(seconds, decibels));

        Signal Join(Signal channel)
        {
            var (samples, end) = (channel.Samples, Signal.FramesIn(seconds));
            for (var i = 0; end + i < samples.Length; i++)
            {
                var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * i / (samples.Length - end));
                samples[i] = samples[i] * fadeIn + samples[end + i] * fadeOut;
            }
            return channel;
        }
    }

    static Pcm Finish(Signal dry, float seconds, float decibels, float room, int channels) =>
        InRoom(new Signal(seconds).Add(dry), room, decaySeconds: seconds)
            .Each(channel => channel.Held(attack: 0.0005f, release: seconds / 5))
            .Master(seconds, decibels, channels);

    static Mix InRoom(Signal dry, float room, float decaySeconds)
    {
        var mix = new Mix(dry.HighPass(LowestHertz).Copy(), dry.Copy());
        Reverb.AddTo(mix, dry * room, decaySeconds);
        return mix;
    }
}
