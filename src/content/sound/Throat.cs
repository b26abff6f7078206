using static KiClash.Content.Sound.Curve;
using static KiClash.Content.Sound.Oscillators;

namespace KiClash.Content.Sound;

/// <summary>The three lowest resonances of a mouth, in hertz, by which the ear tells a vowel.</summary>
internal readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(780, 1220, 2600);
    public static readonly Vowel Eh = new(580, 1800, 2550);
    public static readonly Vowel Ee = new(330, 2200, 2900);
    public static readonly Vowel Oh = new(540, 880, 2500);
    public static readonly Vowel Oo = new(360, 760, 2350);
}

/// <summary>A hero's voice.</summary>
/// <param name="Hertz">The pitch of a shout.</param>
/// <param name="Size">Above 1 the resonances are lower, as in a larger body.</param>
/// <param name="Growl">From 0, clear, to 1, a rasp.</param>
/// <param name="From">The vowel that a shout opens on.</param>
/// <param name="To">The vowel that it is held on.</param>
internal sealed record Throat(float Hertz, float Size, float Growl, Vowel From, Vowel To)
{
    /// <summary>The ring of a helmet or of a body that is not flesh: the delay of its echo, in seconds.</summary>
    public float Ring { get; init; }

    /// <summary>A long cry that climbs as the power gathers.</summary>
    public Signal Cry(float seconds, float climb) =>
        Utter(
            seconds,
            Through((0, 0.72f), (0.2f * seconds, 0.9f), (0.8f * seconds, climb), (seconds, 0.9f * climb)),
            0.5f * seconds
        ) * Through((0, 0.6f), (0.7f * seconds, 1));

    /// <summary>A bark that leaps up and falls away.</summary>
    public Signal Shout(float seconds) =>
        Utter(
            seconds,
            Through((0, 0.95f), (0.18f * seconds, 1.3f), (0.55f * seconds, 1.2f), (seconds, 0.8f)),
            0.25f * seconds
        );

    Signal Utter(float seconds, Curve melody, float opening)
    {
        var pitch = melody * Hertz * Flutter(47, 0.012f + 0.04f * Growl) * Wobble(6, 0.015f, onset: 0.5f);
        // The breath comes first and the cords join it, which is heard as an "h".
        var cords = Saw(seconds, pitch).Held(0.06f, 0.01f) * Wobble(0.29f * Hertz, 0.7f * Growl) * Flutter(23, 0.15f);
        var source = cords + Noise(seconds).LowPass(5000) * Settle(0.9f, 0.15f + 0.25f * Growl, 0.04f);

        var voice =
            Resonance(From.First, To.First, 5)
            + Resonance(From.Second, To.Second, 8) * 1.1f
            + Resonance(From.Third, To.Third, 10) * 0.9f
            + Resonance(3500, 3600, 10) * 0.5f
            + source.LowPass(1.5f * Hertz) * 0.15f;
        if (Ring > 0)
            voice.Echo(Ring, 0.55f);
        return voice.Drive(1.5f + 2 * Growl).LowPass(6000).Held(0.012f, Math.Min(0.2f, seconds / 2));

        Signal Resonance(float from, float to, float sharpness) =>
            source.Copy().BandPass(Through((0, from / Size), (opening, to / Size)), sharpness);
    }
}
