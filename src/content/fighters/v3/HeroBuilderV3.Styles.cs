/*
 * Gives a third-generation hero its way of fighting. Style picks one method by the hero's id, and
 * that method makes the body, wires its driver through Wire, and supplies the skill templates or
 * impact effects that the body's skills use. They all draw on the builder's own hero, kit,
 * effects, skills and object. A charge time usually goes to two places, to Wire for the driver
 * and, with Fading or Afterglow added, to the effect that is seen meanwhile, so the two have to
 * change together.
 */
using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.Content.Sound;
using KiClash.Fight;
using KiClash.HeroesV3;

namespace KiClash.Content.Fighters;

sealed partial class HeroBuilderV3
{
    // Damage as a share of the hero's power. What flies can be dodged, and so hits a little harder than a beam.
    const float Skill2Beam = 1.1f;
    const float Skill2Missile = 1.2f;
    /// <summary>
    /// This and the next are for third skills that are one single hit; a rusher's closing shot
    /// brings its own share, since its blows count too.
    /// </summary>
    const float Skill3Beam = 2;
    const float Skill3Missile = 2.2f;

    /// <summary>
    /// Arms are tried from the top, so single ids must stay above the ranges that contain them: 10
    /// before the Cannon's, 13 before the FireWheel's, 19 to 21 before the one up to 36. Thus 9 is
    /// a Cannon, 14 a FireWheel and 22 a Rusher. An id that no arm covers, such as 45, throws, so a
    /// new hero needs a place here first.
    /// </summary>
    CoreControllerV3 Style() =>
        hero.Id switch
        {
            // Both sides never have the same hero, so a clash needs more than one with the beam for it.
            13 or 21 or 62 => Duellist(),
            <= 4 => WindThrower(),
            10 => BallLightning(),
            <= 12 => Cannon(),
            19 => Rusher(new Hero19_CoreV3(), new Hero19_AnimV3(), HeroClips.RushOfThree, gather: 0.5f, shot: 0.75f),
            20 => Rusher(new Hero20_CoreV3(), new Hero20_AnimV3(), HeroClips.RushOfEight, gather: 0.7f, shot: 0.3f),
            <= 18 => FireWheel(),
            <= 36 => Rusher(new Hero33_CoreV3(), new Hero33_AnimV3(), HeroClips.RushOfSeven, gather: 0.95f, shot: 1.1f),
            <= 41 => Boarder(),
            <= 44 => IceCaller(),
            46 => Bruiser(),
            53 => Lancer(),
            _ => throw new ArgumentException($"Hero {hero.Id} has no fighting style."),
        };

    /// <summary>
    /// The glow is timed from 0.95 s although the charge takes 0.7 s, and so stays on for at least
    /// 0.25 s of the launch.
    /// </summary>
    Hero00_CoreV3 WindThrower() =>
        new()
        {
            animCtrl = Wire(
                new Hero00_AnimV3 { effSkill2 = effects.Skill2Charge(kit.Figure.Skill2, 0.95f + Fading) },
                HeroClips.Skill2Launch,
                skill2Charge: 0.7f
            ),
            skill2Pbs = skills.Missile<Skill2V3_Hero00>(SkillLook.Drill, new(4.4f, 3), Skill2Missile, speed: 36),
            skill3Pbs = skills.Missile<Skill3V3_Hero00>(SkillLook.GreatOrb, new(5, 5), Skill3Missile, speed: 28),
        };

    /// <summary>
    /// Uses the plain driver and Wire's default clips and charges, as both skills are ordinary
    /// beams.
    /// </summary>
    Hero06_CoreV3 Cannon() =>
        new()
        {
            animCtrl = Wire(new AnimControllerV3()),
            skill2Pbs = skills.Beam<Skill2V3_Hero06>(Skill2Beam),
            skill3Pbs = skills.GreatBeam<Skill3V3_Hero06>(Skill3Beam),
        };

