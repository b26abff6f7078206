using KiClash.Platform.Audio;

namespace KiClash.Content.Sound;

/// <summary>One channel of sound in the making. Each step works in place and returns the signal, so that steps chain.</summary>
internal sealed class Signal(float seconds)
{
    public const float SampleTime = 1f / Pcm.Rate;

    public float[] Samples { get; } = new float[FramesIn(seconds)];

    public float Seconds => seconds;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Pcm.Rate);

    public static Signal operator +(Signal a, Signal b) => a.Seconds >= b.Seconds ? a.Add(b) : b.Add(a);

    public static Signal operator *(Signal signal, Curve level) => signal.Map((sample, t) => sample * level.At(t));

    public Signal Copy() => new Signal(seconds).Add(this);

    public Signal Delayed(float by) => new Signal(seconds + by).Add(this, by);

    /// <summary>Mixes another signal in; what would run past the end is dropped.</summary>
    public Signal Add(Signal other, float at = 0, float level = 1)
    {
        var start = FramesIn(at);
        var (from, to) = (other.Samples, Samples);
        for (var i = 0; i < from.Length && start + i < to.Length; i++)
            to[start + i] += from[i] * level;
        return this;
    }

    public Signal Map(Func<float, float, float> ofSampleAndTime)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = ofSampleAndTime(Samples[i], i * SampleTime);
        return this;
    }

    /// <summary>The envelope of something struck: up at once, then dying away to nothing by the signal's end.</summary>
    public Signal Struck(float attack = 0.001f) =>
        Map((sample, t) => sample * Math.Min(1, t / attack) * MathF.Exp(-3.5f * t / seconds) * (1 - t / seconds));

    /// <summary>The envelope of something blown or bowed; the release ends with the signal.</summary>
    public Signal Held(float attack, float release) =>
        Map(
            (sample, t) =>
            {
                var level = Math.Min(1, Math.Min(t / attack, (seconds - t) / release));
                return sample * level * level * (3 - 2 * level);
            }
        );

    /// <summary>Scales the signal so that its highest sample is <paramref name="level"/>.</summary>
    public Signal Peak(float level = 1) => this * (level / Samples.Max(Math.Abs));

    /// <summary>Rounds the peaks off, which adds warmth at 2 and a snarl at 6.</summary>
    public Signal Drive(float amount) => Peak(amount).Map(static (sample, _) => MathF.Tanh(sample));

    public Signal Echo(float delay, float feedback)
    {
        var gap = FramesIn(delay);
        for (var i = gap; i < Samples.Length; i++)
            Samples[i] += Samples[i - gap] * feedback;
        return this;
    }

    public Signal LowPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, low: 1, band: 0, high: 0);

    public Signal BandPass(Curve hertz, float resonance) => Filter(hertz, resonance, low: 0, band: 1, high: 0);

    public Signal HighPass(Curve hertz) => Filter(hertz, 0.7f, low: 0, band: 0, high: 1);

    /// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off moves.</summary>
    Signal Filter(Curve hertz, float resonance, float low, float band, float high)
    {
        const int RetuneEvery = 16;
        var (samples, damping) = (Samples, 1 / resonance);
        float tuning = 0,
            scale = 0,
            bandState = 0,
            lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Min(0.45f, hertz.At(i * SampleTime) * SampleTime));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var highs = (samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var mids = tuning * highs + bandState;
            var lows = tuning * mids + lowState;
            (bandState, lowState) = (mids + tuning * highs, lows + tuning * mids);
            samples[i] = low * lows + band * damping * mids + high * highs;
        }
        return this;
    }
}
