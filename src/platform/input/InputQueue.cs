namespace KiClash.Platform.Input;

/// <summary>
/// Takes input as it happens and deals it out frame by frame. A key or the pointer's button changes at most once in
/// a frame, so a press is seen for at least one frame however short it was.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> events = new(64);

    enum Kind
    {
        Key,
        Button,
        Move,
        Wheel,
        ReleaseAll,
    }

    public static InputQueue Current => PerRun<InputQueue>.Value;

    internal ulong HeldKeys { get; private set; }
    internal ulong ChangedKeys { get; private set; }
    internal Vector2 PointerPosition { get; private set; } = Pointer.Nowhere;
    internal bool PointerHeld { get; private set; }
    internal bool PointerChanged { get; private set; }
    internal float Wheel { get; private set; }

    public void SetKey(Key key, bool down) => events.Enqueue(new(Kind.Key, Key: key, Down: down));

    public void MovePointer(Vector2 pixel) => events.Enqueue(new(Kind.Move, Point: pixel));

    public void SetPointerButton(Vector2 pixel, bool down) =>
        events.Enqueue(new(Kind.Button, Down: down, Point: pixel));

    /// <summary>Positive notches turn the wheel away from the player, which scrolls up.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, Point: new(0, notches)));

    /// <summary>For the loss of focus. The pointer lets go away from every widget, so nothing is clicked.</summary>
    public void ReleaseAll() => events.Enqueue(new(Kind.ReleaseAll));

    internal static ulong Bit(Key key) => 1ul << (int)key;

    internal void BeginFrame()
    {
        (ChangedKeys, PointerChanged, Wheel) = (0, false, 0);
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
    }

    bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Key when (ChangedKeys & Bit(next.Key)) == 0:
                SetHeldKeys(next.Down ? HeldKeys | Bit(next.Key) : HeldKeys & ~Bit(next.Key));
                return true;
            case Kind.Button when !PointerChanged:
                SetPointer(next.Point, next.Down);
                return true;
            case Kind.Move when !PointerChanged:
                PointerPosition = next.Point;
                return true;
            case Kind.Wheel:
                Wheel += next.Point.Y;
                return true;
            case Kind.ReleaseAll when ChangedKeys == 0 && !PointerChanged:
                SetHeldKeys(0);
                SetPointer(Pointer.Nowhere, held: false);
                return true;
            default:
                return false;
        }
    }

    void SetHeldKeys(ulong held) => (ChangedKeys, HeldKeys) = (ChangedKeys | (HeldKeys ^ held), held);

    void SetPointer(Vector2 position, bool held) =>
        (PointerPosition, PointerChanged, PointerHeld) = (position, PointerHeld != held, held);

    readonly record struct Event(Kind Kind, Key Key = default, bool Down = false, Vector2 Point = default);
}
