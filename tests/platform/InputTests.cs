using KiClash.Platform.Input;

namespace KiClash.Tests.Platform;

public sealed class InputTests : IDisposable
{
    readonly EmptyRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Taps_and_clicks_within_one_frame_are_each_seen_where_they_happened()
    {
        for (var i = 0; i < 3; i++)
        {
            InputQueue.Current.SetKey(Key.Z, true);
            InputQueue.Current.SetKey(Key.Z, false);
            InputQueue.Current.SetPointerButton(new(i, 0), true);
            InputQueue.Current.SetPointerButton(new(i, 0), false);
            InputQueue.Current.MovePointer(new(99, 99));
        }
        List<string> seen = [];
        for (var frame = 0; frame < 20; frame++)
        {
            run.Step();
            if (Keyboard.Pressed(Key.Z))
                seen.Add("Z");
            if (Pointer.Released)
                seen.Add($"{Pointer.Position.X}");
        }
        Assert.Equal(["0", "1", "2", "Z", "Z", "Z"], seen.Order());
    }

    [Fact]
    public void Losing_focus_releases_what_is_held()
    {
        InputQueue.Current.SetKey(Key.A, true);
        InputQueue.Current.SetKey(Key.Up, true);
        InputQueue.Current.SetPointerButton(new(5, 5), true);
        InputQueue.Current.ReleaseAll();
        run.Step();
        Assert.Equal((-1f, 1f, true), (Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical"), Pointer.Held));
        run.Step();
        Assert.Equal((0f, 0f, false), (Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical"), Pointer.Held));
    }
}
