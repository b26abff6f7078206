namespace KiClash.Playtest;

/// <summary>Something that may last only so long without a break.</summary>
sealed class Limit(float seconds)
{
    int frames;

    public float Seconds => seconds;

    /// <summary>Call it once a frame. True when <paramref name="holds"/> has been so for too long.</summary>
    public bool IsPassed(bool holds) => (frames = holds ? frames + 1 : 0) > seconds * GameTime.FramesPerSecond;
}
