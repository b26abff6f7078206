namespace KiClash.Fight;

/// <summary>
/// One side of a fight, the player's or the AI's. It owns the HP, the Ki and the state machine, and outlives the
/// bodies that it drives: a transformation or a rematch gives it a new one.
/// </summary>
public abstract partial class InputControllerV3 : Component
{
    const float StartKi = 100;
    const float StartMaxKi = 200;

    /// <summary>The share of its power that a hero holds back until it has transformed.</summary>
    const float UntransformedPower = 0.75f;

    public InputControllerV3 targetInputCtrl = null!;
    public Vector2 startPos;
    public Layers targetLayer;
    public Layers borderLayer;
    public Layers groundLayer;

    /// <summary>The scene has placed <see cref="coreCtrl"/> and set <see cref="heroPrefab"/>; nothing is spawned.</summary>
    public bool demo;

    /// <summary>Both fighters exist, so the side can sense its opponent.</summary>
    public bool ready;

    /// <summary>0 while fighting, 1 after a win, -1 after a loss.</summary>
    public int loss;

    /// <summary>The live body.</summary>
    public CoreControllerV3 coreCtrl = null!;

    /// <summary>The hero that was picked, which is the form that the fighter transforms into.</summary>
    public Template<CoreControllerV3> heroPrefab = null!;

    public string heroName = "";

    /// <summary>Carries the difficulty and the held-back share, unlike the body's. Only a few skills use it.</summary>
    public float power;

    public float crit;

    /// <summary>From this side's body to the opponent's.</summary>
    public Vector2 inputVectorDistance;
    public float inputTargetDistance;

    /// <summary>Never zero: while the two stand on the same spot, it keeps its last direction.</summary>
    public Vector2 inputNormalizedVector = Vector2.UnitX;

    /// <summary>The opponent is to the right.</summary>
    public bool inputFlip = true;

    /// <summary>The opponent is within reach of a blow.</summary>
    public bool inputTarget;

    public bool inputGround;
    public bool inputBorderLeft;
    public bool inputBorderRight;
    public bool inputBorderTop;
    public bool inputBorderBot;
    public bool lockRotation;

    /// <summary>The tag and layer of this side's bodies.</summary>
    public abstract string SideTag { get; }

    protected abstract BarController Bar { get; }
    protected abstract ActionMachine Machine { get; }
    protected abstract ActionState IdleState { get; }
    protected abstract ActionState HitState { get; }
    protected abstract ActionState WinState { get; }
    protected abstract ActionState LossState { get; }

    protected CoreControllerV3 Picked => heroPrefab.Prototype;

    /// <summary>From the start of the fight until its knock-out, or until the battle stops it.</summary>
    public bool IsInFight => Machine.ready;

    /// <summary>Whether the picked hero enters the fight in the body of its basic form.</summary>
    protected abstract bool StartsInBasicForm { get; }

    public void InstanceHeroPrefab(Template<CoreControllerV3> template)
    {
        heroPrefab = template;
        var basicForm = StartsInBasicForm ? GPV3.FindHero(Picked.basicHeroId) : null;
        Adopt((basicForm ?? template).Create(startPos));
        FillUp(Picked.maxHp);
        power = coreCtrl.power * (basicForm is null && Picked.hasTransform ? UntransformedPower : 1);
        (heroName, crit) = (Picked.heroName, coreCtrl.crit);
        Bar.SetHeroName(heroName);
        Bar.SetHeroImg(BattleHooks.Current.AvatarOf(Picked.heroId), flip: false);
        OnSpawned();
        GPV3.Instance!.LoadGameplayOK();
    }

    public virtual void ReadyToPlay()
    {
        ready = coreCtrl.ready = true;
        Sense();
    }

    public virtual void PlayGame()
    {
        Machine.ready = true;
        Machine.Initialize(IdleState);
    }

    public void QuitGame()
    {
        Machine.ready = false;
        // The end of a knock-back or a skill would lead even a stopped machine into its next action.
        StopSequences();
        coreCtrl.ForceAllCoroutine();
    }

    /// <summary>Forgets the last fight and spawns the same hero anew.</summary>
    public virtual void ResetForVersus()
    {
        StopSequences();
        Machine.Clear();
        (loss, kiTimer, inputHit, currentHitInfo) = (0, 0, new(), null);
        ready = lockRotation = inputIsDefense = inputSkillBuff = inputTargetTransform = inputTargetBuffSkill3 = false;
        BattleFlow.Discard(coreCtrl);
        InstanceHeroPrefab(heroPrefab);
    }

    public void Win()
    {
        if (loss != 0)
            return;
        loss = 1;
        GPV3.Instance?.EndGame(isWin: this is InputPlayerCtrlV3);
        Conclude(WinState);
    }

    public void Loss()
    {
        if (loss != 0)
            return;
        loss = -1;
        targetInputCtrl.Win();
        Conclude(LossState);
    }

    public void LaunchWin() => coreCtrl.LaunchWin();

    public void LaunchLoss() => coreCtrl.LaunchLoss();

    /// <summary>Puts this side's marker over its fighter.</summary>
    public abstract void SetSign();

    protected abstract void OnSpawned();

    protected override void OnFirstFrame()
    {
        onKiChange += Bar.OnKiChange;
        onHpChange += Bar.OnHpChange;
        if (demo)
            SetUpDemo();
    }

    protected override void OnDestroyed()
    {
        onKiChange -= Bar.OnKiChange;
        onHpChange -= Bar.OnHpChange;
    }

    protected override void OnFrame()
    {
        if (GameTime.Paused)
            return;
        if (ready)
            Sense();
        Machine.Step();
    }

    protected virtual void SetUpDemo()
    {
        coreCtrl.Obj.Position = startPos;
        Adopt(coreCtrl);
        FillUp(coreCtrl.maxHp);
        ReadyToPlay();
    }

    protected virtual void Sense()
    {
        inputVectorDistance = targetInputCtrl.coreCtrl.Obj.Position - coreCtrl.Obj.Position;
        inputTargetDistance = inputVectorDistance.Length();
        if (inputVectorDistance.Unit() is var direction && direction != Vector2.Zero)
            inputNormalizedVector = direction;
        inputMaxKi = currentKi >= maxKi;
    }

    void FillUp(float fullHp)
    {
        hp = maxHp = fullHp;
        SetKi(StartKi, StartMaxKi);
        // A scene that places its own fighters may leave the pick unnamed.
        inputCanTransform = heroPrefab is not null && Picked.hasTransform;
    }

    void Adopt(CoreControllerV3 body)
    {
        coreCtrl = body;
        body.inputCtrl = this;
        body.Obj.Tag = SideTag;
        body.Obj.Layer = Layers.Named(SideTag);
        GPV3.Instance?.AddTargetToSecondCamera(body.Obj);
    }

    void Conclude(ActionState finalState)
    {
        // A shot fired earlier can decide the fight while its caster is still transforming.
        transformTracker?.Stop();
        Machine.ChangeState(finalState);
        Machine.ready = false;
    }
}
