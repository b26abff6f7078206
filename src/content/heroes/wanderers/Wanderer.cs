/*
 * Combines a drawn head with the body of another costume: Head calls the supplied drawings, and
 * the remaining members pass through to that body.
 */
namespace KiClash.Content.Heroes;

internal delegate void HeadDrawing(Sketch s, Mood mood, HeroPalette colours);

/// <summary>A hero of no family: a head of their own, on a family's body in other colours.</summary>
internal sealed class Wanderer(HeadDrawing head, Costume body, HeadDrawing? adornment) : Costume
{
    public override Physique Physique => body.Physique;

    public override Pose Stance => body.Stance;

    /// <summary>
    /// Trails tied to the body's own head are dropped, since that head is never drawn here.
    /// </summary>
    public override IEnumerable<Trail> Trails => body.Trails.Where(trail => trail.To != Fastening.Head);

    public override void Head(Sketch s, Mood mood)
    {
        // Uses this costume's Palette; the forwarded parts are drawn by body itself.
        head(s, mood, Palette);
        // Goes on last, over the finished head; null means no adornment.
        adornment?.Invoke(s, mood, Palette);
    }

    public override void Back(Sketch s) => body.Back(s);

    public override void Torso(Sketch s) => body.Torso(s);

    public override void Hips(Sketch s) => body.Hips(s);

    public override void UpperArm(Sketch s) => body.UpperArm(s);

    public override void Forearm(Sketch s) => body.Forearm(s);

    public override void Hand(Sketch s, Grip grip) => body.Hand(s, grip);

    public override void Thigh(Sketch s) => body.Thigh(s);

    public override void Shin(Sketch s) => body.Shin(s);

    public override void Foot(Sketch s) => body.Foot(s);
}
