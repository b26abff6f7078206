/*
 * Checks when reminders are scheduled as the player leaves, how they are delivered, and what
 * cancels them. Pausing the app through the engine stands for leaving and unpausing for coming
 * back. Time is moved on the run's clock, and Pass then steps the game so that it notices what has
 * fallen due, which must work while the app is paused.
 */
using System.Globalization;
using KiClash.Platform.Services;
using KiClash.Services;

namespace KiClash.Tests.Services;

public class ReminderTests
{
    // The 20th and the 27th are Sundays. Each time is "day hour:minute" in December 2026.
    [Theory]
    [InlineData("16 19:00", "18 19:00", "16 20:00", "20 09:00", "17 19:00")]
    [InlineData("16 20:30", "18 20:30", "17 20:00", "20 09:00", "17 20:30")]
    [InlineData("19 23:30", "21 23:30", "20 20:00", "20 09:00", "21 06:30")]
    [InlineData("20 03:15", "22 03:15", "20 20:00", "20 09:00", "21 06:15")]
    [InlineData("20 09:00", "22 09:00", "20 20:00", "27 09:00", "21 09:00")]
    public void Leaving_schedules_four_reminders(string left, string c1, string c2, string c3, string c4)
    {
        // C1 comes two days after leaving, C2 at the next 20:00 and C3 at the next Sunday 09:00, a
        // week on when leaving at that very minute. C4 comes a day later but is put off past the
        // night: 23:30 becomes 06:30.
        using var run = new ServicesRun();
        run.Clock.Now = At(left);
        run.Engine.SetAppPaused(true);

        // A random shift of up to five minutes either way, in seconds, is read back because it
        // can't be predicted. It applies to C2 and C3 alone.
        var offset = QN_Notify.Current!.rand_time;
        Assert.InRange(offset, -300, 299);
        Assert.Equal(
            [("C1", At(c1)), ("C2", At(c2).AddSeconds(offset)), ("C3", At(c3).AddSeconds(offset)), ("C4", At(c4))],
            run.Service<LocalReminders>().Pending.Select(sent => (sent.Channel.Id, sent.Reminder.FireTime))
        );

        static DateTime At(string time) => DateTime.Parse($"2026-12-{time}", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_due_reminder_goes_to_the_notifier_once_or_else_to_the_log()
    {
        using var run = new ServicesRun(now: "2026-12-16 21:00");
        QN_Notify.Current!.EventReciveNotifyOnApp();
        run.Engine.SetAppPaused(true);
        // Leaving at 21:00 on the 16th puts C2 near 20:00 and C4 at 21:00 on the 17th. After 22
        // hours it is 19:00, too early for both; two hours later both are due.
        Pass(run, hours: 22);
        Assert.Empty(run.Desktop.Notifications);
        Pass(run, hours: 2);
        Assert.Equal(2, run.Desktop.Notifications.Count);
        Assert.Equal("Great Reward! / Come back and get great reward!", run.Desktop.Notifications[1]);
        Assert.Contains(run.Logged, line => line.StartsWith("Notification received : 4\n") && line.EndsWith("C4"));

        // Another 24 hours reach C1 on the 18th. With no notifier to take it, its text goes to the
        // log.
        run.Desktop.HasNotifier = false;
        Pass(run, hours: 24);
        Assert.Contains("Reminder: WARNING!!! The universe is in danger! Come back now!!", run.Logged);
        run.Engine.SetAppPaused(false);
        Assert.Contains("Click On C1 Notify", run.Logged);
    }

    [Fact]
    public void Nothing_is_shown_after_coming_back_or_with_reminders_switched_off()
    {
        using var run = new ServicesRun();
        run.Engine.SetAppPaused(true);
        run.Engine.SetAppPaused(false);
        // 200 hours are more than eight days, past the times of all four reminders.
        Pass(run, hours: 200);

        run.Facade.notifyAvaiable = false;
        // The switch is set before the restart, so it has to survive in the save.
        run.Restart();
        run.Engine.SetAppPaused(true);
        Pass(run, hours: 200);
        Assert.Empty(run.Desktop.Notifications);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_fight_does_not_change_its_dice()
    {
        // Both runs must throw the same eight numbers, so leaving may not draw from the dice that
        // the rules use.
        Assert.Equal(RulesDice(leave: false), RulesDice(leave: true));

        static int[] RulesDice(bool leave)
        {
            using var run = new ServicesRun();
            run.Engine.SetAppPaused(leave);
            return [.. Enumerable.Range(0, 8).Select(_ => Dice.Range(0, 1000))];
        }
    }

    static void Pass(ServicesRun run, int hours)
    {
        run.Clock.Advance(TimeSpan.FromHours(hours));
        run.Step(2);
    }
}
