/*
 * Plays the game by button names, keys and simulated videos, then reads the outcome from labels,
 * from Db.Instance and from the wallet. Launch opens the menu and taps a path, EnterFight and
 * FightToTheEnd carry the battle, and WaitForMenu waits for the way back. Where Restart follows,
 * the checks after it prove what was saved, while those before it prove only the running state.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Input;
using KiClash.Platform.UI;
using KiClash.Services;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

/// <summary>Whole roads from the launch into a fight and back, by clicks and keys.</summary>
public class PlayerRoadTests
{
    [Fact]
    public void A_win_on_Hard_tripled_by_video_is_still_there_after_a_restart()
    {
        using var game = Launch("Play", "VersusLevel", "HARD", "EnterVersus", "Hero15", "Pick", "Hero6", "Fight");
        game.EnterFight();
        var request = Db.Instance.battleInfo;
        Assert.Equal((GameMode.Versus, 15, 6), (request.mode, request.playerId, request.enemyId));
        // FightToTheEnd returns whether the player won, so the body runs after a loss. Ten losses
        // are let pass and the eleventh fails the test. Waiting for IsOver to clear keeps the next
        // round from reading the finished battle.
        for (var losses = 0; !game.FightToTheEnd(); losses++)
        {
            Assert.True(losses < 10);
            game.Until(() => game.CanTap("Rematch"), 15);
            game.Tap("Rematch");
            game.Until(() => !game.Battle.IsOver, 5);
        }
        game.Until(() => game.CanTap("ClaimX3"), 15);
        game.Tap("ClaimX3");
        game.WatchVideo();
        game.WaitForMenu();
        // A win on Hard pays 600 coins and 6 gems, and the video triples both.
        Assert.Equal((GM.mainViewName, (1800, 18)), (game.View, Wallet));

        game.Restart();
        Assert.Equal(($"{1800, 10:N0}", "        18"), (game.TextOf("Coins"), game.TextOf("Gems")));
    }

    /// <summary>
    /// The packs bring 40,000 coins and 700 gems. Hero 42 costs 12,000 of the coins, hero 34 costs
    /// 250 of the gems, hero 1 takes 15 videos, and hero 53 leaves the wallet whole.
    /// </summary>
    [Theory]
    [InlineData(42, 28000, 700, 0)]
    [InlineData(34, 40000, 450, 0)]
    [InlineData(1, 40000, 700, 15)]
    [InlineData(53, 40000, 700, 0)]
    public void An_unlocked_hero_is_kept_and_can_be_trained_with(int hero, int coinsLeft, int gemsLeft, int videos)
    {
        using var game = Launch("MoreCoins", "Pack1/Take", "OK", "TabGem", "Pack1/Take", "OK", "Back", "OpenHeroes");
        game.TapHero(hero);
        game.Tap("Unlock");
        // The tap above has already asked for the first video. The last pass leaves early, because
        // the fifteenth video brings the unlock notice instead of a new count.
        for (var watched = 1; watched <= videos; watched++)
        {
            game.WatchVideo();
            if (watched == videos)
                break;
            Assert.Equal($"watch {watched}/15", game.TextOf("Status"));
            game.Wait(0.2f);
            game.Tap("Unlock");
        }
        Assert.Equal(
            ("unlock success", $"Unlock hero {HeroesData.GetHeroName(hero)} success! Thank you!"),
            game.Notice
        );
        game.Tap("OK");
        Assert.Equal(
            ("unlocked", "unlocked:9/36", (coinsLeft, gemsLeft)),
            (game.TextOf("Status"), game.TextOf("Unlocked"), Wallet)
        );
        Assert.Equal((true, false), (game.CanTap($"Hero{hero}"), game.CanTap("Unlock")));

        game.Restart();
        game.TapAll("Play", "TabTraining", "EnterTraining", $"Hero{hero}", "FightTraining");
        game.EnterFight();
        var request = Db.Instance.battleInfo;
        Assert.Equal(
            (GameMode.Training, hero, LevelOfDifficult.Easy),
            (request.mode, request.playerId, request.difficult)
        );
        game.Hold(Key.Right);
        game.Wait(1);
        game.Release(Key.Right);
        game.Press(Key.Z);
        game.Until(() => game.Enemy.hp < game.Enemy.maxHp, 2);

        game.Press(Key.Escape);
        game.TapAll("Quit", "QuitYes");
        game.WaitForMenu();
        Assert.Equal(GM.mainViewName, game.View);
    }

    [Fact]
    public void The_battle_comes_a_second_after_the_loading_view_and_two_more_on_its_bar()
    {
        using var game = Launch("QuickPlay", "QuickVersus", "Fight");
        Assert.False(game.Shows("PanelMode"));
        // Until returns the seconds it waited. Escape is then pressed to show that it does not
        // stop the loading.
        Assert.Equal(1, game.Until(() => Scenes.Loading is not null, 2), 0.05f);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal(0.5f, ((ProgressBar)game.Find("Progress")).Value, 0.05f);
        Assert.Equal(1, game.Until(() => Scenes.CurrentIndex == 1, 2), 0.08f);
    }

    [Fact]
    public void A_battles_unanswered_video_is_not_paid_by_a_later_one()
    {
        using var game = TestGame.Fight(mode: GameMode.Versus);
        game.Battle.EndgameTest(true);
        game.Until(() => game.CanTap("ClaimX3"), 15);
        QN_Interface.Current!.maxRewardPerDay = 0;
        game.TapAll("ClaimX3", "ClaimX3");
        Scenes.Load(0);
        game.Step(2);

        // The cap of zero kept the first claim unanswered. If that claim were still waiting, the
        // video played now would pay it too, and the wallet would pass 200 and 2.
        QN_Interface.Current.maxRewardPerDay = QN_Interface.NoCap;
        StoreCtrl.Instance.X3Reward();
        game.WatchVideo();
        // Once, as the fight was left.
        Assert.Equal((200, 2), Wallet);
    }
}
