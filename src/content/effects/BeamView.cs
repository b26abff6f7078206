/*
 * Draws a beam afresh each frame from the age and length that its BeamReach reports. Draw works
 * out a width that throbs and finally closes, then builds axes in which that width is 1, so every
 * later size scales with it. The layers go down in a fixed order: soft shaft, edge pattern, end
 * balls, core pattern, hearts, twinkle and hoops. Stream tiles the two patterns, while DrawBall
 * and DrawHoops add the rest.
 */
using KiClash.Fight;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Effects;

/// <summary>A beam from its object along x, as far as it reaches. Its pattern streams outwards, and is never stretched.</summary>
sealed class BeamView : Drawable
{
    /// <summary>
    /// Seconds before the end at which the beam starts to close. With seconds = 1 and age = 0.92,
    /// half of this time is left, and Ease.Out gets 0.5.
    /// </summary>
    const float DieAway = 0.16f;

    // Not the element's whole art, all of which would then be baked for every fight.
    readonly (Sprite BeamEdge, Sprite BeamCore, Sprite Heart, Sprite Crest) art;
    readonly Element element;
    readonly BeamReach reach;
    readonly float thickness;
    readonly float seconds;

    public BeamView(ElementArt art, Element element, BeamReach reach, float thickness, float seconds)
    {
        this.art = (art.BeamEdge, art.BeamCore, art.Heart, art.Crest);
        (this.element, this.reach, this.thickness, this.seconds) = (element, reach, thickness, seconds);
        // Behind the figures: whoever it hits stands out against it.
        Order = DrawOrder.BehindFigures + 1;
    }

    public override void Draw(DrawList list)
    {
        var age = reach.Age;
        var pose = Obj.ToWorld;
        var along = new Vector2(pose.M11, pose.M12);
        var length = reach.Length * along.Length();
        var width = thickness * new Vector2(pose.M21, pose.M22).Length();
        width *= Ease.Out.At(Math.Clamp((seconds - age) / DieAway, 0, 1)) * (1 + 0.04f * MathF.Sin(age * 60));
        // Past its time the beam has shrunk to nothing. Leaving here also keeps the division by
        // width below away from zero.
        if (width < 0.02f)
            return;

        // From here on, the unit is the beam's width.
        var axes = Flat.Pose(pose.Translation, Flat.Heading(along), new(width));
        // Length in beam widths: a beam 6 long and 1.5 wide ends at 4.
        var end = length / width;
        // Divided by the constant thickness, not by the throbbing width, which would make the
        // pattern jerk back and forth. The core runs at 44 against the edge's 26, so the two
        // layers slide over each other.
        var flow = age / thickness;
        list.AddInWorld(Glints.Shaft, Flat.Pose(new(end / 2, 0), 0, new(end, 3)) * axes, element.Body.Faded(0.7f));
        Stream(list, art.BeamEdge, axes, end, flow * 26);
        DrawBall(list, axes, 0.1f, 2.1f, age);
        DrawBall(list, axes, end - 0.3f, 2.5f, -age);
        Stream(list, art.BeamCore, axes, end - 0.3f, flow * 44);
        list.AddInWorld(art.Heart, Flat.Pose(new(0.1f, 0), age * -500, new(0.95f)) * axes, Tint.White);
        list.AddInWorld(art.Heart, Flat.Pose(new(end - 0.3f, 0), age * 500, new(1.15f)) * axes, Tint.White);
        var glare = new Vector2(1, 3.6f + MathF.Sin(age * 47) * 0.5f);
        list.AddInWorld(Glints.Twinkle, Flat.Pose(new(0.1f, 0), 0, glare) * axes, Tint.White);
        DrawHoops(list, axes, end, age);
    }

    static void Stream(DrawList list, Sprite strip, in Matrix3x2 axes, float end, float travelled)
    {
        const float Period = ElementArt.BeamPeriod;
        // Starts up to one period before the muzzle and crops both end tiles instead of squeezing
        // them. With a period of 4, travelled = 9 and end = 6, x is -3, 1 and 5, and the pieces
        // cut from the strip are 3 to 4, 0 to 4 and 0 to 1.
        for (var x = travelled % Period - Period; x < end; x += Period)
        {
            var (from, to) = (MathF.Max(0, -x), MathF.Min(Period, end - x));
            var piece = strip.Bounds with { X = from, Width = to - from };
            list.Add(strip, piece, new Matrix3x2(1, 0, 0, -1, x, 0) * axes * list.WorldToScreen, Tint.White);
        }
    }

    void DrawBall(DrawList list, in Matrix3x2 axes, float x, float scale, float age) =>
        list.AddInWorld(art.Crest, Flat.Pose(new(x, 0), age * element.Spin, new(scale)) * axes, Tint.White);

    /// <summary>Pressure rings that leave the muzzle and widen.</summary>
    static void DrawHoops(DrawList list, in Matrix3x2 axes, float end, float age)
    {
        for (var i = 0; i < 2; i++)
        {
            // Runs from 0 to 1, 3.5 times a second, with the second hoop half a cycle behind. A
            // hoop moves from 0.6 to 3.6 widths, held back at the beam's end, and has faded out
            // when it starts again.
            var share = (age * 3.5f + i / 2f) % 1;
            var hoop = Flat.Pose(
                new(MathF.Min(end, 0.6f + share * 3), 0),
                0,
                new Vector2(0.6f, 2) * (1 + share * 0.6f)
            );
            list.AddInWorld(Glints.Ring, hoop * axes, Tint.White.Faded(1 - share));
        }
    }
}
