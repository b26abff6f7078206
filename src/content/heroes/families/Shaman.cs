/*
 * Draws a costume of leaves, bark and antlers, with one override for a body part and the mantle,
 * hair and loincloth hung on through Trails. Two outline constants, Antler and Leaf, are stamped
 * repeatedly in frames that differ in place, angle and scale, so editing either changes several
 * body parts. Painting runs from back to front, which is how stems and roots end up under belts,
 * bracers and hair. Nothing here varies with the form, and there is a single palette.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>An old man of the woods: antlers, a braided beard, a mantle of leaves and limbs bound in bark.</summary>
internal sealed class Shaman : Costume
{
    public static readonly HeroPalette[] Forms = [new(0xa9703f, 0xe9e4d0, 0x5c8f2f, 0x6b4328, 0xe8cf9a, 0xffb52e)];

    const string Antler =
        "-6,0! -12,-26! -34,-36 -42,-56! -28,-46 -12,-42! -14,-66! -30,-82 -30,-100! -20,-84 -8,-78! -2,-96 10,-112! "
        + "6,-90 -1,-62! 12,-68 22,-84! 18,-60 1,-44! 7,0!";
    /// <summary>
    /// The stem is at the origin and the tip 58 below it, so a frame's position places the stem and
    /// its angle swings the leaf about it.
    /// </summary>
    const string Leaf = "0,0! 13,20 10,42 0,58! -10,42 -13,20";

    public override Physique Physique => new(Arms: 0.9f, Legs: 0.98f) { Neck = new(10, -126) };

    public override Pose Stance => Stances.Hulking with { FarArm = new(44, 112, Grip.Open, 20), Lean = 12 };

    public override IEnumerable<Trail> Trails =>
        [
            new(Fastening.Back, new(-20, -116), new(-0.5f, -1.4f), Mantle, 8),
            new(Fastening.Head, new(-26, -56), new(-0.7f, -1), s => s.Tresses(110, 46, Hair)),
            new(Fastening.Belt, new(8, -8), Cloth.Heavy, s => s.Flap(100, 42, Trim, Second), 6),
        ];

    public override void Head(Sketch s, Mood mood)
    {
        // The far antler comes before the skull and hair, which cover its root; the near one waits
        // until the hair is done. The far one is a tenth smaller.
        s.At(24, -34, 20, -0.9f).Solid(Antler, Trim);
        s.Solid(Face.Skull, Skin).Dye("-14,-9! 50,-9! 50,9! -14,9!", Aura.Darker(0.15f));
        s.Solid("-26,8! -6,20 22,17 42,16! 44,44 34,66 22,88! 6,66 -18,42", Hair).Creases("4,42 14,62", "34,46 28,64");
        s.Eyes(mood, Main).Brows(mood, Tint.White).At(2, 4).Mouth(mood);
        s.Solid("24,4! 35,16! 24,20", Skin).Solid("12,64! 32,64! 30,73! 15,73!", Aura);
        s.Solid("-36,22! -44,-10 -30,-42 4,-53 34,-42 44,-24! 0,-24! -18,-8", Hair);
        s.At(-14, -34, -24).Solid(Antler, Trim);
        s.Solid("-42,-24! 4,-34 44,-32! 45,-21! 4,-22 -42,-12!", Second).Gem(22, -28, 6, Aura, Trim);
        s.At(-34, -16).Fan(2, 20, 65, leaf => leaf.At(0, 0, 0, 0.7f).Solid(Leaf, Main));
    }

    public override void Torso(Sketch s)
    {
        s.Solid(Anatomy.Trunk, Skin).ChestMuscles().Line("-22,-50 -16,-34 -20,-18", Aura, 5);
        // Three dark leaves at 62, 0 and -62 degrees go down first, then two brighter ones at 32
        // and -32 fill the gaps between them.
        s.At(4, -132).Fan(3, 62, -62, leaf => leaf.At(0, 8).Solid(Leaf, Main.Darker(0.15f)));
        s.At(4, -132).Fan(2, 32, -32, leaf => leaf.At(0, 8).Solid(Leaf, Main));
    }

    public override void Hips(Sketch s)
    {
        // The stems sit at -16, where the belt painted afterwards hides them.
        foreach (var (x, angle) in new[] { (-30, 24), (32, -22), (-12, 10) })
            s.At(x, -16, angle, 1.3f).Solid(Leaf, Main).Creases("0,10 0,46");
        s.Solid(Anatomy.Belt, Second).Gem(10, -16, 8, Aura, Trim);
    }

    public override void UpperArm(Sketch s)
    {
        s.BareArm(Skin).Dye(Band(48, 55), Aura);
        // Hung from -24, a leaf reaches at most 34, which leaves the painted band at 48 in view.
        s.At(0, -24).Fan(3, 36, -36, leaf => leaf.Solid(Leaf, Main).Creases("0,10 0,46"));
    }

    public override void Forearm(Sketch s)
    {
        s.Joint(Anatomy.Forearm, Skin);
        // The thorns precede the bracer, so that it covers their bases.
        s.Solid("-18,24! -42,10! -20,40!", Trim).Solid("-16,44! -38,34! -16,58!", Trim);
        s.Solid(Anatomy.Bracer, Second).Creases("-8,24 -4,62", "8,24 7,56");
    }

    public override void Thigh(Sketch s) => s.Solid(Anatomy.Thigh, Skin).Dye(Band(66, 73), Aura);

    public override void Shin(Sketch s) =>
        s.Joint(Anatomy.Shin, Skin)
            .Solid("-28,14! -12,28! 2,10! 12,26! 25,12! 18,60 17,98! -17,98! -20,64", Second)
            .Creases("-8,38 -6,88", "7,36 8,78");

    public override void Foot(Sketch s) => s.Solid(Anatomy.Boot, Second).Creases("20,8 34,24", "6,6 14,24");

    void Mantle(Sketch s)
    {
        // Rows run from the bottom up, so that upper leaves overlap lower ones like shingles: a
        // leaf is about 75 long and rows are 34 apart. The whole-number division widens the mantle
        // every second row, and the division by 2f centres it: row 4 has four leaves at -60, -20,
        // 20 and 60, row 1 has two at -20 and 20.
        for (var row = 4; row >= 0; row--)
        for (var i = 0; i < 2 + row / 2; i++)
            s.At(40 * (i - (1 + row / 2) / 2f), 34 * row, 0, 1.7f, 1.3f)
                .Solid(Leaf, row % 2 == 0 ? Main.Darker(0.25f) : Main);
    }
}
