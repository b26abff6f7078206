/*
 * Follows a fighter's change from its basic body into a later form, and what that does to both
 * sides. The tests bring the Ki to 200, start the change by key or by forcing the AI state, and
 * then sample the fight just before and just after the three-second mark, where control returns.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Input;

namespace KiClash.Tests.Fight;

public class TransformationTests
{
    [Fact]
    public void A_later_form_starts_in_its_basic_body_and_transforms_once_at_full_Ki()
    {
        using var game = TestGame.Fight(player: 12);
        var player = game.Player;
        Assert.Equal((6, 630, 37), (player.coreCtrl.heroId, player.hp, player.power));
        // Ki is still short of 200 here, so the key must do nothing.
        game.Press(Key.G);
        Assert.IsType<StateIdle>(game.PlayerState);

        game.Hold(Key.B);
        game.Until(() => player.currentKi == 200, 4);
        game.Release(Key.B);
        game.Press(Key.G);
        // 2.9 seconds is just inside the change: the new body is in place but the buttons are
        // still off. The 0.2 seconds waited below cross its end.
        game.Wait(2.9f);

        Assert.Equal((12, 0, 380, 76), (player.coreCtrl.heroId, player.currentKi, player.maxKi, player.power));
        Assert.Equal(player.Position.X, game.Battle.cameraCtrl.camera.Obj.Position.X, 0.1f);
        Assert.False(GPUICtrl.Instance!.btnsObj.IsOn);

        game.Wait(0.2f);
        Assert.True(GPUICtrl.Instance.btnsObj.IsOn);
        Assert.False(game.Battle.cameraCtrl.isFocus || game.Battle.btnTransform.Obj.IsOn);
        // Ki is filled to the new maximum of 380, so only the change already made can be the
        // reason for the refusal.
        player.currentKi = 380;
        game.Press(Key.G);
        Assert.IsType<StateIdle>(game.PlayerState);
    }

    /// <summary>
    /// The damage is a fifth of the new form's power: 0.2 * 76 = 15.2. A distance of exactly 15 is
    /// already out of range.
    /// </summary>
    [Theory]
    [InlineData(14.9f, 0.2f * 76)]
    [InlineData(15, 0)]
    public void The_shock_reaches_an_opponent_who_is_near(float distance, float damage)
    {
        using var game = TestGame.Fight(player: 12);
        game.Place(0, distance);
        game.Player.currentKi = 200;

        game.Press(Key.G);
        game.Wait(3.2f);

        Assert.Equal(damage, game.Enemy.HpLost, 0.001f);
    }

    [Fact]
    public void While_the_enemy_transforms_the_player_stands_still_and_cannot_do_the_same()
    {
        using var game = TestGame.Fight(player: 12, enemy: 10, level: LevelOfDifficult.Hard);
        game.Player.currentKi = 200;
        // The push sets the player moving, so the unchanged position below shows that the enemy's
        // change stops a body in flight.
        game.Player.Receive(1, -Vector2.UnitX, magnitude: 17);
        game.Wait(0.1f);

        game.Force(game.Enemy.stateAITransform);
        var place = game.Player.Position;
        game.Hold(Key.G);
        game.Wait(2.9f);

        Assert.Equal(place, game.Player.Position);
        Assert.IsType<StateIdle>(game.PlayerState);
        Assert.Equal((10, 340, 62 * 1.2f), (game.Enemy.coreCtrl.heroId, game.Enemy.maxKi, game.Enemy.power));
        // G is still held, so the player's own change begins as soon as the enemy's is over.
        game.Until(() => game.PlayerState is StateTransformer, 0.2f);
    }

    [Fact]
    public void A_fight_won_in_the_middle_of_a_transformation_stays_won()
    {
        using var game = TestGame.Fight(player: 12, mode: GameMode.Story);
        game.Player.currentKi = 200;
        game.Press(Key.G);

        // The win comes while the change is running. Five seconds outlast it, so its ending has
        // had the chance to overwrite the result.
        game.Battle.EndgameTest(true);
        game.Wait(5);

        Assert.IsType<StateWin>(game.PlayerState);
        Assert.IsType<StateAI_Loss>(game.EnemyState);
        Assert.False(game.Player.stateMachine.ready || game.Enemy.stateMachineAIV3.ready);
    }
}
