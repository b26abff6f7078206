using KiClash.Platform.Storage;
using KiClash.Playtest;

namespace KiClash.Tests.Platform;

public sealed class PreferencesFileTests : IDisposable
{
    const int KeysInState = 40;

    readonly ScratchFolder folder = new();
    readonly List<string> warnings = [];

    /// <summary>Saves one numbered state after another, and prints each number once its state is saved.</summary>
    internal static void SaveForever(string folder)
    {
        using var engine = new Engine(new() { Preferences = new PreferencesFile(folder, Console.Error.WriteLine) });
        for (var state = Prefs.GetInt("0") + 1; ; state++)
        {
            for (var key = 0; key < KeysInState; key++)
                Prefs.Set($"{key}", state);
            engine.Step();
            Console.WriteLine(state);
        }
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_state_every_time()
    {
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
                    var first = saver.ReadLine();
                    Thread.SpinWait(random.Next(200_000));
                    saver.Kill();
                    var lastSaved = int.Parse(saver.Finish().Output.LastOrDefault(first));

                    var state = new PreferencesFile(path, Assert.Fail).Load();
                    Assert.Equal(KeysInState, state.Count);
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
            Prefs.Set("coins", 2);
        }
        File.WriteAllText(folder["preferences.json"], damage);

        using (Launch())
        {
            Assert.Equal((1, "Zoë \"2\""), (Prefs.GetInt("coins"), Prefs.GetString("name")));
            Prefs.Set("coins", 3);
        }
        Assert.Contains("backup was loaded", Assert.Single(warnings));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.unreadable-1"]));
        using (Launch())
            Assert.Equal(3, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_failed_save_is_reported_once_and_tried_again()
    {
        using var run = Launch();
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
