/*
 * Paints a stone giant in two states, chosen by whether the inherited Form is zero. At zero he
 * wears moss on his head and back; above zero the moss gives way to spikes, a volcano on the back
 * and a trailing plume from Eruption. Glowing cracks are made by drawing the same path several
 * times, each pass narrower than the last. The bulk comes from Physique together with oversized
 * outlines, and the torso boulder takes the place of a pelvis.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A round boulder with a furnace inside and fists like millstones. Awakened, it carries a volcano.</summary>
internal sealed class Golem : Costume
{
    public static readonly HeroPalette[] Forms =
    [
        new(0x9a9088, 0x6f9c3f, 0x857a76, 0x5c5258, 0xb8aea2, 0xff8a3a),
        new(0x7d6f7c, 0xffb52e, 0x665868, 0x483c4e, 0xa08f96, 0xff5226),
    ];

    public override Physique Physique =>
        new(Arms: 1.3f, Hands: 1.75f, Legs: 1.3f, Hips: 1.7f)
        {
            Shoulders = 80,
            ShoulderHeight = 80,
            Neck = new(22, -118),
            Head = 1.2f,
        };

    public override Pose Stance => Stances.Hulking with { FarArm = new(22, 36) };

    /// <summary>
    /// Form 0 yields an empty sequence, not null, so it can be enumerated as usual. The anchor at
    /// -50,-186 matches the crater rim in Back, between -76,-184 and -30,-194, so the two should
    /// move together.
    /// </summary>
    public override IEnumerable<Trail> Trails =>
        Form == 0 ? [] : [new(Fastening.Back, new(-50, -186), new(-0.9f, 1.6f), Eruption, 24)];

    public override void Head(Sketch s, Mood mood)
    {
        // The spikes, at -36, -2 and 32 degrees, are painted before the head so that it buries
        // their bases.
        if (Form > 0)
            s.At(6, -10).Fan(3, -36, 32, spike => spike.Solid("-12,-20! -4,-58! 6,-54! 12,-20!", Second));
        s.Solid("-38,18! -40,-16! -22,-40! 22,-44! 44,-24! 48,18!", Skin)
            .Dye("-14,-16! 50,-16! 50,12! -14,12!", Second);
        if (Form == 0)
            s.Panel(Star(-16, -44, 32, 25, 7, blunt: true), Hair);
        s.BurningEyes(mood, Aura.Lighter(0.2f));
        s.Solid("-22,-24! 18,-15! 50,-26! 52,-12! 21,-4! -18,-11!", Trim);
        // This glow is the inside of the mouth and must be painted before the jaw that partly
        // covers it.
        s.Energy("-20,16! 44,16! 40,40! -18,40!", Aura);
        // Only the jaw moves with the mood. Its top edge between x -2 and 30 is at y 24 and the
        // glow starts at 16, so 8 units show when calm and 20 in any other mood.
        s.At(0, mood == Mood.Calm ? 0 : 12)
            .Solid("-38,12! -16,24! -10,13! -2,24! 30,24! 38,12! 44,23! 54,20! 48,46! 8,54! -30,42!", Trim)
            .Creases("12,34 16,44! 12,53");
    }

    public override void Back(Sketch s)
    {
        if (Form == 0)
        {
            s.Solid("-92,-100! -84,-150! -56,-170! -24,-150! -10,-110!", Second)
                .Panel(Star(-58, -176, 34, 27, 7, true), Hair);
            // Leaves before the volcano is drawn, so the mossy rock and the two peaks exclude each
            // other.
            return;
        }
        s.Solid("30,-120! 62,-176! 80,-168! 88,-100!", Second);
        s.Solid("-108,-90! -76,-184! -30,-194! 10,-120!", Second)
            .Panel("-90,-200! -20,-210! -24,-172 -36,-176 -44,-150 -54,-172 -66,-160 -80,-172", Aura);
    }

    public override void Torso(Sketch s)
    {
        s.Solid("-60,58! -104,20! -118,-44! -98,-108! -46,-144! 28,-148! 90,-118! 122,-52! 112,16! 68,60! 4,74!", Main)
            .Panel("-40,-150! -20,-92! -58,-46! -120,-56! -120,-150!", Skin)
            .Panel("-44,90! -40,30! 20,14! 82,26! 96,90!", Second);
        // The four cracks start at 26,-36, the centre of the glow and star painted after the loop.
        // Moving the furnace means changing these points too. The cast is needed because a
        // collection expression has no type of its own for foreach to use.
        foreach (
            var crack in (string[])
                [
                    "26,-36 -10,-50! -24,-34! -58,-46",
                    "26,-36 62,-52! 76,-40! 116,-56",
                    "26,-36 18,-8! 34,14! 24,60",
                    "26,-36 -4,-14! -38,-8! -66,30",
                ]
        )
            s.Line(crack, width: 11).Line(crack, Aura, 6).Line(crack, Aura.Lighter(0.6f), 2);
        s.Glow(26, -36, 52, Aura).Energy(Star(26, -36, 25, 18, 6), Aura);
    }

    /// <summary>
    /// Left empty on purpose: the boulder in Torso reaches down to y 74 and fills this area.
    /// </summary>
    public override void Hips(Sketch s) { }

    public override void UpperArm(Sketch s)
    {
        s.Solid("-17,10! 17,10! 19,60! 10,84! -10,84! -19,60!", Second).Line("-14,52 0,58! 14,50", Aura, 5);
        if (Form > 0)
            s.Solid("-24,-16! -30,-56! -4,-28!", Second);
        // The shoulder boulder comes last to cover the top of the arm and the base of the spike
        // that appears above Form 0.
        s.Solid("-30,20! -33,-14! -12,-36! 18,-32! 32,-6! 26,28! -2,38!", Skin).Creases("-12,-36 -6,-10! -30,4");
    }

    /// <summary>
    /// Both lines must keep the same path, because the wide one serves as a border for the narrow
    /// glowing one.
    /// </summary>
    public override void Forearm(Sketch s) =>
        s.Solid("-14,-10! 14,-10! 30,20! 29,62! 16,72! -18,72! -32,58! -30,14!", Skin)
            .Line("-22,30 -6,38! 4,28! 24,42", width: 8)
            .Line("-22,30 -6,38! 4,28! 24,42", Aura, 4);

    public override void Hand(Sketch s, Grip grip) => s.Hand(grip, Trim);

    public override void Thigh(Sketch s) => s.Solid("-26,0! 26,0! 28,70! 14,108! -14,108! -28,70!", Second);

    public override void Shin(Sketch s) =>
        s.Solid("-18,-12! 16,-18! 30,14! 27,56! 30,98! -30,98! -32,30!", Skin)
            .Creases("30,14 4,28! -2,54", "4,28 -18,18");

    public override void Foot(Sketch s) =>
        s.Solid("-26,0! 24,-4! 44,8! 50,29! -30,29!", Trim).Line("18,14 20,28").Line("34,14 36,28");

    void Eruption(Sketch s) => s.Energy("-20,0! 20,0! 27,30 20,66! 10,48! 6,76 -4,100! -10,60! -22,72! -27,30", Aura);
}
