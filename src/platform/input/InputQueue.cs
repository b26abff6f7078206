namespace KiClash.Platform.Input;

/// <summary>
/// Takes input as it happens and deals it out frame by frame. A key or the pointer's button changes at most once in
/// a frame, so a press is seen for at least one frame however short it was. The keys keep their order, and the pointer
/// its own, apart from them; neither keeps more than a burst of changes waiting, so that no input however fast keeps
/// the game behind the player for long.
/// </summary>
public sealed class InputQueue
{
    /// <summary>Changes that the keys or the pointer's button keep waiting: a burst of 32 taps, about a second of them.</summary>
    const int Burst = 64;

    readonly List<Event> events = new(256);
    bool away;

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

    /// <summary>
    /// While the player is away, what they held is let go, and of what the window still hears only where the pointer
    /// goes is kept: the rest was not meant for the game, and does not act on their return.
    /// </summary>
    internal bool Away
    {
        set
        {
            if (value)
                ReleaseAll();
            away = value;
        }
    }

    public void SetKey(Key key, bool down) => Add(new(Kind.Key, Key: key, Down: down));

    public void MovePointer(Vector2 pixel) => Add(new(Kind.Move, Point: pixel));

    public void SetPointerButton(Vector2 pixel, bool down) => Add(new(Kind.Button, Down: down, Point: pixel));

    /// <summary>Positive notches turn the wheel away from the player, which scrolls up.</summary>
    public void TurnWheel(float notches) => Add(new(Kind.Wheel, Point: new(0, notches)));

    /// <summary>For the loss of focus. The pointer lets go away from every widget, so nothing is clicked.</summary>
    public void ReleaseAll()
    {
        // One right after another would only hold back what comes next by a frame.
        if (!away && events is not [.., { Kind: Kind.ReleaseAll }])
            events.Add(new(Kind.ReleaseAll));
    }

    internal static ulong Bit(Key key) => 1ul << (int)key;

    internal void BeginFrame()
    {
        (ChangedKeys, PointerChanged, Wheel) = (0, false, 0);
        var (keysWait, pointerWaits, kept) = (false, false, 0);
        for (var i = 0; i < events.Count; i++)
        {
            var next = events[i];
            if (TryApply(next, keysWait, pointerWaits, nothingWaits: kept == 0))
                continue;
            events[kept++] = next;
            // Whatever comes after a loss of focus waits for it.
            keysWait |= next.Kind is Kind.Key or Kind.ReleaseAll;
            pointerWaits |= next.Kind != Kind.Key;
        }
        events.RemoveRange(kept, events.Count - kept);
    }

    bool TryApply(Event next, bool keysWait, bool pointerWaits, bool nothingWaits)
    {
        switch (next.Kind)
        {
            case Kind.Key when !keysWait && (ChangedKeys & Bit(next.Key)) == 0:
                SetHeldKeys(next.Down ? HeldKeys | Bit(next.Key) : HeldKeys & ~Bit(next.Key));
                return true;
            case Kind.Button when !PointerChanged && !pointerWaits:
                SetPointer(next.Point, next.Down);
                return true;
            case Kind.Move when !PointerChanged && !pointerWaits:
                PointerPosition = next.Point;
                return true;
            case Kind.Wheel when !pointerWaits:
                Wheel += next.Point.Y;
                return true;
            case Kind.ReleaseAll when nothingWaits && ChangedKeys == 0 && !PointerChanged:
                SetHeldKeys(0);
                SetPointer(Pointer.Nowhere, held: false);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Queues a change of a key or of the pointer; while the player is away, only where the pointer goes. A change to
    /// what is so already is dropped, or for the pointer is a move. A press past a full burst joins the tap of the same
    /// key before it, which then lasts until this press's release.
    /// </summary>
    void Add(Event next)
    {
        if (away)
        {
            if (next.Kind is Kind.Move or Kind.Button)
                AddMotion(next with { Kind = Kind.Move });
            return;
        }
        if (next.Kind is Kind.Move or Kind.Wheel)
        {
            AddMotion(next);
            return;
        }
        var since = AfterLastReleaseAll();
        var latest = LatestChangeOf(next, since);
        if (next.Down == HeldOnceApplied(next, since, latest))
        {
            MoveTo(next);
            return;
        }
        if (next.Down && latest >= 0 && Waiting(next.Kind, since) >= Burst)
        {
            // The latest change waiting is the release of the tap before.
            events.RemoveAt(latest);
            MoveTo(next);
            return;
        }
        events.Add(next);
    }

    /// <summary>A move or a turn of the wheel joins one of its kind that waits as the pointer's latest change.</summary>
    void AddMotion(Event motion)
    {
        var latest = LatestOfPointer(AfterLastReleaseAll());
        if (latest < 0 || events[latest].Kind != motion.Kind)
            events.Add(motion);
        else if (motion.Kind == Kind.Move)
            events[latest] = motion;
        else
            events[latest] = motion with { Point = events[latest].Point + motion.Point };
    }

    /// <summary>A change of the button that is not queued still takes the pointer to where it happened.</summary>
    void MoveTo(Event dropped)
    {
        if (dropped.Kind == Kind.Button)
            AddMotion(dropped with { Kind = Kind.Move });
    }

    /// <summary>Where the changes begin that a waiting loss of focus does not release.</summary>
    int AfterLastReleaseAll()
    {
        for (var i = events.Count - 1; i >= 0; i--)
            if (events[i].Kind == Kind.ReleaseAll)
                return i + 1;
        return 0;
    }

    int LatestChangeOf(Event next, int since)
    {
        for (var i = events.Count - 1; i >= since; i--)
            if (events[i].Kind == next.Kind && events[i].Key == next.Key)
                return i;
        return -1;
    }

    int LatestOfPointer(int since)
    {
        for (var i = events.Count - 1; i >= since; i--)
            if (events[i].Kind is Kind.Button or Kind.Move or Kind.Wheel)
                return i;
        return -1;
    }

    /// <summary>Whether the key or the button will be down once all that waits has been applied.</summary>
    bool HeldOnceApplied(Event next, int since, int latest)
    {
        if (latest >= 0)
            return events[latest].Down;
        if (since > 0)
            return false;
        return next.Kind == Kind.Key ? (HeldKeys & Bit(next.Key)) != 0 : PointerHeld;
    }

    int Waiting(Kind kind, int since)
    {
        var count = 0;
        for (var i = since; i < events.Count; i++)
            if (events[i].Kind == kind)
                count++;
        return count;
    }

    void SetHeldKeys(ulong held) => (ChangedKeys, HeldKeys) = (ChangedKeys | (HeldKeys ^ held), held);

    void SetPointer(Vector2 position, bool held) =>
        (PointerPosition, PointerChanged, PointerHeld) = (position, PointerHeld != held, held);

    readonly record struct Event(Kind Kind, Key Key = default, bool Down = false, Vector2 Point = default);
}
