/*
 * Covers the change into a stronger form: its timing, the switch of bodies, the opponent's absence
 * and return, and what happens when a pause, a win or quitting cuts in. The usual course is 1 s of
 * lead-in, 2.5 s with the time scale at 0, then 0.25 s until the opponent is back. The side object
 * stays the same while its coreCtrl changes, so tests compare or re-read the body around the
 * switch.
 */
using KiClash.Fight;
using KiClash.FightersV2;
using KiClash.Platform.Input;
using static KiClash.Tests.FightersV2.V2Script;

namespace KiClash.Tests.FightersV2;

public class TransformationTests
{
    /// <summary>
    /// The two distances enclose the reach of the shock: at 15 it costs the opponent HP, at 17 it
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(17, false)]
    public void Time_freezes_for_the_new_form_and_the_opponent_returns_into_its_shock(float distance, bool shocked)
    {
        using var game = Training(player: 20);
        var (player, enemy) = (game.PlayerV2, game.EnemyV2);
        game.Stand(0, distance);
        Assert.Equal(14, player.coreCtrl.heroId);

        game.Use(Key.G);
        Assert.False(enemy.coreCtrl.Obj.IsActive);
        Assert.Equal(1, game.Until(() => GameTime.Scale == 0, 2), 0.04f);
        // Frames still run while the time scale is 0, and the new body is in place after the first
        // of them. Until can therefore time the freeze as well.
        game.Step();
        Assert.Equal((20, 0, 380), (player.coreCtrl.heroId, player.ki, player.maxKi));
        Assert.Equal(2.5f, game.Until(() => GameTime.Scale == 1, 3), 0.04f);
        Assert.Equal(0.25f, game.Until(() => enemy.coreCtrl.Obj.IsActive, 1), 0.001f);
        game.Wait(3);

        Assert.Equal(shocked ? 0.15f * enemy.power : 0, enemy.HpLost, 0.001f);
        // The opponent has to aim at the new body, because the one it aimed at before is no longer
        // the player's.
        Assert.Equal((player.coreCtrl.Obj, false), (enemy.coreCtrl.targetObj, enemy.tree.Enabled));
        Assert.False(game.Shows("BtnTransform"));
        // Even the full 380 Ki of the new form must not start a second transformation.
        game.Use(Key.G, ki: 380);
        Assert.Equal(HeroStateName.Idle, player.State);
    }

    [Fact]
    public void Without_full_Ki_neither_the_key_nor_the_button_transforms()
    {
        using var game = Training(player: 20);
        Assert.False(game.CanTap("BtnTransform"));
        game.Press(Key.G);
        Assert.Equal(HeroStateName.Idle, game.PlayerV2.State);

        // 200 is the full Ki of the basic form, and the button works from there.
        game.PlayerV2.ki = 200;
        game.Tap("BtnTransform");
        Assert.True(game.PlayerV2.transforming);
    }

    [Fact]
    public void A_hero_without_a_basic_form_keeps_its_body_and_fights_on()
    {
        using var game = Training(player: 20);
        var player = game.PlayerV2;
        // Has to come before ResetForVersus, which sets the side up again from this prototype.
        player.heroPrefab.Prototype.coreBasicCtrl = null;
        player.ResetForVersus();
        game.Step();
        player.ReadyToPlay();
        var body = player.coreCtrl;
        Assert.Equal(0.75f * body.power, player.power);

        game.Use(Key.G);
        game.Wait(5);

        // The body stays the same object, but the side's power rises from 0.75 of the body's to
        // all of it.
        Assert.Equal((body, body.power, HeroStateName.Idle), (player.coreCtrl, player.power, player.State));
    }

    [Fact]
    public void A_pause_holds_the_freeze_and_does_not_end_it()
    {
        using var game = Training(player: 20);
        game.Use(Key.G);
        // Two seconds are the 1 s of lead-in and 1 s of the freeze, which leaves 1.5 s. The 5 s of
        // pause must not use any of that up.
        game.Wait(2);

        game.Press(Key.Escape);
        game.Wait(5);
        Assert.True(GameTime.Paused && game.PlayerV2.transforming);
        game.Tap("Resume");

        Assert.Equal(1.5f, game.Until(() => GameTime.Scale == 1, 3), 0.08f);
    }

    [Fact]
    public void The_opponent_comes_back_with_nothing_pressed_and_without_its_close_up()
    {
        using var game = Training(player: 20);
        var enemy = game.EnemyV2;
        enemy.LaunchSkill2();
        game.Step(5);
        enemy.LaunchDefense();
        enemy.LaunchBuffKiTransform();
        // Makes sure that there is a close-up to lose, or the last assert would prove nothing.
        Assert.True(game.Battle.cameraCtrl.isFocus);

        game.TransformV2();

        Assert.Equal((Orders.None, HeroStateName.Idle), (enemy.coreCtrl.Inputs, enemy.State));
        Assert.False(game.Battle.cameraCtrl.isFocus);
    }

    [Fact]
    public void A_knock_out_puts_out_the_flames_of_the_form()
    {
        using var game = Versus(player: 20);
        var player = game.PlayerV2;
        player.ki = 200;
        game.Press(Key.G);
        // Both conditions are needed: the scale is also 1 before the freeze, and the hero is
        // already 20 during it.
        game.Until(() => GameTime.Scale == 1 && player.coreCtrl.heroId == 20, 5);
        var flames = player.coreCtrl.animCtrl.transformedEff!;
        Assert.True(flames.IsEmitting);

        game.Battle.EndgameTest(false);

        game.Until(() => game.Shows("Rematch"), 8);
        Assert.False(flames.IsEmitting);
    }

    [Fact]
    public void A_fight_won_in_the_frame_that_the_new_form_appears_ends_in_its_win()
    {
        using var game = Versus(player: 20);
        var player = game.PlayerV2;
        var basic = player.coreCtrl;
        player.ki = 200;
        game.Press(Key.G);
        // Stops in the very frame of the switch, while the freeze is still on. The win must then
        // reach the new body and not the basic one.
        game.Until(() => player.coreCtrl != basic, 5);

        game.Battle.EndgameTest(true);
        game.Step(2);

        Assert.IsType<HeroStateWin>(player.coreCtrl.stateMachine.CurrentState);
        Assert.Equal("win", player.coreCtrl.animCtrl.skeletonAnimation.ClipName);
    }

    [Fact]
    public void The_AI_cannot_transform_once_it_has_won()
    {
        using var game = Versus(enemy: 20);
        game.Battle.EndgameTest(false);
        // The full Ki is given after the win, so that only the decided fight stands in the way.
        game.EnemyV2.ki = 200;

        game.EnemyV2.LaunchTransform();

        Assert.False(game.EnemyV2.transforming || game.EnemyV2.tree.Enabled);
        game.Until(() => game.Shows("Rematch"), 6);
    }

    /// <summary>
    /// Half a second falls into the lead-in and two seconds into the freeze. In both cases the way
    /// out takes the same 3 s and the time scale must be back at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void Quitting_in_the_middle_of_it_still_reaches_the_menu(float after)
    {
        using var game = Training(player: 20);
        game.Use(Key.G);
        game.Wait(after);

        game.Battle.Quit();

        Assert.Equal(3, game.Until(() => Scenes.CurrentIndex == 0, 4), 0.2f);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void The_HP_bar_counts_from_the_HP_that_the_side_started_with()
    {
        using var game = Training(player: 20);
        game.PlayerV2.Receive(63);
        game.Step();

        // The side starts with 630 HP, so a loss of 63 leaves 0.9 of the bar.
        Assert.Equal(0.9f, Scenes.Find<HeroBarCtrl>()!.hpBar.Value, 0.001f);
    }
}
