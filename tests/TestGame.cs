using KiClash.Playtest;

namespace KiClash.Tests;

/// <summary>The whole game, launched for a test with no window and with its save in memory.</summary>
public sealed partial class TestGame(PlaySetup? setup = null) : GameDriver(setup);
