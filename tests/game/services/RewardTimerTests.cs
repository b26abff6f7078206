/*
 * Checks the three kinds of reward timer, which lock an offer once it is taken and count down
 * until it is ready again. Offer builds a button with a timer of the wanted kind, and State reads
 * it as "ready" or as the countdown text. The time at which an offer was taken is saved under the
 * reward's name, so a new timer with the same key continues the wait after a restart.
 */
using KiClash.Platform.Storage;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Tests.Services;

public class RewardTimerTests
{
    const string Key = "offer";

    [Theory]
    [InlineData("day", "02:04:59", "00:00:29")]
    [InlineData("hour", "02:04:59", "00:00:29")]
    [InlineData("time", "04:59", "00:29")]
    public void A_taken_offer_waits_across_a_restart_and_comes_back(string kind, string atFirst, string afterRestart)
    {
        // At 21:55 midnight is 2:05:00 away, exactly the cooldown of the other kinds, so the daily
        // offer shares their expected times. The "time" kind shows minutes and seconds alone.
        using var run = new ServicesRun(now: "2026-12-31 21:55");
        var timer = Offer(kind);
        Assert.Equal("ready", State(timer));
        timer.OnCallBack();
        run.Step(2);
        Assert.Equal(atFirst, State(timer));

        // 2:05:00 less 2:04:30 leaves 30 seconds, and the few steps taken bring the text to 29.
        run.Clock.Advance(new(2, 4, 30));
        run.Restart();
        timer = Offer(kind);
        run.Step(2);
        Assert.Equal(afterRestart, State(timer));
        Assert.Equal(0.5f, timer.btn_video.Opacity);

        // Just under 30 seconds are left, so 29.9 falls barely short and 0.2 more passes the end.
        run.Wait(29.9f);
        Assert.NotEqual("ready", State(timer));
        run.Wait(0.2f);
        Assert.Equal("ready", State(timer));
        // The daily offer keeps its button dimmed even when it is ready.
        Assert.Equal(kind == "day" ? 0.5f : 1, timer.btn_video.Opacity);
    }

    [Fact]
    public void Moving_the_device_clock_does_not_shorten_the_wait()
    {
        using var run = new ServicesRun();
        var timer = Offer("hour");
        timer.OnCallBack();
        // Setting Now moves the device's clock alone, while Advance lets time really pass. Only
        // the five minutes may come off the 2:05:00.
        run.Clock.Now += TimeSpan.FromDays(1);
        run.Clock.Advance(TimeSpan.FromMinutes(5));
        timer.Init();
        Assert.Equal("01:59:59", State(timer));
    }

    [Fact]
    public void Counting_down_allocates_nothing()
    {
        using var run = new ServicesRun();
        Offer("hour").OnCallBack();
        // The first three seconds let one-time allocations happen before the count begins. The
        // measured three still include changes of the text.
        run.Wait(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Wait(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_unreadable_time_counts_as_none()
    {
        using var run = new ServicesRun();
        Prefs.Set(Key, "some day");
        Assert.Equal("ready", State(Offer("day")));
    }

    static string State(RewardTimer timer)
    {
        // Also asserts that the parts agree: the button can be pressed exactly when the countdown
        // is hidden. The daily offer has a ready mark to match as well; for the other kinds the
        // fallback makes that check pass.
        var ready = timer.btn_video.Interactable;
        Assert.Equal(ready, !timer.time_text.IsOn);
        Assert.Equal(ready, (timer as QN_RewardDay)?.btnObj.IsOn ?? ready);
        return ready ? "ready" : timer.time_text.Get<Label>()!.Text;
    }

    static RewardTimer Offer(string kind)
    {
        // In seconds: 125 minutes are 7500.
        const int Cooldown = (2 * 60 + 5) * 60;
        var button = SceneObject.Create("Offer").Add(new Button());
        var text = button.Put("Time", Place.Fill(), new Label(default)).Obj;
        var dimming = button.Obj.Add(new Dimming());
        return button.Obj.Add<RewardTimer>(
            kind switch
            {
                "day" => new QN_RewardDay
                {
                    rewardName = Key,
                    btn_video = button,
                    time_text = text,
                    canvasGroup = dimming,
                    btnObj = button.Group("Ready").Obj,
                },
                "hour" => new QN_RewardHour
                {
                    rewardName = Key,
                    btn_video = button,
                    time_text = text,
                    canvas = dimming,
                    stepTime = Cooldown,
                },
                _ => new QN_RewardTime
                {
                    rewardName = Key,
                    btn_video = button,
                    time_text = text,
                    canvas = dimming,
                    stepTime = Cooldown,
                },
            }
        );
    }
}
