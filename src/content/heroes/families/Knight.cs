/*
 * Assembles an armoured hero from dark mail with plates painted over it, so limbs and trunk start
 * with Mail and the palette colours follow. The inherited Form unlocks ornaments by threshold and
 * they accumulate: helm bolts from 1, shoulder bolts and recoloured visor and knees from 2, an
 * energy bolt from 3, wings from 4 and brow spikes from 5. One Bolt outline serves nearly all of
 * these, placed, turned and scaled by the caller. Several sizes also depend on Form directly, so
 * the armour keeps growing between thresholds.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A plumed knight in full plate. Bolts sprout from the helm, then the shoulders, then spread as wings.</summary>
internal sealed class Knight : Costume
{
    public static readonly HeroPalette[] Forms =
    [
        new(0xf2bd96, 0x2f7dea, 0xd2dfee, 0x2a66dc, 0xf2bd45, 0x4db4ff),
        new(0xf2bd96, 0xf2f6ff, 0x8fbcf5, 0x233f90, 0xe8eef8, 0x7fd8ff),
        new(0xf2bd96, 0xffd23f, 0x3b6fe0, 0x2a387c, 0xffd23f, 0x3d8bff),
        new(0xf2bd96, 0xe8434f, 0xe6ecf5, 0xa8233c, 0x4db4ff, 0x62e0ff),
        new(0xf2bd96, 0x49e6ff, 0x4b5674, 0x14708f, 0x9fe9ff, 0x2ee6f5),
        new(0xf2bd96, 0xc9a6ff, 0x5b4fd0, 0x3b2a8f, 0xf0d27a, 0x9a8cff),
        new(0xf2bd96, 0x3aa0ff, 0xf3c64e, 0x1c46b0, 0xfff6dc, 0xffe873),
        new(0xf2bd96, 0x8ff0ff, 0xf8fbff, 0x2a8cf0, 0xffcc3d, 0xcdf3ff),
    ];

    /// <summary>
    /// The root is at y 0 and the tip at -100, so a vertical scale of 0.46 gives a bolt 46 units
    /// long.
    /// </summary>
    const string Bolt = "-8,0! -14,-34! -3,-31! -8,-66! 3,-62! 4,-100! 18,-46! 7,-49! 13,-16! 4,-19! 8,0!";

    /// <summary>
    /// Fixed tint outside the palettes, so the mail looks the same in all eight forms.
    /// </summary>
    static readonly Tint Mail = Tint.Hex(0x3d4560);

    public override Physique Physique => new(Chest: 1.06f, Hands: 1.15f);

    /// <summary>
    /// The lambdas read Form and the colours when they are invoked. From Form 0 to 7 the cape's
    /// first size goes from 215 to 257 and its second from 130 to 165.
    /// </summary>
    public override IEnumerable<Trail> Trails =>
        [
            new(
                Fastening.Back,
                new(-22, -116),
                new(-0.55f, -1.3f),
                s => s.Cape(215 + 6 * Form, 130 + 5 * Form, Second, Trim),
                9
            ),
            new(
                Fastening.Head,
                new(-14, -100),
                new(-1.5f, -0.5f),
                s => s.Tresses(105 + 9 * Form, 42 + 2 * Form, Hair),
                22
            ),
            new(Fastening.Belt, new(8, -8), Cloth.Heavy, s => s.Flap(95, 44, Second, Trim), 6),
        ];

    public override void Head(Sketch s, Mood mood)
    {
        // The far bolt is mirrored and painted before the skull so it sits behind the head. It is
        // 42 units long at Form 1 and 78 at Form 7.
        if (Form >= 1)
            s.At(32, -26, 20, -0.6f, 0.36f + 0.06f * Form).Solid(Bolt, Trim);
        s.Solid("-24,-44! -22,-62 -4,-64 10,-48!", Trim);
        s.Solid(Face.Skull, Skin).Dye("-20,-30! 50,-30! 50,-8! -20,-10!", Skin.Darker(0.18f));
        // The features go on before the helm, whose pieces then frame the face and trim whatever
        // reaches past the opening.
        s.Features(mood, Aura, Sketch.Ink);
        s.Solid("-46,34! -43,8 -44,-18 -28,-46 4,-55 34,-44 46,-18! 22,-16! -12,-18! -12,8 4,26! 2,46! -22,32!", Main)
            .Creases("-22,32 -26,12");
        s.Solid("40,16! 46,8! 45,30 34,46!", Main);
        s.Solid("-30,-14! -22,-36 14,-44 44,-40! 58,-20! 24,-12! -6,-19", Form >= 2 ? Trim : Main.Lighter(0.2f))
            .Line("12,-35 13,-25")
            .Line("24,-35 26,-23")
            .Line("36,-34 39,-24");
        if (Form >= 5)
            s.At(16, -36).Fan(3, -34, 30, spike => spike.Solid("-8,-6! 0,-42! 8,-6!", Trim));
        // Painted before the metal bolt so the glow lies behind it, and turned further back, -58
        // degrees against -20, so both can be seen.
        if (Form >= 3)
            s.At(-30, -6, -58, 0.7f, 0.3f + 0.06f * Form).Energy(Bolt, Aura);
        if (Form >= 1)
            s.At(-28, -8, -20, 0.9f, 0.45f + 0.07f * Form).Solid(Bolt, Trim);
        // Placed at -28,-8, the origin of the near bolt, so it hides the root and must stay last.
        s.Gem(-28, -8, 6, Aura, Trim);
    }

    public override void Back(Sketch s)
    {
        if (Form < 4)
            return;
        // Grows from 1.28 at Form 4 to 1.64 at Form 7, which still enlarges the wings in forms
        // where the bolt count does not change.
        var size = 0.8f + 0.12f * Form;
        // Integer division gives 2 bolts a side for Forms 4 and 5 and 3 for Forms 6 and 7. The
        // early return keeps the count from falling below 2, and the far side is mirrored and
        // narrower.
        s.At(-26, -92).Fan(Form / 2, -42, -95, bolt => bolt.At(0, -20, 0, size).Energy(Bolt, Aura));
        s.At(22, -96).Fan(Form / 2, 34, 80, bolt => bolt.At(0, -20, 0, -0.8f * size).Energy(Bolt, Aura));
    }

    public override void Torso(Sketch s)
    {
        s.Solid(Anatomy.Neck, Mail);
        s.Solid(Anatomy.Trunk, Mail).Panel(Band(-46, -24), Main).Panel(Band(-24, -6), Main);
        // The breastplate overlaps the upper edge of the waist bands, and the gorget then covers
        // the neck joint, so work from the bottom layer up.
        s.Solid("-46,-52! -56,-96 -30,-119 4,-116 32,-120 55,-102 63,-74 48,-48! 18,-34! -14,-48", Main)
            .Panel("-60,-62! -14,-57 18,-44! 66,-64! 66,-20! -60,-20!", Trim)
            .Creases("20,-108 23,-76 18,-46");
        s.Solid("-26,-130! 6,-124 32,-130! 36,-114! 12,-102 -30,-114!", Trim);
        s.At(18, -52, 12, 0.9f, 0.46f).Inlay(Bolt, Aura);
    }

    public override void Hips(Sketch s)
    {
        s.Solid("-36,-16! -6,-10! -10,24 -20,46! -54,30! -48,4", Main).Panel("-60,18! -8,34! -8,60! -60,60!", Trim);
        s.Solid("24,-12! 38,-18! 50,4 56,28! 34,40! 28,14", Main).Panel("26,30! 62,16! 62,60! 26,60!", Trim);
        s.Solid(Anatomy.Belt, Second).Gem(10, -15, 8, Aura, Trim);
    }

    public override void UpperArm(Sketch s)
    {
        s.Solid(Anatomy.UpperArm, Mail).Wraps(40, 70, 16);
        // The bolt and both plates are drawn in this scaled frame, so they grow as one piece. The
        // bolt also has its own factor and therefore grows faster than the pad, whose plates hide
        // its root.
        var pad = s.At(0, 0, 0, 1 + 0.03f * Form);
        if (Form >= 2)
            pad.At(-10, -14, -38, 0.8f, 0.28f + 0.035f * Form).Solid(Bolt, Trim);
        pad.Solid("-28,10! 27,10! 26,34! 0,40 -27,34!", Main);
        pad.Solid("-34,20! -31,-10 -4,-28 26,-14 32,18! 0,22", Main).Panel(Band(14, 40), Trim);
    }

    public override void Forearm(Sketch s)
    {
        s.Joint(Anatomy.Forearm, Mail);
        s.Solid("-30,-8! -6,12 24,8! 20,40 17,68! -17,68! -21,34", Main).Panel(Band(56, 80), Trim);
    }

    public override void Hand(Sketch s, Grip grip) => s.Hand(grip, Main);

    public override void Thigh(Sketch s) =>
        s.Solid(Anatomy.Thigh, Mail).Panel("-12,10! 40,0! 40,88! 6,90 -14,70", Main);

    public override void Shin(Sketch s)
    {
        s.Joint(Anatomy.Shin, Mail).Solid(Anatomy.BootLeg, Main).Creases("8,34 6,88");
        // The kneecap goes over the join of thigh and greave, and changes to Trim at Form 2
        // together with the visor.
        s.Solid("12,-26! 27,-2 22,18 6,28! -10,14 -10,-8", Form >= 2 ? Trim : Main);
    }

    public override void Foot(Sketch s) =>
        s.Solid("0,-12 16,-4 30,7 46,15 62,29! -20,29! -21,10 -16,-5", Main)
            .Sole(Mail)
            .Creases("20,2 12,20", "34,10 28,21");
}
