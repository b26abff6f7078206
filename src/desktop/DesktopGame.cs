using KiClash.Content;

namespace KiClash.Desktop;

/// <summary>The game as a player runs it: in a window, with the machine's sound, browser and notifier.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly AudioDevice? audio;

    public DesktopGame(DataFolder folder, int seed, BattleKind battle)
    {
        Window = DesktopWindow.Open();
        audio = AudioDevice.TryOpen();
        var services = new DesktopServices();
        Engine = new(
            new()
            {
                Seed = seed,
                DataFolder = folder.FullPath,
                Preferences = folder.Preferences,
                Report = folder.Report,
                Audio = audio?.Mixer,
                Browser = services,
                Notifier = services,
            }
        );
        Window.Attach(Engine);
        Window.AppPaused += paused => audio?.Pause(paused);
        GameContent.Install(battle);
    }

    public DesktopWindow Window { get; }
    public Engine Engine { get; }

    public void Dispose()
    {
        Engine.Dispose();
        audio?.Dispose();
        Window.Dispose();
    }
}
