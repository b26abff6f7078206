namespace KiClash.Desktop;

/// <summary>Something about the machine keeps the game from starting. The message is one line for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
