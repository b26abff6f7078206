using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using KiClash.Platform.Storage;

namespace KiClash.Desktop;

/// <summary>The processes that one has started, as a Linux process folder lists them. Nothing here throws, for a signal's
/// handler calls it: a process may end between being listed and being read, a kernel may lack a file or write it in
/// another form, and a process may be one that this one may not end.</summary>
public static class ChildProcesses
{
    const NumberStyles Digits = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    public static void End(int parent, string processes = "/proc")
    {
        foreach (var child in Of(parent, processes))
        {
            try
            {
                using var process = Process.GetProcessById(child);
                process.Kill();
            }
            catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
            {
                // It ended by itself meanwhile.
            }
            catch (Win32Exception)
            {
                // It is not ours to end, and the others still are.
            }
        }
    }

    public static List<int> Of(int parent, string processes = "/proc")
    {
        // Each thread lists the children that it started itself, where the kernel offers it.
        try
        {
            return
            [
                .. Directory
                    .EnumerateDirectories(Path.Combine(processes, $"{parent}", "task"))
                    .SelectMany(thread =>
                        File.ReadAllText(Path.Combine(thread, "children"))
                            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    )
                    .Select(ProcessNumber),
            ];
        }
        catch (Exception error) when (FileFaults.Include(error) || error is FormatException)
        {
            return [.. Listed(processes).Where(process => ParentOf(process, processes) == parent)];
        }
    }

    // Only a process's own number, never 0 or -1, which a signal takes for a whole group or for every process.
    static int ProcessNumber(string text) =>
        int.TryParse(text, Digits, CultureInfo.InvariantCulture, out var process) && process > 0
            ? process
            : throw new FormatException($"\"{text}\" is no process.");

    static List<int> Listed(string processes)
    {
        try
        {
            return
            [
                .. Directory
                    .EnumerateDirectories(processes)
                    .Select(Path.GetFileName)
                    .Select(name => int.TryParse(name, out var process) ? process : 0)
                    .Where(process => process > 0),
            ];
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return [];
        }
    }

    // The name in brackets may hold spaces and brackets itself; after its last bracket come the state and the parent.
    static int? ParentOf(int process, string processes)
    {
        try
        {
            var stat = File.ReadAllText(Path.Combine(processes, $"{process}", "stat"));
            var fields = stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return fields.Length > 1 && int.TryParse(fields[1], out var parent) ? parent : null;
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return null;
        }
    }
}
