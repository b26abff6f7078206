namespace KiClash.FightersV2;

/// <summary>Nothing touches a fighter in this state. A body that the new form does not replace goes back to idling.</summary>
public sealed class HeroStateTransform(CoreV2Controller body) : HeroState(body, HeroStateName.Transform)
{
    public override void Enter()
    {
        coreCtrl.animCtrl.LaunchTransform();
        coreCtrl.inputsCtrl.LaunchTransform();
    }

    public override void LogicUpdate()
    {
        if (coreCtrl.inputsCtrl is not { transforming: true, transformed: false })
            ChangeState(coreCtrl.stateIdle);
    }
}

/// <summary>Where a body is parked while its opponent transforms.</summary>
public sealed class HeroStateTargetTransform(CoreV2Controller body) : HeroState(body, HeroStateName.Idle);

public sealed class HeroStateWin(CoreV2Controller body) : HeroState(body, HeroStateName.Idle)
{
    public override void Enter() => coreCtrl.LaunchWin();
}

public sealed class HeroStateLoss(CoreV2Controller body) : HeroState(body, HeroStateName.Idle)
{
    public override void Enter() => coreCtrl.LaunchLoss();
}
