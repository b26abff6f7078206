/*
 * Draws a costume of hat, gown and cloak, with a moon and stars behind it from Form 1 and Form 2
 * on. The overrides paint a body part from back to front, and Trails hangs the cloak and hair on
 * the figure to be blown about. Form raises the scale of hat and moon, lengthens the hair and adds
 * stars, and it also decides whether some pieces take Trim, Second or Aura. Ornaments on the hat
 * and around the moon are placed in the local frame of their parent, so they grow and tilt with
 * it.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.Heroes.Contour;

namespace KiClash.Content.Heroes;

/// <summary>A witch cloaked in the night sky. The moon waxes behind her, and the stars gather to it.</summary>
internal sealed class Witch : Costume
{
    public static readonly HeroPalette[] Forms =
    [
        new(0xf7d2bc, 0xd9d2f5, 0x8248e6, 0x5238b0, 0xffd25a, 0xa970ff),
        new(0xf7d2bc, 0xff8a5c, 0x4a5ee6, 0x3f48ac, 0xdfe6ff, 0x8088ff),
        new(0xf7d2bc, 0x5fe8e0, 0x432e69, 0x8f2590, 0xffcb4a, 0xe05cff),
        new(0xfbdfcc, 0x8a5cf5, 0xf4eeff, 0x4a2fb0, 0xffd75e, 0xd9bfff),
    ];

    const string Crescent = "30,-96! -44,-90 -98,-14 -66,76 20,98 84,56! 14,72 -46,48 -66,-14 -34,-72";

    public override Physique Physique => Physique.Slim;

    public override Pose Stance => Stances.Drifting;

    public override IEnumerable<Trail> Trails =>
        [
            new(Fastening.Back, new(-14, -114), new(-0.6f, -1.3f), NightCloak, 11),
            new(Fastening.Head, new(-18, -60), new(-0.65f, -1.1f), s => s.Tresses(150 + 12 * Form, 70, Hair), 16),
        ];

    public override void Head(Sketch s, Mood mood)
    {
        // This lock lies behind the face, so it precedes the skull; the fringe follows the
        // features and falls over them.
        s.Solid("20,-20! 50,-20! 54,20 44,56! 30,30", Hair);
        s.Solid(Face.SlimSkull, Skin).FineFeatures(mood, Aura, Tint.Hex(0x8f3a9c)).Fill(Star(0, 18, 6, 2, 4), Aura);
        s.Solid("-44,-30! 44,-34! 45,-12! 30,-24! 16,-14! 8,-23! -12,-12! -12,24 -18,62! -38,34 -46,0", Hair)
            .Creases("-26,-8 -24,30");

        var hat = s.At(-2, -30, -9, 1 + 0.04f * Form);
        hat.Solid("-92,14! -50,-8 0,-14 52,-12 90,0! 50,9 0,7 -46,12", Main);
        hat.Solid("-38,-6! -30,-42 -30,-66! -50,-64 -70,-48! -58,-80 -20,-98! 10,-66 38,-8! 0,-1", Main)
            .Panel("-50,-26! 0,-20 50,-28! 50,10! -50,10!", Form == 0 ? Second : Trim)
            .Creases("-30,-66 -16,-70");
        hat.Energy(Star(-72, -36, 14, 6, 5), Trim);
        // The star grows from radius 14 with five points at Form 0 to radius 23 with eight at Form
        // 3.
        hat.Energy(Star(14, -16, 14 + 3 * Form, 6 + Form, Form < 2 ? 5 : 8), Form == 0 ? Trim : Aura);
    }

    public override void Back(Sketch s)
    {
        if (Form == 0)
            return;
        // The moon's scale goes from 1.01 at Form 1 to 1.33 at Form 3.
        var sky = s.At(-12, -112, 0, 0.85f + 0.16f * Form);
        sky.Energy(Crescent, Form == 3 ? Trim : Aura);
        // Three stars at Form 2 stand 35 degrees apart, five at Form 3 half as far. They lie 108
        // from the centre, just beyond the crescent, whose edge reaches about 100.
        if (Form >= 2)
            sky.Fan(2 * Form - 1, 35, 105, star => star.Energy(Star(0, -108, 13, 5, 4), Trim));
    }

    public override void Torso(Sketch s)
    {
        // The neck comes first, so that gown and collar overlap its lower end.
        s.Solid("-8,-146! 16,-146! 16,-110! -10,-110!", Skin);
        s.Solid(Anatomy.SlimTrunk, Main)
            .Panel("-50,-56! 14,-48 50,-58! 50,20! -50,20!", Second)
            .Line("6,-44 20,-36! 6,-28! 18,-20", Trim);
        s.Solid("-48,-92! -36,-116 -26,-136! 6,-120! 34,-134! 36,-112 48,-92! 28,-92 14,-102! -10,-86", Second);
        s.Energy(Star(14, -102, 12, 5, 5), Trim);
    }

    public override void Hips(Sketch s)
    {
        // The upper edge of the hem repeats the zigzag of the skirt about 14 higher, which keeps
        // the border even; change both outlines together.
        s.Solid("-27,-22! 27,-22! 54,20 76,70! 50,66! 34,84! 10,72! -14,86! -36,70! -72,74! -52,20", Main)
            .Panel("-90,60! -36,56! -14,71! 10,58! 34,69! 50,53! 90,58! 90,100! -90,100!", Trim)
            .Creases("-14,0 -30,50", "16,0 30,52");
        s.Solid("-28,-26! 28,-26! 34,-12! 2,-7 -34,-12!", Trim);
    }

    public override void UpperArm(Sketch s)
    {
        s.Solid(Anatomy.SlimArm, Main).Solid(Oval(0, 2, 30, 24), Second);
        if (Form >= 2)
            s.Energy(Star(-4, -4, 20, 8, 4), Trim);
    }

    public override void Forearm(Sketch s) =>
        s.Joint("0,-14 15,-4 22,30 32,64! -4,66 -48,76! -26,34 -15,-4", Main)
            .Panel("-60,64! -4,54 50,52! 50,90! -60,90!", Trim);

    public override void Thigh(Sketch s) => s.At(0, 0, 0, 0.92f, 1).Solid(Anatomy.Thigh, Second);

    /// <summary>
    /// The boot goes over the stocking, and its cuff band comes last.
    /// </summary>
    public override void Shin(Sketch s) =>
        s.Joint(Anatomy.Shin, Second).Solid("-27,26! 0,38! 24,22! 14,98! -14,98!", Main).Panel(Band(78, 87), Trim);

    public override void Foot(Sketch s) => s.Solid(Anatomy.Slipper, Main);

    void NightCloak(Sketch s)
    {
        s.Cape(250, 165, Second, Aura);
        // The stars must follow the cape or it would cover them. Dividing by 3f keeps the
        // fraction: size 7 gives an inner radius of 2.33, not 2.
        foreach (
            var (x, y, size) in new[]
            {
                (-30, 110, 9),
                (-48, 176, 12),
                (-8, 150, 6),
                (24, 188, 9),
                (34, 124, 7),
                (-16, 198, 6),
            }
        )
            s.Fill(Star(x, y, size, size / 3f, 4), Trim);
    }
}
