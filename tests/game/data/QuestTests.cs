/*
 * Drives the daily quest and achievement counters through the calls that play makes, and checks
 * progress, claims and rewards. The running save comes from the fixture, and restarts in the
 * middle of a test show that the counters and claims were stored. A Listener is added just before
 * the claim whose events matter, so that it hears nothing earlier.
 */
using KiClash.Data;

namespace KiClash.Tests.Data;

public class QuestTests : SaveFixture
{
    [Fact]
    public void Daily_quests_are_done_at_their_goals_and_five_claims_finish_the_first()
    {
        // One call can feed two quests: nine versus games raise entries 1 and 3, four tournaments
        // entries 2 and 4. The completed-tournament achievement leaves entry 5 at 0.
        Repeat(9, Quests.AddDailyVersus);
        Repeat(4, Quests.AddDailyTournament);
        Quests.AddCompleteTournamentAchievement();
        Assert.Equal([0, 9, 4, 9, 4, 0], Quests.GetDailyProgressQuest());
        Assert.Equal([false, true, false, false, false, false], Quests.dailyQuestDone);

        Quests.AddDailyVersus();
        Repeat(6, Quests.AddDailyTournament);
        Quests.AddDailyCompleteTournament();
        // The flags are checked before each claim, so the first quest is still open after four
        // claims. The fifth completes it.
        foreach (var quest in QuestData.DailyQuests[1..])
        {
            Assert.Equal([false, true, true, true, true, true], Quests.dailyQuestDone);
            Quests.ClaimDoneDailyQuest(quest);
        }
        Restart();
        Assert.True(Quests.dailyQuestDone[0]);

        var menu = SceneObject.Create("Menu").Add(new Listener());
        Quests.ClaimDoneDailyQuest(QuestData.DailyQuests[0]);
        Assert.Equal(["coins 5500", "gems 21", "quests"], menu.Heard);
        Assert.Equal(5, Quests.nDailyCompleteQuest);
    }

    [Fact]
    public void A_step_is_claimable_at_its_goal_and_the_next_one_waits()
    {
        Repeat(24, Quests.AddVersusAchievement);
        Assert.False(Quests.achievementStatus[0]);
        Quests.AddVersusAchievement();
        Assert.True(Quests.achievementStatus[0]);
        Quests.ClaimAchievement(AchievementData.Achievements[0]);
        Assert.Equal((2000, 1, false), (Save.player.coins, Quests.achievementState[0], Quests.achievementStatus[0]));
    }

    [Fact]
    public void Steps_already_passed_are_claimed_across_restarts_and_the_last_ends_it()
    {
        var spendGems = AchievementData.Achievements[4];
        Save.AddGems(-1000);
        for (var step = 0; step < 9; step++)
        {
            Quests.ClaimAchievement(spendGems);
            Restart();
            Assert.True(Quests.achievementStatus[4]);
        }

        var menu = SceneObject.Create("Menu").Add(new Listener());
        // The second claim must do nothing: one pair of events is heard for two calls. After that,
        // spending no longer counts either, and the total stays at 1000.
        Repeat(2, () => Quests.ClaimAchievement(spendGems));
        Assert.Equal(["gems 100", "achievements"], menu.Heard);
        Save.AddGems(-5);
        Assert.Equal(
            (true, false, 1000),
            (Quests.achievementClaimed[4], Quests.achievementStatus[4], Quests.nSpendGem)
        );
    }

    [Fact]
    public void A_spin_counts_once_for_the_wheel_and_the_achievement()
    {
        foreach (var goal in (int[])[30, 50, 80])
        {
            // Stops one spin short of the goal, counting from the spins already made: 29, then 50
            // - 1 - 30 = 19, then 80 - 1 - 50 = 29.
            Repeat(goal - 1 - Save.player.nSpin, Save.UpdateNSpin);
            Assert.False(Quests.achievementStatus[5]);
            Save.UpdateNSpin();
            Assert.True(Quests.achievementStatus[5]);
            Quests.ClaimAchievement(AchievementData.Achievements[5]);
        }
        Save.UpdateNSpin();
        Restart();
        Assert.Equal((81, 81), (Store.Values["nSpin"], Quests.GetAchievementProgress()[5]));
        Assert.Equal((20, true), (Save.player.gems, Owns(44)));
    }
}
