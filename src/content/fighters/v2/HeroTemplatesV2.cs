/*
 * Registers a template for each ready hero and, when one is built, assembles the fighter on its
 * scene object. Build attaches the kit, lets StyleOf choose body and driver through Blank, adds
 * the body, and then copies the hero's stats, effects and stage layers onto it. Drive is the step
 * that Caster, Rusher and Brawler share: it wires the driver to the kit and links it with the
 * body. What differs from Drive's defaults must therefore be set after it.
 */
using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.Content.Stage;
using KiClash.FightersV2;

namespace KiClash.Content.Fighters;

/// <summary>The second generation's fighters: one template for each hero who is offered in the game.</summary>
public static partial class HeroTemplatesV2
{
    public static void Register()
    {
        // The loop variable is new in each round, so every callback keeps the id it was registered
        // with.
        foreach (var id in HeroRow.ReadyIds)
            Assets.Register(
                GameplayCtrl.HeroPath + id,
                () => new Template<CoreV2Controller>($"Hero_{id}", obj => Build(obj, new(id)))
            );
    }

    static CoreV2Controller Build(SceneObject obj, HeroRow hero)
    {
        // The kit comes first, because the driver is wired to it while the style is being chosen.
        var kit = FighterKit.Attach(obj, hero, CoreV2Controller.BorderReach);
        // StyleOf is evaluated before the outer Add, so the driver is on the object before its
        // body.
        var body = obj.Add(StyleOf(new(obj, hero, kit)));
        var (stats, effects) = (hero.Stats, hero.Effects);
        (body.heroId, body.heroName) = (hero.Id, stats.name);
        (body.power, body.maxHp, body.maxKi, body.crit) = (stats.atk, stats.hp, stats.mp, stats.critical);
        body.hasTransform = hero.HasTransform;
        // Looked up inside the building callback rather than in the loop of Register, so a hero
        // may be registered before its basic form.
        body.coreBasicCtrl = Assets.Find<Template<CoreV2Controller>>(GameplayCtrl.HeroPath + hero.BasicHeroId);
        (body.soundCtrl, body.sign, body.objDefense) = (kit.Voice, kit.Sign, kit.Shield);
        (body.borderLayer, body.groundLayer) = (BattleStage.BorderLayer, BattleStage.GroundLayer);
        (body.speed, body.flashTime, body.flashStep) = (FighterKit.FlyingSpeed, 0.25f, 11);

        // The AI presses every 0.21 s, so each window must be open by then; each victim reels until the next blow.
        body.allowAttackTimes = [0.16f, 0.16f, 0.16f, 0.16f, 0.3f];
        // These arrays run in parallel with the one above, one entry for each of five blows:
        // another blow in the chain needs another entry in all of them.
        body.attackTimes = [0.4f, 0.4f, 0.4f, 0.4f, 0.55f];
        body.attackSteps = [2.5f, 2.5f, 2.5f, 2.5f, 4.5f];
        // The jump from 0.85 to 15 makes the fifth blow the one that throws; its longer reeling,
        // 0.8 s, goes with it.
        body.attackHitSteps = [0.85f, 0.85f, 0.85f, 0.85f, 15];
        body.attackHitDurations = [0.4f, 0.4f, 0.4f, 0.4f, 0.8f];

        body.skill1Pbs = SkillTemplates.Shot(hero, ratio: 3.6f);
        body.effHitSkill1 = effects.HitSkill1;
        (body.effHitSkill2, body.effHitSkill3) = (effects.HitSkill2, effects.HitSkill3);
        return body;
    }

    /// <summary>A fighter's object while its classes are chosen.</summary>
    sealed record Blank(SceneObject Obj, HeroRow Hero, FighterKit Kit)
    {
        /// <summary>
        /// Both charges serve the driver's timing and the glow's, so that the glow follows when a
        /// charge is changed.
        /// </summary>
        const float Skill2Charge = 0.7f;
        const float Skill3Charge = 1.1f;

        /// <summary>
        /// The glow of skill 3 is given 1.3 s, and so outlasts the 1.1 s charge by 0.2 s.
        /// </summary>
        public TBody Caster<TBody, TDriver>(Template<Skill> skill2, Template<Skill> skill3)
            where TBody : CoreV2Controller, new()
            where TDriver : AnimV2Controller, new() =>
            Drive(new TBody { skill2Pbs = skill2, skill3Pbs = skill3 }, new TDriver(), Skill3Charge + 0.2f);

        /// <param name="gathering">Seconds for which the closing blast is seen to gather.</param>
        public TBody Rusher<TBody, TDriver>(Template<Skill> skill2, Template<Skill> blast, string clip, float gathering)
            where TBody : RushHeroCtrl, new()
            where TDriver : VanishingAnimCtrl, new()
        {
            var driver = new TDriver { effSkill3_Hidden = Hero.Effects.Vanish(Obj) };
            // Drive must run before the launch clip and time are set below, since it writes a
            // launch time of 1 s. Of the 1.9 s that replace it, 0.8 s are left for the blast. The
            // glow gets the gathering time, not the charge, because it belongs to that blast.
            var body = Drive(new TBody { skill2Pbs = skill2, skill3Pbs = blast }, driver, gathering);
            body.effHitSkill3_Attack = Hero.Effects.Hit(Obj, Impact.Light);
            // The body takes 1.1 s off this for its blows, and holds the blast for the rest.
            (driver.skill3Launch, driver.skill3LaunchTime) = (clip, 1.9f);
            return body;
        }

        public Hero37_CoreCtrl Brawler()
        {
            // No skill templates are given here: both great skills are combos, and what they show
            // on impact are the effects set on the body.
            var effects = Hero.Effects;
            var driver = new Hero37_AnimCtrl { effSkill3_Hidden = effects.Vanish(Obj) };
            var body = new Hero37_CoreCtrl
            {
                skill2HitEff1 = effects.Hit(Obj, Impact.Light),
                skill2HitEffEnd = effects.Hit(Obj, Impact.Heavy),
                hitSkill3Eff = effects.Hit(Obj, Impact.Light),
                skill3Eff_Launch = effects.LaunchFlash(Obj),
            };
            // The glow lasts just as long as the charge, 1.1 s, as there is no blast for it to
            // lead into.
            Drive(body, driver, Skill3Charge);
            (driver.skill2Launch, driver.skill3Launch) = (HeroClips.ComboOfThree, HeroClips.ComboOfFive);
            return body;
        }

        /// <summary>
        /// Adds only the driver to the object; the body is linked both ways but left for Build to
        /// add.
        /// </summary>
        T Drive<T>(T body, AnimV2Controller driver, float skill3Glow)
            where T : CoreV2Controller
        {
            Kit.Wire(driver);
            (body.animCtrl, driver.coreCtrl) = (Obj.Add(driver), body);
            // The new form appears while time stands still.
            Kit.FormGlow.Unscaled = true;
            driver.skill11Time = 0.4f;
            (driver.skill2BuffTime, driver.skill2LaunchTime) = (Skill2Charge, 0.9f);
            (driver.skill3BuffTime, driver.skill3LaunchTime) = (Skill3Charge, 1);
            driver.effHit = Hero.Effects.Hit(Obj, Impact.Spark);
            // Shown for 0.8 s, a little beyond the charge of 0.7 s, so that no gap opens before
            // the launch.
            driver.effSkill2 = Hero.Effects.Skill2Charge(Kit.Figure.Skill2, Skill2Charge + 0.1f);
            driver.effSkill3 = Hero.Effects.Skill3Charge(Kit.Figure.Skill3, skill3Glow);
            return body;
        }
    }
}
