namespace KiClash.Platform.UI;

/// <summary>The on-screen controls by name. One that is hidden, disabled or missing reads as untouched.</summary>
public static class OnScreen
{
    internal static Dictionary<string, ControlButton> Buttons => PerRun<Dictionary<string, ControlButton>>.Value;
    internal static Dictionary<string, Joystick> Sticks => PerRun<Dictionary<string, Joystick>>.Value;

    public static bool Held(string name) => Buttons.TryGetValue(name, out var button) && button.IsHeld;

    /// <summary>Went down in this frame.</summary>
    public static bool Pressed(string name) => Buttons.TryGetValue(name, out var button) && button.WasPressed;

    /// <summary>The stick's lean, y up, at most 1 long.</summary>
    public static Vector2 Stick(string name) => Sticks.TryGetValue(name, out var stick) ? stick.Lean : Vector2.Zero;
}
