/*
 * Adds a hero's facial features to a head sketch, choosing the shapes by mood. Each call appends
 * marks to the one list behind the sketch, and marks are painted back to front, so call order
 * decides what hides what: whites, then pupils, then lids. Eye shapes are written once for the
 * near eye and repeated by BothEyes for the far one; only the pupils are placed separately. The
 * public methods return the sketch they were given, so a chain keeps its placement.
 */
using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>Features for a head whose middle is at the origin and which looks to the right, in each mood.</summary>
internal static class Face
{
    /// <summary>
    /// Both skulls have their right edge at x 42. The far eye's white reaches 41.2, so a narrower
    /// skull would leave it jutting out.
    /// </summary>
    public const string Skull = "-38,-10 -28,-38 2,-48 32,-38 42,-12 42,6 39,26 29,44 16,46 -4,38 -22,24 -34,10";
    public const string SlimSkull = "-38,-10 -28,-38 2,-48 32,-38 42,-12 42,8 36,27 21,44! -2,37 -22,23 -34,10";

    public static readonly Tint Ivory = Tint.Hex(0xfff8ea);
    static readonly Tint Throat = Tint.Hex(0x5a1226);
    static readonly Tint Tongue = Tint.Hex(0xf0707a);

    /// <summary>
    /// Belongs after the hair is dyed: the ear becomes the last solid, so a later Panel or Dye
    /// would land on it and not on the skull.
    /// </summary>
    public static Sketch Ear(this Sketch s, Tint skin) =>
        s.Solid("-20,-2 -29,-7 -35,2 -31,15 -21,18", skin).Creases("-24,2 -29,2 -26,11");

    /// <summary>Eyes, brows, nose and mouth.</summary>
    public static Sketch Features(this Sketch s, Mood mood, Tint iris, Tint brow) =>
        s.Eyes(mood, iris).Brows(mood, brow).Line("25,6 31,17! 25,19", width: 2.2f).Mouth(mood);

    /// <summary>A finer face: lashes, thin brows and coloured lips.</summary>
    public static Sketch FineFeatures(this Sketch s, Mood mood, Tint iris, Tint lips)
    {
        // Only the eyes are stretched by 1.2. At gives a new sketch over the same marks, while the
        // lashes and lips below still use the unstretched one.
        s.At(0, 1, 0, 1, 1.2f).Eyes(mood, iris);
        BothEyes(s, eye => eye.Line(mood == Mood.Hurt ? "-11,-12 0,-15 10,-20" : "-12,-18 -1,-18 11,-11"));
        if (mood != Mood.Hurt)
            BothEyes(s, eye => eye.Fill("-19,-12! -4,-10 -9,-3!", Sketch.Ink));
        s.Line("27,13 29,18! 25,19", width: 2);
        if (mood == Mood.Calm)
            return s.Fill("12,27! 20,26 28,26! 21,33", lips).Line("11,26 20,29 28,26", width: 2);
        s.At(3, 4, 0, 0.8f).Mouth(mood);
        return s;
    }

    public static Sketch Eyes(this Sketch s, Mood mood, Tint iris)
    {
        if (mood == Mood.Hurt)
            return BothEyes(s, ShutEye);
        var shouts = mood == Mood.Shout;
        Contour white = shouts ? "-12,-8! 0,-6 11,0! 7,8 -6,7" : "-12,-6! 0,-6 11,-1! 7,7 -6,6";
        BothEyes(s, eye => eye.Inlay(white, Tint.White));
        // Not drawn through BothEyes, because mirroring would put the far highlight on the other
        // side. Both pupils sit right of their eye's centre, 3 units and 1 unit, so that the gaze
        // goes right.
        foreach (var pupil in new[] { s.At(8, 1, 0, shouts ? 0.8f : 1), s.At(35, 1, 0, shouts ? 0.55f : 0.7f, 0.9f) })
            pupil
                .Fill(Contour.Oval(0, 0, 5.5f, 6.5f), iris.Darker(0.15f))
                .Fill(Contour.Oval(0.5f, 0, 2.8f, 3.8f), Sketch.Ink)
                .Fill(Contour.Oval(2.2f, -2, 1.6f), Tint.White);
        return BothEyes(s, eye => eye.Line(shouts ? "-13,-8 0,-6 11,0" : "-13,-6 0,-6 11,-1", width: 3.8f));
    }

