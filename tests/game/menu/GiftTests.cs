/*
 * Checks the seven daily gifts, their tripling by video and the size of their window. A day passes
 * by restarting the game with a later clock, after which the next gift can be claimed.
 * SkipTheTriple brings a test to the point where a video for the first gift was skipped and
 * nothing is paid yet.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Input;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class GiftTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Seven_gifts_come_on_seven_later_days_and_the_last_is_a_hero_to_fight_with()
    {
        using var game = Launch();
        Assert.False(game.Shows("Gifts") || game.Shows("OpenGift/Waiting"));
        foreach (var (day, reward) in new[] { "1000", "10", "2500", "20", "5000", "40" }.Index())
        {
            game.Tap("OpenGift");
            // Nothing can be claimed on the day of the launch or again on the day of a claim.
            Assert.False(game.Shows("ClaimGift"));
            // The gaps grow from 1 day to 6, so a longer absence must still bring just the next
            // gift.
            game.Restart(after: (1 + day) * Day);
            Assert.True(game.Shows($"Day{day}/Selected"));
            Assert.Equal(day, Enumerable.Range(0, 7).Count(i => game.Shows($"Day{i}/Claimed")));
            game.Tap("ClaimGift");
            Assert.Equal(reward, game.TextOf("GiftDialog/Reward"));
            game.Tap("Claim");
            // A second claim must pay nothing: the coins end at 1000 + 2500 + 5000 = 8500 and the
            // gems at 10 + 20 + 40 = 70.
            GM.Instance!.ClaimReward(x3: false);
        }
        Assert.Equal(((8500, 70), false), (Wallet, IsUnlocked(62)));

        game.Restart(after: Day);
        game.Tap("ClaimGift");
        Assert.Equal(("kell", false), (game.TextOf("GiftDialog/Reward"), game.Shows("ClaimX3")));
        game.Tap("ClaimHero");
        game.Restart(after: Day);
        Assert.False(game.Shows("Gifts"));
        game.FightWith(62);
    }

    [Fact]
    public void After_a_skipped_video_a_watched_one_triples_the_gift_once()
    {
        using var game = SkipTheTriple();
        game.Tap("ClaimX3");
        game.WatchVideo();
        // Three times the first gift of 1000, and the count of days moves on by one.
        Assert.Equal(((3000, 0), 1, false), (Wallet, Db.Instance.rewardDay, game.Shows("Gifts")));
    }

    [Fact]
    public void A_gift_that_is_put_off_is_not_paid_by_another_video_and_waits_behind_its_button()
    {
        using var game = SkipTheTriple();
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        // Asks for the store's own video while the gift is put off; watching it must not pay the
        // gift.
        StoreCtrl.Instance.X3Reward();
        game.WatchVideo();
        Assert.Equal(((0, 0), true), (Wallet, game.Shows("OpenGift/Waiting")));
        game.TapAll("OpenGift", "ClaimGift", "Claim");
        Assert.Equal(((1000, 0), false), (Wallet, game.Shows("OpenGift/Waiting")));
    }

    [Theory]
    [InlineData(1800, 1, 1)]
    [InlineData(2000, 0.92f, 1)]
    [InlineData(2100, 1, 0.85f)]
    public void A_wide_window_shrinks_the_gift_window_and_a_wider_one_only_its_days(int width, float frame, float days)
    {
        using var game = Launch();
        game.Restart(after: Day);
        game.Resize(width, 1000);
        // Loads the scene again so that the window is laid out for the new size.
        Scenes.Load(0);
        game.Step();
        Assert.Equal((frame, days), (ScaleOf("Gifts/Frame"), ScaleOf("Gifts/Frame/Body")));

        float ScaleOf(string name) => game.Find(name).Obj.LocalScale.X;
    }

    static TestGame SkipTheTriple()
    {
        var game = Launch();
        game.Restart(after: Day);
        game.Wait(0.5f);
        game.TapAll("ClaimGift", "ClaimX3");
        game.SkipVideo();
        game.Wait(0.2f);
        return game;
    }
}
