using System.Text.Json;
using KiClash.Data;

namespace KiClash.Playtest;

/// <summary>Sees that a launch has loaded what the run before it had in memory.</summary>
static class SavedState
{
    /// <param name="db">The save as the last run left it, like <paramref name="quests"/>.</param>
    public static void Check(Db db, DbQuest quests)
    {
        var sameDay = Db.IsToday(quests.dailyToday);
        var before = Lines(db, quests, sameDay);
        foreach (var (saved, loaded) in before.Zip(Lines(Db.Instance, DbQuest.Instance, sameDay)))
            if (saved != loaded)
                throw new PlayFailure($"The last run ended with\n  {saved}\nbut this one has loaded\n  {loaded}");
    }

    static IEnumerable<string> Lines(Db db, DbQuest quests, bool sameDay)
    {
        var player = db.player;
        object[] groups =
        [
            new
            {
                player.coins,
                player.gems,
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
        return groups.Select(group => JsonSerializer.Serialize(group));
    }
}
