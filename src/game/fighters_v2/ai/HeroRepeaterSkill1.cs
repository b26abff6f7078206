using KiClash.Platform.AI;

namespace KiClash.FightersV2;

/// <summary>Repeats its child up to twice. The number is drawn once, and holds for the life of the tree.</summary>
public sealed class HeroRepeaterSkill1(TreeTask child) : Decorator(child)
{
    public Shared<int> count = new(0);
    public Shared<bool> repeatForever = new(false);
    public Shared<bool> endOnFailure = new(true);

    // Starts at 1, so the first pass is one run shorter than the later ones.
    int executionCount = 1;
    TaskResult? executionStatus;

    protected override bool CanExecute =>
        (repeatForever.Value || executionCount < count.Value)
        && !(endOnFailure.Value && executionStatus == TaskResult.Failure);

    protected override void OnAwake() => count.Value = Dice.Range(0, 3);

    protected override void OnChildExecuted(TaskResult result)
    {
        executionCount++;
        executionStatus = result;
    }

    protected override void OnEnd() => (executionCount, executionStatus) = (0, null);
}
