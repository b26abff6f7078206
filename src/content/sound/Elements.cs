/*
 * Builds the twelve textures that HeroSounds hands out, one to each hero family, all matching the
 * Element delegate. A recipe is a sum of layers: filtered noise from Rush, oscillators, or grains
 * strewn by Scatter. In every recipe the pitch curve multiplies the frequency of at least one
 * layer, so FamilySound can bend the whole by passing a sweep, while layers with fixed frequencies
 * stay where they are. The factors after each layer set the balance between them.
 */
using static KiClash.Content.Sound.Curve;
using static KiClash.Content.Sound.Foley;
using static KiClash.Content.Sound.Oscillators;

namespace KiClash.Content.Sound;

/// <summary>The steady sound of a family's power. <paramref name="pitch"/> bends it: 1 is its natural height.</summary>
internal delegate Signal Element(float seconds, Curve pitch);

internal static class Elements
{
    public static Signal Wind(float seconds, Curve pitch) =>
        Rush(seconds, pitch * Wobble(3.5f, 0.25f) * 700, 3)
        + Rush(seconds, pitch * Flutter(6, 0.15f) * 1500, 22) * 0.7f;

    public static Signal Lightning(float seconds, Curve pitch) =>
        Saw(seconds, pitch * Flutter(60, 0.4f) * 110).HighPass(600).Drive(4).LowPass(6000) * Flutter(37, 0.9f) * 0.5f
        + Crackle(seconds, 90, 4200);

    public static Signal Fire(float seconds, Curve pitch) =>
        Rush(seconds, pitch * 420, 0.6f) * Flutter(21, 0.7f) + Crackle(seconds, 32, 2600) * 0.6f;

    public static Signal Plasma(float seconds, Curve pitch) =>
        Fm(seconds, pitch * Wobble(17, 0.08f) * 330, 1.5f, Wobble(6, 0.6f) * 3)
        + Pulse(seconds, pitch * 82, 0.2f).LowPass(Wobble(9, 0.6f) * 1200, 4) * 0.4f;

    /// <summary>
    /// Scatter's size runs from 0 to just under 1, as Sparkle's use of it as an array index shows,
    /// so the knocks lie between 350 and 1050 hertz.
    /// </summary>
    public static Signal Thorns(float seconds, Curve pitch) =>
        Scatter(seconds, 42, size => Knock(0.05f, 350 + 700 * size)).Peak()
        + Saw(seconds, pitch * Flutter(9, 0.3f) * 38).BandPass(pitch * 620, 7).Peak(0.6f)
        + Rush(seconds, 4200, 1) * Flutter(16, 0.9f) * 0.25f;

    public static Signal Blades(float seconds, Curve pitch) =>
        Rush(seconds, pitch * Wobble(9, 0.35f) * 2400, 4) * Wobble(9, 0.8f)
        + Scatter(seconds, 9, size => Fm(0.35f, 1900 + 900 * size, 1.41f, 0.9f).Struck(0.01f)).Peak(0.7f);

    /// <summary>
    /// Each bubble slides upwards as it sounds: at size 0.5 it starts at 650 hertz and reaches 1365
    /// at the end of its 0.07 seconds.
    /// </summary>
    public static Signal Tides(float seconds, Curve pitch) =>
        Rush(seconds, pitch * Wobble(2, 0.35f) * 1100, 0.6f)
        + Scatter(seconds, 38, size => Sine(0.07f, Sweep(1, 2.1f, 0.07f) * (300 + 700 * size)).Struck(0.004f))
            .Peak(0.9f);

    public static Signal Frost(float seconds, Curve pitch) =>
        Scatter(seconds, 44, size => Ping(0.13f, 2200 + 3000 * size)).Peak() + Rush(seconds, pitch * 3200, 5) * 0.6f;

    public static Signal Magma(float seconds, Curve pitch) =>
        Rush(seconds, pitch * 150, 1.2f).Drive(2.5f) * Flutter(13, 0.6f) + Crackle(seconds, 26, 650) * 0.8f;

    /// <summary>
    /// The three stacks form a major triad, G, B and D; pitch multiplies all three alike, so the
    /// chord keeps its shape when bent.
    /// </summary>
    public static Signal Sunlight(float seconds, Curve pitch) =>
        (Saws(seconds, pitch * 392) + Saws(seconds, pitch * 494) + Saws(seconds, pitch * 587))
            .LowPass(pitch * 3000)
            .Peak()
        + Rush(seconds, 6000, 2) * Wobble(14, 0.5f) * 0.25f;

    public static Signal NightSky(float seconds, Curve pitch) =>
        Fm(seconds, pitch * Wobble(5, 0.02f) * 247, 2.01f, 1.4f) * 0.4f
        + Fm(seconds, pitch * Wobble(4, 0.02f) * 587, 0.5f, 0.8f) * 0.3f
        + Sparkle(seconds, 17, 86);

    public static Signal RawKi(float seconds, Curve pitch) =>
        Saws(seconds, pitch * 165, 0.02f).LowPass(pitch * 1300, 3) * Wobble(15, 0.4f)
        + Rush(seconds, pitch * 1800, 2) * 0.6f;

    /// <summary>
    /// Peak comes last because a narrow band lets through less of the noise than a wide one.
    /// Without it a layer's loudness would hang on its sharpness, and the mixing factors above
    /// would lose their meaning.
    /// </summary>
    static Signal Rush(float seconds, Curve hertz, float sharpness) => Noise(seconds).BandPass(hertz, sharpness).Peak();
}
