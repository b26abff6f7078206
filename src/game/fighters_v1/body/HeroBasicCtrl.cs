using KiClash.Fight;
using KiClash.FightersV2;
using KiClash.Platform.Particles;

namespace KiClash.FightersV1;

/// <summary>All that is seen and heard of a first-generation body. It holds the body's state, but decides nothing.</summary>
public sealed class HeroBasicCtrl : FighterAnimation
{
    /// <summary>Seconds from <see cref="LaunchTransformer"/> to the swap of bodies.</summary>
    public const float TransformTime = 1.5f;

    public HeroAnimState currentAnimState;
    public HeroAnimState previousAnimState;

    /// <summary>The prototype's place in its chain of blows; 0 is the finisher.</summary>
    public int attackCounter;

    public string skill2Begin = null!;

    /// <summary>The spark of a blow, moved to each point of impact.</summary>
    public ParticleEffect hitEff = null!;

    public HeroSoundCtrl voice = null!;

    Sequence? chargeEffect;
    Sequence? closeUp;
    int? hummingAs;

    /// <summary>Null on the prototype body.</summary>
    public HeroCoreCtrl? ctrl => field ??= Obj.GetAbove<HeroCoreCtrl>();

    static GPSoundCtrl? Sounds => GPSoundCtrl.Instance;

    SceneObject Body => Obj.Parent!;

    protected override string[] HitClips => [hit1, hit1, hit2, hit3, hit4];

    public static void StopTracker(Sequence? tracker) => tracker?.Stop();

    public void LaunchMoveBackward() => LaunchMoveBack();

    public override void LaunchBuffKi()
    {
        Loop(buff);
        LaunchBuffKiEff();
    }

    public void LaunchBuffKiEff()
    {
        effBuffKi?.Play();
        // Each side has a hum of its own, so that neither can silence the other's.
        hummingAs = ctrl?.playerCtrl is { IsPlayer: true } ? 1 : 0;
        Sounds?.PlayBuffSound(hummingAs.Value);
    }

    public void LaunchEndBuffKiEff()
    {
        effBuffKi?.Stop();
        if (hummingAs is { } id)
            Sounds?.StopBuffSound(id);
        hummingAs = null;
    }

    public void LaunchAttackV2(int attackCounter)
    {
        LaunchAttack(attackCounter);
        Sounds?.PlayAttackSound();
    }

    public void LaunchFlashV2(Vector2 director)
    {
        LaunchFlashEff(director);
        LaunchMoveForward();
    }

    /// <summary>The speed lines lie level, on the side that the director points to.</summary>
    public void LaunchFlashEff(Vector2 director)
    {
        effFlash?.Angle = director.X >= 0 ? 0 : 180;
        effFlash?.SetActive(true);
        effFlash?.GetBelow<ParticleEffect>()?.Play();
        Sounds?.PlayFlashSound();
    }

    public void LaunchEndFlashEff() => effFlash?.GetBelow<ParticleEffect>()?.Stop();

    public override void LaunchSkill1()
    {
        Once(skill11);
        skeletonAnimation.Queue(skill12);
        Sounds?.PlaySkill1Sound(0);
    }

    public void LaunchSkill2()
    {
        Prepare(ctrl!.skill2PrepareTime, effSkill2, skill2Trans, effectDelay: 0.2f);
        Once(skill2Begin);
        skeletonAnimation.Queue(skill2Buff, loop: true);
        skeletonAnimation.Queue(skill2Launch, delay: ctrl.skill2PrepareTime);
    }

    public void LaunchSkill3()
    {
        Prepare(ctrl!.skill3PrepareTime, effSkill3, skill3Trans, effectDelay: 0.1f);
        Once(skill3Buff);
        skeletonAnimation.Queue(skill3Launch, delay: ctrl.skill3PrepareTime);
    }

    /// <summary>Leads up to a transformation of the player's side, whichever hero this is.</summary>
    public void LaunchTransformer()
    {
        LaunchTransformEff();
        BattleFlow.Current?.FocusMe(Body);
        LaunchTransform();
        After(TransformTime, () => (GameplayCtrl.Instance?.playerCtrl as PlayerController)?.LaunchTransformer());
    }

    public void LaunchTransformEff() => BattleFlow.Current?.PlayTransformEff(Body);

    public void LaunchEndDefense() => EndDefense();

    public void LaunchBlock()
    {
        Sounds?.PlayBlockSound();
        CameraCtrl.Instance?.CameraShakeHit();
    }

    public void LaunchHitV2(int hitType)
    {
        LaunchHit(hitType);
        Sounds?.PlayComboSound(hitType);
        CameraCtrl.Instance?.CameraShakeHit();
    }

    public void LaunchEndHitEffV2() => EndHit();

    public void LaunchHitEff(float pos_x, float pos_y) => PlayAt(hitEff, new(pos_x, pos_y));

    /// <summary>One blow of a scripted combo.</summary>
    public static void LaunchBlowEff(ParticleEffect effect, Vector2 position)
    {
        PlayAt(effect, position);
        Sounds?.PlayHitAttackSound();
    }

    public void LaunchLoss() => LaunchDead();

    /// <summary>Ends all signs of a charge or of a skill's preparation, its close-up included.</summary>
    public void HideAllEffects()
    {
        StopTracker(chargeEffect);
        if (closeUp is { IsRunning: true })
            BattleFlow.Current?.EndFocusMe(Body);
        StopTracker(closeUp);
        LaunchEndBuffKiEff();
        StopSkill2();
        StopSkill3();
    }

    // The new form would otherwise stand like a statue through its own freeze.
    protected override void OnAnimate()
    {
        if (GameTime.Delta == 0 && !GameTime.Paused && ctrl?.playerCtrl is { transforming: true })
            skeletonAnimation.Playback.Advance(GameTime.UnscaledDelta);
    }

    protected override void OnDisabled() => LaunchEndBuffKiEff();

    /// <summary>The close-up and the gathering light with which skills 2 and 3 begin.</summary>
    void Prepare(float seconds, ParticleEffect? effect, SceneObject anchor, float effectDelay)
    {
        BattleFlow.Current?.FocusMe(Body);
        voice.PlaySkill2Sound(0);
        chargeEffect = After(effectDelay, () => PlayAt(effect, anchor.Position));
        closeUp = After(seconds, () => BattleFlow.Current?.EndFocusMe(Body));
    }
}
