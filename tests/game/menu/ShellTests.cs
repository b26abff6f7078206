/*
 * Drives the menu's navigation, its settings and its window layout, and checks which view is up,
 * what can be tapped and what is still there after a restart. Launch taps the way to a starting
 * point, and CanTap("Play") serves as the sign that the main view is free. Some tests prepare
 * state through Db.Instance or load a scene themselves. State that lasts from one scene to the
 * next is compared by keeping the objects from before the load.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Audio;
using KiClash.Platform.Input;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;
using KiClash.Playtest;
using KiClash.Services;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

/// <summary>Moving about the menu, the mode screen, and the settings.</summary>
public class ShellTests
{
    /// <summary>
    /// Each row opens two layers above the main view. After one Escape Play must still be out of
    /// reach, and after the second it must be back; a press that closed both would fail the first
    /// check.
    /// </summary>
    [Theory]
    [InlineData("OpenHeroes", "Hero2", "Unlock")]
    [InlineData("Play", "TabStory", "EnterStory")]
    [InlineData("Play", "EnterVersus")]
    [InlineData("Play", "VersusLevel")]
    [InlineData("OpenSettings", "Controls")]
    [InlineData("OpenSettings", "ResetData")]
    public void Escape_undoes_one_step_at_a_time(params string[] taps)
    {
        using var game = Launch(taps);
        game.Press(Key.Escape);
        Assert.False(game.CanTap("Play"));
        game.Press(Key.Escape);
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>
    /// The last tap of a row is the one under test, and those before it lead to the view that must
    /// come back. In the fourth row the heroes view opens the store, so Back has to end on the
    /// heroes view and not on the main one.
    /// </summary>
    [Theory]
    [InlineData("Play", "EnterVersus", "MoreCoins")]
    [InlineData("Play", "TabStory", "EnterStory", "FightStory", "MoreGems")]
    [InlineData("Play", "TabTraining", "EnterTraining", "MoreGems")]
    [InlineData("OpenHeroes", "MoreCoins")]
    [InlineData("QuickPlay", "QuickVersus")]
    [InlineData("QuickPlay", "QuickTournament")]
    [InlineData("QuickPlay", "QuickTraining")]
    public void Back_leads_to_the_view_that_opened_this_one(params string[] taps)
    {
        using var game = Launch(taps[..^1]);
        game.Wait(0.2f);
        var opener = game.View;
        game.Tap(taps[^1]);
        Assert.NotEqual(opener, game.View);
        game.Tap("Back");
        Assert.Equal(opener, game.View);
    }

    /// <summary>
    /// The picker lies between the mode screen and the tournament, yet one Back must pass it, and
    /// hero 14 must stay chosen.
    /// </summary>
    [Fact]
    public void A_mode_screen_entered_through_its_picker_goes_back_past_it()
    {
        using var game = Launch("Play", "TabTournament", "NewTournament", "Hero14", "FightTournament");
        game.Wait(0.2f);
        Assert.Equal(GM.tournamentViewName, game.View);
        game.Tap("Back");
        Assert.Equal((GM.modesViewName, 14), (game.View, Db.Instance.GetTournamentHero()));
    }

    [Theory]
    [InlineData(GMView.MainView, GM.mainViewName, GameMode.Versus, GM.mainViewName)]
    [InlineData(GMView.StoryView, GM.storyViewName, GameMode.Story, GM.modesViewName)]
    [InlineData(GMView.VersusView, GM.versusViewName, GameMode.Versus, GM.modesViewName)]
    public void A_new_menu_scene_reopens_the_recorded_view_and_keeps_what_lasts(
        GMView recorded,
        string view,
        GameMode mode,
        string back
    )
    {
        using var game = Launch();
        // These are references to the objects themselves. If the new scene built its own, the
        // comparison after the load would fail.
        var lasting = (StoreCtrl.Instance, HeroesMng.Instance.heroAvatars, SceneLoaderCtrl.Instance);
        Db.Instance.gmView = recorded;
        SceneLoaderCtrl.Instance.LoadGameMenu();
        game.Wait(2.1f);
        Assert.Equal((view, mode, true), (game.View, GM.Instance!.gameModeSelected, GM.Instance.first));
        Assert.Equal(lasting, (StoreCtrl.Instance, HeroesMng.Instance.heroAvatars, SceneLoaderCtrl.Instance));
        // A second store or a second music track would mean that the new scene had added its own
        // beside the lasting one.
        Assert.Single(Scenes.FindAll<StoreCtrl>());
        Assert.Single(SoundManager.Playing, play => play.Clip.Name.Contains("music"));
        game.Press(Key.Escape);
        Assert.Equal(back, game.View);
    }

    [Fact]
    public void The_mode_screen_opens_on_its_first_tab_with_the_levels_in_force()
    {
        using var game = Launch("Play", "VersusLevel", "EXTREME", "TabTournament", "TournamentLevel", "HARD");
        Assert.Equal(("1600", "14"), (game.TextOf("TournamentCoins"), game.TextOf("TournamentGems")));
        // Leaving with the tournament tab open and coming back must show the versus tab again,
        // with the level chosen before.
        game.TapAll("Back", "Play");
        Assert.Equal((true, false), (game.Shows("TabVersus/Selected"), game.Shows("TabTournament/Selected")));
        Assert.Equal(
            ("EXTREME", "800", "8"),
            (game.TextOf("VersusLevel"), game.TextOf("VersusCoins"), game.TextOf("VersusGems"))
        );
        game.Tap("EnterVersus");
        Assert.Equal("800", game.TextOf("PrizeCoins"));

        // The two levels last differently: the versus level returns to NORMAL with a new launch,
        // while the tournament level is saved.
        game.Restart();
        game.Tap("Play");
        Assert.Equal("NORMAL", game.TextOf("VersusLevel"));
        game.Tap("TabTournament");
        Assert.Equal("HARD", game.TextOf("TournamentLevel"));
    }

    [Fact]
    public void Only_another_level_ends_a_running_tournament()
    {
        using var game = Launch("Play");
        Db.Instance.SaveInTournament(true);
        // The first choice picks the level already in force and must leave the tournament running.
        // Only EASY, a real change, ends it.
        game.TapAll("TabTournament", "TournamentLevel", "TournamentLevel1");
        Assert.Equal((true, false), (game.Shows("ContinueTournament"), game.Shows("NewTournament")));
        game.TapAll("TournamentLevel", "EASY");
        Assert.Equal((false, true), (game.Shows("ContinueTournament"), game.Shows("NewTournament")));
    }

    [Fact]
    public void The_switches_take_effect_at_once_and_are_kept()
    {
        using var game = Launch("OpenSettings", "Sound", "Music", "Reminders");
        Assert.Empty(SoundManager.Playing);
        game.Restart();
        // These clicks come after the restart, to show that the saved switches silence the menu in
        // use and not just at launch.
        game.TapAll("OpenHeroes", "Hero14", "Back", "OpenSettings");
        Assert.Empty(SoundManager.Playing);
        Assert.All(["Sound/OFF", "Music/OFF", "Reminders/OFF"], face => Assert.True(game.Shows(face), face));
        game.Tap("Music");
        // Sound is still off, so the one thing playing is the music.
        Assert.Single(SoundManager.Playing);
    }

    [Fact]
    public void A_confirmed_reset_starts_afresh_at_once_and_what_is_earned_after_it_is_kept()
    {
        using var game = Launch();
        // ToDictionary takes a copy, which later changes to the preferences do not reach.
        var firstRun = Prefs.All.ToDictionary();
        game.TapAll("OpenStore", "Offer4/Take", "OK", "TabFree", "DailyGems/Take", "OK", "Back");
        // The counted fights leave a quest waiting and Music is switched off below, so that the
        // reset has a visible trace of each to remove. Cancelling first must change nothing.
        Repeat(5, DbQuest.Instance.AddDailyVersus);
        game.TapAll("OpenSettings", "Music", "ResetData", "DialogCancel");
        Assert.Equal(((0, 5), true, 5), (Wallet, IsUnlocked(41), Prefs.GetInt("gems")));

        game.TapAll("ResetData", "DialogConfirm");
        game.Wait(0.5f);
        Assert.Equal(("0", false), (game.TextOf("Gems").Trim(), game.Shows("OpenQuests/Waiting")));
        Assert.NotNull(SoundManager.Music);
        // The strict comparison also fails on entries left over from before the reset, not only on
        // missing or changed ones.
        Assert.Equivalent(firstRun, Prefs.All, strict: true);
        game.TapAll("OpenStore", "TabFree", "DailyCoins/Take", "OK");
        // The daily gems were taken before the reset, so they must be on offer again.
        Assert.True(game.CanTap("DailyGems/Take"));

        game.Restart();
        // The 500 coins were earned after the reset and must be saved, while hero 41, got before
        // it, must not return.
        Assert.Equal(((500, 0), false, 0), (Wallet, IsUnlocked(41), Db.Instance.rewardDay));
    }

    [Fact]
    public void The_settings_file_brings_the_links_and_sets_the_way_to_developer_mode()
    {
        string[] links = ["RATE", "FAN PAGE", "PRIVACY", "MORE GAMES"];
        // The run without a settings file is closed before the second one starts, as both use the
        // shared Log and QN_Interface.Current.
        using (var plain = Launch("OpenSettings"))
        {
            Assert.DoesNotContain(links, plain.Shows);
            Assert.Equal($"Version{VersionInfo.GetVersionName()}", plain.TextOf("Version"));
        }

        const string Settings = """
            {
              "LinkStore": "https://example.org/store", "LinkPage": "https://example.org/fans",
              "LinkPrivacy": "https://example.org/privacy", "LinkMoreAndroid": "https://example.org/more",
              "DevModePresses": [2, 1]
            }
            """;
        using var folder = new ScratchFolder();
        File.WriteAllText(folder[ServiceSettings.FileName], Settings);
        using var game = new TestGame(new() { Configure = host => host with { DataFolder = folder.Path } });
        // The first link asks for a confirmation, while the other three open at once. The log must
        // list them in the order of the taps.
        game.TapAll(["OpenSettings", links[0], "DialogConfirm", .. links[1..]]);
        Assert.Equal(
            ["/store", "/fans", "/privacy", "/more"],
            Log.Entries.Where(entry => entry.Text.StartsWith("Link: ")).Select(entry => entry.Text.Split(".org")[1])
        );
        // The file asks for two presses of the first button and one of the second. One of each is
        // not enough; the second press of Developer1 completes it.
        game.TapAll("Developer1", "Developer2");
        Assert.False(QN_Interface.Current!.devMode);
        game.Tap("Developer1");
        Assert.True(QN_Interface.Current.logViewer.IsActive);
    }

    /// <summary>
    /// The height stays at 1000, so only the proportions change. The side buttons shrink from 1900,
    /// the hero and the controls from 2000, and the side buttons once more at 2100.
    /// </summary>
    [Theory]
    [InlineData(1800, 1, 1, 1)]
    [InlineData(1900, 1, 0.9f, 1)]
    [InlineData(2000, 0.95f, 0.9f, 0.9f)]
    [InlineData(2100, 0.95f, 0.8f, 0.9f)]
    public void A_wide_window_shrinks_the_hero_the_side_buttons_and_the_controls(
        int width,
        float hero,
        float side,
        float controls
    )
    {
        using var game = Launch();
        game.Resize(width, 1000);
        // The menu is loaded again after the resize, so what is measured was built for the new
        // width.
        Scenes.Load(0);
        game.Step();
        game.TapAll("OpenSettings", "Controls");
        Assert.Equal(
            (hero, side, controls),
            (ScaleOf("Main/Hero"), ScaleOf("SideButtons"), ScaleOf("PanelControl/Frame"))
        );

        float ScaleOf(string name) => game.Find(name).Obj.LocalScale.X;
    }
}
