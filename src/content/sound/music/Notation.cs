using System.Globalization;

namespace KiClash.Content.Sound;

/// <summary>A note of a tune. Its pitch is in semitones, with middle C at 60; its times are in sixteenths.</summary>
internal readonly record struct Note(int Pitch, int Start, int Length);

/// <summary>How the music is written down.</summary>
internal static class Notation
{
    public const int StepsPerBar = 16;

    static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7, 12],
        ["m"] = [0, 3, 7, 12],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7, 12],
    };

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>Reads "F#5:3 -:1 A4:4 |": each note with its octave and length, a dash for a rest, a line after each bar.</summary>
    public static IEnumerable<Note> Tune(string text)
    {
        var step = 0;
        foreach (var word in Words(text))
        {
            if (word.Split(':') is [var name, var sixteenths])
            {
                var length = int.Parse(sixteenths, CultureInfo.InvariantCulture);
                if (name != "-")
                    yield return new(Pitch(name), step, length);
                step += length;
            }
            else if (step % StepsPerBar != 0)
            {
                throw new FormatException($"Bar {step / StepsPerBar + 1} or the one before it is not whole: {text}");
            }
        }
    }

    /// <summary>The four pitches of a chord such as "F#m7", upwards from its first root at or above a note.</summary>
    public static int[] Chord(string name, string lowestNote)
    {
        var root = Pitch(lowestNote) + (Semitone(name) - Semitone(lowestNote) + 12) % 12;
        return [.. ChordShapes[name[1..].TrimStart('#')].Select(step => root + step)];
    }

    /// <summary>Plays a tune on one instrument, for a jingle.</summary>
    public static Signal Phrase(Instrument instrument, float stepSeconds, string tune) =>
        Tune(tune)
            .Select(note => instrument(Hertz(note.Pitch), note.Length * stepSeconds).Delayed(note.Start * stepSeconds))
            .Aggregate((phrase, note) => phrase + note);

    /// <summary>Sounds the notes of "E3 B3 E4" together.</summary>
    public static Signal Together(Instrument instrument, float seconds, string notes) =>
        Words(notes).Select(name => instrument(Hertz(Pitch(name)), seconds)).Aggregate((chord, note) => chord + note);

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static int Pitch(string name) => Semitone(name) + 12 * (name[^1] - '0' + 1);

    static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + (name is [_, '#', ..] ? 1 : 0);
}
