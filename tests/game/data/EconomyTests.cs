/*
 * Checks what the player earns, buys, unlocks and draws at random, mostly by calling Save and
 * comparing balances, counters and owned heroes with exact totals. Each test starts from a
 * first-run save, where coins and gems are 0, so a total is the sum of what the test itself was
 * granted. Many tests call Restart before they compare, so that the values are those read back
 * from the store. Restart also takes pairs that put a key just below a limit or outside its range.
 */
using KiClash.Data;
using KiClash.Platform.Storage;

namespace KiClash.Tests.Data;

public class EconomyTests : SaveFixture
{
    [Fact]
    public void A_hero_is_sold_once_and_only_for_its_full_price()
    {
        Save.AddCoins(22499);
        Assert.False(Save.UnlockHeroByCoins(2));
        Save.AddCoins(22501);
        // The balance is now 45000 and the price 22500. The second try fails although the 22500
        // left would pay for it, so it is ownership that refuses it.
        Assert.True(Save.UnlockHeroByCoins(2));
        Assert.False(Save.UnlockHeroByCoins(2));
        Assert.Equal((22500, 22500), (Save.player.coins, Quests.nSpendCoin));
    }

    [Fact]
    public void Balances_and_counters_stop_at_both_ends()
    {
        Save.AddCoins(300);
        // Only 300 coins are there to take, but the counter of spent coins grows by the full 500.
        Save.AddCoins(-500);
        Assert.Equal((0, 500), (Save.player.coins, Quests.nSpendCoin));
        // int.MinValue has no positive counterpart in an int, so negating it plainly would
        // overflow. The counter has to stop at int.MaxValue instead.
        Save.AddCoins(int.MinValue);
        Assert.Equal((0, int.MaxValue), (Save.player.coins, Quests.nSpendCoin));

        const int Max = int.MaxValue;
        Restart(("coins", Max - 1), ("gems", Max - 1), ("nSpin", Max), ("nDailyVersus", Max));
        Save.BuyCoinPack(StorePackageData.PackageCoin6);
        Save.BuyGemPack(StorePackageData.PackageGem6);
        Save.UpdateNSpin();
        Quests.AddDailyVersus();
        Assert.Equal([Max, Max, Max, Max], [Save.player.coins, Save.player.gems, Quests.nSpin, Quests.nDailyVersus]);
    }

    [Fact]
    public void Each_prize_that_is_due_is_paid_once_though_another_is_won_over_it()
    {
        Save.tournamentPrize.Save((int)LevelOfDifficult.Hard);
        Save.versusPrize.Save((int)LevelOfDifficult.Normal);
        Save.wheelPrize.Save(3);
        // The wheel's prize 3 is still due when prize 2 is saved over it, so it is paid at this
        // moment: 900 coins. The other three prizes wait for the restart.
        Save.wheelPrize.Save(2);
        Assert.Equal((900, 0), (Save.player.coins, Save.player.gems));

        Restart();
        Assert.Equal((900 + 1600 + 400, 14 + 4 + 10), (Save.player.coins, Save.player.gems));
        // A number that names no prize, or text in place of a number, pays nothing, so the balance
        // stays at 2900 and 28.
        Restart(("wheelPrize", 8), ("versusPrize", "1"), ("tournamentPrize", -2));
        Assert.Equal((2900, 28), (Save.player.coins, Save.player.gems));
    }

    [Fact]
    public void Videos_unlock_only_a_video_hero_and_count_across_launches()
    {
        Repeat(14, () => Save.UpdateProgressHeroUnlock(1));
        Save.UpdateProgressHeroUnlock(2);
        Restart();
        Assert.False(Owns(1));
        // Hero 1 costs 15 videos, of which 14 were counted before the restart. The first call here
        // unlocks it, and the second must leave the count at 15.
        Repeat(2, () => Save.UpdateProgressHeroUnlock(1));
        Assert.True(Owns(1));
        Assert.Equal([0, 15, 0], Save.player.GetProgress()[..3]);
    }

    [Fact]
    public void Packages_grant_their_contents()
    {
        Save.BuyNoAds();
        Save.BuyCoinGemPack(2, StorePackageData.PackageMediumConvenien);
        Save.BuyHeroesPack(5, StorePackageData.PackageOutlander);
        Save.BuyCoinPack(StorePackageData.PackageCoin3);
        Save.BuyGemPack(StorePackageData.PackageGem3);
        Restart();

        Assert.Equal((5000 + 100000 + 80000, 800 + 1300), (Save.player.coins, Save.player.gems));
        // The first arguments above, 2 and 5, are places in this list. Coin and gem packs take no
        // such place and leave no flag.
        Assert.Equal([true, false, true, false, false, true], Save.packageStatus);
        Assert.True(Save.noAds && Owns(34) && Owns(39));
    }

