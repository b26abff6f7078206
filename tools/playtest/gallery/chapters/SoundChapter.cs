/*
 * Writes each clip of the sound library to its own WAV file, named after the clip, with a plain
 * 16-bit header put before the samples.
 */
using System.Runtime.InteropServices;
using KiClash.Content.Sound;
using KiClash.Platform.Audio;

namespace KiClash.Playtest;

/// <summary>Every cue and both themes, as WAV files.</summary>
sealed class SoundChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        foreach (var clip in SoundLibrary.All())
            WriteWave(gallery.FileFor($"sound/{clip.Name}.wav"), clip.Synthesis.Result);
    }

    static void WriteWave(string file, Pcm pcm)
    {
        // The RIFF size leaves out its own first 8 bytes: WAVE and the fmt tag 8, the format's
        // size 4, the format 16, the data tag and size 8, together 36.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        var samples = MemoryMarshal.AsBytes(pcm.Samples.AsSpan());
        // One sample for each channel: 4 bytes in stereo.
        var frameBytes = pcm.Channels * sizeof(short);

        using var wave = new BinaryWriter(File.Create(file));
        wave.Write("RIFF"u8);
        wave.Write(HeaderBytes + samples.Length);
        wave.Write("WAVEfmt "u8);
        wave.Write(FormatBytes);
        wave.Write(Uncompressed);
        wave.Write((short)pcm.Channels);
        wave.Write(Pcm.Rate);
        wave.Write(Pcm.Rate * frameBytes);
        wave.Write((short)frameBytes);
        wave.Write((short)(8 * sizeof(short)));
        wave.Write("data"u8);
        wave.Write(samples.Length);
        wave.Write(samples);
    }
}