    /// <summary>
    /// Differs from the Cannon in its driver and second skill: an orb, at the missile's share of
    /// 1.2 instead of the beam's 1.1. The third skill is the same great beam.
    /// </summary>
    Hero10_CoreV3 BallLightning() =>
        new()
        {
            animCtrl = Wire(new Hero10_AnimV3()),
            skill2Pbs = skills.Missile<Skill2V3_Hero10>(SkillLook.Orb, new(3, 3), Skill2Missile, speed: 38),
            skill3Pbs = skills.GreatBeam<Skill3V3_Hero06>(Skill3Beam),
        };

    /// <summary>
    /// Here the beam comes second and the missile third, so the shares swap kinds: 1.1 for the
    /// beam, 2.2 for the disc.
    /// </summary>
    Hero14_CoreV3 FireWheel() =>
        new()
        {
            animCtrl = Wire(new Hero14_AnimV3()),
            skill2Pbs = skills.Beam<Skill2V3_Hero14>(Skill2Beam),
            skill3Pbs = skills.Missile<Skill3V3_Hero14>(SkillLook.Disc, new(5.6f, 5.6f), Skill3Missile, speed: 30),
        };

    /// <param name="gather">Seconds for which the closing shot is gathered.</param>
    /// <param name="shot">Its damage, which tops the blows up to about that of other third skills.</param>
    RushCoreV3 Rusher(RushCoreV3 body, RushAnimV3 driver, string rush, float gather, float shot)
    {
        const float Charge = 0.9f;
        // Two effects follow each other: the aura covers the charge before the rush, and the one
        // below covers the gathering of the closing shot.
        driver.effSkill3_Aura = effects.Channel(obj, Charge + Fading);
        driver.effSkill3 = effects.Skill2Charge(kit.Figure.Skill3, gather + Fading);
        // The second skill keeps Wire's default clip and charge; only the third is timed here.
        body.animCtrl = Wire(driver, skill3Launch: rush, skill3Charge: Charge, skill3LaunchTime: 2);
        // A quick series would be lost behind large impacts.
        body.effHitSkill3_Attack = effects.Hit(obj, body is Hero19_CoreV3 ? Impact.Light : Impact.Spark);
        // Only hero 20's blows are voiced here, and those are sparks, since the light impact is
        // kept for hero 19.
        if (body is Hero20_CoreV3)
            body.effHitSkill3_Attack.Voiced(hero.Family);
        (body.skill2Pbs, body.skill3Pbs) =
            body is Hero33_CoreV3
                ? (
                    skills.Missile<Skill2V3_Hero33>(SkillLook.Wave, new(2.5f, 6), Skill2Missile, speed: 40),
                    skills.GreatBeam<Skill3V3_Hero33>(shot)
                )
                : (skills.Beam<Skill2V3_Hero14>(Skill2Beam), skills.GreatBeam<Skill3V3_Hero06>(shot));
        // The closing shot weighs less where the rush has more blows behind it: 0.75 after hero
        // 19's three, 0.3 after hero 20's eight. The Hero33 body stands apart, with a wave for its
        // second skill and 1.1 for the shot.
        return body;
    }

    /// <summary>
    /// Both skills are combos struck with the body, so there are impact effects in place of skill
    /// templates.
    /// </summary>
    Hero37_CoreV3 Boarder()
    {
        const float Charge = 0.8f;
        var driver = new Hero37_AnimV3
        {
            effSkill2 = effects.Skill2Charge(kit.Figure.Skill2, Charge + Fading),
            effSkill3 = effects.Skill3Charge(kit.Figure.Skill3, Charge + Fading),
        };
        // Clips and charges are passed by position, second skill before third in each pair.
        // Swapping two of a pair would still compile and give each skill the other's.
        return new()
        {
            animCtrl = Wire(driver, HeroClips.ComboOfThree, HeroClips.ComboOfFive, Charge, Charge),
            skill2HitEff1 = effects.Hit(obj, Impact.Light).Voiced(hero.Family),
            skill2HitEffEnd = effects.Hit(obj, Impact.Heavy).Voiced(hero.Family),
            skill3Eff_Launch = effects.LaunchFlash(obj),
            hitSkill3Eff = effects.Hit(obj, Impact.Heavy).Voiced(hero.Family),
        };
    }

