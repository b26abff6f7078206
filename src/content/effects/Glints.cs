using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Effects;

/// <summary>The colourless sprites that effects tint. Each is about one unit across and points along x.</summary>
public static class Glints
{
    static readonly Tint White = Tint.White;
    static readonly Tint Shade = new(0.72f, 0.72f, 0.78f);

    public static Sprite Glow { get; } = Unit("Glow", 96, b => b.Disc(default, 50, Fading(1, 0.75f, 0.38f, 0.12f, 0)));

    public static Sprite Dot { get; } = Unit("Dot", 128, b => b.Disc(default, 49, White));

    public static Sprite Ring { get; } =
        Unit("Ring", 512, b => b.Disc(default, 49, Fading(0, 0.4f, 1, 1) with { Stops = [0.66f, 0.92f, 0.93f, 1] }));

    public static Sprite Streak { get; } =
        Brush.Sprite("Streak", Area.Centred(1, 0.14f), 192, b => b.Fill("M-.5 0Q.3-.12.5 0Q.3.12-.5 0Z", White));

    /// <summary>A bar with soft long edges, to be stretched.</summary>
    public static Sprite Shaft { get; } =
        Unit("Shaft", 64, b => b.Box(Area.Centred(100, 100), Wash.Down(-50, 50, Veils(0, 0.35f, 1, 1, 0.35f, 0))));

    public static Sprite Twinkle { get; } =
        Unit("Twinkle", 256, b => b.Fill("M0-50Q4-4 50 0Q4 4 0 50Q-4 4-50 0Q-4-4 0-50Z", White));

    public static Sprite Arc { get; } =
        Unit("Arc", 256, b => b.Fill("M-8-48A48.5 48.5 0 1 1-8 48A51 51 0 0 0 38 0A51 51 0 0 0-8-48Z", White));

    /// <summary>A comet's tail. Its origin is the middle of the head, which is one unit wide.</summary>
    public static Sprite Tail { get; } =
        Brush.Sprite(
            "Tail",
            new(-3, -0.52f, 3.55f, 1.04f),
            96,
            b =>
                b.Fill(
                    "M0-.5A.5.5 0 0 1 0 .5Q-.8.5-2 .34L-1.3.2Q-2.2.12-3 0Q-2.2-.12-1.4-.2L-2.3-.33Q-.8-.5 0-.5Z",
                    Wash.Across(-3, -0.4f, Veils(0, 0.7f, 1))
                )
        );

    public static Sprite Tongue { get; } =
        Unit(
            "Tongue",
            96,
            b => b.Fill("M2-50C-4-25 24-8 22 22C20 56-24 56-22 20C-21 6-14 2-13-12L-6-2C-10-20-10-34 2-50Z", White)
        );

    public static Sprite Bubble { get; } =
        Unit(
            "Bubble",
            320,
            b =>
            {
                b.Disc(default, 48, Fading(0.05f, 0.08f, 0.2f, 0.65f));
                b.Line(Shape.Circle(48), White, 1.8f);
                b.Line("M-36-20A41 41 0 0 1-12-39", White, 3);
            }
        );

    public static Sprite[] Puffs { get; } = Variants("Puff", 3, 160, PaintPuff);

    public static Sprite[] Blasts { get; } =
        Variants(
            "Blast",
            3,
            320,
            (b, whim) => b.Fill(Shape.Around(22, i => i % 2 == 0 ? whim.In(28, 50) : whim.In(13, 19)), White)
        );

    /// <summary>The frames of a fire that encloses a figure.</summary>
    public static Sprite[] Blaze { get; } =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(frame =>
                Brush.Sprite($"Blaze {frame}", new(-3.2f, -5.6f, 6.4f, 8.6f), 48, b => PaintBlaze(b, frame))
            ),
    ];

    /// <summary>A unit square, painted from -50 to 50.</summary>
    internal static Sprite Unit(string name, float density, Action<Brush> paint) =>
        Brush.Sprite(
            name,
            Area.Centred(1, 1),
            density,
            brush =>
            {
                using (brush.At(default, 0.01f))
                    paint(brush);
            }
        );

    static Sprite[] Variants(string name, int count, float density, Action<Brush, Whim> paint) =>
        [.. Enumerable.Range(1, count).Select(i => Unit($"{name} {i}", density, b => paint(b, new(i))))];

    static Tint[] Veils(params float[] opacities) => [.. opacities.Select(opacity => Tint.White.Faded(opacity))];

    static Wash Fading(params float[] opacities) => Wash.Round(default, 50, Veils(opacities));

    static void PaintPuff(Brush brush, Whim whim)
    {
        var cloud = Shape.Bubbles([
            (default, 28),
            .. Shape.Around(7, _ => whim.In(22, 29)).Select(centre => (centre, whim.In(13, 20))),
        ]);
        brush.Fill(cloud, Shade);
        using (brush.Inside(cloud))
        using (brush.At(new(-5, -9), 0.92f))
            brush.Fill(cloud, White);
    }

    static void PaintBlaze(Brush brush, int frame)
    {
        const int Licks = 7;
        // The licks climb by one place over the six frames, so the loop never jumps.
        IEnumerable<Vector2> Side(int side)
        {
            var whim = new Whim(frame * 2 + side + 7);
            for (var i = 0; i < Licks; i++)
            {
                var rise = (i + (frame + (side + 1) * 1.5f) % 6 / 6) / Licks;
                var width = 2.45f * MathF.Pow(MathF.Sin(MathF.PI * (0.14f + 0.84f * MathF.Pow(rise, 0.8f))), 0.9f);
                var y = 2.5f - 6.6f * rise;
                Vector2 tip = new(side * (width + whim.In(0.25f, 0.6f) * (1.2f - rise)), y - whim.In(0.9f, 1.35f));
                yield return new(side * width, y);
                yield return new(side * (width + 0.3f), y - 0.35f);
                yield return tip;
                yield return tip;
                yield return new(side * (width - 0.15f), y - 0.75f);
            }
        }
        var outline = Shape.Blob([new(0, 3.1f), .. Side(1), new(0, -5.5f), new(0, -5.5f), .. Side(-1).Reverse()]);
        brush.Fill(outline, Wash.Round(new(0, 0.2f), 4.2f, Veils(0.45f, 0.6f, 0.95f, 1)));
    }
}
