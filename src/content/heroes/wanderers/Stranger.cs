/*
 * Draws a complete costume of its own: body parts, trailing cloth and a hooded head whose face is
 * a question mark. Query paints that mark for both Head and Back, and FacesLeft flips it in both
 * places, so a mirrored figure needs only that one flag. The colours come from the costume's
 * palette, apart from the ivory of the face.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>Nobody yet: a robed pilgrim with a burning question mark for a face.</summary>
internal sealed class Stranger : Costume
{
    public static readonly HeroPalette Shadow = new(0xcfd8ff, 0x1b1540, 0x7566e0, 0x40369a, 0xffcf4a, 0x9fb2ff);

    /// <summary>For a figure that is shown mirrored: its question marks are drawn backwards, to come out right.</summary>
    public bool FacesLeft { get; init; }

    public override Physique Physique => new(Chest: 1.08f, Hands: 1.2f) { Head = 1.25f };

    public override Pose Stance => Stances.Drifting;

    /// <summary>
    /// Builds a new list on each read, so a caller that needs the same trails again has to keep
    /// them.
    /// </summary>
    public override IEnumerable<Trail> Trails =>
        [
            new(Fastening.Back, new(-14, -118), new(-0.6f, -1.3f), s => s.Cape(270, 190, Second, Trim), 9),
            new(Fastening.Belt, new(-2, -16), Cloth.Heavy, s => s.Cape(150, 140, Main, Trim), 5),
            new(Fastening.Belt, new(10, -10), Cloth.Heavy, s => s.Flap(165, 44, Second, Trim), 6),
        ];

    /// <summary>
    /// The mood isn't used: the face stays the same in all of them.
    /// </summary>
    public override void Head(Sketch s, Mood mood)
    {
        s.Solid("-48,40! -52,-4 -46,-36 -56,-58 -78,-62! -48,-80 4,-68 42,-44 60,-14! 54,18 46,46! 4,58", Main)
            .Creases("-46,-36 -32,-48", "-40,4 -34,28");
        s.Solid("-22,30 -22,-16 12,-48! 44,-28 55,-10! 48,24 34,46 10,52!", Trim);
        // The dark hollow lies over the trim, which shows as a rim around it. The mark has to come
        // after it, or it would be covered.
        s.Inlay("-15,28 -15,-13 13,-39! 40,-22 48,-8! 42,22 30,40 11,45!", Hair).Glow(15, 2, 34, Aura.Faded(0.8f));
        Query(s.At(5, 5, 0, 0.85f), Face.Ivory, 8);
    }

    public override void Back(Sketch s)
    {
        // Two marks float behind the figure. The stroke weight follows the size, giving 9 and 7,
        // and each glow is laid before its mark.
        foreach (var (x, y, tilt, size) in new[] { (-128, -196, -18, 0.9f), (112, -232, 16, 0.7f) })
            Query(s.At(x, y, tilt, size).Glow(10, 0, 56, Aura.Faded(0.6f)), Trim, 10 * size);
    }

    public override void Torso(Sketch s)
    {
        s.Solid(Anatomy.Trunk, Main).Panel("2,-110! 26,-110! 22,20! 4,20!", Second);
        s.Solid("-66,-84! -56,-116 0,-132 54,-118 68,-86! 42,-78 14,-56! -24,-76", Second)
            .Panel("-70,-94! -24,-86 14,-67! 42,-88 72,-96! 72,-40! -70,-40!", Trim);
        s.Gem(14, -88, 9, Aura, Trim);
    }

    public override void Hips(Sketch s) => s.Solid(Anatomy.Belt, Trim).Gem(10, -16, 8, Aura, Second);

    public override void UpperArm(Sketch s) => s.Solid(Anatomy.Sleeve, Main).Creases("-10,44 0,56 12,52");

    public override void Forearm(Sketch s) =>
        s.Joint("0,-18 18,-6 22,26 30,64! -38,70! -24,26 -18,-6", Main).Panel(Band(50, 80), Trim);

    public override void Thigh(Sketch s) => s.Solid(Anatomy.Thigh, Second);

    public override void Shin(Sketch s) => s.Joint(Anatomy.Shin, Second).Panel(Band(50, 110), Skin).Wraps(58, 88, 13);

    public override void Foot(Sketch s) => s.Solid(Anatomy.Slipper, Second).Sole(Trim);

    /// <summary>
    /// The flip sends x to 20 - x, which mirrors the mark about x = 10. The hook changes sides
    /// while the dot, centred on 10, stays where it is.
    /// </summary>
    void Query(Sketch s, Tint colour, float weight) =>
        (FacesLeft ? s.At(20, 0, 0, -1) : s)
            .Line("-5,-18 1,-29 14,-31 25,-20 19,-7 10,2 10,10", colour, weight)
            .Fill(Oval(10, 28, 6.5f), colour);
}
