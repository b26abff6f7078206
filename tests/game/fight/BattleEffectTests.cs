/*
 * Checks how long visual effects last and what they cost, in an EmptyRun without a fight. Effects
 * come from HeroEffects for a family and a tint, are played for a set time and are then inspected.
 * The last test draws the stage with all skill looks and measures the memory that this takes.
 */
using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.Content.Stage;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Physics;

namespace KiClash.Tests.Fight;

public sealed class BattleEffectTests
{
    [Fact]
    public void A_shockwave_hides_its_ring_after_half_a_second_and_keeps_it_small()
    {
        using var run = new EmptyRun();
        var wave = HeroEffects.Of(HeroFamily.Golem, Tint.White).Shockwave.Create();
        run.Wait(0.45f);
        Assert.True(wave.shockwaveTrans.IsActive && wave.dustEff.IsPlaying && wave.impactEff.IsPlaying);
        Assert.InRange(wave.shockwaveTrans.LocalScale.X, 15, 22);
        run.Wait(0.5f);
        // By 0.95 seconds the ring is hidden and its scale is back at 1, so the next use does not
        // begin with the grown ring of the last one.
        Assert.Equal((false, Vector2.One), (wave.shockwaveTrans.IsActive, wave.shockwaveTrans.LocalScale));
    }

    [Fact]
    public void A_thrown_object_comes_to_rest_at_its_marker()
    {
        using var run = new EmptyRun();
        var (stone, marker) = (SceneObject.Create("Stone"), SceneObject.Create("Marker"));
        stone.Add(new RigidBody { GravityScale = 1 });
        stone.Add(new Velocity { target = marker });
        // Gravity pulls on the stone throughout, so it has to be stopped at its target; otherwise
        // it would be far away after 12 seconds.
        run.Wait(12);
        // A fall of 440 units, give or take a step of the physics.
        Assert.InRange(Vector2.Distance(stone.Position, marker.Position), 0, 3);
    }

    [Theory]
    [InlineData(Impact.Spark, 0.3f)]
    [InlineData(Impact.Light, 0.5f)]
    [InlineData(Impact.Heavy, 0.8f)]
    [InlineData(Impact.Huge, 0.95f)]
    public void An_impact_is_over_by_the_time_it_goes_back_to_the_pool(Impact impact, float seconds)
    {
        using var run = new EmptyRun();
        // The bigger the impact, the longer it may play, from 0.3 seconds for a spark to 0.95 for
        // a huge one. An effect still playing then would be cut off.
        var effect = HeroEffects.Of(HeroFamily.Lion, Tint.White).Hit(SceneObject.Create("Body"), impact);
        effect.Play();
        run.Wait(seconds);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void The_stage_and_every_skill_look_play_and_draw_without_allocating()
    {
        using var run = new EmptyRun();
        var effects = HeroEffects.Of(HeroFamily.Knight, Tint.White);
        SceneObject.Create(
            "Scene",
            root =>
            {
                BattleStage.Build(root).SecondCamera.AddTarget(root);
                // The looks are taken from the enum itself, so a newly added one is tested without
                // a change here.
                foreach (var look in Enum.GetValues<SkillLook>())
                    effects.Dress(root.Child($"{look}"), look, new(4, 2));
            }
        );
        // One list is reused for all frames and made before the measuring, so that its creation is
        // not counted.
        var picture = new DrawList();
        long AllocatedInASecond()
        {
            // The counter covers the current thread, so work done on others does not disturb the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                run.Step();
                run.Engine.Draw(picture);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first second is a warm-up: whatever is created once, such as pooled objects or grown
        // buffers, is allocated here. The second one has to get by with no new memory.
        AllocatedInASecond();
        Assert.Equal(0, AllocatedInASecond());
    }
}
