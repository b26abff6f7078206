/*
 * Runs whole fights against the computer opponent and reads its state, Ki, HP and position
 * afterwards. A test starts a fight through TestGame, arranges it with Place, Force and Receive,
 * lets frames pass with Step, Wait or Until, and then asserts. Flags such as inputTargetSkill1 are
 * written straight into the enemy, so they have to be set before the frame that should react to
 * them. Chance is handled by measuring shares over many draws, or by seeding the random source.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Input;

namespace KiClash.Tests.Fight;

public class AITests
{
    [Theory]
    [InlineData(LevelOfDifficult.Easy, 1)]
    [InlineData(LevelOfDifficult.Normal, 1.05f)]
    [InlineData(LevelOfDifficult.Hard, 1.1f)]
    [InlineData(LevelOfDifficult.Extreme, 1.15f)]
    public void The_AI_beats_a_player_who_does_nothing(LevelOfDifficult level, float hpFactor)
    {
        using var game = TestGame.Fight(player: 14, enemy: 10, GameMode.Versus, level);
        // The level scales the enemy's HP from a base of 610: Normal gives 610 * 1.05 = 640.5.
        Assert.Equal(610 * hpFactor, game.Enemy.hp, 0.01f);

        game.Until(() => game.Battle.IsOver, 300);

        // A result of -1 is a lost fight for the player, the same value that a tournament loss
        // stores.
        Assert.Equal(-1, Db.Instance.battleInfo.result);
    }

    [Fact]
    public void In_training_the_AI_stays_put_and_its_HP_refills()
    {
        using var game = TestGame.Fight();
        // One point more than the full HP would empty the bar, so the test shows both that the HP
        // refills and that the fight does not end on such a hit.
        game.Enemy.Receive(game.Enemy.maxHp + 1);
        game.Wait(10);

        Assert.Equal((0, 0, game.Enemy.startPos), (game.Player.HpLost, game.Enemy.HpLost, game.Enemy.Position));
        Assert.False(game.Battle.IsOver);
    }

    [Theory]
    [InlineData(3, 4, 1.95f)]
    [InlineData(30, 1, 0.6f)]
    public void The_AI_throws_its_whole_combo_only_at_a_player_in_reach(float distance, int lastStep, float seconds)
    {
        using var game = TestGame.Fight();
        // The bodies stand one unit closer than the row's distance: 2 units apart in the first
        // row, 29 in the second.
        game.Place(0, distance - 1);

        game.Force(game.Enemy.stateAIAttack);

        // Until gives back the seconds that it waited, so this line measures how long the attack
        // state lasts.
        Assert.Equal(seconds, game.Until(() => game.EnemyState is not StateAI_Attack, 3), 0.04f);
        // Steps count from 0, so 4 is the fifth and last blow, while 1 means that the combo broke
        // off after the second.
        Assert.Equal(lastStep, game.Enemy.stateAIAttack.attackId);
    }

    [Fact]
    public void The_opening_move_is_drawn_with_the_chances_of_the_level()
    {
        const int Draws = 2000;
        using var game = TestGame.Fight(level: LevelOfDifficult.Hard);
        // Training has to be off, because an AI in training stays put instead of opening with a
        // move.
        game.Enemy.training = false;
        List<ActionState?> openings = [];
        for (var i = 0; i < Draws; i++)
        {
            // Ki is refilled before each draw, so that a move which spends it cannot change the
            // odds of the next one.
            game.Enemy.currentKi = 100;
            game.Enemy.stateAIIdle.Reset();
            // No frame passes between this call and the reading of the state, so entering idle has
            // to pick the move at once.
            game.Force(game.Enemy.stateAIIdle);
            openings.Add(game.EnemyState);
        }

        float Share<T>() => (float)openings.OfType<T>().Count() / Draws;
        // With 2000 draws a share of 0.4 has a standard deviation of about 0.011, so a margin of
        // 0.03 leaves room for chance. The four shares add up to 0.8; the remaining 0.2 goes
        // unchecked.
        Assert.Equal(0.4f, Share<StateAI_Buff>(), 0.03f);
        Assert.Equal(0.05f, Share<StateAI_Flash>(), 0.02f);
        Assert.Equal(0.15f, Share<StateAI_Move>(), 0.03f);
        Assert.Equal(0.2f, Share<StateAI_Skill2>(), 0.03f);
    }

    [Fact]
    public void The_AI_blocks_a_noticed_skill_for_as_long_as_it_may_last()
    {
        using var game = TestGame.Fight();
        // Two skills are noticed together, and the block is expected to last one fixed time, 2.75
        // seconds.
        game.Enemy.inputTargetSkill1 = game.Enemy.inputTargetSkill3 = true;

        game.Force(game.Enemy.stateAIDefense);
        game.Enemy.Receive(50);

        Assert.Equal(2.75f, game.Until(() => game.EnemyState is StateAI_Idle, 3), 0.04f);
        // The guard lets a tenth through: 50 points of damage cost 5 HP.
        Assert.Equal(5, game.Enemy.HpLost);
    }

    [Theory]
    [InlineData(LevelOfDifficult.Easy, 11, 5.5f)]
    [InlineData(LevelOfDifficult.Extreme, 17, 7.5f)]
    public void A_player_on_a_zone_bound_counts_as_nearer(LevelOfDifficult level, float outer, float inner)
    {
        using var game = TestGame.Fight(level: level);
        AlertZone ZoneAt(float distance)
        {
            // The distance is split evenly around the middle of the arena, so 17 units become -8.5
            // and 8.5, far from the borders. Place also runs two frames, which the enemy needs to
            // sense the new distance.
            game.Place(-distance / 2, distance / 2);
            return game.Enemy.inputAlertDistance;
        }

        // Both bounds belong to the nearer zone. On Easy, 11.1 is Safe but 11 is Warning, and 5.6
        // is Warning but 5.5 is Dangerous.
        Assert.Equal(
            (AlertZone.Safe, AlertZone.Warning, AlertZone.Warning, AlertZone.Dangerous),
            (ZoneAt(outer + 0.1f), ZoneAt(outer), ZoneAt(inner + 0.1f), ZoneAt(inner))
        );
    }

    [Fact]
    public void While_the_player_charges_skill_3_the_AI_holds_its_Ki_and_its_hits_wait()
    {
        using var game = TestGame.Fight(mode: GameMode.Versus);
        // Near enough that entering the hub cannot turn into a charge.
        game.Place(-2, 2);
        game.Force(game.Enemy.stateAIIdle);
        game.Enemy.currentKi = 100;
        game.Enemy.inputTargetBuffSkill3 = true;
        // The hit goes into the enemy's slot before any frame has run with the flag set, so it is
        // still waiting there when the flag is cleared.
        game.Enemy.Receive(10);

        game.Wait(1);
        Assert.Equal((100, 0), (game.Enemy.currentKi, game.Enemy.HpLost));
        Assert.IsType<StateAI_Idle>(game.EnemyState);

        game.Enemy.inputTargetBuffSkill3 = false;
        // A single frame is enough for the waiting hit to land, which proves that it was kept and
        // not dropped.
        game.Step();
        Assert.Equal((10, true), (game.Enemy.HpLost, game.EnemyState is StateAI_Hit));
    }

    [Fact]
    public void In_its_stance_the_AI_gives_up_on_a_player_who_draws_back()
    {
        using var game = TestGame.Fight(mode: GameMode.Versus);
        game.Place(-2, 2);
        game.Force(game.Enemy.stateAIIdleDefense);
        // Four units apart the stance holds; this check makes sure that the later change comes
        // from the distance.
        game.Step();
        Assert.IsType<StateAI_Idle_Defense>(game.EnemyState);

        game.Place(-15, 15);
        Assert.IsType<StateAI_Idle>(game.EnemyState);
    }

    [Fact]
    public void An_AI_that_stops_to_watch_a_charge_does_not_keep_its_last_pose()
    {
        using var game = TestGame.Fight();
        // The hit and the two frames put the enemy into another pose first, otherwise an idle clip
        // at the end would prove nothing.
        game.Enemy.Receive(50);
        game.Step(2);
        game.Enemy.inputTargetBuffSkill3 = true;

        game.Force(game.Enemy.stateAIMove);
        game.Step();

        var looks = game.Enemy.coreCtrl.animCtrl;
        Assert.Contains(looks.skeletonAnimation.ClipName, new[] { looks.idle, looks.idleOnGround });
    }

    [Fact]
    public void The_AI_casts_a_great_skill_on_credit_after_a_short_charge()
    {
        using var game = TestGame.Fight();
        game.Enemy.currentKi = 20;
        game.Enemy.stateAIBuff.purpose = BuffKiPurpose.Skill3;

        game.Force(game.Enemy.stateAIBuff);
        game.Until(() => game.EnemyState is StateAI_Skill3, 3);

        // The charge adds 50 to the 20 Ki at hand, and the skill then takes its full 180, which
        // leaves -110. Ki may therefore drop below zero here.
        Assert.Equal(20 + 50 - 180, game.Enemy.currentKi);
    }

    [Theory]
    [InlineData(12, 10, 1)]
    [InlineData(14, 12, 2)]
    [InlineData(10, 6, 3)]
    public void Whatever_the_player_presses_nobody_leaves_the_arena_or_gets_stuck(int player, int enemy, int seed)
    {
        Key[] keys =
        [
            Key.Left,
            Key.Right,
            Key.Up,
            Key.Down,
            Key.Z,
            Key.X,
            Key.C,
            Key.V,
            Key.B,
            Key.N,
            Key.G,
            Key.Space,
        ];
        using var game = TestGame.Fight(player, enemy, GameMode.Story, LevelOfDifficult.Extreme, seed: seed);
        var random = new Random(seed);
        var (states, changedAt) = (new ActionState?[2], new int[2]);
        // Two minutes at 60 frames a second, 7200 frames in all.
        for (var frame = 0; frame < 120 * 60; frame++)
        {
            // A key changes in about one frame out of three, and goes down in two cases out of
            // five, so releases outnumber presses and the keys do not all end up held.
            if (random.Next(3) == 0)
                InputQueue.Current.SetKey(keys[random.Next(keys.Length)], down: random.Next(5) < 2);
            game.Step();
            Check(0, game.Player, game.PlayerState);
            Check(1, game.Enemy, game.EnemyState);

            void Check(int index, InputControllerV3 side, ActionState? state)
            {
                // HP is topped up after every frame, so that the fight does not end before the run
                // does.
                side.hp = side.maxHp;
                Assert.InRange(side.Position.X, -29.01f, 29.01f);
                Assert.InRange(side.Position.Y, -12, 12.01f);
                // The clock restarts when the state changes. A guard held with N may rightly last
                // for any time, so it restarts the clock too; other states get 15 seconds.
                if (state != states[index] || (state is StateDefense && Keyboard.Held(Key.N)))
                    (states[index], changedAt[index]) = (state, frame);
                Assert.True(frame - changedAt[index] < 15 * 60, $"Stuck in {state}");
            }
        }
    }
}
