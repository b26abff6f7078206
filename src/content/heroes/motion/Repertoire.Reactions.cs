/*
 * Builds the clips of a hero being hit, falling and lying dead. The four hit poses go through
 * Reel, which adds the pained face and the wind, so they need not set them; falling and lying set
 * their own. Being an iterator, Reactions does its work only when enumerated.
 */
using KiClash.Platform.Animation;
using static KiClash.Content.Heroes.Grip;

namespace KiClash.Content.Heroes;

internal static partial class Repertoire
{
    static IEnumerable<Clip> Reactions()
    {
        Pose headSnapped = new(new(-48, 10, Open), new(40, 128, Open), new(-14, -40), new(50, 16))
        {
            Lean = -30,
            Nod = -42,
            Shift = new(-0.3f, 0),
        };
        Pose winded = new(new(-22, 40), new(48, 62, Open), new(44, -4), new(66, 22))
        {
            Lean = 54,
            Nod = 30,
            Shift = new(-1, 0.15f),
        };
        Pose lifted = new(new(-80, -50, Open), new(96, 130, Open), new(-10, -70), new(26, -22))
        {
            Lean = -34,
            Nod = -52,
            Roll = 24,
            Shift = new(-0.3f, 0.4f),
        };
        Pose thrown = new(new(34, 58, Open), new(66, 92, Open), new(26, -8, -55), new(52, 16, -55))
        {
            Lean = 12,
            Nod = 16,
            Roll = 52,
            Twist = 0.3f,
            Shift = new(-0.4f, 0.1f),
        };
        yield return Reel(HeroClips.Hit1, headSnapped);
        yield return Reel(HeroClips.Hit2, winded);
        yield return Reel(HeroClips.Hit3, lifted);
        yield return Reel(HeroClips.Hit4, thrown);

        Pose falling = new(new(-48, -20, Open), new(96, 70, Open), new(22, -34), new(50, -4))
        {
            Lean = -8,
            Nod = -22,
            Roll = 76,
            Mood = Mood.Hurt,
            Wind = new(0, 2),
        };
        yield return new Clip(HeroClips.Fall, 0.6f) { FadeIn = 0.2f }.Sway(falling, falling.Nudged(arms: 10, legs: 10));

        // The roll of 90 turns the body flat on its back, and the shift brings the hips down to
        // the floor.
        Pose lying = new(new(-4, 4, Open), new(-14, -22, Open), new(-6, -6, -35), new(30, -48, -35))
        {
            Nod = -8,
            Roll = 90,
            Shift = new(0, -1.75f),
            Mood = Mood.Hurt,
            Wind = new(14, 0.6f),
            Limp = true,
        };
        // Lands, bounces to a hip height of -1.47, and settles at 0.42, before the loop starts at
        // 0.5, so that the body then lies still.
        yield return new Clip(HeroClips.Dead, 1) { LoopStart = 0.5f }
            .Pose(0.1f, lying with { NearLeg = new(30, 10), FarLeg = new(50, 10) }, Ease.In)
            .Pose(0.24f, lying.Nudged(y: 0.28f, lean: 12, arms: -14, legs: 12), Ease.Out)
            .Pose(0.42f, lying, Ease.In);
    }

    /// <summary>A jolt past the pose, then a daze in it for as long as the hit lasts.</summary>
    static Clip Reel(string name, Pose pose)
    {
        pose = pose with { Mood = Mood.Hurt, Wind = new(1, 0.6f) };
        // The sign pushes the trunk further the way it already leans: -30 becomes -44, and 54
        // becomes 68.
        var jolt = pose.Nudged(x: -0.35f, lean: Math.Sign(pose.Lean) * 14, arms: 16, legs: 12);
        // The jolt is keyed twice to hold it from 0.05 to 0.1. Sway starts and ends on the pose,
        // so the loop closes without a jump.
        return new Clip(name, 0.8f) { FadeIn = 0.04f, LoopStart = 0.22f }
            .Pose(0.05f, jolt)
            .Pose(0.1f, jolt)
            .Sway(pose, pose.Nudged(y: 0.04f, lean: 3, arms: 4, legs: 4));
    }
}
