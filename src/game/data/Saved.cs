using KiClash.Platform.Storage;

namespace KiClash.Data;

/// <summary>Rules that all saved values share. A number outside its range reads as its first-run value.</summary>
static class Saved
{
    public static int InRange(string key, int min, int max, int firstRun = 0) =>
        Prefs.GetInt(key, firstRun) is var value && value >= min && value <= max ? value : firstRun;

    public static int Count(string key) => InRange(key, 0, int.MaxValue);

    public static int HeroId(string key, int firstRun) => InRange(key, 0, HeroesData.GetHeroesLenght() - 1, firstRun);

    public static T Choice<T>(string key, T firstRun)
        where T : struct, Enum => Choice<T>(key) ?? firstRun;

    /// <summary>Null for a key that holds none of the choices.</summary>
    public static T? Choice<T>(string key)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Prefs.GetInt(key, -1)) is var value && Enum.IsDefined(value) ? value : null;

    /// <summary>An array whose element i lies between 0 and <paramref name="max"/>(i).</summary>
    public static int[] Counts(string key, int length, Func<int, int> max) =>
        [.. Prefs.GetInts(key, new int[length]).Select((value, i) => value >= 0 && value <= max(i) ? value : 0)];

    public static bool[] Flags(string key, int length) => Prefs.GetBools(key, new bool[length]);

    /// <summary>Balances and counters stop at 0 and at the largest integer.</summary>
    public static int Sum(int count, long change) => (int)Math.Clamp(count + change, 0, int.MaxValue);
}
