using KiClash.Content;
using KiClash.Platform.Storage;

namespace KiClash.Desktop;

/// <summary>The folder of the save and the logs, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const long LargestLog = 1 << 20;
    const int ReportsRemembered = 16;

    readonly string lockPath;
    readonly Queue<string> lastReports = [];
    readonly bool canWrite;
    FileStream? hold;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (FileFaults.Include(error) || error is ArgumentException)
        {
            throw CannotUse(path, error);
        }
        lockPath = Path.Combine(FullPath, "running.lock");
        try
        {
            hold = Hold();
            canWrite = CanWrite(FullPath);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new CannotStartException($"Ki Clash is already running with the data folder {path}.");
        }
        catch (Exception error) when (FileFaults.Include(error) && IsReadable(FullPath))
        {
            // A folder that can be read but not written, such as one that is read-only or full, is played in.
            Report(new(LogLevel.Warning, $"The data folder {path} cannot be written: {error.Message}"));
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            throw CannotUse(path, error);
        }
        Preferences = new HeldStore(
            this,
            new PreferencesFile(FullPath, text => Report(new(LogLevel.Warning, text)), GameContent.SaveRules)
        );
    }

    /// <summary>The per-user data folder: XDG on Linux, Application Support on macOS, local app data on Windows.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "ki-clash"
        );

    public string FullPath { get; }
    public IPreferenceStore Preferences { get; }

    /// <summary>Writes to the terminal and the log file. Errors that repeat frame after frame are written once.</summary>
    public void Report(LogEntry entry)
    {
        if (lastReports.Contains(entry.Text))
            return;
        lastReports.Enqueue(entry.Text);
        if (lastReports.Count > ReportsRemembered)
            lastReports.Dequeue();
        var line = $"{entry.Level}: {entry.Text}";
        Console.Error.WriteLine(line);
        TryAppend(Path.Combine(FullPath, "game.log"), line);
    }

    /// <summary>Writes the crash log and returns the line that tells the player of it.</summary>
    public string RecordCrash(Exception crash, int seed)
    {
        var file = Path.Combine(FullPath, "crash.log");
        return TryAppend(file, $"Seed {seed}: {crash}")
            ? $"Ki Clash crashed. The details are in {file}"
            : $"Ki Clash crashed, and {file} could not be written: {crash}";
    }

    public void Dispose() => hold?.Dispose();

    FileStream Hold() => new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    static CannotStartException CannotUse(string path, Exception error) =>
        new($"Ki Clash cannot use the data folder \"{path}\": {error.Message}");

    // The lock may be left from an earlier run, and be held where nothing can be written.
    static bool CanWrite(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, "running.lock.new"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return false;
        }
    }

    static bool IsReadable(string folder)
    {
        try
        {
            _ = Directory.EnumerateFileSystemEntries(folder).Any();
            return true;
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return false;
        }
    }

    /// <summary>
    /// The lock is there so that no copy of the game saves over the progress of another. Where it could not be taken
    /// at the start, nothing could be saved either. It is taken before the first save, by a copy that finds the save
    /// as it loaded it; one that finds it held, or the save changed, has had another copy beside it and saves nothing.
    /// </summary>
    sealed class HeldStore(DataFolder folder, IPreferenceStore file) : IPreferenceStore
    {
        (DateTime, long) loadedSave;
        string? refusal;

        public bool MayFailToSave => folder.hold is null || !folder.canWrite;

        public SaveRecovery? Recovery => file.Recovery;

        public string? Folder => file.Folder;

        public Dictionary<string, object> Load()
        {
            var values = file.Load();
            loadedSave = SaveOnDisk();
            return values;
        }

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            if (folder.hold is null)
                TakeLock();
            file.Save(values);
        }

        void TakeLock()
        {
            if (refusal is not null)
                throw new SaveRefusedException(refusal);
            try
            {
                folder.hold = folder.Hold();
            }
            catch (IOException) when (File.Exists(folder.lockPath))
            {
                throw Refuse("Another copy of Ki Clash is using the data folder.");
            }
            catch (Exception error) when (FileFaults.Include(error))
            {
                throw new IOException($"The data folder {folder.FullPath} cannot be written.", error);
            }
            if (SaveOnDisk() != loadedSave)
            {
                folder.hold.Dispose();
                folder.hold = null;
                throw Refuse("Another copy of Ki Clash has saved its progress in the data folder meanwhile.");
            }
        }

        SaveRefusedException Refuse(string reason) => new(refusal = reason);

        (DateTime, long) SaveOnDisk() =>
            new FileInfo(Path.Combine(folder.FullPath, "preferences.json")) is { Exists: true } save
                ? (save.LastWriteTimeUtc, save.Length)
                : default;
    }

    static bool TryAppend(string file, string text)
    {
        try
        {
            if (new FileInfo(file) is { Exists: true, Length: > LargestLog })
                File.Move(file, file + ".old", overwrite: true);
            File.AppendAllLines(file, [$"{DateTime.Now:s} {text}"]);
            return true;
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return false;
        }
    }
}
