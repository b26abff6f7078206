namespace KiClash.Platform.UI;

/// <summary>
/// Answers the Escape key while its object is shown. Of all those shown, only the frontmost hears a press; one without
/// an action just keeps the key from those behind it.
/// </summary>
public sealed class EscapeHandler(Action? action) : Component
{
    internal void Handle() => action?.Invoke();
}
