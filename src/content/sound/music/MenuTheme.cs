/*
 * Builds the menu's looping clip from sections of 8, 8 and 4 bars, about 53 seconds in all.
 * Song.Loop pairs the chords of each section with the method that arranges it, and runs those
 * methods in order when the clip is synthesised. Figures take their notes from the section's
 * chords, but tunes are fixed notes, so a changed chord must still suit the melody over it.
 */
using KiClash.Platform.Audio;
using static KiClash.Content.Sound.Drums;
using static KiClash.Content.Sound.Instruments;

namespace KiClash.Content.Sound;

/// <summary>The menu's music, in D major: a flute's theme, an answer on bells, and four bars of open sky.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// Each bar must add up to 16 sixteenths, as 3+3+2+6+1+1 does in the first, or the bar line
    /// throws a FormatException. Eight bars match the section's eight chords; a longer tune would
    /// not be cut but would sound on into the next section.
    /// </summary>
    const string ThemeTune = """
        F#5:3 A5:3 E5:2 F#5:6 D5:1 E5:1 | F#5:3 D5:3 B4:2 A4:4 B4:3 -:1 |
        D5:3 F#5:3 B4:2 D5:6 B4:1 D5:1 | E5:6 C#5:2 A4:6 -:2 |
        F#5:3 A5:3 E5:2 F#5:6 A5:1 B5:1 | C#6:3 A5:3 F#5:2 E5:4 F#5:3 -:1 |
        B5:3 A5:3 F#5:2 D5:4 E5:2 F#5:2 | E5:12 -:4 |
        """;

    const string AnswerTune = """
        -:2 B4:2 E5:2 G5:2 B5:4 A5:2 G5:2 | A5:6 E5:2 C#5:8 |
        -:2 D5:2 G5:2 B5:2 D6:4 C#6:2 B5:2 | A5:6 F#5:2 D5:8 |
        -:2 B4:2 E5:2 G5:2 B5:4 A5:2 G5:2 | A5:4 C#6:4 E6:6 C#6:2 |
        D6:3 B5:3 G5:2 F#5:4 G5:2 B5:2 | A5:16 |
        """;

    const string AnswerHarmony = """
        -:16 | -:16 | -:16 | -:16 | G4:8 B4:8 | C#5:8 A4:8 | B4:8 D5:8 | C#5:12 -:4 |
        """;

    const string SkyTune = """
        F#5:3 A5:3 D5:10 | E5:3 A5:3 C#5:10 | D5:3 F#5:3 B5:10 | A5:8 E5:4 D5:2 E5:2 |
        """;

    /// <summary>
    /// Levels only balance the parts, since mastering rescales the sum. They also scale the sends:
    /// the flute feeds the hall 0.32 * 0.35 = 0.112.
    /// </summary>
    static readonly Seat FluteSeat = new(0.32f, Room: 0.35f, Echo: 0.2f);
    static readonly Seat BellSeat = new(0.36f, Pan: 0.1f, Room: 0.35f, Echo: 0.3f);
    static readonly Seat BassSeat = new(0.25f);
    static readonly Seat PadSeat = new(0.08f, Pan: 0.8f, Room: 0.6f);
    static readonly Seat PluckSeat = new(0.13f, Pan: -0.45f, Room: 0.3f, Echo: 0.4f);

    public static SoundClip Clip { get; } =
        Song.Loop(
            "menu-music",
            beatsPerMinute: 90,
            decibels: -20,
            new("Dmaj7 Bm7 Gmaj7 A Dmaj7 F#m7 Gmaj7 A", Theme),
            new("Em7 F#m7 Gmaj7 Bm7 Em7 F#m7 Gmaj7 A", Answer),
            new("Gmaj7 A Bm7 Asus", Sky)
        );

    static void Theme(Song song)
    {
        Groove(song, kick: "X.....x...X.....", shaker: "x.Xox.X.x.Xox.Xo");
        song.Figure(Pluck, PluckSeat with { Level = 0.1f }, "..2...4...2.3.2.");
        song.Tune(Flute, FluteSeat, ThemeTune);
    }

    static void Answer(Song song)
    {
        Groove(song, kick: "X..x..x...X...x.", shaker: "xoXo");
        song.Figure(Pluck, PluckSeat, "0.2.4.23.2.42.1.");
        song.Tune(Bell, BellSeat, AnswerTune);
        song.Tune(Flute, FluteSeat with { Level = 0.2f, Pan = -0.3f }, AnswerHarmony);
    }

    static void Sky(Song song)
    {
        song.Open(Gong(3.5f, 98), new(0.16f, Room: 0.6f));
        song.Beat(Shaker(), new(0.18f, Pan: 0.4f, Room: 0.3f), "..x.");
        song.Figure(RoundBass, BassSeat, "0---------------", lowestRoot: "A1");
        song.Figure(Pad, PadSeat with { Level = 0.13f }, "x---------------");
        // The 5 wraps round the four-note chord to note 1, an octave up: over Gmaj7, a high B.
        song.Figure(Pluck, PluckSeat with { Level = 0.17f }, "0.1.2.4.5.4.2.1.");
        song.Tune(Keys, BellSeat with { Level = 0.3f }, SkyTune);
        // Six signs in 64 steps begin at step 58, so the last stroke falls on step 63, just before
        // the loop returns to the theme.
        song.Fill(Tom(110), new(0.3f, Pan: -0.3f, Room: 0.4f), "o.ox.x");
    }

    static void Groove(Song song, string kick, string shaker)
    {
        song.Open(Cymbal(2.5f), new(0.12f, Pan: -0.3f, Room: 0.5f));
        song.Beat(SoftKick(), new(0.6f), kick);
        // At 32 signs this spans two bars, so the light touch, at a third of the level, ends every
        // second bar.
        song.Beat(Rim(), new(0.52f, Pan: -0.1f, Room: 0.35f), "....X.......X.......X.......X..o");
        song.Beat(Shaker(), new(0.26f, Pan: 0.4f, Room: 0.15f), shaker);
        // Roots are the first at or above A1, so D sounds as D2 but A as A1.
        song.Figure(RoundBass, BassSeat, "0-----0-..2---4-", lowestRoot: "A1");
        song.Figure(Keys, new(0.12f, Pan: 0.4f, Room: 0.3f), "x-----x---x-----");
        song.Figure(Pad, PadSeat, "x---------------");
    }
}
