/*
 * Measures what skills do to an opponent: damage as a share of the power, reach, timing,
 * cancelling and what is left on the stage afterwards. Most tests use a skill in a Training fight
 * and wait for its objects, the damage or the return to Idle. ShareDealt does this for the damage
 * tests and also checks that the skill cleans up. The last tests drive a pooled shot and a curved
 * bullet directly, without a hero's skill around them.
 */
using KiClash.Content.Fighters;
using KiClash.Data;
using KiClash.Fight;
using KiClash.FightersV2;
using KiClash.Platform.Input;
using KiClash.Tests.Fight;
using static KiClash.Tests.FightersV2.V2Script;

namespace KiClash.Tests.FightersV2;

public class SkillTests
{
    /// <summary>Each hero's class, and the damage of skills 2 and 3 as shares of its power.</summary>
    [Theory]
    [InlineData(6, typeof(Hero06_CoreCtrl), 1.5f, 3)]
    [InlineData(10, typeof(Hero10_CoreCtrl), 1.5f, 3)]
    [InlineData(14, typeof(Hero14_CoreCtrl), 1.5f, 3)]
    [InlineData(19, typeof(Hero19_CoreCtrl), 1.5f, 3 + 0.5f)]
    [InlineData(20, typeof(Hero20_CoreCtrl), 1.5f, 1.2f + 1.8f)]
    [InlineData(33, typeof(Hero33_CoreCtrl), 1.5f, 1 + 2)]
    [InlineData(37, typeof(Hero37_CoreCtrl), 1.2f, 1.5f)]
    public void A_hero_lands_both_skills_facing_either_way(int hero, Type body, float skill2, float skill3)
    {
        using var game = Training(hero, enemy: 46);
        game.TransformV2();
        Assert.IsType(body, game.PlayerV2.coreCtrl);

        // Far, almost touching and diagonally above, each on both sides. The share must be the
        // same from all six places, so a skill that loses a hit close up or when mirrored fails.
        Vector2[] offsets = [new(12, 0), new(-12, 0), new(1.8f, 0), new(-1.8f, 0), new(9, 7), new(-9, 7)];
        foreach (var offset in offsets)
        {
            Assert.Equal(skill2, ShareDealt(game, Key.C, offset), 0.001f);
            Assert.Equal(skill3, ShareDealt(game, Key.V, offset), 0.001f);
        }
    }

    [Fact]
    public void Every_hero_on_offer_hurts_with_all_three_skills()
    {
        using var game = Training();
        // Guards the loop below: with an empty or shortened list it would pass without testing
        // every hero.
        Assert.Equal(36, HeroRow.ReadyIds.Count());
        foreach (var hero in HeroRow.ReadyIds)
        {
            game.StartFight(GameMode.Training, hero, 46, default);
            game.TransformV2();
            Assert.Equal(hero, game.PlayerV2.coreCtrl.heroId);
            foreach (var key in new[] { Key.X, Key.C, Key.V })
                Assert.True(ShareDealt(game, key, new(10, 0)) > 0, $"Hero {hero} missed with {key}.");
        }
    }

    /// <summary>
    /// The player stands at 0 and the opponent at -10. The first change of X must already be the
    /// jump to -9, with no place in between, and the time to the blast is counted from there.
    /// </summary>
    [Theory]
    [InlineData(19, 1.3f)]
    [InlineData(20, 2.695f)]
    [InlineData(33, 2.15f)]
    public void A_rush_starts_a_unit_from_the_opponent_and_ends_in_a_blast(int hero, float blastAfter)
    {
        using var game = Training(hero);
        game.TransformV2();
        game.Stand(0, -10);
        game.Use(Key.V);

        game.Until(() => game.PlayerV2.Position.X != 0, 2);
        Assert.Equal(-9, game.PlayerV2.Position.X);
        Assert.Equal(blastAfter, game.Until(() => game.SkillObjectsOut == 1, 3), 0.03f);
    }

