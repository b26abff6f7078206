using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>
/// Finds where a widget that floats over every screen hides nothing of what the interface draws: no text, control,
/// picture or banner, named or not. A piece that covers half the screen or more is a backdrop, such as a popup's
/// shade, and is no more in the way than the world behind the interface, whose stage is all pictures. Scenery (see
/// <see cref="Widget.IsScenery"/>) is in the way unless it is asked to look past it. It looks at a frame's picture when
/// told to, and allocates nothing once it has seen the busiest.
/// </summary>
public sealed class ClearSpot
{
    /// <summary>Pixels kept free between the widget and what it stands clear of.</summary>
    const float Gap = 4;

    readonly DrawList picture = new();
    readonly DrawList scenery = new();
    readonly List<Area> drawn = [];
    readonly List<Area> inLine = [];

    /// <summary>The first of <see cref="drawn"/> that is scenery: all after it are.</summary>
    int firstScenery;

    /// <summary>Takes note of what the interface draws now, leaving out the widget and all that it holds.</summary>
    public void Look(Widget floating)
    {
        picture.Clear();
        scenery.Clear();
        foreach (var drawable in PerRun<Drawables>.Value)
            if (drawable is UiRoot layer)
                layer.Draw(picture, leaving: floating.Obj, scenery);
        drawn.Clear();
        Note(picture);
        firstScenery = drawn.Count;
        Note(scenery);
    }

    void Note(DrawList list)
    {
        var screen = Area.Between(Vector2.Zero, Viewport.Size);
        foreach (var quad in list.Quads)
        {
            var box = Box(quad).Within(quad.Clip).Within(screen);
            if (box.Width * box.Height is > 0 and var size && size < screen.Width * screen.Height / 2)
                drawn.Add(box);
        }
    }

    /// <summary>
    /// The place nearest to <paramref name="wanted"/>, moved sideways (or else up and down), where the widget is
    /// whole on the screen and hides nothing of what was drawn at the last look, or nothing but scenery; null where
    /// there is none.
    /// </summary>
    public Place? Along(Widget widget, Place wanted, bool sideways = true, bool overScenery = false)
    {
        var area = PixelsAt(widget, wanted);
        var screen = Viewport.Size;
        if (sideways ? area.Y < 0 || area.Bottom > screen.Y : area.X < 0 || area.Right > screen.X)
            return null;
        inLine.Clear();
        for (var i = 0; i < (overScenery ? firstScenery : drawn.Count); i++)
        {
            var box = drawn[i];
            if (sideways ? Meet(area.Y, area.Bottom, box.Y, box.Bottom) : Meet(area.X, area.Right, box.X, box.Right))
                inLine.Add(box);
        }

        var (from, length, room) = sideways ? (area.X, area.Width, screen.X) : (area.Y, area.Height, screen.Y);
        var (best, nearest) = (from, float.PositiveInfinity);
        Try(from);
        Try(0);
        Try(room - length);
        foreach (var box in inLine)
        {
            Try((sideways ? box.Right : box.Bottom) + Gap);
            Try((sideways ? box.X : box.Y) - Gap - length);
        }
        if (float.IsPositiveInfinity(nearest))
            return null;
        var perUnit = sideways
            ? PixelsAt(widget, wanted.Moved(1, 0)).X - area.X
            : PixelsAt(widget, wanted.Moved(0, 1)).Y - area.Y;
        var shift = (best - from) / perUnit;
        return sideways ? wanted.Moved(shift, 0) : wanted.Moved(0, shift);

        void Try(float start)
        {
            if (start < 0 || start + length > room || Math.Abs(start - from) >= nearest)
                return;
            foreach (var box in inLine)
                if (
                    sideways
                        ? Meet(start, start + length, box.X, box.Right)
                        : Meet(start, start + length, box.Y, box.Bottom)
                )
                    return;
            (best, nearest) = (start, Math.Abs(start - from));
        }
    }

    /// <summary>Whether the widget, whole on the screen at this place, hides nothing of what was drawn at the last look.</summary>
    public bool IsClear(Widget widget, Place place) => Along(widget, place) == place;

    /// <summary>The pixels of what was drawn at the last look that the widget would hide at a place.</summary>
    public float Covered(Widget widget, Place place)
    {
        var area = PixelsAt(widget, place);
        var covered = 0f;
        foreach (var box in drawn)
            covered += box.Within(area) is var both ? both.Width * both.Height : 0;
        return covered;
    }

    // Whether two spans overlap by more than the tolerance that rounding leaves of the gap.
    static bool Meet(float from, float to, float otherFrom, float otherTo) =>
        from - Gap / 2 < otherTo && otherFrom < to + Gap / 2;

    static Area PixelsAt(Widget widget, Place place)
    {
        var shown = widget.Place;
        widget.Place = place;
        var area = widget.Placement.Pixels;
        widget.Place = shown;
        return area;
    }

    static Area Box(in Quad quad)
    {
        var piece = quad.Piece;
        var (a, b) = (
            Vector2.Transform(piece.TopLeft, quad.ToScreen),
            Vector2.Transform(new(piece.Right, piece.Bottom), quad.ToScreen)
        );
        var (c, d) = (
            Vector2.Transform(new(piece.Right, piece.Y), quad.ToScreen),
            Vector2.Transform(new(piece.X, piece.Bottom), quad.ToScreen)
        );
        return Area.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }
}
