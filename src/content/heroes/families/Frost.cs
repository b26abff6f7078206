/*
 * Draws an ice hero whose horns, crystals and snowflake are a few outlines placed again and again
 * at different scales and angles. Form, inherited along with the palette colours, sets how many
 * crystals there are, how large the horns grow and whether a snowflake appears. Crystal is the
 * shared helper: the head and upper arms move and scale the sketch, then pass it in. Ice surfaces
 * follow one pattern, a solid in Second with a lighter facet dyed on top.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A spirit of the high snows: ram's horns, a shaggy ruff and limbs of ice. A snowflake grows behind it.</summary>
internal sealed class Frost : Costume
{
    public static readonly HeroPalette[] Forms =
    [
        new(0x5b93d6, 0xf2f8ff, 0x2b4585, 0x9fe0f7, 0xd8ecf8, 0x9be6ff),
        new(0x4068b5, 0xd2f0ff, 0x2b387a, 0x62d0f5, 0xf2fbff, 0x62c8ff),
        new(0x7fb4ee, 0xffffff, 0x3f7fd9, 0xb8f4ff, 0x7fdcff, 0xe2fbff),
    ];

    const string Shard = "-9,0! -13,-40! 0,-64! 13,-40! 9,0!";
    const string Horn = "10,4! 4,-24 -20,-42 -50,-32 -62,-2 -48,26 -22,28 -10,14! -28,14 -40,2 -36,-14 -20,-14 -10,8!";

    public override Physique Physique => new(Chest: 0.98f, Hips: 0.9f, Arms: 0.9f, Hands: 1.2f, Legs: 0.95f);

    public override Pose Stance => Stances.Drifting with { Lean = 8, NearArm = new(-48, 4, Grip.Open, 25) };

    public override IEnumerable<Trail> Trails =>
        [
            new(Fastening.Head, new(-18, -60), new(-1, -0.6f), s => s.Tresses(150 + 25 * Form, 74, Hair), 20),
            new(Fastening.Rump, new(0, -16), new(-0.7f, -2.4f), s => s.Tresses(165, 92, Main), 10),
        ];

    public override void Head(Sketch s, Mood mood)
    {
        // Both horns use this factor, 0.95, 1.07 and 1.19 for Forms 0 to 2, so they stay in
        // proportion. The far horn is mirrored, narrowed to 0.62 and painted first, behind the
        // skull.
        var size = 0.95f + 0.12f * Form;
        s.At(26, -28, 0, -0.62f * size, size).Solid(Horn, Trim);
        s.At(8, -24)
            .Fan(1 + 2 * Form, -18 * Form, 18 * Form + 8, ice => Crystal(ice.At(0, -10, 0, 0.7f + 0.12f * Form)));
        s.Solid(Face.SlimSkull, Skin).Dye("-6,10! 8,10! 0,28!", Second).Dye("32,10! 42,10! 37,24!", Second);
        s.At(21, 38).Fan(3, 200, 165, icicle => icicle.Solid("-6,0! 0,-30! 6,0!", Second));
        // This band is the dark ground for the eyes and must come before them. The hair and the
        // near horn come last and overlap the face.
        s.Dye("-14,-20! 50,-20! 50,8! 22,4! 2,12! -14,4!", Main);
        s.BurningEyes(mood, Aura).At(20, 27, 0, 0.62f).Maw(mood);
        s.Solid("-30,26! -44,-8 -30,-42 4,-53 34,-42 46,-14! 32,-22! 22,-8! 10,-22! -8,-14! -14,-2", Hair);
        s.At(-8, -26, 0, size)
            .Solid(Horn, Trim)
            .Creases("0,-26 -14,-8", "-20,-40 -24,-16", "-48,-30 -35,-14", "-60,-2 -41,-1", "-46,24 -36,9");
    }

    public override void Back(Sketch s)
    {
        if (Form == 0)
            return;
        var arm =
            "-6,-40! -6,-88! -30,-106! -24,-114! -6,-102! -10,-124! 0,-146! 10,-124! 6,-102! 24,-114! 30,-106! 6,-88! 6,-40!";
        // Fan includes both end angles, so count and end angle must change together: 6 arms over
        // 30 to 330 stand 60 degrees apart, 12 over 30 to 360 stand 30 apart. Ending the 12 at 390
        // would put two arms in the same place.
        s.At(-8, -122, 0, 0.7f + 0.2f * Form)
            .Fan(Form == 1 ? 6 : 12, 30, Form == 1 ? 330 : 360, a => a.Energy(arm, Aura));
    }

    public override void Torso(Sketch s)
    {
        s.Solid(Anatomy.Trunk, Skin).ChestMuscles();
        // The space that ends the first string separates two points once the halves are joined, so
        // it must stay.
        s.Solid(
                "-52,-134! -20,-142 30,-140 60,-130! 54,-118! 66,-98! 48,-98! 44,-76! 30,-88! 14,-66! 0,-88! -20,-76! "
                    + "-26,-96! -54,-92! -48,-110! -68,-116!",
                Hair
            )
            .Creases("0,-88 2,-102", "30,-88 28,-102");
        s.Energy("15,-70! 25,-54! 15,-36! 5,-54!", Aura);
    }

    public override void Hips(Sketch s) =>
        s.Solid(Anatomy.Pelvis, Main)
            .Solid("-38,-28! 2,-24 38,-28! 50,4! 34,-4! 26,18! 12,2! -2,22! -14,2! -32,16! -34,-2! -52,4!", Hair);

    public override void UpperArm(Sketch s)
    {
        // The crystals go before the arm, which covers their bases. Their number rises from 2 to 4
        // inside a fixed spread, so they crowd closer together.
        s.At(-4, 4).Fan(2 + Form, -75, -5, ice => Crystal(ice.At(0, 0, 0, 0.8f + 0.1f * Form)));
        s.BareArm(Skin);
    }

    public override void Forearm(Sketch s)
    {
        s.Joint(Anatomy.Forearm, Skin);
        s.Solid("-36,-14! -8,20! 4,8! 12,22! 26,10! 22,48! 14,70! -14,70! -24,42!", Second)
            .Dye("4,8! 12,22! 26,10! 22,48! 2,70!", Second.Lighter(0.6f));
    }

    public override void Hand(Sketch s, Grip grip) => s.Hand(grip, Second);

    public override void Thigh(Sketch s) => s.Solid(Anatomy.Thigh, Main);

    public override void Shin(Sketch s) =>
        s.Joint(Anatomy.Shin, Main)
            .Solid("-28,12! -8,26! 22,-30! 26,30! 14,98! -14,98! -22,56!", Second)
            .Dye("22,-30! 26,30! 14,98! 4,98! 6,30!", Second.Lighter(0.6f));

    public override void Foot(Sketch s) =>
        s.Solid("-14,-8! 14,-8! 28,10! 64,29! -20,29!", Second).Dye("14,-8! 64,29! 14,16!", Second.Lighter(0.6f));

    /// <summary>
    /// Expects a sketch already placed at the crystal's root, since the shard rises from y 0 to its
    /// tip at -64. The lighter facet covers just the right half.
    /// </summary>
    void Crystal(Sketch s) => s.Solid(Shard, Second).Dye("0,-64! 14,-40! 10,0! 2,0!", Second.Lighter(0.7f));
}
