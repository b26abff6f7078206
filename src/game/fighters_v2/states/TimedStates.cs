namespace KiClash.FightersV2;

/// <summary>Leaving it does not stop the dash, which ends by itself.</summary>
public sealed class HeroStateFlash(CoreV2Controller body) : HeroState(body, HeroStateName.Flash)
{
    public bool endFlash;

    public override void Enter()
    {
        endFlash = false;
        coreCtrl.LaunchFlash();
    }

    public override void LogicUpdate()
    {
        if (!Obey() && endFlash)
            ChangeState(coreCtrl.stateIdle);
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
