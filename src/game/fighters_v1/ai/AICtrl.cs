/*
 * Drives a body by setting the inputs on heroCtrl over time. Most launch methods go through Run,
 * which raises stateLaunching, and their sequences end with a step that clears it. Sequences are
 * chained lazily, so each part does its work only when the chain reaches it. OnFrame watches for
 * the hit animation and then stops the action kept in tracker and releases inputs. Combos, defence
 * and flash are not kept there, so that stop does not reach them.
 */
using KiClash.Data;

namespace KiClash.FightersV1;

/// <summary>The AI's hands: timed actions that press the body's inputs as a player would.</summary>
public sealed partial class AICtrl : Component
{
    /// <summary>From here a combo is thrown without coming any closer.</summary>
    public const float StrikingDistance = 2;

    /// <summary>Here an approach ends.</summary>
    public const float ArrivalDistance = 1.8f;

    const float ClosestDistance = 1.5f;

    /// <summary>Seconds that an approach takes to reach full speed.</summary>
    const float maxMoveTimer = 0.5f;

    /// <summary>Shorter than a frame, so that the body sees the press once.</summary>
    const float Click = 0.01f;

    public LevelOfDifficult aiDifficult;
    public required PlayerController ctrl;

    /// <summary>An action is running. A new one does not stop an older one, and whichever ends first clears this.</summary>
    public bool stateLaunching;

    /// <summary>The action that a hit puts an end to.</summary>
    Sequence? tracker;

    /// <summary>
    /// Goes back to zero within ClosestDistance or in Rest. StopMove leaves it alone, so a later
    /// approach takes up the ramp where it stood.
    /// </summary>
    float moveTimer;

    public HeroCoreCtrl heroCtrl => ctrl.ctrl;

    public static void StopTracker(Sequence? tracker) => tracker?.Stop();

    public void ComboAttacks() => Run(ComboAttacksSequence());

    public void MoveToTarget()
    {
        Log.Info("dua vao muc do cua AI de ngau nhien khoang thoi gian di chuyen cung ti le flash toi gan muc tieu");
        tracker = Run(MoveToTargetSequence());
    }

    public void LaunchSkill1() => tracker = Run(DoSkill1());

    public void LaunchSkill2() => tracker = Run(DoSkill2());

    public void LaunchSkill3() => tracker = Run(DoSkill3());

    public void LaunchBuffKi() => tracker = Run(LaunchBuffSequence());

    public void LaunchTransform() => tracker = Run(LaunchTransformSequence());

    public void LaunchDefense(float defenseTime) => Run(LaunchDefenseSequence(defenseTime));

    /// <summary>
    /// Started without Run, so stateLaunching stays as it was, and the sequence has no Finish that
    /// could clear it for another action.
    /// </summary>
    public void LaunchFlash() => Begin(LaunchFlashSequence());

    /// <summary>Drops every action, for a fight that is over.</summary>
    public void Rest()
    {
        // Comes first, so that no running action can change the fields after they are reset.
        StopSequences();
        (stateLaunching, moveTimer) = (false, 0);
    }

    public void Move()
    {
        // Needs a target to be set; there is no null check.
        var toTarget = ctrl.targetObj!.Position - heroCtrl.Obj.Position;
        moveTimer = toTarget.Length() < ClosestDistance ? 0 : moveTimer + GameTime.Delta;
        // The input grows evenly: after 0.25 seconds it is 0.25 / 0.5, half strength, and from 0.5
        // seconds on it stays at 1.
        var mover = Math.Min(moveTimer / maxMoveTimer, 1);
        heroCtrl.input = mover * toTarget.Unit();
    }

    public void StopMove() => heroCtrl.input = Vector2.Zero;

    /// <summary>
    /// The five taps follow even if the approach ran out its 5 seconds without getting near.
    /// </summary>
    public IEnumerable<Wait> ComboAttacksSequence() =>
        Approach(StrikingDistance, limit: 5).Concat(Taps(5)).Concat(Finish());

    public IEnumerable<Wait> MoveToTargetSequence() =>
        Say("di chuyen ve phia muc tieu, co ti le flash o cac khoang thoi gian co dinh")
            .Concat(Say("kiem tra kha nang"))
            .Concat(Approach(ArrivalDistance, limit: 10))
            .Concat(Finish());

    public IEnumerable<Wait> DoSkill1() => Say("do skill 1").Concat(PressSkill1(rest: 0.15f)).Concat(Finish());

