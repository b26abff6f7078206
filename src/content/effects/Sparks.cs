/*
 * Supplies ready-made emitters and the helpers that time, move and attach them. Flash, Pop, Rays
 * and their like each return a new emitter, and callers adjust it using with, which copies, so one
 * emitter can be the base of several layers. For, After, At and LeftBehind return changed copies
 * too, and On ends the chain by putting the emitters into one ParticleEffect on a new child.
 * Except for After, which adds to the delay, a later setting replaces an earlier one, so the order
 * of wrapping matters.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;

namespace KiClash.Content.Effects;

/// <summary>The emitters that most effects are put together from. A <c>size</c> is a width in world units.</summary>
static class Sparks
{
    /// <summary>
    /// The only emitter here that sets additive blending, so it brightens what lies under it. It
    /// opens at 0.6 of its width and spends most of its life fading.
    /// </summary>
    public static Emitter Flash(Tint tint, float size, float life) =>
        new(Glints.Glow)
        {
            Space = Space.Upright,
            Blend = Blend.Additive,
            Tint = tint,
            Size = size,
            StartSize = 0.6f,
            Life = life,
            FadeOut = 0.9f,
        };

    /// <summary>A shape that snaps open and fades.</summary>
    public static Emitter Pop(Tint tint, float size, float life, params Sprite[] sprites) =>
        new(sprites)
        {
            Space = Space.Upright,
            Tint = tint,
            Size = size,
            StartSize = 0.25f,
            Growth = Ease.Snap,
            Angle = new(0, 360),
            Life = life,
        };

    /// <summary>
    /// Replaces Pop's random angle with 0, because callers flatten the ring through Shape and a
    /// turned ellipse would no longer lie level. Pop's quick opening from a quarter of the width is
    /// kept. A caller that wants ring after ring sets Rate, as Aura does.
    /// </summary>
    public static Emitter Ring(Tint tint, float size, float life) =>
        Pop(tint, size, life, Glints.Ring) with
        {
            Angle = 0,
            FadeOut = 0.7f,
        };

    /// <summary>Streaks that fly out to about <paramref name="reach"/> from the middle.</summary>
    public static Emitter Rays(Tint tint, int count, float reach, float life) =>
        new(Glints.Streak)
        {
            Space = Space.Upright,
            Tint = tint,
            Count = count,
            Radius = reach * 0.2f,
            Speed = new(1.3f * reach / life, 3 * reach / life),
            Drag = 3 / life,
            Size = new(0.25f * reach, 0.5f * reach),
            Shape = new(1, 0.55f),
            EndSize = 0.15f,
            Growth = Ease.In,
            Aligned = true,
            Life = new(life * 0.6f, life),
            FadeOut = 0.2f,
        };

    /// <summary>Streaks that are sucked in from <paramref name="reach"/> away.</summary>
    public static Emitter Intake(Tint tint, float reach, float seconds) =>
        new(Glints.Streak)
        {
            Space = Space.Upright,
            Tint = tint,
            Rate = 60,
            Duration = seconds,
            Radius = new(reach * 0.9f, reach * 1.1f),
            Speed = -reach * 3.2f,
            Size = new(0.35f * reach, 0.6f * reach),
            Shape = new(1, 0.6f),
            EndSize = 0.4f,
            Aligned = true,
            Life = 0.26f,
            FadeIn = 0.4f,
            FadeOut = 0.15f,
        };

    /// <summary>
    /// Start radius, speed and puff width all grow with size, so a larger cloud keeps its
    /// proportions; drag and lift stay fixed. At size 5.5 the puffs are about 1.4 to 2.8 wide and
    /// start at 3.9 to 10.5 units a second. Gravity is positive here, so the smoke rises.
    /// </summary>
    public static Emitter Smoke(Tint tint, int count, float size, float life) =>
        new(Glints.Puffs)
        {
            Space = Space.Upright,
            Behind = true,
            Tint = tint,
            Count = count,
            Radius = size * 0.1f,
            Speed = new(size * 0.7f, size * 1.9f),
            Drag = 5,
            Gravity = new(0, 6),
            Size = new(size * 0.26f, size * 0.5f),
            EndSize = 0.45f,
            Growth = Ease.In,
            Spin = new(-50, 50),
            Life = new(life * 0.75f, life),
            FadeIn = 0.1f,
            FadeOut = 0.45f,
        };

    /// <summary>One shape that stays for as long as the effect plays.</summary>
    public static Emitter Steady(Tint tint, float size, params Sprite[] sprites) =>
        new(sprites)
        {
            Lasting = true,
            Tint = tint,
            Size = size,
            StartSize = 0.4f,
            Life = 0.1f,
        };

    /// <summary>Little flames that climb around a figure.</summary>
    public static Emitter Flames(Tint tint, float rate) =>
        new(Glints.Tongue)
        {
            Space = Space.Upright,
            Behind = true,
            Tint = tint.Lighter(0.5f),
            EndTint = tint,
            Rate = rate,
            Offset = new(0, 0.6f),
            Scatter = new(2.5f, 2),
            Shape = new(0.6f, 1.2f),
            Direction = 90,
            Spread = 14,
            Speed = new(5, 9),
            Size = new(0.9f, 1.7f),
            EndSize = 0.1f,
            Growth = Ease.In,
            Life = new(0.35f, 0.55f),
            FadeIn = 0.2f,
            FadeOut = 0.1f,
        };

    /// <summary>The roaring fire around a figure that gathers Ki.</summary>
    public static Emitter[] Blaze(Tint tint)
    {
        // The base of three layers: itself, a slightly smaller bright edge, and a pale core. A
        // change here reaches all three unless the copy sets that property itself.
        var fire = Steady(tint, 1, Glints.Blaze) with
        {
            Space = Space.Upright,
            Behind = true,
            FrameRate = 24,
            Pulse = 0.025f,
            Life = 0.16f,
            Growth = Ease.Overshoot,
        };
        // The core is mirrored by its negative x shape, so that it does not repeat the outer
        // fire's outline. The last emitter reuses Flames for straight streaks in front of the
        // figure: with no spread and 9 to 15 units a second they outrun the flames, which climb at
        // 5 to 9.
        return
        [
            Flames(tint, 22),
            fire,
            fire with
            {
                Sprites = Glints.BlazeEdge,
                Tint = tint.Lighter(0.75f),
                Size = 0.93f,
            },
            fire with
            {
                Tint = tint.Lighter(0.8f),
                Size = 0.7f,
                Shape = new(-1, 1),
                Offset = new(0, -0.2f),
            },
            Flames(tint.Lighter(0.7f), 22) with
            {
                Sprites = [Glints.Streak],
                Behind = false,
                Aligned = true,
                Spread = 0,
                Offset = new(0, -1),
                Speed = new(9, 15),
                Shape = new(1.2f, 0.5f),
            },
        ];
    }

    /// <summary>Makes an endless emitter end by itself.</summary>
    public static Emitter For(this Emitter emitter, float seconds) =>
        emitter.Lasting
            ? emitter with
            {
                Lasting = false,
                Life = seconds,
                Growth = Ease.Snap,
                FadeIn = 0.06f / seconds,
                FadeOut = 0.1f / seconds,
            }
            : emitter with
            {
                Duration = seconds,
            };

    /// <summary>
    /// Adds to the delay an emitter already has, so calls can be nested and the steps inside a
    /// group keep their spacing: 0.2 around 0.3 gives 0.5.
    /// </summary>
    public static Emitter[] After(float seconds, params Emitter[] emitters) =>
        [.. emitters.Select(emitter => emitter with { Delay = emitter.Delay + seconds })];

    /// <summary>
    /// Replaces the offset instead of adding to it, so an emitter that has its own loses it. Set
    /// any finer offset after this call.
    /// </summary>
    public static Emitter[] At(Vector2 offset, params Emitter[] emitters) =>
        [.. emitters.Select(emitter => emitter with { Offset = offset })];

    /// <summary>
    /// Overrides the space each emitter came with, such as Upright, so particles stay where they
    /// were released when the parent moves. Vanish needs this, since its hero does not stay there.
    /// </summary>
    public static Emitter[] LeftBehind(params Emitter[] emitters) =>
        [.. emitters.Select(emitter => emitter with { Space = Space.World })];

    /// <summary>An effect on a new child object of its own.</summary>
    public static ParticleEffect On(SceneObject parent, string name, params Emitter[] emitters) =>
        parent.Child(name).Add(new ParticleEffect(emitters));
}
