/*
 * Builds a winged hero from one feather outline, reused at different scales for the crest, wings,
 * shoulder plates and ankle plumes. There is a single palette and nothing here reads Form, so the
 * drawing varies only with the mood passed to Head. Fan repeats a feather over a range of angles,
 * and the lambda given to it sets the size and colour. Within each body part, later shapes cover
 * earlier ones, which is how feather roots and joints are hidden.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A sentinel of the sun, with a beaked helm, a broad collar and wings of gilded plates.</summary>
internal sealed class Falcon : Costume
{
    public static readonly HeroPalette[] Forms = [new(0xb87a4a, 0x2448a8, 0xfaf4e2, 0x2448a8, 0xf7c22f, 0xffd83d)];

    const string Feather = "-7,0! -14,-56 -10,-84 0,-100! 11,-80 13,-52 7,0!";

    public override Physique Physique => new(Chest: 1.06f, Hips: 0.95f);

    /// <summary>
    /// The with expression copies the preset and replaces the two legs, so the rest of the pose
    /// follows Stances.Proud if that changes.
    /// </summary>
    public override Pose Stance => Stances.Proud with { NearLeg = new(0, -8, -60), FarLeg = new(30, -30, -55) };

    public override IEnumerable<Trail> Trails =>
        [
            new(Fastening.Head, new(-26, -60), new(-0.9f, -1), s => s.Flap(95, 50, Second, Trim)),
            new(Fastening.Belt, new(10, -8), Cloth.Heavy, s => s.Flap(115, 36, Second, Trim), 6),
        ];

    public override void Head(Sketch s, Mood mood)
    {
        // The sunburst and the crest plumes, at -105, -80 and -55 degrees, come first so that the
        // skull and helm cover their inner ends.
        s.Energy(Star(-6, -52, 40, 29, 12), Aura);
        s.At(-10, -18).Fan(3, -105, -55, plume => plume.At(0, 0, 0, 0.85f, 0.72f).Solid(Feather, Second));
        s.Solid(Face.Skull, Skin).At(0, 2).Mouth(mood);
        // The helm's lower edge rises to about y 15 at the front, leaving the mouth painted before
        // it in view. The dark band must precede the eyes, or it would paint over them.
        s.Solid("-34,38! -44,0 -34,-38 2,-52 34,-42 46,-16 44,14! 4,16! -4,40!", Main)
            .Dye("-14,-12! 50,-12! 50,10! 8,10! 0,32! -8,8!", Second);
        s.At(0, -2).BurningEyes(mood, Aura);
        s.Solid("-30,-36! 2,-27 22,-14! 46,-32! 48,-22 58,-14 68,4 60,26! 50,13 24,12! 20,-6! -4,-17", Trim)
            .Creases("32,2 50,3 60,20");
        s.Gem(-28, 8, 6, Aura, Trim);
    }

    public override void Back(Sketch s)
    {
        // The far wing is the same drawing mirrored by a negative x scale and made narrower. It
        // goes first so the near wing overlaps it.
        Wing(s.At(26, -104, 0, -0.72f, 0.92f));
        Wing(s.At(-26, -100));
    }

    public override void Torso(Sketch s)
    {
        s.Solid(Anatomy.Trunk, Skin).ChestMuscles();
        // Two nested ovals over the collar leave rings: Trim outside, Second between, Main at the
        // centre. Swapping them would hide the smaller one.
        s.Solid("-44,-116! 4,-130 50,-114! 46,-86 14,-68 -28,-84", Trim)
            .Panel(Oval(8, -126, 48, 44), Second)
            .Panel(Oval(8, -128, 36, 32), Main)
            .Gem(14, -78, 8, Aura, Trim);
    }

    public override void Hips(Sketch s)
    {
        s.Solid("-35,-20! 36,-20! 50,14 58,52! 6,62 -56,52! -48,14", Main)
            .Panel(Band(50, 80, 70), Trim)
            .Creases("-22,0 -32,44", "-6,2 -10,48", "30,0 40,44");
        s.Solid(Anatomy.Belt, Trim).Panel(Band(-20, -12), Second).Gem(10, -15, 8, Aura, Trim);
    }

    public override void UpperArm(Sketch s)
    {
        s.BareArm(Skin).Panel(Band(46, 55), Trim);
        // Angles near 180 turn the upward feather downward. At 0.54 its 100 units become 54, so
        // the middle plate ends near y 30.
        s.At(0, -24).Fan(3, 212, 152, plate => plate.At(0, 0, 0, 1, 0.54f).Solid(Feather, Trim));
    }

    public override void Forearm(Sketch s) =>
        s.Joint(Anatomy.Forearm, Skin).Solid(Anatomy.Bracer, Trim).Panel(Band(36, 48), Second);

    public override void Thigh(Sketch s) => s.Solid(Anatomy.Thigh, Skin);

    public override void Shin(Sketch s)
    {
        s.At(-8, 84).Fan(2, -60, -28, plume => plume.At(0, 0, 0, 0.6f, 0.5f).Solid(Feather, Main));
        s.Joint(Anatomy.Shin, Skin)
            .Solid("-25,28! 0,20 18,-14! 23,22 16,98! -16,98! -19,64", Trim)
            .Panel(Band(66, 78), Second);
    }

    public override void Foot(Sketch s) =>
        s.Solid(Anatomy.Boot, Trim).Sole(Second).Creases("22,6 16,20", "36,12 32,21");

    void Wing(Sketch s)
    {
        var wrist = s.At(-52, -52);
        // Six quills from -165 to -48 degrees stand 23.4 degrees apart and are 132 units long. The
        // tip colour is given in feather units, so it scales along with the quill.
        wrist.Fan(
            6,
            -165,
            -48,
            quill => quill.At(0, 0, 0, 1.25f, 1.32f).Solid(Feather, Main).Dye(Oval(0, -104, 30), Second)
        );
        // Coverts share the wrist pivot but are only 68 units long, so they hide the quill roots
        // and leave the tips showing. The arm piece painted last covers the pivot itself.
        wrist.Fan(5, -175, -55, covert => covert.At(0, 0, 0, 1.1f, 0.68f).Solid(Feather, Trim));
        s.Solid("6,-6! -24,-48 -56,-72! -66,-46 -40,-14 -4,16!", Trim);
    }
}
