/*
 * Throws the combo blow by blow. LaunchStep starts each blow and adds its time to endTime, while
 * LogicUpdate lands it, chains the next or ends the attack.
 */
namespace KiClash.Fight;

/// <summary>The AI's combo. It chains as early as it may, and then waits out the time of all the blows it threw.</summary>
public sealed class StateAI_Attack(StateMachineAIV3 machine) : StateAIV3(machine)
{
    const float AttackTime = 0.25f;
    const float allowNextTime = 0.2f;

    float nextTimer;
    float endTimer;
    float endTime;
    bool allowNext;
    bool attackTarget;

    public int attackId { get; private set; }

    public override void Enter()
    {
        Log.Info("AI Attack");
        Log.Info("Enter State: Attack");
        endTimer = endTime = 0;
        LaunchStep(0);
    }

    public override void LogicUpdate()
    {
        nextTimer += GameTime.Delta;
        endTimer += GameTime.Delta;
        // attackTarget limits each blow to one landing, however long the player stays in reach.
        if (Side.inputTarget && !attackTarget)
        {
            attackTarget = true;
            Side.HitTargetByAttack(AttackType.Attack, attackId);
        }

        if (endTimer > endTime)
            ComputeEndAttack();
        else if (!TakesHit() && (allowNext || nextTimer > allowNextTime) && Combo.CanChain(attackId, Side.inputTarget))
            LaunchStep(attackId + 1);
    }

    public void AllowNextAttack() => allowNext = true;

    void LaunchStep(int step)
    {
        (attackId, nextTimer, allowNext, attackTarget) = (step, 0, false, false);
        // A quick blow adds 0.3 seconds and the finisher 0.75, so a full combo lasts 1.95.
        // Chaining after 0.2 doesn't shorten it.
        endTime += AttackTime + Combo.Steps[step].Recovery;
        Side.LaunchAttack(step);
    }

    void ComputeEndAttack()
    {
        // A combo cut short gets a draw of 1 and goes to idle; only the finisher can lead to a
        // skill or a charge.
        var draw = attackId == Combo.Finisher ? Dice.Value : 1;
        if (draw < 0.35f)
            CastBestSkill(draw);
        else if (draw < 0.55f)
            Charge(BuffKiPurpose.Idle);
        else
            GoTo(Side.stateAIIdle);
    }
}
