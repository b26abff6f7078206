/*
 * Plays the store screen through taps on named widgets and checks labels, wallet and what can
 * still be tapped. Launch starts a game and performs the listed taps, so its arguments are the
 * route to the tab under test. Double taps stand where a reward must be paid once only, and
 * restarts show what was saved.
 */
using KiClash.Data;
using KiClash.Platform.Input;
using KiClash.Platform.UI;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class StoreScreenTests
{
    [Fact]
    public void An_offer_is_taken_once_and_stays_gone()
    {
        using var game = Launch("OpenStore");
        Assert.Equal(("150,000", "1,200"), (game.TextOf("Offer3/Coins"), game.TextOf("Offer3/Gems")));
        game.DoubleTap("Offer3/Take");
        Assert.Equal((150000, 1200), Wallet);
        game.TapAll("OK", "Offer4/Take", "OK");
        Assert.All([10, 18, 41], hero => Assert.True(IsUnlocked(hero)));
        AssertOffersLeft();

        game.Restart();
        game.Tap("OpenStore");
        AssertOffersLeft();

        // Looks at all six offers, so it proves both that 3 and 4 are gone and that the other four
        // remain.
        void AssertOffersLeft() =>
            Assert.Equal([0, 1, 2, 5], Enumerable.Range(0, 6).Where(i => game.Shows($"Offer{i}")));
    }

    [Theory]
    [InlineData("MoreCoins", "TabCoin", "70,000", "+10,000", 80000, 0)]
    [InlineData("MoreGems", "TabGem", "1,200", "+100", 0, 1300)]
    public void A_balance_leads_to_its_packs(
        string opener,
        string tab,
        string amount,
        string bonus,
        int coins,
        int gems
    )
    {
        // The opener already lands on the right tab; tapping that tab twice more must leave it
        // selected, with the caption at 38 against 28 for an unselected one.
        using var game = Launch(opener, tab, tab);
        Assert.Equal(
            (38, 28),
            (((Label)game.Find($"{tab}/Caption")).FontSize, ((Label)game.Find("TabPackage/Caption")).FontSize)
        );
        Assert.Equal((amount, bonus), (game.TextOf("Pack2/Amount"), game.TextOf("Pack2/Bonus")));
        Assert.False(game.Shows("Pack0/Bonus") || game.Shows("Offer0"));
        game.DoubleTap("Pack2/Take");
        // Amount and bonus are paid together and once: 70,000 + 10,000 = 80,000 coins, or 1,200 +
        // 100 = 1,300 gems.
        Assert.Equal((coins, gems), Wallet);
    }

    [Fact]
    public void The_daily_offer_is_back_after_midnight()
    {
        using var game = Launch("OpenStore", "TabFree");
        game.DoubleTap("DailyGems/Take");
        Assert.Equal(((0, 5), "You just received 05 gems. Thank you!"), (Wallet, game.Notice.Content));
        // The steps add up to 11 and then 13 hours, so the game's starting time must lie between
        // 11:00 and 13:00 for midnight to fall between them.
        foreach (var (hours, isBack) in new[] { (11, false), (2, true) })
        {
            game.Restart(after: TimeSpan.FromHours(hours));
            game.Press(Key.Escape);
            game.TapAll("OpenStore", "TabFree");
            Assert.Equal(isBack, game.CanTap("DailyGems/Take"));
        }
    }

    [Theory]
    [InlineData("VideoCoins", 300, 0, "01:59")]
    [InlineData("BigVideoGems", 0, 15, "03:59:59")]
    public void Only_a_watched_video_pays_and_starts_the_wait(string cell, int coins, int gems, string wait)
    {
        using var game = Launch("OpenStore", "TabFree", $"{cell}/Take");
        game.SkipVideo();
        game.Wait(0.2f);
        Assert.Equal((0, 0), Wallet);
        game.DoubleTap($"{cell}/Take");
        game.WatchVideo();
        game.Tap("OK");
        Assert.Equal(((coins, gems), false), (Wallet, game.CanTap($"{cell}/Take")));
        // Dropping the last digit leaves "01:5" or "03:59:5", which tolerates up to ten seconds of
        // countdown.
        Assert.StartsWith(wait[..^1], game.TextOf($"{cell}/Time"));
    }
}
