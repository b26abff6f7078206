/*
 * Covers being hit and the two ends of the fight. The hit state launches the reaction, steps it
 * through Side, and picks the next action when ComputeEndHit is called. Winning and losing are
 * final and only launch their scene.
 */
namespace KiClash.Fight;

public sealed class StateAI_Hit(StateMachineAIV3 machine) : StateAIV3(machine)
{
    /// <summary>The hit interrupted an approach, which the AI is likely to take up again.</summary>
    public bool lastMove;

    public override void Enter() => Side.LaunchHit();

    public override void LogicUpdate() => Side.StepHit();

    public override void Exit()
    {
        // lastMove must not outlive this hit, or a later one taken outside an approach would count
        // as an interrupted approach.
        Side.inputTargetAttack = lastMove = false;
        Side.CancelAllInputSkill();
    }

    /// <summary>What the AI does when it has shaken off the hit.</summary>
    public void ComputeEndHit()
    {
        // In training the draw of 1 matches no bounded case, so the AI goes to idle.
        var draw = Side.training ? 1 : Dice.Value;
        switch (Zone, draw)
        {
            // Tested first, so it overrides the zones; from 0.666 up they decide, and 0.68 in the
            // safe zone still charges.
            case (_, < 0.666f) when lastMove:
                GoTo(Side.stateAIMove);
                break;
            case (AlertZone.Safe, < 0.3f):
                CastBestSkill(draw);
                break;
            case (AlertZone.Safe or AlertZone.Dangerous, < 0.5f) or (AlertZone.Warning, < 0.4f):
                GoTo(Side.stateAIMove);
                break;
            case (AlertZone.Safe, < 0.7f) or (AlertZone.Warning, < 0.6f):
                Charge(BuffKiPurpose.Idle);
                break;
            default:
                GoTo(Side.stateAIIdle);
                break;
        }
    }
}

public sealed class StateAI_Win(StateMachineAIV3 machine) : StateAIV3(machine)
{
    public override bool IsFinal => true;

    public override void Enter() => Side.LaunchWin();
}

public sealed class StateAI_Loss(StateMachineAIV3 machine) : StateAIV3(machine)
{
    public override bool IsFinal => true;

    public override void Enter() => Side.LaunchLoss();
}
