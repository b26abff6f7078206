using KiClash.Content;
using KiClash.Desktop;
using KiClash.Platform.Storage;

namespace KiClash.Playtest;

/// <summary>How a driven game is launched.</summary>
public sealed record PlaySetup
{
    public int Seed { get; init; } = 1;
    public BattleKind Battle { get; init; }

    /// <summary>The device's date and time at launch; from there it runs with the frames.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 10, 12, 0, 0);

    /// <summary>Without one, the driver keeps a save of its own in memory.</summary>
    public IPreferenceStore? Preferences { get; init; }

    public DesktopWindow? Window { get; init; }

    /// <summary>Changes the host further, at every launch.</summary>
    public Func<Host, Host> Configure { get; init; } = host => host;

    /// <summary>Builds a scene to launch into, in place of the menu.</summary>
    public Action<SceneObject>? Scene { get; init; }
}
