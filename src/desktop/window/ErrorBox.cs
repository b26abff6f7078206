using System.Runtime.InteropServices;

namespace KiClash.Desktop;

/// <summary>A box that tells the player why the game cannot go on, and waits until it is answered.</summary>
static class ErrorBox
{
    static readonly PosixSignal[] Endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>A signal to end the game takes the box down with it.</summary>
    public static void Show(string message)
    {
        // On X11 the bundled SDL draws its box in a fork of this process and waits for that. The fork keeps the
        // runtime's handlers of the signals but not the thread that acts on them, so that it outlives a signal that
        // ends this process: the box would stay on screen, and keep our output open for whoever reads it.
        List<PosixSignalRegistration> endings = OperatingSystem.IsLinux()
            ? [.. Endings.Select(signal => PosixSignalRegistration.Create(signal, _ => EndChildren()))]
            : [];
        try
        {
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, "Ki Clash", message, 0);
        }
        finally
        {
            endings.ForEach(ending => ending.Dispose());
        }
    }

    // All that this process has started by then is the box's fork.
    static void EndChildren() => ChildProcesses.End(Environment.ProcessId);
}
