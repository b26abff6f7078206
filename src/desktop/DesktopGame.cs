using System.Globalization;
using System.Runtime.ExceptionServices;
using KiClash.Content;

namespace KiClash.Desktop;

/// <summary>The game as a player runs it: in a window, with the machine's sound, browser and notifier.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>As much as the first thread has, for the scene that the first frame builds.</summary>
    const int StackBytes = 8 << 20;

    readonly AudioDevice? audio;

    /// <summary>
    /// The first frame, which builds the menu, is made while the window opens: each takes a few hundred milliseconds,
    /// and neither needs the other. The game goes on on this thread.
    /// </summary>
    public DesktopGame(DataFolder folder, int seed, BattleKind battle)
    {
        DesktopWindow.ReachDisplay();
        audio = AudioDevice.TryOpen();
        var services = new DesktopServices();
        Engine? engine = null;
        ExceptionDispatchInfo? failure = null;
        var (culture, language) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        var firstFrame = new Thread(
            () =>
            {
                (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, language);
                try
                {
                    engine = new(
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
                    GameContent.Install(battle);
                    engine.Step();
                }
                catch (Exception e)
                {
                    failure = ExceptionDispatchInfo.Capture(e);
                }
            },
            StackBytes
        )
        {
            Name = "First frame",
        };
        firstFrame.Start();
        DesktopWindow? window = null;
        try
        {
            window = DesktopWindow.Open();
        }
        finally
        {
            firstFrame.Join();
            if (window is null || failure is not null)
            {
                engine?.Dispose();
                window?.Dispose();
                audio?.Dispose();
            }
        }
        failure?.Throw();
        (Window, Engine) = (window, engine!);
        Window.Attach(Engine);
        Window.AppPaused += paused => audio?.Pause(paused);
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
