/*
 * Holds the sprites shared by all elements, painted in white or near-white so that an emitter's
 * tint can colour them. Most go through Unit, which lets a painter work from -50 to 50; Streak,
 * Tail and the blaze frames call Brush.Sprite themselves and paint in whole units. Veils and
 * Fading turn lists of opacities into washes, and Variants and BlazeFrames build the arrays. Unit
 * and Jagged are also what ElementArt builds on, so a change to either reaches the elements' own
 * sprites.
 */
using KiClash.Content.Painting;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Effects;

/// <summary>The colourless sprites that effects tint. Each is about one unit across and points along x.</summary>
public static class Glints
{
    /// <summary>
    /// Static initialisers run in the order they are written, so the two tints stay above the
    /// sprites whose painters read them.
    /// </summary>
    static readonly Tint White = Tint.White;
    static readonly Tint Shade = new(0.72f, 0.72f, 0.78f);

    public static Sprite Glow { get; } = Unit("Glow", 96, b => b.Disc(default, 50, Fading(1, 0.75f, 0.38f, 0.12f, 0)));

    public static Sprite Dot { get; } = Unit("Dot", 128, b => b.Disc(default, 49, White));

    /// <summary>
    /// The five stops pair up with the five opacities. The haze begins at radius 30 and reaches
    /// 0.55 at 47.25, then jumps to full by 47.75, which draws the crisp line; the disc ends at 49.
    /// </summary>
    public static Sprite Ring { get; } =
        Unit(
            "Ring",
            512,
            b => b.Disc(default, 49, Fading(0, 0.15f, 0.55f, 1, 1) with { Stops = [0.6f, 0.8f, 0.945f, 0.955f, 1] })
        );

    /// <summary>
    /// Painted in whole units, not hundredths. The curves bulge to half the height of their control
    /// points, 0.06, and so fit the area's half height of 0.07.
    /// </summary>
    public static Sprite Streak { get; } =
        Brush.Sprite("Streak", Area.Centred(1, 0.14f), 192, b => b.Fill("M-.5 0Q.3-.12.5 0Q.3.12-.5 0Z", White));

    /// <summary>A bar with soft long edges, to be stretched.</summary>
    public static Sprite Shaft { get; } =
        Unit("Shaft", 64, b => b.Box(Area.Centred(100, 100), Wash.Down(-50, 50, Veils(0, 0.35f, 1, 1, 0.35f, 0))));

    public static Sprite Twinkle { get; } =
        Unit("Twinkle", 256, b => b.Fill("M0-50C2-5 5-2 50 0C5 2 2 5 0 50C-2 5-5 2-50 0C-5-2-2-5 0-50Z", White));

