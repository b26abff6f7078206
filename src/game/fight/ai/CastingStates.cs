/*
 * Runs the AI's skills and its transformation. Enter launches the action on Side, and in the
 * skills LogicUpdate then looks for reasons to break it off. The volley times its own shots and
 * returns to idle by itself, while the others keep no timer.
 */
namespace KiClash.Fight;

/// <summary>A volley of one to three shots.</summary>
public sealed class StateAI_Skill1(StateMachineAIV3 machine) : StateAIV3(machine)
{
    const float skill1Cooldown = 0.3f;

    int maxSkill;
    int counter;
    float skill1Timer;

    /// <summary>
    /// Each shot gets 0.3 seconds: a volley of three fires at 0, just past 0.3 and just past 0.6,
    /// and ends at 0.9.
    /// </summary>
    float skill1EndTime => skill1Cooldown * maxSkill;

    public override void Enter()
    {
        (counter, skill1Timer) = (1, 0);
        maxSkill = RandomSkill1Counter();
        Side.LaunchSkill1();
    }

    public override void LogicUpdate()
    {
        skill1Timer += GameTime.Delta;
        if (TakesHit())
            return;
        // The end is tested before the next shot, so counter can't pass maxSkill.
        if (Side.inputTargetTransform || skill1Timer >= skill1EndTime)
            GoTo(Side.stateAIIdle);
        else if (skill1Timer > skill1Cooldown * counter)
            LaunchNextSkill1();
    }

    static int RandomSkill1Counter() =>
        Dice.Value switch
        {
            < 0.75f => 1,
            < 0.9f => 2,
            _ => 3,
        };

    void LaunchNextSkill1()
    {
        counter++;
        if (Side.CheckSkill1())
            Side.LaunchSkill1();
        else
            GoTo(Side.stateAIIdle);
    }
}

public sealed class StateAI_Skill2(StateMachineAIV3 machine) : StateAIV3(machine)
{
    public override void Enter() => Side.LaunchSkill2();

    public override void LogicUpdate()
    {
        if (Side.inputTargetTransform)
        {
            Side.CancelSkill2();
            GoTo(Side.stateAIIdle);
        }
        // This runs even after a cancel, so a hit that breaks the skill replaces the change to
        // idle.
        if (Side.HitBreaksSkill2())
            GoTo(Side.stateAIHit);
    }
}

public sealed class StateAI_Skill3(StateMachineAIV3 machine) : StateAIV3(machine)
{
    public override void Enter() => Side.LaunchSkill3();

    public override void LogicUpdate()
    {
        if (Side.inputTargetTransform)
        {
            Side.CancelSkill3();
            GoTo(Side.stateAIIdle);
        }
        // A waiting hit is dropped here and doesn't lead to the hit state.
        Side.DropPendingHit();
    }
}

public sealed class StateAI_Transform(StateMachineAIV3 machine) : StateAIV3(machine)
{
    public override void Enter() => Side.LaunchTransform();

    public override void Exit() => Side.HitTargetByTransform();
}
