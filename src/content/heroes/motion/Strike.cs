/*
 * Holds the heroes' blows and throws as pairs of poses and turns them into animation keys. Each
 * Strike is an immutable record of a WindUp, an Impact and, for blows that land with the body, a
 * Streak. SetBack returns a copy moved back by a distance, streak included. KeyInto writes three
 * poses into a Clip: the coil 0.05 before the hit, the hit itself, and the follow-through. A pose
 * lists its two arms first, then its two legs.
 */
using KiClash.Platform.Animation;
using static KiClash.Content.Heroes.Grip;
using static KiClash.Content.Heroes.StreakShape;

namespace KiClash.Content.Heroes;

/// <summary>A blow or a throw: the coil before it, and the pose in which it lands.</summary>
internal sealed record Strike(Pose WindUp, Pose Impact, Streak Streak = default)
{
    /// <summary>
    /// Given as Size to the limb that lands, in Impact alone. The follow-through is built from
    /// Impact too, so the limb stays large until that last key. The knee, the shoulder and the
    /// shots go without it.
    /// </summary>
    const float Swollen = 1.45f;

    /// <summary>
    /// Lands with the second arm and hardly turns the body: Lean goes from -4 to 12, a swing of 16
    /// against the cross's 48.
    /// </summary>
    public static readonly Strike Jab = new(
        new(new(-25, 90), new(5, 135), new(-8, -34), new(50, -24)) { Lean = -4, Shift = new(-0.15f, 0) },
        new(new(-48, 70), new(98, 98) { Size = Swollen }, new(-30, -44), new(46, -8))
        {
            Lean = 12,
            Shift = new(0, 0),
            Wind = new(-1.5f, 0.5f),
        },
        new(Thrust, new(2.75f, 1.25f), 8, 0.95f)
    );

    /// <summary>
    /// Lands with the first arm. Its WindUp also serves as the coil of Shoulder, so a change to it
    /// alters both blows.
    /// </summary>
    public static readonly Strike Cross = new(
        new(new(-70, 60), new(62, 115), new(-14, -40), new(48, -14)) { Lean = -6, Shift = new(-0.12f, 0) },
        new(new(100, 102) { Size = Swollen }, new(-85, -30), new(-58, -72), new(74, -16))
        {
            Lean = 42,
            Nod = 6,
            Twist = 1.1f,
            Shift = new(-0.05f, -0.3f),
            Mood = Mood.Shout,
            Wind = new(-2, 0.6f),
        },
        new(Thrust, new(3, 1), 10, 1.25f)
    );

    public static readonly Strike SideKick = new(
        new(new(-30, 85), new(35, 140), new(-4, -16), new(105, -10)) { Lean = -6, Shift = new(-0.1f, 0.1f) },
        new(new(-80, -20), new(20, 130), new(-2, -14), new(98, 98, -10) { Size = Swollen })
        {
            // Negative, so KeyInto takes Math.Sign(-48) * 3 = -3 and the hit tips further the way
            // the body already leans.
            Lean = -48,
            Nod = -6,
            Shift = new(0.3f, 0.2f),
            Mood = Mood.Shout,
            Wind = new(-1.5f, 0.8f),
        },
        new(Arc, new(0.5f, 0.2f), 12, 1.25f)
    );

    public static readonly Strike Uppercut = new(
        new(new(-35, 50), new(45, 135), new(20, -55), new(70, -25))
        {
            Lean = 30,
            Nod = 8,
            Shift = new(0.1f, -0.35f),
        },
        new(new(138, 168) { Size = Swollen }, new(-45, 10), new(-18, -26, -60), new(88, -24))
        {
            // Small, but only its sign counts in KeyInto: 2 gives a nudge of 3, just as the
            // cross's 42 does. A Lean of 0 would give none.
            Lean = 2,
            Nod = -22,
            Twist = 1.5f,
            Shift = new(0.55f, 0.7f),
            Mood = Mood.Shout,
            Wind = new(-0.8f, -1),
        },
        new(Arc, new(0.1f, 1.7f), 44, 1.25f)
    );

    /// <summary>The finisher: the whole body behind the heel.</summary>
    public static readonly Strike FlyingKick = new(
        new(new(30, 120), new(60, 130), new(60, -60), new(85, -30))
        {
            Lean = 26,
            Nod = 10,
            Twist = 0.5f,
            Shift = new(-0.45f, 0.35f),
        },
        new(new(-100, -80), new(75, 160), new(52, -68), new(98, 98, 0) { Size = Swollen })
        {
            // The coil leans 26 the other way, which makes a swing of 82, the widest of the
            // strikes here. Shift carries the body 0.9 along x in the same time.
            Lean = -56,
            Nod = -8,
            Shift = new(0.45f, 0.5f),
            Mood = Mood.Shout,
            Wind = new(-3.5f, 1),
        },
        new(Thrust, new(2.95f, 0.95f), 5, 1.7f)
    );

