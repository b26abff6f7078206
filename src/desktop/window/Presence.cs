namespace KiClash.Desktop;

/// <summary>
/// Whether the player is away from the window: it is off the screen, or has lost the focus that it had. A window that
/// was never given the focus, as on a screen without a window manager, is not away while it is on the screen. Each
/// change tells where the window stands now, whichever way it got there: a system may bring a window back by showing,
/// exposing, maximising or restoring it, or only by giving it the focus.
/// </summary>
public sealed class Presence
{
    bool onScreen = true;
    bool focused;
    bool hadFocus;

    public bool Away => !onScreen || hadFocus && !focused;

    /// <summary>Takes a change of the window into account, and tells whether it bears on the player's presence.</summary>
    public bool Hear(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.Shown or WindowChange.Exposed or WindowChange.Maximised or WindowChange.Restored:
                onScreen = true;
                break;
            case WindowChange.Hidden or WindowChange.Minimised:
                onScreen = false;
                break;
            case WindowChange.FocusGained:
                // Only a window on the screen takes the focus.
                (onScreen, focused, hadFocus) = (true, true, true);
                break;
            case WindowChange.FocusLost:
                focused = false;
                break;
            default:
                return false;
        }
        return true;
    }
}

/// <summary>What happened to the window, as SDL numbers it.</summary>
public enum WindowChange : byte
{
    Shown = 1,
    Hidden,
    Exposed,
    Minimised = 7,
    Maximised,
    Restored,
    PointerLeft = 11,
    FocusGained,
    FocusLost,
}
