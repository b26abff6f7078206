using System.Runtime.CompilerServices;
using KiClash.Content;
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Platform.Storage;
using SkiaSharp;

namespace KiClash.Playtest;

/// <summary>
/// Plays the real game from launch, as fast as it can, through the input that a player has. Scripts, the gallery and
/// the tests all go through it. Any error that the game logs is thrown from the step in which it happened.
/// </summary>
public partial class GameDriver : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameTime.FramesPerSecond + 1);

    readonly List<string> errors = [];

    /// <summary>Launches the game and runs its first frame.</summary>
    public GameDriver(PlaySetup? setup = null)
    {
        Setup = setup ?? new();
        Clock = new(Setup.Now);
        Save = Setup.Preferences ?? new MemoryPreferences();
        Launch();
    }

    public PlaySetup Setup { get; }
    public DeviceClock Clock { get; }
    public IPreferenceStore Save { get; }
    public Engine Engine { get; private set; } = null!;
    public List<string> Warnings { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            Engine.Step();
            ThrowErrors();
        }
    }

    /// <summary>Sixty frames a second, whatever the time scale.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds and returns the seconds that took; fails when they run out.</summary>
    public float Until(
        Func<bool> condition,
        float seconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= FramesIn(seconds))
                throw new PlayFailure($"Not so after {seconds} s: {what}");
            Step();
        }
        return (float)frames / GameTime.FramesPerSecond;
    }

    /// <summary>Puts the key down and runs the frame that sees it.</summary>
    public void Hold(Key key) => SetKey(key, down: true);

    /// <summary>Lets the key go and runs the frame that sees it.</summary>
    public void Release(Key key) => SetKey(key, down: false);

    /// <summary>Runs one frame with the key down and one with it up again.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Resize(int width, int height)
    {
        Viewport.Size = new(width, height);
        Step();
    }

    /// <summary>Quits, lets some time pass, and launches again on the same save.</summary>
    public void Restart(TimeSpan after = default)
    {
        ShutDown();
        Clock.Advance(after);
        Launch();
    }

    /// <summary>The picture in the window.</summary>
    public SKBitmap Capture()
    {
        var picture = (Setup.Window ?? throw new PlayFailure("A picture needs --window.")).Capture();
        ThrowErrors();
        return picture;
    }

    public void Shot(string file)
    {
        using var picture = Capture();
        picture.SavePng(file);
        Setup.Window!.ShowFrame();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        ShutDown();
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * GameTime.FramesPerSecond);

    void SetKey(Key key, bool down)
    {
        InputQueue.Current.SetKey(key, down);
        Step();
    }

    void Launch()
    {
        var host = new Host
        {
            Seed = Setup.Seed,
            Clock = Clock,
            Preferences = Save,
            Report = entry => (entry.Level == LogLevel.Error ? errors : Warnings).Add(entry.Text),
        };
        Engine = new(Setup.Configure(host));
        try
        {
            Setup.Window?.Attach(Engine);
            if (Setup.Scene is { } scene)
                Scenes.Register("Studio", scene);
            GameContent.Install(Setup.Battle);
            Step();
        }
        catch
        {
            Engine.Dispose();
            throw;
        }
    }

    void ShutDown()
    {
        Engine.Dispose();
        ThrowErrors();
    }

    internal void ThrowErrors()
    {
        if (errors.Count == 0)
            return;
        var first = errors[0];
        errors.Clear();
        throw new PlayFailure(first);
    }
}
