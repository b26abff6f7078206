using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.Fight;
using KiClash.HeroesV3;

namespace KiClash.Content.Fighters;

/// <summary>Puts one fighter together. This file has what all have in common; the fighting styles are in the other.</summary>
sealed partial class HeroBuilderV3(SceneObject obj, HeroRow hero)
{
    /// <summary>Seconds that a charge effect takes to fade. It should begin to only when the skill has come out of it.</summary>
    const float Fading = 0.12f;

    /// <summary>Seconds by which a charge effect outlasts the charge's animation: the release comes 0.4 s after that.</summary>
    const float Afterglow = 0.4f + Fading;

    readonly FighterKit kit = FighterKit.Attach(obj, hero);
    readonly HeroEffects effects = hero.Effects;
    readonly SkillTemplatesV3 skills = new(hero);

    public CoreControllerV3 Build()
    {
        var (body, stats) = (Style(), hero.Stats);
        (body.heroId, body.heroName) = (hero.Id, stats.name);
        (body.power, body.maxHp, body.maxKi, body.crit) = (stats.atk, stats.hp, stats.mp, stats.critical);
        (body.hasTransform, body.basicHeroId) = (hero.HasTransform, hero.BasicHeroId);
        body.speed = FighterKit.FlyingSpeed;
        (body.soundCtrl, body.sign) = (kit.Voice, kit.Sign);
        body.skill1Pbs = skills.Shot();
        (body.effHitAttack, body.effHitSkill1) = (effects.HitSpark, effects.HitSkill1);
        body.effHitSkill2 ??= effects.HitSkill2;
        body.effHitSkill3 ??= effects.HitSkill3;
        obj.Add(body);
        obj.Add(body.animCtrl);
        return body;
    }

    /// <summary>Completes a driver. What the style has not set is that of a hero who gathers a blast and fires it.</summary>
    AnimControllerV3 Wire(
        AnimControllerV3 driver,
        string skill2Launch = HeroClips.LatePalm,
        string skill3Launch = HeroClips.LateBlast,
        float skill2Charge = 0.6f,
        float skill3Charge = 1.1f,
        float skill3LaunchTime = 1.2f
    )
    {
        kit.Wire(driver);
        (driver.skill2Launch, driver.skill3Launch) = (skill2Launch, skill3Launch);
        (driver.skill2BuffTime, driver.skill2LaunchTime) = (skill2Charge, 0.9f);
        (driver.skill3BuffTime, driver.skill3LaunchTime) = (skill3Charge, skill3LaunchTime);
        driver.effShieldObj = kit.Shield;
        var delays = driver as HeroAnimV3;
        driver.effSkill2 ??= effects.Skill2Charge(
            kit.Figure.Skill2,
            skill2Charge + Afterglow - (delays?.Skill2EffectDelay ?? 0)
        );
        driver.effSkill3 ??= effects.Skill3Charge(
            kit.Figure.Skill3,
            skill3Charge + Afterglow - (delays?.Skill3EffectDelay ?? 0)
        );
        if (driver is VanishingAnimV3 vanishing)
            vanishing.effSkill3_Hidden = effects.Vanish(obj);
        return driver;
    }
}
