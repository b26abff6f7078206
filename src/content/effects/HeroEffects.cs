/*
 * Builds the particle effects worn on a hero's body from the hero's family and aura colour. Of
 * hands out one shared instance for each such pair; its constructor brightens the colour, then
 * uses it to choose the element and that element's art. The effect methods take emitters from
 * Sparks, change copies of them, and hang them on a new child object through On. An instance keeps
 * only its colour, element and art, so it can serve many bodies at once, while the objects it
 * makes hang on the body passed in.
 */
using System.Collections.Concurrent;
using KiClash.Content.Heroes;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;
using static KiClash.Content.Effects.Sparks;

namespace KiClash.Content.Effects;

/// <summary>
/// Every effect of one hero, in the shapes of the family's element and the colour of the hero's aura. This file has
/// those that sit on the body: each adds a child object, and waits to be played.
/// </summary>
public sealed partial class HeroEffects
{
    /// <summary>
    /// Keyed by the colour as it is worn, before Vivid changes it, so a lookup needs no colour
    /// work.
    /// </summary>
    static readonly ConcurrentDictionary<(HeroFamily, Tint), HeroEffects> Catalogue = [];
    /// <summary>
    /// Heroes whose elements compare equal get the same art, whatever their auras.
    /// </summary>
    static readonly ConcurrentDictionary<Element, ElementArt> ArtOfElement = [];

    readonly Element element;
    readonly ElementArt art;
    /// <summary>
    /// Already brightened by Vivid, so it can differ from the colour in the catalogue's key.
    /// </summary>
    readonly Tint aura;

    HeroEffects(HeroFamily family, Tint aura)
    {
        // Must come before the element is chosen: Element.Of is given the brightened field, not
        // the parameter that shares its name.
        this.aura = Vivid(aura);
        element = Element.Of(family, this.aura);
        // Two threads asking at once may both run the function, but GetOrAdd keeps and returns a
        // single result, so the art stays shared.
        art = ArtOfElement.GetOrAdd(element, static element => new(element));
    }

    /// <summary>
    /// The same pair gives back the same instance, which is why HeroRow.Effects can call this on
    /// every read. The function takes all it needs from the key and captures nothing.
    /// </summary>
    public static HeroEffects Of(HeroFamily family, Tint aura) =>
        Catalogue.GetOrAdd((family, aura), static key => new(key.Item1, key.Item2));

    /// <summary>The flames of Ki charging. Plays until stopped.</summary>
    public ParticleEffect Aura(SceneObject body) =>
        On(
            body,
            "Aura",
            [
                Ring(aura.Lighter(0.5f), 10, 0.45f) with
                {
                    Behind = true,
                    Rate = 2.5f,
                    Offset = new(0, -2.2f),
                    Shape = new(1, 0.22f),
                },
                .. Blaze(aura),
                RisingMotes(9),
            ]
        );

    /// <summary>The lasting glow of a transformed form. Plays until stopped, also in the freeze that it appears in.</summary>
    public ParticleEffect FormGlow(SceneObject body)
    {
        // A calmer version of the fire in Blaze: 0.8 wide against 1, and 14 frames a second
        // against 24. The edge layer below is a copy at 0.78, so change the two sizes together or
        // the edge no longer fits its fire.
        var fire = Steady(aura.Faded(0.7f), 0.8f, Glints.Blaze) with
        {
            Space = Space.Upright,
            Behind = true,
            FrameRate = 14,
            Offset = new(0, -0.2f),
        };
        // The motes are moved to world space, so those already shed stay behind when the body
        // moves on.
        var glow = On(
            body,
            "Form glow",
            fire,
            fire with
            {
                Sprites = Glints.BlazeEdge,
                Tint = aura.Lighter(0.6f),
                Size = 0.78f,
            },
            RisingMotes(4) with
            {
                Space = Space.World,
            }
        );
        glow.Unscaled = true;
        return glow;
    }

