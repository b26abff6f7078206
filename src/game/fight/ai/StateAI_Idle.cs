/*
 * Decides what the AI does next. Enter plays the opening move once per fight, and on later visits
 * may turn into a short charge. LogicUpdate gathers Ki and reacts to the player, then, when
 * idleTime has passed, makes a move of its own chosen by zone and draw. Since a later change of
 * state replaces an earlier one, that move wins over a reaction in the same step.
 */
namespace KiClash.Fight;

/// <summary>The hub: where the AI makes up its mind, and where every action leads back to.</summary>
public sealed class StateAI_Idle(StateMachineAIV3 machine) : StateAI_Watchful(machine)
{
    float idleTimer;
    bool begin = true;
    bool canBuff = true;

    /// <summary>For a new fight: the opening move is still to come.</summary>
    public void Reset() => begin = canBuff = true;

    public override void Enter()
    {
        base.Enter();
        idleTimer = 0;
        Side.LaunchIdle();
        Side.SetIdleKiTime();
        // Training leaves before the flags are touched, so the opening is still to come if
        // training is switched off.
        if (Side.training)
            return;
        if (begin)
        {
            begin = false;
            // The opening visit returns before canBuff is toggled, so the next visit is the first
            // that may charge.
            ComputeBeginOutput(Dice.Value);
            return;
        }
        // Only every second visit may turn into a short charge, or charging would lead to more charging.
        var mayCharge = canBuff;
        canBuff = !canBuff;
        if (mayCharge && (Zone, Dice.Value) is (AlertZone.Safe, < 0.3f) or (AlertZone.Warning, < 0.25f))
            Charge(BuffKiPurpose.Idle);
    }

    public override void LogicUpdate()
    {
        // While this is set, the idle time, the Ki and the reactions all stand still.
        if (Side.inputTargetBuffSkill3)
            return;
        idleTimer += GameTime.Delta;
        Side.BuffKi();
        if (TakesHit() || Side.training || Side.inputTargetTransform)
            return;
        ComputeNegativeOutput();
        ComputeNegativeMeleeOutput();
        if (idleTimer <= Level.idleTime)
            return;
        // Restarted before the draw, so a draw that chooses nothing waits a full idleTime for the
        // next.
        idleTimer = 0;
        ComputePositiveOutput(Dice.Value);
    }

    protected override void ComputeNegativeWarningZone(float draw)
    {
        Log.Info("Player is in the Warning Zone");
        if (draw >= Level.warningAttackChange)
            return;
        Log.Info("AI change to Attack Mode");
        CloseIn(byFlash: draw < 0.1f);
    }

    /// <summary>
    /// A draw at or above both bounds leaves the AI idle; the reflex can fire again after its
    /// cooldown.
    /// </summary>
    protected override void ComputeNegativeDangerousZone(float draw)
    {
        if (draw < Level.dangerousAttackChange)
            GoTo(Side.stateAIMove);
        else if (draw < Level.dangerousDefenseChange)
            TakeStance();
    }

    // The opening asks neither whether the hero has another form nor whether it can pay for the skill.
    void ComputeBeginOutput(float draw)
    {
        // The bounds are cumulative. With transformChange at 0.3, a draw of 0.4 tries a flash, 0.5
        // flies, 0.7 casts skill 2 and 0.9 stays idle.
        if (draw < Level.transformChange)
        {
            Log.Info("dung yen buff ki va bien hinh");
            Charge(BuffKiPurpose.Transform);
        }
        else if (draw < 0.6f)
        {
            Log.Info("tiep can player va tan cong");
            CloseIn(byFlash: draw < 0.45f);
        }
        else if (draw < 0.8f)
        {
            Log.Info("tung skill 2");
            GoTo(Side.stateAISkill2);
        }
        else
        {
            Log.Info("Do nothing");
        }
    }

    void ComputePositiveOutput(float draw)
    {
        if (Zone == AlertZone.Safe)
            ComputePositiveAlert0(draw);
        else if (Zone == AlertZone.Warning)
            ComputerPositiveAlert1(draw);
        else
            ComputerPositiveAlert2(draw);
    }

    void ComputePositiveAlert0(float draw)
    {
        Log.Info("Play is in safe zone - Compute positive action 0");
        Log.Info("Check hasTransform and change to Transform");
        if (!Side.inputCanTransform || draw >= Level.transformChange)
        {
            // A fresh draw is needed: one that has just failed the transform test is never low,
            // and reusing it would make the approach rarer.
            ComputeAttackSkillAlert0(Dice.Value);
            return;
        }
        Log.Info("tinh toan bien hinh");
        Log.Info(Side.CheckTransformer() ? "chuyen sang bien hinh" : "chuyen sang buff ki sau do bien hinh");
        Transform();
    }

    void ComputerPositiveAlert1(float draw)
    {
        // The chance is 0.05 lower than in the safe zone: a transformChange of 0.3 counts as 0.25
        // here.
        if (Side.inputCanTransform && draw < Level.transformChange - 0.05f)
        {
            Log.Info("tinh toan bien hinh");
            Transform();
        }
        else
        {
            Log.Info("tinh toan tan cong");
            ComputeAttackSKillAlert1(Dice.Value);
        }
    }

    /// <summary>
    /// Uses its draw directly, with no skill or transformation this close: stance below 0.45,
    /// attack below 0.85, otherwise another wait.
    /// </summary>
    void ComputerPositiveAlert2(float draw)
    {
        if (draw < 0.45f)
            GoTo(Side.stateAIIdleDefense);
        else if (draw < 0.85f)
            GoTo(Side.stateAIAttack);
        else
            Log.Info("do nothing");
    }

    void ComputeAttackSkillAlert0(float draw)
    {
        Log.Info(FormattableString.Invariant($"tinh toan distance 0: {draw}"));
        // Half the draws approach. SkillFor then sees only 0.5 and up, so skill 1 gets 0.5 to 0.7,
        // skill 2 up to 0.85 and skill 3 the rest.
        if (draw < 0.5f)
            Attack(Side.stateAIMove);
        else
            Cast(SkillFor(draw));
    }

    void ComputeAttackSKillAlert1(float draw)
    {
        // Here the AI attacks from where it stands, without flying closer first, and skill 1 is
        // left with 0.55 to 0.7.
        if (draw < 0.55f)
        {
            Attack(Side.stateAIAttack);
            return;
        }
        Log.Info($"tinh toan skill {SkillFor(draw)}");
        Cast(SkillFor(draw));
    }

    static int SkillFor(float draw) =>
        draw switch
        {
            < 0.7f => 1,
            < 0.85f => 2,
            _ => 3,
        };

    void Attack(StateAIV3 way)
    {
        Log.Info("tinh toan attack");
        GoTo(way);
    }

    /// <summary>
    /// A skill it can't pay for becomes the purpose of a charge, and StateAI_Buff casts it on
    /// reaching its goal.
    /// </summary>
    void Cast(int skill)
    {
        if (skill == 1)
            DoOrCharge(Side.CheckSkill1(), Side.stateAISkill1, BuffKiPurpose.Skill1);
        else if (skill == 2)
            DoOrCharge(Side.CheckSkill2(), Side.stateAISkill2, BuffKiPurpose.Skill2);
        else
            DoOrCharge(Side.CheckSkill3(), Side.stateAISkill3, BuffKiPurpose.Skill3);
    }

    void Transform() => DoOrCharge(Side.CheckTransformer(), Side.stateAITransform, BuffKiPurpose.Transform);
}
