/*
 * Judges the second-generation AI by how it plays and by its single decisions. The broad tests run
 * whole fights over fixed seeds, advance them frame by frame, and collect the states and tree
 * tasks that appear, so that rare moves have several chances to show. The narrow ones use a
 * Training fight, where the enemy gives no orders of its own, and hand its tree one task through
 * Think. Chances are measured by ShareOf over many trials, and fight limits are written as seconds
 * times 60 frames.
 */
using KiClash.Content;
using KiClash.Data;
using KiClash.FightersV2;
using KiClash.Platform.AI;
using KiClash.Platform.Input;
using static KiClash.Tests.FightersV2.V2Script;

namespace KiClash.Tests.FightersV2;

public class AITests
{
    [Fact]
    public void It_beats_a_player_who_does_nothing_and_over_a_few_fights_shows_all_it_can_do()
    {
        var seen = new HashSet<HeroStateName?>();
        for (var seed = 1; seed <= 5; seed++)
        {
            using var game = Versus(enemy: 8, seed: seed);
            // The limit is 150 seconds of play; a fight that is still undecided by then fails the
            // check on loss below.
            for (var frame = 0; frame < 150 * 60 && !game.Battle.IsOver; frame++)
            {
                game.Step();
                seen.Add(game.EnemyV2.State);
            }
            Assert.True(game.PlayerV2.loss);
        }

        // The list of unseen states must be exactly Hit: any other gap fails, and so would a hit
        // on the AI, since this player never strikes.
        Assert.Equal([HeroStateName.Hit], Enum.GetValues<HeroStateName>().Where(state => !seen.Contains(state)));
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(46, false)]
    public void Against_a_player_who_keeps_attacking_it_still_uses_every_move_it_has(int enemy, bool hasForm)
    {
        var used = new HashSet<HeroStateName>();
        for (var seed = 1; seed <= 4; seed++)
        {
            using var game = Versus(enemy: enemy, seed: seed);
            for (var frame = 0; frame < 90 * 60 && !game.Battle.IsOver; frame++)
            {
                game.PressOn();
                if (game.EnemyV2.State is { } state)
                    used.Add(state);
            }
        }

        // Idle and Hit are not moves to choose, and Transform is left out for a hero without a
        // later form, such as 46.
        HeroStateName[] notMoves =
        [
            HeroStateName.Idle,
            HeroStateName.Hit,
            .. hasForm ? [] : new[] { HeroStateName.Transform },
        ];
        Assert.Empty(Enum.GetValues<HeroStateName>().Except(notMoves).Except(used).ToArray());
    }

    public enum Opponent
    {
        Idle,
        Swinger,
        Presser,
    }

