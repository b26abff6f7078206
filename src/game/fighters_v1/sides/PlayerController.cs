using KiClash.Data;
using KiClash.Fight;
using KiClash.FightersV2;

namespace KiClash.FightersV1;

/// <summary>One side of a first-generation fight. It owns the HP and the Ki, and answers for its body's every expense.</summary>
public abstract partial class PlayerController : BattleSide
{
    /// <summary>For show: nothing hurts it, and the Ki that an action requires is never taken.</summary>
    public bool demo;

    /// <summary>The body, from the spawn on. A transformation and a rematch replace it.</summary>
    public HeroCoreCtrl ctrl = null!;

    /// <summary>The hero that was picked: for one who can transform, the later form.</summary>
    public Template<HeroCoreCtrl> heroPrefab = null!;

    // Only a side that the AI steers has these.
    public AICtrl? aiCtrl;
    public FSMStateMachine? stateMachine;
    public FSMActiveState? activeState;
    public FSMHitState? beHitState;

    public abstract bool IsPlayer { get; }

    public override SceneObject? BodyObj => ctrl?.Obj;

    public HeroAnimState currentAnimState => ctrl.currentAnimState;

    public float hp
    {
        get;
        set
        {
            field = value;
            SetHp();
        }
    }

    protected HeroCoreCtrl Picked => heroPrefab.Prototype;

    /// <summary>The form in which the hero enters a fight.</summary>
    protected Template<HeroCoreCtrl> FirstForm => (Picked.isTransform ? Picked.basicHeroCtrl : null) ?? heroPrefab;

    protected string LayerName => IsPlayer ? "Player" : "Enemy";

    protected virtual string BodyTag => LayerName;

    public abstract void InstanceHeroPrefab(Template<HeroCoreCtrl> heroPrefab);

    /// <summary>The body asks for its one transformation. False if there is none to be had.</summary>
    public abstract bool TryTransform();

    public abstract void LaunchTransformer();

    /// <summary>The opponent has a new body.</summary>
    public void UpdateTargetObj(SceneObject obj) => targetObj = ctrl.targetObj = obj;

    public void SetHp()
    {
        if (!demo)
            heroBarCtrl?.SetHpBar(hp / maxHp);
    }

    public override void AddHp(float amount)
    {
        if (demo || BattleFlow.Current is { IsOver: true })
            return;
        hp += amount;
        if (hp > 0)
            return;
        if (BattleFlow.Current is { gameMode: GameMode.Training })
        {
            hp = maxHp;
            heroBarCtrl?.SetFullHpRedBar();
            return;
        }
        loss = true;
        GameplayCtrl.Instance?.EndGame();
    }

    public void Ready() => ready = true;

    public void UnReady() => ready = false;

    public override void ReadyToPlay() => Ready();

    public override void LaunchWin()
    {
        Rest();
        ctrl.LaunchWinStatus();
    }

    public override void LaunchLoss()
    {
        Rest();
        ctrl.LaunchLossStatus();
    }

    public override void QuitGame()
    {
        Rest();
        ctrl?.LeaveFight();
    }

    public override void ResetForVersus()
    {
        BattleFlow.Discard(ctrl);
        loss = transformed = false;
        SetIdleKi();
        InstanceHeroPrefab(heroPrefab);
    }

    public override void SetSign()
    {
        ctrl.sign.Sprite = IsPlayer ? BattleFlow.Current!.signPlayerSprite : BattleFlow.Current!.signEnemySprite;
        ctrl.sign.Obj.SetActive(true);
    }

    public float GetDistanceToTarget() => ctrl.GetDistanceToTarget();

    /// <summary>Takes no further part in the fight, and drops a transformation that is under way.</summary>
    protected virtual void Rest()
    {
        UnReady();
        StopSequences();
        if (transforming)
            EndFreeze();
    }

    /// <summary>Makes a new body this side's, and puts it before the camera.</summary>
    protected void Adopt(HeroCoreCtrl body)
    {
        ctrl = body;
        (body.Obj.Layer, body.Obj.Tag) = (Layers.Named(LayerName), BodyTag);
        (body.playerCtrl, body.targetLayer, body.targetObj) = (this, targetLayer, targetObj);
        BattleFlow.Current?.AddTargetToSecondCamera(body.Obj);
    }

    /// <summary>Puts the picked form where the present body is. The new body is not launched yet.</summary>
    protected void SwapBody()
    {
        var old = ctrl;
        Adopt(heroPrefab.Create(old.Obj.Position, old.Obj.Angle));
        ctrl.DrawRayDebug();
        ctrl.FaceTarget();
        ctrl.Opponent.playerCtrl.UpdateTargetObj(ctrl.Obj);
        BattleFlow.Current?.PassFocus(old.Obj, ctrl.Obj);
        BattleFlow.Discard(old);
    }
}
