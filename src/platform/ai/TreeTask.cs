namespace KiClash.Platform.AI;

public enum TaskResult
{
    Running,
    Success,
    Failure,
}

/// <summary>A value that several tasks of a tree may hold in common.</summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;
}

/// <summary>A node of a <see cref="BehaviourTree"/>. It starts at its first tick and ends with its result, or is aborted.</summary>
public abstract class TreeTask(params TreeTask[] children)
{
    public bool IsRunning { get; private set; }

    protected BehaviourTree Tree { get; private set; } = null!;
    protected TreeTask[] Children => children;

    public TaskResult Tick()
    {
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }
        var result = OnTick();
        if (result != TaskResult.Running)
            End();
        return result;
    }

    /// <summary>Ends the task and whatever still runs below it.</summary>
    public void End()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        foreach (var child in children)
            child.End();
        OnEnd();
    }

    /// <summary>Once, when the tree is set up.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected abstract TaskResult OnTick();

    protected virtual void OnEnd() { }

    internal IEnumerable<TreeTask> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    internal void Awake(BehaviourTree tree)
    {
        Tree = tree;
        OnAwake();
    }
}
