/*
 * Exercises purchases and rewards by calling the store controller directly, without tapping
 * through its screen. The tests launch a game, subscribe a list to a controller event or register
 * a claim with StoreListener, make the calls, then compare the wallet, the notice and the
 * collected answers. Subscriptions must precede the calls, since the lists record only what is
 * raised afterwards.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Services;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class StoreCtrlTests
{
    static StoreCtrl Store => StoreCtrl.Instance;

    [Theory]
    [InlineData(0, 5000, 0, "NoAds from")]
    [InlineData(3, 150000, 1200, "150,000 coins and 1,200gem from")]
    [InlineData(5, 0, 0, "heroes from Outlander Pack")]
    public void An_offer_is_granted_announced_and_reported(int offer, int coins, int gems, string received)
    {
        using var game = Launch();
        List<bool> answers = [];
        Store.paymentInApp += answers.Add;
        var package = StorePackageData.GetListPackages()[offer];
        Store.BuyPackage(package);
        Assert.Equal(("payment success", $"You just received {received} package. Thank you!"), game.Notice);
        // IndexOf finds the first true flag, so a result equal to the offer also proves that no
        // earlier offer was marked as taken.
        Assert.Equal(((coins, gems), offer), (Wallet, Array.IndexOf(Db.Instance.packageStatus, true)));
        Assert.All(package.heroIds, id => Assert.True(IsUnlocked(id)));
        Assert.Equal([true], answers);
    }

    [Fact]
    public void What_grants_nothing_is_not_announced()
    {
        using var game = Launch();
        List<bool> answers = [];
        Store.paymentInApp += answers.Add;
        Store.BuyPackage(StorePackageData.PackageCoin1);
        Store.BuyPackage(new(PackageType.CoinGem, "No offer", bonusCoins: 5));
        Store.BuyHeroInApp(2);
        Store.BuyHeroInApp(6);
        // Four calls leave just two answers, both false, so a refused purchase may also stay
        // silent.
        Assert.Equal([false, false], answers);
        Assert.Equal(((0, 0), false, false), (Wallet, game.Shows("Notice"), IsUnlocked(2)));
    }

    [Fact]
    public void Packs_and_free_rewards_are_paid_with_a_notice_and_outside_the_menu_without()
    {
        using var game = Launch();
        Store.BuyGemPackage(StorePackageData.PackageGem3);
        Assert.Equal("You just received 1,300 gems from package. Thank you!", game.Notice.Content);
        Store.ClaimFreeCoinSuccess(5);
        Assert.Equal(("congratulations", "You just received 05 coins. Thank you!"), game.Notice);

        game.LoadFight(GameMode.Training, 14, 6, LevelOfDifficult.Easy);
        Store.BuyCoinPackage(StorePackageData.PackageCoin3);
        // 80,000 from the pack plus the 5 free coins; the 1,300 gems bought in the menu outlast
        // the scene load.
        Assert.Equal((80005, 1300), Wallet);
    }

    [Fact]
    public void Only_the_login_gifts_video_keeps_a_failure_to_itself()
    {
        using var game = Launch();
        List<bool> answers = [];
        Store.claimX3 += answers.Add;
        foreach (var ask in new Action[] { Store.RewardDailyX3, Store.X3Reward })
        {
            ask();
            game.SkipVideo();
            // Lets the skipped request finish first, because a newer video request would displace
            // one still pending.
            game.Wait(0.5f);
        }
        // Without the advert facade X3Reward answers true with no video, which supplies the only
        // true in the result.
        QN_Interface.Current!.Obj.Destroy();
        Store.RewardDailyX3();
        Store.X3Reward();
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void A_wait_is_held_once_and_ends_with_its_screen_or_with_the_next_wait()
    {
        using var game = Launch();
        QN_Interface.Current!.Obj.Destroy();
        var (first, second) = (SceneObject.Create("First"), SceneObject.Create("Second"));
        List<string> paid = [];

        StoreListener.AwaitClaim(first, _ => paid.Add("hidden"));
        // Hiding the owner drops its wait, and showing it again does not bring the wait back.
        first.SetActive(false);
        first.SetActive(true);
        Store.X3Reward();

        StoreListener.AwaitClaim(first, _ => paid.Add("displaced"));
        StoreListener.AwaitClaim(second, _ => paid.Add("repeated"));
        StoreListener.AwaitClaim(second, _ => paid.Add("latest"));
        Store.X3Reward();
        // The claim was used up by the call before, so this one must not pay "latest" twice.
        Store.X3Reward();

        StoreListener.AwaitClaim(first, _ => paid.Add("of an earlier scene"));
        game.LoadFight(GameMode.Training, 14, 6, LevelOfDifficult.Easy);
        Store.X3Reward();
        Assert.Equal(["latest"], paid);
    }
}
