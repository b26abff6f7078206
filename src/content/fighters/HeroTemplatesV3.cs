/*
 * Registers a template for each playable hero and describes how its fighter is put together.
 * Register only stores functions under the hero's path; Build is the step that fills an object,
 * with the shared kit first, then the controller, its numbers, the animation driver and the shot.
 */
using KiClash.Content.Effects;
using KiClash.Fight;
using KiClash.Platform.Physics;

namespace KiClash.Content.Fighters;

/// <summary>The fighters that the menu's battles use.</summary>
public static class HeroTemplatesV3
{
    public static IReadOnlyList<int> HeroIds => HeroRow.ReadyIds;

    public static void Register()
    {
        // The loop variable is new in each round, so each stored function keeps its own id.
        foreach (var id in HeroIds)
            Assets.Register(
                GPV3.HeroPath + id,
                () => new Template<CoreControllerV3>($"Hero_{id}", obj => Build(obj, new(id)))
            );
    }

    static CoreControllerV3 Build(SceneObject obj, HeroRow hero)
    {
        // Comes first because the controller and the driver below both take parts from the kit.
        var kit = FighterKit.Attach(obj, hero);
        var body = obj.Add(new CoreControllerV3());
        var (stats, effects) = (hero.Stats, hero.Effects);
        (body.heroId, body.heroName) = (hero.Id, stats.name);
        (body.power, body.maxHp, body.maxKi, body.crit) = (stats.atk, stats.hp, stats.mp, stats.critical);
        (body.hasTransform, body.basicHeroId) = (hero.HasTransform, hero.BasicHeroId);
        body.speed = FighterKit.FlyingSpeed;
        (body.soundCtrl, body.sign) = (kit.Voice, kit.Sign);
        body.animCtrl = AddDriver(obj, new AnimControllerV3(), kit, effects);
        // Only describes the shot: BuildShot is handed the shot's own object, not the fighter's.
        body.skill1Pbs = new("Shot", shot => BuildShot(shot, effects));
        body.effHitAttack = effects.HitSpark;
        (body.effHitSkill1, body.effHitSkill2, body.effHitSkill3) = (
            effects.HitSkill1,
            effects.HitSkill2,
            effects.HitSkill3
        );
        return body;
    }

    /// <summary>
    /// Wire sets what all fighters share; the shield and the skill charges are added here. The buff
    /// times must be set before the charges, which outlast them by 0.4 seconds: 1.1 for skill 2 and
    /// 1.6 for skill 3. The driver joins the object last, with its fields filled.
    /// </summary>
    static AnimControllerV3 AddDriver(SceneObject obj, AnimControllerV3 driver, FighterKit kit, HeroEffects effects)
    {
        var figure = kit.Figure;
        kit.Wire(driver);
        (driver.skill2BuffTime, driver.skill2LaunchTime) = (0.7f, 1);
        (driver.skill3BuffTime, driver.skill3LaunchTime) = (1.2f, 1.2f);
        driver.effShieldObj = kit.Shield;
        driver.effSkill2 = effects.Skill2Charge(figure.Skill2, driver.skill2BuffTime + 0.4f);
        driver.effSkill3 = effects.Skill3Charge(figure.Skill3, driver.skill3BuffTime + 0.4f);
        return obj.Add(driver);
    }

    static SkillV3 BuildShot(SceneObject obj, HeroEffects effects)
    {
        // One size for both the look and the collider, so that what is seen is what hits.
        var size = new Vector2(1.3f, 1.3f);
        effects.Dress(obj, SkillLook.Shot, size);
        obj.Add(new BoxCollider { Size = size });
        return obj.Add(
            new Skill1V3
            {
                rd = obj.Add(new RigidBody()),
                ratio = 0.18f,
                speed = 42,
                lifeTime = 2,
                hitType = 1,
                magnitude = 1.2f,
                duration = 0.3f,
            }
        );
    }
}
