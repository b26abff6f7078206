using KiClash.Fight;

namespace KiClash.FightersV2;

public abstract partial class InputV2Controller
{
    /// <summary>Seconds from the launch to the freeze, in whose first frame the new form appears.</summary>
    public const float TransformWindUp = 1;

    const float ReturnDelay = 0.25f;
    const float ShockReach = 16;
    const float ShockShare = 0.15f;

    /// <summary>The side's one transformation of this fight is still to come, and could start now.</summary>
    public bool CanTransform => ready && hasTransform && !transformed && !transforming && coreCtrl.CanLaunchTransform();

    public void LaunchTransform()
    {
        if (!CanTransform)
            return;
        transforming = true;
        OnTransformationBegins();
        targetInputCtrl.OnTargetTransform();
        coreCtrl.HoldForTransformation();
        Begin(LaunchTransformSequence());
        GameplayCtrl.Instance?.OnHeroLaunchTransform();
    }

    /// <summary>The opponent transforms: this fighter leaves the stage until that is over.</summary>
    public void OnTargetTransform()
    {
        OnTransformationBegins();
        coreCtrl.BreakOff();
        coreCtrl.stateMachine.ChangeState(coreCtrl.stateTargetTransform);
        ready = false;
        coreCtrl.Obj.SetActive(false);
    }

    public void OnTargetEndTransform() => Begin(OnTargetEndTransformSequence());

    /// <summary>The shock of the opponent's new form. It is measured by the power of the side that takes it.</summary>
    public void LaunchTransformHit()
    {
        coreCtrl.inputHit = new(ShockShare * power, -coreCtrl.TargetDirection, 4, 15, 0.6f, 0, AttackType.Skill);
        coreCtrl.LaunchTransformHitEff();
    }

    /// <summary>Either side's.</summary>
    protected virtual void OnTransformationBegins() { }

    protected override void EndTransform()
    {
        if (Picked.coreBasicCtrl is not null)
            SwapBody();
        coreCtrl.LaunchTransformed();
        (maxKi, ki, power, crit) = (coreCtrl.maxKi, 0, coreCtrl.power, coreCtrl.crit);
        GameplayCtrl.Instance?.CheckSign();
        coreCtrl.ReadyToPlay();
        targetInputCtrl.OnTargetEndTransform();
    }

    // Begun in the first frozen frame, so its wait only starts to run when the freeze ends.
    protected virtual IEnumerable<Wait> OnTargetEndTransformSequence()
    {
        yield return Wait.Seconds(ReturnDelay);
        coreCtrl.Obj.SetActive(true);
        coreCtrl.stateMachine.ChangeState(coreCtrl.stateIdle);
        ready = true;
        if (coreCtrl.GetDistanceToTarget() < ShockReach)
            LaunchTransformHit();
        GameplayCtrl.Instance?.OnhHeroEndTransform();
    }

    IEnumerable<Wait> LaunchTransformSequence()
    {
        GameplayCtrl.Instance?.FocusMe(coreCtrl.Obj);
        GameplayCtrl.Instance?.PlayTransformEff(coreCtrl.Obj);
        yield return Wait.Seconds(TransformWindUp);
        BeginFreeze();
    }

    void SwapBody()
    {
        var old = coreCtrl;
        Adopt(heroPrefab.Create(old.Obj.Position, old.Obj.Angle));
        coreCtrl.FaceTarget();
        targetInputCtrl.UpdateTargetObj(coreCtrl.Obj);
        GameplayCtrl.Instance?.PassFocus(old.Obj, coreCtrl.Obj);
        BattleFlow.Discard(old);
    }

    void AbandonTransformation()
    {
        if (transforming)
            EndFreeze();
        coreCtrl.Obj.SetActive(true);
    }
}
