/*
 * Draws one animal head per method, with the signature that HeadDrawing asks for, so that a
 * Wanderer can wear it. Each head is built from back to front: what is drawn later covers what
 * came before, so the order of the statements is part of the picture. In these coordinates y grows
 * downwards and the face looks towards positive x. Mood goes to the shared eyes, brows and mouths,
 * and some heads also test it for Calm to open a beak or a jaw. Nothing is kept between calls.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>The wanderers who are animals.</summary>
internal static class BeastHeads
{
    public static void Fox(Sketch s, Mood mood, HeroPalette c)
    {
        // Both ears go down before the head, whose outline then hides their roots.
        s.Solid("12,-36! 40,-84! 44,-22!", c.Skin).Dye(Oval(40, -84, 22), c.Hair);
        s.Solid("-38,-16! -36,-90! 4,-40!", c.Skin)
            .Dye(Oval(-36, -90, 22), c.Hair)
            .Dye("-29,-26! -30,-64! -10,-38!", Face.Ivory);
        // The ivory runs past the head, out to x -60 and y 60, and relies on Dye to keep it inside
        // the shape just drawn.
        s.Solid("-36,-14 -22,-38 8,-45 36,-32 44,-4! 72,14! 58,32 22,44 -14,40 -50,30! -38,20! -54,8!", c.Skin)
            .Dye("-60,14! -10,10 24,18 76,16! 60,60! -60,60!", Face.Ivory);
        // The nose shares the raised frame of the eyes, so its y of 19 lands at 13.
        s.At(0, -6).Eyes(mood, c.Aura).Brows(mood, c.Hair).Inlay(Oval(68, 19, 7, 6), Sketch.Ink);
        s.At(36, 27, 0, 0.8f, 0.6f).Maw(mood);
    }

    public static void Owl(Sketch s, Mood mood, HeroPalette c)
    {
        s.Solid("-46,0 -40,-32 -54,-68! -12,-46 22,-46 58,-66! 48,-28 52,8 40,38 8,52! -30,38", c.Hair)
            .Panel(Oval(0, 0, 27, 29), Face.Ivory)
            .Panel(Oval(38, 0, 17, 27), Face.Ivory);
        s.At(-6, -3, 0, 1.3f, 1.7f).Eyes(mood, c.Aura);
        // Comes after the eyes, so that this brow cuts across the tops of the tall ovals.
        s.Solid("-40,-44! 22,-16! 56,-42! 48,-18! 23,-4! -24,-18!", c.Skin);
        // Any mood but Calm stretches the beak downwards: its tip moves from 8 + 26 = 34 to 8 +
        // 1.3 * 26 = 41.8.
        s.At(24, 8, 0, 1, mood == Mood.Calm ? 1 : 1.3f).Solid("0,-6! 11,6 2,26! -9,6", c.Trim);
    }

    public static void Shark(Sketch s, Mood mood, HeroPalette c)
    {
        s.Solid("-34,-26! -36,-56 -48,-84! -12,-70 14,-42!", c.Skin);
        s.Solid("-42,40! -44,-6 -24,-40 16,-46 52,-30 76,-4! 56,20 42,44 6,52", c.Skin)
            .Dye("-20,60! -4,16 40,6 80,-4! 70,60!", Face.Ivory)
            .Creases("-32,4 -30,26", "-23,2 -21,24");
        s.At(0, -14).Eyes(mood, c.Aura).Brows(mood, c.Skin);
        // Mouth and teeth are drawn in one frame, so the teeth stretch with the mouth as it opens.
        s.At(0, 16, 0, 1, mood == Mood.Calm ? 0.8f : 1.2f)
            .Inlay("-2,0! 28,2 56,-2! 42,22 16,22", Tint.White)
            .Line("2,4 11,16! 18,6! 26,17! 33,6! 41,16! 50,3");
    }

    public static void Bull(Sketch s, Mood mood, HeroPalette c)
    {
        // One outline serves both horns. The far one is flipped and narrowed by the x scale of
        // -0.8 and goes behind the skull; the near one is drawn later, over the skull and the
        // hair.
        const string Horn = "0,10! -30,4 -46,-18 -38,-50! -28,-22 0,-14!";
        s.At(32, -28, 0, -0.8f, 1).Solid(Horn, Face.Ivory);
        s.Solid("-30,-10! -62,-4! -44,12 -28,8!", c.Skin).Solid(Face.Skull, c.Skin);
        s.Solid(Star(8, -42, 26, 17, 7), c.Hair).At(-20, -28).Solid(Horn, Face.Ivory);
        s.At(0, -6).Eyes(mood, c.Aura).Brows(mood, c.Hair);
        s.Solid("2,24 14,8 44,6 58,22 50,46 16,48", c.Skin.Lighter(0.45f))
            .Fill(Oval(24, 19, 5, 4), Sketch.Ink)
            .Fill(Oval(45, 18, 4), Sketch.Ink);
        // The nose ring is squashed along with the mouth: its centre sits at 10 + 0.85 * 19, about
        // y 26. It must follow the muzzle, which would cover it.
        s.At(8, 10, 0, 1, 0.85f).Mouth(mood).Solid(Ring(28, 19, 9, 3), c.Trim);
    }

    public static void Frog(Sketch s, Mood mood, HeroPalette c)
    {
        // The far eye bulge lies behind the head, the near one in front of it.
        s.Solid(Oval(36, -30, 17, 20), c.Skin);
        s.Solid("-46,12 -34,-18 8,-28 46,-16 60,12 44,40 4,48 -34,38", c.Skin)
            .Dye("-50,26! 10,22 64,14! 60,60! -50,60!", Face.Ivory)
            .Dye(Oval(-28, 0, 7), c.Hair)
            .Dye(Oval(-14, 10, 4), c.Hair);
        s.Solid(Oval(-4, -30, 22), c.Skin).At(-10, -31, 0, 1.35f, 1.6f).Eyes(mood, c.Aura);
        s.Creases("36,0 38,3", "46,-1 48,2").At(-24, -8, 0, 2.3f, 1.05f).Mouth(mood);
    }

    public static void Beetle(Sketch s, Mood mood, HeroPalette c)
    {
        s.Solid("6,-34! 18,-62 0,-92! 24,-78! 46,-98! 38,-62 36,-26!", c.Hair);
        s.Solid(Face.Skull, c.Second).BurningEyes(mood, c.Aura);
        s.Solid("-44,34! -48,-12 -28,-46 8,-53 40,-38 50,-10! 22,-6! -12,-14! -16,16", c.Hair)
            .Creases("-20,-44 -26,-10 -40,16");
        var open = mood == Mood.Calm ? 0 : 22;
        // The two mandibles share an outline. The second is flipped in x and turned by the
        // opposite angle, so that they part when the mood isn't Calm.
        s.At(0, 20, open).Solid("-6,-4! -6,20 20,36! 10,18 10,0!", c.Trim);
        s.At(42, 18, -open, -0.8f, 1).Solid("-6,-4! -6,20 20,36! 10,18 10,0!", c.Trim);
    }

    public static void Hare(Sketch s, Mood mood, HeroPalette c)
    {
        // Both frames are taken from s before either ear is drawn, so neither ear's offset or tilt
        // affects the other.
        foreach (var ear in new[] { s.At(18, -34, 12), s.At(-14, -32, -24) })
            ear.Solid("-9,0! -16,-40 0,-80! 15,-40 9,0!", c.Skin).Dye("0,-6! -7,-38 0,-64! 7,-38", c.Hair);
        s.Solid("-36,-10 -24,-38 6,-45 34,-34 44,-6 52,18 38,40 4,44 -42,32! -32,20! -44,12!", c.Skin)
            .Dye(Oval(30, 28, 28, 20), Face.Ivory);
        s.At(0, -4, 0, 1, 1.2f).Eyes(mood, c.Aura).Brows(mood, c.Hair);
        s.At(10, -2).Mouth(mood).Inlay("16,29! 26,29! 26,39! 16,39!", Tint.White).Inlay("18,14! 31,14! 25,22!", c.Hair);
    }

    public static void Crocodile(Sketch s, Mood mood, HeroPalette c)
    {
        s.At(-4, 0).Fan(4, -110, -20, scute => scute.Solid("-11,-30! 0,-56! 11,-30!", c.Hair));
        s.At(0, 18, mood == Mood.Calm ? 0 : 16).Solid("-26,0! 76,2! 72,16 30,26 -14,24", c.Skin.Lighter(0.45f));
        // Gives five teeth, at x 12, 27, 42, 57 and 72. They don't turn with the lower jaw, and
        // the snout drawn next covers their roots.
        for (var x = 12; x < 76; x += 15)
            s.At(x, 18).Solid("-5,0! 5,0! 0,12!", Tint.White);
        s.Solid("-36,28! -40,-8 -22,-36 14,-42 40,-28 46,-10! 64,-8 76,-12 84,4 80,19! 0,20!", c.Skin)
            .Fill(Oval(74, -2, 3), Sketch.Ink);
        s.At(-2, -16).Eyes(mood, c.Aura).Brows(mood, c.Hair);
    }

    public static void Squid(Sketch s, Mood mood, HeroPalette c)
    {
        // The arms hang from y 16, where the head hides their tops. Outside Calm they splay 1.7
        // times as far: 30 becomes 51.
        foreach (var (x, angle) in new[] { (-22, 30), (36, -28), (-2, 10), (18, -8) })
            s.At(x, 16, mood == Mood.Calm ? angle : 1.7f * angle).Solid("-10,0! -8,30 2,48 16,46! 8,32 10,0!", c.Skin);
        s.Solid("-6,-96! 34,-66! -48,-54!", c.Hair);
        s.Solid("-38,14 -36,-34 -6,-88! 30,-42 46,6 30,26 -14,28", c.Skin)
            .Dye(Oval(-14, -40, 8), c.Hair)
            .Dye(Oval(8, -52, 5), c.Hair);
        s.At(-2, 0, 0, 1.1f, 1.3f).Eyes(mood, c.Aura).Brows(mood, c.Hair);
    }
}
