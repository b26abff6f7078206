/*
 * Checks how progress turns into claimable quests and achievements, and that a reward is paid
 * once. Progress comes either from real purchases and fights or from calling the counters on
 * DbQuest.Instance and Db.Instance directly, which is quicker and gives exact totals. The rewards
 * are then claimed on the quest screen and compared with the notice and the wallet.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.UI;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class QuestScreenTests
{
    [Fact]
    public void A_quest_and_an_achievement_earned_by_play_are_claimed_once()
    {
        using var game = Launch("OpenStore", "Offer1/Take", "OK", "Back", "OpenHeroes");
        game.TapHero(42);
        game.TapAll("Unlock", "OK", "Back");
        // A lost fight counts for the quest as well, so either result will do; only the button
        // that leaves the battle differs.
        for (var fight = 0; fight < 5; fight++)
        {
            game.TapAll("QuickPlay", "QuickVersus", "Fight");
            game.EnterFight();
            var button = game.FightToTheEnd() ? "Claim" : "Menu";
            game.Until(() => game.CanTap(button), 15);
            game.Tap(button);
            game.WaitForMenu();
        }
        // The fights pay differently by result, so the wallet is noted here and the claims are
        // measured from it.
        var (coins, gems) = Wallet;
        Assert.True(game.Shows("OpenQuests/Waiting"));
        game.Tap("OpenQuests");
        Assert.Equal(("5 / 10", false), (game.TextOf("Quest3/Count"), game.Shows("Quest3/Claim")));
        // The second click lands where the button was, and must not pay again.
        game.DoubleTap("Quest1/Claim");
        Assert.Equal("You just received 500 coins and 02gems from this quest. Thank you!", game.Notice.Content);
        game.TapAll("OK", "TabAchievements");
        game.DoubleTap("Achievement3/Claim");
        Assert.Equal("You just received 1,500 coins from this achievement. Thank you!", game.Notice.Content);
        game.Tap("OK");
        // Hero 42 cost 12,000 coins. Once the reward is claimed, the same spending counts towards
        // the next goal.
        Assert.Equal("12000 / 20000", game.TextOf("Achievement3/Count"));

        // These calls go past the screen to claim again what is already claimed. The wallet must
        // still show one payment of each: 500 and 1,500 coins, and 2 gems.
        QACtrl.Instance!.ClaimDoneQuest(QuestData.DailyQuests[1]);
        QACtrl.Instance.ClaimDoneQuest(QuestData.DailyQuests[3]);
        QACtrl.Instance.ClaimDoneAchievement(AchievementData.Achievements[3]);
        Assert.Equal((coins + 2000, gems + 2), Wallet);

        game.TapAll("Close", "OpenQuests");
        Assert.Equal((true, false), (game.Shows("Achievement0"), game.Shows("OpenQuests/Waiting")));
    }

    [Fact]
    public void The_main_quest_is_due_when_the_five_others_are_claimed()
    {
        using var game = Launch();
        Repeat(10, DbQuest.Instance.AddDailyVersus);
        Repeat(10, DbQuest.Instance.AddDailyTournament);
        DbQuest.Instance.AddDailyCompleteTournament();
        game.Tap("OpenQuests");
        foreach (var id in Enumerable.Range(1, 5))
        {
            // Checked before each of the five claims, so a main quest that came due after four
            // would fail here.
            Assert.False(game.Shows("Quest0/Claim"));
            game.TapAll($"Quest{id}/Claim", "OK");
            Assert.False(game.Shows($"Quest{id}"));
        }
        game.TapAll("Quest0/Claim", "OK");
        Assert.Equal(((5500, 21), "5 / 5", false), (Wallet, game.TextOf("Quest0/Count"), game.Shows("Quest0/Claim")));
    }

    [Fact]
    public void A_finished_achievement_shows_its_last_goal_full()
    {
        using var game = Launch();
        // 95 spins pass the last goal of 80, so three claims in a row are open, and the count must
        // stop at 80 / 80 and not show 95.
        Repeat(95, Db.Instance.UpdateNSpin);
        game.TapAll("OpenQuests", "TabAchievements");
        Repeat(3, () => game.TapAll("Achievement5/Claim", "OK"));
        Assert.Equal(((0, 20), true), (Wallet, IsUnlocked(44)));

        game.Restart();
        game.TapAll("OpenQuests", "TabAchievements");
        Assert.Equal(
            ("spin lucky wheels 80 times", "80 / 80"),
            (game.TextOf("Achievement5/Description"), game.TextOf("Achievement5/Count"))
        );
        Assert.Equal(("claimed", false), (game.TextOf("Achievement5/Claim"), game.CanTap("Achievement5/Claim")));
        Assert.Same(HeroesMng.Instance.GetAvatar(44), ((Picture)game.Find("Achievement5/Picture")).Sprite);
    }
}
