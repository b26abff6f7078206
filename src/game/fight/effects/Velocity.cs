/*
 * Displaces the marker once, on the first frame, by a computed flight path, then leaves the motion
 * to physics and counts frame time until the body is frozen.
 */
using KiClash.Platform.Physics;

namespace KiClash.Fight;

/// <summary>Throws its object, stops it after a fixed time, and puts a marker where it will then be.</summary>
public sealed class Velocity : Component
{
    const float timeLimit = 10;

    public required SceneObject target;
    public float HoriInitialSpeed = 3;
    public float VertInitialSpeed = 5;

    RigidBody? body;
    float timeElapsed;

    protected override void OnFirstFrame()
    {
        var launch = new Vector2(HoriInitialSpeed, VertInitialSpeed);
        // Constant acceleration, v·t + g·t²/2: with the default speeds and 10 seconds, (30, 50)
        // plus 50 times gravity.
        var flight = launch * timeLimit + RigidBody.Gravity * (timeLimit * timeLimit / 2);
        target.Position += Vector2.TransformNormal(flight, Flat.Pose(Vector2.Zero, target.Angle, Vector2.One));
        body = Obj.Get<RigidBody>();
        body?.Velocity = launch;
    }

    protected override void OnFrame()
    {
        timeElapsed += GameTime.Delta;
        // Gravity goes too, or the body would fall again from rest.
        if (timeElapsed >= timeLimit && body is not null)
            (body.Velocity, body.GravityScale) = (Vector2.Zero, 0);
    }
}