    /// <summary>
    /// The pairs enclose the moment from which a skill can no longer be cancelled: for hero 6 and
    /// skill 2 it lies between 0.5 and 0.8 s. The hit costs its 10 HP either way, at once or after
    /// the skill.
    /// </summary>
    [Theory]
    [InlineData(6, Key.C, 0.5f, false)]
    [InlineData(6, Key.C, 0.8f, true)]
    [InlineData(6, Key.V, 0.9f, false)]
    [InlineData(6, Key.V, 1.2f, true)]
    [InlineData(37, Key.C, 0.82f, false)]
    public void A_hit_cancels_a_skill_or_waits_for_its_end(int hero, Key key, float hitAfter, bool lands)
    {
        using var game = Training(hero);
        game.Use(key);
        game.Wait(hitAfter);

        game.PlayerV2.Receive(10);
        game.Wait(3);

        Assert.Equal((lands, 10), (game.EnemyV2.HpLost > 0, game.PlayerV2.HpLost));
        // A cancelled skill must give the camera back too, not only one that ran to its end.
        Assert.False(game.Battle.cameraCtrl.isFocus);
    }

    [Theory]
    [InlineData(Key.C, 44)]
    [InlineData(Key.V, -44)]
    public void A_beam_reaches_a_far_opponent_later_than_a_near_one(Key key, float far)
    {
        using var game = Training(6, enemy: 46);

        FightScript.AssertReachesLater(far, SecondsToHit);

        float SecondsToHit(float x)
        {
            game.Stand(0, x);
            // Without the refill the damage of the previous run would end the wait for HpLost at
            // once.
            game.EnemyV2.hp = game.EnemyV2.maxHp;
            game.Use(key);
            // The clock starts when the beam appears, not at the key press, so the wind-up does
            // not count.
            game.Until(() => game.SkillObjectsOut > 0, 3);
            var seconds = game.Until(() => game.EnemyV2.HpLost > 0, 1);
            game.Until(() => game.PlayerV2.State == HeroStateName.Idle, 6);
            game.Wait(1.5f);
            return seconds;
        }
    }

    [Fact]
    public void A_shot_that_was_taken_off_the_stage_in_mid_hit_hits_again()
    {
        using var game = Training();
        game.Press(Key.X);
        game.Until(() => game.EnemyV2.HpLost > 0, 1);
        // Noted before the shot is removed. The total of exactly twice this also rules out further
        // damage from the removed shot.
        var once = game.EnemyV2.HpLost;
        game.Battle.HideAllSkill();

        game.Wait(1);
        game.Press(Key.X);
        game.Wait(1);

        Assert.Equal(2 * once, game.EnemyV2.HpLost, 0.001f);
    }

    [Fact]
    public void A_plain_body_takes_a_missed_shot_back()
    {
        using var game = Training();
        var plain = SceneObject.Create("Plain").Add(new CoreV2Controller { Enabled = false });
        var shot = SkillPool.Spawn(game.PlayerV2.coreCtrl.skill1Pbs, new(0, 10));
        shot.authorV2 = plain;
        shot.Launch(game.EnemyV2.coreCtrl.Obj, 100);
        // Both sides are moved only after the launch, so that the shot flies on without hitting
        // and has to live out its lifeTime.
        game.Stand(-8, -20);

        Assert.Equal(shot.lifeTime + 0.1f, game.Until(() => game.SkillObjectsOut == 0, 3), 0.05f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void A_curved_bullet_bulges_to_the_side_of_its_sign(float bulge)
    {
        using var run = new EmptyRun();
        var bullet = SceneObject.Create("Bullet");
        bullet.Add(new BulletCurvel { targetPos = new(20, 0), heightDelta = bulge });
        var furthest = 0f;
        for (var frame = 0; frame < 190; frame++)
        {
            run.Step();
            // MaxMagnitude compares sizes but keeps the sign: of -3 and 0.5 it keeps -3. That lets
            // one loop serve both directions.
            furthest = MathF.MaxMagnitude(furthest, bullet.Position.Y);
        }

        Assert.Equal(bulge, furthest, 0.1f);
        Assert.Equal(new(20, 0), bullet.Position);
    }

    /// <summary>Also checks that the skill leaves nothing behind.</summary>
    static float ShareDealt(TestGame game, Key key, Vector2 offset)
    {
        var (player, enemy) = (game.PlayerV2, game.EnemyV2);
        game.PlaceV2(new(0, Floor), new Vector2(0, Floor) + offset);
        enemy.hp = enemy.maxHp;
        game.Use(key);
        // Use has already put the player into the skill's state, so this does not pass before the
        // skill has begun. The further 1.5 s let late hits land and objects go back to the pool.
        game.Until(() => player.State == HeroStateName.Idle, 6);
        game.Wait(1.5f);
        Assert.Equal(0, SkillPool.Current!.SpawnedCount);
        Assert.False(game.Battle.cameraCtrl.isFocus);
        return enemy.HpLost / player.coreCtrl.power;
    }
}
