/*
 * Paints the sprites that give an element its own look, from the element's shapes and tints. The
 * constructor hands each painter to Glints.Unit, or to BeamStrip for the two strips that tile, and
 * keeps the results in get-only properties. Painters work in hundredths of a unit, so a square
 * sprite runs from -50 to 50. TeethAround sets teeth in a ring, and Melt joins overlapping parts
 * under one outline. Within a painter the order of calls is the order of layers: moving a line
 * changes what covers what.
 */
using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Effects;

/// <summary>An element's own sprites, cel-shaded from its deep outline in to its core.</summary>
sealed class ElementArt
{
    /// <summary>The length after which a beam's pattern repeats, in widths of the beam.</summary>
    public const float BeamPeriod = 4;

    readonly Element element;

    public ElementArt(Element element)
    {
        // Set before the sprites, because BeamStrip reads this field for the sprite's name as soon
        // as it is called, and the painters take their shapes and tints from it.
        this.element = element;
        Mote = Glints.Unit($"{element.Name} mote", 128, PaintMote);
        Crest = Glints.Unit($"{element.Name} crest", 320, PaintCrest);
        Wheel = Glints.Unit($"{element.Name} wheel", 384, PaintWheel);
        Stars =
        [
            .. Enumerable
                .Range(1, 2)
                .Select(i => Glints.Unit($"{element.Name} star {i}", 320, b => PaintStar(b, new(i)))),
        ];
        Heart = Glints.Unit($"{element.Name} heart", 224, PaintHeart);
        Wave = Glints.Unit($"{element.Name} wave", 320, PaintWave);
        // The order counts: the stripes move by 6 from one frame to the next, so the array has to
        // be played from 0 to 3 and round again.
        Drill =
        [
            .. Enumerable.Range(0, 4).Select(i => Glints.Unit($"{element.Name} drill {i}", 224, b => PaintDrill(b, i))),
        ];
        BeamEdge = BeamStrip("edge", 1.9f, PaintBeamEdge);
        BeamCore = BeamStrip("core", 0.8f, PaintBeamCore);
    }

    public Sprite Mote { get; }

    /// <summary>A ball with teeth all round. The ball itself is half as wide as the sprite.</summary>
    public Sprite Crest { get; }

    /// <summary>A toothed ring, open in the middle.</summary>
    public Sprite Wheel { get; }
    public Sprite[] Stars { get; }
    public Sprite Heart { get; }
    public Sprite Wave { get; }
    public Sprite[] Drill { get; }

    /// <summary>Strips for a beam one unit wide. They are painted past both ends of a period, so that tiles join.</summary>
    public Sprite BeamEdge { get; }
    public Sprite BeamCore { get; }

    /// <summary>
    /// The area runs from -0.25 to 4.25 units, which is -25 to 425 for the painter. Whatever is
    /// painted in one margin has to match what lies 400 further along, or the joint between two
    /// tiles shows.
    /// </summary>
    Sprite BeamStrip(string part, float height, Action<Brush> paint) =>
        Brush.Sprite(
            $"{element.Name} beam {part}",
            new(-0.25f, -height / 2, BeamPeriod + 0.5f, height),
            112,
            brush =>
            {
                using (brush.At(default, 0.01f))
                    paint(brush);
            }
        );

    /// <summary>All the outlines first and then all the fills, so that the parts melt into one silhouette.</summary>
    void Melt(Brush brush, float outline, Wash fill, Action<Action<Shape>> parts)
    {
        // The parts are walked twice, so the callback must draw the same shapes both times.
        // Filling each part straight after its outline would leave later outlines lying across
        // earlier fills.
        parts(shape => brush.Line(shape, Edge, outline, closed: true));
        parts(shape => brush.Fill(shape, fill));
    }

    /// <summary>Teeth are painted in their own units, where they burn from a light root to a saturated tip.</summary>
    Wash ToothFill => Wash.Down(-15, 5, element.Body, element.Body, element.Light);

    Tint Edge => Tint.Lerp(element.Deep, element.Body, 0.2f);

