using KiClash.Platform.Drawing;

namespace KiClash.Platform.Animation;

/// <summary>
/// What a jointed figure is made of: bones, the sprites on them, and its clips. Its space has y up and faces right;
/// a sprite stands on its bone upright, as it was painted. Built once, then shared by all who show it.
/// </summary>
public sealed class Rig(string name)
{
    /// <summary>In place of a bone: the figure's own space.</summary>
    public const int Origin = -1;

    readonly Dictionary<string, Clip> clips = [];

    public string Name => name;

    public IReadOnlyCollection<Clip> Clips => clips.Values;

    /// <summary>The clip that loops from the moment the rig is shown, if any.</summary>
    public string? RestingClip { get; init; }

    internal List<(int Parent, Vector2 Position)> Bones { get; } = [];

    internal List<Slot> Slots { get; } = [];

    /// <summary>Adds a bone and returns its number, by which slots, keys and child bones name it.</summary>
    public int AddBone(int parent = Origin, Vector2 position = default)
    {
        Bones.Add((parent, position));
        return Bones.Count - 1;
    }

    /// <summary>Slots are drawn in the order in which they are added.</summary>
    public void Add(Slot slot) => Slots.Add(slot);

    public void Add(Clip clip) => clips[clip.Name] = clip;

    public Clip? FindClip(string clipName) => clips.GetValueOrDefault(clipName);

    public override string ToString() => name;

    /// <summary>Draws the figure frozen at a moment of a clip. <c>toWorld</c> leads to the list's world.</summary>
    public void DrawStill(DrawList list, Clip clip, float time, in Matrix3x2 toWorld, Tint tint)
    {
        Span<BonePose> poses = stackalloc BonePose[Bones.Count];
        for (var bone = 0; bone < poses.Length; bone++)
            poses[bone] = clip.Sample(bone, time);
        Draw(list, poses, new Breeze(time, default, default), toWorld, tint);
    }

    internal Matrix3x2 ToParent(int bone, in BonePose pose) =>
        Flat.Pose(Bones[bone].Position + pose.Offset, pose.Angle, pose.Scale);

    internal void Draw(DrawList list, ReadOnlySpan<BonePose> poses, in Breeze breeze, in Matrix3x2 toWorld, Tint tint)
    {
        Span<Matrix3x2> toFigure = stackalloc Matrix3x2[poses.Length];
        for (var bone = 0; bone < poses.Length; bone++)
        {
            var parent = Bones[bone].Parent;
            toFigure[bone] = ToParent(bone, poses[bone]) * (parent == Origin ? Matrix3x2.Identity : toFigure[parent]);
        }
        foreach (var slot in Slots)
        {
            var pose = poses[slot.Bone];
            var sprite = slot.Frames[Math.Min(pose.Frame, slot.Frames.Length - 1)];
            var shade = (slot.Tint * tint).Faded(pose.Opacity);
            if (slot.Chain is { } chain)
            {
                var root = Vector2.Transform(slot.Position, toFigure[slot.Bone]);
                chain.Draw(list, sprite, root, poses[chain.WindBone], breeze, toWorld, shade, slot.Blend);
            }
            else
            {
                var place = Matrix3x2.CreateTranslation(slot.Position) * toFigure[slot.Bone] * toWorld;
                list.AddInWorld(sprite, place, shade, slot.Blend);
            }
        }
    }
}
