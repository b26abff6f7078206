using KiClash.Platform.Audio;

namespace KiClash.Fight;

/// <summary>A clip and its last play. An earlier play that still sounds can no longer be stopped through the slot.</summary>
public sealed class GPSound(SoundClip clip)
{
    public SoundClip audioClip => clip;
    public SoundHandle audio { get; private set; }
    public int audioId => audio.Id;

    public static GPSound[] Slots(params SoundClip[] clips) => [.. clips.Select(clip => new GPSound(clip))];

    /// <param name="lasts">What the play belongs to; it ends with it.</param>
    public void Play(float volume = 1, bool loop = false, Func<bool>? lasts = null) =>
        audio = SoundManager.PlaySound(clip, volume, loop, lasts);

    public void PlayAsMusic() => audio = SoundManager.PlayMusic(clip, loop: true, persistent: true);

    public void Stop() => audio.Stop();
}
