/*
 * Checks what a launch writes to the store and what it leaves alone: on a first run, on a later
 * one, on a new day, from an older save, after a data reset and across a scene load. Store.Values
 * is the stored state at the moment, while History holds the states written since the launch,
 * which shows the order of writes as well as their outcome. Tests copy Store.Values after a step
 * and compare it with the store after a restart.
 */
using KiClash.Data;

namespace KiClash.Tests.Data;

public class LaunchTests : SaveFixture
{
    [Fact]
    public void A_first_launch_writes_every_key()
    {
        int[] starters = [0, 6, 7, 14, 15, 33, 37, 38];
        var expected = new Dictionary<string, object>
        {
            ["dbVersion"] = "v0212",
            ["name"] = "player",
            ["unlockState"] = string.Join(',', Enumerable.Range(0, 80).Select(id => starters.Contains(id) ? 1 : 0)),
            ["tournamentHero"] = 6,
            ["tournamentDifficult"] = 1,
            ["rewardDay"] = -1,
            ["rewardDateStr"] = "",
            ["sound"] = 1,
            ["music"] = 1,
            ["dailyToday"] = "2026-03-14",
        };
        // These are stored as numbers, whereas the lists below are stored as text, and the
        // comparison tells 0 from "0".
        Expect(0, "id coins gems storyHero currentStoryLvl currentStoryState inTournament tournamentState noAds nSpin");
        Expect(0, "nLogin nStory nEasyVersus nNormalVersus nHardVersus nExtremeVersus nVersus nWinVersus");
        Expect(0, "nTournament nWinTournament nCompleteTournament nSpendCoin nSpendGem nDailyCompleteQuest");
        Expect(0, "nDailyVersus nDailyWinVersus nDailyTournament nDailyWinTournament nDailyCompleteTournament");
        Expect(Zeros(4), "spinClaimProgress");
        Expect(Zeros(6), "packageStatus dailyQuestDone dailyQuestClaimed");
        Expect(Zeros(6), "achievementState achievementStatus achievementClaimed");
        Expect(Zeros(16), "tournamentHeroIds tournamentHeroResults");
        Expect(Zeros(80), "unlockProgress");
        Expect(Zeros(360), "storyLevels");

        // A single state means that all keys are written together, so no half-made first save is
        // ever stored. A key that the game gains must be added above.
        Assert.Equal(expected, Assert.Single(History));
        Assert.Equal("8/36", Save.GetUnlockHeroesProgress());
        Assert.Equal("player: 12 - enemy: 10", Save.battleInfo.ToString());

        // Add throws on a key that is already there, so a key listed twice fails the test.
        void Expect(object value, string keys) => Array.ForEach(keys.Split(' '), key => expected.Add(key, value));
        static string Zeros(int count) => string.Join(',', new int[count]);
    }

    [Fact]
    public void A_second_launch_writes_nothing_and_tells_the_scene_once()
    {
        Save.AddCoins(70);
        Save.AddGems(5);
        Save.SaveTournamentDifficult(LevelOfDifficult.Extreme);
        Save.SetAIVersusLvl(LevelOfDifficult.Hard);
        Quit();

        var listener = new Listener();
        // The listener is put into the scene as it is built, so that it hears what is told during
        // the launch.
        Launch(root => root.Child("Listener").Add(listener));
        // Three seconds go past the two after which an older save gets hero 0, so a late write
        // would show as well.
        Run.Wait(3);

        Assert.Empty(History);
        Assert.Equal(["coins 70", "gems 5", "loaded True", "sound"], listener.Heard);
        Assert.Equal((LevelOfDifficult.Extreme, LevelOfDifficult.Normal), (Save.aiTournamentLvl, Save.aiVersusLvl));
    }

    [Fact]
    public void A_later_day_resets_the_daily_keys_at_launch_and_nothing_else()
    {
        Save.AddCoins(70);
        Quests.AddVersusAchievement();
        Run.Step();
        // The copy is taken before any daily progress, so it is the state that the next day's
        // launch must come back to, but for the date.
        var expected = new Dictionary<string, object>(Store.Values);

        Repeat(5, Quests.AddDailyVersus);
        Quests.DoneDailyQuest(2);
        // The rewards are set to 0 because coins and gems are not daily keys: a paid reward would
        // stay and upset the comparison.
        Quests.ClaimDoneDailyQuest(QuestData.DailyQuests[2] with { rewardCoins = 0, rewardGems = 0 });
        Clock.Advance(TimeSpan.FromDays(1));
        // The count goes on from 5 to 6, so a new day changes nothing while the game runs. Only
        // the launch resets it.
        Quests.AddDailyVersus();
        Assert.Equal(6, Quests.nDailyVersus);

        Restart();
        expected["dailyToday"] = "2026-03-15";
        Assert.Equal(expected, Store.Values);
    }

    [Fact]
    public void An_older_save_is_kept_and_gets_hero_0_two_seconds_later_even_after_a_quit_before_then()
    {
        Save.AddCoins(70);
        Run.Step();
        var current = new Dictionary<string, object>(Store.Values);
        // Only the first entry, hero 0, is turned from 1 to 0, and the version is set back. The
        // other 79 entries stay.
        Restart(("dbVersion", "v0210"), ("unlockState", "0" + ((string)current["unlockState"])[1..]));
        Run.Wait(1.9f);
        AssertUpdatedOnlyWithHero0();
        // The restart comes 0.1 seconds before hero 0 is due. The wait then starts anew, so he is
        // still missing after 1.9 seconds and there after 2.1.
        Restart();

        Run.Wait(1.9f);
        Assert.False(Owns(0));
        Run.Wait(0.2f);
        Assert.Equal(current, Store.Values);
        AssertUpdatedOnlyWithHero0();

        // Each state that a killed game could leave.
        void AssertUpdatedOnlyWithHero0() =>
            Assert.All(
                History,
                state => Assert.Equal(state["dbVersion"] is "v0212", ((string)state["unlockState"])[0] == '1')
            );
    }

    [Fact]
    public void Keys_written_after_a_data_reset_do_not_undo_it()
    {
        Save.UnlockHero(2);
        KiClash.Platform.Storage.Prefs.DeleteAll();
        // These writes come after the reset but in the same run, and must not reach the next
        // launch.
        Save.AddCoins(70);
        Save.UnlockHero(3);

        Restart();
        Assert.Equal((0, "8/36"), (Save.player.coins, Save.GetUnlockHeroesProgress()));
    }

    [Fact]
    public void A_scene_load_keeps_the_one_save_and_drops_the_scenes_listeners()
    {
        var listener = SceneObject.Create("Listener").Add(new Listener());
        var first = Save;
        Save.battleInfo.result = 1;

        Scenes.Load(0);
        Run.Step(2);
        // A listener that was still joined would hear the new number of coins, so its empty list
        // shows that the load dropped it.
        Save.AddCoins(1);
        Quests.ClaimDoneDailyQuest(QuestData.DailyQuests[1]);

        Assert.Same(first, Assert.Single(Scenes.FindAll<Db>()));
        Assert.Single(Scenes.FindAll<DbQuest>());
        Assert.Equal(1, Save.battleInfo.result);
        Assert.Empty(listener.Heard);
        Assert.True(EventCtrl.Instance.IsRunning);
    }
}
