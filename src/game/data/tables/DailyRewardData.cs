/*
 * Maps a login day, counted from 0, to its gift.
 */
namespace KiClash.Data;

/// <summary>The login gifts.</summary>
public static class DailyRewardData
{
    public const int Days = 7;

    /// <summary>
    /// Day 6 and any number outside 0 to 5 give hero 62, whose unlock row asks for 7 login days.
    /// </summary>
    public static DailyReward GetDailyReward(int day) =>
        day switch
        {
            0 => new(RewardType.Coin, 1000),
            1 => new(RewardType.Gem, 10),
            2 => new(RewardType.Coin, 2500),
            3 => new(RewardType.Gem, 20),
            4 => new(RewardType.Coin, 5000),
            5 => new(RewardType.Gem, 40),
            _ => new(RewardType.Hero, 62),
        };
}
