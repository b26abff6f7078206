/*
 * Holds the states from which a fighter may start something new. Each step gives back Ki and then
 * takes the first answer that is not null: transformation, pending hit, special action, and last
 * the state's own Otherwise. Idle, movement and charging differ in that last answer and in what
 * they start and end.
 */
namespace KiClash.Fight;

/// <summary>A state in which Ki comes back and any action can begin.</summary>
public abstract class StateFree(StateMachineV3 machine) : StateV3(machine)
{
    public override void LogicUpdate()
    {
        Side.BuffKi();
        var next = WantedTransform ?? PendingHit ?? WantedSpecial ?? Otherwise();
        // One object serves each kind of state, so comparing references is enough. Staying avoids
        // running Exit and Enter again on each step.
        if (next == this)
            Stay();
        else
            GoTo(next);
    }

    /// <summary>Where the controls lead when nothing more urgent is asked for.</summary>
    protected abstract StateV3 Otherwise();

    protected virtual void Stay() { }

    /// <summary>
    /// Order decides between inputs held together: charging beats attacking, and attacking beats
    /// moving.
    /// </summary>
    protected StateV3 ChargeAttackOrMove(bool canCharge) =>
        Side.inputBuffKi && canCharge ? Side.stateBuff
        : Side.inputAttack ? Side.stateAttack
        : Side.inputMove != Vector2.Zero ? Side.stateMove
        : Side.stateIdle;
}

public sealed class StateIdle(StateMachineV3 machine) : StateFree(machine)
{
    public override void Enter()
    {
        Side.LaunchIdle();
        Side.SetIdleKiTime();
    }

    protected override StateV3 Otherwise() => ChargeAttackOrMove(!Side.inputMaxKi);
}

public sealed class StateMovement(StateMachineV3 machine) : StateFree(machine)
{
    public override void Enter()
    {
        Side.SetIdleKiTime();
        Side.LaunchMovement();
    }

    public override void Exit() => Side.EndMovement();

    protected override StateV3 Otherwise() => ChargeAttackOrMove(Side.CheckBuffKi());

    protected override void Stay() => Side.LaunchMovement();
}

public sealed class StateBuff(StateMachineV3 machine) : StateFree(machine)
{
    public override void Enter()
    {
        Side.SetBuffKiTime();
        Side.LaunchBuffKi();
    }

    public override void Exit() => Side.EndBuffKi();

    /// <summary>
    /// Attack and movement are not looked at here; they wait for the idle state's next step.
    /// </summary>
    protected override StateV3 Otherwise() => Side.inputBuffKi && !Side.inputMaxKi ? this : Side.stateIdle;
}
