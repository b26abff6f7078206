using System.Globalization;
using KiClash.Platform.Storage;

namespace KiClash.Data;

/// <summary>
/// The kind of value that each key of the profile holds. A value of another kind makes the save no whole one; a value
/// of the right kind outside its table only takes its first-run value when it is read.
/// </summary>
public sealed class SaveRules : ISaveRules
{
    static readonly Dictionary<string, Func<object, bool>> Kinds = new[]
    {
        Of(Text, "dbVersion", "name"),
        Of(Day, "rewardDateStr", "dailyToday"),
        Of(Number, "id", "rewardDay", "tournamentPrize", "versusPrize", "wheelPrize"),
        Of(Count, "coins", "gems", "nSpin", "storyHero", "currentStoryLvl", "currentStoryState", "tournamentHero"),
        Of(Count, "tournamentState", "tournamentDifficult"),
        Of(Count, [.. Db.StatisticsKeys, .. DbQuest.DailyCounterKeys, .. DbQuest.LifetimeCounterKeys]),
        Of(Flag, "inTournament", "sound", "music", "noAds"),
        Of(Counts, "unlockProgress", "storyLevels", "tournamentHeroIds", "tournamentHeroResults", "achievementState"),
        Of(Flags, "unlockState", "packageStatus", "spinClaimProgress", "dailyQuestDone", "dailyQuestClaimed"),
        Of(Flags, "achievementStatus", "achievementClaimed"),
    }
        .SelectMany(keys => keys)
        .ToDictionary();

    /// <summary>Only a first run writes "name", so a save that has lost its version still holds a profile.</summary>
    public static bool HoldsSave(IReadOnlyDictionary<string, object> values) =>
        values.GetValueOrDefault("dbVersion") is string { Length: > 0 } || values.ContainsKey("name");

    bool ISaveRules.HoldsSave(IReadOnlyDictionary<string, object> values) => HoldsSave(values);

    /// <summary>Every key that the profile holds.</summary>
    public static IEnumerable<string> Keys => Kinds.Keys;

    /// <summary>What is left of a save whose name could not be read still holds a profile, under the first run's
    /// name; any other value that is left out reads as its first-run value.</summary>
    public object? StandIn(string key) => key == "name" ? EntityPlayer.FirstName : null;

    public IEnumerable<string> Faults(IReadOnlyDictionary<string, object> values) =>
        values.Where(pair => Kinds.TryGetValue(pair.Key, out var kind) && !kind(pair.Value)).Select(pair => pair.Key);

    static IEnumerable<KeyValuePair<string, Func<object, bool>>> Of(Func<object, bool> kind, params string[] keys) =>
        keys.Select(key => KeyValuePair.Create(key, kind));

    static bool Text(object value) => value is string;

    static bool Number(object value) => value is int;

    // Empty before the first gift is taken.
    static bool Day(object value) => value is "" || (value is string text && TimeText.TryRead(text, out _));

    static bool Count(object value) => value is int and >= 0;

    static bool Flag(object value) => value is 0 or 1;

    // A list is saved as its elements with commas between them; one that is short takes first-run values for the rest.
    static bool Counts(object value) =>
        Elements(value, text => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _));

    static bool Flags(object value) => Elements(value, text => text is "0" or "1");

    static bool Elements(object value, Func<string, bool> element) =>
        value is string list && (list == "" || list.Split(',').All(element));
}
