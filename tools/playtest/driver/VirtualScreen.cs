using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using KiClash.Desktop;

namespace KiClash.Playtest;

/// <summary>An X server that shows nothing, for running the real window where there is no display.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen()
    {
        // The server picks a free display and prints its number. Should we be killed, it ends by itself.
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1920x1200x24",
            "-nolisten",
            "tcp",
            "-terminate",
            "60",
        ];
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
        }
        catch (Win32Exception)
        {
            throw new PlayFailure("There is no display, and Xvfb is not installed.");
        }
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlayFailure("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Starts one and makes it this process's display, unless there is a display already.</summary>
    public static VirtualScreen? WhereNeeded()
    {
        if (DesktopWindow.IsDisplayNamed)
            return null;
        var screen = new VirtualScreen();
        Environment.SetEnvironmentVariable("DISPLAY", screen.Display);
        // The runtime keeps a copy of the environment to itself, which native libraries do not see.
        _ = SetNativeVariable("DISPLAY", screen.Display, overwrite: 1);
        return screen;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away.
        const int Terminate = 15;
        if (!server.HasExited)
            _ = SendSignal(server.Id, Terminate);
        server.WaitForExit(TimeSpan.FromSeconds(5));
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int SendSignal(int process, int signal);
}
