/*
 * Draws a big-maned fighter whose costume builds up as the inherited Form rises, through
 * thresholds spread over the body part methods. Cheek stripes come at 2, fire at 3, a second sash
 * and gilded shoulders at 4, a crown at 5 and shoulder spikes at 6; earlier additions remain. Fire
 * appears in three places, the mane, the forearm and the tail tuft, which test for the same Form
 * and should change together. Tail is passed to Trails as a callback, while Pale gives the head,
 * torso and foot a common light fur colour.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A lion-headed prizefighter. His mane swells with each form, until it catches fire.</summary>
internal sealed class Lion : Costume
{
    public static readonly HeroPalette[] Forms =
    [
        new(0xf7b84f, 0x9c4420, 0xe03434, 0x1f7f86, 0xffd45a, 0xff9230),
        new(0xeeb055, 0xe0481f, 0x4a4f9c, 0x9a2a2a, 0xf2cf5e, 0xff6f26),
        new(0xd88f3e, 0x4a3442, 0xe0662a, 0x44344a, 0xf0e2c0, 0xffb030),
        new(0xf3c574, 0xff7a1c, 0x8e1b36, 0x592b3e, 0xffd84d, 0xffcc3a),
        new(0x9c6a52, 0xe8262e, 0x3c364d, 0x8f1c24, 0xd9dde8, 0xff4630),
        new(0x5a5068, 0xff9a1f, 0xb01f2c, 0x40324e, 0xffc53d, 0xff7a1a),
        new(0xf1e3cc, 0xf0502a, 0x2f397c, 0x8f2320, 0xffcb45, 0xff6a3a),
        new(0xfff3dc, 0xffc52e, 0xf0531f, 0xfff0d0, 0xffdf6b, 0xffe69a),
    ];

    /// <summary>
    /// The base starts at y -30, not 0, so flames in a fan keep a gap from their shared pivot.
    /// </summary>
    const string Flame = "-22,-30! -25,-56 -14,-76 -16,-98! 8,-80 21,-58 22,-30!";

    public override Physique Physique =>
        new(Chest: 1.26f, Hips: 1.08f, Arms: 1.28f, Hands: 1.38f, Legs: 1.3f) { Neck = new(12, -122) };

    public override Pose Stance => Stances.Boxer with { Lean = 13, NearArm = new(-34, 66), FarArm = new(36, 122) };

    public override IEnumerable<Trail> Trails =>
        [
            new(Fastening.Rump, new(-30, 0), new(-1.4f, -0.4f), Tail, 34),
            new(Fastening.Back, new(-40, -112), new(-1.5f, -0.7f), s => s.Ribbon(150, 40, Second, Trim), 20),
            new(Fastening.Belt, new(10, -6), Cloth.Heavy, s => s.Flap(92, 46, Second, Trim), 6),
        ];

    /// <summary>
    /// Computed on every read, so it follows the Skin colour of the current form.
    /// </summary>
    Tint Pale => Skin.Lighter(0.55f);

    public override void Head(Sketch s, Mood mood)
    {
        var mane = s.At(-8, 0, 0, 0.98f + 0.015f * Form);
        // The flames lie behind the mane, which hides their bases. A fixed arc of 160 degrees
        // holds 4 flames about 53 degrees apart at Form 3 and 8 about 23 apart at Form 7. They
        // start from the mane's frame and so grow with both scales.
        if (Form >= 3)
            mane.At(0, -4, 0, 1.1f + 0.015f * Form).Fan(Form + 1, -125, 35, tongue => tongue.Energy(Flame, Aura));
        // The space closing the first string keeps two points apart when the halves are joined.
        // Without it the outline text would run together.
        mane.Solid(
                "54,-40! 46,-66 22,-84! 20,-72! -6,-84 -36,-84! -28,-70! -56,-62 -80,-44! -64,-38! -80,-14 -86,14! -70,8! "
                    + "-70,38 -58,64! -48,50! -32,72 -6,88! -4,74! 12,84 30,90! 44,62 56,40! 60,0",
                Hair
            )
            .Dye(
                "40,-50! 14,-66! 10,-56! -24,-66! -20,-52! -56,-38! -44,-28! -62,4! -48,0! -46,42! -34,32! -14,66! -8,50! 22,68! 40,30!",
                Hair.Lighter(0.22f)
            )
            .Creases("-28,-70 -8,-60", "-64,-38 -44,-36", "-70,8 -52,-4", "-48,50 -42,30", "-4,74 -8,54");
        s.Solid(Oval(-24, -36, 14, 15), Skin).Dye(Oval(-22, -34, 7, 8), Hair.Darker(0.3f));
        s.Solid("-30,-6 -18,-34 10,-42 36,-34 45,-12 48,14 42,42 26,56 4,48 -16,34 -34,26! -26,16! -38,10!", Skin)
            .Dye("0,30 14,16 50,10! 56,60! 4,60!", Pale);
        if (Form >= 2)
            s.Dye("-30,4! -4,12! -28,12!", Hair).Dye("-26,19! -4,19! -20,27!", Hair);
        s.Solid("-14,-38! 0,-56 28,-56 46,-36! 32,-37 20,-24! 8,-37", Hair);
        s.At(-1, -7).Eyes(mood, Aura).Brows(mood, Hair);
        // The mouth goes before the muzzle, which overlaps its upper edge, and the nose then sits
        // on top of the muzzle.
        s.At(27, 32, 0, 1.05f).Maw(mood);
        s.Solid("8,24 16,12 30,8 50,10 56,21 48,31 38,27! 24,32", Pale).Creases("17,-4 22,8");
        s.Inlay("28,7! 39,4 52,7! 40,19!", Tint.Hex(0x5e2e3d)).Line("40,19 38,27");
        if (Form >= 5)
            s.At(16, -44, 6)
                .Solid("-26,4! -32,-22! -14,-10! 0,-34! 13,-10! 27,-22! 24,4!", Trim)
                .Gem(0, -6, 4, Aura, Trim);
    }

    public override void Torso(Sketch s)
    {
        s.Solid(Anatomy.Trunk, Skin).Dye("-18,-104 18,-112 48,-94 40,-50 28,16! -2,16! -14,-50", Pale);
        s.ChestMuscles().Panel("-60,-102! -38,-124! 50,-32! 36,-8!", Second);
        // The second sash must come before the studs, or it would cover those near the crossing.
        if (Form >= 4)
            s.Panel("56,-112! 42,-122! -44,-30! -34,-16!", Second);
        // Steps of 18 across and 19 down follow the first sash, placing studs at -26,-89, then
        // -8,-70, 10,-51 and 28,-32. Moving the sash means changing these numbers.
        for (var stud = 0; stud < 4; stud++)
            s.Inlay(Oval(-26 + 18 * stud, -89 + 19 * stud, 4.5f), Trim);
        if (Form >= 4)
            s.Gem(8, -64, 8, Aura, Trim);
    }

    public override void Hips(Sketch s)
    {
        s.Solid(Anatomy.Pelvis, Main);
        s.Solid("-38,-36! 2,-32 39,-36! 43,-6! 2,0 -42,-6!", Second);
        // Dividing by 2f keeps the half steps: Form 3 gives 20.5, where integer division would
        // give 20. The two sizes go from 24 and 19 to 31 and 22.5, so the points become sharper.
        s.Solid(Star(10, -17, 24 + Form, 19 + Form / 2f, 10), Trim).Inlay(Oval(10, -17, 11), Aura);
    }

    public override void UpperArm(Sketch s)
    {
        s.BareArm(Skin);
        s.Dye("-30,30! 2,40! -30,42!", Hair).Dye("-30,48! 0,55! -30,60!", Hair);
        // The spikes stand at -65, -30 and 5 degrees and are drawn before the shoulder pad, which
        // covers their bases.
        if (Form >= 6)
            s.At(-4, 6).Fan(3, -65, 5, spike => spike.Solid("-8,-20! 0,-56! 8,-20!", Face.Ivory));
        // Pad and band must switch at the same Form. If only the pad changed, a Trim band would
        // vanish against a Trim pad.
        s.Solid("-29,14! -26,-14 -2,-29 23,-16 27,14! 0,18", Form >= 4 ? Trim : Main)
            .Panel("-34,4! 0,9 32,4! 32,24! -34,24!", Form >= 4 ? Second : Trim);
    }

    public override void Forearm(Sketch s)
    {
        s.Joint(Anatomy.Forearm, Skin);
        // Painted after the arm but before the bracer, so the flame seems to come out from under
        // the cuff.
        if (Form >= 3)
            s.At(-6, 52, -48, 0.5f, 0.6f).Energy(Flame, Aura);
        s.Solid("-21,28! 0,32 21,28! 18,68! -18,68!", Second).Panel(Band(40, 56), Trim);
    }

    public override void Hand(Sketch s, Grip grip) => s.Hand(grip, Main);

    public override void Thigh(Sketch s) =>
        s.Solid(Anatomy.Thigh, Skin)
            .Solid("0,-25 26,-10 34,30 32,76! 18,68! 8,82! -6,70! -18,80! -30,68! -32,24 -25,-12", Main)
            .Panel("-20,-30! -10,-30! -8,90! -18,90!", Trim);

    public override void Shin(Sketch s) =>
        s.Joint(Anatomy.Shin, Skin)
            .Solid("-25,26! -4,24 12,4! 24,22! 18,60 16,96! -16,96! -19,62", Second)
            .Panel(Band(40, 50), Trim)
            .Panel(Band(82, 100), Trim);

    public override void Foot(Sketch s) =>
        s.Solid("0,-12 15,-4 28,4 48,8 55,20 50,29! -18,29! -19,10 -15,-5", Skin)
            .Dye(Oval(52, 24, 26), Pale)
            .Line("30,16 33,28")
            .Line("42,15 44,28");

    void Tail(Sketch s)
    {
        s.Solid("-7,0! 7,0! 6,120! -6,120!", Skin);
        // Turned by 180 degrees, the upward tuft hangs on from the tail. Its origin at y 84 lies
        // above the tail's end at 120, so the two overlap without a gap.
        s.At(0, 84, 180, 0.8f + 0.04f * Form)
            .Solid("0,-20 -20,-40 -16,-70 0,-98! 16,-70 20,-40", Form >= 3 ? Aura : Hair);
    }
}
