/*
 * Assembles the full set of clips for a hero. For makes the two idles from the hero's own stance
 * and adds Shared, which gathers the clips from the builders of this class once. Those builders
 * write out a few key poses and leave the movement between them to Sway, Tremble and Nudged. Where
 * a clip sets LoopStart, the keys before it play as a lead-in and the swaying or trembling fills
 * the loop.
 */
using KiClash.Platform.Animation;
using static KiClash.Content.Heroes.Grip;

namespace KiClash.Content.Heroes;

/// <summary>The clips of <see cref="HeroClips"/>. Only the two idles differ from hero to hero.</summary>
internal static partial class Repertoire
{
    /// <summary>
    /// Built on first use and then kept, so heroes share the same clip objects and a change to one
    /// shows on all of them.
    /// </summary>
    static Clip[] Shared =>
        field ??= [.. Travel(), .. Power(), .. Reactions(), .. Blows(), .. Skills(), .. Rushes(), .. LateLaunches()];

    public static IEnumerable<Clip> For(Pose stance) => [Hover(stance), Stand(stance), .. Shared];

    // The limbs peak a quarter of a breath after the body, as if dragged along by it.
    static Clip Hover(Pose stance) =>
        new Clip(HeroClips.Idle, 1.8f) { FadeIn = 0.16f }
            .Pose(0, stance.Nudged(y: 0.04f))
            .Pose(0.45f, stance.Nudged(y: 0.11f, lean: -1, arms: -2, legs: -3), Ease.In)
            .Pose(0.9f, stance.Nudged(y: 0.18f, lean: -2.5f, arms: 2), Ease.Out)
            .Pose(1.35f, stance.Nudged(y: 0.11f, lean: -1, arms: 5, legs: 5), Ease.In)
            .Pose(1.8f, stance.Nudged(y: 0.04f), Ease.Out);

    static Clip Stand(Pose stance)
    {
        // The stance keeps its arms and trunk but gets standing legs, as its own may be lifted.
        var planted = stance with { NearLeg = new(-14, -30), FarLeg = new(33, 4) };
        var sunk = planted.Nudged(lean: 2, arms: 3) with { NearLeg = new(-9, -36), FarLeg = new(39, -2) };
        // Grounded comes last because it works out the hip height from the final legs, replacing
        // the stance's own; the more bent legs of the second pose thus sink the body while the
        // feet stay down.
        return new Clip(HeroClips.IdleOnGround, 1.3f) { FadeIn = 0.16f }.Sway(planted.Grounded(), sunk.Grounded());
    }

    static IEnumerable<Clip> Travel()
    {
        // Lean does not tip the head, since the head's key takes it out again: leaning 52, he
        // still looks only 8 degrees down.
        Pose dash = new(new(-62, -30), new(70, 125), new(-52, -70, -60), new(18, -78, -55))
        {
            Lean = 52,
            Nod = 8,
            Shift = new(-0.1f, 0.1f),
            Wind = new(-1, 0.5f),
        };
        yield return new Clip(HeroClips.MoveForward, 0.6f).Sway(dash, dash.Nudged(y: 0.06f, lean: 2, arms: 3, legs: 6));

        Pose retreat = new(new(10, 112), new(58, 146), new(32, 4), new(70, 14)) { Lean = -16, Nod = 4 };
        yield return new Clip(HeroClips.MoveBack, 0.7f).Sway(retreat, retreat.Nudged(y: 0.06f, lean: -2, legs: 6));

        Pose guard = new(new(52, 138), new(68, 172), new(8, -42), new(70, -24))
        {
            Lean = 10,
            Nod = 14,
            Twist = 0.55f,
            Shift = new(-0.2f, -0.1f),
        };
        yield return new Clip(HeroClips.Defense, 0.8f) { FadeIn = 0.05f }.Sway(guard, guard.Nudged(y: 0.04f, lean: 2));
    }

    static IEnumerable<Clip> Power()
    {
        Pose curled = new(new(30, 140), new(25, 170), new(45, -55), new(72, -35))
        {
            Lean = 30,
            Nod = 32,
            Twist = 0.3f,
            Wind = new(0, 1),
        };
        Pose gathering = new(new(-62, -8), new(58, 16), new(-34, -16, -25), new(42, 8, -25))
        {
            Lean = -4,
            Nod = -14,
            Shift = new(0, -0.2f),
            Mood = Mood.Shout,
            Wind = new(-1, 2.6f),
        };
        yield return new Clip(HeroClips.Buff, 0.7f) { LoopStart = 0.2f }
            .Pose(0.08f, curled)
            .Tremble(gathering);

        Pose unleashed = new(new(-118, -140, Open), new(116, 138, Open), new(-26, -34, -60), new(22, 12, -60))
        {
            Lean = -16,
            Nod = -30,
            Shift = new(0.1f, 0.3f),
            Mood = Mood.Shout,
            Wind = new(-1.4f, 3.4f),
        };
        // He curls up, strains deeper until 0.5, then bursts open in the 0.15 before the loop. The
        // loop lasts 0.85, which Tremble turns into seven swings.
        yield return new Clip(HeroClips.Transform, 1.5f) { LoopStart = 0.65f }
            .Pose(0.1f, curled)
            .Pose(0.5f, curled.Nudged(y: -0.15f, lean: 10, legs: 14) with { Mood = Mood.Hurt })
            .Tremble(unleashed);
        yield return new Clip(HeroClips.Summon, 0.9f) { LoopStart = 0.4f }
            .Pose(0.08f, curled)
            .Pose(0.28f, curled.Nudged(y: -0.15f, lean: 8, legs: 10))
            .Tremble(unleashed);

        Pose triumph = new(new(-52, 32), new(150, 176), new(-8, -14, -55), new(44, -30, -55))
        {
            Lean = -8,
            Nod = -12,
            Shift = new(0, 0.2f),
            Wind = new(-1.2f, 0.7f),
        };
        // The key at 0.79 holds the shout until just before the loop at 0.8, whose poses are calm,
        // so that the repeats do not shout again.
        yield return new Clip(HeroClips.Win, 2.4f) { LoopStart = 0.8f }
            .Pose(0.18f, Strike.Uppercut.WindUp)
            .Pose(0.42f, triumph.Nudged(y: 0.35f, lean: -5) with { Mood = Mood.Shout }, Ease.Overshoot)
            .Pose(0.79f, triumph with { Mood = Mood.Shout })
            .Sway(triumph, triumph.Nudged(y: 0.14f, lean: -2, arms: 2, legs: 4));
    }
}
