/*
 * Turns a tap on a store cell into a purchase. A page first hands the cell its package, which the
 * cell keeps and shows; BuyPackage then passes that package to the subclass's Buy, which picks the
 * matching StoreCtrl call. Coin and gem cells make that call and nothing more, while a one-time
 * offer also waits for the outcome, so that it can hide itself once granted.
 */
using KiClash.Data;
using KiClash.Platform.UI;
using static System.FormattableString;

namespace KiClash.Menu;

/// <summary>A cell of the store that grants a package.</summary>
public abstract class PackageCell : Component
{
    /// <summary>Given by the cell's page when that is shown.</summary>
    public StorePackage? packageData;

    public void BuyPackage()
    {
        if (packageData is not null)
            Buy(packageData);
    }

    protected abstract void Buy(StorePackage package);

    /// <summary>A label with nothing to count is hidden.</summary>
    protected static void ShowAmount(Label? label, int amount, string sign = "")
    {
        // With the sign "+", 1500 reads "+1,500" in any culture, and 0 or less hides the label's
        // object, so a package without a bonus shows no stray "+".
        label?.Obj.SetActive(amount > 0);
        label?.Text = Invariant($"{sign}{amount:0,0}");
    }
}

/// <summary>A one-time offer.</summary>
public sealed class ItemPackageCtrl : PackageCell
{
    public Label? bonusCoinText;
    public Label? bonusGemText;

    public void SetPackageData(StorePackage package)
    {
        packageData = package;
        ShowAmount(bonusCoinText, package.bonusCoins);
        ShowAmount(bonusGemText, package.bonusGems);
    }

    public void PaymentStatus(bool status)
    {
        Log.Info($"status: {status}");
        if (status)
            Obj.SetActive(false);
    }

    protected override void Buy(StorePackage package)
    {
        // The wait has to begin first: BuyPackage raises paymentInApp before it returns, so a
        // listener added afterwards would miss the answer.
        StoreListener.AwaitPayment(Obj, PaymentStatus);
        StoreCtrl.Instance.BuyPackage(package);
    }
}

/// <summary>A pack of coins or of gems, which can be taken again and again.</summary>
public abstract class CurrencyPackageCtrl : PackageCell
{
    public Label nameText = null!;
    public Label? amountText;
    public Label? bonusText;

    public void SetStorePackage(StorePackage package)
    {
        packageData = package;
        nameText.Text = package.packageName;
        var (amount, bonus) = AmountsOf(package);
        ShowAmount(amountText, amount);
        ShowAmount(bonusText, bonus, "+");
    }

    protected abstract (int Amount, int Bonus) AmountsOf(StorePackage package);
}

public sealed class CoinPackageCtrl : CurrencyPackageCtrl
{
    protected override (int, int) AmountsOf(StorePackage package) => (package.coins, package.bonusCoins);

    protected override void Buy(StorePackage package) => StoreCtrl.Instance.BuyCoinPackage(package);
}

public sealed class GemPackageCtrl : CurrencyPackageCtrl
{
    protected override (int, int) AmountsOf(StorePackage package) => (package.gems, package.bonusGems);

    protected override void Buy(StorePackage package) => StoreCtrl.Instance.BuyGemPackage(package);
}
