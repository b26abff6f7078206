using KiClash.Platform.Drawing;

namespace KiClash.Tests.Platform;

/// <summary>Where the pieces of a frame's picture stand on the screen.</summary>
static class Drawn
{
    /// <summary>The pixels that a quad covers, as far as its clip shows it.</summary>
    public static Area Box(in Quad quad)
    {
        var (piece, toScreen) = (quad.Piece, quad.ToScreen);
        Vector2[] corners =
        [
            Vector2.Transform(piece.TopLeft, toScreen),
            Vector2.Transform(new(piece.Right, piece.Y), toScreen),
            Vector2.Transform(new(piece.X, piece.Bottom), toScreen),
            Vector2.Transform(new(piece.Right, piece.Bottom), toScreen),
        ];
        return Area.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Within(quad.Clip);
    }

    /// <summary>Half the screen or more: a popup's shade, say, which anything may stand over.</summary>
    public static bool IsBackdrop(Area box) => box.Width * box.Height >= Viewport.Size.X * Viewport.Size.Y / 2;

    public static bool Overlap(Area one, Area other) => one.Within(other) is { Width: > 0, Height: > 0 };
}
