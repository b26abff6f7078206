/*
 * Draws the heads of the human and near-human wanderers, and the ornaments that go on top of a
 * head. Each method fits HeadDrawing and paints from back to front, so hair or a hat that should
 * cover the face comes after the features. Headband, Goggles, Coronet and WarPaint draw no skull
 * and no features: they need a finished head beneath them, which Wanderer provides by calling its
 * adornment second. Those four ignore the mood and take it only to match the delegate.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>The wanderers who are people, or nearly.</summary>
internal static class FolkHeads
{
    public static void Curls(Sketch s, Mood mood, HeroPalette c)
    {
        s.Solid(Star(-6, -24, 64, 56, 11, blunt: true), c.Hair);
        // The second star is dyed onto the skull as a hairline. It sits 38 higher than the mass of
        // curls behind, which leaves the face free.
        s.Solid(Face.SlimSkull, c.Skin).Dye(Star(-6, -62, 52, 44, 11, blunt: true), c.Hair).Ear(c.Skin);
        s.FineFeatures(mood, c.Aura, c.Main).Solid(Ring(-27, 28, 11, 4), c.Trim);
    }

    public static void Bob(Sketch s, Mood mood, HeroPalette c)
    {
        // Only the lock on the far side goes behind the skull; the rest of the hair follows after
        // the face.
        s.Solid("20,-30! 50,-20 54,34! 20,38!", c.Hair)
            .Solid(Face.SlimSkull, c.Skin)
            .FineFeatures(mood, c.Aura, c.Main);
        s.Solid("-52,36! -50,-14 -28,-48 8,-55 38,-42 49,-14! -10,-14! -8,40!", c.Hair)
            .Dye("-60,22! 0,26! 0,50! -60,50!", c.Aura);
        s.Line("-30,-30 -8,-42 18,-42", c.Hair.Lighter(0.4f), 4);
    }

    public static void Sage(Sketch s, Mood mood, HeroPalette c)
    {
        // The beard comes before the features, so that the mouth is drawn on top of it.
        s.Solid(Face.Skull, c.Skin)
            .Solid("-26,6! 0,22 42,16! 48,46 22,76! -14,50", c.Hair)
            .Features(mood, c.Aura, c.Hair);
        // Covers the brow, so it has to follow the features. Its three creases fan out from
        // 22,-26, just beneath the gem.
        s.Solid("-42,6! -54,-28 -34,-62 6,-72 42,-58 54,-32 44,-16! 22,-26! -10,-16", c.Main)
            .Creases("22,-26 -8,-42 -44,-40", "22,-26 14,-52 -10,-66", "22,-26 40,-50");
        s.Gem(22, -34, 7, c.Aura, c.Trim);
    }

    public static void Cyclops(Sketch s, Mood mood, HeroPalette c)
    {
        s.Solid("-4,-40! 12,-82! 24,-40!", Face.Ivory).Solid("-30,-4! -62,-22! -44,14 -28,18!", c.Skin);
        s.Solid("-38,-6 -26,-38 6,-47 36,-34 46,0 50,30 34,48 -2,48 -30,28", c.Skin);
        // The single eye is drawn here by hand, so it needs its own closed form for Hurt.
        // Otherwise white, iris and pupil are stacked with centres at x 18, 22 and 23, which turns
        // the gaze forward.
        if (mood == Mood.Hurt)
            s.Line("0,-10 18,-2 38,-10", width: 5);
        else
            s.Inlay(Oval(18, -7, 20, 16), Tint.White)
                .Inlay(Oval(22, -6, 9), c.Aura)
                .Fill(Oval(23, -6, 4.5f), Sketch.Ink);
        // The brow reaches down to y -13 while the eye white starts at -23, so it has to come
        // after the eye to overlap it.
        s.Solid("-8,-28! 18,-24! 42,-29! 42,-18! 18,-13! -6,-18!", c.Hair).At(22, 26, 0, 1, 0.7f).Maw(mood);
    }

    public static void Toadstool(Sketch s, Mood mood, HeroPalette c)
    {
        s.Solid("-28,-30! 40,-30! 44,14 34,42 4,46 -28,32 -34,4", c.Skin).At(0, 3).Features(mood, c.Aura, c.Hair);
        // The cap follows the face and overhangs it. The dyed band reaches beyond the rim on both
        // sides and is held in by the cap's outline.
        s.Solid("-74,-4! -50,-34 -22,-70 6,-84 30,-62 52,-36 76,-20! 44,-18! 28,-24! 4,-16! -18,-20! -40,-8!", c.Hair)
            .Dye("-80,-16! 0,-34 80,-32! 80,10! -80,10!", c.Aura)
            .Creases("0,-74 -22,-30", "8,-74 10,-36", "14,-70 40,-34");
    }

    public static void Lantern(Sketch s, Mood mood, HeroPalette c)
    {
        // The flame ends at y -50, behind the top plate that is drawn later from -54 to -40, so it
        // seems to rise out of the lantern.
        s.Energy("-12,-50! -18,-70 -2,-98! 4,-78! 16,-86! 20,-66 16,-50!", c.Aura);
        s.Solid(Oval(4, 0, 48, 46), c.Hair).Creases("-36,-28 4,-22 44,-28", "-42,16 4,22 50,16", "-30,32 4,38 38,32");
        s.Solid("-20,-54! 28,-54! 30,-40! -22,-40!", c.Second).Solid("-20,42! 28,42! 26,52! -18,52!", c.Second);
        s.At(0, -4).BurningEyes(mood, c.Aura);
        // The jagged mouth grows from 0.7 to 1.3 of its height when the mood isn't Calm, which
        // moves its lowest points from about y 30 to 38.
        s.At(0, 20, 0, 1, mood == Mood.Calm ? 0.7f : 1.3f)
            .Inlay("0,-2! 10,4! 20,-2! 29,4! 39,-3! 30,14! 20,8! 10,14!", c.Aura);
    }

    public static void Diver(Sketch s, Mood mood, HeroPalette c)
    {
        s.Solid("-8,-62! 14,-62! 14,-44! -8,-44!", c.Second).Solid(Oval(2, -2, 50), c.Hair);
        s.Solid("-38,36! 42,36! 48,52! -44,52!", c.Trim).Solid(Oval(-34, -2, 10, 15), c.Trim);
        // The glass is 7 smaller than the trim in both radii, which leaves an even rim.
        s.Solid(Oval(18, -2, 32, 33), c.Trim).Inlay(Oval(19, -2, 25, 26), Tint.Hex(0x14304a));
        // The glint is drawn last, so that it lies on the glass in front of the eyes.
        s.At(3, -1, 0, 0.85f, 1).BurningEyes(mood, c.Aura).Line("2,-14 10,-21 22,-23", Tint.White.Faded(0.6f), 3);
    }

    public static void Cactus(Sketch s, Mood mood, HeroPalette c)
    {
        s.Solid("-28,6! -56,-4 -62,-36 -52,-46 -44,-34 -42,-18 -28,-14!", c.Skin);
        s.Solid("-30,44! -34,-20 -22,-54 6,-64 32,-52 44,-18 40,44!", c.Skin)
            .Creases("-8,-58 -18,-20 -16,40", "16,-58 20,-26");
        s.At(4, -14).Fan(5, -40, 100, spine => spine.Line("0,-42 0,-56", Face.Ivory, 3));
        s.Features(mood, c.Aura, c.Skin)
            .Solid(Star(22, -58, 20, 10, 6, blunt: true), c.Hair)
            .Fill(Oval(22, -58, 5), c.Trim);
    }

    public static void Headband(Sketch s, Mood mood, HeroPalette c)
    {
        // The loose ends come first, so that the band covers the place where they are tied.
        s.At(-38, -22).Fan(2, -125, -85, end => end.Solid("-4,0! -9,-38! 8,-32! 4,0!", c.Trim));
        s.Solid("-40,-30! 2,-37 40,-36! 44,-24! 2,-24 -42,-16!", c.Trim).Gem(20, -30, 4, c.Aura, c.Second);
    }

    public static void Goggles(Sketch s, Mood mood, HeroPalette c) =>
        s.Solid("-42,-32! 40,-42! 42,-32! -44,-20!", c.Second)
            .Gem(36, -38, 8, c.Aura, c.Trim)
            .Gem(8, -36, 10, c.Aura, c.Trim);

    public static void Coronet(Sketch s, Mood mood, HeroPalette c) =>
        s.At(4, -38, -6)
            .Solid("-24,4! -30,-24! -13,-12! 0,-32! 13,-12! 30,-24! 24,4!", c.Trim)
            .Gem(0, -6, 4, c.Aura, c.Trim);

    public static void WarPaint(Sketch s, Mood mood, HeroPalette c) =>
        s.Line("-6,-26 0,-14", c.Aura, 4).Line("-4,12 -8,26", c.Aura, 4).Line("-14,10 -18,24", c.Aura, 4);
}
