namespace KiClash.Platform;

/// <summary>The run's seeded random numbers.</summary>
public static class Dice
{
    /// <summary>For what is only seen or heard, so that a new spark cannot change the course of a fight.</summary>
    public static Random Cosmetic => PerRun<Sources>.Value.Cosmetic;

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => PerRun<Sources>.Value.Rules.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : PerRun<Sources>.Value.Rules.Next(min, max);

    sealed class Sources
    {
        public readonly Random Rules = new(Engine.Current.Host.Seed);
        public readonly Random Cosmetic = new(Engine.Current.Host.Seed ^ 0x5EED5EED);
    }
}
