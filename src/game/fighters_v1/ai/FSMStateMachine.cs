namespace KiClash.FightersV1;

public enum FSMStateName
{
    Idle,
    Attack,
    Move,
    Flash,
    Skill,
    Buff,
    Defense,
}

public sealed class FSMStateMachine
{
    public FSMState? CurrentState { get; private set; }

    /// <summary>Enters a state without leaving any.</summary>
    public void Initialize(FSMState startingState)
    {
        CurrentState = startingState;
        startingState.Enter();
    }

    /// <summary>A change to the current state leaves it and enters it again.</summary>
    public void ChangeState(FSMState newState)
    {
        CurrentState?.Exit();
        Initialize(newState);
    }

    public void Step()
    {
        CurrentState?.HandleInput();
        CurrentState?.LogicUpdate();
    }
}

/// <summary>A state never touches the body: it reads the side, and acts through the side's <see cref="AICtrl"/>.</summary>
public abstract class FSMState(PlayerController controller, FSMStateMachine stateMachine)
{
    public readonly FSMStateName stateName = FSMStateName.Idle;

    protected readonly PlayerController controller = controller;
    protected readonly FSMStateMachine stateMachine = stateMachine;

    protected AICtrl Hands => controller.aiCtrl!;

    /// <summary>The owner of the inner states.</summary>
    protected FSMActiveState Active => controller.activeState!;

    public virtual void Enter() => Log.Info(stateName.ToString());

    public virtual void HandleInput() { }

    public virtual void LogicUpdate() { }

    public virtual void Exit() { }

    protected void ChangeTo(FSMState next, string? reason)
    {
        if (reason is not null)
            Log.Info(reason);
        stateMachine.ChangeState(next);
    }
}
