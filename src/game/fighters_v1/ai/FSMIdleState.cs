/*
 * Waits a random time after each entry, then rolls once: half the time it hands over to the attack
 * state, three times in ten to the skill state, and otherwise enters itself again, which draws a
 * fresh delay.
 */
namespace KiClash.FightersV1;

/// <summary>Hesitates, and then draws what to do next.</summary>
public sealed class FSMIdleState(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine)
{
    float delay;
    /// <summary>
    /// Seconds since entry; Enter must zero it because the same state object is reused.
    /// </summary>
    float timer;

    public override void Enter()
    {
        base.Enter();
        (delay, timer) = (Dice.Range(0.1f, 1f), 0);
        Log.Info(FormattableString.Invariant($"Lay ngau nhien khoang thoi gian delay: {delay}"));
    }

    public override void LogicUpdate()
    {
        timer += GameTime.Delta;
        if (timer <= delay)
            return;
        var roll = Dice.Value;
        if (roll < 0.5f)
            ChangeTo(Active.attackState, "su dung attack tan cong muc tieu");
        else if (roll < 0.8f)
            ChangeTo(Active.skillState, "su dung skill tan con muc tieu");
        else
            stateMachine.ChangeState(this);
    }

    public override void Exit() => Log.Info("thoat khoi trang thai idle");
}
