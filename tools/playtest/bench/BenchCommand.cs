/*
 * Measures the game by running each trial in a child process and collecting the figures it prints.
 * Without --trial the command is the parent: RunAll starts this same assembly again once per
 * trial, with the name passed in --trial, and that child calls the matching entry of TrialsByName.
 * Figures travel as "name: value" lines, which the parent echoes and notes in a dictionary for the
 * ratios worked out at the end.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace KiClash.Playtest;

static class BenchCommand
{
    const int Launches = 5;

    static readonly Dictionary<string, Action> TrialsByName = new()
    {
        ["simulation"] = Trials.Simulation,
        ["frames"] = Trials.Frames,
        ["memory"] = Trials.Memory,
        ["empty-memory"] = Trials.EmptyMemory,
        ["empty-window"] = Trials.EmptyWindow,
        ["main-view"] = Trials.MainView,
        ["large-main-view"] = Trials.LargeMainView,
        ["sound"] = SoundUnderLoad.Run,
    };

    public static Command Create()
    {
        var trial = new Option<string?>("--trial") { Description = "Runs one trial in this process, for profiling." };
        trial.AcceptOnlyFromAmong([.. TrialsByName.Keys]);
        var command = new Command("bench", "Measures speed and memory.") { trial };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(trial) is not { } name)
            {
                RunAll();
                return;
            }
            using var screen = VirtualScreen.WhereNeeded();
            TrialsByName[name]();
        });
        return command;
    }

    static void RunAll()
    {
        using var screen = new VirtualScreen();
        var printed = new Dictionary<string, double>();
        Run("simulation");
        Run("frames");
        // Empty and game launches alternate, so a machine that slows down midway weighs on both
        // medians alike.
        var launches = Enumerable
            .Range(0, Launches)
            .Select(_ => (Empty: Run("empty-window"), Game: Run("main-view")))
            .ToList();
        var (empty, game) = (Median(launches.Select(l => l.Empty)), Median(launches.Select(l => l.Game)));
        Figures.Print("empty_launch_ms", empty);
        Figures.Print("launch_ms", game);
        Figures.Print("launch_ratio", game / empty);
        // Must come before CompareMemory, which looks up the peak_rss_mb that this trial prints.
        Run("memory");
        CompareMemory(Run, printed);
        Run("large-main-view");
        Run("sound");

        // Passes the trial's figures on, and returns the milliseconds from its start to its first line.
        double Run(string trial)
        {
            var start = new ProcessStartInfo(
                "dotnet",
                [typeof(BenchCommand).Assembly.Location, "bench", "--trial", trial]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = screen.Display, ["WAYLAND_DISPLAY"] = null },
            };
            var watch = Stopwatch.StartNew();
            using var child = Process.Start(start)!;
            // Read alongside the output, so that a child writing many errors cannot block on a
            // full pipe.
            var errors = child.StandardError.ReadToEndAsync();
            // The watch stops after the first line and later stops change nothing. A line without
            // a colon, such as "shown", serves only as this mark and is not echoed.
            for (; child.StandardOutput.ReadLine() is { } line; watch.Stop())
                if (line.Contains(':'))
                    Console.WriteLine(Noted(line));
            child.WaitForExit();
            // A PlayFailure in the child ends it with code 1, and its message is carried on here
            // from its error stream.
            return child.ExitCode == 0
                ? watch.Elapsed.TotalMilliseconds
                : throw new PlayFailure($"{trial}: {errors.Result}");
        }
        // Takes index 5 / 2 = 2, the third of five sorted values, so it needs exactly Launches
        // values and an odd count.
        static double Median(IEnumerable<double> values) => values.Order().ElementAt(Launches / 2);

        string Noted(string line)
        {
            if (line.Split(": ") is [var name, var value])
                printed[name] = double.Parse(value, CultureInfo.InvariantCulture);
            return line;
        }
    }

    /// <summary>The game's peak memory against that of a window that shows nothing, on the same machine at the same time.</summary>
    static void CompareMemory(Func<string, double> run, Dictionary<string, double> printed)
    {
        run("empty-memory");
        Figures.Print("rss_ratio", printed["peak_rss_mb"] / printed["empty_peak_rss_mb"]);
    }
}

static class Figures
{
    /// <summary>
    /// At most two decimals and a point in any locale, so 2.346 prints as 2.35 and Noted can parse
    /// it back.
    /// </summary>
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
