namespace KiClash.Platform.Time;

/// <summary>What a timed sequence yields between its steps. Every wait lasts at least one frame.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled)
{
    public static Wait Frame => default;

    /// <summary>Scaled time: stands still while the game is paused. 0 or less is one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, IsUnscaled: false);

    public static Wait Unscaled(float seconds) => new(seconds, IsUnscaled: true);
}

/// <summary>The handle of a timed sequence or a delayed call.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    readonly int interruptionsAtStart;
    bool stopped;
    bool unscaled;
    int waitingSinceFrame;
    double dueAt;

    internal Sequence(Component owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        Owner = owner;
        IsDelayedCall = isDelayedCall;
        this.steps = steps.GetEnumerator();
        interruptionsAtStart = owner.Obj.Interruptions;
    }

    public bool IsRunning =>
        !stopped
        && !Owner.IsDestroyed
        && (IsDelayedCall || (Owner.Obj.IsActive && Owner.Obj.Interruptions == interruptionsAtStart));

    internal Component Owner { get; }
    internal bool IsDelayedCall { get; }

    internal bool IsDue => GameTime.Frame > waitingSinceFrame && Now >= dueAt - GameTime.Tolerance;

    double Now => unscaled ? GameTime.UnscaledNow : GameTime.Now;

    /// <summary>No further step runs. A step that is under way finishes; <c>finally</c> blocks do not run.</summary>
    public void Stop() => stopped = true;

    internal void Advance()
    {
        try
        {
            if (steps.MoveNext())
            {
                unscaled = steps.Current.IsUnscaled;
                waitingSinceFrame = GameTime.Frame;
                dueAt = Now + steps.Current.Duration;
                return;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        stopped = true;
    }
}
