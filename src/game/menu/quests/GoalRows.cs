/*
 * Draws one row of the quest or achievement list. A list hands a row its goal and the player's
 * state; the row keeps the goal, sets its texts, reward and progress, and shows either the
 * progress or the claim button. A press on the button passes the kept goal to QACtrl, which
 * decides whether it is paid.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>A row with a goal: it shows the progress until the goal is reached, and then a button to claim.</summary>
public abstract class GoalRow : Component
{
    public Picture bgImg = null!;
    public Skin normalSprite = null!;
    public Skin claimableSprite = null!;
    public ProgressBar progressBar = null!;
    public Label questProgressText = null!;
    public Label questDescText = null!;
    public Button btnClaim = null!;
    public SceneObject progressObj = null!;

    public void ShowClaimable() => SetClaimable(true);

    public void HideClaimable() => SetClaimable(false);

    public void LoadDailyProgress(int progress, int goal)
    {
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole-number division would give
        // 0.
        progressBar.Value = (float)progress / goal;
        questProgressText.Text = $"{progress} / {goal}";
    }

    protected void SetClaimable(bool claimable)
    {
        bgImg.Skin = claimable ? claimableSprite : normalSprite;
        btnClaim.Obj.SetActive(claimable);
        progressObj.SetActive(!claimable);
    }
}

public sealed class DailyQuestCtrl : GoalRow
{
    public required EntityDailyQuest questData;
    public Label coinRewardText = null!;
    public Label gemRewardText = null!;

    /// <summary>
    /// The list does not hide this row after the claim, so a claimed quest counts as not done here
    /// and shows its progress instead of the button.
    /// </summary>
    public void LoadMainQuestData(EntityDailyQuest quest, int questProgress, bool questDone, bool questClaimed) =>
        LoadQuestData(quest, questProgress, questDone && !questClaimed);

    public void LoadQuestData(EntityDailyQuest quest, int questProgress, bool questDone)
    {
        questData = quest;
        questDescText.Text = quest.questDesc;
        coinRewardText.Set(quest.rewardCoins);
        gemRewardText.Set(quest.rewardGems);
        SetClaimable(questDone);
        LoadDailyProgress(questProgress, quest.goal);
    }

    public void ClaimDoneQuest() => QACtrl.Instance?.ClaimDoneQuest(questData);
}

public sealed class AchievementCtrl : GoalRow
{
    public required EntityAchievement achievementData;
    public RewardViewCtrl rewardCtrl = null!;

    public void LoadAchievementData(
        EntityAchievement achievement,
        int achievementProgress,
        int achievementState,
        bool achievementStatus,
        bool achievementClaimed
    )
    {
        // Kept first, because ShowReward reads it.
        achievementData = achievement;
        // A claimed achievement stays on its last goal: with nGoal 3, step is 2. Otherwise the
        // state is the index of the goal in progress.
        var step = achievementClaimed ? achievement.nGoal - 1 : achievementState;
        var goal = achievement.goals[step];
        questDescText.Text = $"{achievement.archDesc} {goal} {achievement.unit}";
        ShowReward(step);
        SetClaimable(achievementStatus);
        LoadDailyProgress(achievementClaimed ? goal : achievementProgress, goal);
        if (!achievementClaimed)
            return;
        // This must follow SetClaimable, which may have hidden the button; it now serves as a
        // label that cannot be pressed.
        btnClaim.Obj.SetActive(true);
        btnClaim.Interactable = false;
        btnClaim.Obj.GetBelow<Label>()!.Text = "claimed";
    }

    public void ClaimDoneAchievement() => QACtrl.Instance?.ClaimDoneAchievement(achievementData);

    void ShowReward(int step)
    {
        // The hero belongs to the last step only, and 0 is a valid hero id while a negative one
        // means none. Other steps show gems if they have them, else coins.
        if (step + 1 == achievementData.nGoal && achievementData.rewardHero >= 0)
            rewardCtrl.ShowHero(achievementData.rewardHero);
        else if (achievementData.rewardGems[step] != 0)
            rewardCtrl.ShowGem(achievementData.rewardGems[step]);
        else
            rewardCtrl.ShowCoin(achievementData.rewardCoins[step]);
    }
}
