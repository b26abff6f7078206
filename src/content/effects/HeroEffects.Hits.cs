using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;
using static KiClash.Content.Effects.Sparks;

namespace KiClash.Content.Effects;

/// <summary>The strength of an impact. Each is over by the time given, which is when it may go back to the pool.</summary>
public enum Impact
{
    /// <summary>A punch or a kick: 0.3 s.</summary>
    Spark,

    /// <summary>A shot, or one blow of a rush: 0.5 s.</summary>
    Light,

    /// <summary>A second skill, a finishing blow, two beams bursting: 0.8 s.</summary>
    Heavy,

    /// <summary>A third skill: 0.95 s.</summary>
    Huge,
}

public sealed partial class HeroEffects
{
    /// <summary>From the middle of a body, where an impact is put, to where fists land.</summary>
    static readonly Vector2 Chest = new(0, 0.5f);

    public Template<ParticleEffect> HitSpark => field ??= Pooled(Impact.Spark);
    public Template<ParticleEffect> HitSkill1 => field ??= Pooled(Impact.Light);
    public Template<ParticleEffect> HitSkill2 => field ??= Pooled(Impact.Heavy);
    public Template<ParticleEffect> HitSkill3 => field ??= Pooled(Impact.Huge);

    /// <summary>Launches itself when it is spawned, and is over within 0.8 s.</summary>
    public Template<ShockwaveEff> Shockwave => field ??= new($"{element.Name} shockwave", BuildShockwave);

    /// <summary>An impact that belongs to the body: move it to the victim and play it. It stays where it was played.</summary>
    public ParticleEffect Hit(SceneObject body, Impact impact) => On(body, $"{impact} hit", LeftBehind(Burst(impact)));

    Template<ParticleEffect> Pooled(Impact impact)
    {
        var emitters = Burst(impact);
        return new($"{element.Name} {impact} hit", obj => obj.Add(new ParticleEffect(emitters)));
    }

    Emitter[] Burst(Impact impact) =>
        impact switch
        {
            // The burst is behind the figures: in front it would hide both the blow and the flinch.
            Impact.Spark => At(
                Chest,
                Star(6.4f, 0.17f) with
                {
                    Behind = true,
                },
                Rays(element.Light, 7, 4.6f, 0.24f) with
                {
                    Behind = true,
                },
                Motes(4, 3.4f, 0.29f),
                Pop(Tint.White, 1.7f, 0.1f, Glints.Blasts)
            ),
            Impact.Light =>
            [
                Smoke(element.Smoke, 5, 4.2f, 0.4f),
                Pop(Tint.White, 6.4f, 0.3f, art.Wheel) with
                {
                    Behind = true,
                },
                Rays(element.Light, 10, 4.8f, 0.3f),
                Motes(7, 4, 0.48f),
                Star(3.2f, 0.13f),
            ],
            Impact.Heavy => Explosion(8.5f, 0.78f),
            _ =>
            [
                .. Explosion(11.5f, 0.94f),
                .. After(
                    0.1f,
                    Ring(aura.Lighter(0.5f), 24, 0.55f) with
                    {
                        Shape = new(1, 0.25f),
                        Angle = new(-20, 20),
                    }
                ),
                Pop(Tint.White, 26, 0.25f, Glints.Twinkle) with
                {
                    Behind = true,
                    Angle = 0,
                    Shape = new(1, 0.3f),
                },
            ],
        };

    Emitter Star(float size, float life) => Pop(Tint.White, size, life, art.Stars);

    // Only the first flash and the small pieces are in front, so that the victim is seen flying out of it.
    Emitter[] Explosion(float size, float life) =>
        [
            Smoke(element.Smoke, 12, size * 1.05f, life),
            Smoke(element.Light, 7, size * 0.8f, life * 0.8f) with
            {
                EndTint = element.Body,
            },
            Pop(Tint.White, size * 1.25f, life * 0.45f, art.Crest) with
            {
                Behind = true,
                Spin = element.Spin / 8,
            },
            Rays(element.Body, 12, size * 0.95f, life * 0.55f),
            Rays(Tint.White, 10, size * 0.8f, life * 0.45f),
            Motes((int)(size * 1.3f), size * 0.75f, life),
            Star(size * 0.6f, 0.13f),
        ];

    ShockwaveEff BuildShockwave(SceneObject obj)
    {
        var ring = obj.Child("Ring");
        ring.SetActive(false);
        ring.Add(
            new ParticleEffect(Steady(element.Light, 1, Glints.Ring).For(0.5f) with { FadeOut = 0.7f })
            {
                PlayWhenEnabled = true,
            }
        );
        return obj.Add(
            new ShockwaveEff
            {
                shockwaveTrans = ring,
                dustEff = On(obj, "Dust", Smoke(element.Smoke, 14, 8, 0.8f) with { Squash = new(2, 0.4f) }),
                impactEff = On(obj, "Impact", Burst(Impact.Light)),
                LaunchWhenEnabled = true,
            }
        );
    }
}
