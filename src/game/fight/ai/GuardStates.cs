/*
 * Holds the AI's two ways of meeting a blow. The stance waits for a random time and lets a draw
 * decide what a hit does, which may lead on to the full guard. The guard lasts for a time chosen
 * on entry, blocks hits meanwhile, and may answer the end of the player's combo with an attack.
 */
namespace KiClash.Fight;

/// <summary>Guards for as long as the threat is expected to last.</summary>
public sealed class StateAI_Defense(StateMachineAIV3 machine) : StateAIV3(machine)
{
    const float CounterChance = 0.75f;
    const float defenseAttackTime = 2;
    const float defenseSkill1Time = 2;
    const float defenseSkill2Time = 2.5f;
    const float defenseSkill3Time = 2.75f;

    float defenseTimer;
    float defenseTime;

    public override void Enter()
    {
        defenseTimer = 0;
        // The notices are read before CancelAllInputSkill is called. If several are set, the
        // greatest skill decides: skills 1 and 3 together give 2.75 seconds.
        defenseTime =
            Side.inputTargetSkill3 ? defenseSkill3Time
            : Side.inputTargetSkill2 ? defenseSkill2Time
            : Side.inputTargetSkill1 ? defenseSkill1Time
            : defenseAttackTime;
        Side.CancelAllInputSkill();
        Side.LaunchDefense();
    }

    public override void LogicUpdate()
    {
        defenseTimer += GameTime.Delta;
        // The step goes on after this, so a hit is still blocked, and a counter-attack below can
        // replace the change to idle.
        if (defenseTimer > defenseTime)
            GoTo(Side.stateAIIdle);
        if (Side.HasPendingHit)
            Side.LaunchHitInDefense();
        if (!Side.inputTargetEndCombo)
            return;
        // Cleared before the draw, so that one finished combo gives one chance to counter.
        Side.inputTargetEndCombo = false;
        if (Dice.Value < CounterChance)
            GoTo(Side.stateAIAttack);
    }

    public override void Exit()
    {
        Side.CancelAllInputSkill();
        Side.EndDefense();
    }
}

/// <summary>The guarded stance: waits for the player's blow, and may parry it, block it or be caught by it.</summary>
public sealed class StateAI_Idle_Defense(StateMachineAIV3 machine) : StateAIV3(machine)
{
    float timer;
    float endTime;

    public override void Enter()
    {
        (timer, endTime) = (0, Dice.Range(0.8f, 2.3f));
        Side.LaunchIdleDefense();
    }

    public override void LogicUpdate()
    {
        timer += GameTime.Delta;
        if (timer > endTime)
            EndIdleDefense();
        else if (Zone == AlertZone.Safe)
            GoTo(Side.stateAIIdle);
        else if (Side.HasPendingHit)
            ComputeHitOutput(Dice.Value);
    }

    void EndIdleDefense() => GoTo(Dice.Value < 0.35f ? Side.stateAIMove : Side.stateAIIdle);

    void ComputeHitOutput(float draw)
    {
        // The two levels are bounds on one draw, not separate chances: with 0.2 and 0.7, a draw of
        // 0.5 guards and 0.8 is hit.
        if (draw < Level.hitAttackChange)
        {
            Log.Info("attack nguoc tro lai");
            Side.LaunchHitInDefense();
            GoTo(Side.stateAIAttack);
        }
        else if (draw < Level.hitDefenseChange)
        {
            Log.Info("defense");
            GoTo(Side.stateAIDefense);
        }
        else
        {
            Log.Info("bi hit");
            GoTo(Side.stateAIHit);
        }
    }
}
