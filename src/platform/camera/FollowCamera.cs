using KiClash.Platform.Drawing;

namespace KiClash.Platform.Camera;

/// <summary>How a following camera zooms to keep its targets in view.</summary>
/// <param name="Room">Kept around each target once the camera has settled.</param>
/// <param name="LeastRoom">Kept around each target however fast it moves.</param>
/// <param name="ClosingTime">Seconds over which it zooms in: slower than out, or every dash would make it pump.</param>
public sealed record ZoomToFit(float MinSize, Vector2 Room, Vector2 LeastRoom, float ClosingTime);

/// <summary>Moves the camera on its object after a set of targets. A destroyed target counts as absent.</summary>
public sealed class FollowCamera : Component
{
    readonly List<SceneObject> targets = [];
    FlatCamera? camera;
    Vector2 velocity;
    Vector2 sizeVelocity;
    Vector2 handover;
    Vector2 handoverVelocity;
    Vector2? aim;
    bool targetsChanged;

    /// <summary>Roughly the seconds by which the camera trails its targets.</summary>
    public float Smoothing { get; init; } = 0.15f;

    /// <summary>Roughly the seconds that it takes to swing over to other targets.</summary>
    public float HandoverTime { get; init; } = 0.15f;

    public ZoomToFit? Zoom { get; init; }

    /// <summary>Shares of the view's height, at its top and bottom, that count as covered.</summary>
    public float TopCover { get; init; }
    public float BottomCover { get; init; }

    /// <summary>The uncovered view stays above this height and within this distance either side of x = 0.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;
    public float Reach { get; init; } = float.PositiveInfinity;

    public IReadOnlyList<SceneObject> Targets => targets;

    /// <summary>Harmless for an object that is a target already.</summary>
    public void AddTarget(SceneObject target)
    {
        if (targets.Contains(target))
            return;
        targets.Add(target);
        targetsChanged = true;
    }

    public void RemoveTarget(SceneObject target) => targetsChanged |= targets.Remove(target);

    /// <summary>The next frame is framed at once, with no glide from the last one.</summary>
    public void Cut() => aim = null;

    protected override void OnCreate() => camera = Obj.Get<FlatCamera>();

    protected override void OnFraming()
    {
        targetsChanged |= targets.RemoveAll(static target => target.IsDestroyed) > 0;
        if (targets.Count == 0 || camera is null)
            return;
        var (low, high) = (targets[0].Position, targets[0].Position);
        foreach (var target in targets)
            (low, high) = (Vector2.Min(low, target.Position), Vector2.Max(high, target.Position));

        var goal = (low + high) / 2;
        if (Zoom is not null)
        {
            camera.Size = NextSize(Zoom, camera.Size, high - low);
            goal.Y += (TopCover - BottomCover) * camera.Size;
        }
        var position = Glide(Confine(goal, camera.Size));
        if (Zoom is not null)
            position = KeepInView(position, low - Zoom.LeastRoom, high + Zoom.LeastRoom, camera.Size);
        Obj.Position = Confine(position, camera.Size);
    }

    float NextSize(ZoomToFit zoom, float size, Vector2 span)
    {
        var wanted = MathF.Max(zoom.MinSize, SizeFor(span + 2 * zoom.Room));
        if (aim is null)
            return wanted;
        size = Approach(new(size), new(wanted), ref sizeVelocity, wanted < size ? zoom.ClosingTime : Smoothing).X;
        return MathF.Max(size, MathF.Max(zoom.MinSize, SizeFor(span + 2 * zoom.LeastRoom)));
    }

    float SizeFor(Vector2 span) => MathF.Max(span.X / Viewport.Aspect, span.Y / (1 - TopCover - BottomCover)) / 2;

    Vector2 Glide(Vector2 goal)
    {
        var position = Obj.Position;
        if (aim is not { } lastAim)
            (position, velocity, handover, handoverVelocity) = (goal, default, default, default);
        else if (targetsChanged)
            handover = lastAim - goal;
        targetsChanged = false;
        handover = Approach(handover, Vector2.Zero, ref handoverVelocity, HandoverTime);
        aim = goal + handover;
        return Approach(position, goal + handover, ref velocity, Smoothing);
    }

    Vector2 KeepInView(Vector2 position, Vector2 low, Vector2 high, float size)
    {
        var width = size * Viewport.Aspect;
        position = Vector2.Max(position, high - new Vector2(width, size * (1 - 2 * TopCover)));
        return Vector2.Min(position, low + new Vector2(width, size * (1 - 2 * BottomCover)));
    }

    Vector2 Confine(Vector2 position, float size)
    {
        var slack = MathF.Max(0, Reach - size * Viewport.Aspect);
        return new(Math.Clamp(position.X, -slack, slack), MathF.Max(position.Y, Floor + size * (1 - 2 * BottomCover)));
    }

    /// <summary>One frame of a critically damped spring.</summary>
    static Vector2 Approach(Vector2 value, Vector2 goal, ref Vector2 velocity, float seconds)
    {
        if (seconds <= 0)
            return goal;
        var stiffness = 2 / seconds;
        var decay = MathF.Exp(-stiffness * GameTime.Delta);
        var gap = value - goal;
        var push = (velocity + stiffness * gap) * GameTime.Delta;
        velocity = (velocity - stiffness * push) * decay;
        return goal + (gap + push) * decay;
    }
}
