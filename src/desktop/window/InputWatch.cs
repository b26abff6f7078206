using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using KiClash.Platform.Input;
using Pointer = KiClash.Platform.Input.Pointer;

namespace KiClash.Desktop;

/// <summary>
/// Hands the window's events to the game. It listens to each event as it arrives, because reading the devices' state
/// once a frame would miss a touchpad's tap, which is down and up again within the frame.
/// </summary>
sealed unsafe class InputWatch : IDisposable
{
    const byte LeftButton = 1;

    readonly Queue<Sdl.Event> events = new(256);
    readonly Action<bool> setAppPaused;
    readonly Presence presence = new();
    GCHandle self;

    /// <param name="setAppPaused">Told whether the player is away, at each change of the window that bears on it.</param>
    public InputWatch(Action<bool> setAppPaused)
    {
        this.setAppPaused = setAppPaused;
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    public void Deliver()
    {
        var input = InputQueue.Current;
        while (events.TryDequeue(out var next))
        {
            switch (next.Type)
            {
                case Sdl.EventType.KeyDown or Sdl.EventType.KeyUp when next.IsRepeat == 0 && KeyOf(next) is { } key:
                    input.SetKey(key, next.Type == Sdl.EventType.KeyDown);
                    break;
                case Sdl.EventType.MouseMotion:
                    input.MovePointer(new(next.X, next.Y));
                    break;
                case Sdl.EventType.MouseButtonDown or Sdl.EventType.MouseButtonUp when next.Button == LeftButton:
                    input.SetPointerButton(new(next.X, next.Y), next.Type == Sdl.EventType.MouseButtonDown);
                    break;
                case Sdl.EventType.MouseWheel:
                    input.TurnWheel(next.WheelY);
                    break;
                case Sdl.EventType.Window:
                    Deliver(next.WindowChange);
                    break;
            }
        }
    }

    public void Dispose()
    {
        Sdl.DelEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    void Deliver(WindowChange change)
    {
        if (change == WindowChange.PointerLeft && !Pointer.Held)
            InputQueue.Current.MovePointer(Pointer.Nowhere);
        // The keys that are held go to another window now, which will hear them let go.
        if (change == WindowChange.FocusLost)
            InputQueue.Current.ReleaseAll();
        if (presence.Hear(change))
            setAppPaused(presence.Away);
    }

    /// <summary>A letter is the one printed on the key; on a layout without Latin letters, the one in its place.</summary>
    static Key? KeyOf(Sdl.Event key) =>
        (key.KeyCode, key.ScanCode) switch
        {
            (>= 'a' and <= 'z', _) => Key.A + (key.KeyCode - 'a'),
            (> 127, >= 4 and <= 29) => Key.A + (key.ScanCode - 4),
            ('\r', _) => Key.Enter,
            ('\e', _) => Key.Escape,
            (' ', _) => Key.Space,
            (_, 79) => Key.Right,
            (_, 80) => Key.Left,
            (_, 81) => Key.Down,
            (_, 82) => Key.Up,
            _ => null,
        };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(nint self, Sdl.Event* next)
    {
        // Other kinds, such as a joystick's, may be raised on another thread.
        if (next->Type is >= Sdl.EventType.Window and <= Sdl.EventType.MouseWheel)
            ((InputWatch)GCHandle.FromIntPtr(self).Target!).events.Enqueue(*next);
        return 0;
    }
}
