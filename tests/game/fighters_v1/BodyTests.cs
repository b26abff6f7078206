/*
 * Tests the first fighter version's body under direct input: blow chains, guard, charge, flash,
 * throws and the ranking of keys. Training fights keep the opponent passive, so health lost and
 * positions come from the scripted action alone. Fighters start at -8 and 8, out of each other's
 * reach, and Stand moves them where a test needs contact or a wall.
 */
using KiClash.FightersV1;
using KiClash.Platform.Input;
using static KiClash.FightersV1.HeroAnimState;
using static KiClash.Tests.FightersV1.V1Script;

namespace KiClash.Tests.FightersV1;

public class BodyTests
{
    /// <summary>A gap of 0 is a dash that ends on the opponent's very spot, whom the blows must still drive off.</summary>
    [Theory]
    [InlineData(-12, 3)]
    [InlineData(0, 3)]
    [InlineData(-12, 0)]
    public void Five_presses_land_five_blows_and_the_last_one_throws(float height, float gap)
    {
        using var game = Training();
        game.Stand(0, gap, height);

        game.Jab(5);
        game.Wait(1.2f);

        Assert.Equal(5 * game.PlayerV1.ctrl.power, game.EnemyV1.HpLost);
        // Five blows of full power are counted, and the distance shows that the last one threw the
        // opponent.
        Assert.InRange(game.PlayerV1.GetDistanceToTarget(), 10, 18);
    }

    [Fact]
    public void A_late_press_does_not_continue_the_chain_and_a_blow_out_of_reach_misses()
    {
        using var game = Training();
        game.Press(Key.Z);
        // 0.42 seconds is too late to continue, so the second press counts as a first blow and the
        // chain stays at 0.
        game.Wait(0.42f);

        game.Press(Key.Z);

        Assert.Equal(0, game.PlayerV1.ctrl.attackChain);
        game.Wait(1);
        Assert.Equal(0, game.EnemyV1.HpLost);
    }

    [Fact]
    public void A_hit_during_the_finisher_resets_the_chain()
    {
        using var game = Training();
        // These blows are struck from 16 units away and miss, so they add nothing to the health
        // counted at the end.
        game.Jab(5);
        game.PlayerV1.Receive();
        game.Wait(0.7f);
        // Now within reach, two presses must land as the first two blows of a new chain.
        game.Stand(0, 3);

        game.Jab(2);

        Assert.Equal(2 * game.PlayerV1.ctrl.power, game.EnemyV1.HpLost);
    }

    [Fact]
    public void The_end_of_a_cancelled_attack_does_not_cut_the_skill_short()
    {
        using var game = Training();
        game.Jab(1);

        game.Press(Key.C);
        // The cancelled blow would have ended within this second, and its ending must not replace
        // the skill's pose.
        game.Wait(1);

        Assert.Equal(Skill2Pre, game.PlayerV1.currentAnimState);
    }

    [Fact]
    public void A_guard_takes_a_twentieth_of_the_damage_and_stands_firm()
    {
        using var game = Training();
        game.Hold(Key.N);

        game.PlayerV1.Receive(damage: 100, -Vector2.UnitX, magnitude: 5);
        game.Wait(0.5f);

        var side = game.PlayerV1;
        // 100 / 20 = 5 health is lost, and x is still the starting -8, so the push had no effect.
        Assert.Equal((5, Defense, -8), (side.HpLost, side.currentAnimState, side.Position.X));
    }

