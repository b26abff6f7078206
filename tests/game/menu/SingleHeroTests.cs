/*
 * Checks how a hero is picked, refused and unlocked, on the picker shared by three modes and on
 * the heroes screen. A test taps a hero's cell, then reads the stage, the status label and the
 * buttons, and compares them with the database. Picking a locked hero only shows it; the unlock is
 * what makes it usable. The later tests set coins, gems or the video service so that the unlock
 * fails in a chosen way.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Services;
using KiClash.Services;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

/// <summary>The single-hero picker and the heroes screen.</summary>
public class SingleHeroTests
{
    static readonly string[] FightButtons = ["FightStory", "FightTournament", "FightTraining"];

    [Fact]
    public void Each_mode_has_its_own_button_which_refuses_a_locked_hero()
    {
        using var game = Launch("Play");
        // Training comes first and last, so its button is also checked after other modes have used
        // the same picker. Each visit must start on geta again, although a locked hero was picked
        // on the visit before.
        foreach (
            var (mode, enter) in new[]
            {
                ("Training", "EnterTraining"),
                ("Story", "EnterStory"),
                ("Tournament", "NewTournament"),
                ("Training", "EnterTraining"),
            }
        )
        {
            game.TapAll($"Tab{mode}", enter);
            // Filtering the full list proves that the other two buttons are hidden, not just that
            // the right one is shown.
            Assert.Equal([$"Fight{mode}"], FightButtons.Where(game.Shows));
            Assert.Equal(
                ("geta", true, false),
                (game.TextOf("HeroName"), game.CanTap($"Fight{mode}"), game.Shows("Stage/Lock"))
            );
            game.Tap("Hero2");
            Assert.Equal((false, true), (game.CanTap($"Fight{mode}"), game.Shows("Stage/Lock")));
            game.Tap("Back");
        }
    }

    [Fact]
    public void The_tournament_hero_survives_scrolling_and_follows_a_purchase()
    {
        using var game = Launch("Play", "TabTournament", "NewTournament", "Hero14");
        // Scrolling away takes the picked cell out of view, and its mark must be on the same hero
        // when the cell returns.
        game.Wheel("Grid", -10);
        Assert.False(game.Shows("Picked"));
        game.Wheel("Grid", 10);
        Assert.Equal(
            (14, "gomu", true),
            (Db.Instance.GetTournamentHero(), game.TextOf("HeroName"), game.Shows("Hero14/Picked"))
        );

        game.TapHero(53);
        // Hero 53 is still locked, so looking at it must not replace the saved hero. The purchase
        // below does.
        Assert.Equal(14, Db.Instance.GetTournamentHero());
        game.TapAll("Unlock", "OK");
        Assert.Equal(
            (53, true, true),
            (Db.Instance.GetTournamentHero(), game.CanTap("FightTournament"), game.Shows("Hero53/Picked"))
        );
    }

    [Theory]
    [InlineData("Play", "TabTraining", "EnterTraining")]
    [InlineData("OpenHeroes")]
    public void The_pick_survives_a_trip_to_the_store(params string[] taps)
    {
        using var game = Launch([.. taps, "Hero14", "MoreCoins", "Back"]);
        Assert.Equal(("gomu", true), (game.TextOf("HeroName"), game.Shows("Hero14/Picked")));
    }

    [Fact]
    public void A_bought_hero_is_scrolled_into_view()
    {
        using var game = Launch();
        // With the rest unlocked, hero 53 is the one locked hero left. The test does not scroll
        // after the purchase, so the screen has to bring the cell into view itself.
        foreach (var row in Db.Instance.GetLockHeroes().Where(row => row.id != 53))
            Db.Instance.UnlockHero(row.id);
        game.Tap("OpenHeroes");
        game.TapHero(53);
        game.TapAll("Unlock", "OK");
        Assert.Equal(
            (true, true, false),
            (game.CanTap("Hero53"), game.Shows("Hero53/Picked"), game.Shows("Hero53/Locked"))
        );
    }

    /// <summary>
    /// The wallet is one coin short of 22,500 and one gem short of 300, which brings the failure
    /// notice. Heroes 44 and 62 are earned by counts, so the tap is not answered with that notice.
    /// </summary>
    [Theory]
    [InlineData(2, "22500", "Buy", true)]
    [InlineData(3, "300", "Buy", true)]
    [InlineData(44, "0/80", "Buy", false)]
    [InlineData(62, "0/7", "Buy", false)]
    public void A_hero_out_of_reach_stays_locked(int hero, string status, string caption, bool isRefused)
    {
        using var game = Launch("OpenHeroes");
        Db.Instance.SetCoins(22499);
        Db.Instance.SetGems(299);
        game.TapHero(hero);
        Assert.Equal((status, caption), (game.TextOf("Status"), game.TextOf("Unlock")));
        game.Tap("Unlock");
        Assert.Equal((isRefused, false, (22499, 299)), (game.Shows("Unlock failed"), IsUnlocked(hero), Wallet));
    }

    /// <summary>
    /// Three requests go without a reward in turn: one video is skipped, one fails to show, and one
    /// is held back by a cap of zero.
    /// </summary>
    [Fact]
    public void A_video_that_is_skipped_or_never_answered_counts_nothing_then_or_later()
    {
        using var game = Launch("OpenHeroes", "Hero1", "Unlock");
        game.SkipVideo();
        game.Wait(0.5f);
        Scenes.Find<LocalAdvertNetwork>()!.Fault = AdvertFault.FailsToShow;
        game.Tap("Unlock");
        game.Wait(0.5f);
        QN_Interface.Current!.maxRewardPerDay = 0;
        game.Tap("Unlock");
        Assert.Equal(
            ("watch 0/15", "Watch", false),
            (game.TextOf("Status"), game.TextOf("Unlock"), game.Shows("Notice"))
        );

        game.TapHero(53);
        game.Tap("Unlock");
        // Hero 53 is unlocked without a video. A second line here would mean that an earlier
        // request for hero 1 had been answered late.
        Assert.Single(Log.Entries, entry => entry.Text == "unlock hero status: True");
    }
}
