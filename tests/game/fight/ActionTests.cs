/*
 * Plays the human side of a fight through keys, buttons and the joystick, and checks the states,
 * damage, movement, Ki and animations that follow. Most tests share one pattern: start a fight,
 * Place the two fighters, press something, let an exact time pass and compare positions or
 * numbers. The enemy serves as a victim that takes the blows, and Combo chains five of them for
 * the tests that need a throw. Timing matters throughout, because attacks chain within a narrow
 * window and a hit is taken in the frame after it is given.
 */
using KiClash.Content;
using KiClash.Fight;
using KiClash.Platform.Input;
using KiClash.Tests.FightersV1;
using KiClash.Tests.FightersV2;

namespace KiClash.Tests.Fight;

public class ActionTests
{
    [Theory]
    [InlineData(Key.Z, "BtnAttack", typeof(StateAttack))]
    [InlineData(Key.N, "BtnDefense", typeof(StateDefense))]
    [InlineData(Key.Space, "BtnFlash", typeof(StateFlash))]
    [InlineData(Key.B, "BtnBuff", typeof(StateBuff))]
    [InlineData(Key.X, "BtnSkill1", typeof(StateSkill1))]
    [InlineData(Key.C, "BtnSkill2", typeof(StateSkill2))]
    [InlineData(Key.V, "BtnSkill3", typeof(StateSkill3))]
    [InlineData(Key.G, "BtnTransform", typeof(StateTransformer))]
    public void A_key_or_its_button_changes_the_state_in_the_next_frame(Key key, string button, Type state)
    {
        // Key and button get a fight of their own, so that the state begun by one cannot hide a
        // failure of the other.
        foreach (var byKey in new[] { true, false })
        {
            using var game = TestGame.Fight(player: 12);
            // Charging begins below the maximum of 200, since a charge that reaches full Ki drops
            // back to idle. The other actions get the full 200, enough for the dearest of them.
            game.Player.currentKi = key == Key.B ? 100 : 200;
            if (byKey)
                game.Hold(key);
            else
                game.HoldOn(button);
            Assert.IsType(state, game.PlayerState);
        }
    }

    [Fact]
    public void The_joystick_flies_the_fighter_and_a_key_steers_the_axis_that_it_leaves_alone()
    {
        using var game = TestGame.Fight();

        // The stick is pushed along X alone, which leaves Y free for the Up key. The fighter has
        // to move on both axes.
        game.HoldOn("JoystickMove", new(-70, 0));
        game.Hold(Key.Up);
        game.Wait(0.5f);

        var flown = game.Player.Position - game.Player.startPos;
        Assert.True(flown is { X: < -5, Y: > 5 }, $"Flew {flown}");
    }

    [Theory]
    [InlineData(BattleKind.V3)]
    [InlineData(BattleKind.V2)]
    [InlineData(BattleKind.V1)]
    public void Two_keys_fly_a_fighter_on_a_diagonal_no_faster_than_one_straight(BattleKind battle)
    {
        using var game = TestGame.Fight(battle: battle);
        // The position is read through a function because the three kinds of battle keep their
        // player in different properties, and it has to be read anew before and after a flight.
        Func<Vector2> position = battle switch
        {
            BattleKind.V3 => () => game.Player.Position,
            BattleKind.V2 => () => game.PlayerV2.Position,
            _ => () => game.PlayerV1.Position,
        };

        var straight = Flown(Key.Up);
        var diagonal = Flown(Key.Up, Key.Right);
        // The range rules out a fighter that did not move at all, for which two equal distances
        // would pass as well.
        Assert.InRange(straight, 3, 10);
        Assert.Equal(straight, diagonal, 0.01f);

        float Flown(params Key[] keys)
        {
            var start = position();
            // The keys go down together, before a frame runs, so that no part of the diagonal is
            // flown on one key alone.
            Array.ForEach(keys, key => InputQueue.Current.SetKey(key, down: true));
            game.Wait(0.4f);
            Array.ForEach(keys, key => InputQueue.Current.SetKey(key, down: false));
            game.Step();
            var flown = Vector2.Distance(start, position());
            // The pause lets the fighter come to rest after the distance is taken, so that the
            // next flight does not start with speed left over.
            game.Wait(0.5f);
            return flown;
        }
    }

    [Fact]
    public void Five_chained_attacks_deal_their_share_and_the_fifth_throws_the_victim()
    {
        using var game = TestGame.Fight();
        game.Place(-3, 0);

        var thrownFrom = Combo(game);
        game.Wait(1.2f);

        // The five shares add up to 0.54 of the player's power.
        Assert.Equal(0.54f * game.Player.coreCtrl.power, game.Enemy.HpLost, 0.001f);
        // The throw is measured from where the victim stood when the fifth blow landed, not from
        // its place at the start, since the earlier blows may have moved it.
        Assert.Equal(17, game.Enemy.Position.X - thrownFrom, 0.05f);
        Assert.IsType<StateIdle>(game.PlayerState);
        Assert.IsType<StateAI_Idle>(game.EnemyState);
    }

