/*
 * Makes the templates for shots, missiles and beams, which the fighters take as their skill
 * prefabs. Each callback dresses the object, adds a box, a rigid body and the skill component, and
 * then sets the skill's timing. Add does the assembling; AddThrowing builds on it for the great
 * skills, with a launch sound and a push that throws the victim.
 */
using KiClash.Content.Effects;
using KiClash.Content.Sound;
using KiClash.FightersV2;
using KiClash.Platform.Physics;

namespace KiClash.Content.Fighters;

/// <summary>The skill objects of the two older generations. In each, <c>ratio</c> is the damage as a share of power.</summary>
public static class SkillTemplates
{
    const float BeamLength = 48;

    /// <summary>A beam also hits whoever stands between the body and the hands that it comes from.</summary>
    const float BeamHilt = 2.2f;

    /// <summary>
    /// Goes through Add directly, so it has no launch sound and only a light push: 1.2 for 0.3 s,
    /// against 13 for 0.7 s. At speed 42 for 2 s it can cover 84 units.
    /// </summary>
    public static Template<Skill> Shot(HeroRow hero, float ratio) =>
        new(
            "Shot",
            obj =>
            {
                var size = new Vector2(1.3f);
                // The same size goes to the look and the box, so that what is seen is what hits.
                hero.Effects.Dress(obj, SkillLook.Shot, size);
                var skill = Add<Skill1>(obj, new() { Size = size }, ratio);
                (skill.speed, skill.lifeTime) = (42, 2);
                (skill.hitType, skill.magnitude, skill.duration) = (1, 1.2f, 0.3f);
                return skill;
            }
        );

    /// <summary>An orb, a wave, a disc or a drill.</summary>
    public static Template<Skill> Missile<T>(HeroRow hero, SkillLook look, float ratio)
        where T : Skill, new() =>
        new(
            look.ToString(),
            obj =>
            {
                // Size and speed depend on the look alone; the skill class T has no say in them.
                var (size, speed) = Flight(look);
                hero.Effects.Dress(obj, look, size);
                var skill = AddThrowing<T>(obj, hero, new() { Size = size }, ratio);
                (skill.speed, skill.lifeTime, skill.delay) = (speed, 2.5f, 0.2f);
                return skill;
            }
        );

    public static Template<Skill> Beam<T>(HeroRow hero, float width, float ratio)
        where T : Skill, new() =>
        new(
            "Beam",
            obj =>
            {
                // The box is 50.2 long with its centre at 22.9, and so runs from -2.2, behind the
                // hands, to 48, where the drawn beam ends.
                var box = new BoxCollider
                {
                    Size = new(BeamLength + BeamHilt, width),
                    Offset = new((BeamLength - BeamHilt) / 2, 0),
                };
                var skill = AddThrowing<T>(obj, hero, box, ratio);
                (skill.lifeTime, skill.delay) = (0.7f, 0.55f);
                // Dressed last, since the look takes its seconds from the lifetime set just above.
                // The drawing leaves out the hilt.
                hero.Effects.Dress(obj, SkillLook.Beam, new(BeamLength, width), seconds: skill.lifeTime);
                return skill;
            }
        );

    /// <summary>
    /// Orb has no arm of its own and takes the last one, as would a look added without an entry
    /// here.
    /// </summary>
    static (Vector2 Size, float Speed) Flight(SkillLook look) =>
        look switch
        {
            SkillLook.GreatOrb => (new(4.5f), 26),
            SkillLook.Wave => (new(2.5f, 5), 36),
            SkillLook.Disc => (new(3.2f), 34),
            SkillLook.Drill => (new(4, 2.6f), 38),
            _ => (new(2.6f), 34),
        };

    static T AddThrowing<T>(SceneObject obj, HeroRow hero, BoxCollider box, float ratio)
        where T : Skill, new()
    {
        HeroSounds.AddLaunchTo(obj, hero.Family);
        var skill = Add<T>(obj, box, ratio);
        (skill.hitType, skill.magnitude, skill.duration) = (4, 13, 0.7f);
        return skill;
    }

    static T Add<T>(SceneObject obj, BoxCollider box, float ratio)
        where T : Skill, new()
    {
        obj.Add(box);
        // The inner Add runs first, so the skill already holds its rigid body and ratio when it is
        // added itself.
        return obj.Add(new T { rd = obj.Add(new RigidBody()), ratio = ratio });
    }
}
