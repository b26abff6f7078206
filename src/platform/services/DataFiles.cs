using KiClash.Platform.Storage;

namespace KiClash.Platform.Services;

/// <summary>Small text files beside the save. A run without a data folder finds none and keeps none.</summary>
public static class DataFiles
{
    /// <summary>Far more than any of them holds: a larger one is not read.</summary>
    const int Largest = 1 << 20;

    /// <summary>Null when there is no such file, or, with a warning, when it cannot be read.</summary>
    public static string? Read(string name)
    {
        if (PathOf(name) is not { } path || !Path.Exists(path))
            return null;
        try
        {
            if (SmallFiles.Read(path, Largest) is { } bytes)
                return new StreamReader(new MemoryStream(bytes)).ReadToEnd();
            Log.Warning($"{name} is larger than {Largest} bytes, and was not read.");
            return null;
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            Log.Warning($"{name} could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file as a whole; a failure is a warning.</summary>
    public static void Write(string name, string text)
    {
        if (PathOf(name) is not { } path)
            return;
        try
        {
            File.WriteAllText(path + ".new", text);
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            Log.Warning($"{name} could not be written: {error.Message}");
        }
    }

    static string? PathOf(string name) =>
        Engine.Current.Host.DataFolder is { } folder ? Path.Combine(folder, name) : null;
}
