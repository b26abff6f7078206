/*
 * Plays a whole combo inside one state: each new blow resets the timer and the contact mark
 * without Exit or Enter, so EndAttack runs once, when the combo is left. Each step first lands the
 * blow if the target is in reach, then looks for a hit, the end of the blow or a follow-up.
 */
namespace KiClash.Fight;

/// <summary>The player's combo: up to five blows, each chained by a press in the second half of the one before.</summary>
public sealed class StateAttack(StateMachineV3 machine) : StateV3(machine)
{
    const float AttackTime = 0.3f;
    const float allowNextTime = 0.15f;

    float timer;
    bool attackTarget;

    public int attackId { get; private set; }

    public override void Enter()
    {
        Log.Info("Player Attack");
        Log.Info("Enter State: Attack");
        LaunchNextAttack(0);
    }

    public override void LogicUpdate()
    {
        timer += GameTime.Delta;
        if (Side.inputTarget && !attackTarget)
        {
            // Marked so that one blow lands once, however many steps the target stays in reach.
            attackTarget = true;
            Side.HitTargetByAttack(AttackType.Attack, attackId);
        }

        if (Side.HasPendingHit)
            GoTo(Side.stateHit);
        else if (timer > AttackTime + Combo.Steps[attackId].Recovery)
            GoTo(Side.stateIdle);
        else if (timer > allowNextTime)
            ChainOrCancel();
    }

    public override void Exit() => Side.EndAttack();

    void ChainOrCancel()
    {
        // Chaining is tried first, so a held attack wins over a skill while the combo can go on.
        if (Side.inputAttack && Combo.CanChain(attackId, Side.inputTarget))
            LaunchNextAttack(attackId + 1);
        else if ((WantedTransform ?? WantedSpecial) is { } wanted)
            GoTo(wanted);
        else if (Side.inputBuffKi && Side.CheckBuffKi())
            GoTo(Side.stateBuff);
        else if (attackId == Combo.Finisher)
            Side.EndAttackComboNotify();
    }

    void LaunchNextAttack(int step)
    {
        (attackId, timer, attackTarget) = (step, 0, false);
        Side.LaunchAttack(step);
    }
}
