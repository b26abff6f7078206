/*
 * Calls directly into moves, states and helpers of the first-generation fighters that ordinary
 * play leaves out. Many of them show their effect only as a line in the log, so Logged and
 * LastLineOf turn log entries into something to assert on. Sequences such as the AI's combos or a
 * body's recoil do nothing until they are handed to Begin, and then need game time to run. Other
 * tests read positions, Ki, states or the camera's targets, and one calls the prototype's state
 * functions without any game at all.
 */
using KiClash.Content;
using KiClash.Data;
using KiClash.FightersV1;
using KiClash.Platform.Input;
using static KiClash.FightersV1.HeroAnimState;
using static KiClash.Tests.FightersV1.V1Script;

namespace KiClash.Tests.FightersV1;

/// <summary>What the first generation can do although no fight asks for it.</summary>
public class SpareMoveTests
{
    /// <summary>
    /// The log is read anew at each use, so a query made after an action includes the lines it has
    /// just written.
    /// </summary>
    static IEnumerable<string> Logged => Log.Entries.Select(entry => entry.Text);

    [Theory]
    [InlineData(LevelOfDifficult.Easy, "do kho easy", 2)]
    [InlineData(LevelOfDifficult.Normal, "do kho normal", 2)]
    [InlineData(LevelOfDifficult.Hard, "do kho har", 3)]
    [InlineData((LevelOfDifficult)9, "do kho extreme", 4)]
    public void The_AI_tells_the_tactics_of_its_difficulty(LevelOfDifficult level, string move, int choices)
    {
        using var game = Training();
        var hands = game.EnemyV1.aiCtrl!;
        hands.aiDifficult = level;

        Assert.StartsWith(move, LastLineOf(hands.LaunchMove));
        // The figure is the number of different lines among a hundred random attacks; with far
        // fewer draws a rare choice could be missed.
        Assert.Equal(choices, Enumerable.Range(0, 100).Select(_ => LastLineOf(hands.LaunchAttack)).Distinct().Count());
    }

    [Fact]
    public void The_AIs_talking_combos_count_as_running_until_it_is_hit()
    {
        using var game = Training();
        var hands = game.EnemyV1.aiCtrl!;

        foreach (var combo in new Action[] { hands.ComboSkill1, hands.ComboSkill2, hands.ComboSkill3 })
        {
            combo();
            game.Wait(1.1f);
            Assert.True(hands.stateLaunching);
            game.EnemyV1.Receive();
            // Receive deals a hit that lasts 0.6 seconds, so this wait outlasts it before the flag
            // is read.
            game.Wait(0.7f);
            Assert.False(hands.stateLaunching);
        }
        // The four sequences are joined into one because their lines are compared in order.
        hands.Begin(
            AICtrl
                .ComboSkill3Sequence()
                .Concat(AICtrl.Combo2AttacksSequence())
                .Concat(AICtrl.ComboAttackSequence(0))
                .Concat(AICtrl.ComboAttackSequence(2))
        );
        game.Wait(1.5f);

        string[] lines =
        [
            "tung ra combo skill",
            "ra skill2",
            "ra skill 3",
            "tan con 2 combo lien tiep",
            "tan con hero cho toi khi het mana",
            "tan cong hero voi: 2 combo",
        ];
        // The filter keeps repeats and order, so a listed line that is missing, doubled or out of
        // place fails the test.
        Assert.Equal(lines, Logged.Where(lines.Contains));
    }

    [Theory]
    [InlineData(false, 1.5f, 5)]
    [InlineData(true, 1.5f, 5)]
    [InlineData(true, 25, 0)]
    public void The_AIs_spare_combos_are_four_blows_and_a_shot(bool advancing, float distance, int hits)
    {
        using var game = Training();
        var hands = game.EnemyV1.aiCtrl!;
        game.Stand(0, distance);

        // Both sequences end in the same five hits at distance 1.5; from 25 away the advancing one
        // lands nothing in 2.5 seconds.
        hands.Begin(advancing ? hands.ComboAttacksAdvanceSequence() : hands.ComboAttackMultiSequence(1));

        Assert.Equal(hits, game.HitsOn(game.PlayerV1, 2.5f).Count);
    }

    [Fact]
    public void The_AIs_transformation_state_charges_first_and_transforms_at_full_Ki()
    {
        using var game = Versus(enemy: 10);
        var (enemy, active) = (game.EnemyV1, game.EnemyV1.activeState!);

        active.transformState.Enter();
        // Entering the state is not enough: this update makes it turn to buffState while Ki is
        // short. The return to idleState marks the end of the charge, and only then does a second
        // Enter transform.
        active.transformState.LogicUpdate();
        Assert.Same(active.buffState, active.InnerState);
        game.Until(() => active.InnerState == active.idleState, 10);

        active.transformState.Enter();
        game.Until(() => enemy.ctrl.id == 10, 1.2f);
    }

