namespace KiClash.Fight;

public sealed class StateMachineAIV3(InputEnemyCtrlV3 inputCtrl) : ActionMachine
{
    public readonly InputEnemyCtrlV3 inputCtrl = inputCtrl;
}

/// <summary>
/// A state of the AI. One that changes the state in the middle of its step still finishes the step, and a later
/// change then replaces the earlier one.
/// </summary>
public abstract class StateAIV3(StateMachineAIV3 stateMachine) : ActionState
{
    protected InputEnemyCtrlV3 Side => stateMachine.inputCtrl;
    protected EntityAIHeroLevel Level { get; private set; } = stateMachine.inputCtrl.aiHeroLvl;
    protected AlertZone Zone => Side.inputAlertDistance;

    /// <summary>Takes on the temper of the side's difficulty, before the fight.</summary>
    public void SetAILevel() => Level = Side.aiHeroLvl;

    protected void GoTo(StateAIV3 state) => stateMachine.ChangeState(state);

    protected void Charge(BuffKiPurpose purpose)
    {
        Side.stateAIBuff.purpose = purpose;
        GoTo(Side.stateAIBuff);
    }

    protected void DoOrCharge(bool canPay, StateAIV3 action, BuffKiPurpose purpose)
    {
        if (canPay)
            GoTo(action);
        else
            Charge(purpose);
    }

    protected void CloseIn(bool byFlash) => GoTo(byFlash && Side.CheckFlash() ? Side.stateAIFlash : Side.stateAIMove);

    /// <summary>Casts the best skill it can pay for, or charges for one chosen by the draw that led here.</summary>
    protected void CastBestSkill(float draw)
    {
        if (Side.CheckSkill3())
            GoTo(Side.stateAISkill3);
        else
            DoOrCharge(
                Side.CheckSkill2(),
                Side.stateAISkill2,
                draw < 0.2f ? BuffKiPurpose.Skill2 : BuffKiPurpose.Skill3
            );
    }

    /// <summary>Goes to the hit state if a hit waits, and says whether it did.</summary>
    protected bool TakesHit()
    {
        if (!Side.HasPendingHit)
            return false;
        GoTo(Side.stateAIHit);
        return true;
    }
}
