/*
 * Builds two animated banners and paints their sprites. Each rig is a set of bones with one sprite
 * apiece and two clips: a resting one that hides every bone, and a show that brings them in, holds
 * them and takes them off. ReadyRig and KnockOutRig write the show as timed keys, largely through
 * Slam, Burst and Leave, and With adds both clips at the end. The landing times come from
 * BattleSounds, so picture and sound share their moments. AddTo puts a rig on the interface
 * together with the controller that plays its show.
 */
using KiClash.Content.Sound;
using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using SkiaSharp;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Battle;

/// <summary>The READY and KO banners, as rigs in interface units.</summary>
static class Banners
{
    const string Hidden = "hidden";
    const string Show = "show";

    /// <summary>
    /// Poses that begin or end a movement are derived from this one with other offsets and scales,
    /// so pieces fade as they travel.
    /// </summary>
    static readonly BonePose Gone = new() { Opacity = 0 };
    static readonly Hue Fire = Hue.Of(0xFFE23C, 0xFF3B1E);

    /// <summary>
    /// Each rig is built on first use and then kept, so later battles get the same object; changing
    /// it would show in all of them.
    /// </summary>
    public static Rig Ready => field ??= ReadyRig();
    public static Rig KnockOut => field ??= KnockOutRig();

    public static ReadyGraphichCtrl AddTo(Widget ui, Rig rig, Place centre)
    {
        var banner = ui.Put(rig.Name, centre, new SkeletonWidget { Rig = rig, Unscaled = false });
        return banner.Obj.Add(new ReadyGraphichCtrl { bannerSkeleton = banner, playAnim = Show });
    }

    static Rig ReadyRig()
    {
        // The length is that of the last movement: FIGHT! starts to leave at 1.8 and needs 0.18
        // more, which makes 1.98. Moving that exit means changing the length too.
        var (rig, show) = (new Rig("Ready") { RestingClip = Hidden }, new Clip(Show, 1.98f) { FadeIn = 0 });
        var band = rig.Carry(new Sprite("Ready band", Area.Centred(1000, 170), PaintBand));
        // The band enters from the left and leaves to the right, while READY? crosses it the other
        // way. Both drift a little between 0.3 and 1.22 rather than stand still.
        show.Key(band, 0, Gone with { Offset = new(-700, 0), Scale = new(1, 0.2f) })
            .Key(band, 0.2f, new(), Ease.Snap)
            .Key(band, 1.22f, new() { Offset = new(24, 0) }, Ease.Linear)
            .Key(band, 1.4f, Gone with { Offset = new(700, 0), Scale = new(1, 0.1f) }, Ease.In);

        var ready = rig.Carry(Word("READY?", 190, Hue.Of(0xFFFFFF, 0x7FDFFF)));
        show.Key(ready, 0.04f, Gone with { Offset = new(600, 0), Scale = new(1.8f, 0.6f) })
            .Key(ready, 0.3f, new() { Offset = new(12, 0) }, Ease.Overshoot)
            .Key(ready, 1.22f, new() { Offset = new(-12, 0), Scale = new(1.05f) }, Ease.Linear)
            .Key(ready, 1.37f, Gone with { Offset = new(-600, 0), Scale = new(1.8f, 0.5f) }, Ease.In);

        // The burst and the word take the same moment from BattleSounds, so both move with the
        // call if its time changes. Both also start to leave at 1.8, the burst being gone at 1.94.
        Burst(show, rig.Carry(Blast(Hue.Blue)), at: BattleSounds.FightCall, until: 1.8f, new(1.45f, 0.85f));
        var fight = rig.Carry(Word("FIGHT!", 220, Fire));
        Slam(show, fight, at: BattleSounds.FightCall, tilt: 4).Leave(fight, at: 1.8f, tilt: 4);
        // Four sprites were carried, so the bones to hide run from 0 to 3. A fifth sprite needs a
        // higher lastBone, or it would have no key in the resting clip.
        return rig.With(show, lastBone: 3);
    }

