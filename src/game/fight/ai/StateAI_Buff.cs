/*
 * Charges Ki towards a goal and then acts on the purpose of the charge. The purpose has to be set
 * before the state is entered, because Enter works out the goal from it. Each step adds Ki, gives
 * way to a hit, reacts to the player's skills and nearness, and last tests the goal.
 */
namespace KiClash.Fight;

/// <summary>What the AI charges its Ki for.</summary>
public enum BuffKiPurpose
{
    Idle,
    Transform,
    Skill1,
    Skill2,
    Skill3,
    Flash,
}

/// <summary>Charges up to a goal, then does what the charge was for.</summary>
public sealed class StateAI_Buff(StateMachineAIV3 machine) : StateAI_Watchful(machine)
{
    const float endAttackChange = 0.66f;

    public BuffKiPurpose purpose = BuffKiPurpose.Transform;

    /// <summary>The Ki at which this charge ends.</summary>
    public float kiPurpose { get; private set; }

    public override void Enter()
    {
        base.Enter();
        Log.Info("enter buff ki");
        // Capped at maxKi, since a goal above it might never be reached.
        kiPurpose = Math.Min(ComputeStartBuffKi(Dice.Value), Side.maxKi);
        Side.SetBuffKiTime();
        Side.LaunchBuffKi();
    }

    public override void LogicUpdate()
    {
        Side.BuffKi();
        if (TakesHit())
            return;
        ComputeNegativeOutput();
        if (Zone == AlertZone.Dangerous)
            Log.Info("Player is in the Dangerous Zone");
        ComputeNegativeMeleeOutput();
        // Tested last, so reaching the goal replaces a guard or an approach chosen earlier in the
        // same step.
        if (Side.currentKi >= kiPurpose)
            Fulfil();
    }

    public override void Exit() => Side.EndBuffKi();

    protected override void ComputeNegativeWarningZone(float draw)
    {
        if (draw < Level.warningAttackChange)
            CloseIn(byFlash: draw < 0.15f);
    }

    /// <summary>
    /// Unlike in idle, every draw ends the charge here: the AI attacks, takes the stance or drops
    /// back to idle.
    /// </summary>
    protected override void ComputeNegativeDangerousZone(float draw)
    {
        if (draw < Level.dangerousAttackChange)
        {
            Log.Info("AI change to Attack Mode");
            GoTo(Side.stateAIMove);
        }
        else if (draw < Level.dangerousDefenseChange)
            TakeStance();
        else
            GoTo(Side.stateAIIdle);
    }

    float ComputeStartBuffKi(float draw)
    {
        // An idle charge adds 5 plus up to 40 by the draw, so 0.5 adds 25. For skill 2 without Ki
        // for a shot, a draw of 0.3 aims at 105, and one of 0.7 at the current Ki plus the skill's
        // cost.
        return purpose switch
        {
            BuffKiPurpose.Idle => Side.currentKi + 5 + 40 * draw,
            BuffKiPurpose.Skill1 => ForSkill(topUp: 10, target: 40, KiCost.Skill1),
            BuffKiPurpose.Skill2 => ForSkill(topUp: 30, target: 105, KiCost.Skill2),
            BuffKiPurpose.Skill3 => ForSkill(topUp: 50, target: 190, KiCost.Skill3),
            _ => Side.maxKi,
        };

        // With Ki for a mere shot the AI only tops up, and casts the greater skills on credit.
        float ForSkill(float topUp, float target, float cost) =>
            Side.CheckSkill1() ? Side.currentKi + topUp
            : draw < 0.5f ? target
            : Side.currentKi + cost;
    }

    void Fulfil()
    {
        switch (purpose)
        {
            case BuffKiPurpose.Idle:
                var draw = Dice.Value;
                // Below 0.66 it rests, from there to 0.75 it tries a flash, and above that it
                // flies.
                if (draw < endAttackChange)
                    GoTo(Side.stateAIIdle);
                else
                    CloseIn(byFlash: draw < 0.75f);
                break;
            case BuffKiPurpose.Transform:
                GoTo(Side.stateAITransform);
                break;
            case BuffKiPurpose.Skill1:
                GoTo(Side.stateAISkill1);
                break;
            case BuffKiPurpose.Skill2:
                GoTo(Side.stateAISkill2);
                break;
            case BuffKiPurpose.Skill3:
                GoTo(Side.stateAISkill3);
                break;
        }
    }
}
