/*
 * Defines the store's packages as shared static records and hands them out in three lists:
 * one-time offers, coin packs and gem packs. Each call builds a new array around the same records,
 * so a package can be recognised by reference. The static using makes Coin, Gem and Hero mean
 * PackageType here, although RewardType has the same names. The order of the one-time offers is
 * part of the save, so moving one would change what a saved position refers to.
 */
using static KiClash.Data.PackageType;

namespace KiClash.Data;

public static class StorePackageData
{
    /// <summary>
    /// The coins are in bonusCoins while coins stays 0, as in the convenience packs, so a reader
    /// must look at both fields.
    /// </summary>
    public static readonly StorePackage PackageNoAds = new(NoAds, "Remove Ads", bonusCoins: 5000);
    public static readonly StorePackage PackageSmallConvenien = new(
        CoinGem,
        "Small Convenien Pack",
        bonusCoins: 50000,
        bonusGems: 400
    );
    public static readonly StorePackage PackageMediumConvenien = new(
        CoinGem,
        "Medium Convenien Pack",
        bonusCoins: 100000,
        bonusGems: 800
    );
    public static readonly StorePackage PackageConvenien = new(
        CoinGem,
        "Convenien Pack",
        bonusCoins: 150000,
        bonusGems: 1200
    );
    /// <summary>
    /// The ids are hero ids of HeroesUnlockData, where these three cost 350, 350 and 540 gems, 1240
    /// together.
    /// </summary>
    public static readonly StorePackage PackageSSJ4 = new(Hero, "SSJ4 Pack") { heroIds = [10, 18, 41] };
    public static readonly StorePackage PackageOutlander = new(Hero, "Outlander Pack") { heroIds = [34, 39] };

    public static readonly StorePackage PackageCoin1 = Coins("Handful Of Coin", 10000, bonus: 0);
    public static readonly StorePackage PackageCoin2 = Coins("Bunch Of Coin", 40000, bonus: 0);
    public static readonly StorePackage PackageCoin3 = Coins("Sack Of Coin", 70000, bonus: 10000);
    public static readonly StorePackage PackageCoin4 = Coins("Crate Of Coin", 150000, bonus: 30000);
    public static readonly StorePackage PackageCoin5 = Coins("Medium Crate Of Coin", 350000, bonus: 50000);
    public static readonly StorePackage PackageCoin6 = Coins("Big Crate Of Coin", 1000000, bonus: 100000);

    public static readonly StorePackage PackageGem1 = Gems("Handful Of Gem", 200, bonus: 0);
    public static readonly StorePackage PackageGem2 = Gems("Bunch Of Gem", 700, bonus: 0);
    public static readonly StorePackage PackageGem3 = Gems("Sack Of Gem", 1200, bonus: 100);
    public static readonly StorePackage PackageGem4 = Gems("Crate Of Gem", 2500, bonus: 200);
    public static readonly StorePackage PackageGem5 = Gems("Medium Crate Of Gem", 5500, bonus: 500);
    public static readonly StorePackage PackageGem6 = Gems("Big Crate Of Gem", 12000, bonus: 1000);

    /// <summary>The one-time offers. The save records them by their position here.</summary>
    public static StorePackage[] GetListPackages() =>
        [PackageNoAds, PackageSmallConvenien, PackageMediumConvenien, PackageConvenien, PackageSSJ4, PackageOutlander];

    public static StorePackage[] GetListCoinPackages() =>
        [PackageCoin1, PackageCoin2, PackageCoin3, PackageCoin4, PackageCoin5, PackageCoin6];

    public static StorePackage[] GetListGemPackages() =>
        [PackageGem1, PackageGem2, PackageGem3, PackageGem4, PackageGem5, PackageGem6];

    /// <summary>
    /// The base amount and the bonus stay in separate fields: "Sack Of Coin" holds 70000 and 10000,
    /// not 80000.
    /// </summary>
    static StorePackage Coins(string name, int coins, int bonus) => new(Coin, name, bonusCoins: bonus, coins: coins);

    static StorePackage Gems(string name, int gems, int bonus) => new(Gem, name, bonusGems: bonus, gems: gems);
}
