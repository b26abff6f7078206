/*
 * Holds the palette and the tools with which the other scenery is painted, along with the sky.
 * Piece names a sprite after the palette and passes the painter to Brush.Sprite; Strip builds on
 * it and repeats its layers so that the ends meet. Crag and Foliage take their chances from the
 * caller's Whim, which is what makes a seed give the same picture again. Sun and Cloud clip first
 * and then draw past the edge, a pattern common to the pieces.
 */
using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

/// <summary>
/// Paints the pieces of the scenery in one palette. A piece stands on y = 0, and its unit is a pixel of the reference
/// window at the closest framing of a fight. This file has the sky and the strokes that the others share.
/// </summary>
sealed partial class Landscape(StagePalette palette)
{
    /// <summary>A unit square that changes from top to bottom.</summary>
    public static Sprite Gradient(string name, params Tint[] tints) =>
        Brush.Sprite(name, Area.Centred(1, 1), 128, b => b.Box(Area.Centred(2, 2), Wash.Down(-0.5f, 0.5f, tints)));

    public Sprite Star =>
        field ??= Piece(
            "star",
            Area.Centred(18, 18),
            b =>
            {
                b.Disc(default, 4, Wash.Soft(Tint.White.Faded(0.5f), 2));
                b.Fill("M0-8Q1-1 8 0Q1 1 0 8Q-1 1-8 0Q-1-1 0-8Z", Tint.White);
            }
        );

    public Sprite Sun()
    {
        var radius = palette.SunSize / 2;
        return Piece(
            "sun",
            Area.Centred(palette.SunSize + 4, palette.SunSize + 4),
            b =>
            {
                b.Disc(default, radius, Wash.Down(-radius, radius, palette.Sun.Lighter(0.5f), palette.Sun));
                // Craters appear at a darkness of 1 or more; below that the disc stays plain.
                if (palette.Darkness < 1)
                    return;
                var whim = new Whim(4);
                // A crater may lie at 0.95 of the radius and be 0.22 large, so it would stick out
                // to 1.17 without the clip.
                using var _ = b.Inside(Shape.Circle(radius));
                foreach (var crater in Shape.Around(9, _ => whim.In(0.2f, 0.95f) * radius))
                    b.Disc(crater, whim.In(0.07f, 0.22f) * radius, palette.Cloud.Lit.Faded(0.22f));
            }
        );
    }

    /// <summary>Heaps of billows on a flat base, each lit from the upper left and sinking into the shade below.</summary>
    public Sprite Cloud(int seed, float width, float height) =>
        Piece(
            $"cloud {seed}",
            new(-width / 2, -height, width, height + 2),
            b =>
            {
                var whim = new Whim(seed);
                var (lit, shade) = palette.Cloud;
                // Cuts the billows off at the base, which sags to y = 2 in the middle. The other
                // corners lie far outside, so the sides and the top are left free.
                using var _ = b.Inside(
                    Shape.Blob(
                        new(-width / 2, 0),
                        new(0, 2),
                        new(width / 2, 0),
                        new(width, -height * 3),
                        new(-width, -height * 3)
                    )
                );
                // Three heaps from back to front, each lower than the last, so the tops of the
                // earlier ones stay in sight.
                foreach (var tier in (float[])[1, 0.66f, 0.36f])
                {
                    var billows = new List<(Vector2, float)>();
                    var lean = whim.About(0.25f);
                    // Ending at 0.9 keeps 1 - |across| above zero, which the power below needs,
                    // and leaves the heap about an eighth of its height at the ends.
                    for (var across = -0.9f; across < 0.9f; across += whim.In(0.035f, 0.1f))
                    {
                        var mound =
                            MathF.Pow(1 - MathF.Abs(across), 0.9f) * (1 + 0.25f * MathF.Sin(across * 9 + lean * 20));
                        // The limit of 0.98 keeps the heap inside the sprite where the sine and
                        // the whim add up to more than 1.
                        var top = MathF.Min(0.98f, mound * whim.In(0.85f, 1.05f)) * height * tier;
                        var radius = MathF.Min(top * 0.6f, height * whim.In(0.1f, 0.24f));
                        // The centre lies 1.2 radii below the top. The curls sit 0.75 radii away
                        // and are up to 0.45 large, together 1.2, so they reach the top but don't
                        // pass it.
                        var crown = new Vector2(across * width / 2, radius * 1.2f - top);
                        // Stacks discs one radius apart down to the base so that the heap has no
                        // holes. As radius is at most 0.6 of top, the crown lies above y = 0 and
                        // there is at least one disc.
                        for (var y = crown.Y; y < radius; y += radius)
                            billows.Add((crown with { Y = y }, radius));
                        for (var curl = 0; curl < 3; curl++)
                            billows.Add(
                                (
                                    crown + Flat.Direction(whim.In(170, 370)) * radius * 0.75f,
                                    radius * whim.In(0.3f, 0.45f)
                                )
                            );
                    }
                    var outline = Shape.Bubbles([.. billows]);
                    b.Fill(outline, Wash.Down(-height * tier, 0, Tint.Lerp(lit, shade, 0.6f), shade));
                    // The clip stays while the lit copy moves to the upper left, which leaves a
                    // shaded rim at the lower right. The light fades out towards the base.
                    using (b.Inside(outline))
                    using (b.At(new(-height * 0.075f, -height * 0.035f)))
                        b.Fill(
                            outline,
                            Wash.Down(
                                -height * tier * 0.85f,
                                -height * tier * 0.15f,
                                lit,
                                lit.Faded(0.6f),
                                lit.Faded(0)
                            )
                        );
                }
            }
        );