    /// <summary>
    /// Lean crosses from 12 to -8. The nudge at the hit is therefore -3, since KeyInto takes the
    /// sign from Impact and not from WindUp.
    /// </summary>
    public static readonly Strike Knee = new(
        new(new(50, 130), new(80, 140), new(-30, -70), new(20, -15)) { Lean = 12, Shift = new(-0.1f, 0) },
        new(new(-55, -5), new(-25, 30), new(118, -15, -60), new(-14, -30))
        {
            Lean = -8,
            Nod = 8,
            Shift = new(0.65f, 0.3f),
            Mood = Mood.Shout,
            Wind = new(-2, 0),
        },
        new(Arc, new(0.45f, 0.4f), 20, 0.8f)
    );

    /// <summary>
    /// Reads Cross.WindUp while the static fields are being set, which happens in the order they
    /// are written. Cross has to stay above this field, or it would still be null here and the type
    /// would fail to initialise.
    /// </summary>
    public static readonly Strike Shoulder = new(
        Cross.WindUp,
        new(new(58, 125), new(-40, 20), new(-46, -66), new(60, -20))
        {
            Lean = 44,
            Nod = 20,
            Twist = 0.9f,
            Shift = new(0.3f, -0.15f),
            Mood = Mood.Shout,
            Wind = new(-3, 0.8f),
        },
        new(Thrust, new(2.1f, 0.6f), Size: 2)
    );

    /// <summary>
    /// No Streak is passed, so it is default(Streak), whose Size is 0 and not the 1 that the
    /// constructor would fill in. SetBack still moves its At, but the size stays 0.
    /// </summary>
    public static readonly Strike LeadShot = new(
        new(new(-30, 70), new(20, 165, Open), new(-8, -30), new(48, -22)) { Lean = -10, Shift = new(-0.15f, 0) },
        new(new(-55, 50), new(82, 86, Open, 62), new(-28, -44), new(48, -12))
        {
            Lean = 10,
            Mood = Mood.Shout,
            Wind = new(-2, 0.6f),
        }
    );

    /// <summary>
    /// The lead shot's counterpart on the first arm, which comes forward with an open palm while
    /// the second draws in. It has no Streak either.
    /// </summary>
    public static readonly Strike RearShot = new(
        new(new(-95, -40, Open), new(65, 110), new(-10, -36), new(46, -16)) { Lean = -10, Shift = new(-0.15f, 0) },
        new(new(86, 90, Open, 62), new(-50, 10), new(-34, -54), new(58, -18))
        {
            Lean = 20,
            Twist = 1,
            Mood = Mood.Shout,
            Wind = new(-2, 0.6f),
        }
    );

    /// <summary>Power gathers before one palm while the other arm draws back like an archer's, then drives it out.</summary>
    public static readonly Strike Blast = new(
        new(new(-98, 78), new(76, 86, Open, 68), new(-30, -42), new(50, -8))
        {
            Lean = -2,
            Nod = 4,
            Shift = new(-0.1f, -0.1f),
            Wind = new(-1.2f, 1.4f),
        },
        new(new(82, 86, Open, 66), new(-75, -55), new(-46, -62), new(60, -4))
        {
            Lean = 24,
            Twist = 1.1f,
            Shift = new(-0.05f, -0.15f),
            Mood = Mood.Shout,
            Wind = new(-3.5f, 1),
        }
    );

    /// <summary>Both arms wide around the gathering power, then both palms behind it.</summary>
    public static readonly Strike GreatBlast = new(
        new(new(34, 76, Open, 10), new(138, 112, Open, -15), new(-26, -50), new(62, -14))
        {
            Lean = 8,
            Twist = 0.7f,
            Shift = new(0.1f, -0.1f),
            Mood = Mood.Shout,
            Wind = new(-1, 2.4f),
        },
        new(new(74, 80, Open, 40), new(96, 98, Open, 55), new(-52, -68), new(56, -16))
        {
            Lean = 30,
            Twist = 0.75f,
            Shift = new(-0.2f, -0.15f),
            Mood = Mood.Shout,
            Wind = new(-4, 1.2f),
        }
    );

    /// <summary>The same blow thrown from further off.</summary>
    public Strike SetBack(float distance) =>
        new(
            WindUp.Nudged(x: -distance),
            Impact.Nudged(x: -distance),
            Streak with
            {
                At = Streak.At - new Vector2(distance, 0),
            }
        );

    /// <summary>Keys the coil, the hit at <paramref name="time"/>, and the follow-through until <paramref name="until"/>.</summary>
    public Clip KeyInto(Clip clip, float time, float until) =>
        clip.Pose(time - 0.05f, WindUp with { Streak = Streak }, Ease.Out)
            .Pose(
                time,
                Impact.Nudged(x: 0.1f, lean: Math.Sign(Impact.Lean) * 3) with
                {
                    Streak = Streak,
                    Blur = 1,
                },
                Ease.Out
            )
            .Pose(until, Impact.Nudged(legs: 3) with { Streak = Streak }, Ease.InOut);
}