    [Fact]
    public void The_guarding_state_and_the_early_trials_only_write_to_the_log()
    {
        using var game = Training();
        var trial = game.PlayerV1.Obj.Child("Trial");
        var (hero, ghost) = (trial.Add(new TestRuto()), trial.Add(new GhostCtrl()));
        trial.Add(new TestHeroCtrl());

        new FSMDefenseState(game.EnemyV1, new()).Enter();
        game.Wait(1.5f);

        // The lines that start with "Random: " must take four different forms within the 1.5
        // seconds.
        Assert.Equal(4, Logged.Where(line => line.StartsWith("Random: ")).Distinct().Count());
        Assert.Contains("ruto lauch skill 1", Logged);
        Assert.Equal("Launch Skill 2", LastLineOf(hero.LaunchSkill2));
        Assert.Equal(0.5f, ghost.delta, 0.1f);
    }

    [Fact]
    public void The_prototype_ranks_a_hit_between_a_guard_and_a_skill_and_never_travels_in_a_charge()
    {
        // The pairs give the order of rank: guard beats hit, hit beats skill, and skill beats
        // movement. Every call passes the same direction (-1, 1), so MoveBackward is what remains
        // when no flag is set.
        Assert.Equal(
            [Defense, Hit, Skill2, MoveBackward],
            [Choice(hit: true, guard: true), Choice(hit: true, skill: true), Choice(skill: true), Choice()]
        );
        Assert.Equal(
            IdleOnGround,
            HeroCtrl.ComputeStateAtBuffKi(false, false, false, false, false, false, false, false, doIdleOnGround: true)
        );

        static HeroAnimState Choice(bool hit = false, bool guard = false, bool skill = false) =>
            HeroCtrl.ComputeState(hit, guard, false, false, skill, false, false, false, false, new(-1, 1), true);
    }

    [Fact]
    public void The_spare_recoils_come_back_off_a_wall()
    {
        using var game = Training();
        var body = game.EnemyV1.ctrl;

        game.Stand(29, 32, y: 0);
        body.Begin(body.HitBorderHitMovement(0));
        game.Wait(1);
        // The body is first pushed 0.75 towards the wall and then thrown back 9, from 32 to 23.75.
        Assert.Equal(32 + 0.75f - 9, body.Obj.Position.X, 0.01f);

        game.Stand(30, 33.5f, y: 0);
        body.Begin(body.HitMovement(1));
        game.Wait(1);
        // The end point is reckoned from the player at 30, not from the body's start at 33.5: 30 -
        // 1.5 - 0.75 = 27.75, on the player's other side.
        Assert.Equal(30 - 1.5f - 0.75f, body.Obj.Position.X, 0.01f);
    }

    [Fact]
    public void The_third_skills_gate_takes_its_price_and_a_paused_body_stands_still()
    {
        using var game = Training();
        var side = game.PlayerV1;
        side.ki = 190;

        // CanLaunchSkill3 takes the Ki as well as answering, and the tuple is evaluated from left
        // to right: the first call pays 180 of 190, the second finds 10, refuses and takes
        // nothing.
        Assert.Equal((true, false, 10), (side.CanLaunchSkill3(), side.CanLaunchSkill3(), side.ki));

        side.ctrl.PauseLaunch();
        game.Press(Key.Z);
        Assert.True(side.ctrl.IsIdle());
    }

    [Fact]
    public void The_rigs_opponent_transforms_when_told_to_and_guards_again()
    {
        using var game = TestGame.Fight(enemy: 10, battle: BattleKind.V1Rig);
        game.Step();

        game.EnemyV1.LaunchTransformer();

        // No frame passes after the launch, so the player's links to its opponent must already
        // point at the new body.
        Assert.Equal((10, "EnemyCtrl"), (game.PlayerV1.ctrl.Opponent.id, game.PlayerV1.targetObj!.Tag));
        Assert.Equal(2, game.Until(() => game.EnemyV1.currentAnimState == Defense, 3), 0.05f);
    }

    [Fact]
    public void The_demos_end_of_game_ends_nothing_and_its_developer_mode_leaves_the_buttons_usable()
    {
        using var game = TestGame.Fight(battle: BattleKind.V1Demo);
        var demo = GPDemoCtrl.Instance!;
        game.Wait(0.4f);

        Assert.Equal("ket thuc game", LastLineOf(() => demo.EndgameTest(true)));
        Assert.False(demo.IsOver || game.CanTap("BtnSkill3"));

        // Two toggles switch the mode on and off again, yet the button that was locked before them
        // stays usable.
        demo.ToggleGameDebug();
        demo.ToggleGameDebug();
        Assert.True(game.CanTap("BtnSkill3"));
    }

    [Fact]
    public void The_demos_camera_lets_go_of_a_fighter_and_takes_it_back()
    {
        using var game = TestGame.Fight(battle: BattleKind.V1Demo);
        var demo = GPDemoCtrl.Instance!;
        // The variable followed refers to the camera's own collection of targets, and the checks
        // below rely on it showing later changes.
        var (player, followed) = (demo.playerCtrl, demo.secondFollowCamera.Targets);

        // The removal is a sequence that drops the body only after three seconds, whereas the two
        // calls below it act at once.
        player.Begin(player.RemoveTarget());
        Assert.Equal(3, game.Until(() => !followed.Contains(player.BodyObj), 4), 0.05f);

        demo.AddTargetMainCamera(player.BodyObj!);
        demo.RemoveTargetMainCamera(player.targetObj!);
        Assert.Same(player.BodyObj, Assert.Single(followed));
    }

    static string LastLineOf(Action action)
    {
        // The action has to write its line before it returns; one that logs on a later frame would
        // yield an older line.
        action();
        return Logged.Last();
    }
}
