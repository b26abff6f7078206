/*
 * Divides the AI's behaviour into being free to act and being hit. While active, each outer step
 * also steps an inner machine, in which idle, attack, move, skill and buff follow one another.
 * Once the body's animation state reads Hit, the outer machine changes to the hit state and the
 * inner one stands still. When the reading changes, the active state returns and starts the inner
 * machine from idle.
 */
namespace KiClash.FightersV1;

/// <summary>The AI is free to act, and its inner machine decides how.</summary>
public sealed class FSMActiveState : FSMState
{
    public readonly FSMIdleState idleState;
    public readonly FSMAttackState attackState;
    public readonly FSMMoveState moveState;
    public readonly FSMFlashState flashState;
    public readonly FSMSkillState skillState;
    public readonly FSMBuffState buffState;
    public readonly FSMTransformState transformState;

    /// <summary>
    /// The inner states get this machine and not the outer one, so their changes never replace the
    /// active state itself.
    /// </summary>
    readonly FSMStateMachine activeStateMachine = new();
    bool beHit;

    public FSMActiveState(PlayerController controller, FSMStateMachine stateMachine)
        : base(controller, stateMachine)
    {
        idleState = new(controller, activeStateMachine);
        attackState = new(controller, activeStateMachine);
        moveState = new(controller, activeStateMachine);
        flashState = new(controller, activeStateMachine);
        skillState = new(controller, activeStateMachine);
        buffState = new(controller, activeStateMachine);
        transformState = new(controller, activeStateMachine);
        // Runs idle's Enter while controller.activeState may still be unset, so that Enter must
        // not use Active.
        activeStateMachine.Initialize(idleState);
    }

    public FSMState? InnerState => activeStateMachine.CurrentState;

    public override void Enter()
    {
        base.Enter();
        Log.Info("Launch Active State for AI");
        // Exits the inner state once more after an interruption, so an inner Exit must bear being
        // called twice.
        activeStateMachine.ChangeState(idleState);
        beHit = false;
    }

    public override void HandleInput() => beHit = controller.currentAnimState == HeroAnimState.Hit;

    public override void LogicUpdate()
    {
        if (beHit)
            ChangeTo(controller.beHitState!, "chuyen sang trang thai be hit");
        else
            activeStateMachine.Step();
    }

    public override void Exit()
    {
        Log.Info("thoat khoi trang thai hien tai");
        // Lets the interrupted state tidy up, as the move state does with waitMove; it stays the
        // inner machine's current state until the next Enter.
        InnerState?.Exit();
    }
}

public sealed class FSMHitState(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine)
{
    bool beActive;

    public override void Enter()
    {
        base.Enter();
        Log.Info("Launch Hit State for AI");
        beActive = false;
    }

    public override void HandleInput() => beActive = controller.currentAnimState != HeroAnimState.Hit;

    public override void LogicUpdate()
    {
        if (beActive)
            ChangeTo(Active, "chuyen sang trang thai active");
    }
}
