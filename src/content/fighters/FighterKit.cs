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

    public static FighterKit Attach(SceneObject body, HeroRow hero)
    {
        body.Add(BattleStage.Limits());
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
}
