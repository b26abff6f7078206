/*
 * Draws a coated captain part by part, each override adding marks to the sketch it is given.
 * Clothing is built from the inside out, with later solids hiding the seams and raw ends of
 * earlier ones, so reordering calls exposes them. Form sets the length of the cape and plume, the
 * size of the hat and epaulettes, and the number of waves behind him. The cape, hair, plume and
 * sash end are trails, painted hanging straight down and given a fastening point.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A captain of the sky in a long coat. Rank brings epaulettes, a taller hat and a breaking wave at his back.</summary>
internal sealed class Corsair : Costume
{
    public static readonly HeroPalette[] Forms =
    [
        new(0xa86c46, 0x40324e, 0x1cb0b4, 0x5c5488, 0xe8b84a, 0x2ed9d0),
        new(0xa86c46, 0x40324e, 0x2a6ee0, 0x46528e, 0xf2f0e6, 0x35bfff),
        new(0xa86c46, 0x19b5a5, 0xb8323c, 0x3f354c, 0xf5c84e, 0x2ef5b8),
        new(0xa86c46, 0xdfe8f0, 0x2b4057, 0x0f7a80, 0x5ff0e0, 0x20f0ff),
        new(0xa86c46, 0x5fe8ff, 0xf4f8f8, 0x139aa8, 0xffd04a, 0xa8fff2),
    ];

    /// <summary>
    /// Leather and sash keep these colours in every form, unlike the tints picked by role such as
    /// Main and Trim.
    /// </summary>
    static readonly Tint Leather = Tint.Hex(0x5a392d);
    static readonly Tint Sash = Tint.Hex(0xe0503c);

    public override Pose Stance =>
        Stances.Proud with
        {
            NearArm = new(-52, 36),
            FarArm = new(40, 128),
            FarLeg = new(52, -8),
        };

    /// <summary>
    /// The plume is the hair shape used again, growing from 85 by 30 to 141 by 46 at form 4. It is
    /// ivory at form 0 and takes the Aura colour after that.
    /// </summary>
    public override IEnumerable<Trail> Trails =>
        [
            new(Fastening.Rump, new(-8, -26), new(-0.6f, -1.5f), s => s.Cape(150 + 8 * Form, 135, Main, Trim), 10),
            new(Fastening.Head, new(-30, -44), new(-0.7f, -1), s => s.Tresses(80, 34, Hair)),
            new(
                Fastening.Head,
                new(-26, -92),
                new(-1.6f, 0.35f),
                s => s.Tresses(85 + 14 * Form, 30 + 4 * Form, Form == 0 ? Face.Ivory : Aura),
                20
            ),
            new(Fastening.Belt, new(-20, -14), new(-1, -4), s => s.Ribbon(85, 24, Sash, Trim), 10),
        ];

    public override void Head(Sketch s, Mood mood)
    {
        // The dye must follow the skull directly, as it is cut to the last solid. Its area runs
        // down the back of the head and along the jaw, making hair and beard in one piece.
        s.Solid(Face.Skull, Skin).Dye("-50,-50! -10,-50! -13,10 -2,30 20,37 46,30! 46,60! -50,60!", Hair);
        s.Solid("12,40! 34,38! 30,62!", Hair).Ear(Skin).Solid(Ring(-28, 24, 8, 3), Trim);
        s.Features(mood, Aura, Hair);
        s.Inlay("25,20! 14,24 2,18! 8,19 22,17", Hair).Inlay("25,20! 35,23 45,16! 38,18 28,17", Hair);
        // Features has already drawn both eyes, so the strap and patch must come after it to cover
        // the far one, centred on x 34.
        s.Line("-14,-22 34,-4 43,-8", width: 3).Inlay("26,-7! 42,-8! 41,6 33,9 27,3", Sketch.Ink);

        // Height grows faster than width: form 4 is 1.16 times as wide and 1.44 times as tall.
        // Scaling is about the hat's own origin near the brim, so the growth goes mostly upward.
        var hat = s.At(0, -20, -4, 1 + 0.04f * Form, 1 + 0.11f * Form);
        hat.Solid("-36,-10! -28,-42 4,-52 34,-40 42,-10!", Second);
        // The panel's top edge runs about 8 units below the brim's, which leaves a Trim border
        // along the upper rim. Its lower part overshoots and is cut off.
        hat.Solid("-74,-22! -44,-26 -10,-40! 14,-32 30,-14! 46,-32 70,-34! 58,-8 32,4! -14,-2 -46,4", Trim)
            .Panel("-70,-14! -42,-18 -10,-31! 10,-24 30,-3! 48,-24 68,-26! 70,20! -70,20!", Second);
        hat.Gem(-12, -16, 5 + Form * 0.6f, Aura, Trim);
    }

    public override void Back(Sketch s)
    {
        if (Form < 2)
            return;
        var size = 0.6f + 0.15f * Form;
        // Forms 2, 3 and 4 give one, two and three waves here, and one, one and two on the other
        // side. A single wave takes the middle angle, -65. The negative size mirrors a wave
        // without turning it over, since At uses the absolute value for the height, so both sides
        // curl outward.
        s.At(-26, -70).Fan(Form - 1, -38, -92, wave => Breaker(wave.At(0, -10, 0, -size)));
        s.At(24, -80).Fan(Form / 2, 30, 72, wave => Breaker(wave.At(0, -10, 0, 0.85f * size)));
    }

    public override void Torso(Sketch s)
    {
        s.Solid("-34,-112! -46,-152! 0,-140 48,-150! 40,-112!", Main).Panel(Band(-170, -138, 60), Trim);
        s.Solid(Anatomy.Neck, Skin);
        // Later panels cover earlier ones: shirt, bare chest, lapels, then the strap across them
        // all.
        s.Solid(Anatomy.Trunk, Main)
            .Panel("-14,-130! 38,-130! 40,-70 32,20! -2,20! -4,-70", Face.Ivory)
            .Panel("-6,-130! 32,-130! 18,-84!", Skin)
            .Panel("-16,-126! 0,-60! -28,-92! -22,-100! -32,-108!", Trim)
            .Panel("34,-126! 36,-62! 54,-92! 46,-100! 52,-110!", Trim)
            .Panel("48,-118! 58,-104! -30,-8! -40,-24!", Leather);
        // The strap's middle passes about y -69 at x 14, so this ring sits on it as a buckle.
        // Being a solid, it is not cut to the trunk.
        s.Solid(Ring(14, -66, 10, 4), Trim);
    }

    public override void Hips(Sketch s)
    {
        s.Solid(Anatomy.Pelvis, Second);
        s.Solid(Anatomy.Belt, Sash).Creases("-34,-20 0,-14 36,-22");
        s.Solid("2,-28! 26,-29! 27,-5! 2,-4!", Trim).Inlay("9,-21! 20,-22! 20,-12! 9,-11!", Leather);
    }

    public override void UpperArm(Sketch s)
    {
        s.Solid(Anatomy.Sleeve, Main).Creases("-8,52 4,62 14,58");
        if (Form == 0)
            return;
        var epaulette = s.At(0, -8, 0, 0.9f + 0.06f * Form);
        // The fringe comes first because the pad reaches down to y 5 and hides the upper ends of
        // its lines, which start at 4.
        epaulette
            .Solid("-27,-4! 27,-4! 29,20! -29,20!", Trim)
            .Creases("-16,4 -17,19", "-5,4 -5,19", "6,4 6,19", "17,4 18,19");
        epaulette.Solid(Oval(0, -6, 29, 11), Trim);
    }

    public override void Forearm(Sketch s)
    {
        // A Joint needs a point above y 0, since its cap radius is taken from those points; here
        // it is 18.
        s.Joint("0,-18 18,-4 18,50! -18,50! -18,-4", Main);
        s.Solid("-14,54! 14,54! 19,72! -19,72!", Face.Ivory);
        // The turned-back cuff spans the gap between the sleeve's end at 50 and the shirt cuff's
        // start at 54.
        s.Solid("-29,22! 25,28! 20,60! -20,60!", Second)
            .Panel("-40,12! 40,20! 40,36! -40,29!", Trim)
            .Fill(Oval(0, 46, 4), Trim);
    }

    public override void Thigh(Sketch s) => s.Solid(Anatomy.Thigh, Second).Creases("16,50 10,84");

    public override void Shin(Sketch s)
    {
        s.Joint(Anatomy.Shin, Second).Solid(Anatomy.BootLeg, Leather).Panel(Band(76, 85), Trim);
        s.Solid("-28,4! 0,8 30,-4! 24,36! -24,38!", Leather.Lighter(0.15f));
    }

    public override void Foot(Sketch s) => s.Solid(Anatomy.Boot, Leather).Sole(Sketch.Ink);

    /// <summary>
    /// Rises from the origin so that Fan can turn it about its foot. The foam's zigzag is its lower
    /// edge only; the rest overshoots the crest and is cut to the wave.
    /// </summary>
    void Breaker(Sketch s) =>
        s.Solid(
                "-20,0! -34,-50 -24,-104 12,-128 44,-120 58,-98! 46,-102! 48,-82! 36,-92! 28,-76! 22,-92! 10,-80 10,-50 24,0!",
                Aura.Darker(0.15f)
            )
            .Dye(
                "-44,-70! -22,-84! -18,-100! -6,-94! 0,-110! 12,-102! 22,-92! 30,-60! 80,-70! 60,-150! -40,-150!",
                Tint.White
            )
            .Creases("-10,-16 -16,-48 -10,-78", "4,-20 -2,-48 0,-70");
}
