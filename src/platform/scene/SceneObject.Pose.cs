/*
 * Converts between an object's pose under its parent and its pose in the world. Only the local
 * values are stored; the world ones are worked out at each read by climbing the parents, so they
 * follow when an ancestor moves.
 */
namespace KiClash.Platform.Scene;

public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, counterclockwise.</summary>
    public float LocalAngle { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector2 Position
    {
        get => IsTopLevel ? LocalPosition : Vector2.Transform(LocalPosition, Parent!.ToWorld);
        // A parent scaled to zero on an axis cannot be inverted; the value is then stored as the
        // local position unchanged.
        set =>
            LocalPosition =
                !IsTopLevel && Matrix3x2.Invert(Parent!.ToWorld, out var toParent)
                    ? Vector2.Transform(value, toParent)
                    : value;
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>From this object's own axes to the world's.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            var local = Flat.Pose(LocalPosition, LocalAngle, LocalScale);
            return IsTopLevel ? local : local * Parent!.ToWorld;
        }
    }

    // The roots of the tree never move.
    bool IsTopLevel => Parent?.Parent is null;
}
