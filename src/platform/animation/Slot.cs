using KiClash.Platform.Drawing;

namespace KiClash.Platform.Animation;

/// <summary>A sprite carried by a bone. With several, the bone's <see cref="BonePose.Frame"/> picks one.</summary>
public sealed record Slot(int Bone, params Sprite[] Frames)
{
    /// <summary>Of the sprite's origin, on the bone.</summary>
    public Vector2 Position { get; init; }

    public Tint Tint { get; init; } = Tint.White;
    public Blend Blend { get; init; }

    /// <summary>Set for cloth, hair or a tail: the sprite then bends and trails instead of turning with its bone.</summary>
    public Chain? Chain { get; init; }
}
