namespace KiClash.FightersV2;

/// <summary>
/// Leaving it does not stop the dash, which ends by itself and sets <see cref="endFlash"/> even once the state has been
/// left: the next flash then gives way at its first step, while its dash carries on.
/// </summary>
public sealed class HeroStateFlash(CoreV2Controller body) : HeroState(body, HeroStateName.Flash)
{
    public bool endFlash;

    public override void Enter() => coreCtrl.LaunchFlash();

    public override void LogicUpdate()
    {
        if (!Obey() && endFlash)
            ChangeState(coreCtrl.stateIdle);
    }

    public override void Exit()
    {
        base.Exit();
        endFlash = false;
    }
}

public sealed class HeroStateHit(CoreV2Controller body) : HeroState(body, HeroStateName.Hit)
{
    public bool endHit;

    public override void Enter()
    {
        endHit = !coreCtrl.HasPendingHit;
        LaunchNextHit();
    }

    public override void LogicUpdate()
    {
        if (endHit)
            ChangeState(coreCtrl.stateIdle);
        else
            LaunchNextHit();
    }

    void LaunchNextHit()
    {
        if (coreCtrl.HasPendingHit)
            coreCtrl.LaunchHit(coreCtrl.TakePendingHit());
    }
}
