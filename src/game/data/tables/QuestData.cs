/*
 * A fixed list of six daily quests whose ids match their positions; quest 0 asks for all the
 * others, so its goal of 5 must equal the number of other rows.
 */
namespace KiClash.Data;

public static class QuestData
{
    // id, type, name, description, goal, coins, gems
    public static readonly EntityDailyQuest[] DailyQuests =
    [
        new(0, DailyQuestType.DailyQuest, "quest5", "complete all daily quests", 5, 1500, 5),
        new(1, DailyQuestType.Versus, "versus5", "versus 5 times", 5, 500, 2),
        new(2, DailyQuestType.Tournament, "tournament5", "tournament 5 times", 5, 500, 2),
        new(3, DailyQuestType.Versus, "versus10", "versus 10 times", 10, 1000, 4),
        new(4, DailyQuestType.Tournament, "tournament10", "tournament 10 times", 10, 1000, 4),
        new(5, DailyQuestType.CompleteTournament, "CompleteTournament1", "complete win tournament 1 time", 1, 1000, 4),
    ];

    /// <summary>
    /// The list is new on each call, so a caller may reorder or trim it.
    /// </summary>
    public static List<EntityDailyQuest> GetDailyQuestData() => [.. DailyQuests];
}
