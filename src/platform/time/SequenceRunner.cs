/*
 * Keeps the run's timed sequences and steps those that are due. A new one runs to its first wait
 * at once; each later Step resumes it until it ends or stops, then drops it from the list.
 */
namespace KiClash.Platform.Time;

internal sealed class SequenceRunner
{
    readonly List<Sequence> sequences = [];

    public static SequenceRunner Current => PerRun<SequenceRunner>.Value;

    public Sequence Begin(Component owner, IEnumerable<Wait> steps) => Start(new(owner, steps, isDelayedCall: false));

    public Sequence Delay(Component owner, float seconds, Action call)
    {
        return Start(new(owner, WaitThenCall(), isDelayedCall: true));

        IEnumerable<Wait> WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var sequence in sequences)
            if (sequence.Owner == owner && !sequence.IsDelayedCall)
                sequence.Stop();
    }

    public void Step()
    {
        // Steps may start sequences, which lengthens the list: the index loop allows that, and the
        // fixed count leaves the newcomers, already advanced by Start, for the next pass.
        var count = sequences.Count;
        for (var i = 0; i < count; i++)
            if (sequences[i] is { IsRunning: true, IsDue: true } sequence)
                sequence.Advance();
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    // Listed before its first step, so that even that step can stop it through its owner.
    Sequence Start(Sequence sequence)
    {
        // With an inactive owner, a sequence gets no step at all; a delayed call needs only an
        // owner that is not destroyed.
        if (sequence.IsRunning)
        {
            sequences.Add(sequence);
            sequence.Advance();
        }
        return sequence;
    }
}