    /// <summary>The camera is close on a fighter by now, so the letters land together and then part to either side.</summary>
    static Rig KnockOutRig()
    {
        // Both letters must have landed and settled by this moment. Settling takes 0.14 after the
        // knock, so a knock later than 0.48 would put the keys out of order.
        const float Parting = 0.62f;
        const float End = 2.2f;
        // The slowest exit, that of the letters, ends 0.18 after End, at 2.38, so a clip of 2.4
        // covers it.
        var (rig, show) = (new Rig("KO") { RestingClip = Hidden }, new Clip(Show, End + 0.2f) { FadeIn = 0 });
        var blast = Blast(Hue.Of(0xE5203C, 0x7A0C3A));
        // Both bursts are carried before either letter, which puts their slots ahead of both
        // letters' in the rig.
        int[] bursts = [rig.Carry(blast, new(-100, 0)), rig.Carry(blast, new(100, 0))];
        Letter("K.", side: -1, bursts[0], BattleSounds.FirstKnock);
        Letter("O.", side: 1, bursts[1], BattleSounds.SecondKnock);
        return rig.With(show, lastBone: 3);

        void Letter(string text, int side, int burst, float at)
        {
            // Side is -1 for the K and 1 for the O. The K thus stands at -104 with a tilt of 6 and
            // the O at 104 with a tilt of -6, and on parting they move a further 250 outwards.
            var (letter, tilt) = (rig.Carry(Word(text, 270, Fire), new(104 * side, 0)), -6f * side);
            var (aside, size) = (new Vector2(250 * side, -10), new Vector2(0.74f, 0.85f));
            Slam(show, letter, at, tilt)
                .Key(letter, Parting, new() { Angle = tilt })
                .Key(
                    letter,
                    Parting + 0.25f,
                    new()
                    {
                        Offset = aside,
                        Angle = tilt,
                        Scale = new(0.85f),
                    },
                    Ease.Overshoot
                )
                .Leave(letter, End, tilt, aside, size: 0.9f);
            // Opens with the same timing as Burst, but the blast then has to move aside with its
            // letter, at the same Parting and by the same offset, so its keys are written out
            // here.
            show.Key(burst, at - 0.02f, Gone with { Scale = size * 0.2f })
                .Key(burst, at + 0.14f, new() { Scale = size }, Ease.Overshoot)
                .Key(burst, Parting, new() { Scale = size })
                .Key(burst, Parting + 0.25f, new() { Offset = aside, Scale = size * 0.85f }, Ease.Overshoot)
                .Key(
                    burst,
                    End,
                    new()
                    {
                        Offset = aside,
                        Scale = size * 0.9f,
                        Angle = tilt,
                    },
                    Ease.Linear
                )
                .Key(burst, End + 0.14f, Gone with { Offset = aside, Scale = size * 1.2f, Angle = tilt }, Ease.In);
        }
    }

    /// <summary>
    /// Gives a sprite a bone of its own and returns the bone's index, which is what the clips' keys
    /// refer to.
    /// </summary>
    static int Carry(this Rig rig, Sprite sprite, Vector2 position = default)
    {
        var bone = rig.AddBone(Rig.Origin, position);
        rig.Add(new Slot(bone, sprite));
        return bone;
    }

    static Rig With(this Rig rig, Clip show, int lastBone)
    {
        var hidden = new Clip(Hidden, 1);
        // Without a key here a bone would have nothing to make it transparent while the rig rests.
        for (var bone = 0; bone <= lastBone; bone++)
            hidden.Key(bone, 0, Gone);
        rig.Add(hidden);
        rig.Add(show);
        return rig;
    }

    /// <summary>Falls onto the screen from close by, landing at a moment.</summary>
    static Clip Slam(Clip clip, int bone, float at, float tilt) =>
        clip.Key(bone, at - 0.12f, Gone with { Scale = new(2.6f), Angle = tilt + 14 })
            .Key(bone, at, new() { Scale = new(0.88f), Angle = tilt - 2 }, Ease.In)
            .Key(bone, at + 0.14f, new() { Angle = tilt }, Ease.Overshoot);

    /// <summary>Swells away from where it stands.</summary>
    static void Leave(this Clip clip, int bone, float at, float tilt, Vector2 place = default, float size = 1.05f) =>
        clip.Key(
                bone,
                at,
                new()
                {
                    Offset = place,
                    Scale = new(size),
                    Angle = tilt,
                },
                Ease.Linear
            )
            .Key(bone, at + 0.18f, Gone with { Offset = place, Scale = new(1.5f * size), Angle = tilt }, Ease.In);

