/*
 * Plays the two special scenes of a first-generation fight, V1Demo and V1Rig, by pressing keys and
 * tapping buttons, and reads the result from the fighters. Each test opens its own TestGame and
 * disposes of it at the end. Between input and assertion, game time has to pass through Step, Wait
 * or Until, because moves take several frames. The last test steers the two prototypes that
 * PrototypeTrial brings on stage instead of the fighters.
 */
using KiClash.Content;
using KiClash.Data;
using KiClash.Fight;
using KiClash.FightersV1;
using KiClash.Platform.Input;
using static KiClash.Tests.FightersV1.V1Script;

namespace KiClash.Tests.FightersV1;

/// <summary>The demo and the test rig.</summary>
public class SideSceneTests
{
    [Theory]
    [InlineData(BattleKind.V1Demo, 3)]
    [InlineData(BattleKind.V1Demo, 26)]
    [InlineData(BattleKind.V1Demo, 31)]
    [InlineData(BattleKind.V1Rig, 20)]
    [InlineData(BattleKind.V1Rig, 37)]
    public void Every_move_is_free_and_harmless_and_the_menu_is_a_pause_away(BattleKind scene, int hero)
    {
        using var game = TestGame.Fight(hero, battle: scene);
        var side = game.PlayerV1;

        foreach (var key in new[] { Key.G, Key.Space, Key.X, Key.C, Key.V, Key.Z })
        {
            // A full bar before each key lets the comparison at the end of the loop show a price
            // of even one Ki.
            side.ki = side.maxKi;
            game.Press(key);
            Assert.True(key == Key.G || !side.ctrl.IsIdle());
            game.Wait(7);
            Assert.True(side.ctrl.IsIdle() && !Projectiles.Any() && !CameraCtrl.Instance!.isFocus);
            Assert.True(key == Key.G || side.ki == side.maxKi);
        }

        Assert.Equal((hero, 0), (side.ctrl.id, game.EnemyV1.HpLost));
        foreach (var button in new[] { "Pause", "Quit", "QuitYes" })
        {
            game.Tap(button);
            game.Wait(0.4f);
        }
        game.Until(() => Scenes.CurrentIndex == 0, 4);
    }

    [Fact]
    public void The_demos_AI_attacks_but_never_wins()
    {
        using var game = TestGame.Fight(mode: GameMode.Versus, battle: BattleKind.V1Demo);

        // This wait proves that the AI does strike; without it, an AI that stood idle would pass
        // the check on lost HP as well.
        game.Until(() => game.PlayerV1.currentAnimState == HeroAnimState.Hit, 15);
        game.Wait(60);

        Assert.Equal((0, false), (game.PlayerV1.HpLost, game.Battle.IsOver));
    }

    [Fact]
    public void The_demos_bars_stand_still()
    {
        using var game = TestGame.Fight(battle: BattleKind.V1Demo);
        var (side, bar) = (game.PlayerV1, game.PlayerV1.heroBarCtrl!);
        var shown = (bar.hpBar.Value, bar.mpBar.Value);

        (side.ki, side.hp) = (37, 10);

        // No frame runs between the write to ki and hp and this comparison.
        Assert.Equal(shown, (bar.hpBar.Value, bar.mpBar.Value));
    }

    [Fact]
    public void The_rigs_opponent_guards_whatever_comes()
    {
        using var game = TestGame.Fight(battle: BattleKind.V1Rig);
        game.Step();
        game.Stand(0, 3);

        game.Jab(5);

        Assert.Equal((HeroAnimState.Defense, 3), (game.EnemyV1.currentAnimState, game.EnemyV1.Position.X));
    }

    [Fact]
    public void In_the_rig_one_prototype_is_flown_to_the_other_and_strikes_it()
    {
        using var game = TestGame.Fight(battle: BattleKind.V1Rig);
        var trial = Scenes.Find<PrototypeTrial>()!;
        game.Step();
        game.Press(PrototypeTrial.SwitchKey);
        var (steered, struck) = (trial.Steered!, trial.Struck!);

        game.Hold(Key.Right);
        game.Until(() => steered.inputTarget, 1);
        game.Release(Key.Right);
        // Four blows push the struck prototype 0.75 each and the fifth pushes it 12, which makes
        // 15 in all.
        for (var blow = 0; blow < 5; blow++)
        {
            var before = struck.Obj.Position.X;
            game.Press(Key.Z);
            game.Wait(1.2f);
            Assert.Equal(blow < 4 ? 0.75f : 12, struck.Obj.Position.X - before, 0.01f);
        }

        // The fighter has not moved, so the keys steered only the prototype; the second press of
        // SwitchKey hands them back to the fighter.
        Assert.Equal(-8, game.PlayerV1.Position.X);
        game.Press(PrototypeTrial.SwitchKey);
        game.Press(Key.Z);
        Assert.Equal(HeroAnimState.Attack, game.PlayerV1.currentAnimState);
        Assert.Empty(Scenes.FindAll<HeroCtrl>());
    }
}
