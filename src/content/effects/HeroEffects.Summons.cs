/*
 * Builds effects for skills that strike the victim or the body directly. Eruption and Skyfall are
 * templates, made on first use and then kept; Channel and Cone build a new effect on the body at
 * each call. Timing holds the parts together: in an eruption the middle spike comes first and the
 * outermost 0.1 s later, and with a life of 0.66 s these end at 0.76 s, inside the promised 0.8 s.
 * Channel likewise stops its intake and the short-lived part of the blaze early, so that they fade
 * out by its end.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;
using static KiClash.Content.Effects.Sparks;

namespace KiClash.Content.Effects;

// The looks of skills that put no object on the stage.
public sealed partial class HeroEffects
{
    /// <summary>Spikes that shoot up through the victim. Over within 0.8 s.</summary>
    public Template<ParticleEffect> Eruption =>
        field ??= new(
            $"{element.Name} eruption",
            obj =>
                obj.Add(
                    new ParticleEffect([
                        .. Burst(Impact.Light),
                        .. At(new(0, -2.2f), Smoke(element.Smoke, 14, 8, 0.75f) with { Squash = new(1.6f, 0.3f) }),
                        Spike(lean: 48, length: 6, delay: 0.1f),
                        Spike(lean: -48, length: 6, delay: 0.1f),
                        Spike(lean: 24, length: 8.5f, delay: 0.05f),
                        Spike(lean: -24, length: 8.5f, delay: 0.05f),
                        Spike(lean: 0, length: 11.5f, delay: 0),
                        .. After(0.2f, Ring(element.Light, 15, 0.4f), Motes(22, 9, 0.58f)),
                    ])
                )
        );

    /// <summary>A pillar that falls on the victim from the sky. Over within 0.8 s.</summary>
    public Template<ParticleEffect> Skyfall =>
        field ??= new(
            $"{element.Name} skyfall",
            obj =>
            {
                // Used both as the pillar's starting height and as the beam's length, so that the
                // beam ends exactly at the effect's origin, where the victim is.
                const float Height = 36;
                // A beam runs along its object's x axis, and the turn of -90 degrees points that
                // axis straight down.
                var pillar = obj.Child("Pillar");
                (pillar.LocalPosition, pillar.LocalAngle) = (new(0, Height), -90);
                // Puts a second effect on the child, which starts by itself when the child is
                // enabled. With 0.6 s for the beam, its sprays end after 0.4 s.
                Dress(pillar, SkillLook.Beam, new(Height, 3.6f), seconds: 0.6f);
                // Lasts 0.78 s, so the blast is still in the air when the pillar has gone.
                return obj.Add(new ParticleEffect(Explosion(12, 0.78f)));
            }
        );

    /// <summary>Power that gathers in the whole body. It ends by itself after so many seconds.</summary>
    public ParticleEffect Channel(SceneObject body, float seconds) =>
        On(
            body,
            "Channel",
            [
                Steady(Tint.White, 9, art.Wheel).For(seconds) with
                {
                    Behind = true,
                    Spin = 110,
                },
                Intake(element.Light, 6.5f, seconds - 0.2f) with
                {
                    Behind = true,
                },
                .. Blaze(aura).Select(emitter => emitter.For(emitter.Lasting ? seconds : seconds - 0.3f)),
            ]
        );

    /// <summary>A short, wide blast along the effect's y axis.</summary>
    public ParticleEffect Cone(SceneObject body)
    {
        const float Seconds = 0.5f;
        // Kept in a variable because it is used twice: as it is, and as a white copy with a spread
        // of 30 instead of 50, which gives the cone a brighter middle. In half a second the rates
        // of 130 and 70 make about 65 and 35 rays. Local space keeps them with the body if it
        // moves.
        var spray = Rays(element.Body, 0, 13, 0.3f) with
        {
            Space = Space.Local,
            Behind = true,
            Rate = 130,
            Duration = Seconds,
            Direction = 90,
            Spread = 50,
        };
        // The crest, both sprays and the crescents share the same duration, so they stop together;
        // at a rate of 12 that makes about six crescents.
        return On(
            body,
            "Cone",
            Steady(Tint.White, 5.5f, art.Crest).For(Seconds) with
            {
                Behind = true,
                Spin = element.Spin,
            },
            spray,
            spray with
            {
                Tint = Tint.White,
                Rate = 70,
                Spread = 30,
            },
            new Emitter(art.Wave)
            {
                Behind = true,
                Rate = 12,
                Duration = Seconds,
                Direction = 90,
                Spread = 0,
                Speed = 34,
                Aligned = true,
                Size = 11,
                StartSize = 0.3f,
                Shape = new(0.6f, 1),
                Life = 0.36f,
            }
        );
    }

    /// <param name="lean">Degrees from upright.</param>
    Emitter Spike(float lean, float length, float delay) =>
        new(art.Drill[0])
        {
            Behind = true,
            Delay = delay,
            Offset = new(0, -2.6f),
            Direction = 90 + lean,
            Spread = 0,
            Aligned = true,
            Speed = length * 9,
            Drag = 20,
            Size = length,
            Shape = new(1, 0.36f),
            StartSize = 0.1f,
            Growth = Ease.Snap,
            Life = 0.66f,
            FadeOut = 0.25f,
        };
}
