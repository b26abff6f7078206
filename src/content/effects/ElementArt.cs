using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Effects;

/// <summary>An element's own sprites, cel-shaded from its deep outline in to its core.</summary>
sealed class ElementArt
{
    /// <summary>The length after which a beam's pattern repeats, in widths of the beam.</summary>
    public const float BeamPeriod = 2;

    readonly Element element;

    public ElementArt(Element element)
    {
        this.element = element;
        Mote = Glints.Unit($"{element.Name} mote", 128, PaintMote);
        Crest = Glints.Unit($"{element.Name} crest", 400, PaintCrest);
        Wheel = Glints.Unit($"{element.Name} wheel", 448, PaintWheel);
        Heart = Glints.Unit($"{element.Name} heart", 224, PaintHeart);
        Wave = Glints.Unit($"{element.Name} wave", 320, PaintWave);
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
    public Sprite Heart { get; }
    public Sprite Wave { get; }
    public Sprite[] Drill { get; }

    /// <summary>Strips for a beam one unit wide. They are painted past both ends of a period, so that tiles join.</summary>
    public Sprite BeamEdge { get; }
    public Sprite BeamCore { get; }

    Sprite BeamStrip(string part, float height, Action<Brush> paint) =>
        Brush.Sprite(
            $"{element.Name} beam {part}",
            new(-0.25f, -height / 2, BeamPeriod + 0.5f, height),
            128,
            brush =>
            {
                using (brush.At(default, 0.01f))
                    paint(brush);
            }
        );

    /// <summary>All the outlines first and then all the fills, so that the parts melt into one silhouette.</summary>
    void Melt(Brush brush, float outline, Action<Action<Shape>> parts)
    {
        parts(shape => brush.Line(shape, element.Deep, outline, closed: true));
        parts(shape => brush.Fill(shape, element.Body));
    }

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
        brush.Outlined(element.Mote, element.Matter ?? element.Body, element.Deep, 4);
        using (brush.Inside(element.Mote))
        using (brush.At(new(7, -3), 0.58f))
            brush.Fill(element.Mote, element.Light);
    }

    void PaintCrest(Brush brush)
    {
        Melt(
            brush,
            3,
            draw =>
            {
                TeethAround(brush, element.Teeth, 23, 0.92f, draw);
                draw(Shape.Circle(26));
            }
        );
        TeethAround(brush, element.Teeth, 21, 0.55f, shape => brush.Fill(shape, element.Light));
        brush.Disc(default, 23, element.Light);
    }

    void PaintWheel(Brush brush)
    {
        brush.Line(Shape.Circle(33), element.Deep, 6.5f);
        Melt(brush, 3, draw => TeethAround(brush, element.Teeth * 2, 34, 0.56f, draw));
        brush.Line(Shape.Circle(33), element.Body, 4.6f);
        TeethAround(brush, element.Teeth * 2, 34, 0.28f, shape => brush.Fill(shape, element.Light));
        brush.Line(Shape.Circle(33), element.Light, 2.2f);
    }

    void PaintHeart(Brush brush)
    {
        brush.Disc(default, 46, element.Core);
        foreach (var centre in Shape.Around(3, _ => 23))
            using (brush.At(centre, 0.4f, Flat.Heading(centre) + 80))
                brush.Fill(element.Mote, element.Light);
    }

    void PaintWave(Brush brush)
    {
        const string Blade = "M-22-47C66-34 66 34-22 47C24 24 24-24-22-47Z";
        Melt(
            brush,
            3,
            draw =>
            {
                for (var i = -2; i <= 2; i++)
                    using (brush.At(new(17 - 4.5f * i * i, i * 15), new Vector2(0.62f, 1.5f - 0.3f * Math.Abs(i)), -90))
                        draw(element.Tooth);
                draw(Blade);
            }
        );
        brush.Fill("M-10-43C61-28 61 28-10 43C35 22 35-22-10-43Z", element.Light);
        brush.Fill("M8-35C52-18 52 18 8 35C39 16 39-16 8-35Z", Tint.White);
    }

    void PaintDrill(Brush brush, int frame)
    {
        const string Cone = "M48 0Q10-22-34-46C-50-30-50 30-34 46Q10 22 48 0Z";
        brush.Outlined(Cone, element.Body, element.Deep, 2);
        using var _ = brush.Inside(Cone);
        for (var x = -72f - 6 * frame; x < 60; x += 24)
            using (brush.At(new(x, 0)))
            {
                brush.Line("M-12-50Q20-10 8 50", element.Light, 9);
                brush.Line("M-18-50Q14-10 2 50", element.Deep, 2.5f);
            }
        brush.Fill("M48 0L-36-26L-40-14Z", Tint.White.Faded(0.7f));
    }

    void PaintBeamEdge(Brush brush)
    {
        void Teeth(float height, float scale, Action<Shape> draw)
        {
            for (var i = -2; i < 6; i++)
                foreach (var side in (int[])[1, -1])
                    using (
                        brush.At(
                            new(i * 50 + side * 12, -side * height),
                            new Vector2(1, side) * scale * (i % 2 == 0 ? 1 : 0.72f)
                        )
                    )
                        draw(element.Tooth);
        }
        brush.Box(new(-50, -51, 300, 102), element.Deep);
        Melt(brush, 4, draw => Teeth(44, 1.85f, draw));
        brush.Box(new(-50, -47, 300, 94), element.Body);
        Teeth(31, 1.05f, shape => brush.Fill(shape, element.Light));
        brush.Box(new(-50, -33, 300, 66), element.Light);
    }

    void PaintBeamCore(Brush brush)
    {
        IEnumerable<Vector2> Edge(int side) =>
            Enumerable
                .Range(-10, 61)
                .Select(i => new Vector2(i * 5, side * (19 + 3.5f * MathF.Sin(i * MathF.Tau / 20 + side))));
        brush.Fill(Shape.Of([.. Edge(1), .. Edge(-1).Reverse()]), element.Core);
        for (var i = -1; i < 3; i++)
            using (brush.At(new(i * 100 + 50, i % 2 == 0 ? -5 : 6), new Vector2(element.Tumbles ? 0.26f : 0.6f, 0.24f)))
                brush.Fill(element.Mote, element.Light);
    }
}
