/*
 * Runs the three skills, which differ in how they treat a hit. Skill 1 ignores it and ends on its
 * own timer, skill 2 may be broken by it, and skill 3 discards it. The first two are also
 * cancelled when the opponent transforms.
 */
namespace KiClash.Fight;

/// <summary>A hit that arrives during the shot waits, and is played by the idle state.</summary>
public sealed class StateSkill1(StateMachineV3 machine) : StateV3(machine)
{
    const float skill1Cooldown = 0.25f;

    float skill1Timer;

    public override void Enter()
    {
        // The same object serves every shot, so time left from the last one would end this one
        // early.
        skill1Timer = 0;
        Side.LaunchSkill1();
    }

    public override void LogicUpdate()
    {
        skill1Timer += GameTime.Delta;
        if (Side.inputTargetTransform)
        {
            Side.CancelSkill1();
            GoTo(Side.stateIdle);
        }
        else if (skill1Timer >= skill1Cooldown)
            GoTo(Side.stateIdle);
    }
}

public sealed class StateSkill2(StateMachineV3 machine) : StateV3(machine)
{
    public override void Enter() => Side.LaunchSkill2();

    public override void LogicUpdate()
    {
        if (Side.HitBreaksSkill2())
            GoTo(Side.stateHit);
        else if (Side.inputTargetTransform)
        {
            Side.CancelSkill2();
            GoTo(Side.stateIdle);
        }
    }
}

public sealed class StateSkill3(StateMachineV3 machine) : StateV3(machine)
{
    public override void Enter() => Side.LaunchSkill3();

    /// <summary>
    /// Dropped on each step, so no hit from this time is left for a later state to play.
    /// </summary>
    public override void LogicUpdate() => Side.DropPendingHit();
}
