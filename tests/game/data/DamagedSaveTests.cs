/*
 * Damages what a played game has stored, launches it again, and checks that the fault stays within
 * its own key. PlayForAWhile moves the save away from its first-run values, and InMemory turns
 * what the game then holds into text by key, so that snapshots can be compared across a restart.
 * Store.Values is the stored side of the same keys, and Restart takes the pairs to put there
 * before the game loads. One test asks SaveRules directly, without a restart.
 */
using KiClash.Data;

namespace KiClash.Tests.Data;

public class DamagedSaveTests : SaveFixture
{
    /// <summary>What else the loss of a key may change in memory.</summary>
    static readonly Dictionary<string, string> Dependants = new()
    {
        ["tournamentHeroIds"] = "inTournament",
        ["tournamentHeroResults"] = "inTournament",
        ["tournamentState"] = "inTournament",
    };

    readonly string[] keys;

    /// <summary>
    /// The base constructor has run by now, so the store already holds the keys of a first launch.
    /// InMemory looks only for these.
    /// </summary>
    public DamagedSaveTests() => keys = [.. Store.Values.Keys];

    [Fact]
    public void Everything_survives_a_restart()
    {
        PlayForAWhile();
        // The snapshot is text, not the live objects, so the restart cannot change it. No step is
        // run here between the play and the restart, so the last changes must survive as well.
        var before = InMemory();
        Restart();
        Assert.Equal(before, InMemory());
    }

    [Fact]
    public void Any_one_damaged_key_leaves_the_others_alone()
    {
        PlayForAWhile();
        Run.Step();
        var (stored, held) = (Store.Values, InMemory());
        // Each damage is tried on each key whatever its kind, so lists meet plain numbers and
        // numbers meet text. Null stands for a lost key, and 400 entries are more than the longest
        // list, the 360 of "storyLevels", can take.
        object?[] damages =
        [
            null,
            "",
            "junk",
            -7,
            int.MaxValue,
            "-7,-7,-7",
            string.Join(',', Enumerable.Repeat(999, 400)),
        ];

        // Any text but today's in "dailyToday" is simply another day.
        foreach (
            var (key, damage) in stored.Keys.Except(["dailyToday"]).SelectMany(key => damages.Select(d => (key, d)))
        )
        {
            // The running game quits before the store is put back, so that nothing it still writes
            // lands in the fresh copy. Each case thus starts from the same save with a single
            // fault.
            Quit();
            Store.Values = new(stored);
            Restart((key, damage));

            // A key without a dependant is listed twice, which does no harm to ExceptBy. The
            // dependant is left out of the comparison in memory only: a damaged "tournamentState"
            // may change inTournament there, but the stored "inTournament" must stay as it was.
            string[] affected = [key, Dependants.GetValueOrDefault(key, key)];
            Assert.Equal(stored.Where(pair => pair.Key != key), Store.Values.Where(pair => pair.Key != key));
            Assert.Equal(held.ExceptBy(affected, pair => pair.Key), InMemory().ExceptBy(affected, pair => pair.Key));
            // Playing on shows that the repaired save can still be used, not just loaded.
            PlayForAWhile();
            Assert.Equal(2, Save.GetRandomVersusHeroIds().Distinct().Count());
        }
    }

    /// <summary>
    /// Lists are mended entry by entry: 11, x and -1 become 0 while their neighbours stay. Short
    /// lists are filled up from the first-run ones, so "1,1" gives heroes 0 and 1 and then the
    /// other starters from 6 on.
    /// </summary>
    [Theory]
    [InlineData("coins", -1, "0")]
    [InlineData("sound", "loud", "True")]
    [InlineData("storyHero", 80, "0")]
    [InlineData("tournamentHero", 80, "6")]
    [InlineData("tournamentDifficult", 4, "Normal")]
    [InlineData("tournamentState", 5, "Knockout")]
    [InlineData("currentStoryState", 3, "0")]
    [InlineData("currentStoryLvl", 18, "0")]
    [InlineData("rewardDay", 8, "-1")]
    [InlineData("achievementState", "2,11,x,3,-1,4", "2,0,0,3,0,0")]
    [InlineData("packageStatus", "0,1", "False,True,False,False,False,False")]
    [InlineData("unlockState", "1,1", "0,1,6,7,14,15,33,37,38")]
    public void A_value_outside_its_table_takes_its_first_run_value(string key, object stored, string expected)
    {
        Restart((key, stored));
        Assert.Equal(expected, InMemory()[key]);
    }

