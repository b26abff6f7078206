/*
 * Carries out what the store's cells and the reward screens ask for: it has Db save the grant, has
 * GM show a thank-you panel, and raises an event where a screen may be waiting. Offers and hero
 * unlocks answer through paymentInApp, tripled rewards through claimX3, and packs of coins or gems
 * through neither. Some answers come before the call returns, others only when a video ends, so a
 * screen must start listening before it calls.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Services;

namespace KiClash.Menu;

/// <summary>The end of an offer's grant, of a hero's grant, or of one video towards a hero.</summary>
public delegate void PaymentInAppDelegate(bool status);

/// <summary>
/// Grants what the player takes, and passes on the outcome of rewarded videos. It outlives every scene: a screen
/// listens to it through a <see cref="StoreListener"/>.
/// </summary>
public sealed class StoreCtrl : SingletonUltimate<StoreCtrl>, IX3Relay
{
    public SceneObject? panelPayment;

    public event ClaimX3Reward? claimX3;
    public event PaymentInAppDelegate? paymentInApp;

    public void BuyPackage(StorePackage package)
    {
        var granted = BuyPackageSuccess(package);
        // A refused package is announced too, as false, so that the waiting cell stops listening
        // and stays on show.
        paymentInApp?.Invoke(granted);
    }

    public void BuyCoinPackage(StorePackage package) => BuyCoinPackageSuccess(package);

    public void BuyGemPackage(StorePackage package) => BuyGemPackageSuccess(package);

    public void WatchVideoCoinSuccess(int coinsAds)
    {
        ShowWatchVideoSuccessNotify(GenSuccessAdsNotify(isCoin: true, coinsAds));
        Db.Instance.WatchVideoCoinSuccess(coinsAds);
    }

    public void WatchVideoGemSuccess(int gemsAds)
    {
        ShowWatchVideoSuccessNotify(GenSuccessAdsNotify(isCoin: false, gemsAds));
        Db.Instance.WatchVideoGemSuccess(gemsAds);
    }

    public void ClaimFreeCoinSuccess(int coinsAds) => WatchVideoCoinSuccess(coinsAds);

    public void ClaimFreeGemSuccess(int gemsAds) => WatchVideoGemSuccess(gemsAds);

    public void BuyHeroInApp(int heroId)
    {
        // Only a hero that is still locked and has the Inapp type passes. For any other the method
        // ends without raising paymentInApp, so a caller can't count on an answer.
        if (Db.Instance.GetUnlockHeroStatus(heroId) is not { status: false, type: UnlockType.Inapp })
            return;
        Db.Instance.UnlockHero(heroId);
        paymentInApp?.Invoke(true);
    }

    public void UnlockHeroBuyWatchVideo(int heroId) =>
        QN_Interface.Current?.Reward_Show(watched =>
        {
            // Progress is saved before the event, so a listener that reads Db sees the new count.
            // An unwatched video saves nothing but is still reported, as false.
            if (watched)
                Db.Instance.UpdateProgressHeroUnlock(heroId);
            paymentInApp?.Invoke(watched);
        });

    /// <summary>Unlike <see cref="X3Reward"/>, it reports only a video that was watched.</summary>
    public void RewardDailyX3() =>
        QN_Interface.Current?.Reward_Show(watched =>
        {
            if (watched)
                claimX3?.Invoke(true);
        });

    public void X3Reward()
    {
        // Without a video service the claim is answered with true at once, inside this call.
        // TournamentCtrl therefore begins its wait before it calls this.
        if (QN_Interface.Current is { } services)
            services.Reward_Show(watched => claimX3?.Invoke(watched));
        else
            claimX3?.Invoke(true);
    }

    public void HidePaymentPanel() => panelPayment.Live()?.SetActive(false);

    /// <summary>False for a package that is no offer: nothing is granted or announced.</summary>
    static bool BuyPackageSuccess(StorePackage package)
    {
        // The position in the list of offers is what Db receives along with the package. It is -1
        // for a package that isn't in the list.
        var offer = Array.IndexOf(StorePackageData.GetListPackages(), package);
        switch (package.type)
        {
            // This case doesn't use the position, so it is granted even when the package isn't in
            // the list.
            case PackageType.NoAds:
                Db.Instance.BuyNoAds();
                break;
            // At -1 the guard fails and the package falls through to the default, as do the Coin
            // and Gem types, which have their own methods.
            case PackageType.CoinGem when offer >= 0:
                Db.Instance.BuyCoinGemPack(offer, package);
                break;
            case PackageType.Hero when offer >= 0:
                Db.Instance.BuyHeroesPack(offer, package);
                break;
            default:
                return false;
        }
        ShowPaymentSuccessNotify(GenSuccessPaymentNotify(package));
        return true;
    }

    static void BuyCoinPackageSuccess(StorePackage package)
    {
        Db.Instance.BuyCoinPack(package);
        ShowPaymentSuccessNotify(GenSuccessPaymentNotify(package));
    }

    static void BuyGemPackageSuccess(StorePackage package)
    {
        Db.Instance.BuyGemPack(package);
        Log.Info($"gems: {package.gems + package.bonusGems}");
        ShowPaymentSuccessNotify(GenSuccessPaymentNotify(package));
    }

    static void ShowPaymentSuccessNotify(string content) => GM.Instance?.ShowSuccessPanelPayment(content);

    static void ShowWatchVideoSuccessNotify(string content) => GM.Instance?.ShowWatchVideoSuccessPanel(content);

    static string GenSuccessAdsNotify(bool isCoin, int amount) =>
        $"You just received {amount:0,0} {(isCoin ? "coins" : "gems")}. Thank you!";

    /// <summary>
    /// Coin and gem packs announce the sum, so 1000 coins with a bonus of 200 read "1,200 coins". A
    /// CoinGem offer names only its bonus amounts, the same two that its cell shows.
    /// </summary>
    static string GenSuccessPaymentNotify(StorePackage package)
    {
        var received = package.type switch
        {
            PackageType.Coin => $"{package.coins + package.bonusCoins:0,0} coins from",
            PackageType.Gem => $"{package.gems + package.bonusGems:0,0} gems from",
            PackageType.CoinGem => $"{package.bonusCoins:0,0} coins and {package.bonusGems:0,0}gem from",
            PackageType.Hero => $"heroes from {package.packageName}",
            _ => "NoAds from",
        };
        return $"You just received {received} package. Thank you!";
    }
}
