/*
 * Brings two heroes' skill 2 beams together and checks who is hurt, how long the clash lasts and
 * that nothing of it lingers. Most tests go from Practise to Clash, which returns one frame after
 * the referee's kameCollsion has turned true; the test then presses, waits or moves a beam until
 * that flag falls. Settle follows as the closing check, since it asserts that the pool, active
 * skills, camera and charge flags are clear.
 */
using KiClash.Fight;
using KiClash.Platform.Input;
using KiClash.Tests.Fight;
using static KiClash.Tests.HeroesV3.RosterScript;

namespace KiClash.Tests.HeroesV3;

public class BeamClashTests
{
    /// <summary>
    /// Looked up in the scenes at each use, so it needs a running fight.
    /// </summary>
    static Skill2Type2CollisionCtrl Referee => Scenes.Find<Skill2Type2CollisionCtrl>()!;

    [Theory]
    [InlineData(62, 13, true)]
    [InlineData(21, 62, false)]
    public void A_clash_is_won_by_pressing(int hero, int opponent, bool byKey)
    {
        using var game = Practise(hero, opponent);
        Clash(game);

        // Hero 62 answers with the Z key and hero 21 with the on-screen button, so both ways of
        // pressing must win.
        Mash(game, byKey ? () => game.Press(Key.Z) : () => game.Tap("BtnClash"));
        game.Settle();

        // Clash fills both hp bars first, so the loss is the winning beam's alone: 0.9 of the
        // winner's power.
        Assert.Equal(0.9f * game.Player.power, game.Enemy.HpLost, 0.001f);
        Assert.Equal(0, game.Player.HpLost);
        Assert.False(game.Shows("BtnClash"));
    }

    [Fact]
    public void A_clash_is_lost_by_not_pressing()
    {
        using var game = Practise(62, opponent: 13);
        Clash(game);

        // The hit state is checked before Settle, which waits until the player is idle again.
        game.Until(() => !Referee.kameCollsion, 5);
        Assert.IsType<StateHit>(game.PlayerState);
        game.Settle();

        Assert.Equal(0.9f * game.Enemy.power, game.Player.HpLost, 0.001f);
        Assert.Equal(0, game.Enemy.HpLost);
    }

    [Fact]
    public void An_even_clash_ends_after_8_seconds_in_one_explosion_that_hurts_nobody()
    {
        using var game = Practise(13, opponent: 21);
        Clash(game);
        var start = GameTime.Now;

        // Presses only while behind, so neither side pulls far enough ahead to win.
        while (Referee.kameCollsion)
        {
            if (Referee.playerPower < Referee.enemyPower)
                game.Press(Key.Z);
            else
                game.Step();
        }

        Assert.Equal(8, GameTime.Now - start, 0.15);
        // Exactly one object may be left, and near x = 0, midway between fighters at -8 and 8.
        // Settle would find the pool empty, so this comes first.
        Assert.Equal(0, Assert.Single(SkillPool.Current!.Spawned).Position.X, 1f);
        Assert.IsType<StateAI_Idle>(game.EnemyState);
        game.Settle();
        Assert.Equal((0, 0), (game.Player.HpLost, game.Enemy.HpLost));
    }

    [Fact]
    public void Beams_that_touch_again_and_again_in_a_clash_still_have_it_decided()
    {
        using var game = Practise(13, opponent: 21);
        Clash(game);
        var start = GameTime.Now;
        var enemyBeam = Referee.enemyKame!.Obj;

        // As the beams' thickness swells and thins, the touch breaks off and begins anew.
        while (Referee.kameCollsion && GameTime.Now - start < 12)
        {
            // The beam is 30 units away for 2 frames and back for 8, so the touch is lost and made
            // again every 10 frames.
            var position = enemyBeam.Position;
            enemyBeam.Position = position + new Vector2(0, 30);
            game.Step(2);
            enemyBeam.Position = position;
            game.Step(8);
        }

        // The broken touches may neither end the clash at once nor carry it past its 8 seconds.
        // The player presses nothing and so must lose.
        Assert.InRange(GameTime.Now - start, 0.5, 8.25);
        game.Settle();
        Assert.True(game.Player.HpLost > 0 && game.Enemy.HpLost == 0);
    }

    [Fact]
    public void A_player_who_sees_the_charge_has_time_to_answer_it_and_to_win()
    {
        using var game = Practise(62, opponent: 13);
        Clash(game, reactionTime: 0.4f);

        Mash(game, () => game.Press(Key.Z));
        game.Settle();

        Assert.True(game.Enemy.HpLost > 0 && game.Player.HpLost == 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5.5f)]
    [InlineData(7)]
    public void Two_beams_at_close_quarters_leave_nobody_stuck(float distance)
    {
        using var game = Practise(62, opponent: 13);
        game.Place(0, distance);
        // Does not go through Clash, because the outcome must hold whether or not the beams lock
        // at this distance.
        game.Force(game.Enemy.stateAISkill2);
        game.Cast(2);

        game.Settle();

        Assert.IsType<StateAI_Idle>(game.EnemyState);
        Assert.False(Referee.kameCollsion);
    }

    [Fact]
    public void A_second_beam_begun_right_after_the_first_is_not_cut_short_by_it()
    {
        using var game = Practise(62);
        game.Cast(2);
        // Goes on as soon as the player is idle, without Settle, so that what remains of the first
        // beam can still meet the second.
        game.Until(() => game.PlayerState is StateIdle, 3);

        game.Cast(2);
        game.Wait(0.5f);

        Assert.IsType<StateSkill2>(game.PlayerState);
    }

    [Fact]
    public void A_key_mashed_faster_than_the_frames_go_keeps_no_click_waiting()
    {
        using var game = Practise(62, opponent: 13);
        Clash(game);
        InputQueue.Current.SetKey(Key.C, down: true);
        for (var frame = 0; frame < 240; frame++)
        {
            // Up and down again between two frames, as only a machine can.
            InputQueue.Current.SetKey(Key.C, down: false);
            InputQueue.Current.SetKey(Key.C, down: true);
            game.Step();
        }

        // C is still down here, and a single tap must pause at once.
        game.Tap("Pause");
        Assert.True(GameTime.Paused);
    }

    /// <summary>About six presses a second, which anyone can keep up.</summary>
    static void Mash(TestGame game, Action press)
    {
        while (Referee.kameCollsion)
        {
            press();
            game.Step(8);
        }
    }

    static void Clash(TestGame game, float reactionTime = 0)
    {
        game.Place(-8, 8);
        (game.Player.hp, game.Enemy.hp) = (game.Player.maxHp, game.Enemy.maxHp);
        game.Force(game.Enemy.stateAISkill2);
        // The enemy's charge starts first; the player's cast follows after this delay.
        game.Wait(reactionTime);
        game.Cast(2);
        game.Until(() => Referee.kameCollsion, 2);
        game.Step();
    }
}
