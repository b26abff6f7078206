/*
 * Builds the looks of skill objects out of emitters. Dress picks a list by SkillLook, sized by the
 * hit box, and adds one ParticleEffect to the object that plays when the object is enabled. Shot,
 * Orb, Wave, Nova and Trail only return emitters, so Dress can combine them freely; Beam also adds
 * components and a child to the object. Sprites come from the element's art or, tinted, from
 * Glints. Emitters in world space stay behind as the object flies on, and the others travel with
 * it.
 */
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;
using static KiClash.Content.Effects.Sparks;

namespace KiClash.Content.Effects;

/// <summary>What a skill object looks like. Those that fly point the way they move, however their object is turned.</summary>
public enum SkillLook
{
    Shot,
    Orb,
    /// <summary>
    /// An orb five per cent larger, in a wheel that turns against the crest at a third of its
    /// speed.
    /// </summary>
    GreatOrb,

    /// <summary>A crescent that flies with its edge first.</summary>
    Wave,
    Disc,
    /// <summary>
    /// Drawn with a length of at least 1.4 times its width: a hit box of 1 by 1 gets the shape 1.4
    /// by 1, while one of 3 by 1 keeps its 3.
    /// </summary>
    Drill,

    /// <summary>A ring of energy around the origin, which grows with its object's scale.</summary>
    Nova,

    /// <summary>Runs from the origin along x. Its length and width follow its object's scale.</summary>
    Beam,
}

public sealed partial class HeroEffects
{
    /// <summary>Gives a skill's object its look, which plays whenever the object is active.</summary>
    /// <param name="size">The hit box in the object's own units: around the origin, or for a beam from it along x.</param>
    /// <param name="seconds">How long the object stays out, for a beam or a nova to die away in time.</param>
    /// <returns>The particle effect on the object itself.</returns>
    public ParticleEffect Dress(SceneObject obj, SkillLook look, Vector2 size, float seconds = float.PositiveInfinity)
    {
        // Most looks are scaled by the height of the hit box alone. Its length counts only for the
        // drill and the beam.
        var width = size.Y;
        Emitter[] emitters = look switch
        {
            SkillLook.Shot => Shot(width),
            SkillLook.Orb => [.. Trail(width), .. Orb(width)],
            SkillLook.GreatOrb =>
            [
                .. Trail(width),
                Steady(Tint.White, width * 1.7f, art.Wheel) with
                {
                    Spin = -element.Spin / 3,
                    Behind = true,
                },
                .. Orb(width * 1.05f),
                Rays(Tint.White, 0, width * 0.9f, 0.2f) with
                {
                    Rate = 40,
                    Radius = width * 0.35f,
                },
            ],
            SkillLook.Wave => Wave(width),
            SkillLook.Disc =>
            [
                .. Trail(width * 0.7f),
                Steady(Tint.White, width * 1.3f, art.Wheel) with
                {
                    Spin = -1100,
                },
                Steady(Tint.White, width * 0.75f, art.Crest) with
                {
                    Spin = -700,
                },
                Steady(Tint.White, width * 1.4f, Glints.Arc) with
                {
                    Spin = -1500,
                },
            ],
            SkillLook.Drill =>
            [
                .. Trail(width * 0.8f),
                Steady(Tint.White, 1.1f, art.Drill) with
                {
                    Shape = new(MathF.Max(size.X, width * 1.4f), width),
                    FrameRate = 30,
                },
                Ring(element.Light, width * 1.7f, 0.3f) with
                {
                    Space = Space.World,
                    Rate = 14,
                    Shape = new(0.3f, 1),
                },
            ],
            SkillLook.Nova => Nova(width, MathF.Min(seconds, 1.2f)),
            _ => Beam(obj, size, seconds),
        };
        // Beams and novas keep the angle of their object, as they stand in place and have no
        // motion to face.
        var flies = look is not (SkillLook.Beam or SkillLook.Nova);
        return obj.Add(new ParticleEffect(emitters) { PlayWhenEnabled = true, FacesMotion = flies });
    }

    /// <summary>The burst at the tip of a beam of this length when it has overcome another.</summary>
    public ParticleEffect ClashWon(SceneObject beam, float length)
    {
        // The burst is made on the beam and then moved along the beam's x axis, so the length has
        // to be in the beam's own units.
        var effect = On(beam, "Clash won", Burst(Impact.Heavy));
        effect.Obj.LocalPosition = new(length, 0);
        return effect;
    }

    /// <summary>
    /// Mote, tails and glow travel with the shot, while the shed motes and the rings are left in
    /// the world and mark its path. Motes of an element that tumbles spin; the others keep pointing
    /// ahead.
    /// </summary>
    Emitter[] Shot(float width) =>
        [
            Steady(aura.Faded(0.7f), width * 2.8f, Glints.Glow),
            Steady(element.Body, width * 1.15f, Glints.Tail) with
            {
                Pulse = 0.08f,
                Shape = new(1.3f, 1),
            },
            Steady(Tint.White, width * 0.6f, Glints.Tail) with
            {
                Shape = new(1.6f, 1),
            },
            Shed(22, width * 0.4f) with
            {
                Size = new(0.35f, 0.6f),
            },
            Steady(Tint.White, width * 2, art.Mote) with
            {
                Spin = element.Tumbles ? -900 : 0,
                Pulse = 0.06f,
            },
            Ring(element.Light, width * 2.6f, 0.18f) with
            {
                Space = Space.World,
                Shape = new(0.45f, 1),
            },
        ];

