/*
 * Paints one hero a body part at a time, with overrides supplying proportions, stance, trailing
 * cloth and the drawing for the head, back, torso and limbs. Shapes go down back to front, so the
 * order of calls in a method decides what covers what. The inherited Form steers growth: it adds
 * pins and swords, lengthens blades and hair, and unlocks extra ornaments. Pin and Sword are
 * callbacks for Fan, which hands them a sketch already turned to its place in the spread.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A sword dancer with a curved blade along each forearm. More swords rise behind her, like a flower opening.</summary>
internal sealed class Dancer : Costume
{
    public static readonly HeroPalette[] Forms =
    [
        new(0xc98a5e, 0x4c2e5b, 0xe8497f, 0xfbe9e4, 0xf2c14e, 0xff7ab0),
        new(0xc98a5e, 0x8f1f45, 0xfaf0ee, 0xd42f5c, 0xf2c14e, 0xff5580),
        new(0xc98a5e, 0xff8fc0, 0x4e2c6b, 0x8f2f86, 0xffd66e, 0xff6fe0),
        new(0xd69a6e, 0xfff2f6, 0xff5f9e, 0xffc9de, 0xffd84f, 0xffc2e0),
    ];

    /// <summary>
    /// The root sits at 0,0 and the tip points up at y -48, because y grows downward. Callers turn
    /// it by about 180 degrees to make it hang.
    /// </summary>
    const string Petal = "0,0! -12,-18 -9,-36 0,-48! 9,-36 12,-18";

    static readonly Tint Steel = Tint.Hex(0xe6edf7);

    public override Physique Physique => Physique.Slim;

    public override Pose Stance => Stances.Poised;

    public override IEnumerable<Trail> Trails =>
        [
            new(
                Fastening.Head,
                new(-36, -92),
                new(-0.95f, -0.8f),
                s => s.Tresses(160 + 20 * Form, 44 + 4 * Form, Hair),
                22
            ),
            new(Fastening.Rump, new(-26, -16), new(-1.1f, -0.55f), s => s.Ribbon(170 + 15 * Form, 26, Aura, Trim), 30),
            new(Fastening.Rump, new(-24, -12), new(-0.7f, -0.9f), s => s.Ribbon(150 + 15 * Form, 26, Main, Trim), 24),
        ];

    public override void Head(Sketch s, Mood mood)
    {
        var knot = s.At(-24, -46, -32);
        // Count and spread grow together: Form 0 gives 2 pins at -38 and 38 degrees, Form 3 gives
        // 5 across -65 to 65. They come before the knot, which hides their roots.
        knot.Fan(2 + Form, -38 - 9 * Form, 38 + 9 * Form, Pin);
        knot.Solid(Oval(0, -6, 21, 19), Hair).Solid("-17,4! 17,4! 19,14! -19,14!", Trim);
        s.Solid("-8,24! 14,24! 14,52! -10,52!", Skin);
        s.Solid(Face.SlimSkull, Skin).FineFeatures(mood, Aura, Tint.Hex(0xc22a55));
        s.Solid(
                "-26,26! -42,2 -38,-32 -8,-53 28,-47 46,-24 46,-6! 36,-22 24,-33! 6,-21 -14,-14! -14,14 -8,40! -22,18!",
                Hair
            )
            .Line("-22,-34 -4,-44 14,-44", Hair.Lighter(0.4f), 4);
        s.Gem(23, -24, 3.5f, Aura, Trim).Solid(Ring(-24, 30, 10, 4), Trim);
        s.Solid(Star(-28, -14, 14 + 2 * Form, 7 + Form, 5, blunt: true), Aura).Fill(Oval(-28, -14, 4), Face.Ivory);
    }

    public override void Back(Sketch s)
    {
        // Form 0 has no swords. After that there are 4, 6 and 8 of them, spread to 73, 91 and 109
        // degrees on either side.
        if (Form > 0)
            s.At(-4, -110).Fan(2 + 2 * Form, -55 - 18 * Form, 55 + 18 * Form, Sword);
    }

    public override void Torso(Sketch s)
    {
        s.Solid(Anatomy.SlimTrunk, Skin)
            .Panel("-50,-76! -14,-92 -6,-130! 22,-130! 28,-98 60,-84! 60,20! -50,20!", Main)
            .Panel("-50,-48! 10,-42 50,-50! 50,20! -50,20!", Second)
            .Creases("4,-68 22,-57 44,-60");
        s.Solid("-16,-124! 6,-119 24,-124! 28,-112! 14,-96! -18,-112!", Trim).Gem(14, -100, 4.5f, Aura, Trim);
    }

    public override void Hips(Sketch s)
    {
        // The middle petal comes last so that it overlaps the two side ones, and the belt below
        // then covers all three roots. Only the length scale follows Form: 48 * 1.5 = 72 units at
        // Form 0, about 89 at Form 3.
        foreach (var (x, angle) in new[] { (-20, 210), (24, 152), (2, 182) })
            s.At(x, -24, angle, 1.9f, 1.5f + 0.12f * Form).Solid(Petal, Main);
        s.Solid("-29,-28! 2,-24 29,-28! 35,-12! 2,-6 -36,-12!", Trim).Gem(8, -15, 6, Aura, Trim);
    }

    public override void UpperArm(Sketch s)
    {
        s.Solid(Anatomy.SlimArm, Skin).Panel(Band(36, 45), Trim);
        if (Form >= 2)
            s.At(0, 14).Fan(3, -70, 10, petal => petal.At(0, 0, 0, 1.3f, 1).Solid(Petal, Aura));
    }

    public override void Forearm(Sketch s)
    {
        // The blade is painted before the arm, which covers its inner edge. Scaling works from y
        // 50, so the blade grows both ways: it spans y -16 to 128 at Form 0 and about -36 to 151
        // at Form 3.
        s.At(0, 50, 0, 1, 1 + 0.1f * Form)
            .Solid("-12,-16! -30,-30 -34,-66! -52,-24 -48,26 -20,78! -28,30 -12,6!", Steel)
            .Dye("-34,-66! -44,-24 -40,26 -20,78! -70,40! -70,-50!", Aura);
        s.Joint(Anatomy.Forearm, Skin).Panel(Band(26, 90), Main).Panel(Band(56, 80), Trim);
    }

    public override void Thigh(Sketch s) => s.Solid(Anatomy.Thigh, Second).Creases("14,50 12,84");

    public override void Shin(Sketch s)
    {
        s.Solid("-13,50! 13,50! 11,98! -11,98!", Skin);
        s.Joint("0,-16 17,-4 27,36 26,62 13,76! -13,76! -29,62 -28,34 -17,-4", Second)
            .Creases("10,30 8,66", "-12,34 -8,66");
        s.Solid("-16,72! 16,72! 15,82! -15,82!", Trim);
    }

    public override void Foot(Sketch s) => s.Solid(Anatomy.Slipper, Main).Panel(Oval(6, -6, 22, 18), Skin);

    void Pin(Sketch s) => s.Solid("-2,0! -2,-40! 2,-40! 2,0!", Trim).At(0, -36, 0, 0.5f).Energy(Petal, Aura);

    /// <summary>
    /// Shifting by -62 first keeps the hilts clear of the fan's pivot. The guard and grip follow
    /// the glowing blade to cover its base.
    /// </summary>
    void Sword(Sketch s) =>
        s.At(0, -62, 0, 1, 0.85f + 0.06f * Form)
            .Energy("-7,-18! -10,-70 4,-112! 9,-66 7,-18!", Aura)
            .Solid("-3,2! -3,-14! -14,-14! -14,-21! 14,-21! 14,-14! 3,-14! 3,2!", Trim);
}