    /// <summary>
    /// The first key of each row must win over the others in it. Rows overlap, so together they
    /// rank the actions: G loses to N in the first row and beats X in the second.
    /// </summary>
    [Theory]
    [InlineData(Defense, Key.N, Key.G, Key.X)]
    [InlineData(Transformer, Key.G, Key.X, Key.Z)]
    [InlineData(HeroAnimState.Skill1, Key.X, Key.C, Key.V)]
    [InlineData(Skill3Pre, Key.V, Key.Space, Key.Z)]
    [InlineData(Attack, Key.Z, Key.B, Key.Right)]
    [InlineData(MoveBackward, Key.B, Key.Left, Key.Up)]
    [InlineData(MoveForward, Key.Up)]
    public void Of_several_inputs_at_full_Ki_the_highest_counts(HeroAnimState expected, params Key[] keys)
    {
        using var game = Training(player: 20);
        // Full Ki keeps the costly actions from being refused for their price.
        game.PlayerV1.ki = 200;

        // The keys go down together before a single step, so the choice depends on rank and not on
        // which was pressed first.
        foreach (var key in keys)
            InputQueue.Current.SetKey(key, down: true);
        game.Step();

        Assert.Equal(expected, game.PlayerV1.currentAnimState);
    }

    [Fact]
    public void A_charge_ignores_an_attack_but_yields_to_a_shot()
    {
        using var game = Training();
        game.Hold(Key.B);

        game.Press(Key.Z);
        Assert.Equal(Buff, game.PlayerV1.currentAnimState);

        // B is still held, so the shot has to break the charge by itself.
        game.Press(Key.X);
        Assert.Equal(HeroAnimState.Skill1, game.PlayerV1.currentAnimState);
    }

    /// <summary>
    /// The price is 40 but exactly 40 is refused. With 41, 1 is left and the fighter moves 12.5
    /// units away: -8 - 12.5 = -20.5.
    /// </summary>
    [Theory]
    [InlineData(40, 40, -8)]
    [InlineData(41, 1, -20.5f)]
    public void The_flash_needs_more_than_its_price_and_leads_away(float ki, float kiLeft, float endX)
    {
        using var game = Training();
        game.PlayerV1.ki = ki;

        game.Press(Key.Space);
        game.Wait(0.3f);

        Assert.Equal(kiLeft, game.PlayerV1.ki);
        Assert.Equal(endX, game.PlayerV1.Position.X, 0.01f);
    }

    [Fact]
    public void The_flash_shows_its_lines_on_the_opponents_side_and_the_forward_pose()
    {
        using var game = Training();
        game.PlayerV1.ki = 100;
        var looks = game.PlayerV1.ctrl.animCtrl;

        game.Press(Key.Space);
        game.Step();

        // The pose is the forward one although the flash leads backwards.
        Assert.Equal(looks.moveForward, looks.skeletonAnimation.Playback.Clip!.Name);
        Assert.Equal(0, looks.effFlash!.Angle);
    }

    /// <summary>
    /// From -25 the full flash would end at -37.5, beyond the wall, so it stops near -32. From 32
    /// it leads left to 32 - 12.5 = 19.5, and the wall close behind does not matter.
    /// </summary>
    [Theory]
    [InlineData(-25, -20, -33.5f, -31.5f)]
    [InlineData(32, 33.4f, 19.4f, 19.6f)]
    public void Only_a_wall_in_its_way_stops_the_flash(float playerX, float enemyX, float least, float most)
    {
        using var game = Training();
        game.Stand(playerX, enemyX);

        game.Press(Key.Space);
        game.Wait(0.3f);

        Assert.InRange(game.PlayerV1.Position.X, least - 0.01f, most);
    }

    [Fact]
    public void A_throw_along_the_floor_bounces_off_the_wall()
    {
        using var game = Training();
        game.Stand(20, 27);

        game.EnemyV1.Receive(director: Vector2.UnitX, magnitude: 18, hitType: 4);
        // Passing 31 shows that the enemy reached the wall side first. Ending between 5 and 26 a
        // second later shows that it came back.
        game.Until(() => game.EnemyV1.Position.X > 31, 0.5f);
        game.Wait(1);

        Assert.InRange(game.EnemyV1.Position.X, 5, 26);
        Assert.InRange(Log.Entries.Count(entry => entry.Text == "va cham voi truc Y"), 35, 37);
    }
}
