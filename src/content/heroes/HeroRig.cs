/*
 * Turns figure parts into a rig in three steps: the bones, the slots that hang sprites on them,
 * and the clips for the costume's stance. Slots find their bones by the constants here, so these
 * must match the order in which AddBones creates them. Slots are added from back to front. Points
 * taken from the costume are in sketch units with y down and pass through FromSketch; the other
 * positions are in world units with y up.
 */
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>
/// The skeleton that all heroes share. The near arm and leg are on the viewer's side and trail in a stance; the far
/// ones lead. Each limb is three bones in a row, starting at the one named here.
/// </summary>
internal static class HeroRig
{
    /// <summary>
    /// Bone numbers count the AddBone calls. A limb takes three, so the far upper arm is 7, its
    /// forearm 8 and its hand 9; HeroFigure relies on that for its hand anchor.
    /// </summary>
    public const int Wind = 0;
    public const int Hips = 1;
    public const int Chest = 2;
    public const int Head = 3;
    public const int NearArm = 4;
    public const int FarArm = 7;
    public const int NearLeg = 10;
    public const int FarLeg = 13;
    public const int Back = 16;
    public const int Smear = 17;

    public const float ThighLength = 0.98f;
    public const float ShinLength = 0.92f;

    const float UpperArmLength = 0.72f;
    const float ForearmLength = 0.66f;

    /// <summary>Sets the far limbs back, so that crossed ones can be told apart.</summary>
    static readonly Tint Distance = new(0.9f, 0.88f, 0.95f);

    public static Rig Build(string name, FigureParts parts)
    {
        var rig = new Rig(name) { RestingClip = HeroClips.Idle };
        AddBones(rig, parts.Costume.Physique);
        AddSlots(rig, parts);
        foreach (var clip in Repertoire.For(parts.Costume.Stance))
            rig.Add(clip);
        return rig;
    }

    static void AddBones(Rig rig, Physique body)
    {
        rig.AddBone();
        rig.AddBone();
        rig.AddBone(Hips, new(0, 0.18f));
        rig.AddBone(Chest, FromSketch(body.Neck));
        AddLimb(Chest, FromSketch(new(-body.Shoulders, -body.ShoulderHeight)), UpperArmLength, ForearmLength);
        AddLimb(Chest, FromSketch(new(body.Shoulders, -body.ShoulderHeight)), UpperArmLength, ForearmLength);
        AddLimb(Hips, new(-0.17f * body.Hips, -0.06f), ThighLength, ShinLength);
        AddLimb(Hips, new(0.17f * body.Hips, -0.06f), ThighLength, ShinLength);
        rig.AddBone(Chest);
        rig.AddBone();

        // The innermost call runs first, so the root, middle and end bones get numbers in a row.
        // Each joint lies straight below the one before, because limbs are drawn hanging down.
        void AddLimb(int parent, Vector2 root, float upper, float lower) =>
            rig.AddBone(rig.AddBone(rig.AddBone(parent, root), new(0, -upper)), new(0, -lower));
    }

    static void AddSlots(Rig rig, FigureParts parts)
    {
        if (parts.Back is { } back)
            rig.Add(new Slot(Back, back));
        AddTrails(Fastening.Back, Chest);
        AddTrails(Fastening.Rump, Hips);
        AddTrails(Fastening.Head, Head);
        rig.Add(new Slot(Smear, Streak.Sprites) { Tint = parts.Costume.Palette.Aura.Lighter(0.55f) });
        AddArm(FarArm, Distance);
        AddLeg(FarLeg, Distance);
        AddLeg(NearLeg, Tint.White);
        rig.Add(new Slot(Chest, parts.Torso));
        // Belt pieces come after the torso and so hang over it, but stay under the hips, the head
        // and the near arm.
        AddTrails(Fastening.Belt, Hips);
        if (parts.Hips is { } hips)
            rig.Add(new Slot(Hips, hips));
        rig.Add(new Slot(Head, parts.Heads));
        AddArm(NearArm, Tint.White);

        void AddArm(int shoulder, Tint tint)
        {
            rig.Add(new Slot(shoulder, parts.UpperArm) { Tint = tint });
            rig.Add(new Slot(shoulder + 1, parts.Forearm) { Tint = tint });
            rig.Add(new Slot(shoulder + 2, parts.Hands) { Tint = tint });
        }

        void AddLeg(int hip, Tint tint)
        {
            rig.Add(new Slot(hip, parts.Thigh) { Tint = tint });
            rig.Add(new Slot(hip + 1, parts.Shin) { Tint = tint });
            rig.Add(new Slot(hip + 2, parts.Foot) { Tint = tint });
        }

        void AddTrails(Fastening fastening, int bone)
        {
            // Trails are numbered before the filter, so phases differ between fastenings too: the
            // third trail gets 0.54 wherever it is fastened.
            foreach (var (i, (trail, sprite)) in parts.Trails.Index().Where(t => t.Item.Trail.To == fastening))
            {
                var chain = new Chain(Wind)
                {
                    Hang = trail.Hang,
                    Ripple = trail.Ripple,
                    Phase = 0.27f * i,
                };
                rig.Add(new Slot(bone, sprite) { Position = FromSketch(trail.At), Chain = chain });
            }
        }
    }

    static Vector2 FromSketch(Vector2 point) => new Vector2(point.X, -point.Y) / Sketch.Unit;
}
