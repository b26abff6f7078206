/*
 * Checks where particles are and how long an effect plays. Play puts an effect on a new object and
 * starts it, run.Wait moves time on, and Seen draws the scene and reads the positions back from
 * the quads. The waits end 0.05 s past a whole lifetime, clear of the moment at which particles
 * are born or die.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;

namespace KiClash.Tests.Platform;

public sealed class ParticleEffectTests : IDisposable
{
    /// <summary>
    /// No spread and no fading, so that paths can be calculated; tests copy it and change what they
    /// need.
    /// </summary>
    static readonly Emitter Dot = new(Sprite.Solid) { Spread = 0, FadeOut = 0 };

    readonly EmptyRun run = new();
    readonly DrawList picture = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_burst_flies_under_drag_and_gravity_and_ends_with_its_last_particle()
    {
        var effect = Play(new(Dot with { Count = 3, Speed = 8, Drag = 2, Gravity = new(0, -4), Life = 1 }));
        run.Wait(0.5f);
        Assert.Equal(3, Seen().Length);
        // Drag shortens the flight at speed 8 to 8 / 2 * (1 - e^(-2 * 0.5)) = 2.53. The fall of 4
        // * 0.5² / 2 = 0.5 is not slowed by it.
        AssertNear(new(4 * (1 - 1 / MathF.E), -0.5f), Seen()[0]);

        run.Wait(0.55f);
        Assert.False(effect.IsPlaying);
        Assert.Empty(Seen());
    }

    [Fact]
    public void A_stream_ignores_a_second_play_and_lives_out_its_particles_when_stopped()
    {
        var effect = Play(new(Dot with { Rate = 10, Life = 1 }));
        run.Wait(3.05f);
        effect.Play();
        // Ten a second, each living one second, leave ten in view. Half a second after the stop,
        // the older five are gone.
        Assert.Equal(10, Seen().Length);

        effect.Stop();
        run.Wait(0.5f);
        Assert.Equal(5, Seen().Length);
        run.Wait(0.55f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void World_particles_stay_behind_while_local_ones_follow_and_face_the_motion()
    {
        var effect = Play(
            new(Dot with { Space = Space.World, Life = 2 }, Dot with { Lasting = true, Offset = new(1, 0) })
            {
                FacesMotion = true,
            }
        );
        // Lets the world particle appear at the origin before the object moves away.
        run.Step();
        effect.Obj.MoveTo(new(-6, 0), 0.5f);
        run.Wait(1);
        AssertNear(Vector2.Zero, Seen()[0]);
        // Moving left turns the effect by 180 degrees, so the offset of 1 points left: -6 - 1 =
        // -7. The facing remains after the move has ended.
        AssertNear(new(-7, 0), Seen()[1]);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Only_an_unscaled_effect_plays_through_a_freeze_and_none_through_a_pause(
        bool unscaled,
        bool paused,
        bool held
    )
    {
        (GameTime.Scale, GameTime.Paused) = (0, paused);
        var effect = Play(new(Dot) { Unscaled = unscaled });
        run.Wait(1);
        // An effect whose time runs has ended within this second, so one that still plays was
        // held. The scale is 0 in all three cases.
        Assert.Equal(held, effect.IsPlaying);
    }

    [Fact]
    public void A_reused_effect_leaves_nothing_where_it_was_last_used()
    {
        var effect = Play(new(Dot with { Space = Space.World, Rate = 60 }) { PlayWhenEnabled = true });
        run.Wait(0.3f);
        effect.Obj.SetActive(false);
        effect.Obj.Position = new(9, 9);
        effect.Obj.SetActive(true);
        run.Step(3);
        Assert.NotEmpty(Seen());
        // Old particles, or new ones strung between the two places, would lie away from (9, 9).
        Assert.All(Seen(), position => AssertNear(new(9, 9), position));
    }

    static ParticleEffect Play(ParticleEffect effect)
    {
        SceneObject.Create("Effect").Add(effect).Play();
        return effect;
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.01f);

    Vector2[] Seen()
    {
        // With no camera transform, the translation of a quad is its world position.
        Viewport.WorldToScreen = Matrix3x2.Identity;
        run.Engine.Draw(picture);
        return [.. picture.Quads.ToArray().Select(quad => quad.ToScreen.Translation)];
    }
}
