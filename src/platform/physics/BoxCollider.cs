namespace KiClash.Platform.Physics;

/// <summary>
/// A box that follows its object's position, rotation and scale. Rays hit any collider; contacts arise only where
/// at least one of the two objects has a <see cref="RigidBody"/>.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Where the box is now, in the world.</summary>
    public OrientedBox Box
    {
        get
        {
            var pose = Obj.ToWorld;
            return new(
                Vector2.Transform(Offset, pose),
                new Vector2(pose.M11, pose.M12) * (Size.X / 2),
                new Vector2(pose.M21, pose.M22) * (Size.Y / 2)
            );
        }
    }

    internal bool HasBody { get; private set; }

    protected override void OnEnabled()
    {
        HasBody = Obj.GetAbove<RigidBody>() is not null;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Current.Remove(this);
}
