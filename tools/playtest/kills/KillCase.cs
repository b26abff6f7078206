using System.Text.Json;

namespace KiClash.Playtest;

/// <summary>
/// One earning, on a data folder of its own: a launch prepares it, the next plays it and is killed at a moment drawn
/// from the seed, and a third launch on the folder must find it whole or not at all, and what was shown as won paid.
/// </summary>
sealed record KillCase(int Seed)
{
    /// <summary>The day of the earning; the launch before it is earlier, the one after it later.</summary>
    static readonly DateTime Day = new(2027, 3, 10, 12, 0, 0);

    static readonly TimeSpan Absence = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The kill of a launch falls this many ms at most after it has read its save. The mended save is written at the
    /// end of its first frame, some 60 ms after the reading on an idle machine, so that most such kills fall before
    /// it and some after.
    /// </summary>
    const int AfterReadMs = 80;

    /// <summary>
    /// One kill in three falls while a prize is on screen or on its way there and not yet paid, where a frame drawn
    /// from a whole earning seldom falls. The others may fall at any frame of any earning.
    /// </summary>
    public bool AtPrize => new Random(Seed).OneIn(3);

    public Earning Earning =>
        AtPrize ? Earning.WithPrize[Seed % Earning.WithPrize.Length] : Earning.All[Seed % Earning.All.Length];

    public string Command => $"./playtest kills --count 1 --seed {Seed}";

    public (Tally Tally, string? Failure) Run()
    {
        var tally = new Tally(Tally.Kills, Tally.Failures);
        var random = Draws();
        var (steps, moment, _, _) = Cut(Earning.Steps, random, AtPrize);
        // Now and then the kill comes while frames run, which may be in the middle of writing the save.
        var whileRunning = random.OneIn(3) ? random.Next(5) : (int?)null;
        var afterRead = random.Next(AfterReadMs);
        var story = Earning.KilledAtLaunch
            ? $"{Earning.Name}, killed {afterRead} ms after the launch read the save"
            : $"{Earning.Name}, killed {moment}{(whileRunning is { } delay ? $" and {delay} ms on" : "")}";
        using var folder = new ScratchFolder();
        try
        {
            tally.Note(Tally.Kills);
            tally.Note($"kills: {Earning.Name}");
            Readings? prepared;
            using (var setup = new GameProcess(folder.Path, Day - Earning.SetupBefore, Seed))
            {
                prepared = Prepare(setup);
                setup.Quit();
            }
            Earning.Damage(folder.Path);
            var (before, atKill) = prepared is null
                ? PlayAndKill(folder.Path, steps, whileRunning)
                : (prepared, prepared);
            if (prepared is not null && KillAtLaunch(folder.Path, afterRead))
                tally.Note("kills while a damaged save was mended");
            else if (prepared is null && whileRunning is not null)
                tally.Note("kills while frames run");
            CheckSave(folder.Path);
            using var restart = new GameProcess(folder.Path, Day + Absence, Seed);
            restart.Send(["wait 1"]);
            var after = Read(restart, Earning.Kept);
            restart.Quit();
            if (restart.Errors is { Length: > 0 } warnings && !Earning.MayWarnAfter(after))
                throw new PlayFailure($"The launch after the kill warns: {warnings}");
            CheckSave(folder.Path);
            var (kept, shown) = Earning.Judge(before, atKill, after);
            tally.Note(kept == 0 ? "earnings not yet made" : "earnings kept");
            if (shown)
                tally.Note("kills after a prize was shown");
            if (Earning.AtPrize(before, atKill))
                tally.Note("kills inside a prize's window");
            return (tally, null);
        }
        catch (Exception error)
        {
            tally.Note(Tally.Failures);
            return (tally, $"{story}: {(error is PlayFailure ? error.Message : error)}");
        }
    }

    /// <summary>
    /// Plays the kill's launches in this process, on a save in memory, up to the kill's moment but without it: the state
    /// before the earning and what the game showed at the moment.
    /// </summary>
    public (Readings Before, Readings AtKill) PlayToKill()
    {
        var save = new MemoryPreferences();
        Readings? prepared;
        using (var setup = Driven(Day - Earning.SetupBefore))
            prepared = Prepare(new DrivenLaunch(setup));
        if (prepared is not null)
            return (prepared, prepared);
        using var game = Driven(Day);
        return PlayTo(new DrivenLaunch(game), Cut().Steps);

        GameDriver Driven(DateTime now) =>
            new(
                new()
                {
                    Seed = Seed,
                    Now = now,
                    Preferences = save,
                }
            );
    }

    /// <summary>Plays the setup; for an earning that is killed at its launch, it reads the state before it as well.</summary>
    Readings? Prepare(ILaunch setup)
    {
        setup.Send([.. Earning.Setup, "wait 0.5"]);
        return Earning.KilledAtLaunch ? Read(setup, Earning.Kept) : null;
    }

