/*
 * Turns what happened to a save into sentences for the player. For a damaged save, Of joins a
 * headline with two sentences, Loaded on what was recovered and Kept on where the damaged files
 * went; for a save that fails, Why gives the reason, which SaveNotice shows. Loaded puts the reset
 * keys into words through the Known table, where several rows may share one phrase. A key may
 * stand in that table only once, since ToDictionary throws on a repeat and the class could then
 * not be used.
 */
using System.Globalization;
using KiClash.Platform.Storage;

namespace KiClash.Content.Services;

/// <summary>What became of a damaged save, in the words that the player knows their progress by.</summary>
public static class SaveWords
{
    /// <summary>What the player knows each key of the profile as; "" for what no screen shows.</summary>
    static readonly Dictionary<string, string> Known = new[]
    {
        Of("your player name", "name"),
        Of("your coins", "coins"),
        Of("your gems", "gems"),
        Of("your heroes", "unlockState", "unlockProgress"),
        Of("the story's levels", "storyHero", "storyLevels", "currentStoryLvl", "currentStoryState"),
        Of("the tournament under way", "tournamentHero", "inTournament", "tournamentHeroIds", "tournamentHeroResults"),
        Of("the tournament under way", "tournamentState", "tournamentDifficult"),
        Of("a prize that was due", "versusPrize", "tournamentPrize", "wheelPrize"),
        Of("today's quests", "dailyToday", "dailyQuestDone", "dailyQuestClaimed", "nDailyCompleteQuest"),
        Of("today's quests", "nDailyVersus", "nDailyWinVersus", "nDailyTournament", "nDailyWinTournament"),
        Of("today's quests", "nDailyCompleteTournament"),
        Of("your Versus wins", "nVersus", "nWinVersus"),
        Of("your achievements", "nTournament", "nWinTournament", "nCompleteTournament", "nSpendCoin", "nSpendGem"),
        Of("your achievements", "achievementState", "achievementStatus", "achievementClaimed"),
        Of("your daily gifts", "rewardDay", "rewardDateStr"),
        Of("your spins of the wheel", "nSpin", "spinClaimProgress"),
        Of("the store's offers that you took", "packageStatus"),
        Of("your purchase of no adverts", "noAds"),
        Of("your sound settings", "sound", "music"),
        Of("", "dbVersion", "id", "nLogin", "nStory", "nEasyVersus", "nNormalVersus", "nHardVersus", "nExtremeVersus"),
    }
        .SelectMany(keys => keys)
        .ToDictionary();

    /// <summary>Whether the player has words for the key, or knows that it is nothing they see.</summary>
    public static bool Knows(string key) => Known.ContainsKey(key);

    /// <summary>
    /// The headline depends only on whether anything could be loaded, but both sentences follow in
    /// either case, so the recovery must list at least one kept file even when a new game begins.
    /// </summary>
    public static ProgressNews Of(SaveRecovery recovery) =>
        new(
            recovery.Loaded == SaveSource.Nothing ? "YOUR SAVE COULD NOT BE READ" : "YOUR SAVE WAS DAMAGED",
            $"{Loaded(recovery)} {Kept(recovery)}"
        );

    /// <summary>Why the progress is not being saved, and where.</summary>
    public static string Why(SaveFault fault)
    {
        // Carries its own leading space, so that each sentence reads on with or without a folder:
        // "The game saves in X once it has room" or "The game saves once it has room".
        var where = fault.Folder is { } folder ? $" in {folder}" : "";
        return fault.Trouble switch
        {
            SaveTrouble.DiskFull => $"The disk is full. The game saves{where} once it has room.",
            SaveTrouble.NotPermitted =>
                $"The game may not write{(where == "" ? " its save" : where)}. It saves as soon as " + "it may.",
            SaveTrouble.Refused => $"{fault.Message} This copy of the game saves nothing more{where}.",
            _ => $"The game could not write its save{where}. It tries again every few seconds.",
        };
    }

    static string Loaded(SaveRecovery recovery)
    {
        if (recovery.Loaded == SaveSource.Nothing)
            return "A new game begins.";
        // What comes from the backup is the progress of one save before, and is told by its time.
        var progress =
            recovery.Loaded == SaveSource.RestOfSave
                ? "Your progress"
                : $"Your progress as saved on {Moment(recovery.SavedAt)}";
        // Keys that the table lacks are dropped along with those whose words are "", so the player
        // is never told of a reset they could not see.
        var anew = recovery.StartAnew.Select(key => Known.GetValueOrDefault(key, "")).Where(words => words != "");
        // Distinct merges keys that share a phrase: "coins", "dailyToday" and "nDailyVersus"
        // become "your coins and today's quests". If only hidden keys start anew the list is
        // empty, and the progress counts as wholly loaded.
        return anew.Distinct().ToList() switch
        {
            [] when recovery.Loaded == SaveSource.RestOfSave => "All of your progress was loaded.",
            [] => $"{progress} was loaded.",
            [var one] => $"{progress} was loaded, but this starts anew: {one}.",
            var many => $"{progress} was loaded, but these start anew: {List(many)}.",
        };
    }

    /// <summary>Which copy each damaged file is kept as, or will be once the folder can be written, and where.</summary>
    static string Kept(SaveRecovery recovery)
    {
        // The first file gives the sentence its subject, and an empty list would throw here.
        var first = recovery.Kept[0];
        var subject = $"The damaged {(first.Name.EndsWith(".bak") ? "backup" : "save")}";
        var later = " once the game can save there";
        // Two files of which only one has been copied need a verb and an ending each; otherwise
        // the first file's state speaks for all in the shorter sentence below.
        if (recovery.Kept is [_, var backup] && backup.Copied != first.Copied)
            return $"{subject} {Is(first)} as {first.KeptAs} in {recovery.Folder}{(first.Copied ? "" : later)}, and its "
                + $"backup {Is(backup)} as {backup.KeptAs}{(backup.Copied ? "" : later)}.";
        return $"{subject} {Is(first)} as "
            + $"{first.KeptAs}{string.Concat(recovery.Kept.Skip(1).Select(file => $" and its backup as {file.KeptAs}"))} "
            + $"in {recovery.Folder}{(first.Copied ? "" : later)}.";
    }

    static string Is(KeptFile file) => file.Copied ? "is kept" : "will be kept";

    /// <summary>
    /// Three items read "a, b and c". The list must not be empty, as the last item is always read.
    /// </summary>
    static string List(IReadOnlyList<string> items) =>
        items.Count == 1 ? items[0] : $"{string.Join(", ", items.Take(items.Count - 1))} and {items[^1]}";

    /// <summary>
    /// The invariant culture keeps the month's name in English, like the words around it, whatever
    /// the player's system is set to.
    /// </summary>
    static string Moment(DateTime? time) =>
        time?.ToString("d MMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture) ?? "an earlier moment";

    static IEnumerable<KeyValuePair<string, string>> Of(string words, params string[] keys) =>
        keys.Select(key => KeyValuePair.Create(key, words));
}
