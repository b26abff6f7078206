namespace KiClash.Platform.Audio;

/// <summary>Finished sound: 16-bit samples, one channel or two interleaved.</summary>
public sealed record Pcm(short[] Samples, int Channels)
{
    /// <summary>Frames a second, for every clip and for the device.</summary>
    public const int Rate = 44100;

    public int Frames => Samples.Length / Channels;
}
