/*
 * Runs a side's transformation as a timed sequence of about three seconds. LaunchTransform first
 * freezes the opponent, then begins the sequence, which after two seconds swaps the body where
 * needed and resets Ki, power and crit, and a second later releases the opponent and returns this
 * side to idle. HP is left alone, so damage taken before carries over. Conclude stops the sequence
 * through transformTracker if the fight is decided meanwhile.
 */
namespace KiClash.Fight;

public abstract partial class InputControllerV3
{
    const float ShockReach = 15;
    const float ShockDelay = 0.125f;

    /// <summary>The side's one transformation of this fight is still to come.</summary>
    public bool inputCanTransform;

    /// <summary>The opponent is transforming.</summary>
    public bool inputTargetTransform;

    Sequence? transformTracker;

    public bool IsTransforming => transformTracker is { IsRunning: true };

    /// <summary>What the side's power is multiplied by, for the difficulty.</summary>
    protected virtual float PowerFactor => 1;

    public virtual void LaunchTransform()
    {
        Log.Info("LaunchTransform");
        targetInputCtrl.OnTargetLaunchTransform();
        transformTracker = Begin(LaunchTransformCoroutine());
        coreCtrl.LaunchTransform();
    }

    /// <summary>The opponent begins to transform: whatever this fighter was doing is over.</summary>
    public virtual void OnTargetLaunchTransform()
    {
        Log.Info("Force to Idle");
        inputTargetTransform = true;
        coreCtrl.ForceAllCoroutine();
        coreCtrl.HideAllActiveSkill();
        Machine.ChangeState(IdleState);
        coreCtrl.ready = false;
    }

    /// <summary>
    /// Undoes both freezes: the body's, and the machine's, which the player's side adds in its own
    /// override.
    /// </summary>
    public void OnTargetEndTransform()
    {
        inputTargetTransform = false;
        coreCtrl.ready = Machine.ready = true;
    }

    public void LaunchTransformedEff() => coreCtrl.LaunchTransformedEff();

    /// <summary>The shock with which a transformation ends: a finisher that needs no touch.</summary>
    public void HitTargetByTransform()
    {
        // The distance is the one Sense last measured, and exactly 15 is already out of reach.
        if (loss == 0 && inputTargetDistance < ShockReach)
            Strike(Combo.Finisher, AttackType.Attack, ShockDelay, ShockDelay);
    }

    IEnumerable<Wait> LaunchTransformCoroutine()
    {
        GPV3.Instance?.PlayTransformEff(coreCtrl.Obj.Position);
        GPV3.Instance?.FocusMe(coreCtrl.Obj);
        GPUICtrl.Instance?.HideBtns();
        yield return Wait.Seconds(2);
        InstanceHeroTransform();
        yield return Wait.Seconds(1);
        // Spent only here, at the end, so a sequence stopped earlier leaves it set.
        inputCanTransform = false;
        targetInputCtrl.OnTargetEndTransform();
        Machine.ChangeState(IdleState);
        GPUICtrl.Instance?.ShowBtns();
        GPV3.Instance?.EndFocusMe(coreCtrl.Obj);
    }

    void InstanceHeroTransform()
    {
        Log.Info($"heroPrefab: {Picked.heroName}");
        if (Picked.IsLaterForm)
        {
            // Kept because Adopt overwrites coreCtrl, while the old body's place, angle and focus
            // are still needed before it is discarded.
            var old = coreCtrl;
            Adopt(heroPrefab.Create(old.Obj.Position, old.Obj.Angle));
            GPV3.Instance?.PassFocus(old.Obj, coreCtrl.Obj);
            BattleFlow.Discard(old);
            coreCtrl.AutoRotation();
        }
        SetKi(0, Picked.maxKi);
        (power, crit) = (Picked.power * PowerFactor, Picked.crit);
        SetSign();
        coreCtrl.ready = true;
        // Repeated because a swapped-in body never got the call that LaunchTransform made to the
        // old one.
        coreCtrl.LaunchTransform();
        LaunchTransformedEff();
    }
}
