using System.Diagnostics;
using KiClash.Content;
using KiClash.Content.Sound;
using KiClash.Data;
using KiClash.Desktop;
using KiClash.Platform.Audio;
using KiClash.Platform.Drawing;

namespace KiClash.Playtest;

/// <summary>The bench's measurements. Each is run in a fresh process, and so starts as cold as a player's game does.</summary>
static class Trials
{
    const int Second = GameTime.FramesPerSecond;

    public static void Simulation()
    {
        const int GameSeconds = 1200;
        using var game = new GameDriver();
        var fight = new BusyFight(game);
        Repeat(GameSeconds * Second, fight.Step);
        var watch = Stopwatch.StartNew();
        Repeat(GameSeconds * Second, fight.Step);
        Figures.Print("sim_speed", GameSeconds / watch.Elapsed.TotalSeconds);
    }

    public static void Frames()
    {
        using var window = DesktopWindow.Open(waitForDisplay: false);
        var empty = Time(5 * Second, window.ShowFrame);
        using var game = Launch(window);
        WaitForCommonSounds();
        var fight = new BusyFight(game);
        // The frames of READY, which a player has seen by now.
        Repeat(Second, window.ShowFrame);
        var busy = Time(60 * Second, Shown(window, fight.Step));
        Figures.Print("empty_frame_ms", Percentile(empty, 50));
        Figures.Print("frame_median_ms", Percentile(busy, 50));
        Figures.Print("frame_ratio", Percentile(busy, 50) / Percentile(empty, 50));
        Figures.Print("frame_p99_ms", Percentile(busy, 99));
        Figures.Print("frame_worst_ms", busy.Max());
        Figures.Print("fight_alloc_bytes", Allocated(30 * Second, Shown(window, fight.Step)));

        game.StartFight(GameMode.Training, 12, 20, LevelOfDifficult.Easy);
        var idle = Shown(window, () => game.Step());
        // Long enough for the Ki counters to have shown every digit.
        Repeat(5 * Second, idle);
        Figures.Print("idle_alloc_bytes", Allocated(10 * Second, idle));
    }

    public static void Memory()
    {
        int[] heroes = [4, 12, 20, 36, 41, 44, 46, 53, 62, 21, 10];
        using var window = DesktopWindow.Open(waitForDisplay: false);
        using var game = Launch(window);
        var afterTenth = 0.0;
        WaitForCommonSounds();
        for (var round = 1; round <= 50; round++)
        {
            Glimpse(2 * Second, () => game.Step());
            Glimpse(
                12 * Second,
                new BusyFight(game, heroes[round % heroes.Length], heroes[(round + 4) % heroes.Length]).Step
            );
            game.Battle.Quit();
            game.Until(() => Scenes.CurrentIndex == 0, 10);
            window.ShowFrame();
            if (round == 10)
                afterTenth = Retained();
        }
        Figures.Print("peak_rss_mb", Megabytes(Process.GetCurrentProcess().PeakWorkingSet64));
        Figures.Print("rss_growth_mb", Retained() - afterTenth);

        void Glimpse(int frames, Action step) => Repeat(frames / 20, Shown(window, () => Repeat(20, step)));

        // What the game holds on to: without a full collection, the figure swings by as much as the garbage of the
        // moment, some ten megabytes.
        static double Retained()
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            return Megabytes(Environment.WorkingSet);
        }
    }

    /// <summary>The memory of a window that shows nothing: the part of the game's that is the runtime's and the display's.</summary>
    public static void EmptyMemory()
    {
        using var window = DesktopWindow.Open(waitForDisplay: false);
        Repeat(2 * Second, window.ShowFrame);
        Figures.Print("empty_peak_rss_mb", Megabytes(Process.GetCurrentProcess().PeakWorkingSet64));
    }

    public static void EmptyWindow()
    {
        using var window = DesktopWindow.Open();
        window.ShowFrame();
        Console.WriteLine("shown");
    }

    public static void MainView()
    {
        using var scratch = new ScratchFolder();
        using var folder = new DataFolder(scratch.Path);
        using var game = new DesktopGame(folder, seed: 1, BattleKind.V3);
        ShowMainView(game);
        Console.WriteLine("shown");
    }

    /// <summary>The memory of the main view in a window of a large screen, where every picture is nine times the size.</summary>
    public static void LargeMainView()
    {
        using var scratch = new ScratchFolder();
        using var folder = new DataFolder(scratch.Path);
        using var game = new DesktopGame(folder, seed: 1, BattleKind.V3);
        game.Window.Resize(3 * (int)Viewport.Reference.X, 3 * (int)Viewport.Reference.Y);
        ShowMainView(game);
        Figures.Print("peak_rss_large_mb", Megabytes(Process.GetCurrentProcess().PeakWorkingSet64));
    }

    // Past the view's entrance, so that all of it is baked and drawn.
    static void ShowMainView(DesktopGame game)
    {
        Repeat(Second, game.Engine.Step);
        game.Window.ShowFrame();
    }

    // With a mixer, so that the sounds are made as they are for a player, whether or not this machine can play them.
    static GameDriver Launch(DesktopWindow window) =>
        new(new() { Window = window, Configure = host => host with { Audio = new Mixer() } });

    // They take some two seconds, and the quickest player is three seconds from the battle scene.
    internal static void WaitForCommonSounds() => Task.WaitAll(SoundLibrary.Common().Select(clip => clip.Synthesis));

    static Action Shown(DesktopWindow window, Action step) => step + window.ShowFrame;

    static double[] Time(int frames, Action frame)
    {
        var milliseconds = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return milliseconds;
    }

    static double Allocated(int frames, Action frame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(frames, frame);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    static double Percentile(double[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);
}
