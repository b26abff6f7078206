/*
 * Fills the store's pages by pairing their cells with the package lists by position, so the cells
 * must stand in the order of the lists. The page of offers also reads the save, and hides the
 * cells of offers already taken.
 */
using KiClash.Data;

namespace KiClash.Menu;

/// <summary>The page of one-time offers.</summary>
public sealed class PackageViewCtrl : SaveView
{
    public required ItemPackageCtrl[] packages;

    protected override void Fill(Db db)
    {
        // Zip stops at the shortest of the three, so a cell without an offer or a saved status is
        // left as it is.
        foreach (var (cell, offer, taken) in packages.Zip(StorePackageData.GetListPackages(), db.packageStatus))
        {
            cell.Obj.SetActive(!taken);
            if (!taken)
                cell.SetPackageData(offer);
        }
    }
}

public sealed class PackageCoinViewCtrl : SaveView
{
    public required CoinPackageCtrl[] coinPackageCtrls;

    protected override void Fill(Db db)
    {
        foreach (var (cell, package) in coinPackageCtrls.Zip(StorePackageData.GetListCoinPackages()))
            cell.SetStorePackage(package);
    }
}

public sealed class PackageGemViewCtrl : SaveView
{
    public required GemPackageCtrl[] gemPackageCtrls;

    protected override void Fill(Db db)
    {
        var packages = StorePackageData.GetListGemPackages();
        foreach (var (cell, package) in gemPackageCtrls.Zip(packages))
            cell.SetStorePackage(package);
        // The log reads the fourth package, so the list must hold at least four.
        Log.Info($"{packages[3].gems} - {packages[3].bonusGems}");
    }
}
