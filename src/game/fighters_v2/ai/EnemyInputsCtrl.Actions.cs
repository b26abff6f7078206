/*
 * Turns the AI's decisions into timed presses of the body's inputs. Each public method begins a
 * sequence and returns at once; most go through Play, which presses, holds and releases one tap
 * after another. Attacks, guards, Ki checks, the charge and the approach mark their current task
 * as successful when their sequence ends. Skills and the flash pass no such callback, and their
 * tasks succeed through the OnEnd methods.
 */
using KiClash.Fight;

namespace KiClash.FightersV2;

// Starting an action never stops another, nor does the end of its task: the last write to a flag counts.
public sealed partial class EnemyInputsCtrl
{
    const float TapTime = 0.01f;
    const float CloseEnough = 1.8f;

    /// <summary>The breath taken after a charge.</summary>
    const float ChargeRecovery = 0.2f;

    static readonly Tap Jab = new(Orders.Attack, WaitAfter: 0.2f);
    /// <summary>
    /// Lasts about 1.2 seconds: four jabs of 0.01 + 0.2, then one of 0.01 + 0.35.
    /// </summary>
    static readonly Tap[] FullChain = [Jab, Jab, Jab, Jab, Jab with { WaitAfter = 0.35f }];
    static readonly Tap Shot = new(Orders.Skill1, WaitAfter: 0.25f);
    static readonly Tap[] ChainIntoShot = [Jab, Jab, Jab, Jab with { WaitAfter = 0.25f }, Shot];

    public bool isMoving;

    /// <summary>The share of its full speed that the approach has reached.</summary>
    public float mover;

    Sequence? hitTracker;

    public void LaunchAttack() => Begin(Play(FullChain, Complete<HeroActionAttack>));

    public void LaunchAttackV2() => Begin(Play(ChainIntoShot, Complete<HeroActionAttack2>));

    public void LaunchMove(float moveTime) => Begin(Approach(moveTime));

    public void LaunchBuffKiTransform() => Begin(ChargeToTransform());

    public void CheckKiForSkill1() => Begin(TopUp<HeroActionCheckKiSkill1>(KiCost.Skill1, goal: 45));

    public void CheckKiForSkill2() => Begin(TopUp<HeroActionCheckKiSkill2>(KiCost.Skill2, goal: KiCost.Skill2));

    public void CheckKiForSkill3() => Begin(TopUp<HeroActionCheckKiSkill3>(KiCost.Skill3, goal: KiCost.Skill3));

    public void LaunchSkill1() => LaunchSkill1s(1);

    /// <summary>
    /// A counter of 0 presses nothing, and a negative one throws.
    /// </summary>
    public void LaunchSkill1s(int counter) => Begin(Play(Enumerable.Repeat(Shot, counter)));

    public void LaunchSkill2() => Begin(Play([new(Orders.Skill2)]));

    public void LaunchSkill3() => Begin(Play([new(Orders.Skill3)]));

    public void LaunchFlash() => Begin(Play([new(Orders.Flash, Held: 0.1f)]));

    public void LaunchDefense()
    {
        // The end of the earlier guard would release the defense input in the middle of the new
        // three seconds.
        StopTracker(hitTracker);
        hitTracker = Begin(Guard(3));
    }

    IEnumerable<Wait> Guard(float seconds) => Play([new(Orders.Defense, seconds)], Complete<HeroActionDefense>);

    /// <summary>
    /// Ki is read once, when the check is called. At or above the gate there is nothing to press
    /// and the task succeeds straight away; from 0 Ki with a goal of 45, the charge is held for 45
    /// / 15 + 1 = 4 seconds.
    /// </summary>
    IEnumerable<Wait> TopUp<T>(float gate, float goal)
        where T : HeroAction =>
        Play(ki >= gate ? [] : [new(Orders.BuffKi, Held: (goal - ki) / 15 + 1, ChargeRecovery)], Complete<T>);

    IEnumerable<Wait> Play(IEnumerable<Tap> taps, Action? then = null)
    {
        foreach (var tap in taps)
        {
            coreCtrl.SetInput(tap.Input, true);
            yield return Wait.Seconds(tap.Held);
            coreCtrl.SetInput(tap.Input, false);
            if (tap.WaitAfter > 0)
                yield return Wait.Seconds(tap.WaitAfter);
        }
        // A sequence that is stopped early reaches neither this call nor its release, so whoever
        // stops it must release the inputs, as StopThinking does.
        then?.Invoke();
    }

    IEnumerable<Wait> ChargeToTransform()
    {
        if (ki < KiCost.Transform)
        {
            coreCtrl.inputBuffKi = true;
            // Watches the Ki itself instead of reckoning a time, so the input stays pressed for as
            // long as the charge takes.
            while (ki < KiCost.Transform)
                yield return Wait.Frame;
            coreCtrl.inputBuffKi = false;
            yield return Wait.Seconds(ChargeRecovery);
        }
        Complete<HeroActionBuffKi>();
    }

    IEnumerable<Wait> Approach(float moveTime)
    {
        isMoving = true;
        var nextWhim = 1;
        // An aborted task's approach may still be under way, so each keeps its own time.
        for (var moveTimer = 0f; moveTimer < moveTime; moveTimer += GameTime.Delta)
        {
            // Grows with time: 0.6 after half a second, and full speed after about 0.83.
            mover = Math.Min(1, moveTimer * 1.2f);
            coreCtrl.inputMove = coreCtrl.TargetDirection * mover;
            // Arriving early completes the task just as running out of time does.
            if (coreCtrl.GetDistanceToTarget() < CloseEnough)
                break;
            // Fires on the first frame past each whole second, so an approach of 3 seconds has at
            // most two whims.
            if (moveTimer > nextWhim)
            {
                FollowWhim();
                nextWhim++;
            }
            yield return Wait.Frame;
        }
        (coreCtrl.inputMove, isMoving) = (Vector2.Zero, false);
        Complete<HeroActionMove>();
    }

    /// <summary>Once a second on its way, the AI may shoot or dash.</summary>
    void FollowWhim()
    {
        // Draws below 0.3 and from 0.5 up to 0.75 do nothing. If draws are even between 0 and 1,
        // that makes 20% one shot, 20% a dash, 5% two shots and 55% no whim.
        switch (Dice.Value)
        {
            case >= 0.3f and < 0.5f:
                LaunchSkill1();
                break;
            case >= 0.75f and < 0.95f:
                LaunchFlash();
                break;
            case >= 0.95f:
                LaunchSkill1s(2);
                break;
        }
    }

    readonly record struct Tap(Orders Input, float Held = TapTime, float WaitAfter = 0);
}
