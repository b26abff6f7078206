using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>
/// A widget as it stands on the screen: its size, the matrix from its own units (origin at its centre, y down) to
/// pixels, and the tint and grayness that it inherits.
/// </summary>
public record struct Placement(Vector2 Size, Matrix3x2 ToScreen, Tint Tint, float Gray)
{
    /// <summary>The whole window.</summary>
    public static Placement Screen =>
        new(Viewport.Size / Viewport.Scale, Flat.Pose(Viewport.Size / 2, 0, new(Viewport.Scale)), Tint.White, 0);

    public readonly Area Bounds => Area.Centred(Size.X, Size.Y);

    /// <summary>The pixels covered, for a widget that is not turned.</summary>
    public readonly Area Pixels
    {
        get
        {
            var (a, b) = (Vector2.Transform(-Size / 2, ToScreen), Vector2.Transform(Size / 2, ToScreen));
            return Area.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>A pixel in the widget's own units; not a number while the widget is scaled to nothing.</summary>
    public readonly Vector2 FromScreen(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    /// <summary>Moves, turns (counterclockwise) and scales about the centre.</summary>
    public void Shift(Vector2 offset, float angle, Vector2 scale) =>
        ToScreen = Flat.Pose(offset, -angle, scale) * ToScreen;

    /// <summary>Draws a piece of a sprite, in gray as far as the placement is gray.</summary>
    public readonly void Add(DrawList list, Sprite sprite, Area piece, in Matrix3x2 pose, Tint tint, Blend blend)
    {
        var toScreen = pose * ToScreen;
        if (Gray < 1)
            list.Add(sprite, piece, toScreen, tint * Tint, blend);
        if (Gray > 0)
            list.Add(sprite.Gray, piece, toScreen, (tint * Tint).Faded(Gray), blend);
    }
}
