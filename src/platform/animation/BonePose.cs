namespace KiClash.Platform.Animation;

/// <summary>How far a bone is from its rest. <c>new BonePose()</c> is the rest itself.</summary>
public readonly record struct BonePose()
{
    public Vector2 Offset { get; init; }

    /// <summary>Degrees, counterclockwise.</summary>
    public float Angle { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Of the bone's own slots; its children do not inherit it.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>Which of their sprites the bone's slots show. It changes as soon as the move towards a key begins.</summary>
    public int Frame { get; init; }

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new()
        {
            Offset = Vector2.Lerp(from.Offset, to.Offset, t),
            Angle = float.Lerp(from.Angle, to.Angle, t),
            Scale = Vector2.Lerp(from.Scale, to.Scale, t),
            Opacity = Math.Clamp(float.Lerp(from.Opacity, to.Opacity, t), 0, 1),
            Frame = to.Frame,
        };
}
