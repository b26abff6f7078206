using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using KiClash.Content.Menu;
using KiClash.Content.Services;
using KiClash.Data;
using KiClash.Platform.Storage;
using KiClash.Playtest;

namespace KiClash.Tests.Data;

/// <summary>The profile in its files on disk, as the game keeps it.</summary>
public sealed class SaveFileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<string> warnings = [];

    string SaveFile => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    /// <summary>A whole file in place of the save, or one line of it in place of its coins.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"save": {"coins": 6000}}""")]
    [InlineData("\"coins\": \"lots\",")]
    [InlineData("\"coins\": -100,")]
    [InlineData("\"coins\": 99999999999,")]
    [InlineData("\"coins\": true,")]
    [InlineData("\"unlockState\": \"1,1,x\",")]
    [InlineData("\"name\": 7,")]
    public void A_save_that_holds_no_whole_profile_is_set_aside_and_its_backup_loaded(string damage)
    {
        SaveCoinsTwice(5000, 5001);
        var damaged = damage.StartsWith('{') ? damage : Line(damage).Replace(File.ReadAllText(SaveFile), damage, 1);
        File.WriteAllText(SaveFile, damaged);

        using (var run = Launch())
        {
            Assert.Equal(5000, Db.Instance.player.coins);
            Db.Instance.AddGems(1);
            run.Step();
        }
        Assert.Contains("backup was loaded", Assert.Single(warnings));
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.json.unreadable-1"]));
        using (Launch())
            Assert.Equal((5000, 1), (Db.Instance.player.coins, Db.Instance.player.gems));
    }

    [Fact]
    public void Without_a_backup_the_rest_of_a_damaged_save_is_loaded_and_saved_whole()
    {
        SaveCoinsTwice(5000, 5001);
        File.Delete(folder["preferences.json.bak"]);
        File.WriteAllText(SaveFile, Line("\"coins\":").Replace(File.ReadAllText(SaveFile), "\"coins\": \"lots\",", 1));
        using (var run = Launch())
        {
            Db.Instance.UnlockHero(2);
            run.Step();
        }
        Assert.Contains("the rest of it was loaded", Assert.Single(warnings));
        using (Launch())
            Assert.Equal((0, true), (Db.Instance.player.coins, Db.Instance.GetUnlockHeroStatus(2).status));
        Assert.Single(warnings);
    }

    /// <summary>The damaged file is the only one left: the save without its backup, or the backup without the save, as
    /// a game killed between the two renames of a save leaves it.</summary>
    [Theory]
    [InlineData("preferences.json", "preferences.json.bak")]
    [InlineData("preferences.json.bak", "preferences.json")]
    public void The_rest_of_a_damaged_save_is_kept_without_a_change_or_a_usable_backup(string damaged, string missing)
    {
        SaveCoinsTwice(5000, 5001, gems: 7);
        File.Delete(folder[missing]);
        var file = folder[damaged];
        File.WriteAllText(file, Line("\"coins\":").Replace(File.ReadAllText(file), "\"coins\": \"lots\",", 1));

        for (var launch = 0; launch < 2; launch++)
        {
            using var run = Launch();
            Assert.Equal((0, 7), (Db.Instance.player.coins, Db.Instance.player.gems));
            Assert.Equal(launch == 0 ? "YOUR SAVE WAS DAMAGED" : "", Told.Headline);
        }
        Assert.Contains("the rest of it was loaded", Assert.Single(warnings));
        Assert.Contains("\"gems\": 7", File.ReadAllText(SaveFile));
    }

    /// <summary>A launch meets a damaged save, mends it, and is ended before the end of its first frame, when what it
    /// mended is saved: at each kind of backup, the next launch finds the damaged save again, mends it and tells of
    /// it again, and keeps no second copy of it.</summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("damaged")]
    [InlineData("whole")]
    public void A_launch_ended_before_its_first_save_leaves_the_damaged_save_to_mend_again(string backup)
    {
        SaveCoinsTwice(5000, 5001, gems: 7);
        var backupFile = folder["preferences.json.bak"];
        if (backup == "gone")
            File.Delete(backupFile);
        else if (backup == "damaged")
            File.WriteAllText(backupFile, File.ReadAllText(backupFile).Replace("5000", "\"lots\""));
        File.WriteAllText(SaveFile, File.ReadAllText(SaveFile).Replace("5001", "\"lots\""));

        for (var launch = 0; launch < 2; launch++)
        {
            var store = new PreferencesFile(folder.Path, warnings.Add, new SaveRules());
            Assert.Equal(7, store.Load().GetValueOrDefault("gems"));
            Assert.Equal(backup == "whole" ? SaveSource.Backup : SaveSource.RestOfSave, store.Recovery?.Loaded);
        }
        Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.unreadable-*"));
        using (var run = Launch())
            run.Step();
        using (Launch())
            Assert.Equal((7, 3), (Db.Instance.player.gems, warnings.Count));
    }

    /// <summary>
    /// A save of which nothing can be read, beside its backup: one that the game may not read, a folder in its place,
    /// one grown far past any save, or a link to an endless device. It is moved aside under the name that the player
    /// is told, whole and unread, the backup is loaded, and the progress of the launch is saved and kept.
    /// </summary>
    [Theory]
    [InlineData("not ours")]
    [InlineData("a folder")]
    [InlineData("too large")]
    [InlineData("endless")]
    [SupportedOSPlatform("linux")]
    public void A_save_that_cannot_be_read_is_moved_aside_and_the_saving_goes_on(string damage)
    {
        SaveCoinsTwice(5000, 5001, gems: 7);
        var kept = folder["preferences.json.unreadable-1"];
        switch (damage)
        {
            case "not ours":
                File.SetUnixFileMode(SaveFile, UnixFileMode.None);
                break;
            case "a folder":
                File.Delete(SaveFile);
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(SaveFile).FullName, "inside"), "");
                break;
            case "too large":
                using (var grown = new FileStream(SaveFile, FileMode.Open))
                    grown.SetLength(1200L << 20);
                break;
            case "endless":
                File.Delete(SaveFile);
                File.CreateSymbolicLink(SaveFile, "/dev/zero");
                break;
        }

        using (ThreadPower.SetAside(ThreadPower.OverrideFileModes))
        using (ThreadPower.SetAside(ThreadPower.ReadAnything))
        {
            using (var run = Launch())
            {
                Assert.Equal((5000, 7), (Db.Instance.player.coins, Db.Instance.player.gems));
                Assert.Contains("The damaged save is kept as preferences.json.unreadable-1 in", Told.Detail);
                Db.Instance.AddGems(1);
                run.Step();
                Assert.Null(Prefs.SaveFault);
            }
            using (Launch())
                Assert.Equal((5000, 8), (Db.Instance.player.coins, Db.Instance.player.gems));
        }
        Assert.Contains("could not be read", Assert.Single(warnings));
        Assert.Equal(
            ["preferences.json", "preferences.json.bak", "preferences.json.unreadable-1"],
            Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order()
        );
        switch (damage)
        {
            case "not ours":
                Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(kept));
                break;
            case "a folder":
                Assert.True(File.Exists(Path.Combine(kept, "inside")));
                break;
            case "too large":
                Assert.Equal(1200L << 20, new FileInfo(kept).Length);
                break;
            case "endless":
                Assert.Equal("/dev/zero", new FileInfo(kept).LinkTarget);
                break;
        }
    }

    /// <summary>What the player is told of a save that the game could not take as it was.</summary>
    [Theory]
    [InlineData("lots", "ok", "YOUR SAVE WAS DAMAGED", "Your progress as saved on")]
    [InlineData("lots", "", "YOUR SAVE WAS DAMAGED", "Your progress was loaded, but this starts anew: your coins.")]
    [InlineData("{", "", "YOUR SAVE COULD NOT BE READ", "A new game begins. The damaged save is kept as preferences")]
    [InlineData("{", "{", "YOUR SAVE COULD NOT BE READ", "and its backup as preferences.json.bak.unreadable-1 in")]
    [InlineData(
        "{",
        "lots",
        "YOUR SAVE WAS DAMAGED",
        "Your progress as saved on .+ was loaded, but this starts anew: your"
    )]
    [InlineData("ok", "{", "", "")]
    public void The_player_is_told_what_became_of_a_damaged_save(string save, string backup, string told, string detail)
    {
        SaveCoinsTwice(5000, 5001);
        foreach (var (file, state) in new[] { (SaveFile, save), (folder["preferences.json.bak"], backup) })
        {
            if (state == "")
                File.Delete(file);
            else if (state != "ok")
                File.WriteAllText(
                    file,
                    state == "{" ? state : Line("\"coins\":").Replace(File.ReadAllText(file), "\"coins\": \"lots\",", 1)
                );
        }

        using var run = Launch();
        Assert.Equal(told, Told.Headline);
        Assert.Matches(detail, Told.Detail);
        if (told != "")
            Assert.EndsWith($" in {folder.Path}.", Told.Detail);
    }

    /// <summary>
    /// Whichever file is damaged, and however, the best of what is there is loaded, in one order: the save whole, the
    /// backup whole, the rest of the save, the rest of the backup, a new game. A value of the wrong kind takes its
    /// first-run value, and a key that the game does not know is no fault. Played on a save with 7 gems whose backup
    /// has 12: a whole file in place of one of them, or values in place of some of its own.
    /// </summary>
    [Theory]
    [InlineData("\"name\": 0; \"dbVersion\": 212", "gone", 7, "this starts anew: your player name.")]
    [InlineData("{", "\"coins\": \"lots\"", 12, "this starts anew: your coins.")]
    [InlineData("", "\"coins\": \"lots\"", 12, "this starts anew: your coins.")]
    [InlineData("\"dailyToday\": \"soon\"", "gone", 7, "this starts anew: today's quests.")]
    [InlineData("\"unlockState\": 3; \"nVersus\": \"x\"", "gone", 7, "these start anew: your heroes and your Versus")]
    [InlineData("\"a\": true; \"b\": [1, 2]; \"c\": null; \"d\": {\"e\": 1}; \"f\": 1.5", "ok", 7, "")]
    [InlineData("gone", "{\"sound\": 0}", 0, "")]
    [InlineData("{\"sound\": 0}", "gone", 0, "")]
    public void The_best_of_what_is_there_is_loaded_by_one_rule_whichever_file_is_damaged(
        string save,
        string backup,
        int gems,
        string startsAnew
    )
    {
        using (var run = Launch())
        {
            Db.Instance.AddGems(12);
            run.Step();
            Db.Instance.AddGems(-5);
            run.Step();
        }
        foreach (var (file, damage) in new[] { (SaveFile, save), (folder["preferences.json.bak"], backup) })
        {
            if (damage == "gone")
                File.Delete(file);
            else if (damage is "" || damage.StartsWith('{'))
                File.WriteAllText(file, damage);
            else if (damage != "ok")
                File.WriteAllText(file, Damage(File.ReadAllText(file), damage.Split("; ")));
        }

        using (var run = Launch())
        {
            Assert.Equal((gems, EntityPlayer.FirstName), (Db.Instance.player.gems, Db.Instance.player.name));
            Assert.Equal(startsAnew == "", warnings.Count == 0);
            Assert.Contains(startsAnew, Told.Detail);
            run.Step();
        }
        var told = warnings.Count;
        using (Launch())
            Assert.Equal((gems, told), (Db.Instance.player.gems, warnings.Count));
    }

    /// <summary>Each "key": value in place of the key's own, or at the top for a key that the save lacks.</summary>
    static string Damage(string save, IEnumerable<string> values) =>
        values.Aggregate(
            save,
            (text, value) =>
                new Regex($"{Regex.Escape(value[..(value.IndexOf(':') + 1)])} (\"[^\"]*\"|[^,\\n]*)") is var own
                && own.IsMatch(text)
                    ? own.Replace(text, value, 1)
                    : text.Insert(1, value + ",")
        );

    [Fact]
    public void Every_key_of_the_profile_has_words_that_the_player_knows_it_by() =>
        Assert.Equal([], SaveRules.Keys.Where(key => !SaveWords.Knows(key)));

    [Fact]
    public void A_save_that_only_lacks_keys_is_loaded_as_it_is()
    {
        SaveCoinsTwice(5000, 5001);
        File.WriteAllText(SaveFile, Line("\"gems\": 0,").Replace(File.ReadAllText(SaveFile), "", 1));
        using (Launch())
            Assert.Equal((5001, 0), (Db.Instance.player.coins, Db.Instance.player.gems));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_data_reset_starts_afresh_at_the_next_launch()
    {
        SaveCoinsTwice(5000, 5001);
        using (var run = Launch())
        {
            Prefs.DeleteAll();
            run.Step();
        }
        using (Launch())
            Assert.Equal(0, Db.Instance.player.coins);
        Assert.Empty(warnings);
    }

    /// <summary>Leaves the first in the backup and the second in the save, with the gems in both.</summary>
    void SaveCoinsTwice(int first, int second, int gems = 0)
    {
        using var run = Launch();
        Db.Instance.AddGems(gems);
        Db.Instance.AddCoins(first);
        run.Step();
        Db.Instance.AddCoins(second - first);
        run.Step();
    }

    /// <summary>What the player is told of the launch's save, in the game's words; empty if nothing.</summary>
    static ProgressNews Told => Prefs.Recovery is { } recovery ? SaveWords.Of(recovery) : new("", "");

    EmptyRun Launch()
    {
        var run = new EmptyRun(new() { Preferences = new PreferencesFile(folder.Path, warnings.Add, new SaveRules()) });
        Scenes.Register("Save", MenuScene.AddSave);
        Scenes.Load(0);
        run.Step();
        return run;
    }

    /// <summary>The line of the save that holds the key that <paramref name="line"/> holds.</summary>
    static Regex Line(string line) => new($"{Regex.Escape(line[..(line.IndexOf(':') + 1)])}[^\\n]*");
}
