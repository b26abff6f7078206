using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using KiClash.Desktop;

namespace KiClash.Tests;

/// <summary>One of our programs in a process of its own, which ends with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only there so that a hang fails rather than waits for good; it measures nothing.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly Process process;
    readonly BlockingCollection<string> lines = [];
    readonly Task<string> errors;
    readonly List<int> childrenWhenAsked = [];
    DateTime askedAt;

    ChildProcess(string program, string[] arguments, string? display, string? soundFile = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        if (soundFile is not null)
            (start.Environment["SDL_AUDIODRIVER"], start.Environment["SDL_DISKAUDIOFILE"]) = ("disk", soundFile);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts "KiClash", "KiClash.Playtest" or "KiClash.Tests", with no display unless one is given.
    /// With a sound file, its audio device writes there.</summary>
    public static ChildProcess Start(
        string assembly,
        string[] arguments,
        string? display = null,
        string? soundFile = null
    ) => new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], display, soundFile);

    /// <summary>Starts it where the kernel's listing of the children of its first thread is the file given, which a mount
    /// of its own puts in place of the true one.</summary>
    public static ChildProcess StartListingChildren(
        string listing,
        string assembly,
        string[] arguments,
        string? display = null
    ) => StartWithMount("mount --bind \"$0\" /proc/$$/task/$$/children", listing, assembly, arguments, display);

    /// <summary>Starts it where the folder given is a disk of its own, of so many KiB, which a mount of its own puts
    /// there: others see the folder as it was.</summary>
    public static ChildProcess StartOnSmallDisk(string folder, int kib, string assembly, string[] arguments) =>
        StartWithMount($"mount -t tmpfs -o size={kib}k tmpfs \"$0\"", folder, assembly, arguments);

    /// <summary>Starts it in a mount namespace of its own, once the shell's command has mounted what it mounts on the
    /// path given, which the command knows as $0.</summary>
    static ChildProcess StartWithMount(
        string mount,
        string path,
        string assembly,
        string[] arguments,
        string? display = null
    ) =>
        new(
            "unshare",
            [
                .. Environment.IsPrivilegedProcess ? [] : (string[])["--map-root-user"],
                "--mount",
                "sh",
                "-c",
                $"{mount} && exec dotnet \"$@\"",
                path,
                Path.Combine(AppContext.BaseDirectory, assembly + ".dll"),
                .. arguments,
            ],
            display
        );

    /// <summary>Runs xdotool, which sends real key and mouse events, and returns what it prints. Unless it may
    /// fail, as it does when a window it is asked about has just gone, a failure fails the test.</summary>
    public static string[] Xdotool(string display, string command, bool mayFail = false) =>
        Tool(display, "xdotool", command, mayFail);

    /// <summary>Runs one of the display's tools, and returns what it prints.</summary>
    public static string[] Tool(string display, string program, string command, bool mayFail = false)
    {
        using var tool = new ChildProcess(program, command.Split(' '), display);
        var (code, output, errors) = tool.Finish();
        Assert.True(code == 0 || mayFail, $"{program} {command}: {errors}");
        return output;
    }

    public string ReadLine()
    {
        if (lines.TryTake(out var line, Patience))
            return line;
        Kill();
        throw new InvalidOperationException($"The process printed no further line. {errors.Result}");
    }

    public (int Code, string[] Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, [.. lines.GetConsumingEnumerable()], errors.Result.Trim());
    }

    /// <summary>Asks the process to end, as a desktop does when it shuts down.</summary>
    public void Terminate()
    {
        const int Terminate = 15;
        askedAt = DateTime.Now;
        // Should a child outlive it, it would hold the output open, and is no longer found below it.
        childrenWhenAsked.AddRange(ChildProcesses.Of(process.Id));
        Assert.Equal(0, SendSignal(process.Id, Terminate));
    }

    public void Kill()
    {
        // A message box of the bundled SDL is a process of its own, and would hold the output open.
        process.Kill(entireProcessTree: true);
        foreach (var child in childrenWhenAsked)
        {
            try
            {
                using var orphan = Process.GetProcessById(child);
                // Unless its number has gone to another process since.
                if (orphan.StartTime < askedAt)
                    orphan.Kill();
            }
            catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
            {
                // It has gone.
            }
        }
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int SendSignal(int process, int signal);
}
