/*
 * Turns lines of text into calls on the game driver. Run reads a line, splits it into words and
 * gives them to Play, which picks the verb by the shape of the whole word list and parses the
 * arguments with Values. Verbs that reach into the game's state go through MemberPath, and what a
 * script prints goes to the output writer. The first failure ends the script.
 */
using System.CommandLine.Parsing;
using KiClash.Data;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

/// <summary>Plays a script: one verb a line, with # for comments and double quotes around words that hold spaces.</summary>
public sealed class Script(GameDriver game, TextWriter output)
{
    /// <summary>Runs to the end, or throws a <see cref="PlayFailure"/> that names the line.</summary>
    public void Run(TextReader lines)
    {
        // Blank lines and comments are counted too, so the number in an error matches the script
        // as written.
        for (var number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Play([.. CommandLineParser.SplitCommandLine(line)]);
                // Runs after every line that did not throw, so that an error the driver throws
                // here is reported under the line just played.
                game.ThrowErrors();
            }
            catch (Exception error)
            {
                throw new PlayFailure($"line {number}: {line}: {(error is PlayFailure ? error.Message : error)}");
            }
        }
    }

    void Play(string[] words)
    {
        // A verb with the wrong number of words matches no case and ends at the default, as does
        // tap without a name.
        switch (words)
        {
            case ["wait", var seconds]:
                game.Wait(Values.Seconds(seconds));
                break;
            case ["press", var key]:
                game.Press(Values.Parse<Key>(key));
                break;
            case ["hold", var key]:
                game.Hold(Values.Parse<Key>(key));
                break;
            case ["release", var key]:
                game.Release(Values.Parse<Key>(key));
                break;
            // The words are joined by single spaces, so a name of several words needs quotes only
            // if its spacing differs from that.
            case ["tap", .. var name] when name.Length > 0:
                game.Tap(string.Join(' ', name));
                break;
            case ["where", .. var name] when name.Length > 0:
                var pixel =
                    GameDriver.PixelToTap(string.Join(' ', name))
                    ?? throw new PlayFailure($"Nothing named \"{string.Join(' ', name)}\" can be clicked.");
                // The cast cuts off the fraction: 12.9 is written as 12.
                output.WriteLine($"{(int)pixel.X} {(int)pixel.Y}");
                break;
            case ["widgets"]:
                foreach (var widget in game.Widgets())
                    output.WriteLine(widget);
                break;
            case ["wheel", var name, var notches]:
                // The name is a single word here, unlike in tap, so one with spaces must be
                // quoted.
                game.Wheel(name, Values.Parse<float>(notches));
                break;
            // Like until, it reads null where the path leads through something absent, such as a scene that has gone.
            case ["print", var path]:
                // GameProcess.Print reads back exactly one line for each path, so a value must not
                // spread over several.
                output.WriteLine(Values.Print(new MemberPath(path).GetOrNull()));
                break;
            case ["set", var path, .. var value] when value.Length > 0:
                new MemberPath(path).Set(string.Join(' ', value));
                break;
            case ["call", var path, .. var arguments]:
                // Each word is an argument of its own and is not joined with others, so text with
                // spaces needs quotes.
                new MemberPath(path).Call(arguments);
                break;
            case ["until", var path, .. var value, var seconds] when value.Length > 0:
                // The last word is the time limit and those between are the value: until Db.title
                // Game over 5 waits up to 5 seconds for "Game over".
                Until(new(path), string.Join(' ', value), Values.Seconds(seconds));
                break;
            case ["fight", var mode, var player, var enemy, var level]:
                game.StartFight(
                    Values.Parse<GameMode>(mode),
                    Values.Parse<int>(player),
                    Values.Parse<int>(enemy),
                    Values.Parse<LevelOfDifficult>(level)
                );
                break;
            case ["shot", var file]:
                game.Shot(file);
                break;
            default:
                throw new PlayFailure("There is no such verb, or it takes other arguments.");
        }
    }

    // A path may lead through something that is not there yet, such as the next scene's controller.
    void Until(MemberPath path, string value, float seconds)
    {
        // Reads the path anew at each call, so the failure below shows the value as it stands
        // after the wait.
        string Current() => Values.Print(path.GetOrNull());
        try
        {
            game.Until(() => Values.Match(Current(), value), seconds, what: value);
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{failure.Message} (it is {Current()})");
        }
    }
}
