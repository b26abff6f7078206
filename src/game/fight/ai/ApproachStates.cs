namespace KiClash.Fight;

/// <summary>Flies at the player until near enough to attack.</summary>
public sealed class StateAI_Move(StateMachineAIV3 machine) : StateAIV3(machine)
{
    /// <summary>Seconds of flight after which it considers a flash.</summary>
    const float movementTime = 0.5f;
    const float AttackDistance = 3.5f;

    float movementTimer;
    bool canFlash;

    public override void Enter() => (movementTimer, canFlash) = (0, true);

    public override void LogicUpdate()
    {
        if (Side.inputTargetBuffSkill3)
        {
            Log.Info("dung moi hanh dong");
            // Stopped before it has set off, it would wait in the pose of its last action.
            if (movementTimer == 0)
                Side.LaunchIdle();
            return;
        }
        movementTimer += GameTime.Delta;
        if (Side.inputTargetTransform)
        {
            GoTo(Side.stateAIIdle);
            return;
        }
        if (Side.HasPendingHit)
        {
            Side.stateAIHit.lastMove = true;
            GoTo(Side.stateAIHit);
            return;
        }
        Side.inputMove = Side.inputNormalizedVector;
        Side.LaunchMovement();
        if (canFlash && movementTimer > movementTime && Zone == AlertZone.Warning)
            ComputeFlash();
        if (Side.inputTargetDistance < AttackDistance)
            GoTo(Side.stateAIAttack);
    }

    public override void Exit() => Side.EndMovement();

    void ComputeFlash()
    {
        canFlash = false;
        if (Dice.Value >= 0.4f || !Side.CheckFlash())
            return;
        Log.Info("chuyen sang flash");
        GoTo(Side.stateAIFlash);
    }
}

/// <summary>A dash at the player, which goes on as a flight.</summary>
public sealed class StateAI_Flash(StateMachineAIV3 machine) : StateAIV3(machine)
{
    public override void Enter() => Side.LaunchFlash();

    public override void LogicUpdate()
    {
        if (!TakesHit() && Side.CheckCollisionBorder())
            Side.EndFlash();
    }

    public override void Exit() => Side.EndFlashEff();

    public void ComputeExitFlash() => Side.stateMachineAIV3.Finish(this, Side.stateAIMove);
}
