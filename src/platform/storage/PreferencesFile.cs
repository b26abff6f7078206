using System.Text.Json;

namespace KiClash.Platform.Storage;

/// <summary>
/// The preferences as one flat JSON object on disk. A save is written aside, flushed and renamed into place, so that
/// whenever the process dies, the next launch finds either the state before or the state after.
/// </summary>
public sealed class PreferencesFile(string folder, Action<string> warn) : IPreferenceStore
{
    readonly string path = Path.Combine(folder, "preferences.json");

    // An unreadable file that could not be moved away yet; no save may replace it.
    bool mustSetAside;

    string BackupPath => path + ".bak";
    string DraftPath => path + ".new";

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(path))
            return Read(BackupPath) ?? StartAfresh();
        if (Read(path) is { } values)
            return values;

        var keptAs = TrySetAside(path);
        mustSetAside = keptAs is null;
        var backup = Read(BackupPath);
        warn(
            $"The save could not be read and is kept as {keptAs ?? path}. "
                + (backup is null ? "There is no usable backup, so the game starts afresh." : "Its backup was loaded.")
        );
        return backup ?? StartAfresh();
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Write(DraftPath, values);
        if (mustSetAside && File.Exists(path))
            SetAside(path);
        mustSetAside = false;
        // Between these two renames only the backup exists, and Load takes that.
        if (File.Exists(path))
            File.Move(path, BackupPath, overwrite: true);
        File.Move(DraftPath, path);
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

    /// <summary>Null for a file that is missing or holds no JSON object. A stray value costs only its own key.</summary>
    static Dictionary<string, object>? Read(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    values[entry.Name] = number;
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || FileFaults.Include(error))
        {
            return null;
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

    Dictionary<string, object> StartAfresh()
    {
        if (File.Exists(BackupPath))
            warn($"The save's backup could not be read and is kept as {TrySetAside(BackupPath) ?? BackupPath}.");
        return [];
    }
}
