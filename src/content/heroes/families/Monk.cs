/*
 * Draws a hero's costume as stacked vector shapes, with one override for a body part and loose
 * cloth hung on through Trails. The calls in a method paint from back to front, so later shapes
 * cover the roots and edges of earlier ones and the calls cannot be reordered freely. Form drives
 * the growth: thresholds at 1, 2, 3 and 4 add pieces, while the hat, ribbons, chest gem and wheel
 * also scale with it. Hat, vanes and earrings share one local frame, so moving that frame moves
 * them together.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A masked pilgrim under a wide woven hat. The wheel of the winds opens behind him, form by form.</summary>
internal sealed class Monk : Costume
{
    public static readonly HeroPalette[] Forms =
    [
        new(0xd9996a, 0xe3bd6d, 0x2f9e6e, 0xe9dfc4, 0xb5462f, 0x4fe3a0),
        new(0xd9996a, 0xc9573a, 0x1f8f7a, 0x34404f, 0xf2c14b, 0x3df0c8),
        new(0xd9996a, 0x3b4452, 0x86c93f, 0x2b4a3c, 0xf5ead0, 0xa5f04a),
        new(0xd9996a, 0xf3f0e2, 0x22b98a, 0xb8402f, 0xf0b63a, 0x6dffd9),
        new(0xc98a62, 0xf5c542, 0x294252, 0x15a070, 0xffd75e, 0xd8ff66),
        new(0xe6b48c, 0xf4fff9, 0x5fe6c0, 0xf6fbf4, 0xffcf4a, 0xc4fff0),
    ];

    public override Physique Physique => new(Chest: 0.96f, Arms: 0.95f);

    public override Pose Stance => Stances.Crane;

    /// <summary>
    /// Built on each read, because the delegates use this costume's Form and colours, which a field
    /// initializer could not reach. The back ribbons lengthen by 14 a form, the first from 170 at
    /// Form 0 to 240 at Form 5.
    /// </summary>
    public override IEnumerable<Trail> Trails =>
        [
            new(
                Fastening.Back,
                new(-18, -120),
                new(-1.1f, -0.35f),
                s => s.Ribbon(170 + 14 * Form, 34, Trim, Second),
                24
            ),
            new(
                Fastening.Back,
                new(-18, -116),
                new(-0.8f, -0.7f),
                s => s.Ribbon(130 + 14 * Form, 28, Trim, Second),
                20
            ),
            new(Fastening.Belt, new(10, -10), Cloth.Heavy, s => s.Flap(105, 46, Main, Trim), 6),
        ];

    public override void Head(Sketch s, Mood mood)
    {
        s.Solid(Face.Skull, Skin).Ear(Skin);
        s.Solid("-16,-30! 44,-30! 47,2 45,28! 36,19! 27,22! 14,19! 0,32! -15,14", Face.Ivory)
            .Dye("-20,-18! 2,-11 20,-3! 34,-10 52,-16! 50,9! 34,10 22,5! 4,12 -20,6!", Main.Darker(0.3f))
            .Dye("-12,14! 8,14! -2,26!", Trim);
        // The face comes after the mask, which would otherwise hide it; eyes and mouth are the
        // parts that take the mood.
        s.BurningEyes(mood, Aura).Line("25,8 31,18! 26,20", width: 2.2f).At(1, 3).Mouth(mood);

        var hat = s.At(2, -22, -5, 1 + 0.035f * Form);
        // The vanes go in before the hat, so that it covers their feet. Their spread widens with
        // the form: three from -28 to 28 degrees at Form 2, five from -56 to 56 at Form 4.
        if (Form >= 2)
            hat.At(0, -38).Fan(Form >= 4 ? 5 : 3, -14 * Form, 14 * Form, Vane);
        hat.Solid("-88,-20! -62,-12 -38,-24 -24,-46 0,-54 24,-46 38,-24 62,-12 88,-20! 66,3 0,6 -66,3", Hair)
            .Panel("-92,-26! -64,-5 0,-2 64,-5 92,-26! 90,20! -90,20!", Form == 0 ? Hair.Darker(0.2f) : Trim)
            .Creases("-10,-50 -24,-24 -42,-5", "-2,-52 -10,-3", "5,-52 16,-3", "12,-50 28,-24 48,-5");
        if (Form >= 1)
            hat.Gem(0, -54, 6, Aura, Trim);
        if (Form >= 3)
            foreach (var x in (float[])[-72, 74])
                hat.At(x, 0).Line("0,0 0,12").Solid("0,10! 7,22 8,38! -8,38! -7,22", Trim);
    }

    public override void Back(Sketch s)
    {
        if (Form < 2)
            return;
        var wheel = s.At(-10, -135, 0, 0.7f + 0.09f * Form);
        // The sweep stops one step short of a full turn, or the last blade would land on the
        // first: at Form 3, six blades from 0 to 300 degrees stand 60 apart. They start 92 from
        // the hub, and the ring painted next covers their roots.
        if (Form >= 3)
            wheel.Fan(2 * Form, 0, 360 - 180f / Form, b => b.Energy("-14,-92! -8,-118 26,-134! 14,-114 18,-92!", Aura));
        wheel.Solid(Ring(0, 0, 100, 12), Trim);
    }

    public override void Torso(Sketch s)
    {
        s.Solid(Anatomy.Trunk, Skin).ChestMuscles();
        s.Solid("-32,14! -37,-20 -50,-52! -6,-78 22,-123! 42,-118 57,-102 62,-70 47,-38 35,14!", Main)
            .Panel("-56,-54! -8,-82 20,-128! 36,-124! 4,-70 -50,-38!", Second)
            .Creases("40,-80 22,-44 -8,-22", "38,-44 22,-20");
        s.Solid("-28,-132! 4,-134 32,-130! 36,-114 8,-102 -30,-114", Trim).Creases("-18,-120 6,-114 28,-120");
        // The pairs of beads close in as they descend, with midpoints at x = 7, 9.5 and 12, which
        // leads to the gem at 12. Move them together.
        foreach (var (x, y) in new[] { (-28, -104), (42, -104), (-18, -87), (37, -86), (-2, -75), (26, -74) })
            s.Solid(Oval(x, y, 9), Form >= 3 ? Trim : Tint.Hex(0x7a4428));
        s.Gem(12, -68, 7 + Form * 0.6f, Aura, Trim);
    }

    public override void Hips(Sketch s)
    {
        s.Solid("-34,-20! -6,-14! -8,26 -18,56! -54,40! -46,4", Main).Panel("-60,28! -10,44! -10,70! -60,60!", Second);
        s.Solid("22,-16! 36,-22! 48,4 56,38! 34,48! 28,14", Main).Panel("26,38! 62,26! 62,60! 26,60!", Second);
        s.Solid(Anatomy.Belt, Trim).Creases("-34,-20 0,-14 36,-22").Solid(Oval(12, -14, 11, 12), Trim);
    }

    public override void UpperArm(Sketch s)
    {
        s.BareArm(Skin);
        if (Form >= 1)
            s.Panel(Band(34, 44), Trim);
        if (Form >= 4)
            s.Solid("-30,14! -34,-12 -44,-34! -14,-28 14,-26 29,-6 28,14! 0,8", Hair).Creases("-22,2 0,-4 22,2");
    }

    public override void Forearm(Sketch s)
    {
        // The bandage starts at 24, and from Form 2 a cuff from 16 to 30 hides that edge.
        s.Joint(Anatomy.Forearm, Skin).Panel(Band(24, 90), Face.Ivory).Wraps(32, 62, 13);
        if (Form >= 2)
            s.Solid("-22,16! 22,16! 21,30! -21,30!", Trim);
    }

    public override void Thigh(Sketch s) =>
        s.Solid(Anatomy.BaggyThigh, Second).Creases("18,40 20,70 10,96", "-16,56 -14,84");

    public override void Shin(Sketch s)
    {
        // The trouser leg falls over the top of the bandage, and the band from 46 to 56 comes last
        // to cover the join. The wraps start at 56, just where the band ends.
        s.Solid("-18,40! 17,40! 13,96! -13,96!", Face.Ivory).Wraps(56, 90, 13);
        s.Joint(Anatomy.BaggyShin, Second).Creases("12,16 8,42", "-12,20 -8,42");
        s.Solid("-20,46! 20,46! 19,56! -19,56!", Trim);
    }

    public override void Foot(Sketch s) =>
        s.At(0, 0, 0, 0.92f, 1).Solid(Anatomy.Boot, Tint.Hex(0x403a57)).Sole(Face.Ivory);

    void Vane(Sketch s) => s.Energy("-6,0! -9,-24 0,-52! 9,-24 6,0!", Aura);
}
