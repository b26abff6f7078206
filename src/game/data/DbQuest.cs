/*
 * Counts the day's play and turns it into quests that can be claimed. A counting method raises its
 * counter in memory and in the store, then compares today's progress with the goals and marks the
 * quests that have reached theirs. A claim pays the quest and itself counts towards the quest that
 * asks for the others. Loading comes before counting, since it replaces the counters and flags in
 * memory. The achievements share the counter table and its helpers.
 */
using KiClash.Platform.Storage;

namespace KiClash.Data;

/// <summary>The progress of the daily quests and the achievements. <see cref="Db"/> loads it with the save.</summary>
public sealed partial class DbQuest : SingletonUltimate<DbQuest>
{
    /// <summary>The quest that asks for all the others.</summary>
    const int AllQuestsId = 0;

    /// <summary>
    /// Loading, saving and the daily reset all go by this list, so a daily counter left out of it
    /// would neither come back after a launch nor return to zero.
    /// </summary>
    internal static readonly string[] DailyCounterKeys =
    [
        "nDailyCompleteQuest",
        "nDailyVersus",
        "nDailyWinVersus",
        "nDailyTournament",
        "nDailyWinTournament",
        "nDailyCompleteTournament",
    ];

    /// <summary>Every counter, daily or lifetime, by the key that it is saved under.</summary>
    readonly Dictionary<string, int> counters = [];

    /// <summary>The day that the daily counters belong to. It moves only at launch.</summary>
    public string dailyToday { get; private set; } = "";

    public int nDailyCompleteQuest => Counter("nDailyCompleteQuest");
    public int nDailyVersus => Counter("nDailyVersus");
    public int nDailyTournament => Counter("nDailyTournament");
    public int nDailyCompleteTournament => Counter("nDailyCompleteTournament");
    public bool[] dailyQuestDone { get; private set; } = new bool[QuestData.DailyQuests.Length];
    public bool[] dailyQuestClaimed { get; private set; } = new bool[QuestData.DailyQuests.Length];

    /// <summary>
    /// Writes what memory holds and zeroes nothing itself.
    /// </summary>
    public void InitDailyDb()
    {
        Prefs.Set("dailyToday", dailyToday = Db.Today);
        SaveCounters(DailyCounterKeys);
        Prefs.Set("dailyQuestDone", dailyQuestDone);
        Prefs.Set("dailyQuestClaimed", dailyQuestClaimed);
    }

    public void LoadDailyDb()
    {
        dailyToday = Prefs.GetDay("dailyToday");
        // Any day but today starts afresh, even a later one, as after the device clock is set
        // back.
        if (!Db.IsToday(dailyToday))
        {
            StartNewDay();
            return;
        }
        LoadCounters(DailyCounterKeys);
        dailyQuestDone = Saved.Flags("dailyQuestDone", dailyQuestDone.Length);
        dailyQuestClaimed = Saved.Flags("dailyQuestClaimed", dailyQuestClaimed.Length);
    }

    /// <summary>Today's count for each quest, by quest id.</summary>
    public int[] GetDailyProgressQuest() =>
        [nDailyCompleteQuest, nDailyVersus, nDailyTournament, nDailyVersus, nDailyTournament, nDailyCompleteTournament];

    public bool IsQuestDue(int questId) => dailyQuestDone[questId] && !dailyQuestClaimed[questId];

    public void AddDailyVersus() => CountDaily("nDailyVersus");

    public void AddDailyTournament() => CountDaily("nDailyTournament");

    public void AddDailyCompleteTournament() => CountDaily("nDailyCompleteTournament");

    public void DoneDailyQuest(int questId)
    {
        dailyQuestDone[questId] = true;
        Prefs.Set("dailyQuestDone", dailyQuestDone);
    }

    /// <summary>Pays the quest. The caller sees to it that it is done and not yet claimed.</summary>
    public void ClaimDoneDailyQuest(EntityDailyQuest questDone)
    {
        dailyQuestClaimed[questDone.questId] = true;
        Prefs.Set("dailyQuestClaimed", dailyQuestClaimed);
        Db.Instance.AddCoins(questDone.rewardCoins);
        Db.Instance.AddGems(questDone.rewardGems);
        // Quest 0 must not count its own claim. Another quest's claim raises the count, which may
        // make quest 0 due before the menu is told.
        if (questDone.questId != AllQuestsId)
        {
            Log.Info($"questId: {questDone.questId}");
            CountDaily("nDailyCompleteQuest");
        }
        Scenes.Find<IMenuHooks>()?.OnDailyQuestsChanged();
    }

    /// <summary>
    /// Memory is cleared first, because InitDailyDb saves from it.
    /// </summary>
    void StartNewDay()
    {
        foreach (var key in DailyCounterKeys)
            counters[key] = 0;
        Array.Clear(dailyQuestDone);
        Array.Clear(dailyQuestClaimed);
        InitDailyDb();
    }

    /// <summary>
    /// One counter can serve several quests: a Versus fight moves quests 1 and 3 together. A quest
    /// already done is only marked again, and its claim stays.
    /// </summary>
    void CountDaily(string key)
    {
        Raise(key, 1);
        var progress = GetDailyProgressQuest();
        foreach (var quest in QuestData.DailyQuests)
            if (progress[quest.questId] >= quest.goal)
                DoneDailyQuest(quest.questId);
    }

    int Counter(string key) => counters.GetValueOrDefault(key);

    /// <summary>
    /// The sum is clamped, so a counter at 2147483647 stays there instead of turning negative.
    /// </summary>
    void Raise(string key, long amount) => Prefs.Set(key, counters[key] = Saved.Sum(Counter(key), amount));

    void SaveCounters(string[] keys)
    {
        foreach (var key in keys)
            Prefs.Set(key, Counter(key));
    }

    /// <summary>
    /// A negative saved count loads as 0.
    /// </summary>
    void LoadCounters(string[] keys)
    {
        foreach (var key in keys)
            counters[key] = Saved.Count(key);
    }
}
