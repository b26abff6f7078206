/*
 * Closes in on the target and strikes. The attack state measures the distance on entry and either
 * throws its combo or sets waitMove, which sends the next step to the move state. On arrival the
 * move state comes back with waitMove still set, so the second entry attacks without measuring
 * again. An approach that ends short of the target leads to idle instead.
 */
namespace KiClash.FightersV1;

/// <summary>Throws a combo, by way of <see cref="FSMMoveState"/> if the target is out of reach.</summary>
public sealed class FSMAttackState(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine)
{
    /// <summary>Outlasts the state, so that it knows when it is coming back from the approach.</summary>
    public bool waitMove;

    bool attackEnd;

    public override void Enter()
    {
        base.Enter();
        if (waitMove)
        {
            // Cleared before the blow, or LogicUpdate would walk off to the move state again.
            waitMove = false;
            Attack("co waitmove, tuc la quay lai tu move state - thuc hien tan cong");
            return;
        }
        Log.Info("tinh toan khoang cach voi muc tieu, neu nho hon khoang cach cho phep, tan cong");
        waitMove = controller.GetDistanceToTarget() >= AICtrl.StrikingDistance;
        if (waitMove)
            Log.Info("lon hon khoang cach cho phep, thuc hien di chuyen");
        else
            Attack("tien vao trang thai tan cong can chien");
    }

    public override void HandleInput() => attackEnd = !Hands.stateLaunching;

    public override void LogicUpdate()
    {
        // Comes before attackEnd, which may also be true while no combo has been launched.
        if (waitMove)
            ChangeTo(Active.moveState, "neu co change to move, chuyen sang move state");
        else if (attackEnd)
            ChangeTo(Active.idleState, "neu tan cong da ket thuc, quay lai idle");
    }

    void Attack(string reason)
    {
        Log.Info(reason);
        Hands.ComboAttacks();
    }
}

public sealed class FSMMoveState(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine)
{
    bool moving;
    bool nearTarget;

    public override void Enter()
    {
        base.Enter();
        Log.Info("di chuyen lai gan muc tieu");
        Hands.MoveToTarget();
    }

    public override void HandleInput()
    {
        nearTarget = controller.GetDistanceToTarget() < AICtrl.ArrivalDistance;
        moving = Hands.stateLaunching;
    }

    public override void LogicUpdate()
    {
        if (nearTarget)
            ChangeTo(Active.attackState, "neu toi gan muc tieu, tan cong can chien");
        else if (!moving)
            ChangeTo(Active.idleState, "neu van ko the tiep can dc muc tieu, quay ve idle");
    }

    public override void Exit()
    {
        // Without an arrival the flag must go, also when a hit cuts the approach short, or the
        // next attack would strike from afar.
        if (!nearTarget)
            Active.attackState.waitMove = false;
        // An Exit that comes before the next HandleInput would otherwise see the last approach's
        // arrival.
        nearTarget = false;
    }
}
