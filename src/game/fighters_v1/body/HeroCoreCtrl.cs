using KiClash.Fight;
using KiClash.FightersV2;
using KiClash.Platform.Drawing;

namespace KiClash.FightersV1;

/// <summary>
/// The body of a first-generation fighter. Whoever steers it sets its input flags, and each frame it turns them into
/// an action. Its side owns the HP and the Ki; the heroes' classes say what skills 2 and 3 are.
/// </summary>
public abstract partial class HeroCoreCtrl : BodyV1, ISkillAuthor, ISkillVictim
{
    /// <summary>Seconds for which an action that the side refuses keeps the body.</summary>
    const float RefusalTime = 0.1f;

    public int id;
    public HeroType heroType;
    public string heroName = "";
    public float maxPower;

    /// <summary>The damage of every blow, and the base of every projectile's.</summary>
    public float power;

    public float maxKi;
    public float maxHp;
    public float maxCrit;
    public float crit;

    /// <summary>This is a form to transform into; the fight starts in <see cref="basicHeroCtrl"/>, if there is one.</summary>
    public bool isTransform;

    public Template<HeroCoreCtrl>? basicHeroCtrl;

    /// <summary>The share of its strength that such a form fights with at first when it has no basic one.</summary>
    public float basicSpecsRatio = 0.7f;

    public SceneObject[] transformEffObjs = [];

    /// <summary>The marker overhead.</summary>
    public SpriteView sign = null!;

    /// <summary>The body's side, from the moment that it is wired.</summary>
    public PlayerController playerCtrl = null!;

    /// <summary>The body senses and acts only while this is set.</summary>
    public bool launched;

    /// <summary>Busy: no new state is chosen, except that a charge and an attack may be cancelled.</summary>
    public bool doAnim;

    /// <summary>What will end the current action.</summary>
    Sequence? animTracker;

    bool leftFight;

    protected HeroCoreCtrl() => flashStep = -12.5f;

    public HeroAnimState currentAnimState => animCtrl.currentAnimState;

    public HeroCoreCtrl Opponent => targetObj!.Get<HeroCoreCtrl>()!;

    public static void StopTracker(Sequence? tracker) => tracker?.Stop();

    public void Launch()
    {
        launched = true;
        Play();
    }

    public virtual void Play() => animCtrl = Obj.GetBelow<HeroBasicCtrl>()!;

    public void PauseLaunch() => launched = false;

    public bool IsIdle() => currentAnimState is HeroAnimState.Idle or HeroAnimState.IdleOnGround || IsMoving;

    public bool IsBuff() => currentAnimState == HeroAnimState.Buff;

    public void DoBuffKi()
    {
        if (!playerCtrl.CanBuff())
        {
            doAnim = false;
            return;
        }
        playerCtrl.SetBuffKi();
        animCtrl.LaunchBuffKi();
    }

    public void DoEndBuffKi()
    {
        doAnim = false;
        playerCtrl.SetIdleKi();
        animCtrl.LaunchEndBuffKiEff();
    }

    public void DoFlash()
    {
        if (!playerCtrl.CanFlash())
        {
            Refuse();
            return;
        }
        var director = TargetDirection;
        animCtrl.LaunchMoveForward();
        animCtrl.LaunchFlashEff(director);
        Begin(LaunchFlash(director));
        Later(
            flashDuration,
            () =>
            {
                animCtrl.LaunchEndFlashEff();
                doAnim = false;
            }
        );
    }

    /// <summary>The body keeps its pose until the side replaces it, or a hit frees it.</summary>
    public void DoTransformer()
    {
        if (playerCtrl.TryTransform())
            animCtrl.LaunchTransform();
        else
            Refuse();
    }

    public void LaunchTransformEff()
    {
        foreach (var effect in transformEffObjs)
            effect.SetActive(true);
    }

    public IEnumerable<Wait> LaunchEndTransformer()
    {
        yield return Wait.Seconds(2);
        BattleFlow.Current?.EndFocusMe(Obj);
        Launch();
    }

    public virtual void HideAllEffects()
    {
        Log.Info("an cac hieu ung cua hero");
        animCtrl.HideAllEffects();
    }

    public void LaunchWinStatus()
    {
        Log.Info("hero da chien thang, bat chien thang effect");
        LeaveFight();
        animCtrl.LaunchWin();
    }

    public void LaunchLossStatus()
    {
        Log.Info("hero da thua bat hieu ung roi xuong");
        // The form's flames stand upright and look like a charge: over a fighter who lies knocked out, they go out.
        foreach (var effect in transformEffObjs)
            effect.SetActive(false);
        LeaveFight();
        Begin(LaunchFallDown());
    }

    /// <summary>Ends for good whatever the body has under way, and rights it. No hit reaches it any more.</summary>
    public void LeaveFight()
    {
        (launched, doAnim, leftFight) = (false, true, true);
        StopSequences();
        StandUpright();
        sign.Obj.SetActive(false);
        animCtrl.HideAllEffects();
        animCtrl.LaunchEndFlashEff();
        animCtrl.LaunchEndDefense();
        animCtrl.LaunchEndHitEffV2();
    }

    protected override void OnFrame()
    {
        if (!launched || GameTime.Paused)
            return;
        DrawRayDebug();
        CoreControl();
    }

    /// <summary>A delayed call that, like every sequence, ends when the body leaves the fight.</summary>
    protected Sequence Later(float seconds, Action call)
    {
        return Begin(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    IEnumerable<Wait> LaunchFallDown() => Fall(animCtrl);

    void EndActionAfter(float seconds, Action? tidyUp = null)
    {
        StopTracker(animTracker);
        animTracker = Later(
            seconds,
            () =>
            {
                tidyUp?.Invoke();
                doAnim = false;
            }
        );
    }

    void Refuse() => EndActionAfter(RefusalTime);
}
