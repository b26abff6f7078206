using KiClash.Platform.Input;

namespace KiClash.Platform.UI;

/// <summary>Makes the button on its object readable through <see cref="OnScreen"/>, under the object's name.</summary>
public sealed class ControlButton : Component
{
    Button button = null!;

    /// <summary>The key that does the same. The button only shows it going down; the game reads the key itself.</summary>
    public Key? Key { get; init; }

    internal bool IsHeld => button.IsHeld && button.IsUsable;
    internal bool WasPressed => IsHeld && button.PressedAtFrame == GameTime.Frame;

    protected override void OnCreate() => button = Obj.Get<Button>()!;

    protected override void OnEnabled() => OnScreen.Buttons[Obj.Name] = this;

    protected override void OnDisabled()
    {
        OnScreen.Buttons.Remove(Obj.Name);
        button.LooksPressed = false;
    }

    protected override void OnInput() => button.LooksPressed = Key is { } key && !GameTime.Paused && Keyboard.Held(key);
}
