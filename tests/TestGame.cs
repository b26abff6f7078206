using KiClash.Playtest;

namespace KiClash.Tests;

/// <summary>The whole game, launched for a test with no window and with its save in memory.</summary>
public sealed partial class TestGame(PlaySetup? setup = null) : GameDriver(setup)
{
    /// <summary>
    /// Drops this run as a killed process would leave it, with the save that its last frame wrote, and launches again
    /// on that save.
    /// </summary>
    public TestGame Killed()
    {
        var saved = new Dictionary<string, object>(((MemoryPreferences)Save).Values);
        Dispose();
        return new(
            Setup with
            {
                Now = Clock.Now,
                Preferences = new MemoryPreferences { Values = saved },
            }
        );
    }
}
