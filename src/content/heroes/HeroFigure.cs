using KiClash.Platform.Animation;

namespace KiClash.Content.Heroes;

/// <summary>A hero's figure on a fighter's object, and the anchors on it. All anchors change sides with the mirror.</summary>
/// <param name="Skill1">Where the hand is when a shot leaves it.</param>
/// <param name="Skill2">In front of the palm, through both the charge and the launch.</param>
/// <param name="Skill3">Between the hands, through both the charge and the launch.</param>
/// <param name="Hand">Follows the leading hand.</param>
public sealed record HeroFigure(
    Skeleton Skeleton,
    GhostTrail Ghost,
    SceneObject Skill1,
    SceneObject Skill2,
    SceneObject Skill3,
    SceneObject Hand,
    SceneObject Chest,
    SceneObject Overhead
)
{
    /// <summary>Adds an idling skeleton and a disabled ghost trail to the object, whose origin is the body's centre.</summary>
    public static HeroFigure Attach(SceneObject obj, int heroId)
    {
        var look = HeroLooks.Of(heroId);
        var skeleton = obj.Add(new Skeleton(look.Rig));
        var ghost = new GhostTrail
        {
            Skeleton = skeleton,
            Tint = look.Aura.Lighter(0.3f).Faded(0.5f),
            Enabled = false,
        };

        // Skills read their anchor in the frame in which a clip starts, before the hands have got there.
        return new(
            skeleton,
            obj.Add(ghost),
            skeleton.AddAnchor("Skill1", Rig.Origin, new(2.1f, 0.7f)),
            skeleton.AddAnchor("Skill2", Rig.Origin, new(2.2f, 0.6f)),
            skeleton.AddAnchor("Skill3", Rig.Origin, new(2.2f, 0.6f)),
            skeleton.AddAnchor("Hand", HeroRig.FarArm + 2, new(0, -0.25f)),
            skeleton.AddAnchor("Chest", HeroRig.Chest, new(0.1f, 0.7f)),
            skeleton.AddAnchor("Overhead", Rig.Origin, new(0, 3.4f))
        );
    }
}
