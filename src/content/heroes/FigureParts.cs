/*
 * Runs a costume's drawing methods through one helper that widens the sketch to suit the physique
 * and names the sprite. A sprite is kept after the first request, so the skeleton and the portrait
 * built from one instance share it. The arrays follow the order of their enum's values, or that of
 * the costume's trails.
 */
using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>A costume turned into sprites, fitted to its physique. The figure and the portrait share them.</summary>
internal sealed class FigureParts(string name, Costume costume)
{
    /// <summary>From the head's pivot to the middle of the skull, in sketch units.</summary>
    public static readonly Vector2 SkullCentre = new(2, -40);

    readonly Physique body = costume.Physique;

    public Costume Costume => costume;

    /// <summary>By <see cref="Mood"/>.</summary>
    public Sprite[] Heads => field ?? Once.Keep(ref field, [.. Enum.GetValues<Mood>().Select(Head)]);

    /// <summary>By <see cref="Grip"/>.</summary>
    public Sprite[] Hands => field ?? Once.Keep(ref field, [.. Enum.GetValues<Grip>().Select(Hand)]);

    /// <summary>
    /// Null when the costume draws nothing here, so HeroRig and Portrait both test it before use.
    /// </summary>
    public Sprite? Back => field ?? Once.Keep(ref field, OptionalPart("back", costume.Back));
    public Sprite Torso => field ?? Once.Keep(ref field, Part("torso", costume.Torso, body.Chest));
    public Sprite? Hips => field ?? Once.Keep(ref field, OptionalPart("hips", costume.Hips, body.Hips));
    public Sprite UpperArm => field ?? Once.Keep(ref field, Part("upper arm", costume.UpperArm, body.Arms));
    public Sprite Forearm => field ?? Once.Keep(ref field, Part("forearm", costume.Forearm, body.Arms));
    public Sprite Thigh => field ?? Once.Keep(ref field, Part("thigh", costume.Thigh, body.Legs));
    public Sprite Shin => field ?? Once.Keep(ref field, Part("shin", costume.Shin, body.Legs));
    public Sprite Foot => field ?? Once.Keep(ref field, Part("foot", costume.Foot, body.Legs));

    public (Trail Trail, Sprite Sprite)[] Trails =>
        field
        ?? Once.Keep(ref field, [.. costume.Trails.Select((trail, i) => (trail, Part($"trail {i}", trail.Draw)))]);

    /// <summary>
    /// The costume draws round the middle of the skull but the sprite turns on the neck, so the
    /// drawing is moved to (2, -40) from the pivot.
    /// </summary>
    Sprite Head(Mood mood) =>
        Part($"head ({mood})", s => costume.Head(s.At(SkullCentre.X, SkullCentre.Y, 0, body.Head), mood));

    Sprite Hand(Grip grip) => Part($"hand ({grip})", s => costume.Hand(s.At(0, 0, 0, body.Hands), grip));

    Sprite? OptionalPart(string part, Action<Sketch> draw, float girth = 1) =>
        Sketch.IsBlank(draw) ? null : Part(part, draw, girth);

    /// <summary>
    /// Girth is applied before the costume draws, so outlines keep the plain anatomy's coordinates
    /// whatever the physique.
    /// </summary>
    Sprite Part(string part, Action<Sketch> draw, float girth = 1) =>
        Sketch.ToSprite($"{name} {part}", s => draw(s.Widened(girth)));
}
