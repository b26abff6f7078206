/*
 * Runs the AI's states that spend or gather Ki. On entry an action state tries its launch once and
 * remembers whether the Ki sufficed. Each step then samples whether the hands are still launching,
 * and goes to the buff state if Ki was short or to idle once the action is over. The buff state
 * also ends in idle, so a refused action is not resumed after the charge.
 */
namespace KiClash.FightersV1;

/// <summary>Starts an action that needs Ki and waits for its end; short of Ki, it charges instead.</summary>
public abstract class KiActionState(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine)
{
    bool emptyKi;
    bool done;

    protected abstract string ShortOfKiLine { get; }

    protected virtual string? DoneLine => null;

    public override void Enter()
    {
        base.Enter();
        // Only noted here; the change of state waits for the next LogicUpdate.
        emptyKi = !TryLaunch();
    }

    public override void HandleInput() => done = !Hands.stateLaunching;

    public override void LogicUpdate()
    {
        // Comes first because a refused launch starts nothing, so done may be true as well and
        // would lead to idle without a charge.
        if (emptyKi)
            ChangeTo(Active.buffState, ShortOfKiLine);
        else if (done)
            ChangeTo(Active.idleState, DoneLine);
    }

    /// <summary>
    /// Must return false, with nothing started, when Ki is short.
    /// </summary>
    protected abstract bool TryLaunch();
}

public class FSMSkillState(PlayerController controller, FSMStateMachine stateMachine)
    : KiActionState(controller, stateMachine)
{
    protected override string ShortOfKiLine => "het mp, phai buff mp";

    protected override string DoneLine => "thuc hien xong skill, quay ve idle";

    protected override bool TryLaunch()
    {
        Log.Info("bat dau ra skill");
        var hasKi = controller.CheckKiForSkill2();
        Log.Info(hasKi ? "du ki, thuc hien skill" : "khong du skill, dat mp = false");
        if (hasKi)
            Hands.LaunchSkill2();
        return hasKi;
    }
}

/// <summary>No transition leads here: this generation's AI stays in the form in which it entered the fight.</summary>
public sealed class FSMTransformState(PlayerController controller, FSMStateMachine stateMachine)
    : KiActionState(controller, stateMachine)
{
    protected override string ShortOfKiLine => "khong du ki, tu ki";

    protected override bool TryLaunch()
    {
        Log.Info("chuyen sang trang thai bien hinh, kiem tra luong ki");
        // Takes a full bar: with a maxKi of 100, a ki of 99 is refused.
        var isFull = controller.ki >= controller.maxKi;
        Log.Info(isFull ? "du ki, thuc hien bien hinh" : ShortOfKiLine);
        if (isFull)
            Hands.LaunchTransform();
        return isFull;
    }
}

public sealed class FSMBuffState(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine)
{
    bool endBuff;

    public override void Enter()
    {
        base.Enter();
        Log.Info("tien hanh buffki");
        Hands.LaunchBuffKi();
    }

    public override void HandleInput() => endBuff = !Hands.stateLaunching;

    public override void LogicUpdate()
    {
        if (endBuff)
            stateMachine.ChangeState(Active.idleState);
    }
}
