namespace KiClash.Playtest;

/// <summary>The game raised an error, or did not do what the script expected of it.</summary>
public sealed class PlayFailure(string message) : Exception(message);
