using KiClash.FightersV2;

namespace KiClash.FightersV1;

/// <summary>How a hero launches a projectile.</summary>
/// <param name="Mount">Where it appears.</param>
public sealed record Shot(Template<Skill> Template, SceneObject Mount)
{
    public bool Pooled { get; init; } = true;

    /// <summary>It points the way that the body does, which on the ground is level, rather than at the target.</summary>
    public bool KeepsBodyAngle { get; init; }

    /// <summary>It flies at the target from the mount, rather than parallel to the line between the two bodies.</summary>
    public bool AimsFromMount { get; init; }

    /// <summary>Its strength is the side's, which no transformation changes, rather than the body's.</summary>
    public bool HasSidePower { get; init; }

    public bool LogsTarget { get; init; }
}
