using Point = Microsoft.Xna.Framework.Point;

namespace KiClash.Desktop;

/// <summary>
/// The room left on a square page that fills from its top edge down, as the outline of what is packed on it. Each
/// picture goes where it reaches least far down, and of such places where it leaves least room empty above it, so
/// that pictures of mixed heights leave few holes.
/// </summary>
public sealed class Skyline(int size)
{
    /// <summary>
    /// The first free row of each stretch of columns, from left to right; each reaches to where the next begins, the
    /// last to the page's edge.
    /// </summary>
    readonly List<Step> steps = [new(0, 0)];

    /// <summary>The top left corner of the room that it takes, or null when the page has none to fit it.</summary>
    public Point? Place(int width, int height)
    {
        var (best, bestY, leastWaste) = (-1, int.MaxValue, 0L);
        for (var i = 0; i < steps.Count && steps[i].X + width <= size; i++)
            if (
                Floor(i, width) is var (y, waste)
                && y + height <= size
                && (y, waste).CompareTo((bestY, leastWaste)) < 0
            )
                (best, bestY, leastWaste) = (i, y, waste);
        if (best < 0)
            return null;
        var corner = new Point(steps[best].X, bestY);
        Raise(best, width, bestY + height);
        return corner;
    }

    /// <summary>
    /// The row on which a picture that starts on step <paramref name="first"/> would lie, below all the steps that it
    /// spans, and the room that it would leave empty above it, in square pixels.
    /// </summary>
    (int Y, long Waste) Floor(int first, int width)
    {
        var (end, floor) = (steps[first].X + width, 0);
        for (var i = first; i < steps.Count && steps[i].X < end; i++)
            floor = Math.Max(floor, steps[i].Y);
        var waste = 0L;
        for (var i = first; i < steps.Count && steps[i].X < end; i++)
            waste += (long)(floor - steps[i].Y) * (Math.Min(end, Next(i)) - steps[i].X);
        return (floor, waste);
    }

    int Next(int step) => step + 1 < steps.Count ? steps[step + 1].X : size;

    void Raise(int first, int width, int top)
    {
        var (x, end) = (steps[first].X, steps[first].X + width);
        var last = first;
        while (last + 1 < steps.Count && steps[last + 1].X < end)
            last++;
        // What lay under the picture's right edge carries on beyond it.
        if (Next(last) > end)
            steps.Insert(last + 1, new(end, steps[last].Y));
        steps.RemoveRange(first, last - first + 1);
        steps.Insert(first, new(x, top));
        if (first + 1 < steps.Count && steps[first + 1].Y == top)
            steps.RemoveAt(first + 1);
        if (first > 0 && steps[first - 1].Y == top)
            steps.RemoveAt(first);
    }

    readonly record struct Step(int X, int Y);
}