    /// <summary>
    /// The heart has to fit inside the crest's ball. For a width of 1 the ball is 0.52 of 1.55,
    /// about 0.81 across, and the heart's disc is 0.84 of 0.74, about 0.62, which leaves a light
    /// rim around it.
    /// </summary>
    Emitter[] Orb(float width) =>
        [
            Steady(Tint.White, width * 1.55f, art.Crest) with
            {
                Spin = element.Spin,
                Pulse = 0.04f,
            },
            Steady(Tint.White, width * 0.74f, art.Heart) with
            {
                Spin = 600,
                Pulse = 0.05f,
            },
        ];

    Emitter[] Wave(float height)
    {
        // The factor of 1.1 makes up for the empty border in the art: the blade takes up about
        // 0.88 of its sprite, so it is drawn at about 0.97 of the height of the hit box.
        var blade = Steady(Tint.White, height * 1.1f, art.Wave) with { Shape = new(0.8f, 1), Pulse = 0.02f };
        return
        [
            Steady(aura.Faded(0.6f), height * 1.7f, Glints.Glow) with
            {
                Behind = true,
            },
            Pop(element.Body.Faded(0.7f), height, 0.2f, Glints.Arc) with
            {
                Space = Space.World,
                Rate = 28,
                Angle = 0,
                Shape = new(0.7f, 1),
                StartSize = 1,
                EndSize = 0.55f,
                FadeOut = 1,
            },
            Shed(30, height * 0.45f),
            blade,
        ];
    }

    Emitter[] Nova(float width, float seconds)
    {
        // The wheel is a copy of this emitter and keeps its duration, start size and fade, so
        // bubble and teeth grow and vanish as one. Their sizes differ because their art does: the
        // bubble's rim is 0.96 of its sprite and the wheel's ring 0.76, which puts them at about
        // 0.82 and 0.84 of the width.
        var shell = Steady(element.Body, width * 0.85f, Glints.Bubble).For(seconds) with
        {
            Behind = true,
            StartSize = 0.85f,
            FadeOut = 0.45f,
        };
        return
        [
            shell,
            shell with
            {
                Sprites = [art.Wheel],
                Tint = Tint.White,
                Size = width * 1.1f,
                Spin = 70,
            },
            Smoke(element.Smoke, 10, 10, seconds),
            Pop(Tint.White, 11, 0.4f, art.Crest) with
            {
                Behind = true,
            },
            Rays(element.Light, 20, 13, 0.5f),
            Motes(26, 12, seconds),
        ];
    }

    /// <summary>
    /// Shared by the orbs, the disc and the drill. The smoke has a count of 0 and a rate of 40, so
    /// it has no opening burst and streams for as long as the object flies.
    /// </summary>
    Emitter[] Trail(float width) =>
        [
            Steady(aura.Faded(0.7f), width * 2.4f, Glints.Glow) with
            {
                Behind = true,
            },
            Smoke(element.Light, 0, width * 1.6f, 0.35f) with
            {
                Space = Space.World,
                Rate = 40,
                Speed = new(0.5f, 2.5f),
                Scatter = new(0, width * 0.2f),
                EndTint = element.Body,
            },
            Steady(element.Body, width, Glints.Tail) with
            {
                Behind = true,
                Shape = new(0.8f, 1),
                Pulse = 0.05f,
            },
            Steady(element.Light, width * 0.6f, Glints.Tail) with
            {
                Behind = true,
            },
            Shed(30, width * 0.5f),
            Ring(element.Light, width * 2.4f, 0.25f) with
            {
                Space = Space.World,
                Shape = new(0.4f, 1),
            },
        ];

    /// <summary>Motes dropped along the way, up to <paramref name="spread"/> to either side.</summary>
    Emitter Shed(float rate, float spread) =>
        Motes(0, 1.5f, 0.45f) with
        {
            Space = Space.World,
            Rate = rate,
            Scatter = new(0, spread),
            Direction = 180,
            Spread = 140,
            Gravity = new(0, element.Lift / 3),
        };

    Emitter[] Beam(SceneObject obj, Vector2 size, float seconds)
    {
        var width = size.Y;
        // Spraying stops 0.2 s early so that the last rays can die away with the beam: one of 0.6
        // s sprays for 0.4 s. With the default of infinity it goes on without end.
        var spray = seconds - 0.2f;
        // One BeamReach is shared by the view and the tip. It is made first because BeamView takes
        // it in its constructor, and it gets its Tip further down.
        var reach = obj.Add(new BeamReach(size.X));
        obj.Add(new BeamView(art, element, reach, width, seconds));
        var splash = new ParticleEffect(
            Rays(element.Light, 0, width * 2.2f, 0.22f) with
            {
                Rate = 45,
                Duration = spray,
            },
            Motes(0, width * 2, 0.4f) with
            {
                Rate = 20,
                Duration = spray,
            }
        )
        {
            PlayWhenEnabled = true,
        };
        // The splash is an effect of its own on a child object, so that it can be at the far end
        // while the emitters returned below play at the origin.
        reach.Tip = obj.Child("Beam tip");
        reach.Tip.Add(splash);
        return
        [
            Ring(element.Light, width * 2.8f, 0.25f) with
            {
                Behind = true,
            },
            Rays(Tint.White, 0, width * 1.5f, 0.18f) with
            {
                Rate = 30,
                Duration = spray,
            },
        ];
    }
}
