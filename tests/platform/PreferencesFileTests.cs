/*
 * Checks that saved preferences survive kills, damaged files, blocked writes and a full disk. Two
 * of the tests start this test program again as a child process, which runs SaveForever or
 * MendOnAFullDisk by name and reports through its printed lines. The others launch runs one after
 * another on the same scratch folder, so that what one run saves is what the next one loads.
 * Saving happens in a step or when a run is disposed, and tests rely on both.
 */
using KiClash.Platform.Storage;
using KiClash.Playtest;

namespace KiClash.Tests.Platform;

public sealed class PreferencesFileTests : IDisposable
{
    /// <summary>
    /// With many keys that hold the same number, a half-written state would show as a missing key
    /// or as two different numbers.
    /// </summary>
    const int KeysInState = 40;

    readonly ScratchFolder folder = new();
    readonly List<string> warnings = [];

    /// <summary>Saves one numbered state after another, and prints each number once its state is saved.</summary>
    internal static void SaveForever(string folder)
    {
        using var engine = new Engine(new() { Preferences = new PreferencesFile(folder, Console.Error.WriteLine) });
        // Going on from the saved number keeps the states rising across restarts on one folder.
        // The loop has no end: the parent has to kill the process.
        for (var state = Prefs.GetInt("0") + 1; ; state++)
        {
            for (var key = 0; key < KeysInState; key++)
                Prefs.Set($"{key}", state);
            engine.Step();
            Console.WriteLine(state);
        }
    }

