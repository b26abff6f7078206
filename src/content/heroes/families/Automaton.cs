/*
 * Draws a machine hero part by part, each override adding marks to the sketch it is given. Within
 * a part, rods and sockets come first and the plates that hide their ends come later. Form, shared
 * by the whole costume, decides how many stacks and antennae appear, whether there is a flywheel,
 * and which bands turn to Trim. Panels are cut to the last solid, so each one directly follows its
 * body and may run well past the edge.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A walking boiler with piston limbs and one great lens. Later models gain stacks, coils and a flywheel.</summary>
internal sealed class Automaton : Costume
{
    /// <summary>
    /// Five palettes, in line with the highest test in the drawing code, Form &gt;= 4.
    /// </summary>
    public static readonly HeroPalette[] Forms =
    [
        new(0x59606e, 0xd9dee6, 0xcf9a3c, 0x7a4a2c, 0xf2d88a, 0xa6f52a),
        new(0x4a5260, 0xd9dee6, 0xc8693c, 0x2f7a6a, 0xf2c870, 0x62f53c),
        new(0x3c4250, 0xd9dee6, 0x9aa8b4, 0x38414f, 0xf2c23a, 0xdcff2e),
        new(0x393e4d, 0xd9dee6, 0x3f5a48, 0x343d46, 0xe8b84a, 0x3dff7a),
        new(0x454a5c, 0xd9dee6, 0xffd455, 0xf4f0e2, 0xfff3c4, 0xc8ff8a),
    ];

    public override Physique Physique => new(Chest: 1.15f, Arms: 1.15f, Hands: 1.35f, Legs: 1.15f) { Shoulders = 58 };

    public override Pose Stance => Stances.Proud with { NearArm = new(-34, 48), FarArm = new(24, 98), Lean = 3 };

    public override IEnumerable<Trail> Trails => [new(Fastening.Back, new(-72, -190), new(-1.1f, 0.8f), Steam, 26)];

    public override void Head(Sketch s, Mood mood)
    {
        // Integer division gives one antenna for forms 0 and 1, two for 2 and 3, and three for 4.
        // Their angles are -12, 16 and -38 degrees, so the third goes to the other side of the
        // first. They come before the shell, which hides their feet.
        for (var i = 0; i <= Form / 2; i++)
            s.At(-8, -30, -12 + (i == 2 ? -26 : 28 * i))
                .Solid("-2,0! -2,-38! 2,-38! 2,0!", Skin)
                .Energy(Oval(0, -42, 7), Aura);
        // The shell ends at y 16 and the jaw begins at 20, leaving a lit slot of 4 units. Dropped
        // by 9, the jaw opens it to 13.
        var jaw = mood == Mood.Calm ? 0 : 9;
        s.Solid("-22,10! 38,10! 36,38! -20,38!", Sketch.Ink).Dye(Oval(14, 26, 22, 10), Aura);
        s.At(0, jaw)
            .Solid("-32,6! -8,20! 44,20! 40,44! -4,46! -30,30!", Second)
            .Line("6,26 6,39")
            .Line("18,26 18,39")
            .Line("30,26 30,39");
        s.Solid("-38,16! -38,-14 -24,-38 4,-46 32,-36 44,-10 45,16!", Main)
            .Panel("-14,-60! 0,-60! -12,20! -24,20!", Trim);
        s.Solid(Star(-30, 8, 16, 12, 8, blunt: true), Second).Solid(Oval(-30, 8, 6), Trim);
        s.Solid(Oval(22, -8, 24, 25), Trim).Inlay(Oval(23, -8, 17, 18), Sketch.Ink);
        // A hurt lens goes dark behind a cross, with no glow and no lid. Otherwise the lid comes
        // last, to cut across the top of the light, and a shout widens the white core from 6 to
        // 10.
        if (mood == Mood.Hurt)
            s.Line("14,-17 32,1", Aura, 5).Line("32,-17 14,1", Aura, 5);
        else
            s.Glow(23, -8, 32, Aura)
                .Fill(Oval(24, -8, 13, 14), Aura)
                .Fill(Oval(26, -7, mood == Mood.Shout ? 10 : 6), Tint.White)
                .Solid("0,-24! 18,-36 42,-28! 48,-12!", Second);
    }

    public override void Back(Sketch s)
    {
        if (Form >= 2)
        {
            var wheel = s.At(-6, -128, 0, 0.5f + 0.13f * Form);
            // Twelve teeth over 330 degrees are 30 apart; ending at 360 would put the last tooth
            // on the first. The ring follows because it spans radius 74 to 96 and so covers the
            // tooth roots at 88.
            wheel.Fan(12, 0, 330, tooth => tooth.Solid("-13,-88! -9,-112! 9,-112! 13,-88!", Form >= 4 ? Aura : Trim));
            wheel.Solid(Ring(0, 0, 96, 22), Trim);
        }
        Stack(s.At(-44, -100, -18));
        if (Form >= 1)
            Stack(s.At(-56, -80, -48, 0.85f));
        if (Form >= 3)
            Stack(s.At(48, -100, 20, 0.85f));
    }

    public override void Torso(Sketch s)
    {
        // The boiler covers the middle of this column, leaving its top visible as a neck and its
        // foot as a waist.
        s.Solid("-14,-140! 20,-140! 20,10! -16,10!", Skin).Wraps(-26, 8, 15);
        s.Solid("-36,-26! -54,-56 -56,-96 -34,-121! 36,-121! 58,-96 58,-56 40,-26! 2,-20", Main)
            .Panel(Band(-42, -10, 70), Second)
            .Panel(Band(-130, -108, 70), Second);
        foreach (var x in (float[])[-30, -10, 10, 30])
            s.Fill(Oval(x, -33, 2.6f), Trim);
        // The bars are added after the light so that they stand dark against it.
        s.Solid(Oval(18, -76, 24, 27), Trim)
            .Inlay(Oval(18, -76, 17, 20), Aura)
            .Fill(Oval(20, -78, 10, 12), Aura.Lighter(0.7f))
            .Line("12,-94 12,-58")
            .Line("24,-94 24,-58");
    }

    public override void Hips(Sketch s) =>
        s.Solid("-38,-18! 40,-18! 44,4! 18,30! -10,30! -42,4!", Main)
            .Panel(Band(-30, -4), Second)
            .Gem(6, 10, 6, Aura, Trim);

    public override void UpperArm(Sketch s)
    {
        // The piston goes first so that the shoulder ball hides its top. The ball's half height
        // grows from 28 to 32 at form 4.
        Piston(s, 72);
        s.Solid(Oval(0, 0, 25 + Form, 28 + Form), Main).Panel(Band(10, 40), Second).Solid(Oval(-2, -5, 8, 9), Trim);
    }

    public override void Forearm(Sketch s)
    {
        s.Solid(Oval(0, 0, 14, 16), Second);
        s.Solid("-16,8! 16,8! 26,30 26,68! -26,68! -26,30", Main).Panel(Band(54, 80), Form >= 1 ? Trim : Second);
        s.Inlay("-5,22! 5,22! 5,44! -5,44!", Aura);
    }

    public override void Hand(Sketch s, Grip grip) => s.Hand(grip, Skin.Lighter(0.2f));

    public override void Thigh(Sketch s)
    {
        Piston(s, 98);
        s.Solid("0,-22 22,-8 22,30 16,54! -16,54! -22,30 -22,-8", Second);
    }

    public override void Shin(Sketch s)
    {
        // The knee goes over the plate, the reverse of the forearm, where the plate overlaps the
        // elbow.
        s.Solid("-16,8! 16,8! 22,50 29,96! -29,96! -23,50", Main).Panel(Band(78, 110), Form >= 1 ? Trim : Second);
        s.Solid(Oval(2, 0, 19, 21), Second).Solid(Oval(2, 0, 7, 8), Trim);
    }

    public override void Foot(Sketch s) =>
        s.Solid("-20,-2! 22,0! 44,8 52,29! -24,29!", Second).Panel(Oval(52, 24, 24), Main).Sole(Skin);

    /// <summary>
    /// Drawn 100 long and scaled in y only, so the rod stays 20 wide at any length. The collar lies
    /// at 64 to 76 percent: y 63 to 74 on the thigh, clear of the guard that ends at 54.
    /// </summary>
    void Piston(Sketch s, float length) =>
        s.At(0, 0, 0, 1, length / 100)
            .Solid("-10,0! 10,0! 10,100! -10,100!", Skin)
            .Panel("-20,64! 20,64! 20,76! -20,76!", Hair);

    void Stack(Sketch s) =>
        s.Solid("-12,0! -12,-74! 12,-74! 12,0!", Skin).Solid("-13,-70! -19,-94! 19,-94! 13,-70!", Trim);

    /// <summary>
    /// Counts down so that the small, dense puff at the top overlaps the larger, fainter ones.
    /// Opacity falls from 0.85 to 0.25 while the radius grows from 13 to 22.
    /// </summary>
    void Steam(Sketch s)
    {
        for (var puff = 3; puff >= 0; puff--)
            s.Fill(
                Star(0, 12 + 24 * puff, 13 + 3 * puff, 10 + 3 * puff, 6, true),
                Aura.Lighter(0.5f).Faded(0.85f - 0.2f * puff)
            );
    }
}
