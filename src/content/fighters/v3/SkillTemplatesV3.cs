using KiClash.Content.Effects;
using KiClash.Content.Sound;
using KiClash.Fight;
using KiClash.HeroesV3;
using KiClash.Platform.Physics;

namespace KiClash.Content.Fighters;

/// <summary>The skill objects of one hero. A <c>ratio</c> is damage as a share of the hero's power.</summary>
sealed class SkillTemplatesV3(HeroRow hero)
{
    /// <summary>How far the ball at a beam's end is seen to reach past it, in beam widths.</summary>
    const float TipOverhang = 0.6f;

    /// <summary>Seconds for which a spent object stays, and its victim hangs before being thrown.</summary>
    const float Linger = 0.1f;

    public Template<SkillV3> Shot() =>
        new(
            "Shot",
            obj =>
            {
                Shape(obj, SkillLook.Shot, new(1.3f, 1.3f));
                var shot = new Skill1V3
                {
                    rd = obj.Add(new RigidBody()),
                    ratio = 0.18f,
                    speed = 42,
                    lifeTime = 2,
                    hitType = 1,
                    magnitude = 1.2f,
                    duration = 0.3f,
                };
                return obj.Add(shot);
            }
        );

    public Template<SkillV3> Missile<T>(SkillLook look, Vector2 size, float ratio, float speed)
        where T : FlyingSkillV3, new() =>
        new(
            look.ToString(),
            obj =>
            {
                Shape(obj, look, size);
                var knockBack = typeof(T).IsAssignableTo(typeof(FlyingSkill3V3)) ? 17 : 11;
                return Arm(obj, new T { speed = speed }, ratio, lifeTime: 2.2f, knockBack);
            }
        );

    public Template<SkillV3> Beam<T>(float ratio)
        where T : Skill2BeamV3, new() => StandingBeam<T>("Beam", new(26, 1.8f), ratio, lifeTime: 0.5f, knockBack: 11);

    public Template<SkillV3> GreatBeam<T>(float ratio)
        where T : Skill3BeamV3, new() =>
        StandingBeam<T>("Great beam", new(36, 3.4f), ratio, lifeTime: 0.8f, knockBack: 17);

    /// <summary>Its caster deals the damage.</summary>
    public Template<SkillV3> Lance() =>
        StandingBeam<Skill3V3_Hero53>("Lance", new(24.5f, 1.5f), ratio: 0, lifeTime: 1.3f, knockBack: 0);

    /// <summary>Its caster deals the damage.</summary>
    public Template<SkillV3> Nova() =>
        new(
            "Nova",
            obj =>
            {
                const float Seconds = 0.9f;
                hero.Effects.Dress(obj, SkillLook.Nova, Vector2.One, Seconds);
                // Together these are about as round as the look; one box would hit far outside it at the corners.
                foreach (var size in (Vector2[])[new(1.06f, 0.44f), new(0.8f, 0.8f), new(0.44f, 1.06f)])
                    obj.Add(new BoxCollider { Size = size });
                return Arm(obj, new Skill3V3_Hero46(), ratio: 0, Seconds - 0.2f, knockBack: 0);
            }
        );

    public Template<SkillV3> GrowingBeam() =>
        new(
            "Growing beam",
            obj =>
            {
                // At a scale of 1. It grows by its speed in such lengths a second: slowly enough to be answered.
                var size = new Vector2(5, 2.4f);
                (obj.Tag, obj.LocalScale) = (Skill2Type2V3.Tag, Skill2Type2V3.RestingScale);
                hero.Effects.Dress(obj, SkillLook.Beam, size);
                obj.Add(new BoxCollider { Size = size, Offset = new(size.X / 2, 0) });
                var beam = new Skill2Type2V3 { speed = 4.4f, collisionEff = hero.Effects.ClashWon(obj, size.X) };
                // Its caster's skill 3 deals 1, and must stay the stronger one.
                return Arm(obj, beam, ratio: 0.9f, lifeTime: 1.8f, knockBack: 13);
            }
        );

    /// <param name="size">The hit box, from the hands onwards.</param>
    Template<SkillV3> StandingBeam<T>(string name, Vector2 size, float ratio, float lifeTime, float knockBack)
        where T : StandingSkillV3, new() =>
        new(
            name,
            obj =>
            {
                const float Muzzle = 0.5f;
                hero.Effects.Dress(
                    obj,
                    SkillLook.Beam,
                    size with
                    {
                        X = size.X - TipOverhang * size.Y,
                    },
                    lifeTime + Linger
                );
                obj.Add(
                    new BoxCollider { Size = size + new Vector2(Muzzle, 0), Offset = new((size.X - Muzzle) / 2, 0) }
                );
                return Arm(obj, new T(), ratio, lifeTime, knockBack);
            }
        );

    void Shape(SceneObject obj, SkillLook look, Vector2 size)
    {
        hero.Effects.Dress(obj, look, size);
        obj.Add(new BoxCollider { Size = size });
    }

    SkillV3 Arm(SceneObject obj, SkillV3 skill, float ratio, float lifeTime, float knockBack)
    {
        HeroSounds.AddLaunchTo(obj, hero.Family);
        skill.rd = obj.Add(new RigidBody());
        (skill.ratio, skill.lifeTime, skill.delay) = (ratio, lifeTime, Linger);
        (skill.hitType, skill.magnitude, skill.duration) = (4, knockBack, 0.7f);
        return obj.Add(skill);
    }
}
