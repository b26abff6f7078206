/*
 * Spins the lucky wheel and checks its prizes, milestones, waits and what survives leaving or a
 * kill. Spin is the common step: it waits for a button, spins, watches the video if need be and
 * closes the payment panel. Prizes are compared through Plus, which works out the wallet that a
 * prize should leave. Panel and Spins are read anew at each use, so after a restart they belong to
 * the new game.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Input;
using KiClash.Platform.Storage;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class LuckyWheelTests
{
    static LuckyWheelCtrl Panel => GM.Instance!.panelWheelCtrl;
    static int Spins => Db.Instance.player.nSpin;

    [Fact]
    public void Eighty_spins_each_pay_the_slot_under_the_pointer_and_earn_a_hero_to_fight_with()
    {
        using var game = Launch("OpenWheel");
        HashSet<LuckyWheelItemData> won = [];
        while (Spins < 80)
        {
            game.Tap("Close");
            // Every fourth spin the clock jumps 1.1 hours, else 36 seconds, so that the waits
            // between cycles run out.
            game.Clock.Advance(TimeSpan.FromHours(Spins % 4 == 0 ? 1.1 : 0.01));
            game.Tap("OpenWheel");
            var before = Wallet;
            Spin(game);
            // The prize is taken from the slot drawn on top, not from the wheel's own answer, so
            // picture and payment must agree.
            var prize = LuckyWheelData.LuckyWheelItems()[TopmostSlot(game)];
            Assert.Equal(Plus(before, prize), Wallet);
            won.Add(prize);
        }
        // In 80 spins each of the 8 prizes must have come up.
        Assert.Equal(8, won.Count);

        var coins = Wallet.Coins;
        foreach (var milestone in Enumerable.Range(0, 4))
        {
            // Each milestone is tapped twice, yet together they may add just 6000 coins.
            game.DoubleTap($"Milestone{milestone}");
            game.Tap("OK");
        }
        Assert.Equal(coins + 6000, Wallet.Coins);
        game.Restart();
        game.Press(Key.Escape);
        game.Tap("OpenWheel");
        Assert.All(
            Enumerable.Range(0, 4),
            i => Assert.True(game.Shows($"Claimed{i}") && !game.CanTap($"Milestone{i}"))
        );
        game.Tap("Close");
        game.FightWith(44);
    }

    [Theory]
    [InlineData(19, 0, "19/20")]
    [InlineData(20, 0.06f, "20/20")]
    [InlineData(39, 0.294f, "39/40")]
    [InlineData(60, 0.653f, "60/60")]
    [InlineData(79, 0.936f, "79/80")]
    [InlineData(120, 1, "80/80")]
    public void The_bar_shows_the_way_to_the_next_milestone(int spins, float value, string count)
    {
        using var game = Launch();
        // Raises the count directly, before the panel opens, so that no wheel has to turn.
        Repeat(spins, Db.Instance.UpdateNSpin);
        game.Tap("OpenWheel");
        Assert.Equal(value, Panel.progressBar.Value, 0.0005f);
        Assert.Equal($"Spin {count} to get rewards", Panel.progressTxt.Text);
        // Whole steps of 20 open a milestone, up to 4: 39 spins open 1, and 120 would give 6 but
        // open 4.
        Assert.Equal(Math.Min(spins / 20, 4), Enumerable.Range(0, 4).Count(i => game.CanTap($"Milestone{i}")));
    }

    [Fact]
    public void Each_cycle_of_videos_ends_in_a_wait_that_survives_a_restart()
    {
        using var game = Launch("OpenWheel");
        // The free spin and five by video use up the first cycle.
        Repeat(6, () => Spin(game));
        game.Wait(1);
        Assert.Equal(("Next time: 04:59", false), (game.TextOf("NextTime"), game.Shows("VideoSpin")));

        game.Restart(after: TimeSpan.FromMinutes(4));
        game.Tap("OpenWheel");
        // Of the 5 minutes 4 passed while the game was closed, so less than one is left.
        Assert.StartsWith("Next time: 00:5", game.TextOf("NextTime"));
        Assert.False(game.CanTap("FreeSpin"));
        Repeat(5, () => Spin(game));
        game.Wait(1);
        Assert.Equal("Next time: 04:59", game.TextOf("NextTime"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4.5f, false)]
    [InlineData(4.95f, false)]
    [InlineData(1, true)]
    [InlineData(4.95f, true)]
    public void Leaving_during_a_spin_pays_its_prize_once(float seconds, bool quits)
    {
        using var game = Launch("OpenWheel", "FreeSpin");
        // The wheel is kept in a local because a restart replaces the panel. The slot starts at
        // -1, so the lookup below fails if the wheel never reports a stop.
        var (wheel, slot) = (Panel.wheel, -1);
        wheel.Stopped += stoppedAt => slot = stoppedAt;
        game.Wait(seconds);
        Assert.Equal((0, 0), Wallet);
        if (quits)
            game.Restart();
        else
            game.Press(Key.Escape);
        // Longer than a spin takes, so a prize paid a second time would show.
        game.Wait(6);
        Assert.Equal(Plus((0, 0), LuckyWheelData.LuckyWheelItems()[slot]), Wallet);

        // Only leaving by Escape has the payment panel to close.
        if (!quits)
            game.Tap("OK");
        game.Tap("OpenWheel");
        Spin(game);
        // The spin that was left counts once, and the wheel can be used again.
        Assert.Equal(2, Spins);
    }

    [Theory]
    [InlineData("FreeSpin", 0.02f)]
    [InlineData("FreeSpin", 4)]
    [InlineData("FreeSpin", 4.5f)]
    [InlineData("FreeSpin", 6)]
    [InlineData("VideoSpin", 2)]
    public void A_game_killed_after_a_spin_has_its_prize_once_at_the_next_launch(string button, float seconds)
    {
        using var game = Launch("OpenWheel");
        if (button == "VideoSpin")
        {
            // The video button comes only after the free spin is used.
            Spin(game);
            game.Until(() => game.CanTap(button), 2);
        }
        var (before, spins) = (Wallet, Spins);
        game.Tap(button);
        if (button == "VideoSpin")
            game.WatchVideo();
        // The slot is settled as soon as the wheel starts, so the prize is known before the kill,
        // even 0.02 seconds in.
        var prize = LuckyWheelData.LuckyWheelItems()[Panel.wheel.Slot];
        game.Wait(seconds);

        using var relaunched = game.Killed();
        Assert.Equal((Plus(before, prize), spins + 1), (Wallet, Spins));
        relaunched.Restart();
        Assert.Equal(Plus(before, prize), Wallet);
    }

    [Fact]
    public void A_spin_that_does_not_happen_is_not_counted_and_starts_no_wait()
    {
        using var game = Launch("OpenWheel", "VideoSpin");
        var video = Scenes.Find<BtnVidepSpinCtrl>()!;
        game.SkipVideo();
        // While the wheel is stopped, a spin asked for directly must not count.
        Panel.wheelCtrl.StopGame();
        video.Spin();
        Assert.Equal(0, Spins);

        Panel.wheelCtrl.StartGame();
        game.DoubleTap("FreeSpin");
        // Comes while the free spin is still turning, so it must be ignored: one spin counted and
        // no wait begun.
        video.Spin();
        Assert.Equal((1, true), (Spins, video.msRewardHour.IsAvailable));
    }

    [Fact]
    public void An_unreadable_time_starts_a_fresh_cycle()
    {
        using var game = Launch();
        // Stored before the panel opens, in place of a time.
        Prefs.Set("nextspin", "soon");
        game.Tap("OpenWheel");
        Assert.Equal((1, true), (Panel.wheelCtrl.mNumFreeRounds, game.CanTap("FreeSpin")));
    }

    /// <summary>Takes the next spin that is offered, and its prize.</summary>
    internal static void Spin(TestGame game)
    {
        // Gives up after 310 seconds, which covers the full wait of 5 minutes with 10 to spare.
        for (var waited = 0; !game.CanTap("FreeSpin") && !game.CanTap("VideoSpin") && waited < 310; waited++)
            game.Wait(1);
        // Remembered before the tap, which changes what the buttons offer.
        var isFree = game.CanTap("FreeSpin");
        game.Tap(isFree ? "FreeSpin" : "VideoSpin");
        if (!isFree)
            game.WatchVideo();
        game.Until(() => GM.Instance!.panelPayment.IsRunning, 6);
        game.Tap("OK");
    }

    /// <summary>
    /// Screen Y grows downwards, so the smallest Y is the slot at the top, under the pointer.
    /// </summary>
    static int TopmostSlot(TestGame game) =>
        Enumerable.Range(0, 8).MinBy(slot => game.Find($"Slot{slot}/Prize").Placement.ToScreen.Translation.Y);

    /// <summary>
    /// A prize that is not coins is added to the gems.
    /// </summary>
    static (int, int) Plus((int Coins, int Gems) wallet, LuckyWheelItemData prize) =>
        prize.type == RewardType.Coin
            ? (wallet.Coins + prize.amount, wallet.Gems)
            : (wallet.Coins, wallet.Gems + prize.amount);
}
