using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Audio;
using KiClash.Platform.Input;
using KiClash.Platform.UI;
using KiClash.Services;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

/// <summary>Moving about the menu, the mode screen, and the settings.</summary>
public class ShellTests
{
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

    [Theory]
    [InlineData(GMView.MainView, GM.mainViewName, GameMode.Versus)]
    [InlineData(GMView.StoryView, GM.storyViewName, GameMode.Story)]
    [InlineData(GMView.VersusView, GM.versusViewName, GameMode.Versus)]
    public void A_new_menu_scene_reopens_the_recorded_view_and_keeps_what_lasts(
        GMView recorded,
        string view,
        GameMode mode
    )
    {
        using var game = Launch();
        var lasting = (StoreCtrl.Instance, HeroesMng.Instance.heroAvatars, SceneLoaderCtrl.Instance);
        Db.Instance.gmView = recorded;
        SceneLoaderCtrl.Instance.LoadGameMenu();
        game.Wait(2.1f);
        Assert.Equal((view, mode, true), (game.View, GM.Instance!.gameModeSelected, GM.Instance.first));
        Assert.Equal(lasting, (StoreCtrl.Instance, HeroesMng.Instance.heroAvatars, SceneLoaderCtrl.Instance));
        Assert.Single(Scenes.FindAll<StoreCtrl>());
        Assert.Single(SoundManager.Playing, play => play.Clip.Name.Contains("music"));
    }

    [Fact]
    public void The_mode_screen_opens_on_its_first_tab_with_the_levels_in_force()
    {
        using var game = Launch("Play", "VersusLevel", "EXTREME", "TabTournament", "TournamentLevel", "HARD");
        Assert.Equal(("1600", "14"), (game.TextOf("TournamentCoins"), game.TextOf("TournamentGems")));
        game.TapAll("Back", "Play");
        Assert.Equal((true, false), (game.Shows("TabVersus/Selected"), game.Shows("TabTournament/Selected")));
        Assert.Equal(
            ("EXTREME", "800", "8"),
            (game.TextOf("VersusLevel"), game.TextOf("VersusCoins"), game.TextOf("VersusGems"))
        );
        game.Tap("EnterVersus");
        Assert.Equal("800", game.TextOf("PrizeCoins"));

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
        game.TapAll("OpenHeroes", "Hero14", "Back", "OpenSettings");
        Assert.Empty(SoundManager.Playing);
        Assert.All(["Sound/OFF", "Music/OFF", "Reminders/OFF"], face => Assert.True(game.Shows(face), face));
        game.Tap("Music");
        Assert.Single(SoundManager.Playing);
    }

    [Theory]
    [InlineData("DialogCancel", 70)]
    [InlineData("DialogConfirm", 0)]
    public void The_data_is_reset_only_when_that_is_confirmed(string answer, int coins)
    {
        using var game = Launch();
        Db.Instance.AddCoins(70);
        game.TapAll("OpenSettings", "ResetData", answer);
        game.Restart();
        Assert.Equal(coins, Wallet.Coins);
    }

    [Fact]
    public void The_settings_show_the_links_that_are_set_and_hide_the_way_to_developer_mode()
    {
        using var game = Launch();
        QN_Interface.Current!.linkPrivacy = "https://example.org/privacy";
        game.Tap("OpenSettings");
        Assert.Equal(["PRIVACY"], new[] { "RATE", "FAN PAGE", "PRIVACY", "MORE GAMES" }.Where(game.CanTap));
        Assert.Equal($"Version{VersionInfo.GetVersionName()}", game.TextOf("Version"));
        game.TapAll([.. Enumerable.Repeat("Developer1", 5), "Developer2", "Developer2"]);
        Assert.True(QN_Interface.Current.devMode);
    }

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
