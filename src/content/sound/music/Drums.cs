/*
 * Synthesises single drum hits, each method returning a fresh Signal and keeping no state. Most
 * pair a tone, often with a pitch that drops at once, with a short burst of filtered noise for the
 * stick or the wires. BattleTheme strings the hits into patterns, while menu cues and FamilySound
 * use some of them alone.
 */
using static KiClash.Content.Sound.Curve;
using static KiClash.Content.Sound.Oscillators;

namespace KiClash.Content.Sound;

internal static class Drums
{
    public static Signal Kick() =>
        Sine(0.26f, Settle(210, 50, 0.022f)).Struck().Drive(2) + Noise(0.015f).BandPass(3200, 1).Struck() * 0.7f;

    public static Signal SoftKick() => Sine(0.32f, Settle(135, 52, 0.025f)).Struck(0.003f);

    public static Signal Snare() =>
        (Sine(0.14f, Settle(320, 185, 0.015f)).Struck() + Noise(0.27f).BandPass(3300, 0.5f).Struck() * 1.9f).Drive(
            1.8f
        );

    public static Signal Rim() =>
        (Fm(0.06f, 470, 3.6f, 1.5f).Struck() * 0.6f + Noise(0.12f).BandPass(2200, 1.2f).Struck() * 1.6f).Peak();

    /// <summary>
    /// The skin starts 1.7 times too high and settles: Tom(165) falls from about 280 hertz to 165,
    /// with its stick noise around 1155.
    /// </summary>
    public static Signal Tom(float hertz) =>
        Sine(0.45f, Settle(1.7f * hertz, hertz, 0.04f)).Struck() + Noise(0.09f).BandPass(7 * hertz, 0.8f).Struck();

    public static Signal Shaker() => Noise(0.1f).BandPass(7000, 1.2f).Struck(0.015f).Peak();

    /// <summary>A closed hi-hat when short, an open one when longer, a crash at a second or two.</summary>
    public static Signal Cymbal(float seconds) =>
        (Noise(seconds) + Fm(seconds, 3170, 1.37f, 5) * 0.25f)
            .HighPass(seconds < 1 ? 6500 : 3500)
            .LowPass(12000)
            .Struck()
            .Peak();

    /// <summary>
    /// The modulation grows from 2 to 4 over the first 0.15 seconds and then ebbs, so the gong
    /// blooms after the stroke instead of being brightest at it.
    /// </summary>
    public static Signal Gong(float seconds, float hertz) =>
        (
            Fm(seconds, hertz, 1.41f, Through((0, 2), (0.15f, 4), (seconds, 0.8f)))
            + Fm(seconds, 2.32f * hertz, 1.19f, Settle(3, 0.5f, 0.6f)) * 0.5f
        ).Struck(0.004f);
}
