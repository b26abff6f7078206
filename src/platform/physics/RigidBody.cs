namespace KiClash.Platform.Physics;

/// <summary>Moves its object in the fixed steps. Nothing pushes it and it pushes nothing.</summary>
public sealed class RigidBody : Component
{
    Vector2 simulatedAt;
    Vector2? shownAt;

    public static Vector2 Gravity => new(0, -9.81f);

    public Vector2 Velocity { get; set; }
    public float GravityScale { get; set; }

    protected override void OnEnabled() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisabled()
    {
        shownAt = null;
        PhysicsWorld.Current.Bodies.Remove(this);
    }

    internal void Step()
    {
        Velocity += Gravity * (GravityScale * GameTime.FixedDelta);
        if (Velocity != Vector2.Zero)
            Obj.Position += Velocity * GameTime.FixedDelta;
    }

    /// <summary>Fifty steps a second would stutter at sixty frames, so between steps the body flies on ahead.</summary>
    internal void RunAhead()
    {
        if (Velocity == Vector2.Zero)
            return;
        simulatedAt = Obj.LocalPosition;
        Obj.Position += Velocity * GameTime.SinceFixedStep;
        shownAt = Obj.LocalPosition;
    }

    /// <summary>Takes the lead back, unless the game has since stopped the body or put it somewhere itself.</summary>
    internal void Rewind()
    {
        if (shownAt == Obj.LocalPosition && Velocity != Vector2.Zero)
            Obj.LocalPosition = simulatedAt;
        shownAt = null;
    }
}
