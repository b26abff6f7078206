/*
 * Checks sequences, delayed calls and tweens against the frame counter. Steps writes the current
 * frame into the shared list at its start and after each wait, so the expected lists read as times
 * at 60 frames a second. An entry of -1 marks code that must not be reached.
 */
namespace KiClash.Tests.Platform;

public sealed class TimeTests : IDisposable
{
    readonly EmptyRun run = new();
    readonly List<int> frames = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_sequence_starts_at_once_and_waits_whole_frames()
    {
        // 0.3 s is 18 frames. A negative wait still takes one frame, and 0.025 s, or 1.5 frames,
        // is rounded up to two: 20 + 2 = 22.
        Probe.OnNewObject().Begin(Steps(Wait.Seconds(0.3f), Wait.Seconds(-1), Wait.Frame, Wait.Seconds(0.025f)));
        run.Wait(1);
        Assert.Equal([0, 18, 19, 20, 22], frames);
    }

    [Fact]
    public void A_pause_holds_scaled_waits_only_and_leaves_a_freeze_in_place()
    {
        GameTime.Paused = true;
        Probe.OnNewObject().Begin(Steps(Wait.Frame, Wait.Unscaled(0.1f), Wait.Seconds(0.1f)));
        run.Wait(1);
        Assert.Equal([0, 1, 7], frames);

        // The frozen scale outlasts the end of the pause, so the scaled wait is still held at
        // frame 120. It needs six frames after the thaw: 126.
        GameTime.Scale = 0;
        GameTime.Paused = false;
        run.Wait(1);
        GameTime.Scale = 1;
        run.Wait(1);
        Assert.Equal(126, frames[^1]);
    }

    [Fact]
    public void Deactivation_ends_a_sequence_for_good_but_not_a_delayed_call()
    {
        var probe = Probe.OnNewObject();
        probe.Begin(Steps(Wait.Seconds(0.1f)));
        probe.After(0.2f, () => frames.Add(GameTime.Frame));
        probe.Obj.SetActive(false);
        probe.Obj.SetActive(true);
        run.Wait(1);
        // The sequence would have added a 6 had it survived or resumed; the delayed call arrives
        // at 0.2 * 60 = 12.
        Assert.Equal([0, 12], frames);
    }

    [Fact]
    public void A_sequence_can_be_stopped_and_replaced_from_inside_its_own_step()
    {
        var probe = Probe.OnNewObject();
        probe.Begin(Replace());
        run.Wait(1);
        Assert.Equal([1, 2], frames);

        IEnumerable<Wait> Replace()
        {
            yield return Wait.Frame;
            // Stops the very sequence that is running, so it never gets past its next yield, while
            // the one begun after the stop goes on.
            probe.StopSequences();
            probe.Begin(Steps(Wait.Frame));
            yield return Wait.Frame;
            frames.Add(-1);
        }
    }

    [Fact]
    public void A_tween_eases_out_lands_exactly_and_is_killed_by_its_target()
    {
        var (a, b) = (SceneObject.Create("a"), SceneObject.Create("b"));
        a.MoveTo(new(8, 0), 1).Then(() => frames.Add(GameTime.Frame));
        b.MoveTo(new(8, 0), 1).Then(() => frames.Add(-1));
        run.Wait(0.5f);
        b.KillTweens();
        run.Wait(1);
        Assert.Equal(8, a.Position.X);
        // Halfway in time, easing out has covered 1 - 0.5 * 0.5 = 0.75 of the way, so 6 of 8. The
        // killed tween leaves its target there and skips its Then.
        Assert.Equal(6, b.Position.X, 0.001);
        Assert.Equal([60], frames);
    }

    [Fact]
    public void A_path_is_followed_at_an_even_pace_and_a_turn_goes_the_short_way()
    {
        var obj = SceneObject.Create("a");
        obj.Angle = 350;
        obj.FollowPath([new(1, 0), new(1, 3)], 1).With(Ease.Linear);
        obj.TurnTo(10, 1).With(Ease.Linear);
        run.Wait(0.5f);
        // The path is 1 + 3 = 4 long, so half the time covers 2 units and ends at (1, 1). Turning
        // from 350 to 10 the short way passes 360; the long way would pass 180.
        Assert.True(Vector2.Distance(new(1, 1), obj.Position) < 1e-3);
        Assert.Equal(360, obj.Angle, 0.01);
    }

    IEnumerable<Wait> Steps(params Wait[] waits)
    {
        frames.Add(GameTime.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(GameTime.Frame);
        }
    }
}
