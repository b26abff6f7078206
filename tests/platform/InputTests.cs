using CsCheck;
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

    /// <summary>As a key mashed between every two frames, and then a click on Pause.</summary>
    [Fact]
    public void A_burst_of_key_changes_holds_back_neither_a_click_nor_the_key_itself_for_long()
    {
        for (var change = 0; change < 400; change++)
            InputQueue.Current.SetKey(Key.C, down: change % 2 == 0);
        InputQueue.Current.SetPointerButton(new(7, 7), true);

        run.Step();
        Assert.True(Pointer.Held);
        run.Wait(70 / 60f);
        for (var frame = 0; frame < 5; frame++, run.Step())
            Assert.False(Keyboard.Held(Key.C), "The key is still being dealt out.");
    }

    /// <summary>As a blow tapped faster than a frame and then the key that confirms a panel.</summary>
    [Fact]
    public void Keys_arrive_in_the_order_they_were_pressed_however_short_the_first_one_was()
    {
        InputQueue.Current.SetKey(Key.Z, true);
        InputQueue.Current.SetKey(Key.Z, false);
        InputQueue.Current.SetKey(Key.Enter, true);
        List<string> seen = [];
        for (var frame = 0; frame < 3; frame++)
        {
            run.Step();
            seen.Add(string.Concat(Keyboard.Held(Key.Z) ? "Z" : "", Keyboard.Held(Key.Enter) ? "Enter" : ""));
        }
        Assert.Equal(["Z", "Enter", "Enter"], seen);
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

    [Fact]
    public void What_the_window_hears_while_the_player_is_away_does_not_act_on_their_return()
    {
        InputQueue.Current.SetKey(Key.A, true);
        run.Step();
        run.Engine.SetAppPaused(true);
        for (var frame = 0; frame < 30; frame++)
        {
            // A wheel turned over the window, and keys and clicks that another window had asked for.
            InputQueue.Current.TurnWheel(-3);
            InputQueue.Current.MovePointer(new(frame, 10));
            InputQueue.Current.SetPointerButton(new(frame, 10), frame % 2 == 0);
            InputQueue.Current.SetKey(Key.Z, frame % 2 == 0);
            run.Step();
        }
        run.Engine.SetAppPaused(false);

        List<string> seen = [];
        for (var frame = 0; frame < 10; frame++)
        {
            run.Step();
            seen.Add($"{Pointer.Wheel} {Pointer.Held} {Keyboard.Held(Key.Z)} {Keyboard.Held(Key.A)}");
        }
        Assert.Equal(Enumerable.Repeat("0 False False False", 10), seen);
        Assert.Equal(new(29, 10), Pointer.Position);
    }

    /// <summary>
    /// A burst is seen in full, change by change, but no input however fast may keep the game behind the player for
    /// good: once the player's hands have rested this many frames, the game sees them as they are.
    /// </summary>
    const int Lag = 72;

    [Fact]
    public void However_fast_keys_and_the_pointer_go_down_and_up_the_game_catches_up_with_them()
    {
        // A frame's input is a few of these: the pointer's button or a key goes down or up, or the pointer moves.
        Gen.Int[0, 3].Array[0, 6].Array[1, 300].Sample(Play, iter: 60, threads: 1);

        void Play(int[][] frames)
        {
            var hands = Seen();
            var restingSince = new int[hands.Length];
            for (var frame = 0; frame < frames.Length + Lag; frame++)
            {
                foreach (var hand in frame < frames.Length ? frames[frame] : [])
                {
                    if (hand == Moves)
                    {
                        InputQueue.Current.MovePointer(new(frame, 0));
                        continue;
                    }
                    (hands[hand], restingSince[hand]) = (!hands[hand], frame);
                    if (hand == 0)
                        InputQueue.Current.SetPointerButton(new(frame, 1), hands[hand]);
                    else
                        InputQueue.Current.SetKey(Keys[hand], hands[hand]);
                }
                run.Step();
                var seen = Seen();
                for (var hand = 0; hand < hands.Length; hand++)
                    if (frame - restingSince[hand] >= Lag)
                        Assert.True(
                            hands[hand] == seen[hand],
                            $"Hand {hand} is seen wrong {frame - restingSince[hand]} frames after it rested."
                        );
            }
        }

        // The pointer's button, then the keys; a move is one more kind of input.
        static bool[] Seen() => [Pointer.Held, Keyboard.Held(Keys[1]), Keyboard.Held(Keys[2])];
    }

    const int Moves = 3;
    static readonly Key[] Keys = [default, Key.C, Key.Z];
}
