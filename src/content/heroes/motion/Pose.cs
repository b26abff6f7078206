using KiClash.Platform.Animation;

namespace KiClash.Content.Heroes;

internal enum Mood
{
    Calm,
    Shout,
    Hurt,
}

internal enum Grip
{
    Fist,
    Open,
}

/// <summary>Where each segment points: 0 is down, 90 forward, 180 up. The wrist is bent from the forearm.</summary>
internal readonly record struct Arm(float Upper, float Lower, Grip Grip = Grip.Fist, float Wrist = 0)
{
    /// <summary>Of the hand. The one that strikes is drawn larger than life, so that the eye finds it.</summary>
    public float Size { get; init; } = 1;
}

/// <summary>Angles as for an <see cref="Arm"/>. The ankle is bent from the shin; below zero it points the toes.</summary>
internal readonly record struct Leg(float Upper, float Lower, float Ankle = -40)
{
    /// <summary>Of the foot.</summary>
    public float Size { get; init; } = 1;
}

/// <summary>
/// The whole body at one moment. Limbs are aimed in the figure's space rather than from their parents, so that
/// leaning the trunk does not spoil the line of a punch.
/// </summary>
internal sealed record Pose(Arm NearArm, Arm FarArm, Leg NearLeg, Leg FarLeg)
{
    /// <summary>Lifts every pose, so that pointed toes clear the floor.</summary>
    const float Hover = 0.12f;

    /// <summary>Of the hips, in world units.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>Of the trunk, forward, in degrees.</summary>
    public float Lean { get; init; }

    /// <summary>Of the head, down, in degrees.</summary>
    public float Nod { get; init; }

    /// <summary>Turns everything about the hips, backward, in degrees.</summary>
    public float Roll { get; init; }

    /// <summary>At 1 the near shoulder has swung round to the front.</summary>
    public float Twist { get; init; }

    public Mood Mood { get; init; }

    /// <summary>Blows the cloth and hair; at a length of 1 it is as strong as their weight.</summary>
    public Vector2 Wind { get; init; }

    /// <summary>The cloth lies still, and wings and haloes fold away.</summary>
    public bool Limp { get; init; }

    public Streak Streak { get; init; }

    /// <summary>How strongly the <see cref="Streak"/> shows, from 0 to 1.</summary>
    public float Blur { get; init; }

    /// <summary>Plants the feet flat, and lowers the hips until they are on the floor.</summary>
    public Pose Grounded()
    {
        var drop = Math.Max(Reach(NearLeg), Reach(FarLeg)) - HeroRig.ThighLength - HeroRig.ShinLength;
        return this with
        {
            Shift = Shift with { Y = drop - Hover },
            NearLeg = NearLeg with { Ankle = -NearLeg.Lower },
            FarLeg = FarLeg with { Ankle = -FarLeg.Lower },
        };

        static float Reach(Leg leg) =>
            HeroRig.ThighLength * Flat.Direction(leg.Upper).X + HeroRig.ShinLength * Flat.Direction(leg.Lower).X;
    }

    /// <summary>A near copy, for breathing, trembling and settling: moved, leant, and with the limbs swung a little.</summary>
    public Pose Nudged(float x = 0, float y = 0, float lean = 0, float arms = 0, float legs = 0) =>
        this with
        {
            Shift = Shift + new Vector2(x, y),
            Lean = Lean + lean,
            Nod = Nod + lean / 2,
            NearArm = NearArm with { Upper = NearArm.Upper - arms, Lower = NearArm.Lower + arms / 2 },
            FarArm = FarArm with { Upper = FarArm.Upper + arms, Lower = FarArm.Lower + arms * 1.5f },
            NearLeg = NearLeg with { Upper = NearLeg.Upper + legs / 2, Lower = NearLeg.Lower - legs },
            FarLeg = FarLeg with { Upper = FarLeg.Upper + legs, Lower = FarLeg.Lower - legs / 2 },
        };

    public void KeyInto(Clip clip, float time, Ease ease)
    {
        var hipLean = 0.45f * Lean;
        Key(HeroRig.Wind, new() { Offset = Wind, Opacity = Limp ? 0 : 1 });
        Key(HeroRig.Hips, new() { Offset = Shift + new Vector2(0, Hover), Angle = Roll - hipLean });
        Key(HeroRig.Chest, new() { Angle = hipLean - Lean });
        Key(
            HeroRig.Back,
            new() { Scale = Limp ? new(0.3f, 0.8f) : new(1 + 0.05f * Wind.Length() + 0.3f * Shift.Y, 1) }
        );
        Key(HeroRig.Head, new() { Angle = Lean - Nod, Frame = (int)Mood });
        Key(
            HeroRig.Smear,
            new()
            {
                Offset = Streak.At,
                Angle = Streak.Angle,
                Scale = new(Streak.Size),
                Opacity = Blur,
                Frame = (int)Streak.Shape,
            }
        );
        KeyArm(HeroRig.NearArm, NearArm, 0.6f * Twist);
        KeyArm(HeroRig.FarArm, FarArm, -0.45f * Twist);
        KeyLeg(HeroRig.NearLeg, NearLeg);
        KeyLeg(HeroRig.FarLeg, FarLeg);

        void Key(int bone, BonePose pose) => clip.Key(bone, time, pose, ease);

        void KeyArm(int shoulder, Arm arm, float forward)
        {
            Key(shoulder, new() { Angle = arm.Upper + Lean, Offset = new(forward, 0) });
            Key(shoulder + 1, new() { Angle = arm.Lower - arm.Upper });
            Key(
                shoulder + 2,
                new()
                {
                    Angle = arm.Wrist,
                    Scale = new(arm.Size),
                    Frame = (int)arm.Grip,
                }
            );
        }

        void KeyLeg(int hip, Leg leg)
        {
            Key(hip, new() { Angle = leg.Upper + hipLean });
            Key(hip + 1, new() { Angle = leg.Lower - leg.Upper });
            Key(hip + 2, new() { Angle = leg.Ankle, Scale = new(leg.Size) });
        }
    }
}
