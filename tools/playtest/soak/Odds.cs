/*
 * Draws weighted choices and adds small random helpers.
 */
namespace KiClash.Playtest;

/// <summary>Choices, each as likely as its weight.</summary>
sealed class Odds<T> : List<(int Weight, T Choice)>
{
    public T Draw(Random random)
    {
        // With weights 4, 4 and 2, left starts from 0 to 9; a 5 drops to 1, then -3, and picks the
        // second.
        var left = random.Next(this.Sum(entry => entry.Weight));
        return Find(entry => (left -= entry.Weight) < 0).Choice;
    }
}

static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T OneOf<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Both coordinates from -1 to 1.</summary>
    public static Vector2 Offset(this Random random) => new(2 * random.NextSingle() - 1, 2 * random.NextSingle() - 1);
}
