using KiClash.Platform.Physics;

namespace KiClash.Fight;

/// <summary>
/// How far a beam has shot out along its object's x axis. Its picture and the front of its box both go by this, so
/// that it hits nobody whom it is not seen to have reached.
/// </summary>
/// <param name="fullLength">In the object's own units.</param>
public sealed class BeamReach(float fullLength) : Component
{
    /// <summary>Seconds that a beam takes to shoot out to its full length.</summary>
    public const float ShootOut = 0.07f;

    BoxCollider? box;
    (Vector2 Size, Vector2 Offset) wholeBox;
    double litAt;

    /// <summary>Seconds since it was set off. The frame in which it appears already counts.</summary>
    public float Age => (float)(GameTime.Now - litAt) + GameTime.UnscaledDelta;

    /// <summary>Its length now, in its object's own units.</summary>
    public float Length { get; private set; }

    /// <summary>What stands at its end, and moves out with it.</summary>
    public SceneObject? Tip { get; set; }

    protected override void OnEnabled()
    {
        // Taken while whole: a pooled beam may have been put away before it had shot out.
        if (box is null && Obj.Get<BoxCollider>() is { } collider)
            (box, wholeBox) = (collider, (collider.Size, collider.Offset));
        litAt = GameTime.Now;
        Reach();
    }

    // After the rules of the frame and before it is drawn, so that the box that the next contacts go by is the one seen.
    protected override void OnAnimate()
    {
        if (Length < fullLength)
            Reach();
    }

    void Reach()
    {
        Length = fullLength * MathF.Min(1, Age / ShootOut);
        Tip?.LocalPosition = new(Length, 0);
        if (box is null)
            return;
        // The back of the box stays put, at or behind the hands; its front keeps its place ahead of the picture's end.
        var shortBy = fullLength - Length;
        box.Size = wholeBox.Size with { X = wholeBox.Size.X - shortBy };
        box.Offset = wholeBox.Offset with { X = wholeBox.Offset.X - shortBy / 2 };
    }
}
