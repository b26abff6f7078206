/*
 * Holds the outlines and shared details from which costumes compose their parts. Outlines are
 * strings of x,y points in sketch units with y down, so the trunk rises from the waist to -125
 * while a thigh runs down to 115. The methods draw on the sketch they are given and, Hand apart,
 * return a sketch for chaining. Costume.Hand falls back on Hand when a costume has no drawing of
 * its own.
 */
using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>
/// The body that costumes are cut for, seen three-quarters from the front and facing right. Each part has its pivot
/// at the origin; limbs hang straight down.
/// </summary>
internal static class Anatomy
{
    /// <summary>
    /// Reaches up to -150, past the default head pivot at -130, so that the head overlaps it.
    /// </summary>
    public const string Neck = "-14,-150! 20,-150! 22,-124 34,-112! 12,-98 -28,-112! -16,-126";
    public const string Trunk =
        "-30,14! -34,-20 -50,-60 -56,-98 -30,-118 0,-125 30,-120 52,-103 59,-72 44,-40 34,-12 32,14!";
    public const string SlimTrunk =
        "-27,14! -24,-18 -36,-58 -44,-98 -22,-115 2,-121 24,-115 39,-102 42,-88 51,-68 34,-46 23,-18 27,14!";
    public const string Pelvis = "-32,-24! 33,-24! 44,4 45,24! 4,36! -45,24! -43,2";
    public const string Belt = "-36,-32! 2,-27 37,-32! 41,-10! 2,-3 -40,-10!";

    /// <summary>
    /// Starts above the pivot, at -24, so that the shoulder stays covered as the arm turns.
    /// </summary>
    public const string UpperArm = "0,-24 20,-14 24,8 20,25 23,44 15,70 0,86 -15,72 -22,44 -21,24 -25,4 -18,-16";
    public const string SlimArm = "0,-20 20,-8 20,30 15,70 0,85 -15,70 -20,30 -21,-8";
    public const string Sleeve = "0,-23 21,-10 24,30 19,70 0,89 -19,70 -24,30 -21,-10";
    public const string Forearm = "0,-14 14,-4 20,18 14,48 12,68! -12,68! -14,46 -19,16 -14,-4";
    public const string Bracer = "-23,14! 0,19 24,14! 18,44 17,68! -17,68! -18,44";

    public const string Thigh = "0,-24 24,-10 31,30 25,70 17,100 0,115 -17,100 -24,66 -29,24 -24,-12";
    public const string BaggyThigh = "0,-24 25,-10 35,36 35,78 25,110 0,124 -26,110 -36,74 -33,30 -24,-12";
    public const string Shin = "0,-16 16,-4 18,24 14,60 13,96! -13,96! -16,66 -24,32 -16,-3";
    public const string BaggyShin = "0,-24 25,-6 30,24 18,50! -18,50! -32,24 -26,-6";
    public const string BootLeg = "-26,22! 0,27 23,20! 17,60 16,98! -16,98! -19,64";
    /// <summary>
    /// The pivot is the ankle: the toe reaches 54 to the right, the heel only 20 to the left.
    /// </summary>
    public const string Boot = "0,-12 15,-4 27,7 47,13 54,28! 14,29! -19,29! -20,10 -15,-5";
    public const string Slipper = "0,-10 12,-3 24,11 44,17 60,10! 52,26 20,29! -15,29! -16,10 -12,-3";

    public static Sketch BareArm(this Sketch s, Tint skin) =>
        s.Solid(UpperArm, skin).Creases("20,24 8,30 -6,26", "2,38 1,52 7,64");

    /// <summary>
    /// The middle line runs near x 16 rather than 0, since the chest is turned to the right.
    /// </summary>
    public static Sketch ChestMuscles(this Sketch s) =>
        s.Creases(
            "16,-102 18,-80 17,-66",
            "-34,-72 -12,-58 17,-66! 36,-60 53,-68",
            "17,-60 15,-34 13,-10",
            "-6,-42 15,-39 33,-42",
            "-4,-24 14,-21 28,-24"
        );

    /// <summary>Bandage turns, slanting across a limb between two heights.</summary>
    public static Sketch Wraps(this Sketch s, float top, float bottom, float halfWidth)
    {
        // Turns are 11 apart: from 10 to 40 they fall at 10, 21 and 32. The crease spans -10 to
        // 10, so scaling by a tenth of halfWidth makes it reach halfWidth on each side. Nothing is
        // drawn unless top is less than bottom.
        for (var y = top; y < bottom; y += 11)
            s.At(0, y, 0, halfWidth / 10, 1).Creases("-10,0 0,4 10,5");
        return s;
    }

    /// <summary>The sole of the boot just drawn.</summary>
    public static Sketch Sole(this Sketch s, Tint colour) => s.Panel("-30,22! 70,22! 70,40! -30,40!", colour);

    public static void Hand(this Sketch s, Grip grip, Tint colour)
    {
        // Any grip but Fist gets the open hand.
        if (grip == Grip.Fist)
            s.Solid("0,-7 13,-3 19,14 21,32 13,43 -2,45 -15,42 -21,30 -18,12 -13,-3", colour)
                .Line("-10,29 -10,42")
                .Line("0,30 0,44")
                .Line("10,30 10,42")
                .Solid("12,4! 23,12 25,26 14,29 2,26 3,19 12,17!", colour);
        else
            s.Solid(
                    "0,-7 13,-2 19,8 31,17 35,28 27,28 17,22! 21,40 21,54 14,52 9,35! 8,50 4,61 -2,53 -2,35! "
                        + "-7,49 -13,56 -16,48 -11,32! -19,41 -25,43 -24,34 -18,20 -14,0",
                    colour
                )
                .Creases("10,8 5,15 7,23");
    }
}
