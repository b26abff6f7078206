namespace KiClash.Platform.Audio;

/// <summary>One play of a clip. The default handle stands for none; stopping it, or a play that is over, does nothing.</summary>
public readonly record struct SoundHandle(int Id)
{
    /// <summary>True from the start of the play to its end, pauses included.</summary>
    public bool IsPlaying => SoundManager.Has(this);

    public void Stop() => SoundManager.Stop(this);
}
