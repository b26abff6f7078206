/*
 * Writes the battle track as five sections and hands them to Song.Loop, each as a line of chords
 * with a method that fills it. A section method adds drums, riffs and a tune to the Song it is
 * given, through the shared helpers Kit, Guitars, TomFill and SnareRoll. Patterns and tunes are
 * text, counted in steps, sixteen to a bar. The seats hold each instrument's level and place in
 * the mix. Static initialisers run from top to bottom, so the seats must stay above Clip to be set
 * before Song.Loop is called.
 */
using KiClash.Platform.Audio;
using static KiClash.Content.Sound.Drums;
using static KiClash.Content.Sound.Instruments;

namespace KiClash.Content.Sound;

/// <summary>The battle's music, in E minor: a riff, the theme, a climb, the chorus, and a lull to draw breath.</summary>
internal static class BattleTheme
{
    /// <summary>
    /// The number after each colon is a length in steps, and "-" is a rest. Every bar must add up
    /// to 16, as the first does: 3+3+2+4+2+1+1. The eight bars match the eight chords given to
    /// Theme below.
    /// </summary>
    const string ThemeTune = """
        E4:3 B4:3 A4:2 B4:4 -:2 G4:1 A4:1 | B4:3 D5:3 B4:2 A4:2 G4:2 E4:4 |
        G4:3 C5:3 B4:2 C5:4 -:2 B4:1 C5:1 | D5:3 A4:3 F#4:2 A4:6 -:2 |
        E4:3 B4:3 A4:2 B4:4 -:2 G4:1 A4:1 | B4:3 D5:3 E5:2 G5:2 F#5:2 E5:4 |
        E5:3 C5:3 G4:2 C5:2 D5:2 E5:4 | F#5:6 D#5:2 B4:6 -:2 |
        """;

    const string ClimbTune = """
        A4:6 C5:2 E5:8 | B4:6 D5:2 F#5:8 | C5:6 E5:2 G5:8 | A5:4 F#5:4 D5:2 E5:2 F#5:4 |
        """;

    /// <summary>
    /// Eight bars for the chorus's eight chords. Lead and brass both play this text, so an edit
    /// changes both.
    /// </summary>
    const string ChorusTune = """
        G5:6 E5:2 G5:2 A5:4 G5:2 | F#5:6 D5:2 A4:4 D5:2 E5:2 |
        F#5:6 D5:2 F#5:2 A5:4 F#5:2 | G5:3 F#5:3 E5:6 -:2 B4:2 |
        E5:6 C5:2 E5:2 A5:4 G5:2 | F#5:3 G5:3 A5:2 B5:4 A5:4 |
        G5:3 E5:3 G5:2 C6:4 B5:2 A5:2 | B5:8 F#5:4 D#5:4 |
        """;

    const string LullTune = """
        E5:3 B5:3 A5:2 B5:8 | G5:3 E5:3 D5:2 E5:8 | D5:3 B5:3 A5:2 B5:4 D6:4 | A5:6 F#5:2 D5:8 |
        E5:3 B5:3 A5:2 B5:8 | C6:3 B5:3 G5:2 E5:8 | A5:3 E5:3 C5:2 E5:4 A5:4 | F#5:8 B5:8 |
        """;

    /// <summary>
    /// Sections share these seats so that an instrument keeps its place from one to the next. Where
    /// a section needs another level it takes a copy by "with", which leaves the seat itself
    /// unchanged.
    /// </summary>
    static readonly Seat LeadSeat = new(0.58f, Room: 0.25f, Echo: 0.22f);
    static readonly Seat BassSeat = new(0.27f);
    static readonly Seat PadSeat = new(0.11f, Pan: 0.7f, Room: 0.4f);
    static readonly Seat PluckSeat = new(0.15f, Pan: 0.45f, Room: 0.2f, Echo: 0.45f);
    static readonly Seat SnareSeat = new(0.68f, Room: 0.18f);

    /// <summary>
    /// A section is as long as its chord line, one chord to a bar, so a tune needs as many bars as
    /// there are chords. The five lines make 4+8+4+8+8 = 32 bars; at 150 beats a minute and four
    /// beats to a bar, that is 1.6 seconds each and 51.2 in all.
    /// </summary>
    public static SoundClip Clip { get; } =
        Song.Loop(
            "battle-music",
            beatsPerMinute: 150,
            decibels: -21.5f,
            new("Em Em C D", Riff),
            new("Em Em C D Em Em C B", Theme),
            new("Am Bm C D", Climb),
            new("C D Bm Em Am D C B", Chorus),
            new("Em C G D Em C Am B", Lull)
        );

    static void Riff(Song song)
    {
        Kit(song, kick: "X..X..X...X..X..", snare: "....X.......X...", hats: "X.x.X.x.X.x.X.xo");
        Guitars(song, "0-00-00-000-00-0", 0.2f);
        song.Figure(DrivenBass, BassSeat, "0-00-00-000-04-0", lowestRoot: "A1");
        // This figure is 32 steps long, so it spans two bars and fits the four-bar section twice.
        song.Figure(Brass, new(0.15f, Pan: 0.4f, Room: 0.35f), "x-.x-.x-..........x-..x-.x-.x-..");
        TomFill(song);
    }