    /// <summary>Eyes of pure light, for masks and spirits.</summary>
    public static Sketch BurningEyes(this Sketch s, Mood mood, Tint light)
    {
        if (mood == Mood.Hurt)
            return BothEyes(s, eye => eye.Inlay("-11,-7! 11,1! -11,8! -2,1!", light));
        Contour shape = mood == Mood.Shout ? "-14,-11! 12,1! 5,9 -8,6" : "-13,-7! 12,0! 4,7 -7,5";
        return BothEyes(
            s,
            eye => eye.Glow(0, 0, 22, light).Inlay(shape, light).Fill(Contour.Oval(0, 1.5f, 6, 3), Tint.White)
        );
    }

    public static Sketch Brows(this Sketch s, Mood mood, Tint colour)
    {
        // Positive x is the end nearer the nose, on both eyes. A shout lowers that end, from -19
        // outside to -7 inside; pain raises it, from -8 to -20.
        var brow = mood switch
        {
            Mood.Calm => "-15,-14! -5,-18 13,-10! 13,-5! -4,-11",
            Mood.Shout => "-15,-19! -5,-20 14,-7! 12,-2! -4,-13",
            _ => "-14,-8! -2,-14 11,-20! 13,-14! -1,-9",
        };
        return BothEyes(s, eye => eye.Fill(brow, Tint.Lerp(colour, Sketch.Ink, 0.45f)));
    }

    public static Sketch Mouth(this Sketch s, Mood mood) =>
        mood switch
        {
            Mood.Calm => s.Line("9,27 19,30 30,28").Creases("18,36 25,36"),
            Mood.Shout => s.Inlay("8,24! 20,23 33,23! 30,35 21,42 11,36", Throat)
                .Fill("10,24! 32,23! 31,28! 11,28!", Tint.White)
                .Fill("14,36! 21,33 28,35! 21,41", Tongue),
            _ => s.Inlay("6,27 19,25 32,25 31,34 19,33 8,37", Tint.White).Creases("7,31 19,29 31,29"),
        };

    /// <summary>The mouth of a beast, its middle at the origin: fangs bared unless it is calm.</summary>
    public static Sketch Maw(this Sketch s, Mood mood)
    {
        if (mood == Mood.Calm)
            return s.Inlay("-10,1! -3,2! -6,10!", Ivory).Line("-22,-3 -6,2 10,-1! 20,1");
        // Only the throat is squashed for pain, to a depth of 25 * 0.55 = 13.75. The fangs go on
        // the unscaled sketch and keep their full length, down to 10.
        var open = s.At(0, 0, 0, 1, mood == Mood.Shout ? 1 : 0.55f);
        open.Inlay("-22,-3! 0,-3 21,-3! 16,16 2,25 -14,18", Throat).Fill("-9,18! 1,12 12,16! 2,24", Tongue);
        return s.Inlay("-15,-3! -6,-3! -10,10!", Ivory).Inlay("9,-3! 17,-3! 13,9!", Ivory);
    }

    static void ShutEye(Sketch eye) => eye.Line("-11,-5 9,2! -10,6", width: 4);

    /// <summary>Draws the near eye, and its foreshortened mirror image as the far one.</summary>
    static Sketch BothEyes(Sketch s, Action<Sketch> draw)
    {
        // The negative scale flips x, so 11 lands at 34 - 6.6 = 27.4 and -12 at 34 + 7.2 = 41.2.
        draw(s.At(5, 0));
        draw(s.At(34, 0, 0, -0.6f, 0.95f));
        return s;
    }
}
