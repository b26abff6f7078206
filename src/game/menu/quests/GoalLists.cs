/*
 * Fills the quest and achievement lists from the tables and the player's progress, which are
 * matched by position. Quest 0 goes to the main row and the others to the array of rows; each row
 * then draws itself.
 */
using KiClash.Data;

namespace KiClash.Menu;

public sealed class DailyQuestsViewCtrl : SaveView
{
    /// <summary>The row of the quest that asks for all the others.</summary>
    public required DailyQuestCtrl mainQuestCtrl;
    public required DailyQuestCtrl[] dailyQuestCtrls;

    protected override void Fill(Db db)
    {
        Log.Info("init view");
        var (quests, progress) = (QuestData.GetDailyQuestData(), DbQuest.Instance.GetDailyProgressQuest());
        var (done, claimed) = (DbQuest.Instance.dailyQuestDone, DbQuest.Instance.dailyQuestClaimed);
        mainQuestCtrl.LoadMainQuestData(quests[0], progress[0], done[0], claimed[0]);
        for (var id = 1; id < quests.Count; id++)
        {
            // The main quest takes no place in the array: quest 1 goes to row 0, so quests.Count -
            // 1 rows are needed.
            var row = dailyQuestCtrls[id - 1];
            row.Obj.SetActive(!claimed[id]);
            row.LoadQuestData(quests[id], progress[id], done[id]);
        }
    }
}

public sealed class AchievementsViewCtrl : SaveView
{
    public required AchievementCtrl[] achievementCtrls;

    protected override void Fill(Db db)
    {
        var quests = DbQuest.Instance;
        var progress = quests.GetAchievementProgress();
        // The rows set the count, and a row's position picks its achievement, so their order must
        // match the tables.
        foreach (var (i, row) in achievementCtrls.Index())
            row.LoadAchievementData(
                AchievementData.Achievements[i],
                progress[i],
                quests.achievementState[i],
                quests.achievementStatus[i],
                quests.achievementClaimed[i]
            );
    }
}
