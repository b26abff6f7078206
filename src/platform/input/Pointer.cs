namespace KiClash.Platform.Input;

/// <summary>The mouse in this frame.</summary>
public static class Pointer
{
    /// <summary>The position of a pointer that is not over the window.</summary>
    public static Vector2 Nowhere => new(-100_000);

    /// <summary>In pixels from the window's top left.</summary>
    public static Vector2 Position => InputQueue.Current.PointerPosition;

    public static bool Held => InputQueue.Current.PointerHeld;
    public static bool Pressed => Held && InputQueue.Current.PointerChanged;
    public static bool Released => !Held && InputQueue.Current.PointerChanged;

    /// <summary>Notches turned in this frame; positive scrolls up.</summary>
    public static float Wheel => InputQueue.Current.Wheel;
}
