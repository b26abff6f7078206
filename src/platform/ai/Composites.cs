namespace KiClash.Platform.AI;

/// <summary>Runs its children one after another for as long as they end in <paramref name="goOnAfter"/>.</summary>
public abstract class Series(TaskResult goOnAfter, TreeTask[] children) : TreeTask(children)
{
    int current;

    protected override void OnStart() => current = 0;

    protected override TaskResult OnTick()
    {
        for (; current < Children.Length; current++)
            if (Children[current].Tick() is var result && result != goOnAfter)
                return result;
        return goOnAfter;
    }
}

/// <summary>All of its children in turn; the first to fail fails it.</summary>
public sealed class InOrder(params TreeTask[] steps) : Series(TaskResult.Success, steps);

/// <summary>Tries its children in turn until one succeeds.</summary>
public sealed class FirstOf(params TreeTask[] options) : Series(TaskResult.Failure, options);

/// <summary>One of its children, drawn by weight.</summary>
public sealed class OneOf(params (float Weight, TreeTask Task)[] options)
    : TreeTask([.. options.Select(option => option.Task)])
{
    readonly float totalWeight = options.Sum(option => option.Weight);
    int chosen;

    protected override void OnStart()
    {
        var draw = Dice.Range(0, totalWeight);
        for (chosen = 0; chosen < options.Length - 1 && draw >= options[chosen].Weight; chosen++)
            draw -= options[chosen].Weight;
    }

    protected override TaskResult OnTick() => Children[chosen].Tick();
}

/// <summary>Runs its children side by side. The first to end decides, and the others are aborted.</summary>
public sealed class Race(params TreeTask[] rivals) : TreeTask(rivals)
{
    protected override TaskResult OnTick()
    {
        foreach (var rival in Children)
            if (rival.Tick() is var result && result != TaskResult.Running)
                return result;
        return TaskResult.Running;
    }
}

/// <summary>Succeeds or fails at once.</summary>
public sealed class Condition(Func<bool> holds) : TreeTask
{
    protected override TaskResult OnTick() => holds() ? TaskResult.Success : TaskResult.Failure;
}

/// <summary>Runs until its condition holds.</summary>
public sealed class Until(Func<bool> holds) : TreeTask
{
    protected override TaskResult OnTick() => holds() ? TaskResult.Success : TaskResult.Running;
}
