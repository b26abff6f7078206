/*
 * Covers a fighter that is idling or moving. Each frame the state refreshes its pose if needed and
 * notes the inputs, then yields to a pending hit or an affordable order; failing that, the move
 * input decides which of the two runs.
 */
namespace KiClash.FightersV2;

// In these two an order that cannot be obeyed at once is lost.

public sealed class HeroStateIdle(CoreV2Controller body) : HeroState(body, HeroStateName.Idle)
{
    bool idleOnGround;

    public override void Enter()
    {
        Pose();
        coreCtrl.inputsCtrl?.CountIdle();
    }

    public override void HandleInput()
    {
        if (idleOnGround != coreCtrl.inputGrounded)
            Pose();
        // Overwrites where Latch would add, so a skill pressed without enough Ki does not fire
        // later.
        latched = coreCtrl.Inputs;
    }

    public override void LogicUpdate()
    {
        // Obey runs first and cuts the test short once it has changed state; a second change would
        // leave the new state at once.
        if (!Obey(Orders.Transform | Orders.Actions) && coreCtrl.inputMove != Vector2.Zero)
            ChangeState(coreCtrl.stateMove);
    }

    public override void Exit()
    {
        base.Exit();
        coreCtrl.inputsCtrl?.EndCountIdle();
    }

    void Pose()
    {
        idleOnGround = coreCtrl.inputGrounded;
        if (idleOnGround)
            coreCtrl.LaunchIdleOnGround();
        else
            coreCtrl.LaunchIdle();
    }
}

public sealed class HeroStateMove(CoreV2Controller body) : HeroState(body, HeroStateName.Move)
{
    bool isForward;

    public override void Enter() => Pose();

    public override void HandleInput()
    {
        if (isForward != coreCtrl.CheckMoveForward())
            Pose();
        latched = coreCtrl.Inputs;
    }

    public override void LogicUpdate()
    {
        // Transform is not heeded here, so a moving body has to return to idle before it can
        // transform.
        if (Obey(Orders.Actions))
            return;
        if (coreCtrl.inputMove != Vector2.Zero)
            coreCtrl.Movement();
        else
            ChangeState(coreCtrl.stateIdle);
    }

    void Pose()
    {
        isForward = coreCtrl.CheckMoveForward();
        if (isForward)
            coreCtrl.LaunchMoveForward();
        else
            coreCtrl.LaunchMoveBack();
    }
}