    [Theory]
    [InlineData(false, 8500, 70)]
    [InlineData(true, 25500, 210)]
    public void Seven_login_gifts_end_with_a_hero(bool x3, int coins, int gems)
    {
        Save.SetDailyRewardDay();
        // The clock is not moved between claims. Six gifts leave the seventh open, and only that
        // one brings hero 62. With x3, coins and gems are tripled: 8500 becomes 25500 and 70
        // becomes 210.
        Repeat(6, () => Save.ClaimDailyRewardDay(x3));
        Assert.True(Save.CheckDailyRewardStatus());
        Assert.False(Owns(62));
        Save.ClaimDailyRewardDay(x3);
        Restart();
        Assert.Equal((coins, gems, true, 7), (Save.player.coins, Save.player.gems, Owns(62), Save.rewardDay));
        Assert.False(Save.CheckDailyRewardStatus());
    }

    [Fact]
    public void A_wheel_milestone_pays_once_when_reached()
    {
        Restart(("nSpin", 79));
        Assert.False(Save.ClaimSpinMilestone(3));
        Save.UpdateNSpin();
        // At 80 spins milestone 3 is reached, and 1 can still be claimed after it, so the order of
        // claims is free.
        Assert.True(Save.ClaimSpinMilestone(3) && Save.ClaimSpinMilestone(1));
        Restart();
        Assert.False(Save.ClaimSpinMilestone(1));
        Assert.Equal((2000, true), (Save.player.coins, Owns(44)));
    }

    [Fact]
    public void Random_picks_cover_their_own_candidates()
    {
        Save.UnlockHero(5);
        Assert.Equal([0, 5, 6, 7, 14, 15, 33, 37, 38], Drawn(Save.GetRandomUnlockedHeroId));
        Assert.Equal([0, 6, 7, 14, 15, 33, 37], Drawn(Save.GetRandomHeroId));
        Assert.Equal(Save.player.unlocks.Where(row => row.ready).Select(row => row.id), Drawn(Save.GetRandomOkHeroId));
        Repeat(200, () => Assert.Distinct(Save.GetRandomVersusHeroIds()));

        // With nine candidates at even chances, 2000 draws miss a given one with a chance of
        // (8/9)^2000, which is practically zero. The sorted result therefore shows both missing
        // and foreign ids.
        static int[] Drawn(Func<int> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw()).Distinct().Order()];
    }

    [Fact]
    public void Of_the_players_choices_the_story_hero_is_saved_and_the_Versus_ones_are_not()
    {
        Save.SetStoryHero(14);
        Save.SetHeroId(6);
        Save.SetEnemyId(33);
        Save.SetAIVersusLvl(LevelOfDifficult.Extreme);
        Assert.Equal([14, 6, 33, 800, 8], Choices());
        Restart();
        // 400 and 4 are the rewards of the Normal level, to which a launch returns.
        Assert.Equal([14, 0, -1, 400, 4], Choices());

        static int[] Choices() =>
            [
                Save.GetStoryHero(),
                Save.GetHeroId(),
                Save.GetEnemyId(),
                Save.GetCurrentVersusCoinReward(),
                Save.GetCurrentVersusGemReward(),
            ];
    }

    [Fact]
    public void The_unlock_table_follows_the_profile_but_a_copied_row_does_not()
    {
        Save.UpdateProgressHeroUnlock(1);
        // The copy is made after a video was counted but before the unlock. It still has progress
        // 0, and its status stays false when the hero is unlocked.
        var copy = new EntityUnlock(Save.GetUnlockHeroStatus(1));
        Save.UnlockHero(1);

        var status = HeroesUnlockData.GetDefaultUnlockStatus();
        Assert.Equal(
            [0, 1, 6, 7, 14, 15, 33, 37, 38],
            Enumerable.Range(0, HeroesUnlockData.GetHeroesLength()).Where(id => status[id])
        );
        Assert.Equal((1, 15, false, 0, false), (copy.id, copy.price, copy.status, copy.progress, copy.ready));
    }

    [Fact]
    public void A_story_place_reads_its_own_eighteen_results()
    {
        // Each entry holds its own index, so a wrong offset would show. The 360 entries make 20
        // places of 18, and place 1 reads 18 to 35.
        Prefs.Set("storyLevels", Enumerable.Range(0, 360).ToArray());
        Restart();
        Assert.Equal(Enumerable.Range(18, 18), Save.GetStoryLvlsState(1));
    }
}
