/*
 * Stands between the claim buttons of the rows and the save. A row hands over its quest or
 * achievement; this checks with DbQuest that it is due, has DbQuest claim it, and opens a notice
 * through GM. What is not due is dropped without a notice.
 */
using KiClash.Data;

namespace KiClash.Menu;

/// <summary>Pays the quests and the achievements that are due, and tells the player.</summary>
public sealed class QACtrl : Component
{
    public static QACtrl? Instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>
    /// The format groups thousands, so 1500 reads 1,500 where the culture's separator is a comma.
    /// </summary>
    public static string GenClaimDailyQuestNotify(int claimCoin, int claimGem) =>
        $"You just received {claimCoin:0,0} coins and {claimGem:0,0}gems from this quest. Thank you!";

    public static string GenClaimAchievementCoin(int amount) => AchievementNotice($"{amount:0,0} coins");

    public static string GenClaimAchievementGem(int amount) => AchievementNotice($"{amount:0,0} gems");

    public static string GenClaimAchievementHero(int heroId) => AchievementNotice(HeroesData.GetHeroName(heroId));

    public void ClaimDoneQuest(EntityDailyQuest doneQuest)
    {
        if (!DbQuest.Instance.IsQuestDue(doneQuest.questId))
            return;
        DbQuest.Instance.ClaimDoneDailyQuest(doneQuest);
        GM.Instance?.ShowPanelClaimQuest(GenClaimDailyQuestNotify(doneQuest.rewardCoins, doneQuest.rewardGems));
    }

    public void ClaimDoneAchievement(EntityAchievement achievement)
    {
        var quests = DbQuest.Instance;
        // The arrays are indexed by archId, not by a row's position.
        if (!quests.achievementStatus[achievement.archId])
            return;
        // The step is read and the notice built before the claim, so the text names the step being
        // paid even if the claim moves the state on.
        var step = quests.achievementState[achievement.archId];
        // Coins are named first, then gems; the hero is what remains when the step has neither.
        GM.Instance?.ShowPanelClaimQuest(
            achievement.rewardCoins[step] > 0 ? GenClaimAchievementCoin(achievement.rewardCoins[step])
            : achievement.rewardGems[step] > 0 ? GenClaimAchievementGem(achievement.rewardGems[step])
            : GenClaimAchievementHero(achievement.rewardHero)
        );
        quests.ClaimAchievement(achievement);
    }

    protected override void OnCreate() => Instance = this;

    static string AchievementNotice(string prize) => $"You just received {prize} from this achievement. Thank you!";
}
