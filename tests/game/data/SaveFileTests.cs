using System.Text.RegularExpressions;
using KiClash.Content.Menu;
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

    /// <summary>Leaves the first in the backup and the second in the save.</summary>
    void SaveCoinsTwice(int first, int second)
    {
        using var run = Launch();
        Db.Instance.AddCoins(first);
        run.Step();
        Db.Instance.AddCoins(second - first);
        run.Step();
    }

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
