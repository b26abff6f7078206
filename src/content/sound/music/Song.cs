using System.Runtime.CompilerServices;
using KiClash.Platform.Audio;

namespace KiClash.Content.Sound;

/// <summary>Where a part stands in the mix: its level, its side (-1 to 1), and how much goes to the hall and the echo.</summary>
internal readonly record struct Seat(float Level, float Pan = 0, float Room = 0, float Echo = 0);

/// <summary>A few bars, one chord to each, and what the band plays over them.</summary>
internal sealed record Section(string Chords, Action<Song> Arrange);

/// <summary>A looping piece while it is being arranged. Each part is added to the section in hand.</summary>
internal sealed class Song
{
    /// <summary>Room for the last notes to ring out; it is folded back onto the start, which hides the seam.</summary>
    const float TailSeconds = 4;

    readonly float stepSeconds;
    readonly Mix mix;
    readonly Signal hall;
    readonly Signal echo;
    readonly Dictionary<(Instrument, int Pitch, int Length), Signal> notes = [];
    string[] chords = [];
    int firstStep;

    Song(float stepSeconds, float seconds)
    {
        this.stepSeconds = stepSeconds;
        (mix, hall, echo) = (new(Track(), Track()), Track(), Track());

        Signal Track() => new(seconds + TailSeconds);
    }

    int Steps => chords.Length * Notation.StepsPerBar;

    public static SoundClip Loop(string name, float beatsPerMinute, float decibels, params Section[] sections)
    {
        var stepSeconds = 60 / beatsPerMinute / 4;
        var seconds =
            sections.Sum(section => Notation.Words(section.Chords).Length) * Notation.StepsPerBar * stepSeconds;
        return new(name, seconds, Synthesise);

        Pcm Synthesise()
        {
            var pcm = Perform();
            // The tracks are ten times the size of the result, and a game that allocates nothing would never shed them.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return pcm;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        Pcm Perform() => new Song(stepSeconds, seconds).Record(sections, seconds).Master(seconds, decibels);
    }

    public void Tune(Instrument instrument, Seat seat, string tune, int octave = 0)
    {
        foreach (var note in Notation.Tune(tune))
            Play(instrument, seat, note with { Pitch = note.Pitch + 12 * octave });
    }

    /// <summary>
    /// Repeats a pattern over the chords, one sign to a sixteenth: a digit is that note of the chord (0 the root, 4 the
    /// root an octave up), x the whole chord, a dash holds on and a dot is a rest.
    /// </summary>
    public void Figure(Instrument instrument, Seat seat, string pattern, string lowestRoot = "E3")
    {
        for (var step = 0; step < Steps; step++)
        {
            var (chord, place) = (
                Notation.Chord(chords[step / Notation.StepsPerBar], lowestRoot),
                step % pattern.Length
            );
            var length = pattern.Length - place - pattern.AsSpan(place + 1).TrimStart('-').Length;
            var degree = pattern[place] - '0';
            int[] pitches = pattern[place] switch
            {
                '.' or '-' => [],
                'x' => [.. chord.Distinct()],
                _ => [chord[degree % chord.Length] + 12 * (degree / chord.Length)],
            };
            for (var i = 0; i < pitches.Length; i++)
            {
                var fanned = pitches.Length == 1 ? seat : seat with { Pan = i % 2 == 0 ? seat.Pan : -seat.Pan };
                Play(instrument, fanned, new(pitches[i], step, length));
            }
        }
    }

    /// <summary>Repeats a drum pattern, one sign to a sixteenth: X is an accent, x a stroke, o a light touch.</summary>
    public void Beat(Signal drum, Seat seat, string pattern) => Strike(drum, seat, pattern, 0);

    /// <summary>Plays a drum pattern once, so that it ends with the section.</summary>
    public void Fill(Signal drum, Seat seat, string pattern) => Strike(drum, seat, pattern, Steps - pattern.Length);

    public void Open(Signal sound, Seat seat) => Place(sound, seat, 0);

    void Strike(Signal drum, Seat seat, string pattern, int from)
    {
        for (var step = from; step < Steps; step++)
            if (".oxX".IndexOf(pattern[(step - from) % pattern.Length]) is > 0 and var force)
                Place(drum, seat with { Level = seat.Level * force / 3 }, step);
    }

    void Play(Instrument instrument, Seat seat, Note note)
    {
        var key = (instrument, note.Pitch, note.Length);
        if (!notes.TryGetValue(key, out var sound))
            notes[key] = sound = instrument(Notation.Hertz(note.Pitch), note.Length * stepSeconds);
        Place(sound, seat, note.Start);
    }

    void Place(Signal sound, Seat seat, int step)
    {
        var at = (firstStep + step) * stepSeconds;
        mix.Add(sound, at, seat.Level, seat.Pan);
        if (seat.Room > 0)
            hall.Add(sound, at, seat.Level * seat.Room);
        if (seat.Echo > 0)
            echo.Add(sound, at, seat.Level * seat.Echo);
    }

    Mix Record(Section[] sections, float seconds)
    {
        foreach (var section in sections)
        {
            chords = Notation.Words(section.Chords);
            section.Arrange(this);
            firstStep += Steps;
        }

        // The echo answers from the left a dotted eighth later, then from the right.
        var gap = 3 * stepSeconds;
        echo.LowPass(2800).Echo(2 * gap, 0.25f);
        mix.Add(echo, gap, 1, pan: -0.8f);
        mix.Add(echo, 2 * gap, 0.5f, pan: 0.8f);
        Reverb.AddTo(mix, hall, decaySeconds: 2);

        var end = Signal.FramesIn(seconds);
        return mix.Each(channel =>
        {
            var samples = channel.HighPass(30).Samples;
            for (var i = end; i < samples.Length; i++)
                samples[i - end] += samples[i];
            return channel;
        });
    }
}
