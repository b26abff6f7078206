namespace KiClash.Platform.Animation;

/// <summary>A named animation: eased keys for each bone, and events. Rigs with the same bones may share it.</summary>
public sealed class Clip(string name, float length)
{
    readonly List<List<Keyframe>> tracks = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The seconds over which it takes over from the pose before it.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>Where a loop starts again. What comes before is a lead-in, played once.</summary>
    public float LoopStart { get; init; }

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Adds a key after the bone's earlier ones. The ease shapes the move that arrives at it.</summary>
    public Clip Key(int bone, float time, BonePose pose, Ease ease = Ease.InOut)
    {
        while (tracks.Count <= bone)
            tracks.Add([]);
        tracks[bone].Add(new(time, pose, ease));
        return this;
    }

    public Clip Event(float time, string eventName)
    {
        Events.Add((time, eventName));
        return this;
    }

    /// <summary>A bone without keys rests; one with keys holds the first before it and the last after it.</summary>
    public BonePose Sample(int bone, float time)
    {
        if (bone >= tracks.Count || tracks[bone] is not [var from, ..] keys)
            return new();
        foreach (var to in keys)
        {
            if (time < to.Time)
                return time < from.Time
                    ? from.Pose
                    : BonePose.Lerp(from.Pose, to.Pose, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            from = to;
        }
        return from.Pose;
    }

    sealed record Keyframe(float Time, BonePose Pose, Ease Ease);
}
