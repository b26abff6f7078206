using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>Nobody yet: a hooded silhouette with a question mark for a face.</summary>
internal sealed class Stranger : Costume
{
    public static readonly HeroPalette Shadow = new(0x35315c, 0x35315c, 0x35315c, 0x29254a, 0x29254a, 0x9fb2ff);

    public override Pose Stance => Stances.Proud;

    public override IEnumerable<Trail> Trails =>
        [new(Fastening.Back, new(-14, -118), new(-0.4f, -1.3f), s => s.Cape(240, 160, Second, Second), 9)];

    public override void Head(Sketch s, Mood mood) =>
        s.Solid("-46,38! -48,-6 -38,-40 -30,-70! 14,-56 44,-30 52,10 42,44! 4,54", Main)
            .Glow(10, -2, 46, Aura.Faded(0.6f))
            .Line("-5,-18 1,-29 14,-31 25,-20 19,-7 10,2 10,10", Face.Ivory, 10)
            .Fill(Oval(10, 28, 6.5f), Face.Ivory);

    public override void Torso(Sketch s) => s.Solid(Anatomy.Trunk, Main);

    public override void Hips(Sketch s) => s.Solid(Anatomy.Pelvis, Main).Solid(Anatomy.Belt, Second);

    public override void UpperArm(Sketch s) => s.Solid(Anatomy.UpperArm, Main);

    public override void Forearm(Sketch s) => s.Joint(Anatomy.Forearm, Main).Solid(Anatomy.Bracer, Second);

    public override void Thigh(Sketch s) => s.Solid(Anatomy.Thigh, Main);

    public override void Shin(Sketch s) => s.Joint(Anatomy.Shin, Main).Solid(Anatomy.BootLeg, Second);

    public override void Foot(Sketch s) => s.Solid(Anatomy.Boot, Second);
}
