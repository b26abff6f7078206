using System.Diagnostics;
using KiClash.Platform.Storage;

namespace KiClash.Desktop;

/// <summary>The processes that one has started, as a Linux process folder lists them. Nothing here throws: a process
/// may end between being listed and being read, and a kernel may lack a file.</summary>
public static class ChildProcesses
{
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
                    .Select(int.Parse),
            ];
        }
        catch (Exception error) when (FileFaults.Include(error))
        {
            return [.. Listed(processes).Where(process => ParentOf(process, processes) == parent)];
        }
    }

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
