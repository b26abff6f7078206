namespace KiClash.Platform.Input;

public static class Keyboard
{
    /// <summary>While set, no key reads as held or pressed: something modal has taken the keyboard.</summary>
    public static bool Blocked
    {
        get => PerRun<State>.Value.Blocked;
        set => PerRun<State>.Value.Blocked = value;
    }

    public static bool Held(Key key) => !Blocked && (InputQueue.Current.HeldKeys & InputQueue.Bit(key)) != 0;

    /// <summary>Went down in this frame.</summary>
    public static bool Pressed(Key key) => Held(key) && (InputQueue.Current.ChangedKeys & InputQueue.Bit(key)) != 0;

    /// <summary>-1, 0 or 1 along "Horizontal" (right is positive) or "Vertical" (up is positive).</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
            "Vertical" => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
            _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
        };

    /// <summary>The key behind a named button.</summary>
    public static Key Button(string name) =>
        name == "Jump" ? Key.Space : throw new ArgumentException($"There is no button \"{name}\".", nameof(name));

    static float Either(Key a, Key b) => Held(a) || Held(b) ? 1 : 0;

    sealed class State
    {
        public bool Blocked;
    }
}