    /// <summary>A hidden holder whose child is the effect. It points along x: turn the holder to aim it.</summary>
    public SceneObject Dash(SceneObject body)
    {
        // The holder is returned rather than the effect, because turning the parent turns the
        // child that carries the lines.
        var holder = body.Child("Dash");
        holder.SetActive(false);
        // Used for two layers: a dense tinted one behind the body, and a thinner one at 40 a
        // second that keeps its own tint. Direction 180 sends the streaks backwards along x; 24 to
        // 44 units a second for 0.16 seconds takes them about 4 to 7 units.
        var lines = new Emitter(Glints.Streak)
        {
            Rate = 110,
            Scatter = new(1.5f, 2.1f),
            Direction = 180,
            Spread = 0,
            Speed = new(24, 44),
            Size = new(2.5f, 5.5f),
            Shape = new(1, 0.3f),
            Life = 0.16f,
        };
        // Only the ring is put in world space here, so it marks where the dash began instead of
        // travelling with the body.
        On(
            holder,
            "Speed lines",
            Steady(aura.Faded(0.8f), 4.2f, Glints.Tail) with
            {
                Behind = true,
                Shape = new(0.8f, 1),
                Life = 0.05f,
            },
            lines with
            {
                Behind = true,
                Tint = aura.Lighter(0.6f),
            },
            lines with
            {
                Rate = 40,
            },
            Steady(aura.Lighter(0.8f), 5, Glints.Arc) with
            {
                Shape = new(0.8f, 1),
                Offset = new(0.5f, 0),
                Pulse = 0.04f,
            },
            Ring(Tint.White, 7, 0.25f) with
            {
                Space = Space.World,
                Shape = new(0.35f, 1),
            }
        );
        return holder;
    }

    /// <summary>A hidden object that shows a bubble around the body while it is active.</summary>
    public SceneObject Shield(SceneObject body)
    {
        var bubble = Steady(aura.Lighter(0.25f), 6.2f, Glints.Bubble) with { Pulse = 0.008f };
        // This arc and its copy turn against each other, at 300 and -200. Both are narrower than
        // the bubble, 6.1 and 5.5 against 6.2, so they stay within its rim.
        var gleam = Steady(Tint.White, 6.1f, Glints.Arc) with { Spin = 300 };
        var effect = On(
            body,
            "Shield",
            bubble,
            gleam,
            gleam with
            {
                Size = 5.5f,
                Spin = -200,
                Tint = aura.Lighter(0.6f),
            }
        );
        effect.Obj.SetActive(false);
        // Makes the object's active state the only switch: showing it also starts the effect, so
        // the owner has no play call to make.
        effect.PlayWhenEnabled = true;
        return effect.Obj;
    }

    /// <summary>Energy gathering in the hands. It ends by itself after so many seconds.</summary>
    public ParticleEffect Skill2Charge(SceneObject body, float seconds) =>
        On(body, "Skill 2 charge", Gathering(3.2f, seconds));

    /// <summary>
    /// Adds a turning wheel and closing rings to the gathering energy. The rings shrink from full
    /// size to a tenth, so they seem to be drawn in. They stop being born 0.3 seconds early because
    /// each lives 0.35: for 1.6 seconds the last starts by 1.3 and is gone by about 1.65. The time
    /// given must therefore be longer than 0.3.
    /// </summary>
    public ParticleEffect Skill3Charge(SceneObject body, float seconds) =>
        On(
            body,
            "Skill 3 charge",
            [
                Steady(Tint.White, 7.5f, art.Wheel).For(seconds) with
                {
                    Behind = true,
                    Spin = 110,
                },
                Ring(aura.Lighter(0.4f), 8, 0.35f) with
                {
                    Behind = true,
                    Rate = 4,
                    Duration = seconds - 0.3f,
                    StartSize = 1,
                    EndSize = 0.1f,
                    Growth = Ease.In,
                    FadeIn = 0.5f,
                    FadeOut = 0.1f,
                },
                .. Gathering(4, seconds),
            ]
        );

    /// <summary>Left hanging where a hero disappears or reappears.</summary>
    public ParticleEffect Vanish(SceneObject body) =>
        On(
            body,
            "Vanish",
            LeftBehind(
                Smoke(element.Smoke, 9, 5.5f, 0.5f),
                Flash(aura, 7, 0.3f),
                Pop(Tint.White, 10, 0.22f, Glints.Twinkle) with
                {
                    Angle = 0,
                    Shape = new(0.45f, 1),
                },
                Rays(aura.Lighter(0.7f), 14, 3, 0.3f) with
                {
                    Scatter = new(0.5f, 2.2f),
                    Squash = new(1.3f, 0),
                },
                Motes(7, 3.5f, 0.5f)
            )
        );

