using KiClash.Fight;

namespace KiClash.FightersV2;

/// <summary>A side of the second generation. It drives its body by writing the body's input flags.</summary>
public abstract partial class InputV2Controller : BattleSide
{
    const float StartKi = 100;
    const float StartMaxKi = 200;

    /// <summary>The share of its power that a hero without a basic form holds back until it has transformed.</summary>
    const float UntransformedPower = 0.75f;

    public CoreV2Controller coreCtrl = null!;

    /// <summary>The hero that was picked, which is the form that the fighter transforms into.</summary>
    public Template<CoreV2Controller> heroPrefab = null!;

    public InputV2Controller targetInputCtrl = null!;

    public abstract bool isPlayer { get; }

    public override SceneObject? BodyObj => coreCtrl.Live()?.Obj;

    protected CoreV2Controller Picked => heroPrefab.Prototype;

    /// <summary>The tag and the layer of this side's bodies.</summary>
    string SideTag => isPlayer ? "Player" : "Enemy";

    public virtual void InstanceHeroPrefab(Template<CoreV2Controller> template)
    {
        heroPrefab = template;
        (hasTransform, heroName) = (Picked.hasTransform, Picked.heroName);
        var basicForm = hasTransform ? Picked.coreBasicCtrl : null;
        Adopt((basicForm ?? template).Create(startPos));
        // Only the player enters in a basic form with the HP of the form to come.
        FillUp(isPlayer ? Picked.maxHp : coreCtrl.maxHp);
        if (hasTransform && basicForm is null)
            power *= UntransformedPower;
        heroBarCtrl?.SetHeroName(heroName);
        heroBarCtrl?.SetHeroImg(BattleHooks.Current.AvatarOf(Picked.heroId), flip: false);
        if (GameplayCtrl.Instance is not { } flow)
            return;
        (isPlayer ? ref flow.loadPlayer : ref flow.loadEnemy) = true;
        flow.LoadInputGameplayOK();
    }

    public override void LoadData()
    {
        if (coreCtrl.Live() is { } body)
            (body.inputsCtrl, body.targetLayer, body.targetObj) = (this, targetLayer, targetObj);
    }

    public void UpdateTargetObj(SceneObject obj) => targetObj = coreCtrl.targetObj = obj;

    public override void ReadyToPlay()
    {
        coreCtrl.ReadyToPlay();
        ready = true;
    }

    public override void LaunchWin()
    {
        LeaveFight();
        coreCtrl.ChangeStateWin();
    }

    public override void LaunchLoss()
    {
        LeaveFight();
        coreCtrl.ChangeStateLoss();
    }

    public override void QuitGame()
    {
        if (BodyObj is not null)
            LeaveFight();
    }

    public override void ResetForVersus()
    {
        BattleFlow.Discard(coreCtrl);
        ready = loss = transforming = transformed = false;
        InstanceHeroPrefab(heroPrefab);
        heroBarCtrl?.SetHpBar(1);
        heroBarCtrl?.SetMpBar(ki, maxKi);
    }

    // What the body reports of its actions.
    public virtual void OnStartAttack() { }

    public virtual void OnStartSkill1() { }

    public virtual void OnStartSkill2() { }

    public virtual void OnStartSkill3() { }

    public virtual void OnStartHit() { }

    public virtual void OnEndAttack() { }

    public virtual void OnEndMove() { }

    public virtual void OnEndBuffKi() { }

    public virtual void OnEndSkill1() { }

    public virtual void OnEndSkill2() { }

    public virtual void OnEndSkill3() { }

    public virtual void OnEndFlash() { }

    public virtual void OnEndHit() { }

    public virtual void CountIdle() { }

    public virtual void EndCountIdle() { }

    protected static void StopTracker(Sequence? tracker) => tracker?.Stop();

    /// <summary>One frame of deciding what the body is to do.</summary>
    protected abstract void Steer();

    protected override void OnFirstFrame()
    {
        if (GameplayCtrl.Instance is not { gameDemo: true } || BodyObj is null)
            return;
        Adopt(coreCtrl);
        FillUp(coreCtrl.maxHp);
    }

    protected override void OnFrame()
    {
        if (pause || !ready || GameTime.Paused)
            return;
        StepFreeze();
        RegenerateKi();
        Steer();
    }

    protected virtual void LeaveFight()
    {
        StopSequences();
        AbandonTransformation();
        coreCtrl.BreakOff();
        ready = coreCtrl.ready = false;
    }

    void FillUp(float fullHp)
    {
        hp = maxHp = fullHp;
        (maxKi, ki, kiTimer) = (StartMaxKi, StartKi, 0);
        SetIdleKi();
    }

    void Adopt(CoreV2Controller body)
    {
        (coreCtrl, power, crit) = (body, body.power, body.crit);
        (body.Obj.Tag, body.Obj.Layer) = (SideTag, Layers.Named(SideTag));
        LoadData();
        GameplayCtrl.Instance?.AddTargetToSecondCamera(body.Obj);
    }
}
