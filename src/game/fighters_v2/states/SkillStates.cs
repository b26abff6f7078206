namespace KiClash.FightersV2;

/// <summary>Shots can be chained. One that is about to leave still does so after a hit has ended the state.</summary>
public sealed class HeroStateSkill1(CoreV2Controller body) : HeroState(body, HeroStateName.Skill1)
{
    public bool endSkill1;
    public bool allowNextSkill;

    public override void Enter() => LaunchNextSkill1();

    public override void HandleInput()
    {
        if (allowNextSkill)
            Latch(Orders.Skill1);
    }

    public override void LogicUpdate()
    {
        if (latched == Orders.Skill1 && coreCtrl.CanLaunchSkill1())
            LaunchNextSkill1();
        else if (!Obey() && endSkill1)
            ChangeState(coreCtrl.stateIdle);
    }

    public override void Exit()
    {
        base.Exit();
        coreCtrl.OnEndSkill1();
    }

    void LaunchNextSkill1()
    {
        coreCtrl.StopSkill1Tracker();
        (latched, endSkill1, allowNextSkill) = (Orders.None, false, false);
        coreCtrl.LaunchSkill1();
    }
}

/// <summary>Skill 2 or 3. A hit that comes once it can no longer be cancelled waits until the skill is over.</summary>
public abstract class HeroStateBigSkill(CoreV2Controller body, HeroStateName name) : HeroState(body, name)
{
    public bool canCancel = true;

    /// <summary>Set by the skill's sequence at its last step.</summary>
    public bool endSkill;

    protected bool IsCancelled => canCancel && coreCtrl.HasPendingHit;

    public override void Exit() => (canCancel, endSkill) = (true, false);
}

public sealed class HeroStateSkill2(CoreV2Controller body) : HeroStateBigSkill(body, HeroStateName.Skill2)
{
    public bool endSkill2 => endSkill;

    public override void Enter()
    {
        endSkill = false;
        coreCtrl.LaunchSkill2();
    }

    public override void LogicUpdate()
    {
        if (IsCancelled)
            coreCtrl.StopSkill2();
        if (endSkill2 && !Obey())
            ChangeState(coreCtrl.stateIdle);
    }

    public override void Exit()
    {
        base.Exit();
        coreCtrl.OnEndSkill2();
    }
}

/// <summary>Always ends in the idle state, which takes a waiting hit one frame later.</summary>
public sealed class HeroStateSkill3(CoreV2Controller body) : HeroStateBigSkill(body, HeroStateName.Skill3)
{
    public bool endSkill3 => endSkill;

    public override void Enter() => coreCtrl.LaunchSkill3();

    public override void LogicUpdate()
    {
        if (IsCancelled)
            coreCtrl.StopSkill3();
        else if (!endSkill3)
            return;
        ChangeState(coreCtrl.stateIdle);
    }

    public override void Exit()
    {
        base.Exit();
        coreCtrl.OnEndSkill3();
    }
}