    /// <summary>The flare around a hero who lets a skill loose.</summary>
    public ParticleEffect LaunchFlash(SceneObject body) =>
        On(
            body,
            "Launch flash",
            Pop(Tint.White, 11, 0.45f, art.Wheel) with
            {
                Behind = true,
                Spin = 160,
            },
            Ring(aura.Lighter(0.6f), 11, 0.35f),
            Rays(element.Light, 16, 7, 0.4f) with
            {
                Behind = true,
            },
            Motes(12, 6.5f, 0.6f)
        );

    /// <summary>Brighter and purer than the colour as it is worn, or it would look like paint rather than light.</summary>
    static Tint Vivid(Tint tint)
    {
        // Takes away 60% of the weakest channel rather than all of it, so a pale colour stays
        // somewhat pale.
        var grey = 0.6f * MathF.Min(tint.R, MathF.Min(tint.G, tint.B));
        // The floor of 0.01 matters only close to black, where plain black would otherwise divide
        // zero by zero.
        var range = MathF.Max(0.01f, MathF.Max(tint.R, MathF.Max(tint.G, tint.B)) - grey);
        // Stretches the strongest channel to 1, unless the floor applied. For example (0.8, 0.4,
        // 0.2) has a grey of 0.12 and a range of 0.68, and becomes about (1, 0.41, 0.12).
        return new((tint.R - grey) / range, (tint.G - grey) / range, (tint.B - grey) / range);
    }

    /// <summary>
    /// The core of both charges, at size 3.2 for skill 2 and 4 for skill 3. The intakes end before
    /// the rest because their streaks live 0.26 seconds: for 1.1 seconds the first stops at 0.9,
    /// and its last streak is gone by about 1.16.
    /// </summary>
    Emitter[] Gathering(float size, float seconds)
    {
        // For turns the lasting shape into a timed one but also sets Growth to Snap, so the slower
        // growth has to be set after it.
        Emitter Swelling(Emitter steady) =>
            steady.For(seconds) with
            {
                StartSize = 0.15f,
                Growth = Ease.Out,
                Pulse = 0.06f,
            };
        // Widths follow from size: at 3.2 the glow is about 7, the crest 3.2 and the heart about
        // 1.5. A later setting wins, so the twinkle pulses by 0.2 and not by the 0.06 from
        // Swelling.
        return
        [
            Swelling(Steady(aura.Faded(0.8f), size * 2.2f, Glints.Glow)) with
            {
                Behind = true,
            },
            Intake(element.Light, size * 1.3f, seconds - 0.2f) with
            {
                Behind = true,
            },
            Intake(Tint.White, size * 1.3f, seconds - 0.3f) with
            {
                Sprites = [art.Mote],
                Rate = 14,
                Size = new(0.5f, 0.8f),
                Shape = Vector2.One,
                Swirl = element.Swirl,
            },
            Swelling(Steady(Tint.White, size, art.Crest)) with
            {
                Spin = element.Spin,
            },
            Swelling(Steady(Tint.White, size * 0.46f, art.Heart)) with
            {
                Spin = 600,
            },
            Swelling(Steady(Tint.White, size * 1.5f, Glints.Twinkle)) with
            {
                Shape = new(1, 0.5f),
                Angle = 25,
                Pulse = 0.2f,
            },
        ];
    }

    /// <summary>The element's loose pieces, thrown out to about <paramref name="reach"/>.</summary>
    Emitter Motes(int count, float reach, float life) =>
        Rays(Tint.White, count, reach, life) with
        {
            Sprites = [art.Mote],
            Size = new(0.4f + reach * 0.08f, 0.7f + reach * 0.14f),
            Shape = Vector2.One,
            Radius = reach * 0.3f,
            Gravity = new(0, element.Lift),
            FadeIn = 0.12f,
            Swirl = element.Swirl,
            Spin = element.Tumbles ? new Between(-500, 500) : 0,
        };

    /// <summary>
    /// Turns the burst of Motes into a steady stream: a count of 0 drops the burst and Rate takes
    /// over. Drag, gravity and swirl are cleared because Motes brings values meant for pieces
    /// thrown outwards. At 2 to 5 units a second for 0.48 to 0.8 seconds, a mote climbs roughly 1
    /// to 4 units.
    /// </summary>
    Emitter RisingMotes(float rate) =>
        Motes(0, 1, 0.8f) with
        {
            Behind = true,
            Offset = new(0, 1),
            Rate = rate,
            Scatter = new(2.2f, 1.5f),
            Direction = 90,
            Spread = 30,
            Speed = new(2, 5),
            Drag = 0,
            Gravity = default,
            Swirl = 0,
            FadeIn = 0.2f,
        };
}