    /// <summary>
    /// The long rest keeps the action counted as running for about four seconds after the click.
    /// </summary>
    public IEnumerable<Wait> DoSkill2() =>
        Say("do skill 2").Concat(Press(down => heroCtrl.inputSkill2 = down, Click, rest: 4)).Concat(Finish());

    public IEnumerable<Wait> DoSkill3() =>
        Say("do skill 3").Concat(Press(down => heroCtrl.inputSkill3 = down, Click, rest: 4)).Concat(Finish());

    public IEnumerable<Wait> LaunchBuffSequence()
    {
        heroCtrl.inputBuffKi = true;
        // Has no time limit: the charge input stays down until Ki is full or the sequence is
        // stopped.
        while (ctrl.ki < ctrl.maxKi)
            yield return Wait.Frame;
        yield return Wait.Seconds(0.05f);
        heroCtrl.inputBuffKi = stateLaunching = false;
    }

    public IEnumerable<Wait> LaunchTransformSequence()
    {
        // Calls the body directly instead of pressing an input, then counts as running for four
        // seconds.
        ctrl.LaunchTransformer();
        yield return Wait.Seconds(4);
        stateLaunching = false;
    }

    public IEnumerable<Wait> LaunchDefenseSequence(float defenseTime) =>
        Press(down => heroCtrl.inputDefense = down, defenseTime, rest: 0.1f).Concat(Finish());

    public IEnumerable<Wait> LaunchFlashSequence() =>
        Say("do flash").Append(Wait.Seconds(0.1f)).Concat(Press(down => heroCtrl.inputFlash = down, 0.05f, rest: 0.2f));

    protected override void OnFirstFrame()
    {
        // Without a loaded save, aiDifficult keeps the value it already has.
        if (!Db.Instance.loadDbSuccess)
            return;
        Log.Info("thiet lap do kho cho ai ctrl");
        aiDifficult = Db.Instance.battleInfo.difficult;
    }

    protected override void OnFrame()
    {
        // Clearing the flag below also keeps this from running again during the same hit, unless a
        // new action starts.
        if (!stateLaunching || ctrl.currentAnimState != HeroAnimState.Hit)
            return;
        // Stopped before the inputs are released, or its next step could press them again.
        StopTracker(tracker);
        StopMove();
        // The action may have been stopped between a press and its release.
        heroCtrl.inputBuffKi = heroCtrl.inputSkill1 = heroCtrl.inputSkill2 = heroCtrl.inputSkill3 = false;
        stateLaunching = false;
    }

    /// <summary>
    /// Yields no wait, yet has to be an iterator: the line is then logged when the chain gets here,
    /// not when it is put together.
    /// </summary>
    static IEnumerable<Wait> Say(string line)
    {
        Log.Info(line);
        yield break;
    }

    /// <summary>
    /// The release depends on the sequence going on after the first wait. Stopped in between, it
    /// leaves the input down.
    /// </summary>
    static IEnumerable<Wait> Press(Action<bool> setDown, float seconds, float rest)
    {
        setDown(true);
        yield return Wait.Seconds(seconds);
        setDown(false);
        yield return Wait.Seconds(rest);
    }

    Sequence Run(IEnumerable<Wait> action)
    {
        // Raised before the action begins, so a Finish inside it can only come afterwards.
        stateLaunching = true;
        return Begin(action);
    }

    /// <summary>
    /// An iterator for the same reason as Say: a plain method would clear the flag while the chain
    /// was still being built.
    /// </summary>
    IEnumerable<Wait> Finish()
    {
        stateLaunching = false;
        yield break;
    }

    IEnumerable<Wait> Approach(float distance, float limit)
    {
        // The distance is read again each frame, as the target moves. If it is already near
        // enough, no step is taken and only StopMove runs.
        for (var time = 0f; time <= limit && ctrl.GetDistanceToTarget() > distance; time += GameTime.Delta)
        {
            Move();
            yield return Wait.Frame;
        }
        StopMove();
    }

    IEnumerable<Wait> PressAttack(float seconds, float rest) =>
        Press(down => heroCtrl.inputAttack = down, seconds, rest);

    IEnumerable<Wait> PressSkill1(float rest) => Press(down => heroCtrl.inputSkill1 = down, Click, rest);

    /// <summary>
    /// Each tap takes 0.25 seconds, so five take about 1.25.
    /// </summary>
    IEnumerable<Wait> Taps(int count) => Enumerable.Range(0, count).SelectMany(_ => PressAttack(0.05f, rest: 0.2f));
}
