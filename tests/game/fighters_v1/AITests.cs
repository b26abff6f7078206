/*
 * Checks the computer opponent of the first fighter version at two levels. Full versus fights show
 * that its state machine wins and keeps changing states, while training fights call its hands
 * directly, one action at a time. The stateLaunching flag tells when such an action is over.
 */
using KiClash.FightersV1;
using static KiClash.Tests.FightersV1.V1Script;

namespace KiClash.Tests.FightersV1;

public class AITests
{
    /// <summary>
    /// A seed is fixed for each hero, so that a run can be repeated.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(0, 2)]
    [InlineData(27, 3)]
    [InlineData(37, 4)]
    public void The_AI_beats_a_player_who_does_nothing(int hero, int seed)
    {
        using var game = Versus(enemy: hero, seed: seed);

        game.Until(() => game.PlayerV1.loss, 120);
    }

    [Fact]
    public void It_never_rests_for_long_and_charges_when_it_lacks_the_Ki_for_its_skill()
    {
        using var game = Versus();
        var (active, seen) = (game.EnemyV1.activeState!, new HashSet<FSMState?>());
        game.PlayerV1.demo = true;

        for (var turn = 0; turn < 40; turn++)
        {
            game.Until(() => active.InnerState != active.idleState, 5);
            // Add records the state at each check and returns false for one already seen, so the
            // wait ends on an idle state that was recorded before.
            game.Until(() => !seen.Add(active.InnerState) && active.InnerState == active.idleState, 20);
        }

        Assert.Equal(
            [active.idleState, active.attackState, active.moveState, active.skillState, active.buffState],
            seen
        );
    }

    [Fact]
    public void A_hit_makes_it_let_go_of_what_it_was_pressing()
    {
        using var game = Training();
        var (enemy, hands) = (game.EnemyV1, game.EnemyV1.aiCtrl!);

        foreach (var action in new[] { hands.LaunchBuffKi, hands.LaunchSkill2, new Action(hands.MoveToTarget) })
        {
            action();
            // The hit lands right after the action starts. A second later both the pose and the
            // flag must be clear.
            enemy.Receive();
            game.Wait(1);

            Assert.Equal((HeroAnimState.IdleOnGround, false), (enemy.currentAnimState, hands.stateLaunching));
        }
    }

    [Fact]
    public void Its_hands_can_also_guard_flash_and_transform()
    {
        using var game = Training(enemy: 10);
        var (enemy, hands) = (game.EnemyV1, game.EnemyV1.aiCtrl!);

        hands.LaunchDefense(0.5f);
        game.Step();
        Assert.Equal(HeroAnimState.Defense, enemy.currentAnimState);
        Assert.Equal(0.6f, game.Until(() => !hands.stateLaunching, 1), 0.05f);

        hands.LaunchTransform();
        Assert.Equal(6.5f, game.Until(() => !hands.stateLaunching, 7), 0.1f);
        // The new body must have taken over the Enemy tag as the player's target.
        Assert.Equal((10, "Enemy"), (enemy.ctrl.id, game.PlayerV1.targetObj!.Tag));

        enemy.ki = 100;
        hands.LaunchFlash();
        game.Wait(0.5f);
        // The flash leads 12.5 units away from the player: 8 + 12.5 = 20.5.
        Assert.Equal(20.5f, enemy.Position.X, 0.01f);
    }
}
