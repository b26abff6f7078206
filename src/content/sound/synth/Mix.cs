using KiClash.Platform.Audio;

namespace KiClash.Content.Sound;

/// <summary>Two channels, and the last step of every clip: bringing it to its loudness without clipping.</summary>
internal sealed record Mix(Signal Left, Signal Right)
{
    const float Knee = 0.6f;
    const float Ceiling = 0.9f;

    /// <summary>About as long as the ear takes to judge how loud something is.</summary>
    const float LoudnessWindow = 0.2f;

    /// <summary>Places a signal between left (-1) and right (1).</summary>
    public void Add(Signal signal, float at, float level, float pan)
    {
        Left.Add(signal, at, level * MathF.Sqrt(1 - pan));
        Right.Add(signal, at, level * MathF.Sqrt(1 + pan));
    }

    public Mix Each(Func<Signal, Signal> step) => new(step(Left), step(Right));

    /// <summary>The first <paramref name="seconds"/>, scaled so that their loudest moment is at this many decibels.</summary>
    public Pcm Master(float seconds, float decibels, int channels = 2)
    {
        var gain = MathF.Pow(10, decibels / 20) / Loudest();
        var samples = new short[channels * Signal.FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(
                short.MaxValue * Soften(gain * (i % channels == 0 ? Left : Right).Samples[i / channels])
            );
        return new(samples, channels);
    }

    static float Soften(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    /// <summary>The highest running RMS level. The deep bass, which the ear hardly counts, counts for little.</summary>
    float Loudest()
    {
        const float BassFollow = MathF.Tau * 70 * Signal.SampleTime;
        float bass = 0,
            power = 0,
            most = 0;
        for (var i = 0; i < Left.Samples.Length; i++)
        {
            var heard = (Left.Samples[i] + Right.Samples[i]) / 2 - bass;
            bass += BassFollow * heard;
            power += (heard * heard - power) * (Signal.SampleTime / LoudnessWindow);
            most = Math.Max(most, power);
        }
        return MathF.Sqrt(most);
    }
}
