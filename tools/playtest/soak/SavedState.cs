/*
 * Compares the state one run left in memory with what the next launch has loaded, and throws a
 * PlayFailure at the first difference. Check has Lines turn both sides into JSON, one line per
 * group of related values, and compares them pair by pair. The loaded side comes from Db.Instance
 * and DbQuest.Instance, so these must already hold the new launch's data while the caller still
 * holds the old objects. Owed raises only the old side's coins and gems, since the launch adds
 * those prizes itself.
 */
using System.Text.Json;
using KiClash.Data;

namespace KiClash.Playtest;

/// <summary>Sees that a launch has loaded what the run before it had in memory.</summary>
static class SavedState
{
    /// <param name="db">The save as the last run left it, like <paramref name="quests"/>.</param>
    public static void Check(Db db, DbQuest quests)
    {
        // Decided once for both sides, so that the daily quests are either compared on both or,
        // when the old save's day is over, left out of both.
        var sameDay = Db.IsToday(quests.dailyToday);
        var before = Lines(db, quests, sameDay, Owed(db));
        foreach (var (saved, loaded) in before.Zip(Lines(Db.Instance, DbQuest.Instance, sameDay, owed: default)))
            if (saved != loaded)
                throw new PlayFailure($"The last run ended with\n  {saved}\nbut this one has loaded\n  {loaded}");
    }

    /// <summary>What the prizes that were still due at the end come to, which the next launch pays.</summary>
    static (long Coins, long Gems) Owed(Db db)
    {
        var (coins, gems) = (0L, 0L);
        foreach (
            var (prize, table) in (ReadOnlySpan<(DuePrize, string)>)
                [(db.versusPrize, "versus"), (db.tournamentPrize, "tournament")]
        )
            if (prize.Won is { } level)
                (coins, gems) = (coins + Reward(table, "Coin", level), gems + Reward(table, "Gem", level));
        // A slot that holds neither coins nor gems adds nothing.
        if (db.wheelPrize.Won is { } slot)
            switch (LuckyWheelData.LuckyWheelItems()[slot])
            {
                case { type: RewardType.Coin, amount: var amount }:
                    coins += amount;
                    break;
                case { type: RewardType.Gem, amount: var amount }:
                    gems += amount;
                    break;
            }
        return (coins, gems);

        // The path is built from its parts, so "versus", "Coin" and level 2 read
        // Db.versusCoinRewards[2]; renaming such a table breaks this only at run time.
        static int Reward(string table, string kind, int level) =>
            ((int[])new MemberPath($"Db.{table}{kind}Rewards").GetOrNull()!)[level];
    }

    static IEnumerable<string> Lines(Db db, DbQuest quests, bool sameDay, (long Coins, long Gems) owed)
    {
        var player = db.player;
        object[] groups =
        [
            new
            {
                // The sum is a long and can pass the int range before the cap: 2,147,483,000 coins
                // with 1,000 owed compare as 2,147,483,647.
                coins = Math.Min(player.coins + owed.Coins, int.MaxValue),
                gems = Math.Min(player.gems + owed.Gems, int.MaxValue),
                db.noAds,
                db.packageStatus,
            },
            new { db.sound, db.music },
            new { unlocked = player.GetStatus(), progress = player.GetProgress() },
            new
            {
                player.storyHero,
                player.storyLevels,
                player.currentStoryLvl,
                player.currentStoryState,
            },
            new
            {
                player.tournamentHero,
                player.tournamentDifficult,
                player.inTournament,
            },
            new
            {
                player.tournamentHeroIds,
                player.tournamentHeroResults,
                player.tournamentState,
            },
            new { player.nSpin, player.spinClaimProgress },
            // The very first launch dates the first gift.
            new { rewardDay = Math.Max(0, db.rewardDay) },
            new
            {
                quests.nVersus,
                quests.nTournament,
                quests.nCompleteTournament,
                quests.nSpendCoin,
                quests.nSpendGem,
            },
            new
            {
                quests.achievementState,
                quests.achievementStatus,
                quests.achievementClaimed,
            },
            sameDay
                ? new
                {
                    daily = quests.GetDailyProgressQuest(),
                    quests.dailyQuestDone,
                    quests.dailyQuestClaimed,
                }
                : "",
        ];
        // Passed as object, a group is serialised by its runtime type, and arrays are compared by
        // content.
        return groups.Select(group => JsonSerializer.Serialize(group));
    }
}