    /// <summary>Every player at every level, each level with a hero of its own: three with a form, one without.</summary>
    public static TheoryData<LevelOfDifficult, Opponent, int> Fights
    {
        get
        {
            // Four levels with three opponents each make twelve rows, and each row plays six
            // fights.
            var fights = new TheoryData<LevelOfDifficult, Opponent, int>();
            foreach (
                var (level, enemy) in new[]
                {
                    (LevelOfDifficult.Easy, 10),
                    (LevelOfDifficult.Normal, 17),
                    (LevelOfDifficult.Hard, 46),
                    (LevelOfDifficult.Extreme, 43),
                }
            )
            foreach (var opponent in Enum.GetValues<Opponent>())
                fights.Add(level, opponent, enemy);
            return fights;
        }
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void Over_a_few_fights_it_uses_all_its_moves_and_mostly_takes_its_form(
        LevelOfDifficult level,
        Opponent opponent,
        int enemy
    )
    {
        const string SecondChain = "the chain that ends in a shot";
        var used = new HashSet<string>();
        var (fights, formsTaken, hasForm) = (6, 0, false);
        for (var seed = 1; seed <= fights; seed++)
        {
            using var game = TestGame.Fight(14, enemy, GameMode.Versus, level, BattleKind.V2, seed);
            var ai = game.EnemyV2;
            hasForm = ai.hasTransform;
            var step = game.Against(opponent);
            for (var frame = 0; frame < 60 * 60 && !game.Battle.IsOver; frame++)
            {
                step();
                used.Add($"{ai.State}");
                // The state alone does not tell the two chains apart, so this one is recognised by
                // its running task in the tree and recorded under a label of its own.
                if (ai.tree.Tasks.ToArray().Any(task => task is HeroActionAttack2 { isCurrent: true }))
                    used.Add(SecondChain);
            }
            formsTaken += ai.transformed ? 1 : 0;
        }

        string[] notMoves = ["Idle", "Hit", .. hasForm ? Array.Empty<string>() : ["Transform"]];
        // All state names, less those that are not moves, plus the label of the second chain, must
        // be covered by what was used; whatever is left over is shown in the failure.
        Assert.Empty(Enum.GetNames<HeroStateName>().Except(notMoves).Append(SecondChain).Except(used));
        // A hero with a later form must take it in three to six of the six fights, and one without
        // it in none.
        Assert.InRange(formsTaken, hasForm ? fights / 2 : 0, hasForm ? fights : 0);
    }

    [Theory]
    [InlineData(Opponent.Idle, 6)]
    [InlineData(Opponent.Swinger, 20)]
    [InlineData(Opponent.Presser, 15)]
    public void Against_any_player_it_mostly_dashes_in_shoots_keeps_up_its_chains_and_casts_skill_3_or_takes_its_form(
        Opponent opponent,
        float leastChainsAMinute
    )
    {
        // It dashes in two fights in three against a player who presses on, and against one who stands its chains come
        // some 7.4 a minute. Over eight fights, one set of seeds in four fell short of a floor; over eighty, and with the
        // mean of the chains, which wavers less than their median, each of a hundred other sets holds.
        var fights = Enumerable.Range(301, 80).Select(seed => Watch(opponent, seed)).ToArray();
        var chains = fights.Average(fight => fight.ChainsAMinute);

        // More than half is needed, so of 80 fights 40 still fall short and 41 are enough. A
        // shortfall is returned as text, so that one failure names all of them together.
        string Most(string what, Func<Liveness, bool> seen) =>
            fights.Count(seen) > fights.Length / 2 ? "" : $" {what} in {fights.Count(seen)} of {fights.Length};";
        var lacks =
            Most("dashes", fight => fight.DashedIn)
            + Most("skill 1", fight => fight.Shot)
            + Most("skill 3 or its form", fight => fight.CastSkill3OrTookForm)
            + (chains > leastChainsAMinute ? "" : $" {chains:0.#} chains a minute;");
        Assert.True(lacks == "", $"Against the {opponent} player:{lacks}");
    }

    [Fact]
    public void Each_rematch_draws_its_own_opening_spell()
    {
        var restlessOpenings = 0;
        for (var seed = 1; seed <= 24; seed++)
        {
            using var game = Versus(enemy: 10, seed: seed);
            // The first fight is ended by force, because only the opening that follows the rematch
            // is examined.
            game.Battle.EndgameTest(false);
            game.Until(() => game.Shows("Rematch"), 6);
            // Longer than any spell drawn before the first READY.
            game.Wait(25);
            game.Tap("Rematch");
            game.Until(() => game.EnemyV2.ready, 6);

            var restless = false;
            // The six seconds are counted from the moment the AI is ready, and one matching task
            // in any frame marks the whole opening as restless.
            for (var frame = 0; frame < 6 * 60; frame++)
            {
                game.Step();
                restless |= game.EnemyV2.tree.Tasks.ToArray().Any(SpentOnlyWhenRestless);
            }
            restlessOpenings += restless ? 1 : 0;
        }

        // Half of the openings are restless, but a restless one need not spend its Ki on a shot, a beam or the chain
        // that ends in a shot within its first seconds.
        Assert.InRange(restlessOpenings, 4, 20);

        static bool SpentOnlyWhenRestless(TreeTask task) =>
            task
                is HeroActionSkill2 { isCurrent: true }
                    or HeroActionAttack2 { isCurrent: true }
                    or HeroActionSkill1 { isCurrent: true };
    }

    /// <summary>What a player sees of the AI in one fight of a minute at the most.</summary>
    public readonly record struct Liveness(bool DashedIn, bool Shot, bool CastSkill3OrTookForm, float ChainsAMinute);

    /// <summary>Hero 10 on Easy, as the player's hero 14 meets it in the menu's first Versus fights.</summary>
    public static Liveness Watch(Opponent opponent, int seed)
    {
        using var game = TestGame.Fight(14, 10, GameMode.Versus, LevelOfDifficult.Easy, BattleKind.V2, seed);
        var ai = game.EnemyV2;
        var step = game.Against(opponent);
        var seen = new HashSet<HeroStateName?>();
        var (chains, frames) = (0, 0);
        // The counter outlives the loop because a fight may end early, and the rate below needs
        // its true length.
        for (; frames < 60 * 60 && !game.Battle.IsOver; frames++)
        {
            // The state is read before the step so that entering Attack can be told from staying
            // in it.
            var before = ai.State;
            step();
            // A chain is one stay in the attack state, however many of its five blows are thrown.
            chains += ai.State == HeroStateName.Attack && before != HeroStateName.Attack ? 1 : 0;
            seen.Add(ai.State);
        }

        // The count is scaled to a minute of 3600 frames: 7 chains in 1800 frames give 14. Max
        // prevents a division by zero when no frame was played.
        return new(
            seen.Contains(HeroStateName.Flash),
            seen.Contains(HeroStateName.Skill1),
            seen.Contains(HeroStateName.Skill3) || seen.Contains(HeroStateName.Transform),
            chains * 3600f / Math.Max(1, frames)
        );
    }

    [Fact]
    public void In_Training_it_stands_still_and_cannot_be_knocked_out()
    {
        using var game = Training();
        var enemy = game.EnemyV2;
        enemy.Receive(9999);
        game.Wait(1);
        for (var shot = 0; shot < 20; shot++)
        {
            game.Use(Key.X);
            // Even a shot fired at it must draw no order and no movement from the enemy, not so
            // much as a guard.
            Assert.Equal((Orders.None, Vector2.Zero), (enemy.coreCtrl.Inputs, enemy.coreCtrl.inputMove));
            game.Wait(0.5f);
        }

        Assert.False(game.Battle.IsOver);
        Assert.InRange(enemy.hp, 250, enemy.maxHp);
    }

    [Fact]
    public void Its_chain_lands_all_five_blows()
    {
        using var game = Training();
        game.Stand(0, 1.8f);
        // The blows must add up to a single chain, so a second one begun within the 1.9 seconds
        // would break the equality.
        game.Think(new InOrder(new HeroActionAttack(), new HeroActionCheckTransformKi()));
        game.Wait(1.9f);

        Assert.Equal(0.575f * game.EnemyV2.coreCtrl.power, game.PlayerV2.HpLost, 0.01f);
    }

    [Fact]
    public void Its_other_chain_is_four_blows_and_a_shot()
    {
        using var game = Training();
        var enemy = game.EnemyV2;
        game.Stand(0, 1.8f);
        game.Think(new InOrder(new HeroActionAttack2(), new HeroActionCheckTransformKi()));
        game.Wait(1.9f);

        // Four blows make up 0.5 of the power, and the shot adds 0.05 times its ratio; a ratio of
        // 2 would give 0.6 in all.
        var shot = 0.05f * enemy.coreCtrl.skill1Pbs.Prototype.ratio;
        Assert.Equal((0.5f + shot) * enemy.coreCtrl.power, game.PlayerV2.HpLost, 0.01f);
    }

    [Fact]
    public void It_is_keener_to_transform_when_first_asked_and_never_without_a_later_form()
    {
        using var game = Training(enemy: 8);
        var enemy = game.EnemyV2;

        // The assignment inside the condition sets the flag again before each trial. The next line
        // leaves it as the previous check left it, and so measures the lower chance of later
        // checks.
        Assert.Equal(0.6f, ShareOf(() => (enemy.firstCheckTransform = true) && enemy.CheckTransformAbility()), 0.04f);
        Assert.Equal(0.4f, ShareOf(enemy.CheckTransformAbility), 0.04f);
        enemy.hasTransform = false;
        Assert.Equal(0, ShareOf(enemy.CheckTransformAbility));
    }

    [Fact]
    public void An_approach_ends_in_reach_of_the_player()
    {
        using var game = Training();
        game.Stand(0, 7);
        var move = game.Think(new HeroActionMove());
        // One step lets the tree start the task; before that IsRunning could still be false, and
        // the wait would end at once.
        game.Step();

        game.Until(() => !move.IsRunning, 1);
        Assert.InRange(game.EnemyV2.Position.X, 1.5f, 1.8f);
    }

    /// <summary>
    /// With 180 Ki there is nothing to charge, while 150 lacks 30 and takes 3.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(180, 0)]
    [InlineData(150, 3.2f)]
    public void A_top_up_charges_by_the_Ki_that_is_missing(float ki, float seconds)
    {
        using var game = Training();
        game.EnemyV2.ki = ki;
        var topUp = game.Think(new HeroActionCheckKiSkill3());
        game.Step();

        Assert.Equal(seconds, game.Until(() => !topUp.IsRunning, 4), 0.04f);
    }

    [Fact]
    public void A_tap_that_is_lost_again_and_again_never_stalls_it()
    {
        using var game = Training();
        game.EnemyV2.ki = 85;
        // The restarts at 2 and 4 seconds come before there is enough Ki, so the first that can
        // succeed is the one at 6.
        game.Think(new HeroActionSkill2());

        // The Ki suffices after 4.75 s; the tree is restarted every 2 s.
        Assert.Equal(6, game.Until(() => game.EnemyV2.State == HeroStateName.Skill2, 10), 0.2f);
    }

    /// <summary>
    /// Level, kind of threat and distance all count: at level 3 an attack from 2 away is guarded in
    /// 40 % of cases, and from 3 away not at all.
    /// </summary>
    [Theory]
    [InlineData(Orders.Attack, 0, 2, 0.2f)]
    [InlineData(Orders.Attack, 3, 2, 0.4f)]
    [InlineData(Orders.Attack, 3, 3, 0)]
    [InlineData(Orders.Skill1, 1, 20, 0.3f)]
    [InlineData(Orders.Skill2, 3, 20, 0.5f)]
    [InlineData(Orders.Skill3, 9, 20, 0.25f)]
    public void It_guards_as_often_as_its_level_says(Orders threat, int level, float distance, float chance)
    {
        using var game = Training();
        var (player, enemy) = (game.PlayerV2, game.EnemyV2);
        game.Think(new HeroActionCheckTransformKi());
        game.Stand(0, distance);
        enemy.aiLevel = level;
        Action start = threat switch
        {
            Orders.Attack => player.OnStartAttack,
            Orders.Skill1 => player.OnStartSkill1,
            Orders.Skill2 => player.OnStartSkill2,
            _ => player.OnStartSkill3,
        };

        Assert.Equal(chance, ShareOf(Guards), 0.04f);

        bool Guards()
        {
            // Without this release, a guard raised in one trial would still be held in the next
            // and be counted again.
            enemy.coreCtrl.ReleaseInputs();
            start();
            return enemy.coreCtrl.inputDefense;
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 2)]
    public void The_repeater_runs_once_less_in_its_first_pass(int count, int firstPass, int laterPass)
    {
        var runs = 0;
        // The condition counts its own calls and succeeds each time, so runs tells how often the
        // repeater ran its child.
        var repeater = new HeroRepeaterSkill1(new Condition(() => ++runs > 0)) { count = new(count) };

        // The same repeater serves all three passes, as it has to remember that the first is over.
        // A count of 2 gives 1, 2 and 2 runs; a count of 0 gives none and does not drop below it.
        Assert.Equal([firstPass, laterPass, laterPass], [Pass(), Pass(), Pass()]);

        int Pass()
        {
            runs = 0;
            while (repeater.Tick() == TaskResult.Running) { }
            return runs;
        }
    }

    [Theory]
    [InlineData(1, 20, 36)]
    [InlineData(2, 41, 12)]
    [InlineData(3, 4, 19)]
    public void A_fight_against_random_keys_comes_to_its_end_inside_the_arena(int seed, int player, int enemy)
    {
        // Z is listed twice, so attacks come up in 2 of 13 draws on average.
        Key[] keys =
        [
            Key.Z,
            Key.Z,
            Key.X,
            Key.C,
            Key.V,
            Key.B,
            Key.N,
            Key.G,
            Key.Space,
            Key.Left,
            Key.Right,
            Key.Up,
            Key.Down,
        ];
        var fingers = new Random(seed);
        using var game = Versus(player, enemy, seed);

        for (var press = 0; press < 2000 && !game.Battle.IsOver; press++)
        {
            var key = keys[fingers.Next(keys.Length)];
            game.Hold(key);
            // Next excludes its upper bound, so a key is held for 0 to 11 further frames, and B
            // for up to 119, long enough to gain Ki.
            game.Step(fingers.Next(key == Key.B ? 120 : 12));
            game.Release(key);
            foreach (var place in new[] { game.PlayerV2.Position, game.EnemyV2.Position })
                Assert.True(place is { X: > -34 and < 34, Y: >= Floor and < 16 }, $"A fighter is at {place}.");
        }

        // Either side may win, so both closing buttons are accepted; a fight still running after
        // 2000 presses fails here.
        game.Until(() => game.Shows("Claim") || game.Shows("Rematch"), 8);
    }

    /// <summary>
    /// Over a thousand trials the standard error of a share is at most 0.016, so the tolerance of
    /// 0.04 used by the callers spans about two and a half of them.
    /// </summary>
    static float ShareOf(Func<bool> trial) => Enumerable.Range(0, 1000).Count(_ => trial()) / 1000f;
}
