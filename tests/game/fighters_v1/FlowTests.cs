/*
 * Follows whole fights of the first fighter version from the result to what comes after: the
 * reward and menu, a rematch, or quitting. The result is kept in the shared database as 1 for a
 * win and -1 for a loss, and the tests read it there. EndgameTest forces an ending where playing
 * one out is not the point.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.FightersV1;
using KiClash.Platform.Input;
using static KiClash.Tests.FightersV1.V1Script;

namespace KiClash.Tests.FightersV1;

public class FlowTests
{
    [Fact]
    public void A_win_is_recorded_once_and_paid_and_leads_back_to_the_menu()
    {
        using var game = Versus();
        var (db, player, enemy) = (Db.Instance, game.PlayerV1, game.EnemyV1);
        var coins = db.player.coins;
        (enemy.pause, enemy.hp) = (true, 1);
        // Three units apart is within reach, and with 1 health left a single blow decides the
        // fight.
        game.Stand(0, 3, y: 0);

        game.Press(Key.Z);
        game.Until(() => enemy.loss, 1);
        // Struck after the decision, this blow must neither cost health nor change the recorded
        // win.
        player.Receive(damage: 1000);

        Assert.Equal((1, 0), (db.battleInfo.result, player.HpLost));
        Assert.Equal(4.6f + 0.5f, game.Until(() => game.Shows("Claim"), 6), 0.1f);
        // Beaten in the air at height 0, the loser must have come down to the floor at -12.
        Assert.Equal(-12, enemy.Position.Y);
        game.Wait(0.5f);
        game.Tap("Claim");
        game.Until(() => Scenes.CurrentIndex == 0, 5);
        Assert.Equal(coins + db.GetVersusCoinReward(LevelOfDifficult.Easy), db.player.coins);
    }

    [Fact]
    public void A_lost_fight_can_be_fought_again_from_the_start()
    {
        using var game = Versus(player: 20);
        var (player, enemy) = (game.PlayerV1, game.EnemyV1);
        game.ArmPlayerV1();
        game.Until(() => game.Shows("Rematch"), 120);
        Assert.Equal(-1, Db.Instance.battleInfo.result);

        game.Wait(0.5f);
        game.Tap("Rematch");
        game.Until(() => player.ready, 6);

        // The player chose 20 but begins again in body 14, with full health and both sides at 100
        // Ki.
        Assert.Equal((14, 0, 100, 100), (player.ctrl.id, player.HpLost, player.ki, enemy.ki));
        // Exactly two bodies means that none is left over from the first fight.
        Assert.Equal(2, Scenes.FindAll<HeroCoreCtrl>().Count());
        Assert.True(game.Shows("BtnTransform"));
        game.Until(() => player.HpLost > 0, 15);
        game.Battle.EndgameTest(true);
        game.Until(() => game.Shows("Claim"), 6);
        Assert.Equal(1, Db.Instance.battleInfo.result);
    }

    [Fact]
    public void In_Training_the_opponent_stands_still_and_cannot_be_knocked_out()
    {
        using var game = Training();

        // In Training even a forced win must not end the fight.
        game.Battle.EndgameTest(true);
        game.Wait(10);

        Assert.Equal((false, 0, 8), (game.Battle.IsOver, game.EnemyV1.HpLost, game.EnemyV1.Position.X));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void Quitting_in_the_middle_of_a_transformation_leaves_time_running(float seconds)
    {
        using var game = Training(player: 20);
        game.PlayerV1.ki = 200;
        game.Press(Key.G);
        game.Wait(seconds);

        game.Battle.Quit();

        game.Until(() => Scenes.CurrentIndex == 0, 3.5f);
        // Time must run at normal speed again, whether the quit came 0.5 or 2 seconds into the
        // change.
        Assert.Equal(1, GameTime.Scale);
    }
}
