using KiClash.Data;
using KiClash.Platform.Storage;

namespace KiClash.Desktop;

/// <summary>The folder of the save and the logs, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const long LargestLog = 1 << 20;
    const int ReportsRemembered = 16;

    readonly FileStream hold;
    readonly Queue<string> lastReports = [];

    public DataFolder(string path)
    {
        var lockPath = "";
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            lockPath = Path.Combine(FullPath, "running.lock");
            hold = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new CannotStartException($"Ki Clash is already running with the data folder {path}.");
        }
        catch (Exception error) when (FileFaults.Include(error) || error is ArgumentException)
        {
            throw new CannotStartException($"Ki Clash cannot use the data folder \"{path}\": {error.Message}");
        }
        Preferences = new PreferencesFile(FullPath, text => Report(new(LogLevel.Warning, text)), new SaveRules());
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

    public void Dispose() => hold.Dispose();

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
