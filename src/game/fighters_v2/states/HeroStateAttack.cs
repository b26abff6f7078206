namespace KiClash.FightersV2;

/// <summary>The chain of basic blows. Whatever is pressed before a blow's window has opened is lost.</summary>
public sealed class HeroStateAttack(CoreV2Controller body) : HeroState(body, HeroStateName.Attack)
{
    public const int maxAttack = 5;

    /// <summary>Blows thrown so far.</summary>
    public int attackCount;

    // Set by the current blow's sequences.
    public bool allowNextAttack;
    public bool endAttack;

    public override void Enter()
    {
        coreCtrl.OnStartAttack();
        LaunchNextAttack();
    }

    public override void HandleInput()
    {
        if (allowNextAttack)
            Latch(Orders.Actions);
    }

    public override void LogicUpdate()
    {
        if (Obey(Orders.Defense | Orders.Moves))
            return;
        if (latched.HasFlag(Orders.Attack) && attackCount < maxAttack)
            LaunchNextAttack();
        else if (!Obey(Orders.BuffKi) && endAttack)
            ChangeState(coreCtrl.stateIdle);
    }

    public override void Exit()
    {
        base.Exit();
        attackCount = 0;
        coreCtrl.StopAttack();
        coreCtrl.OnEndAttack();
    }

    void LaunchNextAttack()
    {
        coreCtrl.StopAttack();
        latched &= ~Orders.Attack;
        allowNextAttack = endAttack = false;
        coreCtrl.LaunchAttack(attackCount++);
    }
}
