/*
 * Draws the two overhead pointers once, when the class is first used, from outlines that differ in
 * shape as well as colour.
 */
using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Effects;

/// <summary>The pointers over the fighters' heads, in world units, with the point at the origin.</summary>
public static class Markers
{
    public static Sprite Player { get; } = Pointer("Player marker", Tint.Hex(0x2fb8ff), "M0-6L-38-56L-26-76H26L38-56Z");

    public static Sprite Enemy { get; } = Pointer("Enemy marker", Tint.Hex(0xff4438), "M0-6L-38-76L0-56L38-76Z");

    static Sprite Pointer(string name, Tint tint, string shape) =>
        Brush.Sprite(
            name,
            new(-0.5f, -0.9f, 1, 0.96f),
            80,
            brush =>
            {
                // Path units are hundredths of a world unit, so a shape 76 wide comes out at 0.76.
                using var _ = brush.At(default, 0.01f);
                brush.Outlined(shape, Tint.White, Tint.Hex(0x161226), 10);
                // Drawn over the wider dark outline, it leaves a white rim with a dark edge
                // outside.
                brush.Outlined(shape, tint.Lighter(0.25f), Tint.White, 4);
                // Clips the box, which shades only the right half, to the shape.
                using (brush.Inside(shape))
                    brush.Box(new(0, -90, 50, 90), tint.Darker(0.12f));
            }
        );
}
