using static KiClash.Content.Sound.Curve;
using static KiClash.Content.Sound.Oscillators;

namespace KiClash.Content.Sound;

/// <summary>The noises that the cues are layered from. Each peaks at about 1.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow. It is overdriven so that small speakers have something of it to play.</summary>
    public static Signal Thump(float seconds, float hertz) =>
        Sine(seconds, Settle(3.6f * hertz, hertz, seconds / 10)).Struck().Drive(2.5f);

    /// <summary>The crack of a blow's first instant.</summary>
    public static Signal Smack(float seconds, float hertz) =>
        Noise(seconds).BandPass(Settle(2 * hertz, 0.6f * hertz, seconds / 4), 0.8f).Struck().Drive(2.5f);

    public static Signal Punch(float seconds, float hertz) =>
        (
            Thump(seconds, hertz) * 0.6f
            + Smack(0.55f * seconds, 26 * hertz) * 0.9f
            + Smack(0.9f * seconds, 8 * hertz) * 0.8f
        ).Drive(2.2f);

    public static Signal Zap(float seconds, float fromHertz, float toHertz) =>
        Fm(seconds, Settle(fromHertz, toHertz, seconds / 5), 0.5f, Settle(3, 1, seconds / 3)).Struck(0.003f);

    /// <summary>Air cut by a limb: loudest and brightest a third of the way through.</summary>
    public static Signal Swish(float seconds, float lowHertz, float highHertz) =>
        Noise(seconds)
            .BandPass(Through((0, lowHertz), (seconds / 3, highHertz), (seconds, lowHertz)), 2.2f)
            .LowPass(2.5f * highHertz)
            .Held(seconds / 3, 2 * seconds / 3)
            .Peak();

    /// <summary>Air drawn in, rising up to the moment at which something is let go.</summary>
    public static Signal Riser(float seconds, float lowHertz, float highHertz) =>
        Noise(seconds).BandPass(Sweep(lowHertz, highHertz, seconds), 3).Held(0.85f * seconds, 0.15f * seconds).Peak();

    public static Signal Blast(float seconds, float hertz) =>
        (
            (Noise(seconds).LowPass(Settle(5500, 260, seconds / 7)).Peak(1.4f) * Flutter(28, 0.45f)).Struck()
            + Thump(0.6f * seconds, hertz) * 0.55f
            + Crackle(seconds, 45, 1500).Struck(0.1f) * 0.3f
        ).Drive(2);

    /// <summary>The steady body of a beam.</summary>
    public static Signal Roar(float seconds, Curve hertz) =>
        (
            Saws(seconds, hertz * Flutter(19, 0.025f), 0.02f).LowPass(hertz * 14, 1.5f).Peak(0.8f)
            + Noise(seconds).LowPass(hertz * 20).Peak() * Flutter(33, 0.5f)
        )
            .Drive(2.5f)
            .LowPass(6000);

    public static Signal Crackle(float seconds, float perSecond, float hertz) =>
        Scatter(seconds, perSecond, size => Smack(0.004f + 0.016f * size, hertz * (1.5f - size))).Peak();

    /// <summary>Small chimes on a pentatonic scale, which clash with nothing.</summary>
    public static Signal Sparkle(float seconds, float perSecond, int lowestPitch)
    {
        int[] scale = [0, 2, 4, 7, 9, 12, 14, 16];
        return Scatter(
                seconds,
                perSecond,
                pick => Ping(0.22f, Notation.Hertz(lowestPitch + scale[(int)(pick * scale.Length)]))
            )
            .Peak();
    }

    /// <summary>Struck metal or glass.</summary>
    public static Signal Ping(float seconds, float hertz) =>
        Sine(seconds, hertz).Struck() * 0.75f + Sine(seconds / 2, 2.76f * hertz).Struck() * 0.25f;

    /// <summary>Struck wood.</summary>
    public static Signal Knock(float seconds, float hertz) =>
        Fm(seconds, Settle(1.3f * hertz, hertz, 0.005f), 2.3f, Settle(1.6f, 0, seconds / 5)).Struck()
        + Smack(0.012f, 4 * hertz) * 0.35f;
}