    /// <summary>
    /// The palette's name goes in front, so the same piece has a different name in each palette.
    /// </summary>
    Sprite Piece(string name, Area bounds, Action<Brush> paint, float density = 1.15f) =>
        Brush.Sprite($"{palette.Name} {name}", bounds, density, paint);

    /// <summary>A piece that joins up with itself: what is painted past one end comes in at the other.</summary>
    Sprite Strip(string name, float width, float top, float bottom, Action<Brush>[] layers, float density = 1.15f) =>
        Piece(
            name,
            new(0, top, width, bottom - top),
            b =>
            {
                // All laps of one layer come before the next layer, or a part wrapped from the
                // back would cover the front. With laps from -1 to 1, a layer may reach at most
                // one width past either end.
                foreach (var layer in layers)
                    for (var lap = -1; lap <= 1; lap++)
                        using (b.At(new(lap * width, 0)))
                            layer(b);
            },
            density
        );

    /// <summary>A rough line between two points, both included.</summary>
    static Vector2[] Crag(Whim whim, Vector2 from, Vector2 to, int steps, Vector2 roughness) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i =>
                    Vector2.Lerp(from, to, (float)i / steps)
                    + (i % steps == 0 ? default : new Vector2(whim.About(roughness.X), whim.About(roughness.Y)))
                ),
        ];

    /// <summary>A clump of leaves: a dark mass, a lighter one on its upper left, and dabs of full light.</summary>
    static void Foliage(Brush b, Whim whim, Vector2 centre, Vector2 radii, Tones tones)
    {
        // Everything below draws from the fork, so that leaving early for a clump out of sight
        // doesn't change what the caller's Whim gives next.
        whim = whim.Fork();
        // Twice the radii is ample: the outer leaves of the dark mass end at about 1.25.
        if (!b.CanSee(Area.Between(centre - 2 * radii, centre + 2 * radii)))
            return;
        // Up to 26 bubbles: 16 near the rim, 9 halfway and one in the centre. Their places stretch
        // with both radii, but their size follows the height alone, so they stay round in a flat
        // clump.
        Shape Mass(Vector2 shift, float scale, float leaf) =>
            Shape.Bubbles([
                .. Shape
                    .Around(16, _ => whim.In(0.68f, 0.85f))
                    .Concat(Shape.Around(9, _ => 0.42f))
                    .Append(default)
                    .Select(place => (centre + (shift + place * scale) * radii, radii.Y * leaf * whim.In(0.75f, 1.2f))),
            ]);
        void Dabs(Vector2 shift, float scale, Tint tint)
        {
            // Grows with the root of the height, so a clump four times as high has leaves just
            // twice as large and looks fuller.
            var leaf = new Vector2(1.5f, 0.8f) * MathF.Sqrt(radii.Y) * 0.62f;
            foreach (var place in Shape.Around(18, _ => whim.In(0.85f, 1.25f)))
                using (b.At(centre + (shift + place * scale) * radii, 1, whim.In(-45, 10)))
                    b.Oval(default, leaf * whim.In(0.7f, 1.2f), tint);
        }
        // Dark to light, each mass smaller and further to the upper left, so the earlier tone
        // stays visible around it. The dabs after each mass share its tint and roughen its edge.
        b.Fill(Mass(default, 1, 0.32f), tones.Shade);
        Dabs(default, 0.85f, tones.Shade);
        b.Fill(Mass(new(-0.1f, -0.25f), 0.75f, 0.25f), tones.Middle);
        Dabs(new(-0.08f, -0.18f), 0.72f, tones.Middle);
        b.Fill(Mass(new(-0.22f, -0.48f), 0.42f, 0.15f), tones.Lit);
        Dabs(new(-0.18f, -0.4f), 0.48f, tones.Lit);
    }
}
