/*
 * Holds the states in which a fighter is bound to one action and the general choice of a next
 * action is not offered. Enter starts the action on Side, and Exit, where there is one, undoes or
 * completes it. The hit and transformation states choose no successor themselves, while the two
 * end states are final, so ChangeState refuses to leave them.
 */
namespace KiClash.Fight;

public sealed class StateFlash(StateMachineV3 machine) : StateV3(machine)
{
    public override void Enter() => Side.LaunchFlash();

    public override void LogicUpdate()
    {
        // A hit goes before the border check. EndFlash is then skipped, but Exit still ends the
        // effect.
        if (Side.HasPendingHit)
            GoTo(Side.stateHit);
        else if (Side.CheckCollisionBorder())
            Side.EndFlash();
    }

    public override void Exit() => Side.EndFlashEff();
}

public sealed class StateDefense(StateMachineV3 machine) : StateV3(machine)
{
    public override void Enter() => Side.LaunchDefense();

    public override void LogicUpdate()
    {
        // A blocked hit does not leave the guard, so the release is still checked in the same
        // step.
        if (Side.HasPendingHit)
            Side.LaunchHitInDefense();
        if (!Side.inputDefense)
            GoTo(Side.stateIdle);
    }

    public override void Exit() => Side.EndDefense();
}

public sealed class StateHit(StateMachineV3 machine) : StateV3(machine)
{
    public override void Enter() => Side.LaunchHit();

    public override void LogicUpdate() => Side.StepHit();
}

public sealed class StateTransformer(StateMachineV3 machine) : StateV3(machine)
{
    public override void Enter()
    {
        Log.Info("Enter Transformer");
        Side.LaunchTransform();
    }

    /// <summary>
    /// Tied to leaving, so it happens whichever state comes next.
    /// </summary>
    public override void Exit() => Side.HitTargetByTransform();
}

public sealed class StateWin(StateMachineV3 machine) : StateV3(machine)
{
    public override bool IsFinal => true;

    public override void Enter() => Side.LaunchWin();
}

public sealed class StateLost(StateMachineV3 machine) : StateV3(machine)
{
    public override bool IsFinal => true;

    public override void Enter() => Side.LaunchLoss();
}
