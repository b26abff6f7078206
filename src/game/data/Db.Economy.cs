/*
 * Keeps the coin and gem balances and handles what changes them: fight rewards, store packages and
 * watched videos. Changes made here run through AddCoins or AddGems, which count spending for the
 * achievements, then through the setters, which save the balance and raise its change event.
 * Versus prizes take their amounts from the tables by difficulty and are paid through Credit,
 * which reports how much reached the balance. One-time offers are also marked in packageStatus.
 */
using KiClash.Platform.Storage;

namespace KiClash.Data;

public sealed partial class Db
{
    // By LevelOfDifficult.
    static readonly int[] versusCoinRewards = [200, 400, 600, 800];
    static readonly int[] versusGemRewards = [2, 4, 6, 8];
    static readonly int[] tournamentCoinRewards = [500, 1000, 1600, 2400];
    static readonly int[] tournamentGemRewards = [4, 8, 14, 20];

    public bool noAds { get; private set; }

    /// <summary>By the level of a won Versus fight, saved in the frame of its knock-out.</summary>
    public DuePrize versusPrize =>
        field ??= LevelPrize("versusPrize", "your Versus win", versusCoinRewards, versusGemRewards);

    /// <summary>Which of the one-time offers are taken, by position in <see cref="StorePackageData.GetListPackages"/>.</summary>
    public bool[] packageStatus { get; private set; } = new bool[StorePackageData.GetListPackages().Length];

    /// <summary>A negative amount counts as spent in full, even where the balance does not cover it.</summary>
    public void AddCoins(int amount)
    {
        // Widened to long before the sign is turned, because int.MinValue has no positive int.
        // AddCoins(-500) counts 500 as spent.
        if (amount < 0)
            DbQuest.Instance.AddSpendCoinAchievement(-(long)amount);
        SetCoins(Saved.Sum(player.coins, amount));
    }

    /// <inheritdoc cref="AddCoins"/>
    public void AddGems(int amount)
    {
        if (amount < 0)
            DbQuest.Instance.AddSpendGemAchievement(-(long)amount);
        SetGems(Saved.Sum(player.gems, amount));
    }

    /// <summary>
    /// Replaces the balance without counting a spend, and raises the event even when the amount is
    /// unchanged.
    /// </summary>
    public void SetCoins(int amount)
    {
        player.coins = amount;
        SaveCoins();
    }

    public void SetGems(int amount)
    {
        player.gems = amount;
        SaveGems();
    }

    /// <summary>
    /// The balance goes to the store before the event, so a subscriber that throws does not keep it
    /// from being saved.
    /// </summary>
    public void SaveCoins()
    {
        Prefs.Set("coins", player.coins);
        EventCtrl.Instance.CreateCoinChangeEvent(player.coins);
    }

    public void SaveGems()
    {
        Prefs.Set("gems", player.gems);
        EventCtrl.Instance.CreateGemsChangeEvent(player.gems);
    }

    /// <summary>
    /// Both tables are read at the same index, so gems needs an entry for each one in coins. A
    /// Versus prize at level 1 with times 2 credits 2 * 400 = 800 coins and 2 * 4 = 8 gems.
    /// </summary>
    DuePrize LevelPrize(string key, string winning, int[] coins, int[] gems) =>
        new(
            key,
            coins.Length,
            winning,
            (level, times) =>
                [Credit(RewardType.Coin, times * coins[level]), Credit(RewardType.Gem, times * gems[level])]
        );

    /// <summary>Grants coins or gems and says how much of it was paid. A balance at its cap takes only what fits.</summary>
    Payment Credit(RewardType type, int due)
    {
        // Measured on the balance itself: if 400 is due and only 100 fits, the payment shows 400
        // due and 100 paid. Only Coin and Gem belong here, since another type would be read and
        // labelled as gems.
        var before = Balance(type);
        Grant(type, due);
        return new(type == RewardType.Coin ? "coins" : "gems", due, Balance(type) - before);
    }

    int Balance(RewardType type) => type == RewardType.Coin ? player.coins : player.gems;

    /// <summary>
    /// The enum's value is the index, so a level past 3 throws unless the table gains an entry.
    /// </summary>
    public int GetVersusCoinReward(LevelOfDifficult difficult) => versusCoinRewards[(int)difficult];

    public int GetVersusGemReward(LevelOfDifficult difficult) => versusGemRewards[(int)difficult];

    public int GetTournamentCoinReward(LevelOfDifficult difficult) => tournamentCoinRewards[(int)difficult];

    public int GetTournamentGemReward(LevelOfDifficult difficult) => tournamentGemRewards[(int)difficult];

    public int GetCurrentVersusCoinReward() => GetVersusCoinReward(aiVersusLvl);

    public int GetCurrentVersusGemReward() => GetVersusGemReward(aiVersusLvl);

    public void BuyNoAds()
    {
        Prefs.Set("noAds", noAds = true);
        // The no-ads offer holds position 0 of packageStatus.
        SavePackageStatus(0);
        AddCoins(StorePackageData.PackageNoAds.bonusCoins);
    }

    public void BuyCoinGemPack(int id, StorePackage package)
    {
        SavePackageStatus(id);
        AddCoins(package.bonusCoins);
        AddGems(package.bonusGems);
    }

    public void BuyHeroesPack(int id, StorePackage package)
    {
        SavePackageStatus(id);
        foreach (var heroId in package.heroIds)
            UnlockHero(heroId);
    }

    /// <summary>
    /// Leaves packageStatus alone, unlike the one-time offers above.
    /// </summary>
    public void BuyCoinPack(StorePackage package) => AddCoins(package.coins + package.bonusCoins);

    public void BuyGemPack(StorePackage package) => AddGems(package.gems + package.bonusGems);

    public void SavePackageStatus(int id)
    {
        packageStatus[id] = true;
        Prefs.Set("packageStatus", packageStatus);
    }

    public void WatchVideoCoinSuccess(int amount)
    {
        Log.Info($"coin: {amount}");
        AddCoins(amount);
    }

    public void WatchVideoGemSuccess(int amount)
    {
        Log.Info($"gem: {amount}");
        AddGems(amount);
    }
}
