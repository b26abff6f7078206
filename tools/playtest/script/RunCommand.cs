/*
 * Sets up one game from the command line and plays a script in it. The action that Create
 * registers opens the script, the data folder and, with --window, a screen and a window, builds a
 * GameDriver on them and lets Script play the lines. GameProcess starts this same command with -
 * as the file and feeds it through standard input.
 */
using System.CommandLine;
using KiClash.Desktop;

namespace KiClash.Playtest;

static class RunCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The script, or - for standard input." };
        var showWindow = new Option<bool>("--window") { Description = "Draws the game, which shot needs." };
        var now = new Option<DateTime?>("--now") { Description = "The date and time at launch: 2027-01-01T09:00." };
        var options = new LaunchOptions();
        var command = new Command("run", "Plays the game from a script, as fast as it can.") { file, showWindow, now };
        options.AddTo(command);
        command.SetAction(parsed =>
        {
            // Opened first, so that a missing script fails before a folder or window is made.
            // Disposal runs in reverse, so the game goes before the window and the folder that it
            // uses.
            using var lines = Open(parsed.GetRequiredValue(file));
            using var scratch = new ScratchFolder();
            using var folder = new DataFolder(parsed.GetValue(options.DataDir) ?? scratch.Path);
            using var screen = parsed.GetValue(showWindow) ? VirtualScreen.WhereNeeded() : null;
            using var window = parsed.GetValue(showWindow) ? DesktopWindow.Open(waitForDisplay: false) : null;
            using var game = new GameDriver(
                new()
                {
                    Seed = options.SeedOf(parsed) ?? 1,
                    Battle = options.BattleOf(parsed),
                    Now = parsed.GetValue(now) ?? DateTime.Now,
                    Preferences = folder.Preferences,
                    Window = window,
                    Configure = host =>
                        host with
                        {
                            DataFolder = folder.FullPath,
                            Report = host.Report + ReportWarnings(folder),
                        },
                }
            );
            // Lines are read only as they are played, so a sender can wait for what one prints
            // before it sends the next.
            new Script(game, Console.Out).Run(lines);
        });
        return command;
    }

    static TextReader Open(string file) =>
        file == "-" ? Console.In
        : File.Exists(file) ? File.OpenText(file)
        : throw new PlayFailure($"There is no script {file}.");

    // An error ends the script and is printed with its line.
    static Action<LogEntry> ReportWarnings(DataFolder folder) =>
        entry =>
        {
            // Entries of other levels are not passed to the folder from here; host.Report, which
            // runs as well, still receives them.
            if (entry.Level == LogLevel.Warning)
                folder.Report(entry);
        };
}