    /// <summary>
    /// The second skill has no template: its strike is shown by the eruption. The third is a drill,
    /// larger than the WindThrower's at 8 by 4.8, and keeps Wire's default charge.
    /// </summary>
    Hero42_CoreV3 IceCaller()
    {
        const float Charge = 0.7f;
        var driver = new Hero42_AnimV3 { effSkill2 = effects.Channel(obj, Charge + Afterglow) };
        return new()
        {
            animCtrl = Wire(driver, HeroClips.Summon, skill2Charge: Charge),
            effSkill2_Launch = effects.LaunchFlash(obj),
            effHitSkill2 = effects.Eruption,
            skill3Pbs = skills.Missile<Skill3V3_Hero42>(SkillLook.Drill, new(8, 4.8f), Skill3Missile, speed: 34),
        };
    }

    /// <summary>
    /// Mixes two kinds of skill: a tackle that needs only impact effects, and a nova that comes
    /// from a template. The nova is given no share here, so its damage is not to be tuned with the
    /// constants above. Its impact borrows the look of skill 1.
    /// </summary>
    Hero46_CoreV3 Bruiser()
    {
        const float Charge = 0.9f;
        var driver = new Hero46_AnimV3
        {
            effSkill2 = effects.Skill2Charge(kit.Figure.Skill2, Charge + Fading),
            effSkill3 = effects.Skill3Charge(kit.Figure.Skill3, Charge + Afterglow),
        };
        return new()
        {
            animCtrl = Wire(driver, HeroClips.Tackle, HeroClips.Summon, Charge, Charge),
            skill2HitEff1 = effects.Hit(obj, Impact.Light).Voiced(hero.Family),
            skill2HitEffEnd = effects.Hit(obj, Impact.Heavy).Voiced(hero.Family),
            effHitSkill3 = effects.HitSkill1,
            skill3Pbs = skills.Nova(),
        };
    }

    Hero53_CoreV3 Lancer()
    {
        const float Charge = 0.55f;
        // The glow is meant to last through the thrust as well: 0.55 s of charge and 0.7 s more,
        // before the fading. The third skill shows just a flash.
        var driver = new Hero53_AnimV3
        {
            effSkill2 = effects.Skill2Charge(kit.Figure.Skill2, Charge + 0.7f + Fading),
            effSkill3 = effects.LaunchFlash(obj),
        };
        // Called on its own rather than inside the initializer, because the clip set next has to
        // replace the one that the wiring leaves for the charge of skill 3.
        Wire(driver, HeroClips.PointBlank, HeroClips.Sustain, Charge, Charge);
        // The lance is out before the driver's charge is over.
        driver.skill3Buff = HeroClips.Skill3Launch;
        return new()
        {
            animCtrl = driver,
            effSkill2Launch = effects.Cone(obj),
            effHitSkill2 = effects.Hit(obj, Impact.Light),
            effHitSkill3 = effects.Hit(obj, Impact.Huge),
            skill3Pbs = skills.Lance(),
        };
    }

    Hero62_CoreV3 Duellist()
    {
        // Only the third skill uses this charge; the second, the growing beam, keeps Wire's
        // default.
        const float Charge = 0.9f;
        // The lions' own first entry is the grunt of their rush, and too short for a charge.
        if (hero.Family == HeroFamily.Lion)
            kit.Voice.skill3Sounds[0] = kit.Voice.skill2Sounds[0];
        // The channel covers the 0.9 s charge and lingers for Afterglow.
        var driver = new Hero62_AnimV3 { effSkill3 = effects.Channel(obj, Charge + Afterglow) };
        // Just the second skill has a template. The third works through its launch flash and the
        // skyfall, which is set as its hit effect.
        return new()
        {
            animCtrl = Wire(driver, skill3Launch: HeroClips.Summon, skill3Charge: Charge),
            skill2Pbs = skills.GrowingBeam(),
            skill3Eff = effects.LaunchFlash(obj),
            effHitSkill3 = effects.Skyfall,
        };
    }
}
