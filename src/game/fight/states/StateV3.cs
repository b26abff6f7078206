namespace KiClash.Fight;

/// <summary>Turns the player's controls into actions.</summary>
public sealed class StateMachineV3(InputPlayerCtrlV3 inputCtrl) : ActionMachine
{
    public readonly InputPlayerCtrlV3 inputCtrl = inputCtrl;
}

public abstract class StateV3(StateMachineV3 stateMachine) : ActionState
{
    protected InputPlayerCtrlV3 Side => stateMachine.inputCtrl;

    protected StateV3? WantedTransform =>
        Side.inputTransformer && Side.inputCanTransform && Side.CheckTransformer() ? Side.stateTransformer : null;

    protected StateV3? PendingHit => Side.HasPendingHit ? Side.stateHit : null;

    /// <summary>The guard, the dash or a skill, if the player asks for it and can pay.</summary>
    protected StateV3? WantedSpecial =>
        Side.inputDefense ? Side.stateDefense
        : Side.inputFlash && Side.CheckFlash() ? Side.stateFlash
        : Side.inputSkill1 && Side.CheckSkill1() ? Side.stateSkill1
        : Side.inputSkill2 && Side.CheckSkill2() ? Side.stateSkill2
        : Side.inputSkill3 && Side.CheckSkill3() ? Side.stateSkill3
        : null;

    protected void GoTo(StateV3 state) => stateMachine.ChangeState(state);
}
