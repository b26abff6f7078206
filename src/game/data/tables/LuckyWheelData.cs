/*
 * Prize tables of the lucky wheel: the slots are picked from two lists of amounts, and the number
 * of milestones sets the length of EntityPlayer.spinClaimProgress.
 */
namespace KiClash.Data;

public static class LuckyWheelData
{
    public static readonly LuckyWheelItemData[] luckyWheelCoinItems = Items(RewardType.Coin, 100, 200, 600, 900, 1500);
    public static readonly LuckyWheelItemData[] luckyWheelGemItems = Items(RewardType.Gem, 1, 2, 4, 6, 10);

    /// <summary>The milestones: prizes for the lifetime number of spins.</summary>
    public static readonly LuckyWheelClaimData[] spinsClaimDatas =
    [
        new(20, RewardType.Coin, 1000),
        new(40, RewardType.Coin, 2000),
        new(60, RewardType.Coin, 3000),
        new(80, RewardType.Hero, 44),
    ];

    /// <summary>The slots in their order around the wheel.</summary>
    public static LuckyWheelItemData[] LuckyWheelItems()
    {
        // The slots come out as 2 gems, 100 coins, 10 gems, 900 coins, 4 gems, 200 coins, 6 gems
        // and 600 coins, so that the two kinds alternate.
        var (coins, gems) = (luckyWheelCoinItems, luckyWheelGemItems);
        return [gems[1], coins[0], gems[4], coins[3], gems[2], coins[1], gems[3], coins[2]];
    }

    static LuckyWheelItemData[] Items(RewardType type, params int[] amounts) =>
        [.. amounts.Select(amount => new LuckyWheelItemData(type, amount))];
}
