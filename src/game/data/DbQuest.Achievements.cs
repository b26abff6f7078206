using KiClash.Platform.Storage;

namespace KiClash.Data;

public sealed partial class DbQuest
{
    internal static readonly string[] LifetimeCounterKeys =
    [
        "nVersus",
        "nWinVersus",
        "nTournament",
        "nWinTournament",
        "nCompleteTournament",
        "nSpendCoin",
        "nSpendGem",
    ];

    public int nVersus => Counter("nVersus");
    public int nTournament => Counter("nTournament");
    public int nCompleteTournament => Counter("nCompleteTournament");
    public int nSpendCoin => Counter("nSpendCoin");
    public int nSpendGem => Counter("nSpendGem");

    /// <summary>The profile's own count, so that the wheel and its achievement cannot disagree.</summary>
    public int nSpin => Db.Instance.player.nSpin;

    /// <summary>Each achievement's current step; one past its last once every step is claimed.</summary>
    public int[] achievementState { get; private set; } = new int[AchievementData.Achievements.Length];

    /// <summary>The current step can be claimed.</summary>
    public bool[] achievementStatus { get; private set; } = new bool[AchievementData.Achievements.Length];

    /// <summary>Every step has been claimed.</summary>
    public bool[] achievementClaimed { get; private set; } = new bool[AchievementData.Achievements.Length];

    public void InitAchievementDb()
    {
        dailyToday = Db.Today;
        SaveCounters(LifetimeCounterKeys);
        Prefs.Set("nSpin", nSpin);
        SaveSteps();
    }

    public void LoadAchievementDb()
    {
        var rows = AchievementData.Achievements;
        LoadCounters(LifetimeCounterKeys);
        achievementState = Saved.Counts("achievementState", rows.Length, i => rows[i].nGoal);
        achievementStatus = Saved.Flags("achievementStatus", rows.Length);
        achievementClaimed = Saved.Flags("achievementClaimed", rows.Length);
        // If one of the arrays was damaged, no step past the last may come into play.
        for (var i = 0; i < rows.Length; i++)
        {
            achievementClaimed[i] |= achievementState[i] == rows[i].nGoal;
            achievementStatus[i] &= !achievementClaimed[i];
        }
    }

    /// <summary>The lifetime count for each achievement, by its id.</summary>
    public int[] GetAchievementProgress() => [nVersus, nTournament, nCompleteTournament, nSpendCoin, nSpendGem, nSpin];

    public void AddVersusAchievement() => CountTowards(0, "nVersus", 1);

    public void AddTournamentAchievement() => CountTowards(1, "nTournament", 1);

    public void AddCompleteTournamentAchievement() => CountTowards(2, "nCompleteTournament", 1);

    public void AddSpendCoinAchievement(long amount) => CountTowards(3, "nSpendCoin", amount);

    public void AddSpendGemAchievement(long amount) => CountTowards(4, "nSpendGem", amount);

    /// <summary>Credits the spin that <see cref="Db.UpdateNSpin"/> has just counted.</summary>
    internal void AddSpinAchievement() => ArmIfReached(5);

    /// <summary>Pays the current step, if one is left. The caller sees to it that its goal is reached.</summary>
    public void ClaimAchievement(EntityAchievement achievementData)
    {
        var id = achievementData.archId;
        if (achievementClaimed[id])
            return;
        var step = achievementState[id]++;
        achievementStatus[id] = false;
        achievementClaimed[id] = achievementState[id] == achievementData.nGoal;
        SaveSteps();

        if (achievementData.rewardCoins[step] > 0)
            Db.Instance.AddCoins(achievementData.rewardCoins[step]);
        else if (achievementData.rewardGems[step] > 0)
            Db.Instance.AddGems(achievementData.rewardGems[step]);
        else if (achievementData.rewardHero >= 0)
            Db.Instance.UnlockHero(achievementData.rewardHero);
        CheckAfterClaim(achievementData);
    }

    /// <summary>The counter may already be past the next goal, so that several steps can be claimed in a row.</summary>
    public void CheckAfterClaim(EntityAchievement achievementData)
    {
        if (achievementData.archId >= 0 && achievementData.archId < achievementState.Length)
            ArmIfReached(achievementData.archId);
        Scenes.Find<IMenuHooks>()?.OnAchievementsChanged();
    }

    void CountTowards(int archId, string key, long amount)
    {
        if (achievementClaimed[archId])
            return;
        Raise(key, amount);
        ArmIfReached(archId);
    }

    void ArmIfReached(int archId)
    {
        var goals = AchievementData.Achievements[archId].goals;
        if (achievementClaimed[archId] || GetAchievementProgress()[archId] < goals[achievementState[archId]])
            return;
        achievementStatus[archId] = true;
        Prefs.Set("achievementStatus", achievementStatus);
    }

    void SaveSteps()
    {
        Prefs.Set("achievementState", achievementState);
        Prefs.Set("achievementStatus", achievementStatus);
        Prefs.Set("achievementClaimed", achievementClaimed);
    }
}