    [Fact]
    public void A_value_of_another_kind_in_any_key_makes_the_save_no_whole_one()
    {
        PlayForAWhile();
        Run.Step();
        var rules = new SaveRules();
        Assert.Empty(rules.Faults(Store.Values));
        foreach (var (key, value) in Store.Values)
        {
            // Only the kind is swapped, in a copy of the store: text becomes a number and anything
            // else becomes text, so even a readable "7" is a fault where a number belongs.
            var damaged = new Dictionary<string, object>(Store.Values) { [key] = value is string ? -7 : "7" };
            Assert.Equal([key], rules.Faults(damaged));
        }
    }

    [Fact]
    public void A_finished_achievement_stays_finished_without_its_flag()
    {
        // State 10 is kept while the claimed list is lost. Neither the stored status of 1 nor one
        // more count may make the achievement pay again.
        Restart(("achievementState", "10"), ("achievementStatus", "1"), ("achievementClaimed", null));
        Quests.AddVersusAchievement();
        Quests.ClaimAchievement(AchievementData.Achievements[0]);
        Assert.Equal((0, false), (Save.player.coins, Quests.achievementStatus[0]));
    }

    static void PlayForAWhile()
    {
        Save.BuyNoAds();
        // The pack comes before the two unlocks because they are paid from the balance. Likewise,
        // the spins below are counted before their milestone is claimed.
        Save.BuyCoinGemPack(1, StorePackageData.PackageSmallConvenien);
        Save.UnlockHeroByCoins(2);
        Save.UnlockHeroByGems(3);
        Save.UpdateProgressHeroUnlock(1);
        Save.SetStoryHero(14);
        Save.SetTournamentHero(15);
        Save.SetSound(false);
        Save.SetMusic(false);
        Save.SetDailyRewardDay();
        Repeat(20, Save.UpdateNSpin);
        Save.ClaimSpinMilestone(0);
        WinRound(StartTournament());
        Repeat(5, Quests.AddDailyVersus);
        Repeat(2, Quests.AddDailyTournament);
        Quests.AddDailyCompleteTournament();
        Quests.ClaimDoneDailyQuest(QuestData.DailyQuests[1]);
        Repeat(4, Quests.AddVersusAchievement);
        Repeat(3, Quests.AddTournamentAchievement);
        Repeat(2, Quests.AddCompleteTournamentAchievement);
        Quests.ClaimAchievement(AchievementData.Achievements[3]);
    }

    /// <summary>What the game holds for each key. Most are members of the key's own name.</summary>
    Dictionary<string, string> InMemory()
    {
        object[] owners = [Save.player, Save, Quests];
        var held = new Dictionary<string, string>
        {
            ["unlockState"] = Text(Save.GetUnlockHeroes().Select(row => row.id).ToArray()),
            ["unlockProgress"] = Text(Save.player.GetProgress()),
        };
        // Only public properties named exactly like a key are found. A key with neither such a
        // property nor an entry above is missing from the result, and so from the comparisons.
        foreach (var owner in owners)
        foreach (var member in owner.GetType().GetProperties().Where(member => keys.Contains(member.Name)))
            held[member.Name] = Text(member.GetValue(owner));
        return held;

        // An array would print as its type name, so its entries are joined instead. Flags and
        // enums come out as names, such as "True" and "Normal".
        static string Text(object? value) => value is Array array ? string.Join(',', array.Cast<object>()) : $"{value}";
    }
}
