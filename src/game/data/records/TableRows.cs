namespace KiClash.Data;

/// <summary>What the menu shows of a hero. A fight takes its numbers from the fighter's template instead.</summary>
public sealed record EntityHero(int id, string name, float atk, float hp, float mp, float critical);

public sealed record EntityStoryLvl(string name, int atk, int hp, int mp, int critical, int rewardCoin, int rewardGem);

public sealed record EntityStateReward(int coin, int gem, int heroId);

public sealed record EntityDailyQuest(
    int questId,
    DailyQuestType questType,
    string questName,
    string questDesc,
    int goal,
    int rewardCoins,
    int rewardGems
);

/// <summary>The arrays have one entry per step. A step that pays neither coins nor gems pays the hero (-1: none).</summary>
public sealed record EntityAchievement(
    int archId,
    string archName,
    string archDesc,
    string unit,
    int nGoal,
    int[] goals,
    int[] rewardCoins,
    int[] rewardGems,
    int rewardHero
);

/// <summary>A login gift. For a hero, <paramref name="rewards"/> is its id.</summary>
public readonly record struct DailyReward(RewardType type, int rewards)
{
    public override string ToString() => $"Type: {type} Rewards:{rewards}";
}

/// <summary>It has no price: taking it grants its contents.</summary>
public sealed record StorePackage(
    PackageType type,
    string packageName,
    int bonusCoins = 0,
    int bonusGems = 0,
    int coins = 0,
    int gems = 0
)
{
    public int[] heroIds { get; init; } = [];
}

public sealed record LuckyWheelItemData(RewardType type, int amount);

/// <summary>The prize for <paramref name="state"/> spins in all. For a hero, <paramref name="amount"/> is its id.</summary>
public sealed record LuckyWheelClaimData(int state, RewardType type, int amount);
