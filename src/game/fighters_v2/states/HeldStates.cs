namespace KiClash.FightersV2;

/// <summary>A skill asked for while charging fires as soon as the Ki suffices.</summary>
public sealed class HeroStateBuffKi(CoreV2Controller body) : HeroState(body, HeroStateName.Buff)
{
    public override void Enter() => coreCtrl.LaunchBuffKi();

    public override void HandleInput() => Latch(Orders.Moves);

    public override void LogicUpdate()
    {
        if (!Obey(Orders.Moves) && !coreCtrl.inputBuffKi)
            ChangeState(coreCtrl.stateIdle);
    }

    public override void Exit()
    {
        base.Exit();
        coreCtrl.EndBuffKi();
    }
}

/// <summary>A hit on the guard does nothing at all.</summary>
public sealed class HeroStateDefense(CoreV2Controller body) : HeroState(body, HeroStateName.Defense)
{
    public override void Enter() => coreCtrl.LaunchDefense();

    public override void LogicUpdate()
    {
        if (coreCtrl.HasPendingHit)
            coreCtrl.LaunchHitWhenDefense();
        if (!coreCtrl.inputDefense)
            ChangeState(coreCtrl.stateIdle);
    }

    public override void Exit() => coreCtrl.EndDefense();
}
