namespace KiClash.Platform.AI;

/// <summary>
/// Ticks its root once a frame, and starts it again whenever it has ended. Switched off, it holds its place and goes
/// on from there.
/// </summary>
public sealed class BehaviourTree(TreeTask root) : Component
{
    readonly TreeTask[] tasks = [.. root.Descendants()];
    bool restartDue;

    public ReadOnlySpan<TreeTask> Tasks => tasks;

    /// <summary>The next tick aborts what runs and begins at the root. Safe to call from within a task.</summary>
    public void Restart() => restartDue = true;

    protected override void OnCreate()
    {
        foreach (var task in tasks)
            task.Awake(this);
    }

    protected override void OnFrame()
    {
        if (GameTime.Paused)
            return;
        if (restartDue)
        {
            restartDue = false;
            root.End();
        }
        root.Tick();
    }
}
