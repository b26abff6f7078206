using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.Content.Stage;
using KiClash.FightersV1;
using KiClash.FightersV2;
using KiClash.Platform.Particles;

namespace KiClash.Content.Fighters;

/// <summary>The first generation's fighters: one template for each hero who is offered in the game.</summary>
public static partial class HeroTemplatesV1
{
    /// <summary>Every blow of this generation deals the whole of the power, so that is a share of the hero's attack.</summary>
    const float PowerShare = 0.25f;

    /// <summary>The heroes who have a class of their own.</summary>
    public static IReadOnlyList<int> RosterIds { get; } = [0, 6, 10, 14, 15, 16, 18, 20, 26, 27, 28, 29, 31, 33, 37];

    public static Template<HeroCoreCtrl>? Find(int heroId) =>
        Assets.Find<Template<HeroCoreCtrl>>(BattleSetUpV1.HeroPath + heroId);

    public static void Register()
    {
        foreach (var id in HeroRow.ReadyIds.Union(RosterIds))
            Assets.Register(
                BattleSetUpV1.HeroPath + id,
                () => new Template<HeroCoreCtrl>($"Hero_{id}", obj => Build(obj, new(id)))
            );
    }

    /// <summary>The prototype body in a hero's figure.</summary>
    public static Template<HeroCtrl> Prototype(int heroId, Layers layer, Layers targetLayer) =>
        new(
            "Prototype",
            obj =>
            {
                obj.Layer = layer;
                return new Blank(obj, new(heroId)).Mount(new HeroCtrl { attackStep = 3, targetLayer = targetLayer });
            }
        );

    static HeroCoreCtrl Build(SceneObject obj, HeroRow hero)
    {
        var blank = new Blank(obj, hero);
        var body = blank.Mount(ClassOf(blank));
        var (stats, effects, kit) = (hero.Stats, hero.Effects, blank.Kit);
        (body.id, body.heroName, body.sign) = (hero.Id, stats.name, kit.Sign);
        (body.maxHp, body.maxKi) = (stats.hp, stats.mp);
        body.power = body.maxPower = PowerShare * stats.atk;
        body.crit = body.maxCrit = stats.critical;
        (body.isTransform, body.basicHeroCtrl) = (hero.HasTransform, Find(hero.BasicHeroId));

        // The glow belongs to the transformed form: its object is switched on when that takes over.
        kit.FormGlow.PlayWhenEnabled = true;
        kit.FormGlow.Obj.SetActive(false);
        body.transformEffObjs = [kit.FormGlow.Obj];

        // A finisher that throws, and leaves its author free before the victim is back.
        (body.hitSteps[^1], body.attackEndTimers[^1]) = (11, 0.8f);

        body.skill1Prefab = SkillTemplates.Shot(hero, ratio: 1);
        body.skill1HitEff = effects.HitSkill1;
        (body.skill2HitEff, body.skill3HitEff) = (effects.HitSkill2, effects.HitSkill3);
        body.animCtrl.effSkill2 = effects.Skill2Charge(kit.Figure.Skill2, body.skill2PrepareTime + 0.2f);
        body.animCtrl.effSkill3 = effects.Skill3Charge(kit.Figure.Skill3, body.skill3PrepareTime + 0.3f);
        return body;
    }

    /// <summary>A fighter's object while its class is chosen.</summary>
    sealed class Blank
    {
        readonly SceneObject obj;

        public Blank(SceneObject obj, HeroRow hero)
        {
            (this.obj, Hero) = (obj, hero);
            Kit = FighterKit.Attach(obj, hero, FlyingBody.BorderReach);
            Layer = obj.Child("Animation layer").Add(new HeroBasicCtrl());
            Kit.Wire(Layer);
            (Layer.voice, Layer.effShieldObj, Layer.hitEff) = (Kit.Voice, Kit.Shield, Hit(Impact.Spark));
            (Layer.skill2Begin, Layer.skill3Launch) = (HeroClips.Skill2Begin, HeroClips.LateBlast);
            Layer.skill12 = HeroClips.Idle;
        }

        public HeroRow Hero { get; }
        public FighterKit Kit { get; }
        public HeroBasicCtrl Layer { get; }

        public ParticleEffect Hit(Impact impact) => Hero.Effects.Hit(obj, impact);

        public ParticleEffect Vanish() => Hero.Effects.Vanish(obj);

        public ParticleEffect Flare() => Hero.Effects.LaunchFlash(obj);

        public T Mount<T>(T body)
            where T : BodyV1
        {
            (body.animCtrl, body.speed) = (Layer, FighterKit.FlyingSpeed);
            (body.borderLayer, body.groundLayer) = (BattleStage.BorderLayer, BattleStage.GroundLayer);
            return obj.Add(body);
        }

        /// <summary>Gives a body other launch clips than the plain blasts.</summary>
        public T Playing<T>(T body, string? skill2 = null, string? skill3 = null)
        {
            (Layer.skill2Launch, Layer.skill3Launch) = (skill2 ?? Layer.skill2Launch, skill3 ?? Layer.skill3Launch);
            return body;
        }
    }
}
