namespace KiClash.Platform.AI;

/// <summary>
/// Runs its child again and again while it <see cref="CanExecute"/>, starting it at most once a frame. It ends with the
/// child's last result, or succeeds if the child never ran.
/// </summary>
public abstract class Decorator(TreeTask child) : TreeTask(child)
{
    protected abstract bool CanExecute { get; }

    protected abstract void OnChildExecuted(TaskResult result);

    protected override TaskResult OnTick()
    {
        var only = Children[0];
        if (!only.IsRunning && !CanExecute)
            return TaskResult.Success;
        var result = only.Tick();
        if (result == TaskResult.Running)
            return result;
        OnChildExecuted(result);
        return CanExecute ? TaskResult.Running : result;
    }
}
