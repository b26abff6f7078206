/*
 * A fixed table of six achievements, five of them with ten steps that pay the same prize each
 * time, built by helpers that keep goals and prizes equally long.
 */
namespace KiClash.Data;

public static class AchievementData
{
    /// <summary>
    /// The spin row is written out because its third step, at 80 spins, pays 0 coins and 0 gems and
    /// so gives hero 44.
    /// </summary>
    public static readonly EntityAchievement[] Achievements =
    [
        SamePrize(0, "versus", "join versus ", "times", TenGoals(every: 25), coins: 2000),
        SamePrize(1, "tournament", "join tournament", "times", TenGoals(every: 25), coins: 1000),
        SamePrize(
            2,
            "completeTournament",
            "win complete tournament",
            "times",
            [10, 20, 3, 40, 50, 60, 70, 80, 90, 100],
            coins: 2000
        ),
        SamePrize(3, "spendCoin", "spend ", "coins", TenGoals(every: 10000), coins: 1500),
        SamePrize(4, "spendGem", "spend", "gems", TenGoals(every: 100), gems: 10),
        new(5, "spin", "spin lucky wheels", "times", 3, [30, 50, 80], [0, 0, 0], [10, 10, 0], rewardHero: 44),
    ];

    static int[] TenGoals(int every) => [.. Enumerable.Range(1, 10).Select(step => step * every)];

    /// <summary>
    /// Both prize arrays take their length from goals, and -1 means no hero.
    /// </summary>
    static EntityAchievement SamePrize(
        int id,
        string name,
        string desc,
        string unit,
        int[] goals,
        int coins = 0,
        int gems = 0
    ) =>
        new(id, name, desc, unit, goals.Length, goals, [.. goals.Select(_ => coins)], [.. goals.Select(_ => gems)], -1);
}
