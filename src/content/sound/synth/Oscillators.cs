namespace KiClash.Content.Sound;

/// <summary>The raw waves that every sound starts from. Nothing here is random from one run to the next.</summary>
internal static class Oscillators
{
    public static Signal Sine(float seconds, Curve hertz) =>
        Cycle(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Curve hertz, float startPhase = 0.5f) =>
        Cycle(seconds, hertz, Ramp, startPhase);

    public static Signal Pulse(float seconds, Curve hertz, float width = 0.5f) =>
        Cycle(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>Three saws a little out of tune with each other: wide and alive.</summary>
    public static Signal Saws(float seconds, Curve hertz, float detune = 0.006f) =>
        Saw(seconds, hertz)
            .Add(Saw(seconds, hertz * (1 + detune), 0.13f), level: 0.6f)
            .Add(Saw(seconds, hertz * (1 - 0.83f * detune), 0.71f), level: 0.6f) * 0.5f;

    /// <summary>A sine bent by another. Whole ratios sound like keys and reeds, the others like metal and glass.</summary>
    public static Signal Fm(float seconds, Curve hertz, float ratio, Curve depth)
    {
        var bend = (Sine(seconds, hertz * ratio) * depth).Samples;
        var i = 0;
        return Cycle(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase + bend[i++]));
    }

    public static Signal Noise(float seconds)
    {
        var random = new Random(Signal.FramesIn(seconds));
        return new Signal(seconds).Map((_, _) => 2 * random.NextSingle() - 1);
    }

    /// <summary>Grains dropped at random moments. Each is made from a random number between 0 and 1.</summary>
    public static Signal Scatter(float seconds, float perSecond, Func<float, Signal> grain)
    {
        var random = new Random((int)perSecond);
        var signal = new Signal(seconds);
        for (var at = 0f; at < seconds; at += (0.2f + 1.6f * random.NextSingle()) / perSecond)
            signal.Add(grain(random.NextSingle()), at, 0.3f + 0.7f * random.NextSingle());
        return signal;
    }

    static Signal Cycle(float seconds, Curve hertz, Func<float, float, float> shape, double phase = 0) =>
        new Signal(seconds).Map(
            (_, t) =>
            {
                var step = hertz.At(t) * Signal.SampleTime;
                var sample = shape((float)phase, step);
                phase += step;
                phase -= (int)phase;
                return sample;
            }
        );

    /// <summary>A saw whose drop is spread over two samples, which keeps high notes from aliasing.</summary>
    static float Ramp(float phase, float step)
    {
        var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }
}
