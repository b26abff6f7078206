using System.Text.Json;

namespace KiClash.Platform.Storage;

/// <summary>
/// The preferences as one flat JSON object on disk. A save is written aside, flushed and renamed into place, so that
/// whenever the process dies, the next launch finds either the state before or the state after. A damaged file is
/// copied aside and left where it is until what replaces it is on disk, so that no moment leaves no save; one of
/// which nothing could be read is moved aside, which needs neither its bytes nor room on the disk.
/// </summary>
public sealed class PreferencesFile(string folder, Action<string> warn, ISaveRules? rules = null) : IPreferenceStore
{
    /// <summary>Far more than any save holds (some 2 KB): a larger file is damaged, and is never read whole.</summary>
    public const int LargestSave = 1 << 20;

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly ISaveRules rules = rules ?? new AnyValues();

    // The save in place is damaged: what replaces it goes straight over it, and it never becomes the backup.
    bool saveIsDamaged;

    // Damaged files that could not be kept aside at the load; they are, under the names that the player was told,
    // before anything goes over them.
    List<(FileState File, KeptFile Copy)> uncopied = [];

    string BackupPath => path + ".bak";
    string DraftPath => path + ".new";

    public string Folder => folder;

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

        var kept = damaged.Select(file => (File: file, Copy: Keep(file))).ToList();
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
        // Under the name that the player was told, unless that has been taken meanwhile. What fails, for want of room
        // say, leaves nothing behind, and is tried again under the same name at the next save.
        while (uncopied is [var (file, copy), ..])
        {
            var to = Path.Combine(folder, copy.KeptAs);
            if (Taken(to) && !Holds(to, file.Bytes))
                to = Aside(file).Copy;
            // What is moved may have gone meanwhile; what is copied is copied from what was read.
            if (!Taken(to) && (file.Bytes is not null || Path.Exists(file.Path)))
                PutAside(file, to);
            uncopied.RemoveAt(0);
        }
        try
        {
            Write(DraftPath, values);
            // After a data reset no earlier save may be loaded in place of this one.
            if (!rules.HoldsSave(values))
                File.Delete(BackupPath);
            // Between these two renames only the backup exists, and Load takes that.
            else if (!saveIsDamaged && File.Exists(path))
                File.Move(path, BackupPath, overwrite: true);
            File.Move(DraftPath, path, overwrite: true);
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            // A save that failed leaves no draft behind.
            try
            {
                File.Delete(DraftPath);
            }
            catch (Exception again) when (FileFaults.Include(again)) { }
            throw;
        }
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
    sealed class FileState(
        string path,
        byte[]? bytes,
        Dictionary<string, object>? values,
        List<string> wrong,
        bool holdsSave
    )
    {
        public string Path => path;
        public bool Exists { get; init; } = true;

        /// <summary>What it holds; null where nothing of it could be read: the game may not read it, it is no file,
        /// or it is larger than any save.</summary>
        public byte[]? Bytes => bytes;

        /// <summary>Why nothing of it could be read, for the log.</summary>
        public string Unread { get; init; } = "";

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
        if (!Path.Exists(file))
            return new(file, null, null, [], false) { Exists = false };
        byte[]? bytes;
        try
        {
            bytes = SmallFiles.Read(file, LargestSave);
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return new(file, null, null, [], false) { Unread = Directory.Exists(file) ? "is a folder" : error.Message };
        }
        if (bytes is null)
            return new(file, null, null, [], false) { Unread = $"is larger than {LargestSave} bytes" };
        var values = new Dictionary<string, object>();
        try
        {
            // A key that stands twice holds its last value.
            using var json = JsonDocument.Parse(bytes);
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = Value(entry.Value);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return new(file, bytes, null, [], false);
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
        return new(file, bytes, values, wrong, holdsSave) { Rest = rest };
    }

    static object Value(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number
        : Unreadable.Value;

    /// <summary>
    /// Keeps a damaged file aside, under the first name that is free. A launch that ended before it could save has
    /// kept the same file already, and that copy serves again. Where that cannot be done now, it is done at the first
    /// save, which cannot be made before it.
    /// </summary>
    static KeptFile Keep(FileState file)
    {
        var (copy, made) = Aside(file);
        try
        {
            if (!made)
                PutAside(file, copy);
            return new(Path.GetFileName(file.Path), Path.GetFileName(copy), Copied: true);
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return new(Path.GetFileName(file.Path), Path.GetFileName(copy), Copied: false);
        }
    }

    /// <summary>The first name for a copy that is free, or that holds the file's bytes already.</summary>
    static (string Copy, bool Made) Aside(FileState file)
    {
        for (var n = 1; ; n++)
        {
            var copy = $"{file.Path}.unreadable-{n}";
            if (!Taken(copy))
                return (copy, false);
            if (Holds(copy, file.Bytes))
                return (copy, true);
        }
    }

    /// <summary>A copy of what was read, flushed; or, of a file of which nothing could be read, the file itself,
    /// moved. A copy that fails is taken away again.</summary>
    static void PutAside(FileState file, string copy)
    {
        if (file.Bytes is null)
        {
            if (Directory.Exists(file.Path))
                Directory.Move(file.Path, copy);
            else
                File.Move(file.Path, copy);
            return;
        }
        var made = false;
        try
        {
            using var stream = new FileStream(copy, FileMode.CreateNew, FileAccess.Write);
            made = true;
            stream.Write(file.Bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception error) when (FileFaults.Include(error) && made)
        {
            File.Delete(copy);
            throw;
        }
    }

    /// <summary>Whether anything stands under the name, a link that leads nowhere too.</summary>
    static bool Taken(string name) => Path.Exists(name) || new FileInfo(name).LinkTarget is not null;

    static bool Holds(string copy, byte[]? bytes)
    {
        try
        {
            return bytes is not null
                && File.Exists(copy)
                && SmallFiles.Read(copy, bytes.Length) is { } held
                && held.AsSpan().SequenceEqual(bytes);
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
        file.Unread != "" ? $"could not be read ({file.Unread})"
        : file.Values is null ? "could not be read"
        : file.Wrong is [var first, ..] ? $"holds a value of the wrong kind under \"{first}\""
        : "holds no profile";

    /// <summary>Takes every value, and any state for a save.</summary>
    sealed class AnyValues : ISaveRules
    {
        public bool HoldsSave(IReadOnlyDictionary<string, object> values) => true;

        public IEnumerable<string> Faults(IReadOnlyDictionary<string, object> values) => [];
    }
}
