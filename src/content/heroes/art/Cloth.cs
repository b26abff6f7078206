using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>Things that trail, painted hanging straight down from the origin.</summary>
internal static class Cloth
{
    /// <summary>The hang of cloth that no gust lifts.</summary>
    public static readonly Vector2 Heavy = new(-0.2f, -6);

    /// <summary>A narrow strip with a forked end.</summary>
    public static void Ribbon(this Sketch s, float length, float width, Tint colour, Tint tip) =>
        s.At(0, 0, 0, width / 20, length / 100)
            .Solid("-6,0! 6,0! 10,50 11,100! 0,91! -11,100! -10,50", colour)
            .Panel("-20,76! 20,76! 20,82! -20,82!", tip);

    /// <summary>A loincloth or a tabard, ending in a point.</summary>
    public static void Flap(this Sketch s, float length, float width, Tint colour, Tint hem) =>
        s.At(0, 0, 0, width / 40, length / 100)
            .Solid("-18,0! 18,0! 21,82! 0,100! -21,82!", hem)
            .Panel("-12,-9! 12,-9! 14,77! 0,89! -14,77!", colour);

    /// <summary>Returns the sketch in the cape's own measure, 100 wide and long, for adding a pattern.</summary>
    public static Sketch Cape(this Sketch s, float length, float width, Tint colour, Tint hem) =>
        s.At(0, 0, 0, width / 100, length / 100)
            .Solid("-22,0! 22,0! 40,40 52,94! 34,92 18,100! 0,95 -18,100! -34,92 -52,94! -40,40", colour)
            .Panel("-60,85! -34,85 -18,91! 0,88 18,91! 34,85 60,85! 60,110! -60,110!", hem)
            .Creases("-8,14 -15,50 -18,88", "10,20 16,54 18,88");

    /// <summary>Long hair or a plume: full in the middle, parting into points.</summary>
    public static void Tresses(this Sketch s, float length, float width, Tint colour) =>
        s.At(0, 0, 0, width / 40, length / 100)
            .Solid("0,-4 13,4 21,32 19,60 21,84! 10,72! 7,88 0,104! -7,76! -17,90! -18,62 -21,32 -13,4", colour)
            .Creases("6,14 10,42 9,66", "-6,22 -8,48 -7,70");
}