    (Readings Before, Readings AtKill) PlayTo(ILaunch game, IReadOnlyList<string> steps)
    {
        game.Send(["wait 0.5"]);
        var before = Read(game, Earning.Kept.Concat(Earning.Rates).ToDictionary());
        game.Send(steps);
        return (before, Read(game, Earning.Kept.Concat(Earning.Screen).ToDictionary()));
    }

    (Readings Before, Readings AtKill) PlayAndKill(string folder, IReadOnlyList<string> steps, int? whileRunning)
    {
        using var game = new GameProcess(folder, Day, Seed);
        var (before, atKill) = PlayTo(game, steps);
        if (whileRunning is { } delay)
        {
            game.Send(["wait 1"]);
            Thread.Sleep(delay);
        }
        game.Kill();
        return (before, atKill);
    }

    /// <summary>
    /// Kills the launch that meets the damaged save, some ms after it has read it, and returns whether that fell while
    /// it was mending the save: before the mended save had taken the damaged one's place.
    /// </summary>
    bool KillAtLaunch(string folder, int afterRead)
    {
        var save = Path.Combine(folder, "preferences.json");
        var damaged = File.ReadAllText(save);
        using var read = new ManualResetEventSlim();
        using var watch = new FileSystemWatcher(folder, Path.GetFileName(save))
        {
            NotifyFilter = NotifyFilters.LastAccess,
        };
        watch.Changed += (_, _) => read.Set();
        watch.EnableRaisingEvents = true;
        using var game = new GameProcess(folder, Day, Seed);
        if (!read.Wait(GameProcess.Patience))
            throw new PlayFailure("The launch never read the save.");
        Thread.Sleep(afterRead);
        game.Kill();
        return !File.Exists(save) || File.ReadAllText(save) == damaged;
    }

    static Readings Read(ILaunch game, IReadOnlyDictionary<string, string> paths)
    {
        var printed = game.Print([.. paths.Values]);
        return new(paths.Keys.Zip(printed).ToDictionary());
    }

    /// <summary>The save reads, and so does its backup. Only between two renames may the save be missing.</summary>
    static void CheckSave(string folder)
    {
        var (save, backup) = (Path.Combine(folder, "preferences.json"), Path.Combine(folder, "preferences.json.bak"));
        if (!File.Exists(save) && !File.Exists(backup))
            throw new PlayFailure("Neither the save nor its backup is there.");
        foreach (var file in new[] { save, backup }.Where(File.Exists))
        {
            try
            {
                using var json = JsonDocument.Parse(File.ReadAllText(file));
                if (json.RootElement.ValueKind != JsonValueKind.Object)
                    throw new PlayFailure($"{Path.GetFileName(file)} holds no object.");
            }
            catch (JsonException error)
            {
                throw new PlayFailure($"{Path.GetFileName(file)} does not read: {error.Message}");
            }
        }
    }

    /// <summary>Where the kill falls: the steps played up to it, and the step and the frames into it.</summary>
    public (List<string> Steps, string Moment, int Step, int Frames) Cut() => Cut(Earning.Steps, Draws(), AtPrize);

    Random Draws() => new(unchecked((int)(Seed * 2654435761u >> 1)));

    /// <summary>
    /// The steps up to a moment drawn at random, with each frame of a wait as likely as any other: of all the
    /// earning's, or at a prize of those that show one.
    /// </summary>
    static (List<string> Steps, string Moment, int Step, int Frames) Cut(
        IReadOnlyList<Step> steps,
        Random random,
        bool atPrize
    )
    {
        const int Fps = GameTime.FramesPerSecond;
        // The frames that the earning has run before each step, and after its last.
        var starts = new int[steps.Count + 1];
        foreach (var (i, step) in steps.Index())
            starts[i + 1] = starts[i] + Frames(step.Seconds);
        int[] prized =
        [
            .. steps
                .Index()
                .Where(pair => pair.Item.AtPrize)
                .SelectMany(pair => Enumerable.Range(starts[pair.Index] + 1, Frames(pair.Item.Seconds))),
        ];
        var left = atPrize ? prized[random.Next(prized.Length)] : random.Next(starts[^1] + 1);
        List<string> played = [];
        foreach (var (i, step) in steps.Index())
        {
            if (left <= Frames(step.Seconds) && (step.Seconds > 0 || left == 0))
            {
                if (left > 0)
                    played.Add(FormattableString.Invariant($"wait {(double)left / Fps:0.######}"));
                var where = left > 0 ? $"{left} frames into" : "before";
                return (played, $"{where} step {i + 1} of {steps.Count} ({step.Line})", i, left);
            }
            left -= Frames(step.Seconds);
            played.Add(step.Line);
        }
        return (played, "at its end", steps.Count, 0);

        static int Frames(float seconds) => (int)MathF.Round(seconds * Fps);
    }
}
