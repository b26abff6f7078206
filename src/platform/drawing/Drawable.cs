namespace KiClash.Platform.Drawing;

/// <summary>The bands of <see cref="Drawable.Order"/>, back to front. Add or subtract a little within one.</summary>
public static class DrawOrder
{
    public const int Backdrop = -1000;
    public const int Shadows = -200;
    public const int BehindFigures = -100;
    public const int Figures = 0;
    public const int Effects = 100;
    public const int Foreground = 500;
    public const int Interface = 1000;

    /// <summary>Above every screen: what the kept objects show.</summary>
    public const int Overlay = 2000;
}

/// <summary>A component that is seen. Of two with the same order, the one enabled later is in front.</summary>
public abstract class Drawable : Component
{
    public int Order { get; set; }

    /// <summary>Must neither allocate nor change the game: frames may go undrawn, and most runs have no window.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => PerRun<Drawables>.Value.Add(this);

    protected override void OnDisabled() => PerRun<Drawables>.Value.Remove(this);
}

internal sealed class Drawables : List<Drawable>
{
    readonly List<Drawable> sorted = [];

    public void Draw(DrawList list)
    {
        // An insertion sort: stable, and it allocates nothing.
        sorted.Clear();
        foreach (var drawable in this)
        {
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].Order > drawable.Order)
                place--;
            sorted.Insert(place, drawable);
        }
        foreach (var drawable in sorted)
        {
            try
            {
                drawable.Draw(list);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
        DebugRays.Draw(list);
    }
}
