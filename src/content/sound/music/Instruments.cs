/*
 * Makes pitched notes, one method to an instrument, all of the Instrument delegate's shape, so
 * that songs and phrases can take any of them. A note runs from oscillators through a filter to an
 * envelope. Most methods add a tail to the length asked for, so that the fade falls wholly or
 * partly after the note's written end.
 */
using static KiClash.Content.Sound.Curve;
using static KiClash.Content.Sound.Oscillators;

namespace KiClash.Content.Sound;

/// <summary>Makes one note, held for so many seconds. It may ring on beyond them.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

internal static class Instruments
{
    public static Signal Lead(float hertz, float seconds)
    {
        var pitch = Settle(0.97f * hertz, hertz, 0.02f) * Wobble(5.8f, 0.008f, onset: 0.45f);
        var length = seconds + 0.04f;
        // The pulse sounds an octave below the saws. With the 0.04 seconds added above, a note of
        // 0.5 lasts 0.54 and begins its fade of 0.06 at 0.48.
        return (Saws(length, pitch, 0.004f) + Pulse(length, pitch * 0.5f, 0.35f) * 0.22f)
                .LowPass(Settle(6500, 3400, 0.15f), 1.1f)
                .Held(0.006f, 0.06f) * Settle(1, 0.75f, 0.12f);
    }

    public static Signal Flute(float hertz, float seconds)
    {
        var pitch = Settle(0.985f * hertz, hertz, 0.03f) * Wobble(5, 0.006f, onset: 0.5f);
        var length = seconds + 0.1f;
        // The breath is centred an octave above the note and drops quickly from 0.9 to 0.22, so it
        // is heard mainly as the puff at the start.
        var breath = Noise(length).BandPass(2 * hertz, 3) * Settle(0.9f, 0.22f, 0.05f);
        return (Fm(length, pitch, 1, Settle(1.1f, 0.7f, 0.1f)) + breath).Held(0.04f, 0.14f) * Settle(1, 0.7f, 0.4f);
    }

    /// <summary>
    /// The filter opens and half closes again, in proportion to the note: at 220 hertz it goes from
    /// 330 to 1760 in 0.05 seconds, then back to 990.
    /// </summary>
    public static Signal Brass(float hertz, float seconds) =>
        Saws(seconds + 0.12f, Settle(0.97f * hertz, hertz, 0.025f) * Wobble(5.5f, 0.005f, onset: 0.5f))
            .LowPass(Through((0, 1.5f * hertz), (0.05f, 8 * hertz), (0.5f, 4.5f * hertz)))
            .Held(0.012f, 0.08f + seconds / 3);

    /// <summary>
    /// Rise and fall together take 0.8 seconds, so a note must be held for at least 0.4 for both to
    /// fit without overlapping.
    /// </summary>
    public static Signal Pad(float hertz, float seconds) =>
        Saws(seconds + 0.4f, hertz, 0.008f).LowPass(Wobble(0.4f, 0.25f) * 1700).Held(0.25f, 0.55f);

    public static Signal Keys(float hertz, float seconds) =>
        (
            Fm(seconds + 0.3f, hertz, 1, Settle(1.8f, 0.5f, 0.25f)) * Settle(1, 0.15f, 0.5f)
            + Sine(0.15f, 7 * hertz).Struck() * 0.1f
        ).Held(0.003f, 0.3f);

    public static Signal Pluck(float hertz, float seconds) =>
        Pulse(seconds + 0.25f, hertz, 0.3f).LowPass(Settle(9 * hertz, 1.5f * hertz, 0.07f), 1.2f).Struck(0.002f);

    public static Signal Bell(float hertz, float seconds) =>
        Fm(seconds + 0.8f, hertz, 2, Settle(1.2f, 0.2f, 0.12f)).Struck(0.002f)
        + Sine(0.3f, 4.02f * hertz).Struck() * 0.25f;

    /// <summary>A root and its fifth through an overdriven amplifier. Short notes are muted with the palm.</summary>
    public static Signal PowerChord(float hertz, float seconds)
    {
        var length = seconds + 0.02f;
        // A factor of 1.498 is a fifth in equal temperament, seven semitones up.
        var strings = Saws(length, hertz, 0.003f) + Saw(length, 1.498f * hertz) * 0.6f;
        // At the battle theme's 0.1 seconds a step, a note of one step is muted and one of two
        // steps rings.
        var tone = seconds < 0.15f ? Settle(3200, 700, 0.035f) : Settle(3800, 2600, 0.2f);
        // The order matters: the first low-pass dulls the strings before the overdrive makes new
        // harmonics from them, and the filters after it shape those harmonics as a loudspeaker
        // would.
        return strings.LowPass(1800).Drive(7).HighPass(150).LowPass(tone, 1).LowPass(5500).Held(0.003f, 0.035f);
    }

    /// <summary>
    /// The sine keeps the fundamental strong while the saw's filter closes from 2000 to 420 hertz.
    /// </summary>
    public static Signal DrivenBass(float hertz, float seconds) =>
        (Saw(seconds, hertz).LowPass(Settle(2000, 420, 0.06f), 1.4f) + Sine(seconds, hertz) * 0.7f)
            .Drive(1.6f)
            .Held(0.004f, 0.025f);

    public static Signal RoundBass(float hertz, float seconds) =>
        (Sine(seconds, hertz) + Saw(seconds, hertz).LowPass(Settle(900, 300, 0.1f)) * 0.6f).Held(0.008f, 0.07f)
        * Settle(1, 0.55f, 0.3f);
}