    /// <summary>
    /// Pops up just before the given moment, overshoots to full size 0.14 after it, swells slowly
    /// by 8% until the second moment, and fades within another 0.14. The first moment plus 0.14
    /// must come before the second.
    /// </summary>
    static void Burst(Clip clip, int bone, float at, float until, Vector2 size) =>
        clip.Key(bone, at - 0.02f, Gone with { Scale = size * 0.2f })
            .Key(bone, at + 0.14f, new() { Scale = size }, Ease.Overshoot)
            .Key(bone, until, new() { Scale = size * 1.08f, Angle = 3 }, Ease.Linear)
            .Key(bone, until + 0.14f, Gone with { Scale = size * 1.4f, Angle = 3 }, Ease.In);

    /// <summary>
    /// The area is estimated from the number of characters, not measured: FIGHT! at 220 gets 220 ×
    /// (0.47 × 6 + 0.3), about 686, by 231. Text with unusually wide letters may need a larger
    /// factor.
    /// </summary>
    public static Sprite Word(string text, float size, Hue hue) =>
        new(
            text,
            Area.Centred(size * (0.47f * text.Length + 0.3f), size * 1.05f),
            canvas =>
            {
                var style = Lettering.Heading(size) with { Spacing = 0.07f };
                var shape = style.Font.Outline(text, style);
                // Five ink strokes, each shifted slightly up and left, build up a solid edge below
                // and to the right. The shifts are not undone, so the rim and the fill land on top
                // of the stack, at size 220 by 4.4 left and 8.8 up.
                for (var depth = 0; depth < 5; depth++)
                {
                    canvas.Stroke(shape, Palette.Ink, size * 0.13f);
                    canvas.Translate(-size * 0.004f, -size * 0.008f);
                }
                canvas.Stroke(shape, Tint.White, size * 0.025f);
                canvas.Fill(shape, hue);
                // The gloss polygon is far wider than the word, so painting is first limited to
                // the letters. It comes last because the limit would also cut anything drawn after
                // it.
                canvas.Confine(shape);
                canvas.Fill(
                    Polygon(0, new(-999, -999), new(999, -999), new(999, -0.3f * size), new(-999, 0.1f * size)),
                    Tint.White.Faded(0.25f)
                );
            }
        );

    public static Sprite Blast(Hue hue) =>
        new(
            "Blast",
            Area.Centred(560, 400),
            canvas =>
            {
                const int Corners = 32;
                // Long and short reaches alternate to give spikes and notches. Both this list and
                // the corners are even in number, so the alternation also holds where corner 31, a
                // notch at 0.6, meets corner 0, a spike at 1.
                float[] reaches = [1, 0.6f, 0.82f, 0.62f, 0.95f, 0.56f, 0.76f, 0.6f, 0.9f, 0.64f];
                // The longest spike reaches at most 268 by 190 from the centre, which leaves room
                // in the half area of 280 by 200 for the 6 that the ink stroke adds outside.
                string Shape(float size) =>
                    Polygon(
                        0,
                        [
                            .. Enumerable
                                .Range(0, Corners)
                                .Select(i =>
                                    Flat.Direction(360f * i / Corners + 8)
                                    * reaches[i % reaches.Length]
                                    * new Vector2(268, 190)
                                    * size
                                ),
                        ]
                    );
                canvas.Stroke(Shape(1), Palette.Ink, 12);
                canvas.Fill(Shape(1), hue.Top.Lighter(0.55f));
                canvas.Fill(Shape(0.92f), hue);
            }
        );

    static void PaintBand(SKCanvas canvas)
    {
        var band = Slanted(new(-440, -62, 880, 124), 44, 4);
        canvas.Fill(band, Hue.Night.Faded(0.9f));
        foreach (
            var streak in new Area[]
            {
                new(-380, -78, 870, 12),
                new(-490, 66, 870, 12),
                new(350, -30, 140, 7),
                new(-495, 24, 150, 7),
                new(330, 10, 120, 4),
                new(-450, -14, 120, 4),
            }
        )
        {
            // Height decides the colour: the two streaks 12 high, along the band's edges, are
            // gold, and the thinner ones of 7 and 4 are sky blue.
            canvas.Stroke(Slanted(streak, 6, 0), Palette.Ink, 5);
            canvas.Fill(Slanted(streak, 6, 0), streak.Height > 10 ? Hue.Gold : Palette.Sky);
        }
    }
}
