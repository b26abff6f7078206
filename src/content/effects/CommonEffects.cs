/*
 * Assembles the battle's shared particle effects from the emitter recipes in Sparks, adjusting
 * each with a record copy and attaching the result through On. Transformation is a timed sequence,
 * with each part placed relative to the moment of the swap. ClashFlare layers steady emitters with
 * no set end, and two of its blasts spin opposite ways so that the glare keeps flickering. Wind
 * and Transformation run on unscaled time, and ClashFlare leaves that setting alone.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;
using static KiClash.Content.Effects.Sparks;

namespace KiClash.Content.Effects;

/// <summary>The effects that belong to the battle rather than to a hero. Each adds a child object.</summary>
public static class CommonEffects
{
    /// <summary>
    /// These three warm tones tie the transformation and the clash flare together. Changing one
    /// recolours both.
    /// </summary>
    static readonly Tint Gold = Tint.Hex(0xffc21f);
    static readonly Tint Amber = Tint.Hex(0xff8a14);
    static readonly Tint Cream = Tint.Hex(0xfff6c8);

    /// <summary>
    /// A pillar of light that builds up, whites the figure out as its body is swapped, and bursts. It plays on through
    /// a time freeze.
    /// </summary>
    public static ParticleEffect Transformation(SceneObject parent, float swapAfter = 2)
    {
        // Outlasts the swap by 0.15, so the light still stands while the burst opens. It is kept
        // in a variable because the list uses it twice: as it is, and as a cream copy 3 wide
        // inside the gold one of 7.
        var pillar = Steady(Gold.Faded(0.75f), 1, Glints.Shaft).For(swapAfter + 0.15f) with
        {
            Space = Space.Upright,
            Behind = true,
            Angle = 90,
            Shape = new(240, 7),
            StartSize = 0.15f,
            Growth = Ease.Out,
            Pulse = 0.04f,
        };
        // With the default swapAfter of 2, rings and intake stop at 1.8, the white flash starts at
        // 1.7, the blaze ends at 2 and the burst goes off at 2. The flash has to start before the
        // swap, or the change of body would be seen. Nothing here swaps the body: the caller does
        // that, and must use the same delay. A swapAfter of 0.3 or less would leave the flash no
        // time to lead in.
        var effect = On(
            parent,
            "Transformation",
            [
                pillar,
                pillar with
                {
                    Tint = Cream,
                    Shape = new(240, 3),
                },
                Ring(Cream, 12, 0.5f) with
                {
                    Behind = true,
                    Rate = 5,
                    Duration = swapAfter - 0.2f,
                    Offset = new(0, -2.2f),
                    Gravity = new(0, 30),
                    Shape = new(1, 0.2f),
                },
                .. Blaze(Gold).Select(emitter => emitter.For(swapAfter)),
                Intake(Cream, 7, swapAfter - 0.2f),
                .. After(
                    swapAfter - 0.3f,
                    Pop(Tint.White, 12, 0.45f, Glints.Glow) with
                    {
                        Count = 2,
                        Angle = 0,
                        Shape = new(0.75f, 1),
                        Offset = new(0, 0.6f),
                        Growth = Ease.Out,
                        FadeIn = 0.55f,
                    }
                ),
                .. After(
                    swapAfter,
                    Pop(Amber, 15, 0.4f, Glints.Blasts) with
                    {
                        Behind = true,
                    },
                    Pop(Cream, 11, 0.4f, Glints.Blasts) with
                    {
                        Behind = true,
                    },
                    Ring(Tint.White, 26, 0.5f) with
                    {
                        Shape = new(1, 0.25f),
                    },
                    Rays(Gold, 22, 10, 0.6f) with
                    {
                        Radius = 4,
                        Shape = new(1, 0.3f),
                    },
                    Rays(Cream, 18, 7, 0.95f) with
                    {
                        Sprites = [Glints.Twinkle],
                        Aligned = false,
                        Size = new(0.7f, 1.6f),
                        Shape = Vector2.One,
                    }
                ),
            ]
        );
        // Set on the effect as a whole, so build-up, flash and burst keep in step with each other
        // when game time is frozen. A caller that times the swap needs a clock that also runs on.
        effect.Unscaled = true;
        return effect;
    }

    /// <summary>The glare where two beams meet. Plays until stopped.</summary>
    public static ParticleEffect ClashFlare(SceneObject parent) =>
        On(
            parent,
            "Clash flare",
            Ring(Cream, 11, 0.4f) with
            {
                Space = Space.Local,
                Rate = 5,
                Shape = new(0.4f, 1),
            },
            Rays(Gold, 0, 7, 0.3f) with
            {
                Space = Space.Local,
                Rate = 70,
                Squash = new(0.6f, 1),
            },
            Steady(Amber, 6.5f, Glints.Blasts) with
            {
                FrameRate = 20,
                Spin = 900,
                Pulse = 0.1f,
            },
            Steady(Gold, 5.5f, Glints.Glow),
            Steady(Tint.White, 4.4f, Glints.Blasts) with
            {
                FrameRate = 24,
                Spin = -700,
                Pulse = 0.1f,
            },
            Steady(Tint.White, 11, Glints.Twinkle) with
            {
                Shape = new(0.35f, 1),
                Pulse = 0.15f,
            }
        );

    /// <summary>Speed lines closing in on the middle of a close-up. Its parent is the camera.</summary>
    public static ParticleEffect Wind(SceneObject camera)
    {
        // Takes the intake recipe and makes it dense and fast. The negative speeds pull the
        // streaks inwards, and the squash spreads them over an oval wider than it is high. A shape
        // of 1 by 0.16 turns each piece into a thin line.
        var effect = On(
            camera,
            "Wind",
            Intake(Tint.White.Faded(0.75f), 11, 0.8f) with
            {
                Rate = 130,
                Speed = new(-26, -16),
                Squash = new(1.15f, 0.75f),
                Size = new(4, 8),
                Shape = new(1, 0.16f),
                EndSize = 0.7f,
                FadeOut = 0.5f,
            }
        );
        (effect.Order, effect.Unscaled) = (DrawOrder.Foreground, true);
        // By now the effect is in the foreground order, so the lines pass over the scene, and it
        // ignores slowed time.
        return effect;
    }
}