    /// <summary>
    /// A played save whose file is damaged, on a disk with no room left: no copy of it can be made, and every try
    /// leaves nothing behind. Once there is room, the copy is made under the name that the player was told, and the
    /// progress of the meantime saved. Asserts in a process of its own, whose folder is a small disk, and prints
    /// "kept" at the end.
    /// </summary>
    internal static void MendOnAFullDisk(string folder)
    {
        var damage = "{\"coins\": 7";
        using (var run = new EmptyRun(new() { Preferences = new PreferencesFile(folder, _ => { }) }))
        {
            Prefs.Set("coins", 1);
            run.Step();
            // The second save turns the first into the backup, so coins is 1 in the .bak file and
            // 2 in the main file, which is then overwritten with damage.
            Prefs.Set("coins", 2);
            run.Step();
        }
        File.WriteAllText(Path.Combine(folder, "preferences.json"), damage);
        var filler = Path.Combine(folder, "filler");
        var full = Assert.Throws<IOException>(
            (Action)(
                () =>
                {
                    using var fill = new FileStream(filler, FileMode.CreateNew);
                    // Flushing after each chunk brings the error up inside this loop. The filler
                    // stays on the disk and holds the space until it is deleted.
                    for (var chunk = new byte[4096]; ; fill.Flush())
                        fill.Write(chunk);
                }
            )
        );
        Assert.Equal(SaveTrouble.DiskFull, SaveFault.Of(full, folder).Trouble);
        string[] Files() => [.. Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order()!];

        var store = new PreferencesFile(folder, _ => { });
        using (var run = new EmptyRun(new() { Preferences = store }))
        {
            Assert.Equal(1, Prefs.GetInt("coins"));
            // The name is already promised here although no copy exists yet; the end of the method
            // checks that the copy appears under exactly this name.
            Assert.Equal(
                new KeptFile("preferences.json", "preferences.json.unreadable-1", Copied: false),
                Assert.Single(store.Recovery!.Kept)
            );
            Prefs.Set("coins", 3);
            for (var tries = 0; tries < 4; tries++)
            {
                // Two seconds leave time for another try. The list of files then shows that a
                // failed try left neither a partial copy nor a temporary file.
                run.Wait(2);
                Assert.Equal(SaveTrouble.DiskFull, Prefs.SaveFault?.Trouble);
                Assert.Equal(["filler", "preferences.json", "preferences.json.bak"], Files());
            }
            File.Delete(filler);
            run.Wait(2);
            Assert.Null(Prefs.SaveFault);
        }
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "preferences.json.unreadable-1")));
        // Assert.Fail as the warning handler makes any complaint during this load fail the check.
        Assert.Equal(3, new PreferencesFile(folder, Assert.Fail).Load()["coins"]);
        Assert.Equal(["preferences.json", "preferences.json.bak", "preferences.json.unreadable-1"], Files());
        Console.WriteLine("kept");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_damaged_save_on_a_full_disk_leaves_nothing_behind_and_is_kept_once_there_is_room()
    {
        using var child = ChildProcess.StartOnSmallDisk(
            folder.Path,
            64,
            "KiClash.Tests",
            [nameof(MendOnAFullDisk), folder.Path]
        );
        var (code, output, errors) = child.Finish();
        // The child's error output becomes the message, since its failed assertions are not
        // visible in this process otherwise.
        Assert.True(code == 0, errors);
        Assert.Equal(["kept"], output);
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_state_every_time()
    {
        // Four lanes kill 50 savers each, in folders of their own. The lane number seeds the
        // delays, so that lanes differ in when they strike.
        Parallel.For(
            0,
            4,
            lane =>
            {
                var path = Directory.CreateDirectory(folder[$"{lane}"]).FullName;
                var random = new Random(lane);
                for (var kill = 0; kill < 50; kill++)
                {
                    using var saver = ChildProcess.Start("KiClash.Tests", [nameof(SaveForever), path]);
                    // Waiting for the first printed number guarantees a finished save before the
                    // kill.
                    var first = saver.ReadLine();
                    Thread.SpinWait(random.Next(200_000));
                    saver.Kill();
                    var lastSaved = int.Parse(saver.Finish().Output.LastOrDefault(first));

                    var state = new PreferencesFile(path, Assert.Fail).Load();
                    Assert.Equal(KeysInState, state.Count);
                    // The saver may die after a save but before printing it: with 17 as the last
                    // line, the file may hold 17 or 18. Anything lower would be lost progress.
                    Assert.InRange((int)Assert.Single(state.Values.Distinct()), lastSaved, lastSaved + 1);
                }
            }
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 7")]
    [InlineData("[1, 2]")]
    public void An_unreadable_save_is_set_aside_and_its_backup_loaded(string damage)
    {
        using (var run = Launch())
        {
            Prefs.Set("coins", 1);
            Prefs.Set("name", "Zoë \"2\"");
            run.Step();
            // No step follows, so this is saved by disposing the run, and the state with 1 becomes
            // the backup.
            Prefs.Set("coins", 2);
        }
        File.WriteAllText(folder["preferences.json"], damage);

        using (Launch())
        {
            Assert.Equal((1, "Zoë \"2\""), (Prefs.GetInt("coins"), Prefs.GetString("name")));
            Prefs.Set("coins", 3);
        }
        // One warning in total also means that the first launch, which found no file, raised none.
        Assert.Contains("backup was loaded", Assert.Single(warnings));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.unreadable-1"]));
        using (Launch())
            Assert.Equal(3, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_failed_save_is_reported_once_and_tried_again()
    {
        using var run = Launch();
        // A folder under the name of the temporary file makes the write fail until it is removed.
        // Nothing is set again afterwards, so the later success comes from the store's own retry.
        var obstacle = Directory.CreateDirectory(folder["preferences.json.new"]);
        Prefs.Set("coins", 5);
        run.Wait(5);
        Assert.Equal(LogLevel.Warning, Assert.Single(run.Reports).Level);

        obstacle.Delete();
        run.Wait(2);
        Assert.Equal(5, new PreferencesFile(folder.Path, Assert.Fail).Load()["coins"]);
    }

    EmptyRun Launch() => new(new() { Preferences = new PreferencesFile(folder.Path, warnings.Add) });
}
