using System.ComponentModel;
using System.Diagnostics;
using KiClash.Platform.Services;

namespace KiClash.Desktop;

/// <summary>The desktop's browser and notifier. Arguments go to them as a list, never through a shell.</summary>
public sealed class DesktopServices : IBrowser, INotifier
{
    public bool TryOpen(Uri address) =>
        OperatingSystem.IsWindows()
            ? TryStart(new(address.AbsoluteUri) { UseShellExecute = true })
            : TryStart(new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]));

    public bool TryShow(string title, string text) =>
        TryStart(new("notify-send", [$"--app-name={AppInfo.ProductName}", "--", title, text]));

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
