/*
 * Supplies the menu's music and its short cues as static properties, with private helpers for the
 * longer recipes. SoundLibrary.Common finds the clips by reflection: it reads every public
 * property and casts it to SoundClip, so a public property of another type would throw there. The
 * cues are created once, when the class is initialised. Their recipes layer Foley's noises with
 * phrases and chords written out as notes.
 */
using KiClash.Platform.Audio;
using static KiClash.Content.Sound.Drums;
using static KiClash.Content.Sound.Foley;
using static KiClash.Content.Sound.Instruments;
using static KiClash.Content.Sound.Notation;

namespace KiClash.Content.Sound;

/// <summary>The menu's music and its cues, which are in the music's key.</summary>
public static class MenuSounds
{
    /// <summary>
    /// Forwards on each read instead of storing the clip, so reading a cue does not set off
    /// MenuTheme's initialiser.
    /// </summary>
    public static SoundClip Music => MenuTheme.Clip;

    public static SoundClip Click { get; } =
        Cue.Once("click", 0.22f, -24, () => Knock(0.07f, Hertz(74)) + Ping(0.11f, Hertz(86)).Delayed(0.025f) * 0.5f);

    /// <summary>
    /// The shower lasts 0.6 seconds with its tail, and the ping that starts at 0.3 ends at 0.8,
    /// inside the clip's 0.9.
    /// </summary>
    public static SoundClip Coins { get; } =
        Cue.Once("coins", 0.9f, -23, () => CoinShower(0.4f) + Ping(0.5f, Hertz(93)).Delayed(0.3f) * 0.6f);

    public static SoundClip Reward { get; } =
        Cue.Once(
            "reward",
            1.6f,
            -17,
            () => Phrase(Bell, 0.075f, "A4:1 D5:1 F#5:1 E5:1 A5:1 D6:5") + Glow(0.6f).Delayed(0.3f),
            room: 0.35f
        );

    public static SoundClip Unlock { get; } = Cue.Jingle("unlock", 2.3f, -15, LockOpening);

    public static SoundClip Error { get; } =
        Cue.Once(
            "error",
            0.5f,
            -21,
            () =>
                Phrase(Pluck, 0.06f, "F3:2 D3:3") + Phrase(Pluck, 0.06f, "B3:2 G#3:3") * 0.7f + Thump(0.1f, 110) * 0.4f
        );

    /// <summary>
    /// The unnamed 0.1 is the room, the parameter that Reward names.
    /// </summary>
    public static SoundClip WheelTick { get; } =
        Cue.Once(
            "wheel-tick",
            0.09f,
            -29,
            () => Knock(0.035f, 1100) + Knock(0.05f, 420) * 0.5f,
            0.1f,
            pitchSpread: 0.05f
        );

    public static SoundClip WheelWin { get; } = Cue.Jingle("wheel-win", 2.3f, -15, Jackpot);

    /// <summary>
    /// The extra 0.2 seconds give the fade of 0.25 somewhere to run, so coins fall at full level
    /// for nearly all of the time asked for.
    /// </summary>
    static Signal CoinShower(float seconds) =>
        Oscillators
            .Scatter(seconds + 0.2f, 30, size => Ping(0.16f, 2600 + 1900 * size) + Smack(0.008f, 5000) * 0.3f)
            .Held(0.001f, 0.25f)
            .Peak();

    static Signal Glow(float seconds) =>
        Together(Pad, seconds, "D4 A4 F#5") * 0.25f + Sparkle(seconds + 0.5f, 18, 86).Struck() * 0.5f;

    /// <summary>
    /// The riser starts at 0.1 and is loudest 85% of the way through its 0.35 seconds, at about
    /// 0.4. The fanfare's delay of 0.42 lands it just after that crest, so the two must move
    /// together.
    /// </summary>
    static Signal LockOpening() =>
        Knock(0.05f, 700) * 0.8f
        + (Knock(0.09f, 330) + Ping(0.2f, 1760) * 0.4f).Delayed(0.09f)
        + Riser(0.35f, 500, 5000).Delayed(0.1f) * 0.4f
        + (
            Together(Brass, 0.9f, "D3 A3 F#4 A4 D5") * 0.35f
            + Phrase(Bell, 0.09f, "D5:1 A5:1 D6:1 F#6:4") * 0.45f
            + Thump(0.4f, 73) * 0.6f
            + Cymbal(1.4f) * 0.3f
            + Glow(1.1f)
        ).Delayed(0.42f);

    /// <summary>
    /// Both phrases take eight steps of 0.09 seconds to reach their last long note, which is 0.72:
    /// the delay of the closing chord. Change the step or the notes before the last, and the delay
    /// must follow.
    /// </summary>
    static Signal Jackpot() =>
        Phrase(Brass, 0.09f, "A4:1 B4:1 D5:2 B4:1 D5:1 E5:2 F#5:8") * 0.7f
        + Phrase(Bell, 0.09f, "A5:1 B5:1 D6:2 B5:1 D6:1 E6:2 F#6:4") * 0.35f
        + (Together(Brass, 0.7f, "D4 A4 D5") * 0.3f + Tom(73) * 0.6f + CoinShower(1) * 0.5f + Glow(0.8f)).Delayed(
            0.72f
        );
}
