namespace KiClash.Fight;

/// <summary>A state that keeps an eye on the player: it reacts to their skills, and to their coming near.</summary>
public abstract class StateAI_Watchful(StateMachineAIV3 machine) : StateAIV3(machine)
{
    Reflex warning;
    Reflex dangerous;

    public override void Enter() => warning = dangerous = default;

    /// <summary>Answers at most one of the player's skills: with the guard, or by forgetting it.</summary>
    protected void ComputeNegativeOutput()
    {
        if (Side.inputTargetSkill1)
            Answer(
                ref Side.inputTargetSkill1,
                Level.defenseSkill1Change,
                "target tan con bang skill 1, do don hoac lam gi"
            );
        else if (Side.inputTargetSkill2)
            Answer(ref Side.inputTargetSkill2, Level.defenseSkill2Change, "target tan cong bang skill 2");
        else if (Side.inputTargetSkill3)
            Answer(ref Side.inputTargetSkill3, Level.defenseSkill3Change, "target tan cong bang skill 3");
    }

    protected void ComputeNegativeMeleeOutput()
    {
        if (Zone == AlertZone.Warning && warning.Fires(Level.warningResponseTime, Level.warningCooldown))
            ComputeNegativeWarningZone(Dice.Value);
        else if (Zone == AlertZone.Dangerous && dangerous.Fires(Level.dangerousResponseTime, Level.dangerousCooldown))
            ComputeNegativeDangerousZone(Dice.Value);
    }

    protected abstract void ComputeNegativeWarningZone(float draw);

    protected abstract void ComputeNegativeDangerousZone(float draw);

    protected void TakeStance()
    {
        Log.Info("AI change to Idle-Defense");
        GoTo(Side.stateAIIdleDefense);
    }

    void Answer(ref bool notice, float guardChance, string message)
    {
        Log.Info(message);
        if (Dice.Value < guardChance)
            GoTo(Side.stateAIDefense);
        else
            notice = false;
    }

    /// <summary>Counts the player's time in one zone, and fires once in each cooldown, after the response time.</summary>
    struct Reflex
    {
        float timer;
        bool fired;

        public bool Fires(float responseTime, float cooldown)
        {
            timer += GameTime.Delta;
            if (!fired && timer > responseTime)
                return fired = true;
            if (timer > cooldown)
                this = default;
            return false;
        }
    }
}
