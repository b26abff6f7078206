/*
 * Paints a golden cup and a laurel sprig as sprites and joins them with a glow into one animated
 * rig. Build gives the rig four bones, hangs a sprite on each, and adds three looping clips, for
 * the start, a win and a loss, that all come from the same Loop helper. The rig is built at the
 * first read of Rig and shared after that, so a change to it is seen by every user.
 */
using KiClash.Content.Painting;
using KiClash.Content.UI;
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Menu;

/// <summary>The tournament's trophy between two sprigs of laurel. It stands on y = 0.</summary>
static class ChampionCup
{
    public const string Start = "start";
    public const string Win = "win";
    public const string Loss = "loss";

    /// <summary>
    /// Declared ahead of the sprites because static initialisers run in textual order, and PaintCup
    /// reads these tints.
    /// </summary>
    static readonly Tint[] Gilt = [Tint.Hex(0xFFC526), Tint.Hex(0xFFF6B8), Tint.Hex(0xFFC526), Tint.Hex(0xD9770A)];

    public static Sprite Cup { get; } = Brush.Sprite("Cup", new(-84, -156, 168, 162), 1.3f, PaintCup);

    static Sprite Laurel { get; } = Brush.Sprite("Laurel", new(0, -136, 132, 142), 1.3f, PaintLaurel);

    public static Rig Rig => field ??= Build();

    static Rig Build()
    {
        var rig = new Rig("Champion cup") { RestingClip = Start };
        var (glow, left, right, cup) = (rig.AddBone(position: new(0, 84)), rig.AddBone(), rig.AddBone(), rig.AddBone());
        rig.Add(new Slot(glow, Icons.Rays) { Tint = Palette.Gold, Blend = Blend.Additive });
        // Both sprigs use one sprite. The left one is mirrored only by the X scale of -1 in the
        // clips' keys, so a new clip has to set it too.
        rig.Add(new Slot(left, Laurel));
        rig.Add(new Slot(right, Laurel));
        rig.Add(new Slot(cup, Cup));
        rig.Add(Loop(Start, 3, light: 0.55f, sway: 2, new(), new() { Offset = new(0, 5) }));
        rig.Add(Loop(Win, 1.1f, light: 1, sway: 7, new() { Scale = new(1.05f, 0.95f) }, new() { Offset = new(0, 14) }));
        // A light of 0 hides the rays, and the negative sway tips the sprigs the opposite way from
        // the other clips while the cup rocks between -3 and 3 degrees.
        rig.Add(Loop(Loss, 4, light: 0, sway: -3, new() { Angle = -3 }, new() { Angle = 3 }));
        return rig;

        // The rays turn by one ray in each loop.
        Clip Loop(string name, float length, float light, float sway, BonePose from, BonePose to)
        {
            // Linear easing keeps the rays at one speed, so there is no pause where the loop
            // starts again. The step is 360 / 14, about 25.7 degrees.
            var clip = new Clip(name, length)
                .Key(glow, 0, new() { Opacity = light, Scale = new(0.8f) })
                .Key(
                    glow,
                    length,
                    new()
                    {
                        Opacity = light,
                        Scale = new(0.8f),
                        Angle = 360f / 14,
                    },
                    Ease.Linear
                );
            // The last key repeats the first, so the loop closes without a jump. A win has keys at
            // 0, 0.55 and 1.1 seconds, with the sprigs swung by 7 degrees in the middle one, each
            // mirroring the other.
            foreach (var (time, pose, angle) in new[] { (0, from, 0), (length / 2, to, sway), (length, from, 0) })
                clip.Key(cup, time, pose)
                    .Key(left, time, new() { Scale = new(-1, 1), Angle = angle })
                    .Key(right, time, new() { Angle = -angle });
            return clip;
        }
    }

    static void PaintCup(Brush brush)
    {
        const string Handles = "M-44 -128H-72Q-76 -86 -34 -76M44 -128H72Q76 -86 34 -76";
        const string Bowl =
            "M-50 -140H50C50 -90 36 -70 10 -62Q6 -44 26 -30H-26Q-6 -44 -10 -62C-36 -70 -50 -90 -50 -140z";
        // The wide dark stroke under the narrower gold one leaves (17 - 9) / 2 = 4 of outline on
        // each side, as thick as the bowl's. The bowl comes next and covers the handles' ends.
        brush.Line(Handles, Palette.Ink, 17);
        brush.Line(Handles, Wash.Down(-130, -76, Gilt[1], Gilt[3]), 9);
        brush.Outlined(Bowl, Wash.Across(-50, 50, Gilt), Palette.Ink, 4);
        // All three bands share a wash from -56 to 56 whatever their width, which keeps their
        // highlights in line.
        foreach (var band in new[] { Box(-56, -150, 112, 13, 6), Box(-17, -64, 34, 9, 4), Box(-32, -35, 64, 10, 4) })
            brush.Outlined(band, Wash.Across(-56, 56, Gilt), Palette.Ink, 3);
        brush.Outlined("M-40 -24H40L46 0H-46z", Wash.Down(-24, 0, Hue.Slate.Top, Hue.Night.Bottom), Palette.Ink, 3.5f);
        brush.Box(new(-22, -17, 44, 10), Wash.Across(-22, 22, Gilt), 2);
        brush.Outlined(
            Circle(0, -104, 22),
            Wash.Down(-126, -82, Hue.Red.Top, Hue.Red.Bottom),
            Gilt[3].Darker(0.3f),
            2.5f
        );
        brush.Fill(Spikes(0, -103, 5, 17, 7.5f, 1), Tint.White);
        brush.Line("M-40 -128Q-39 -104 -30 -88", Tint.White.Faded(0.8f), 4);
        brush.Fill(Spikes(42, -140, 4, 15, 2.6f), Tint.White);
    }

    static void PaintLaurel(Brush brush)
    {
        // Runs from the tip at -10 degrees down to 68, so lower leaves overlap higher ones. The
        // tip gets a single leaf at scale 0.82 and the other six steps a pair, 13 in all.
        for (var i = 6; i >= 0; i--)
        {
            var angle = 68 - 13f * i;
            var at = new Vector2(22, -88) + Flat.Direction(angle) * 84;
            foreach (var spread in i == 6 ? [0] : new[] { -34, 34 })
                using (brush.At(at, 1 - 0.03f * i, angle + spread))
                    brush.Outlined(
                        "M0 0Q-13 -16 0 -34Q13 -16 0 0z",
                        Wash.Down(-34, 0, Hue.Green.Top, Hue.Green.Bottom),
                        Palette.Ink,
                        2.2f
                    );
        }
    }
}