    public static Sprite Arc { get; } =
        Unit(
            "Arc",
            256,
            b =>
                b.Fill(
                    "M-8-48A48.5 48.5 0 1 1-8 48A52.5 52.5 0 0 0 43 0A52.5 52.5 0 0 0-8-48Z",
                    Wash.Across(-8, 40, Veils(0, 1))
                )
        );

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
                b.Disc(default, 48, Fading(0.04f, 0.04f, 0.08f, 0.22f, 0.75f));
                b.Line(Shape.Circle(48), White, 1.8f);
                b.Line("M-36-20A41 41 0 0 1-12-39", White, 3);
            }
        );

    public static Sprite[] Puffs { get; } = Variants("Puff", 3, 160, PaintPuff);

    /// <summary>
    /// Jagged places 20 points around the middle: ten notches at 10 to 15, and between them five
    /// long spikes at 38 to 47 in turn with five short ones at 22 to 34.
    /// </summary>
    public static Sprite[] Blasts { get; } = Variants("Blast", 3, 320, (b, whim) => b.Fill(Jagged(whim), White));

    /// <summary>The frames of a fire that encloses a figure: its glowing body, and the bright line of its edge.</summary>
    public static Sprite[] Blaze { get; } =
        BlazeFrames(
            "Blaze",
            (b, outline) =>
            {
                b.Fill(outline, Wash.Soft(White.Faded(0.45f), 0.22f));
                using (b.Inside(outline))
                    b.Line(outline, Wash.Soft(White, 0.3f), 1.3f, closed: true);
            }
        );

    public static Sprite[] BlazeEdge { get; } =
        BlazeFrames(
            "Blaze edge",
            (b, outline) =>
            {
                using var _ = b.Inside(outline);
                b.Line(outline, Wash.Down(-2, 3, Veils(0.9f, 0.7f, 0)) with { Softness = 0.14f }, 0.34f, closed: true);
                b.Line(outline, Wash.Down(-2, 3, Veils(1, 1, 0)), 0.1f, closed: true);
            }
        );

    /// <summary>The outline of a comic-book blow, from -50 to 50.</summary>
    internal static Shape Jagged(Whim whim) =>
        Shape.Around(
            20,
            i =>
                i % 2 == 1 ? whim.In(10, 15)
                : i % 4 == 0 ? whim.In(38, 47)
                : whim.In(22, 34)
        );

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
        // The outer bubbles lie at most 29 from the middle with a radius of at most 20, so the
        // cloud ends at 49 and is not cut off by the sprite's border.
        var cloud = Shape.Bubbles([
            (default, 28),
            .. Shape.Around(7, _ => whim.In(22, 29)).Select(centre => (centre, whim.In(13, 20))),
        ]);
        // The shade goes down whole, then a smaller white copy is shifted up and to the left. What
        // it leaves bare is the shadow at the lower right.
        brush.Fill(cloud, Shade);
        using (brush.Inside(cloud))
        using (brush.At(new(-5, -9), 0.92f))
            brush.Fill(cloud, White);
    }

    /// <summary>
    /// The six frames here and the 6 in BlazeOutline's rise belong together and must change
    /// together. Both blazes take their outline from the frame number alone, so body and edge match
    /// frame by frame.
    /// </summary>
    static Sprite[] BlazeFrames(string name, Action<Brush, Shape> paint) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(frame =>
                    Brush.Sprite($"{name} {frame}", new(-3.5f, -6, 7, 9.4f), 36, b => paint(b, BlazeOutline(frame)))
                ),
        ];

    static Shape BlazeOutline(int frame)
    {
        const int Licks = 5;
        // The licks climb by one place over the six frames, so the loop never jumps.
        IEnumerable<Vector2> Side(int side)
        {
            var whim = new Whim(frame * 2 + side + 7);
            for (var i = 0; i < Licks; i++)
            {
                // Runs from 0 at the feet towards 1 at the top, and grows by 1/30 per frame. On
                // side -1 the first lick is at 0.167 in frame 5, and in frame 0 the second is at
                // 0.2, where the first would have come next. Side 1 is three frames ahead, so the
                // licks of the two sides alternate.
                var rise = (i + (frame + (side + 1) * 1.5f) % 6 / 6) / Licks;
                var width = 2.3f * MathF.Sin(MathF.PI * (0.2f + 0.72f * rise));
                var y = 2.3f - 5.6f * rise;
                Vector2 tip = new(side * (width + whim.In(0.45f, 0.9f) * (1.15f - rise)), y - whim.In(1.7f, 2.5f));
                yield return new(side * width, y);
                yield return new(side * (width + 0.55f * (1.2f - rise)), y - 0.8f);
                yield return tip;
                yield return tip;
                yield return new(side * (width - 0.05f), y - 1.1f);
            }
        }
        Vector2 peak = new(frame % 3 * 0.2f - 0.2f, -5.8f);
        // Goes up one side, over the peak and down the other, which is why the second side is
        // reversed.
        return Shape.Blob([new(0, 3.2f), .. Side(1), peak, peak, .. Side(-1).Reverse()]);
    }
}