    [Fact]
    public void A_thrown_victim_bounces_off_a_border_and_flies_back_less_far()
    {
        using var game = TestGame.Fight();
        // From about 20 a throw of 17 units would end near 37, past the border at 29, so a bounce
        // is certain.
        game.Place(17, 20);

        Combo(game);
        game.Wait(1.5f);

        // The way back is 0.8 * 17 = 13.6 units from the border, which ends at 15.4.
        Assert.Equal(29 - 0.8f * 17, game.Enemy.Position.X, 0.05f);
    }

    [Fact]
    public void A_bounce_in_a_corner_mirrors_both_ways_and_damps_once()
    {
        using var game = TestGame.Fight();
        // The player stands at the left border and on the floor, so a hit to the lower left meets
        // both at once.
        game.Place(-29, 0);

        game.Player.Receive(1, new(-1, -0.5f), magnitude: 10);
        game.Wait(0.2f);

        var hit = game.Player.currentHitInfo!;
        // Both parts of the direction change sign, but the magnitude is damped once: 10 * 0.8 = 8.
        // Damping for each border would give 6.4.
        Assert.Equal((new Vector2(1, 0.5f), 8), (hit.director, hit.magnitude));
        // The duration shrinks as well, from the 0.9 that Receive sets to 0.9 * 0.7 = 0.63.
        Assert.Equal(0.63f, hit.duration, 0.001f);
    }

    [Theory]
    [InlineData(0.1f, 0, 0)] // Too early.
    [InlineData(0.2f, 1, 1)] // The third blow needs the opponent in reach.
    [InlineData(0.4f, 0, 0)] // Too late: a new combo begins.
    public void Blows_at_thin_air_chain_only_within_the_window_and_only_once(float gap, int second, int third)
    {
        using var game = TestGame.Fight();
        // At 40 units apart the blows cannot touch the opponent, so the chain depends on timing
        // alone.
        game.Place(-20, 20);
        game.Press(Key.Z);
        // The wait is two frames shorter than the gap: for a gap of 0.2 it is about 0.167 seconds.
        game.Wait(gap - 2 / 60f);
        game.Press(Key.Z);
        Assert.Equal(second, game.Player.stateAttack.attackId);
        // An attackId of 0 means that no second blow came, so there is no chain left to continue.
        if (second == 0)
            return;
        game.Wait(gap - 2 / 60f);
        game.Press(Key.Z);
        Assert.Equal(third, game.Player.stateAttack.attackId);
    }

    [Fact]
    public void The_five_blows_draw_their_own_reactions()
    {
        using var game = TestGame.Fight();
        game.Place(-3, 0);
        var victim = game.Enemy.coreCtrl.animCtrl;

        // The order is that of the blows: the third and the fifth have reactions of their own, the
        // others share hit1.
        foreach (var reaction in new[] { victim.hit1, victim.hit1, victim.hit2, victim.hit1, victim.hit3 })
        {
            game.Press(Key.Z);
            game.Wait(0.2f);
            Assert.Equal(reaction, victim.skeletonAnimation.ClipName);
        }
    }

    [Fact]
    public void A_guard_takes_a_tenth_of_the_damage_and_does_not_give_way()
    {
        using var game = TestGame.Fight();
        var place = game.Player.Position;
        game.Hold(Key.N);

        // The hit carries a throw of 17 units, so an unchanged position shows that the guard stops
        // the push as well as nine tenths of the damage.
        game.Player.Receive(50, -Vector2.UnitX, magnitude: 17);
        game.Wait(1);

        Assert.Equal((5, place), (game.Player.HpLost, game.Player.Position));
    }

    [Fact]
    public void Ki_comes_back_slowly_by_itself_and_at_thirty_a_second_while_charging()
    {
        using var game = TestGame.Fight();
        game.Wait(3);
        // A fight starts with 100 Ki, so about 10 points come back in three seconds without
        // charging.
        Assert.InRange(game.Player.currentKi, 109, 110);

        game.Hold(Key.B);
        var before = game.Player.currentKi;
        game.Wait(1);
        Assert.Equal(30, game.Player.currentKi - before);
        Assert.Equal($"{game.Player.currentKi}/200", game.Player.heroBarCtrl.mpTxt.Text);

        // Less than 70 points are missing by now, which takes under three seconds at 30 a second.
        // The charge stops at 200 and ends by itself, although the key is still held.
        game.Wait(3);
        Assert.Equal(200, game.Player.currentKi);
        Assert.IsType<StateIdle>(game.PlayerState);
    }

