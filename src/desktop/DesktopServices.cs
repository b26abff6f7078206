using System.ComponentModel;
using System.Diagnostics;
using KiClash.Platform.Services;

namespace KiClash.Desktop;

/// <summary>The desktop's browser and notifier. Arguments go to them as a list, never through a shell.</summary>
/// <param name="programs">The folder of the programs that open links and show notifications; by default the PATH.</param>
public sealed class DesktopServices(string? programs = null) : IBrowser, INotifier
{
    public bool TryOpen(Uri address) =>
        OperatingSystem.IsWindows()
            ? TryStart(new(address.AbsoluteUri) { UseShellExecute = true })
            : TryStart(new(Program(OperatingSystem.IsMacOS() ? "open" : "xdg-open"), [address.AbsoluteUri]));

    public bool TryShow(string title, string text) =>
        TryStart(new(Program("notify-send"), [$"--app-name={AppInfo.ProductName}", "--", title, text]));

    string Program(string name) => programs is null ? name : Path.Combine(programs, name);

    static bool TryStart(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