    /// <summary>
    /// Turns first and then steps out by the radius, so that each tooth stands on the circle and
    /// faces away from the middle. A count of 8 gives turns of 0, 45, 90 and so on up to 315; a
    /// count of 0 draws nothing.
    /// </summary>
    void TeethAround(Brush brush, int count, float radius, float scale, Action<Shape> draw)
    {
        for (var i = 0; i < count; i++)
            using (brush.At(default, 1, 360f * i / count))
            using (brush.At(new(0, -radius), scale))
                draw(element.Tooth);
    }

    void PaintMote(Brush brush)
    {
        using var _ = brush.At(default, 0.94f);
        brush.Outlined(element.Mote, element.Matter ?? element.Body, Edge, 3.5f);
        using (brush.Inside(element.Mote))
        using (brush.At(new(6, -2), 0.66f))
            brush.Fill(element.Mote, Wash.Across(-40, 40, element.Light, element.Light, element.Core));
    }

    void PaintStar(Brush brush, Whim whim)
    {
        var star = Glints.Jagged(whim);
        brush.Disc(default, 34, Wash.Round(default, 34, element.Body, element.Body.Faded(0)));
        brush.Outlined(star, element.Body, Edge, 1);
        using (brush.At(default, 0.8f))
            brush.Fill(star, Wash.Round(default, 45, Tint.White, Tint.White, element.Light));
    }

    void PaintCrest(Brush brush)
    {
        brush.Disc(
            default,
            50,
            Wash.Round(default, 50, element.Body, element.Body.Faded(0.85f), element.Body.Faded(0))
        );
        // The teeth stand at 23, inside the ball of radius 26 that is painted after them, so the
        // ball hides their roots.
        Melt(brush, 2, ToothFill, draw => TeethAround(brush, element.Teeth, 23, 0.92f, draw));
        TeethAround(brush, element.Teeth, 21, 0.6f, shape => brush.Fill(shape, element.Light));
        brush.Disc(default, 26, Wash.Soft(element.Light, 1.5f));
        brush.Disc(default, 15, Wash.Soft(element.Light.Lighter(0.85f), 4));
    }

    void PaintWheel(Brush brush)
    {
        var teeth = element.Teeth * 3;
        brush.Line(Shape.Circle(38), Wash.Soft(element.Body.Faded(0.8f), 3), 9);
        Melt(brush, 2.4f, ToothFill, draw => TeethAround(brush, teeth, 38, 0.42f, draw));
        brush.Line(Shape.Circle(37), element.Light, 3.2f);
        brush.Line(Shape.Circle(37), Tint.White, 1.3f);
        brush.Line(Shape.Circle(32.5f), element.Light.Faded(0.8f), 0.6f);
    }

    /// <summary>A whirl of light. A dark core has motes glowing in it.</summary>
    void PaintHeart(Brush brush)
    {
        brush.Disc(default, 42, Wash.Soft(element.Core, 2.5f));
        for (var arm = 0; arm < 5; arm++)
            using (brush.At(default, 1, arm * 72))
            {
                brush.Fill("M45 0A45 45 0 0 0 4-45Q42-26 30 22Q42 14 45 0Z", element.Light.Faded(0.7f));
                // Green alone decides whether a core counts as dark. As each arm is also turned by
                // 72 degrees, the motes form a spiral: they sit 9, 13, 17, 21 and 25 from the
                // middle and shrink from 0.22 to 0.12.
                if (element.Core.G < 0.5f)
                    using (brush.At(new(9 + arm * 4, 0), 0.22f - arm * 0.025f, 80))
                        brush.Fill(element.Mote, element.Light);
            }
    }

