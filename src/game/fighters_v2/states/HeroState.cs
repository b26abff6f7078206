namespace KiClash.FightersV2;

public enum HeroStateName
{
    Idle,
    Attack,
    Skill1,
    Skill2,
    Skill3,
    Defense,
    Move,
    Buff,
    Flash,
    Transform,
    Hit,
}

/// <summary>A body's input flags as a set.</summary>
[Flags]
public enum Orders
{
    None = 0,
    Transform = 1,
    Defense = 2,
    Skill1 = 4,
    Skill2 = 8,
    Skill3 = 16,
    Flash = 32,
    Attack = 64,
    BuffKi = 128,

    /// <summary>Those that cost Ki.</summary>
    Moves = Skill1 | Skill2 | Skill3 | Flash,
    Actions = Defense | Moves | Attack | BuffKi,
}

public sealed class HeroStateMachine
{
    /// <summary>Null until the body's first frame.</summary>
    public HeroState? CurrentState { get; private set; }

    public void Initialize(HeroState startingState)
    {
        CurrentState = startingState;
        startingState.Enter();
    }

    /// <summary>A change to the current state leaves it and enters it again.</summary>
    public void ChangeState(HeroState newState)
    {
        CurrentState?.Exit();
        Initialize(newState);
    }
}

/// <summary>Each frame the current state notes the inputs that it cares about, and then acts or gives way to another.</summary>
public abstract class HeroState(CoreV2Controller body, HeroStateName name)
{
    public readonly HeroStateName stateName = name;

    protected readonly CoreV2Controller coreCtrl = body;

    /// <summary>What has been asked for since the state was entered. It is not forgotten when the input is released.</summary>
    protected Orders latched;

    public virtual void Enter() { }

    public virtual void HandleInput() { }

    public virtual void LogicUpdate() { }

    public virtual void Exit() => latched = Orders.None;

    protected void Latch(Orders heeded) => latched |= coreCtrl.Inputs & heeded;

    protected void ChangeState(HeroState next) => coreCtrl.stateMachine.ChangeState(next);

    /// <summary>Gives way to a pending hit, or else to the foremost of these orders that is latched and affordable.</summary>
    protected bool Obey(Orders heeded = Orders.None)
    {
        var next = coreCtrl.HasPendingHit ? coreCtrl.stateHit : Foremost(latched & heeded);
        if (next is not null)
            ChangeState(next);
        return next is not null;
    }

    HeroState? Foremost(Orders orders) =>
        orders == Orders.None ? null
        : orders.HasFlag(Orders.Transform) && coreCtrl.inputsCtrl.CanTransform ? coreCtrl.stateTransform
        : orders.HasFlag(Orders.Defense) ? coreCtrl.stateDefense
        : orders.HasFlag(Orders.Skill1) && coreCtrl.CanLaunchSkill1() ? coreCtrl.stateSkill1
        : orders.HasFlag(Orders.Skill2) && coreCtrl.CanLaunchSkill2() ? coreCtrl.stateSkill2
        : orders.HasFlag(Orders.Skill3) && coreCtrl.CanLaunchSkill3() ? coreCtrl.stateSkill3
        : orders.HasFlag(Orders.Flash) && coreCtrl.CanLaunchFlash() ? coreCtrl.stateFlash
        : orders.HasFlag(Orders.Attack) ? coreCtrl.stateAttack
        : orders.HasFlag(Orders.BuffKi) ? coreCtrl.stateBuffKi
        : null;
}