    [Theory]
    [InlineData(Key.Space, 40)]
    [InlineData(Key.X, 20)]
    [InlineData(Key.C, 100)]
    [InlineData(Key.V, 180)]
    public void An_action_is_refused_one_point_short_of_its_cost_and_is_free_in_the_developer_mode(Key key, float cost)
    {
        using var game = TestGame.Fight();
        // A refused action must leave the Ki untouched, while one begun at its exact cost leaves
        // 0.
        Assert.Equal((false, cost - 1), Try(cost - 1));
        Assert.Equal((true, 0), Try(cost));
        game.Battle.ToggleGameDebug();
        Assert.Equal((true, 0), Try(0));

        (bool Began, float KiLeft) Try(float ki)
        {
            // The action of the previous try has to finish first, or the new press would be judged
            // from a state other than idle. The Ki left over is compared exactly, so the timers
            // are set along with it.
            game.Until(() => game.PlayerState is StateIdle, 6);
            (game.Player.currentKi, game.Player.idleKiTime, game.Player.kiTime) = (ki, 1000, 1000);
            game.Press(key);
            return (game.PlayerState is not StateIdle, game.Player.currentKi);
        }
    }

    [Theory]
    [InlineData(-20, 20, -7.5f)]
    [InlineData(25, 28, 29)]
    public void A_flash_covers_its_distance_unless_a_border_is_in_the_way(float from, float enemy, float to)
    {
        using var game = TestGame.Fight();
        game.Place(from, enemy);

        game.Press(Key.Space);
        game.Until(() => game.PlayerState is StateIdle, 0.3f);

        // A free dash covers 12.5 units, from -20 to -7.5. From 25 it would reach 37.5, so the
        // border stops it at 29, beyond the opponent at 28.
        Assert.Equal(to, game.Player.Position.X, 0.01f);
    }

    [Fact]
    public void The_speed_lines_point_to_the_side_of_the_dash_and_turn_only_when_it_changes()
    {
        using var game = TestGame.Fight();
        // The developer mode makes the dashes free, so three in a row need no Ki.
        game.Battle.ToggleGameDebug();
        var lines = game.Player.coreCtrl.animCtrl.effFlash!;

        // From the floor, up at an opponent in the air: the lines stay level with the upright body.
        float[] angles = [.. new (float, float, float)[] { (5, -10, 10), (25, 0, 0), (-5, 20, 5) }.Select(Dash)];

        Assert.Equal([180, 180, 0], angles);

        float Dash((float From, float EnemyX, float EnemyRise) at)
        {
            game.Until(() => game.PlayerState is StateIdle, 1);
            // Place puts both on the floor, so the enemy's height is added afterwards, and the
            // extra frame lets the player sense it before dashing.
            game.Place(at.From, at.EnemyX);
            game.Enemy.coreCtrl.Obj.Position += new Vector2(0, at.EnemyRise);
            game.Step();
            game.Press(Key.Space);
            return lines.LocalAngle;
        }
    }

    [Fact]
    public void A_fighter_leans_towards_the_opponent_in_the_air_and_stands_upright_on_the_floor()
    {
        using var game = TestGame.Fight();
        var (player, enemy) = (game.Player.coreCtrl, game.Enemy.coreCtrl);

        game.Hold(Key.Up);
        game.Wait(3);

        // Three seconds of flight end at the ceiling, 12, so the angle is compared on a fighter
        // that has stopped.
        Assert.Equal(12, game.Player.Position.Y, 0.01f);
        Assert.Equal(Flat.Heading(game.Enemy.Position - game.Player.Position), player.Obj.Angle, 0.1f);
        Assert.Equal(0, enemy.Obj.Angle);
        // The two face each other, so one picture is mirrored and the other is not.
        Assert.Equal(
            (false, true),
            (player.animCtrl.skeletonAnimation.Mirrored, enemy.animCtrl.skeletonAnimation.Mirrored)
        );
    }

    /// <summary>Chains all five blows, and returns where the victim stood when the last one landed.</summary>
    static float Combo(TestGame game)
    {
        for (var blow = 0; blow < 5; blow++)
        {
            // A gap of 0.2 seconds lies inside the chaining window. From the third blow on the
            // opponent also has to be in reach, so callers place the two close together first.
            game.Wait(0.2f);
            game.Press(Key.Z);
        }
        // The last hit is taken in the frame after it is given, and the throw is measured from
        // there.
        game.Step();
        return game.Enemy.Position.X;
    }
}
