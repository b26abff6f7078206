using System.Globalization;

namespace KiClash.Platform.Storage;

/// <summary>Keeps the preferences between runs. Every value is an <c>int</c> or a <c>string</c>.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Replaces the stored state as a whole, or throws and leaves it as it was.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Saving may fail from the start: what was loaded is saved again at once, so that the player hears of it
    /// before there is any progress to lose.</summary>
    bool MayFailToSave => false;

    /// <summary>The folder that it keeps the files in, if it keeps them in one.</summary>
    string? Folder => null;

    /// <summary>What the last load did on its own with a save that it could not take as it was; null if it took it.
    /// What it loaded then is saved at once, so that the next launch finds what this one shows.</summary>
    SaveRecovery? Recovery => null;
}

/// <summary>Something that the game did with the player's progress without being asked, to be told on screen: good
/// news, such as a prize paid, or a loss.</summary>
public sealed record ProgressNews(string Headline, string Detail, bool IsGood = false);

/// <summary>What a whole save holds, which only the game knows.</summary>
public interface ISaveRules
{
    /// <summary>Whether the values hold a save at all, rather than nothing or only what a data reset left behind.</summary>
    bool HoldsSave(IReadOnlyDictionary<string, object> values);

    /// <summary>The keys whose values the game cannot take as they are. A missing key is no fault, nor is a key that
    /// the game does not know. A value that is neither a number nor a text is an <see cref="Unreadable"/>.</summary>
    IEnumerable<string> Faults(IReadOnlyDictionary<string, object> values);

    /// <summary>What a key holds in place of a value that is left out, or null for nothing, which reads as its
    /// first-run value. A key that marks the values as a save has one, so that what is left still holds a save.</summary>
    object? StandIn(string key) => null;
}

/// <summary>A stored value of a kind that no preference holds, such as true, a list or an object.</summary>
public sealed class Unreadable
{
    public static readonly Unreadable Value = new();

    Unreadable() { }
}

/// <summary>
/// The key-value preferences. What one frame changes is saved together at its end. A key that is missing or holds
/// the other type reads as the fallback.
/// </summary>
public static class Prefs
{
    const int FramesBetweenRetries = 2 * GameTime.FramesPerSecond;

    public static IReadOnlyDictionary<string, object> All => Run.Values;

    static State Run => PerRun<State>.Value;

    /// <summary>Why the latest save failed, while what it held waits to be saved; null while saving works.</summary>
    public static SaveFault? SaveFault => Run.Fault;

    /// <summary>What this run's load did on its own with a save that it could not take as it was, for the game to tell
    /// the player of; null if it took it.</summary>
    public static SaveRecovery? Recovery => Run.Recovery;

    /// <summary>All that the player is to be told of this run's progress, oldest first.</summary>
    public static IReadOnlyList<ProgressNews> News => Run.News;

    public static void Tell(ProgressNews news) => Run.News.Add(news);

    public static bool Has(string key) => Run.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Run.Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        Run.Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>As long as <paramref name="fallback"/>, which stands in for each missing or unreadable element.</summary>
    public static int[] GetInts(string key, IEnumerable<int> fallback)
    {
        var stored = GetString(key).Split(',');
        return
        [
            .. fallback.Select(
                (standIn, i) =>
                    int.TryParse(stored.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out var value)
                        ? value
                        : standIn
            ),
        ];
    }

    public static bool[] GetBools(string key, IEnumerable<bool> fallback) =>
        [.. GetInts(key, fallback.Select(Convert.ToInt32)).Select(value => value == 1)];

    public static void Set(string key, int value) => Put(key, value);

    public static void Set(string key, string value) => Put(key, value);

    public static void Set(string key, bool value) => Put(key, value ? 1 : 0);

    /// <summary>Stored as <see cref="TimeText.Moment"/> writes it.</summary>
    public static void Set(string key, DateTime moment) => Put(key, TimeText.Moment(moment));

    /// <summary>False for a key that holds no time.</summary>
    public static bool TryGetTime(string key, out DateTime time) => TryGetTime(key, TimeText.Moment, out time);

    /// <summary>The day that a key holds, as days are saved; what it holds if that is no day.</summary>
    public static string GetDay(string key) =>
        TryGetTime(key, TimeText.Day, out var day) ? TimeText.Day(day) : GetString(key);

    /// <summary>Stored as one text: the numbers with commas between them.</summary>
    public static void Set(string key, IEnumerable<int> values) =>
        Put(key, string.Join(',', values.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    public static void Set(string key, IEnumerable<bool> values) => Set(key, values.Select(Convert.ToInt32));

    public static void DeleteAll()
    {
        Run.Values.Clear();
        Run.Changed = true;
    }

    internal static void Commit(bool lastChance = false)
    {
        var run = Run;
        if (!run.Changed || (GameTime.Frame < run.RetryAtFrame && !lastChance))
            return;
        try
        {
            Engine.Current.Host.Preferences?.Save(run.Values);
            (run.Changed, run.RetryAtFrame, run.Fault) = (false, 0, null);
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            if (lastChance)
                Log.Warning($"Your latest progress could not be saved: {error.Message}");
            else if (run.RetryAtFrame == 0)
                Log.Warning($"Saving failed and will be tried again: {error.Message}");
            var fault = Storage.SaveFault.Of(error, Engine.Current.Host.Preferences?.Folder);
            (run.RetryAtFrame, run.Fault) = (GameTime.Frame + FramesBetweenRetries, fault);
        }
    }

    // An older save's text is written in the fixed form at once, before a change of region can misread it.
    static bool TryGetTime(string key, Func<DateTime, string> form, out DateTime time)
    {
        if (!TimeText.TryRead(GetString(key), out time, out var regional))
            return false;
        if (regional)
            Put(key, form(time));
        return true;
    }

    static void Put(string key, object value)
    {
        Run.Changed |= !value.Equals(Run.Values.GetValueOrDefault(key));
        Run.Values[key] = value;
    }

    sealed class State
    {
        static IPreferenceStore? Store => Engine.Current.Host.Preferences;

        public readonly Dictionary<string, object> Values = Store?.Load() ?? [];
        public readonly SaveRecovery? Recovery = Store?.Recovery;
        public bool Changed = Store is { } store && (store.MayFailToSave || store.Recovery is not null);
        public readonly List<ProgressNews> News = [];
        public int RetryAtFrame;
        public SaveFault? Fault;
    }
}
