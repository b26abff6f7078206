using KiClash.Platform.AI;

namespace KiClash.FightersV2;

public enum HeroActionStatus
{
    Running,
    Success,
    Failure,
}

/// <summary>A leaf of the AI's tree. It starts one action of the AI side, and runs until its status is set.</summary>
public abstract class HeroAction : TreeTask
{
    public HeroActionStatus status;

    /// <summary>Only a current task is told that its action is done.</summary>
    public bool isCurrent;

    Sequence? timer;

    protected EnemyInputsCtrl inputsCtrl => Tree.Obj.Get<EnemyInputsCtrl>()!;

    protected virtual void Launch() { }

    protected override void OnStart()
    {
        (status, isCurrent) = (HeroActionStatus.Running, true);
        Launch();
    }

    protected override TaskResult OnTick() =>
        status switch
        {
            HeroActionStatus.Success => TaskResult.Success,
            HeroActionStatus.Failure => TaskResult.Failure,
            _ => TaskResult.Running,
        };

    protected override void OnEnd()
    {
        timer?.Stop();
        (status, isCurrent) = (HeroActionStatus.Running, false);
    }

    protected void SucceedAfter(float seconds) => timer = Tree.After(seconds, () => status = HeroActionStatus.Success);

    protected void Answer(bool yes) => status = yes ? HeroActionStatus.Success : HeroActionStatus.Failure;
}
