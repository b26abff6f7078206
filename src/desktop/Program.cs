/*
 * Parses the command line and plays one game, turning its end into the exit code: 0 after play, 1
 * after a crash or a failed start. Run opens the data folder first, so that a later crash has a
 * log to go to.
 */
using System.CommandLine;
using KiClash.Content;

namespace KiClash.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var options = new LaunchOptions();
        var command = new RootCommand("Ki Clash, a one-on-one fighting game.");
        options.AddTo(command);
        command.SetAction(parsed =>
            Run(
                parsed.GetValue(options.DataDir) ?? DataFolder.DefaultPath,
                options.SeedOf(parsed) ?? Random.Shared.Next(),
                options.BattleOf(parsed)
            )
        );
        return command.Parse(args).Invoke();
    }

    static int Run(string dataDir, int seed, BattleKind battle)
    {
        try
        {
            // Declared outside the inner try, so the folder is still held while a crash is
            // recorded, after the game has been disposed of.
            using var folder = new DataFolder(dataDir);
            // A crash on another thread, such as the audio device's, never reaches the catch below.
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                Console.Error.WriteLine(folder.RecordCrash((Exception)crash.ExceptionObject, seed));
            // CannotStartException slips past this try's filter to the outer catch, which shows
            // its one-line message and writes no crash log.
            try
            {
                using var game = new DesktopGame(folder, seed, battle);
                game.Window.Play();
                return 0;
            }
            catch (Exception crash) when (crash is not CannotStartException)
            {
                Console.Error.WriteLine(folder.RecordCrash(crash, seed));
                return 1;
            }
        }
        catch (CannotStartException reason)
        {
            Console.Error.WriteLine(reason.Message);
            // A player who started the game from the desktop sees no terminal.
            if (DesktopWindow.IsDisplayNamed)
                ErrorBox.Show(reason.Message);
            return 1;
        }
    }
}
