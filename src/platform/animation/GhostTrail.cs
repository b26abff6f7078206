/*
 * Remembers a skeleton's recent moments in a ring, as clip, time and place, and has the rig pose
 * them anew for each drawing. OnAnimate moves the clock and records; Draw only reads, so drawing
 * twice changes nothing.
 */
using KiClash.Platform.Drawing;

namespace KiClash.Platform.Animation;

/// <summary>While enabled, leaves fading after-images of a skeleton along the way that it moves.</summary>
public sealed class GhostTrail : Drawable
{
    const int Capacity = 4;
    const float Interval = 0.05f;
    const float Lifetime = Capacity * Interval;

    /// <summary>An image nearer than this to the figure would only blur it.</summary>
    const float LeastDistance = 0.9f;

    readonly Image[] images = new Image[Capacity];
    int taken;
    float clock;

    public GhostTrail() => Order = DrawOrder.Figures - 10;

    public required Skeleton Skeleton { get; init; }

    /// <summary>Of the newest image.</summary>
    public Tint Tint { get; set; } = Tint.White.Faded(0.5f);

    public override void Draw(DrawList list)
    {
        var here = Skeleton.Obj.Position;
        for (var i = Math.Max(0, taken - Capacity); i < taken; i++)
        {
            var (clip, time, toWorld, takenAt) = images[i % Capacity];
            if (Vector2.Distance(toWorld.Translation, here) < LeastDistance)
                continue;
            // An image taken at 0.05 and drawn at 0.15 has used half of its 0.2 seconds, so it
            // gets Faded(0.5).
            var tint = Tint.Faded(1 - (clock - takenAt) / Lifetime);
            Skeleton.Playback.Rig.DrawStill(list, clip, time, toWorld, tint);
        }
    }

    /// <summary>
    /// With taken at zero, Draw reaches no image from before, so the array needs no clearing.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        (taken, clock) = (0, 0);
    }

    protected override void OnAnimate()
    {
        clock += GameTime.Delta;
        // Records at most one image a frame, so after a long frame the count catches up over the
        // next ones.
        if (clock >= taken * Interval && Skeleton.Playback.Clip is { } clip)
            images[taken++ % Capacity] = new(clip, Skeleton.Playback.Time, Skeleton.FigureToWorld, clock);
    }

    readonly record struct Image(Clip Clip, float Time, Matrix3x2 ToWorld, float TakenAt);
}
