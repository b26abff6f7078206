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
            Assert.Equal(launch == 0 ? ["YOUR SAVE WAS DAMAGED"] : [], Prefs.News.Select(news => news.Headline));
        }
        Assert.Contains("the rest of it was loaded", Assert.Single(warnings));
        Assert.Contains("\"gems\": 7", File.ReadAllText(SaveFile));
    }

    /// <summary>What the player is told of a save that the game could not take as it was.</summary>
    [Theory]
    [InlineData(
        "lots",
        "ok",
        "YOUR SAVE WAS DAMAGED",
        "It is kept as preferences.json.unreadable-1. Your progress as saved on"
    )]
    [InlineData("lots", "", "YOUR SAVE WAS DAMAGED", "All of it was loaded but \"coins\", which starts anew.")]
    [InlineData("{", "", "YOUR SAVE COULD NOT BE READ", "It is kept as preferences.json.unreadable-1. A new game")]
    [InlineData("{", "{", "YOUR SAVE COULD NOT BE READ", ", its backup as preferences.json.bak.unreadable-1. A new")]
    [InlineData("ok", "{", "", "")]
    public void The_player_is_told_what_became_of_a_damaged_save(string save, string backup, string told, string detail)
    {
        SaveCoinsTwice(5000, 5001);
        foreach (var (file, state) in new[] { (SaveFile, save), (folder["preferences.json.bak"], backup) })
        {
            if (state == "")
                File.Delete(file);
            else if (state != "ok")
                File.WriteAllText(file, state == "{" ? state : File.ReadAllText(file).Replace("5001", "\"lots\""));
        }

        using var run = Launch();
        Assert.Equal(told, Prefs.News.SingleOrDefault()?.Headline ?? "");
        Assert.Contains(detail, Prefs.News.SingleOrDefault()?.Detail ?? "");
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