    void PaintWave(Brush brush)
    {
        const string Blade = "M-22-47C66-34 66 34-22 47C24 24 24-24-22-47Z";
        using var _ = brush.At(default, 0.94f);
        brush.Fill(Blade, Wash.Soft(element.Body, 3));
        Melt(
            brush,
            1.8f,
            element.Body,
            draw =>
            {
                // The teeth follow the hollow back of the blade, which is at x 12.5 in its middle.
                // For i of 0, 1 and 2 they stand at x 17, 12.5 and -1, with lengths scaled by 1.5,
                // 1.2 and 0.9.
                for (var i = -2; i <= 2; i++)
                    using (brush.At(new(17 - 4.5f * i * i, i * 15), new Vector2(0.62f, 1.5f - 0.3f * Math.Abs(i)), -90))
                        draw(element.Tooth);
                draw(Blade);
            }
        );
        brush.Fill("M-14-44C62-29 62 29-14 44C26 22 26-22-14-44Z", Wash.Soft(element.Light, 1.5f));
        brush.Fill("M8-35C52-18 52 18 8 35C39 16 39-16 8-35Z", Tint.White);
    }

    void PaintDrill(Brush brush, int frame)
    {
        const string Cone = "M48 0Q10-14-30-44C-52-30-52 30-30 44Q10 14 48 0Z";
        brush.Outlined(Cone, Wash.Down(-40, 40, element.Body, element.Light, element.Body), Edge, 1.5f);
        using var _ = brush.Inside(Cone);
        // Stripes are 24 apart and each of the four frames shifts them by 6, so a fifth frame
        // would look like the first and the loop closes. The first stripe lies outside the cone,
        // where the clip hides it.
        for (var x = -72f - 6 * frame; x < 60; x += 24)
            using (brush.At(new(x, 0)))
            {
                brush.Line("M-12-50Q20-10 8 50", element.Core.Faded(0.85f), 6);
                brush.Line("M-18-50Q14-10 2 50", element.Body, 5);
            }
        brush.Fill("M50 0L-50-9V9Z", Wash.Soft(Tint.White, 3));
    }

    void PaintBeamEdge(Brush brush)
    {
        // Five heights, one for every 80 along the beam, make 400, which is exactly one
        // BeamPeriod. Change the count or the spacing alone and the strips no longer join.
        float[] heights = [1, 0.62f, 0.85f, 0.5f, 0.75f];
        void Teeth(float root, float scale, Action<Shape> draw)
        {
            // Runs from -160 to 560 so that teeth reaching over a joint appear at both ends. The 5
            // added to the index keeps it from going negative: i = -2 with side = -1 gives 2.
            // Opposite teeth differ, as at i = 0 they take 0.62 and 0.75.
            for (var i = -2; i < 8; i++)
                foreach (var side in (int[])[1, -1])
                    using (
                        brush.At(
                            new(i * 80 + side * 22, -side * root),
                            new Vector2(1.7f, side) * scale * heights[(i + side + 5) % 5]
                        )
                    )
                    using (brush.Leaning(0.45f))
                        draw(element.Tooth);
        }
        Area Band(float height) => new(-100, -height / 2, 600, height);

        brush.Box(Band(99), Edge);
        Melt(brush, 2, element.Body, draw => Teeth(43, 1.9f, draw));
        brush.Box(Band(94), Wash.Down(-47, 47, element.Body, element.Light, element.Light, element.Body));
        Teeth(28, 1.2f, shape => brush.Fill(shape, element.Light));
    }

    void PaintBeamCore(Brush brush)
    {
        // One wave takes 20 steps of 10, so two waves fill the period of 400 and the ends meet.
        // Adding the side to the angle puts the two edges out of step, so the core swells and
        // narrows along its length.
        IEnumerable<Vector2> Ripples(int side) =>
            Enumerable
                .Range(-10, 61)
                .Select(i => new Vector2(i * 10, side * (21 + 3.5f * MathF.Sin(i * MathF.Tau / 20 + side))));
        // The second edge is reversed so that the outline runs out along one side and back along
        // the other without crossing itself.
        brush.Fill(Shape.Of([.. Ripples(1), .. Ripples(-1).Reverse()]), Wash.Soft(element.Core, 2));
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 * 2 - 1;
            using (brush.At(new(i * 100 + 50, side * 7), new Vector2(element.Tumbles ? 0.3f : 0.8f, 0.2f)))
                brush.Fill(element.Mote, element.Light);
            using (brush.At(new(i * 100 + 50, side * -(29 + i * 2))))
                brush.Fill("M-70 0Q20-5 70 0Q20 5-70 0Z", Tint.White);
        }
    }
}
