using KiClash.Content.Heroes;
using KiClash.Content.Sound;
using KiClash.Content.Stage;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;
using KiClash.Platform.Physics;

namespace KiClash.Content.Fighters;

/// <summary>All of a fighter that is seen, heard or touched. A template of any generation adds its own rules to it.</summary>
/// <param name="Sign">The marker overhead; its object starts hidden.</param>
/// <param name="Dash">Hidden; holds the speed lines, which point along its x axis.</param>
/// <param name="Shield">Hidden; shows the guard's bubble while it is active.</param>
public sealed record FighterKit(
    HeroFigure Figure,
    HeroSoundCtrl Voice,
    SpriteView Sign,
    ParticleEffect Aura,
    ParticleEffect FormGlow,
    SceneObject Dash,
    SceneObject Shield
)
{
    /// <summary>World units a second.</summary>
    public const float FlyingSpeed = 14;

    /// <summary>A little slimmer than the figure, so that a blow which senses the box is also seen to land.</summary>
    static readonly Vector2 HitBox = new(1.8f, 4.2f);

    /// <param name="borderReach">How far off the body senses the borders; it is kept that far from them.</param>
    public static FighterKit Attach(SceneObject body, HeroRow hero, Vector2? borderReach = null)
    {
        body.Add(BattleStage.Limits(borderReach ?? new(CoreControllerV3.BorderReach)));
        body.Add(new BoxCollider { Size = HitBox });
        body.Add(new GroundShadow());
        var figure = HeroFigure.Attach(body, hero.Id);
        var sign = figure.Overhead.Child("Sign").Add(new SpriteView { Order = DrawOrder.Effects - 1 });
        sign.Obj.SetActive(false);
        var effects = hero.Effects;
        return new(
            figure,
            HeroSounds.AddTo(body, hero.Family),
            sign,
            effects.Aura(body),
            effects.FormGlow(body),
            effects.Dash(body),
            effects.Shield(body)
        );
    }

    /// <summary>Gives a driver the usual clips, the anchors and the effects that do not depend on a hero's skills.</summary>
    public void Wire(FighterAnimation driver)
    {
        (driver.skeletonAnimation, driver.effGhost) = (Figure.Skeleton, Figure.Ghost);
        (driver.idle, driver.idleOnGround) = (HeroClips.Idle, HeroClips.IdleOnGround);
        (driver.moveForward, driver.moveBack) = (HeroClips.MoveForward, HeroClips.MoveBack);
        (driver.buff, driver.defense, driver.transformer) = (HeroClips.Buff, HeroClips.Defense, HeroClips.Transform);
        (driver.fall, driver.dead, driver.win) = (HeroClips.Fall, HeroClips.Dead, HeroClips.Win);
        (driver.attack1, driver.attack2, driver.attack3) = (HeroClips.Attack1, HeroClips.Attack2, HeroClips.Attack3);
        (driver.attack4, driver.attack5) = (HeroClips.Attack4, HeroClips.Attack5);
        (driver.hit1, driver.hit2) = (HeroClips.Hit1, HeroClips.Hit2);
        (driver.hit3, driver.hit4) = (HeroClips.Hit3, HeroClips.Hit4);
        (driver.skill11, driver.skill12) = (HeroClips.Skill11, HeroClips.Skill12);
        (driver.skill2Buff, driver.skill2Launch) = (HeroClips.Skill2Buff, HeroClips.Skill2Launch);
        (driver.skill3Buff, driver.skill3Launch) = (HeroClips.Skill3Buff, HeroClips.Skill3Launch);
        (driver.skill1Trans, driver.skill2Trans, driver.skill3Trans) = (Figure.Skill1, Figure.Skill2, Figure.Skill3);
        (driver.effBuffKi, driver.transformedEff, driver.effFlash) = (Aura, FormGlow, Dash);
    }
}
