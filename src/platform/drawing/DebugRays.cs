/*
 * Collects rays through Show and adds them to the draw list in Draw, with the list, its frame
 * number and the switch held in per-run state. Rays are gathered even while Visible is off.
 */
namespace KiClash.Platform.Drawing;

/// <summary>Lines in the world that last for one frame. They are drawn only once a script sets <see cref="Visible"/>.</summary>
public static class DebugRays
{
    public static bool Visible
    {
        get => Run.Visible;
        set => Run.Visible = value;
    }

    static State Run => PerRun<State>.Value;

    public static void Show(Vector2 origin, Vector2 ray, Tint tint)
    {
        // The first ray of a new frame clears out those of an earlier one.
        if (Run.Frame != GameTime.Frame)
            Run.Rays.Clear();
        Run.Frame = GameTime.Frame;
        Run.Rays.Add((origin, ray, tint));
    }

    internal static void Draw(DrawList list)
    {
        // If nothing was shown this frame, the list still holds old rays, which must not be drawn.
        if (!Visible || Run.Frame != GameTime.Frame)
            return;
        // Each ray is a solid sprite centred on its midpoint, turned to its heading and scaled to
        // its length.
        foreach (var (origin, ray, tint) in Run.Rays)
            list.AddInWorld(
                Sprite.Solid,
                Flat.Pose(origin + ray / 2, Flat.Heading(ray), new(ray.Length(), 0.08f)),
                tint
            );
    }

    sealed class State
    {
        public readonly List<(Vector2 Origin, Vector2 Ray, Tint Tint)> Rays = [];
        public int Frame;
        public bool Visible;
    }
}
