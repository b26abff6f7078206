using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>
/// Finds where a widget that floats over every screen hides nothing of what the interface draws: no text, control,
/// picture or banner, named or not. A piece that covers half the screen or more is a backdrop, such as a popup's
/// shade, and is no more in the way than the world behind the interface, whose stage is all pictures. Scenery (see
/// <see cref="Widget.IsScenery"/>) is in the way unless it is asked to look past it. Where nothing leaves room, it
/// finds where the widget hides the least: each piece counts the share of it that is hidden, a control in play the
/// most, and scenery, or what a backdrop shades behind a popup, little. It looks at a frame's picture when told to,
/// and allocates nothing once it has seen the busiest.
/// </summary>
public sealed class ClearSpot
{
    /// <summary>Pixels kept free between the widget and what it stands clear of.</summary>
    const float Gap = 4;

    /// <summary>What a piece of scenery, or one that a backdrop shades, counts for against any other.</summary>
    const float LittleWeight = 0.02f;

    /// <summary>What a control that can be pressed counts for, on top of its pieces.</summary>
    const float ControlWeight = 4;

    readonly DrawList picture = new();
    readonly DrawList scenery = new();
    readonly List<(Area Box, float Weight)> drawn = [];
    readonly List<(Area Box, float Weight)> inLine = [];
    readonly List<(Area Box, Widget Control)> controls = [];

    /// <summary>The first of <see cref="drawn"/> that is scenery: all after it are.</summary>
    int firstScenery;

    /// <summary>Takes note of what the interface draws now, leaving out the widget and all that it holds.</summary>
    public void Look(Widget floating)
    {
        picture.Clear();
        scenery.Clear();
        drawn.Clear();
        controls.Clear();
        foreach (var drawable in PerRun<Drawables>.Value)
            if (drawable is UiRoot layer)
            {
                var from = picture.Quads.Length;
                layer.Draw(picture, leaving: floating.Obj, scenery, controls);
                Note(picture.Quads[from..], 1);
            }
        NoteControls();
        firstScenery = drawn.Count;
        Note(scenery.Quads, LittleWeight);
    }

    /// <summary>Notes the whole of each control, which is in the way as its pieces are; one that is in play, not
    /// behind a popup, weighs the most.</summary>
    void NoteControls()
    {
        var screen = Area.Between(Vector2.Zero, Viewport.Size);
        foreach (var (box, control) in controls)
        {
            var seen = box.Within(screen);
            if (seen.Width * seen.Height is > 0 and var size && size < screen.Width * screen.Height / 2)
                drawn.Add((seen, IsInPlay(control, seen.Centre) ? ControlWeight : LittleWeight));
        }
    }

    static bool IsInPlay(Widget control, Vector2 centre) =>
        UiRoot.WidgetAt(centre) is { } pressed && IsWithin(pressed.Obj, control.Obj);

    /// <summary>Notes the pieces of a layer; those that its last backdrop is drawn over weigh little.</summary>
    void Note(ReadOnlySpan<Quad> quads, float weight)
    {
        var (screen, first, shaded) = (Area.Between(Vector2.Zero, Viewport.Size), drawn.Count, drawn.Count);
        foreach (var quad in quads)
        {
            var box = Box(quad).Within(quad.Clip).Within(screen);
            if (box.Width * box.Height is var size && size >= screen.Width * screen.Height / 2)
                shaded = drawn.Count;
            else if (size > 0)
                drawn.Add((box, weight));
        }
        for (var i = first; i < shaded; i++)
            drawn[i] = drawn[i] with { Weight = LittleWeight };
    }

    /// <summary>
    /// The place nearest to <paramref name="wanted"/>, moved sideways (or else up and down), where the widget is
    /// whole on the screen and hides nothing of what was drawn at the last look, or nothing but scenery; null where
    /// there is none.
    /// </summary>
    public Place? Along(Widget widget, Place wanted, bool sideways = true, bool overScenery = false) =>
        Search(widget, wanted, sideways, overScenery ? firstScenery : drawn.Count, least: false, out _);