    static void Theme(Song song)
    {
        Kit(song, kick: "X.....X.X.....x.", snare: "....X.......X..o", hats: "X.x.X.x.X.x.X.x.");
        Guitars(song, "0-.0.00-.00.0.00", 0.16f);
        song.Figure(DrivenBass, BassSeat, "0-0-4-0-0-0-4-02", lowestRoot: "A1");
        song.Figure(Pad, PadSeat with { Level = 0.07f }, "x---------------");
        song.Tune(Lead, LeadSeat, ThemeTune);
        TomFill(song);
    }

    static void Climb(Song song)
    {
        Kit(song, kick: "X...X...X...X...", snare: "........X.......", hats: "xoXoxoXoxoXoxoXo");
        Guitars(song, "0-----0---------", 0.13f);
        song.Figure(DrivenBass, BassSeat, "0-000-000-000-00", lowestRoot: "A1");
        // Four steps long, so the arpeggio comes round four times in a bar.
        song.Figure(Pluck, PluckSeat, "0124", lowestRoot: "E4");
        song.Tune(Lead, LeadSeat, ClimbTune);
        SnareRoll(song);
    }

    static void Chorus(Song song)
    {
        Kit(song, kick: "X...X...X...X.x.", snare: "....X.......X...", hats: "xo.oxo.oxo.oxo.o");
        song.Beat(Cymbal(0.3f), new(0.28f, Pan: 0.3f), "..X.");
        Guitars(song, "0-----0---0-0-00", 0.15f);
        song.Figure(DrivenBass, BassSeat, "0-4-0-4-0-4-0-44", lowestRoot: "A1");
        song.Figure(Pad, PadSeat, "x---------------");
        song.Figure(Pluck, PluckSeat, "0245421245654212", lowestRoot: "E4");
        song.Tune(Lead, LeadSeat, ChorusTune);
        // The brass doubles the lead an octave lower, so the tune's opening G5 sounds here as G4.
        song.Tune(Brass, new(0.26f, Pan: -0.3f, Room: 0.3f), ChorusTune, octave: -1);
        TomFill(song);
    }

    static void Lull(Song song)
    {
        Kit(song, kick: "X.....x...X.....", snare: "........X.......", hats: "x.oox.oox.oox.oo");
        song.Beat(Tom(82), new(0.4f, Pan: -0.2f, Room: 0.3f), "...x........x.xo");
        song.Figure(DrivenBass, BassSeat, "0-----0---0---4-", lowestRoot: "A1");
        song.Figure(Pad, PadSeat with { Level = 0.14f }, "x---------------");
        song.Figure(Pluck, PluckSeat with { Level = 0.2f }, "0.20.24.0.20.242");
        // The bell takes over the lead's seat, quieter and with more echo, but with the same room.
        song.Tune(Bell, LeadSeat with { Level = 0.42f, Echo = 0.35f }, LullTune);
        SnareRoll(song);
    }

    /// <summary>
    /// Gives each section an opening crash and its three drum patterns. Cymbal serves for both
    /// crash and hats, since its length alone decides which it sounds like.
    /// </summary>
    static void Kit(Song song, string kick, string snare, string hats)
    {
        song.Open(Cymbal(2), new(0.4f, Pan: -0.3f, Room: 0.2f));
        song.Beat(Kick(), new(0.78f), kick);
        song.Beat(Snare(), SnareSeat, snare);
        song.Beat(Cymbal(0.08f), new(0.45f, Pan: 0.3f), hats);
    }

    /// <summary>Two takes a shade apart in tuning, one on each side.</summary>
    static void Guitars(Song song, string pattern, float level)
    {
        song.Figure(PowerChord, new(level, Pan: -0.85f), pattern, lowestRoot: "E2");
        song.Figure(SecondGuitar, new(level, Pan: 0.85f), pattern, lowestRoot: "E2");

        // A factor of 1.004 is about 7 cents sharp, and the take starts 11 milliseconds late. Two
        // identical takes would merge into one guitar in the middle instead of standing apart at
        // the sides.
        static Signal SecondGuitar(float hertz, float seconds) => PowerChord(1.004f * hertz, seconds).Delayed(0.011f);
    }

    /// <summary>
    /// The patterns are 6, 4 and 2 steps long, each with its two hits at the front. Lined up at
    /// their ends, they run down from the highest tom to the lowest while crossing from one side to
    /// the other; a change to one length would break the run.
    /// </summary>
    static void TomFill(Song song)
    {
        song.Fill(Tom(165), new(0.45f, Pan: 0.5f, Room: 0.2f), "Xx....");
        song.Fill(Tom(123), new(0.45f, Room: 0.2f), "Xx..");
        song.Fill(Tom(92), new(0.45f, Pan: -0.5f, Room: 0.2f), "XX");
    }

    /// <summary>
    /// One full bar, growing from "o" through "x" to "X". It is set below the usual snare level
    /// because Kit's own snare pattern is laid down in the same sections.
    /// </summary>
    static void SnareRoll(Song song) => song.Fill(Snare(), SnareSeat with { Level = 0.5f }, "o.o.o.oo.oxxxxXX");
}
