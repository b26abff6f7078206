using System.Globalization;
using System.Text.Json;

namespace KiClash.Platform.Storage;

/// <summary>
/// The preferences as one flat JSON object on disk. A save is written aside, flushed and renamed into place, so that
/// whenever the process dies, the next launch finds either the state before or the state after.
/// </summary>
public sealed class PreferencesFile(string folder, Action<string> warn, ISaveRules? rules = null) : IPreferenceStore
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly ISaveRules rules = rules ?? new AnyValues();

    const string Damaged = "YOUR SAVE WAS DAMAGED";

    // A file that was not loaded whole and could not be moved away yet; it may not become the backup.
    bool mustSetAside;

    string BackupPath => path + ".bak";
    string DraftPath => path + ".new";

    public ProgressNews? Recovery { get; private set; }

    public Dictionary<string, object> Load()
    {
        // Between the two renames of a save only its backup is there, and it stands in for the save.
        var file = File.Exists(path) ? path : BackupPath;
        if (!File.Exists(file))
            return [];
        var (values, wrong) = Read(file);
        var fault =
            values is null ? "could not be read"
            : wrong is [var first, ..] ? $"holds a value of the wrong kind under \"{first}\""
            // What a data reset leaves is a first run, unless a backup is there to say otherwise.
            : !rules.HoldsSave(values) && (file == BackupPath || File.Exists(BackupPath)) ? "holds no profile"
            : null;
        if (fault is null)
            return values!;

        var keptAs = TrySetAside(file);
        mustSetAside = keptAs is null && file == path;
        var kept = Path.GetFileName(keptAs ?? file);
        var backupTime = File.GetLastWriteTime(BackupPath);
        var backup = file == path ? Whole(BackupPath) : null;
        var rest = backup is null && values is not null && rules.HoldsSave(values) ? values : null;
        warn(
            $"The save{(file == path ? "" : "'s backup")} {fault} and is kept as {keptAs ?? file}. "
                + (
                    backup is not null ? "Its backup was loaded."
                    : rest is not null ? "There is no usable backup, so the rest of it was loaded."
                    : "There is no usable backup, so the game starts afresh."
                )
        );
        if (backup is not null)
        {
            Recovery = new(
                Damaged,
                $"It is kept as {kept}. Your progress as saved on {Moment(backupTime)} was loaded."
            );
            return backup;
        }
        var backupKept = SetAsideBackup();
        if (rest is null)
        {
            var files = backupKept is null
                ? $"It is kept as {kept}"
                : $"It is kept as {kept}, its backup as {backupKept}";
            Recovery = new("YOUR SAVE COULD NOT BE READ", $"{files}. A new game begins.");
            return [];
        }
        // Without what is wrong the next save is whole, and each key left out takes its first-run value.
        foreach (var key in wrong)
            rest.Remove(key);
        var lost = wrong.Distinct().Select(key => $"\"{key}\"").ToList();
        var restart = lost.Count == 1 ? "starts" : "start";
        Recovery = new(
            Damaged,
            $"It is kept as {kept}. All of it was loaded but {string.Join(", ", lost)}, which {restart} anew."
        );
        return rest;
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Write(DraftPath, values);
        if (mustSetAside && File.Exists(path))
            SetAside(path);
        mustSetAside = false;
        // After a data reset no earlier save may be loaded in place of this one.
        if (!rules.HoldsSave(values))
            File.Delete(BackupPath);
        // Between these two renames only the backup exists, and Load takes that.
        else if (File.Exists(path))
            File.Move(path, BackupPath, overwrite: true);
        File.Move(DraftPath, path, overwrite: true);
    }

    static void Write(string file, IReadOnlyDictionary<string, object> values)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        using (var json = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        stream.Flush(flushToDisk: true);
    }

    /// <summary>A file that holds a save and can be taken as it is, or null.</summary>
    Dictionary<string, object>? Whole(string file) =>
        Read(file) is ({ } values, []) && rules.HoldsSave(values) ? values : null;

    /// <summary>
    /// Null for a file that is missing or holds no JSON object. Otherwise its values, and the keys of those that the
    /// game cannot take as they are; a value that no save holds is left out.
    /// </summary>
    (Dictionary<string, object>? Values, List<string> Wrong) Read(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            var wrong = new List<string>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    values[entry.Name] = number;
                else
                    wrong.Add(entry.Name);
            }
            wrong.AddRange(rules.Faults(values));
            return (values, wrong);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || FileFaults.Include(error))
        {
            return (null, []);
        }
    }

    static string SetAside(string file)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(p => !Path.Exists(p));
        File.Move(file, free);
        return free;
    }

    static string? TrySetAside(string file)
    {
        try
        {
            return SetAside(file);
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return null;
        }
    }

    /// <summary>The name that an unusable backup is kept under, if there was one.</summary>
    string? SetAsideBackup()
    {
        if (!File.Exists(BackupPath))
            return null;
        var keptAs = TrySetAside(BackupPath) ?? BackupPath;
        warn($"The save's backup could not be used and is kept as {keptAs}.");
        return Path.GetFileName(keptAs);
    }

    static string Moment(DateTime time) => time.ToString("d MMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture);

    /// <summary>Takes every value, and any state for a save.</summary>
    sealed class AnyValues : ISaveRules
    {
        public bool HoldsSave(IReadOnlyDictionary<string, object> values) => true;

        public IEnumerable<string> Faults(IReadOnlyDictionary<string, object> values) => [];
    }
}
