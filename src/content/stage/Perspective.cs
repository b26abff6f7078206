using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

/// <summary>
/// Gives a flat view depth. Depth 0 is the plane of the fight; what lies further back shrinks towards a horizon that
/// keeps its place on the screen, and so moves and zooms the less.
/// </summary>
readonly struct Perspective(Matrix3x2 worldToScreen)
{
    /// <summary>The camera size at which scenery is shown as it was painted, a pixel to the unit.</summary>
    public const float PaintedSize = 7.2f;

    public static float Horizon => Viewport.Size.Y * 0.61f;

    /// <summary>The pixel at which the middle of the ground lies, at this depth.</summary>
    public Vector2 Ground(float depth)
    {
        var vanishing = new Vector2(Viewport.Size.X / 2, Horizon);
        var floor = Vector2.Transform(new(0, BattleStage.FloorY), worldToScreen);
        return Vector2.Lerp(vanishing, floor, Shrink(Size, depth));
    }

    /// <summary>Pixels for each world unit.</summary>
    public float Zoom(float depth) => worldToScreen.M11 * Shrink(Size, depth);

    /// <summary>Pixels for each unit of scenery that was painted for this depth.</summary>
    public float PaintZoom(float depth) =>
        Zoom(depth) / (Viewport.Reference.Y / (2 * PaintedSize) * Shrink(PaintedSize, depth));

    float Size => Viewport.Size.Y / (2 * worldToScreen.M11);

    // Zooming out is partly stepping back and partly widening the lens.
    static float Shrink(float size, float depth)
    {
        var distance = 6 + 0.55f * size;
        return distance / (distance + depth);
    }
}
