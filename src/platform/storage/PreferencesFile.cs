using System.Text.Json;

namespace KiClash.Platform.Storage;

/// <summary>
/// The preferences as one flat JSON object on disk. A save is written aside, flushed and renamed into place, so that
/// whenever the process dies, the next launch finds either the state before or the state after. A damaged file is
/// copied aside and left where it is until what replaces it is on disk, so that no moment leaves no save.
/// </summary>
public sealed class PreferencesFile(string folder, Action<string> warn, ISaveRules? rules = null) : IPreferenceStore
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly ISaveRules rules = rules ?? new AnyValues();

    // The save in place is damaged: what replaces it goes straight over it, and it never becomes the backup.
    bool saveIsDamaged;

    // Damaged files whose copies could not be made at the load; they are made before anything goes over them.
    List<(string File, KeptFile Copy)> uncopied = [];

    string BackupPath => path + ".bak";
    string DraftPath => path + ".new";

    public SaveRecovery? Recovery { get; private set; }

    /// <summary>
    /// Takes the best of what is there, in one order whichever file is damaged and however: the save whole, the backup
    /// whole, the rest of the save, the rest of the backup, and else nothing. The rest of a file is all of it but the
    /// values that could not be read; it is taken where the file holds a save at all.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        (Recovery, saveIsDamaged, uncopied) = (null, false, []);
        var save = Examine(path);
        if (save.IsWhole)
            return save.Rest;
        var backup = Examine(BackupPath);
        // Between the two renames of a save only its backup is there, and it stands in for the save.
        if (!save.Exists && backup.IsWhole)
            return backup.Rest;

        // A file that holds no save is what a data reset leaves, and no damage; but a data reset also deletes the
        // backup, so a save beside a backup that holds one is damaged.
        var damaged = new List<FileState>();
        if (save.Exists && !(save.HoldsNoSave && !backup.HoldsSave))
            damaged.Add(save);
        if (backup.Exists && !backup.IsWhole && !backup.HoldsNoSave)
            damaged.Add(backup);
        var (taken, loaded) =
            backup.IsWhole ? (backup, SaveSource.Backup)
            : save.HoldsSave ? (save, SaveSource.RestOfSave)
            : backup.HoldsSave ? (backup, SaveSource.RestOfBackup)
            : (null, SaveSource.Nothing);
        if (damaged.Count == 0)
            return save.Values is null ? backup.Rest : save.Rest;

        var kept = damaged.Select(file => (file.Path, Copy: Keep(file.Path))).ToList();
        uncopied = [.. kept.Where(file => !file.Copy.Copied)];
        saveIsDamaged = damaged.Contains(save);
        Recovery = new(
            loaded,
            folder,
            [.. kept.Select(file => file.Copy)],
            taken is null ? null : File.GetLastWriteTime(taken.Path),
            taken?.Wrong ?? []
        );
        warn(Account(damaged, kept.Select(file => file.Copy).ToList(), loaded));
        return taken?.Rest ?? [];
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        // Under the name that the player was told, unless that has been taken meanwhile.
        foreach (var (file, copy) in uncopied)
        {
            if (Path.Combine(folder, copy.KeptAs) is var to && !Path.Exists(to))
                CopyAside(file, to);
            else if (!(File.Exists(to) && IsSame(to, file)) && !Keep(file).Copied)
                throw new IOException($"The damaged {Path.GetFileName(file)} could not be kept aside.");
        }
        uncopied = [];
        Write(DraftPath, values);
        // After a data reset no earlier save may be loaded in place of this one.
        if (!rules.HoldsSave(values))
            File.Delete(BackupPath);
        // Between these two renames only the backup exists, and Load takes that.
        else if (!saveIsDamaged && File.Exists(path))
            File.Move(path, BackupPath, overwrite: true);
        File.Move(DraftPath, path, overwrite: true);
        saveIsDamaged = false;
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

    /// <summary>A file as the load finds it: missing, unreadable (no JSON object), or its values.</summary>
    sealed class FileState(string path, Dictionary<string, object>? values, List<string> wrong, bool holdsSave)
    {
        public string Path => path;
        public bool Exists { get; init; } = true;

        /// <summary>Null for a file that is missing or holds no JSON object.</summary>
        public Dictionary<string, object>? Values => values;

        /// <summary>The keys whose values the game cannot take as they are.</summary>
        public List<string> Wrong => wrong;

        public bool HoldsSave => holdsSave;
        public bool HoldsNoSave => values is not null && !holdsSave;
        public bool IsWhole => holdsSave && wrong.Count == 0;

        /// <summary>All but what could not be read; a key that was wrong holds its stand-in, if it has one.</summary>
        public Dictionary<string, object> Rest { get; init; } = [];
    }

    FileState Examine(string file)
    {
        if (!File.Exists(file))
            return new(file, null, [], false) { Exists = false };
        var values = new Dictionary<string, object>();
        try
        {
            // A key that stands twice holds its last value.
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = Value(entry.Value);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || FileFaults.Include(error))
        {
            return new(file, null, [], false);
        }
        var wrong = rules.Faults(values).Distinct().ToList();
        var holdsSave = rules.HoldsSave(values);
        var rest = values.Where(pair => pair.Value is not Unreadable).ToDictionary();
        foreach (var key in wrong)
        {
            if (rules.StandIn(key) is { } standIn)
                rest[key] = standIn;
            else
                rest.Remove(key);
        }
        return new(file, values, wrong, holdsSave) { Rest = rest };
    }

    static object Value(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number
        : Unreadable.Value;

    /// <summary>
    /// A copy of a damaged file, under the first name that is free. A launch that ended before it could save has kept
    /// the same file already, and that copy serves again. Where the folder cannot be written now, the copy is made at
    /// the first save, which cannot be made before it.
    /// </summary>
    static KeptFile Keep(string file)
    {
        for (var n = 1; ; n++)
        {
            var copy = $"{file}.unreadable-{n}";
            if (File.Exists(copy) && IsSame(copy, file))
                return new(Path.GetFileName(file), Path.GetFileName(copy), true);
            if (Path.Exists(copy))
                continue;
            try
            {
                CopyAside(file, copy);
                return new(Path.GetFileName(file), Path.GetFileName(copy), true);
            }
            catch (Exception error) when (FileFaults.Include(error))
            {
                return new(Path.GetFileName(file), Path.GetFileName(copy), false);
            }
        }
    }

    static void CopyAside(string file, string copy)
    {
        using var from = File.OpenRead(file);
        using var to = new FileStream(copy, FileMode.CreateNew, FileAccess.Write);
        from.CopyTo(to);
        to.Flush(flushToDisk: true);
    }

    static bool IsSame(string one, string other)
    {
        try
        {
            return new FileInfo(one).Length == new FileInfo(other).Length
                && File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other));
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return false;
        }
    }

    /// <summary>The log's line on what became of the damaged files.</summary>
    string Account(List<FileState> damaged, List<KeptFile> kept, SaveSource loaded)
    {
        var files = damaged.Select(
            (file, i) =>
                $"The save{(file.Path == path ? "" : "'s backup")} {Fault(file)} and "
                + (
                    kept[i].Copied
                        ? $"is kept as {kept[i].KeptAs}."
                        : $"will be kept as {kept[i].KeptAs} at the first save."
                )
        );
        var outcome = loaded switch
        {
            SaveSource.Backup => "Its backup was loaded.",
            SaveSource.RestOfSave => "There is no usable backup, so the rest of it was loaded.",
            SaveSource.RestOfBackup => "There is no usable save, so the rest of it was loaded.",
            _ => "There is no usable backup, so the game starts afresh.",
        };
        return $"{string.Join(" ", files)} {outcome} The folder is {folder}.";
    }

    static string Fault(FileState file) =>
        file.Values is null ? "could not be read"
        : file.Wrong is [var first, ..] ? $"holds a value of the wrong kind under \"{first}\""
        : "holds no profile";

    /// <summary>Takes every value, and any state for a save.</summary>
    sealed class AnyValues : ISaveRules
    {
        public bool HoldsSave(IReadOnlyDictionary<string, object> values) => true;

        public IEnumerable<string> Faults(IReadOnlyDictionary<string, object> values) => [];
    }
}
