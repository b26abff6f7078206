using KiClash.Fight;
using KiClash.Platform.Drawing;

namespace KiClash.FightersV2;

/// <summary>
/// The body of a second-generation fighter. It senses, moves and strikes as its states tell it to; its side owns the
/// HP and the Ki. As it stands its skills 2 and 3 are mere gestures: the heroes' classes fill them in.
/// </summary>
public partial class CoreV2Controller : FlyingBody, ISkillAuthor
{
    public int heroId;
    public string heroName = "";

    /// <summary>All the damage that the fighter deals is a share of this.</summary>
    public float power;

    public float maxHp;
    public float maxKi;
    public float crit;

    /// <summary>This is a form to transform into; the fight starts in <see cref="coreBasicCtrl"/>, if there is one.</summary>
    public bool hasTransform;

    public Template<CoreV2Controller>? coreBasicCtrl;
    public AnimV2Controller animCtrl = null!;
    public HeroSoundCtrl? soundCtrl;
    public SpriteView sign = null!;

    /// <summary>Shown while the guard is up.</summary>
    public SceneObject? objDefense;

    // From the side.
    public InputV2Controller inputsCtrl = null!;

    public bool ready;
    public bool pause;
    public bool isDefense;

    public readonly HeroStateMachine stateMachine = new();
    public readonly HeroStateIdle stateIdle;
    public readonly HeroStateMove stateMove;
    public readonly HeroStateAttack stateAttack;
    public readonly HeroStateDefense stateDefense;
    public readonly HeroStateBuffKi stateBuffKi;
    public readonly HeroStateFlash stateFlash;
    public readonly HeroStateHit stateHit;
    public readonly HeroStateSkill1 stateSkill1;
    public readonly HeroStateSkill2 stateSkill2;
    public readonly HeroStateSkill3 stateSkill3;
    public readonly HeroStateTransform stateTransform;
    public readonly HeroStateTargetTransform stateTargetTransform;
    public readonly HeroStateWin stateWin;
    public readonly HeroStateLoss stateLoss;

    public CoreV2Controller()
    {
        stateIdle = new(this);
        stateMove = new(this);
        stateAttack = new(this);
        stateDefense = new(this);
        stateBuffKi = new(this);
        stateFlash = new(this);
        stateHit = new(this);
        stateSkill1 = new(this);
        stateSkill2 = new(this);
        stateSkill3 = new(this);
        stateTransform = new(this);
        stateTargetTransform = new(this);
        stateWin = new(this);
        stateLoss = new(this);
    }

    /// <summary>Null until the body's first frame.</summary>
    public HeroStateName? StateName => stateMachine.CurrentState?.stateName;

    protected CoreV2Controller Opponent => targetObj!.Get<CoreV2Controller>()!;

    int BuffSoundId => inputsCtrl.isPlayer ? 1 : 0;

    public void ReadyToPlay() => ready = true;

    public void PauseAction() => pause = true;

    public void PlayAction() => pause = false;

    public void LaunchIdle() => animCtrl.LaunchIdle();

    public void LaunchIdleOnGround() => animCtrl.LaunchIdleOnGround();

    public void LaunchMoveForward() => animCtrl.LaunchMoveForward();

    public void LaunchMoveBack() => animCtrl.LaunchMoveBack();

    public void LaunchTransformed() => animCtrl.LaunchTransformed();

    public void LaunchTransformHitEff() => animCtrl.PlayEffHitAttack(Obj.Position);

    public void LaunchBuffKi()
    {
        animCtrl.LaunchBuffKi();
        inputsCtrl.SetBuffKi();
        GPSoundCtrl.Instance?.PlayBuffSound(BuffSoundId);
    }

    public void EndBuffKi()
    {
        animCtrl.EndBuffKi();
        GPSoundCtrl.Instance?.StopBuffSound(BuffSoundId);
        inputsCtrl.SetIdleKi();
        inputsCtrl.OnEndBuffKi();
    }

    public void LaunchDefense()
    {
        isDefense = true;
        animCtrl.LaunchDefense();
        objDefense?.SetActive(true);
    }

    public void EndDefense()
    {
        isDefense = false;
        objDefense?.SetActive(false);
    }

    public void SetPlayerSign() => ShowSign(GameplayCtrl.Instance?.signPlayerSprite);

    public void SetEnemySign() => ShowSign(GameplayCtrl.Instance?.signEnemySprite);

    public void HideSign() => sign.Obj.SetActive(false);

    public void ChangeStateWin() => stateMachine.ChangeState(stateWin);

    public void ChangeStateLoss() => stateMachine.ChangeState(stateLoss);

    public void HoldForTransformation()
    {
        BreakOff();
        if (stateMachine.CurrentState != stateTransform)
            stateMachine.ChangeState(stateTransform);
    }

    /// <summary>Ends whatever the body has under way, and switches off all that this may have switched on.</summary>
    public void BreakOff()
    {
        StopSkill2();
        StopSkill3();
        StopSequences();
        Obj.KillTweens();
        doRotateSmooth = false;
        animCtrl.EndHit();
        animCtrl.EndFlash();
    }

    protected override void OnFirstFrame()
    {
        // So that a fighter who waits for READY already stands on the floor.
        SenseArena();
        // A fight that ends in the frame that a new form appears has put it in its win or loss already.
        if (stateMachine.CurrentState is null)
            stateMachine.Initialize(stateIdle);
    }

    protected override void OnFrame()
    {
        if (pause || GameTime.Paused || targetObj is null)
            return;
        if (ready)
        {
            Sense();
            stateMachine.CurrentState!.HandleInput();
            stateMachine.CurrentState.LogicUpdate();
        }
        if (!lockRotation)
            FaceTarget();
    }

    void ShowSign(Sprite? sprite)
    {
        if (sprite is null)
            return;
        sign.Sprite = sprite;
        sign.Obj.SetActive(true);
    }
}
