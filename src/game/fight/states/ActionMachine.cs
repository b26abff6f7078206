namespace KiClash.Fight;

/// <summary>Something a fighter is doing. One object of each kind serves a whole battle.</summary>
public abstract class ActionState
{
    /// <summary>Nothing takes a fighter out of a final state; only a new fight starts the machine afresh.</summary>
    public virtual bool IsFinal => false;

    public virtual void Enter() { }

    public virtual void LogicUpdate() { }

    public virtual void Exit() { }
}

/// <summary>Holds what a fighter is doing. Changes nest: entering one state may lead straight into another.</summary>
public abstract class ActionMachine
{
    /// <summary>The current state is stepped only while this is set.</summary>
    public bool ready;

    public ActionState? CurrentState { get; private set; }

    /// <summary>Enters a state without leaving any.</summary>
    public void Initialize(ActionState state)
    {
        CurrentState = state;
        state.Enter();
    }

    public void ChangeState(ActionState newState)
    {
        if (CurrentState is { IsFinal: true })
            return;
        CurrentState?.Exit();
        Initialize(newState);
    }

    /// <summary>Ends a state from outside. A late call does nothing: the fighter has moved on to something else.</summary>
    public void Finish(ActionState state, ActionState next)
    {
        if (CurrentState == state)
            ChangeState(next);
    }

    public void Step()
    {
        if (ready)
            CurrentState?.LogicUpdate();
    }

    /// <summary>Back to how it was built: stopped, and in no state.</summary>
    public void Clear() => (ready, CurrentState) = (false, null);
}
