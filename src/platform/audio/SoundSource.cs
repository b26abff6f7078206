namespace KiClash.Platform.Audio;

/// <summary>A sound that belongs to an object, and ends when the object goes.</summary>
public sealed class SoundSource : Component
{
    SoundHandle playing;

    public required SoundClip Clip { get; init; }

    /// <summary>Its plays go on when the sound manager pauses or stops all sounds.</summary>
    public bool IgnoresPause { get; set; }

    public bool IsPlaying => playing.IsPlaying;

    /// <summary>Plays the clip from its start, in place of a play still under way.</summary>
    public void Play()
    {
        Stop();
        var channel = IgnoresPause ? SoundChannel.Independent : SoundChannel.Effects;
        playing = SoundManager.Start(new(Clip, channel, Volume: 1, Loop: false));
    }

    public void Stop() => playing.Stop();

    protected override void OnDisabled() => Stop();
}
