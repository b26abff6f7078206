/*
 * Measures the skills of first-generation heroes: how many hits land, what they cost, when they
 * can be interrupted, and whether they clean up after themselves. The tests start a skill by key
 * or through the AI and count hits with HitsOn, which itself advances the game and refills the
 * target's HP on every frame. Time therefore passes while hits are counted, and consecutive calls
 * cover consecutive stretches of the same skill. ArmPlayerV1 supplies the player's body for tests
 * that look at its class, power or replacement.
 */
using KiClash.Content.Fighters;
using KiClash.Fight;
using KiClash.FightersV1;
using KiClash.Platform.Input;
using KiClash.Platform.Physics;
using static KiClash.Tests.FightersV1.V1Script;

namespace KiClash.Tests.FightersV1;

public class SkillTests
{
    /// <summary>A hero, the hits of its skills 2 and 3, and what it pays for skill 2.</summary>
    public static TheoryData<int, int, int, int> Roster =>
        new()
        {
            { 0, 1, 1, 0 },
            { 6, 1, 1, 100 },
            { 10, 1, 1, 100 },
            { 14, 1, 1, 100 },
            { 15, 1, 1, 0 },
            { 16, 1, 1, 0 },
            { 18, 1, 4, 100 },
            { 20, 1, 9, 0 },
            { 26, 1, 0, 0 },
            { 27, 0, 1, 0 },
            { 28, 0, 1, 0 },
            { 29, 0, 1, 0 },
            { 31, 1, 1, 0 },
            { 33, 1, 9, 100 },
            { 37, 3, 5, 0 },
        };

    [Theory]
    [MemberData(nameof(Roster))]
    public void Each_hero_lands_its_skills_to_both_sides_misses_with_them_and_leaves_nothing_behind(
        int hero,
        int hits2,
        int hits3,
        int price2
    )
    {
        using var game = Training(hero);
        var body = game.ArmPlayerV1();
        Assert.StartsWith($"Hero{hero:00}", body.GetType().Name);
        var (side, enemy, onStage) = (game.PlayerV1, game.EnemyV1, TopLevelObjects());
        // Endless idle time stops Ki from coming back by itself, so the difference from maxKi
        // further down is exactly the price of the skill.
        side.IdleKiTime = float.PositiveInfinity;
        side.SetIdleKi();

        foreach (var (key, hits, price) in new[] { (Key.X, 1, 20), (Key.C, hits2, price2), (Key.V, hits3, 0) })
        {
            // The fighters stand 16 apart and swap sides between the two rounds, once at height
            // -12 and once at 0, so a skill is tried in both directions.
            foreach (var (x, y) in new[] { (-8, -12), (8, 0) })
            {
                game.Stand(x, -x, y);
                side.ki = side.maxKi;
                game.Press(key);
                // HitsOn adds at most one entry per frame, so two blows in the same frame would
                // count as one.
                Assert.Equal(hits, game.HitsOn(enemy, 6.5f).Count);
                Assert.Equal(price, side.maxKi - side.ki);
                AssertStageIsClear();
            }

            // Nothing touches an opponent without a hit box; only scripted blows still land.
            var box = enemy.ctrl.Obj.Get<BoxCollider>()!;
            (box.Enabled, side.ki) = (false, side.maxKi);
            game.Press(key);
            // With the box off, one hit fewer is expected: skill 3 of hero 20 drops from 9 to 8.
            // Hero 37 keeps the full count of skills 2 and 3, and Max keeps a skill that has no
            // hits at 0 instead of -1.
            Assert.Equal(hero == 37 && key != Key.X ? hits : Math.Max(hits - 1, 0), game.HitsOn(enemy, 7).Count);
            AssertStageIsClear();
            box.Enabled = true;
        }

        void AssertStageIsClear()
        {
            Assert.Equal((0, onStage), (SkillPool.Current!.SpawnedCount, TopLevelObjects()));
            Assert.True(body.IsIdle() && !CameraCtrl.Instance!.isFocus);
        }

        int TopLevelObjects() => body.Obj.Parent!.Children.Count;
    }

    [Theory]
    [InlineData(3, typeof(Hero00RutoCtrl))]
    [InlineData(12, typeof(Hero06Reveta))]
    [InlineData(19, typeof(Hero14Gokis))]
    [InlineData(39, typeof(Hero37Gokan))]
    [InlineData(53, typeof(Hero06Reveta))]
    public void A_hero_without_a_class_borrows_one(int hero, Type expected)
    {
        using var game = new TestGame();

        Assert.IsType(expected, HeroTemplatesV1.Find(hero)!.Prototype);
    }

    [Fact]
    public void Skill_2_is_paid_when_its_preparation_ends_and_fired_a_little_later()
    {
        using var game = Training(player: 6);

        game.Hold(Key.C);

        // Hero 6 pays its whole 100 Ki at 1.1 seconds, and the projectile shows 0.4 seconds later,
        // 1.5 seconds after the key.
        Assert.Equal(1.1f, game.Until(() => game.PlayerV1.ki == 0, 2), 0.001f);
        Assert.Equal(0.4f, game.Until(Projectiles.Any, 1), 0.001f);
    }

    /// <summary>
    /// Preparation ends at 1.1 seconds, so a hit after 1.0 cancels the skill, while one after 1.2
    /// comes too late to stop it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1.2f, true)]
    public void A_hit_stops_a_skill_only_during_its_preparation(float hitAfter, bool lands)
    {
        using var game = Training(player: 6);
        game.Press(Key.C);
        game.Wait(hitAfter);

        game.PlayerV1.Receive();
        game.Wait(2);

        Assert.Equal(lands, game.EnemyV1.HpLost > 0);
        Assert.False(CameraCtrl.Instance!.isFocus);
    }

    [Fact]
    public void The_great_rush_is_eight_blows_of_full_power_and_then_a_projectile()
    {
        using var game = Training(player: 20);
        var body = game.ArmPlayerV1();

        game.Hold(Key.V);

        // The 4.7 seconds close just before the projectile lands; the next 0.3 seconds hold its
        // single, stronger hit.
        Assert.Equal(Enumerable.Repeat(body.power, 8), game.HitsOn(game.EnemyV1, 4.7f));
        Assert.Empty(Projectiles);
        Assert.True(Assert.Single(game.HitsOn(game.EnemyV1, 0.3f)) > body.power);
        Assert.Single(Projectiles);
    }

    [Fact]
    public void A_combo_goes_on_against_the_body_that_a_transformation_brings()
    {
        using var game = Training(player: 20, enemy: 37);
        game.PlayerV1.ki = game.EnemyV1.ki = 200;
        game.EnemyV1.aiCtrl!.LaunchSkill3();
        game.Wait(1.3f);

        game.Press(Key.G);

        // HitsOn reads the side and not its body, so the count of five goes on across the change
        // of body.
        Assert.Equal(5, game.HitsOn(game.PlayerV1, 6).Count);
        Assert.Equal(20, game.PlayerV1.ctrl.id);
    }

    [Fact]
    public void A_shot_whose_author_has_been_replaced_still_ends()
    {
        using var game = Training(player: 20);
        game.Press(Key.X);
        game.Until(Projectiles.Any, 1);

        // Arming the player again replaces the body that fired while its shot is still in flight.
        game.ArmPlayerV1();

        game.Until(() => !Projectiles.Any(), 3);
    }
}