    /// <summary>Of the places that <see cref="Along"/> looks at, the one where the widget hides the least (as
    /// <see cref="Covered"/> counts it), the nearest of those that hide as little; null where it is never whole on the
    /// screen.</summary>
    public Place? Least(Widget widget, Place wanted, bool sideways, out float covered) =>
        Search(widget, wanted, sideways, drawn.Count, least: true, out covered);

    Place? Search(Widget widget, Place wanted, bool sideways, int count, bool least, out float covered)
    {
        var area = PixelsAt(widget, wanted);
        var screen = Viewport.Size;
        covered = float.PositiveInfinity;
        if (sideways ? area.Y < 0 || area.Bottom > screen.Y : area.X < 0 || area.Right > screen.X)
            return null;
        inLine.Clear();
        for (var i = 0; i < count; i++)
        {
            var box = drawn[i].Box;
            if (sideways ? Meet(area.Y, area.Bottom, box.Y, box.Bottom) : Meet(area.X, area.Right, box.X, box.Right))
                inLine.Add(drawn[i]);
        }

        var (from, length, room) = sideways ? (area.X, area.Width, screen.X) : (area.Y, area.Height, screen.Y);
        var (best, nearest, fewest) = (from, float.PositiveInfinity, float.PositiveInfinity);
        Try(from);
        Try(0);
        Try(room - length);
        foreach (var (box, _) in inLine)
        {
            Try((sideways ? box.Right : box.Bottom) + Gap);
            Try((sideways ? box.X : box.Y) - Gap - length);
        }
        covered = fewest;
        if (float.IsPositiveInfinity(nearest))
            return null;
        var perUnit = sideways
            ? PixelsAt(widget, wanted.Moved(1, 0)).X - area.X
            : PixelsAt(widget, wanted.Moved(0, 1)).Y - area.Y;
        var shift = (best - from) / perUnit;
        return sideways ? wanted.Moved(shift, 0) : wanted.Moved(0, shift);

        void Try(float start)
        {
            if (start < 0 || start + length > room)
                return;
            var (moved, hidden) = (sideways ? area with { X = start } : area with { Y = start }, 0f);
            foreach (var (box, weight) in inLine)
            {
                if (least)
                    hidden += Hidden(box, moved, weight);
                else if (
                    sideways
                        ? Meet(start, start + length, box.X, box.Right)
                        : Meet(start, start + length, box.Y, box.Bottom)
                )
                    return;
            }
            if (hidden < fewest || (hidden == fewest && Math.Abs(start - from) < nearest))
                (best, nearest, fewest) = (start, Math.Abs(start - from), hidden);
        }
    }

    /// <summary>Whether the widget, whole on the screen at this place, hides nothing of what was drawn at the last look.</summary>
    public bool IsClear(Widget widget, Place place) => Along(widget, place) == place;

    /// <summary>
    /// How much the widget would hide at a place of what was drawn at the last look, in pieces: each counts the share
    /// of it that is hidden, so that a letter or a button weighs as much as a large picture. Infinite where the widget
    /// would not be whole on the screen.
    /// </summary>
    public float Covered(Widget widget, Place place)
    {
        var area = PixelsAt(widget, place);
        if (area.Within(Area.Between(Vector2.Zero, Viewport.Size).Grown(Gap / 2)) != area)
            return float.PositiveInfinity;
        var covered = 0f;
        foreach (var (box, weight) in drawn)
            covered += Hidden(box, area, weight);
        return covered;
    }

    static float Hidden(Area box, Area by, float weight) =>
        box.Within(by) is var both ? both.Width * both.Height / (box.Width * box.Height) * weight : 0;

    // Whether two spans overlap by more than the tolerance that rounding leaves of the gap.
    static bool Meet(float from, float to, float otherFrom, float otherTo) =>
        from - Gap / 2 < otherTo && otherFrom < to + Gap / 2;

    static bool IsWithin(SceneObject obj, SceneObject outer) =>
        obj == outer || (obj.Parent is { } parent && IsWithin(parent, outer));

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
