/*
 * Pausing and resuming drive everything here through OnAppPaused. A pause runs Notify, which works
 * out four delays in seconds from one clock reading and hands each to InitNotify. A return
 * withdraws them and logs whether a reminder opened the game. With the player's switch off,
 * neither happens.
 */
using KiClash.Platform.Services;
using KiClash.Platform.Storage;

namespace KiClash.Services;

/// <summary>Schedules four reminders when the player leaves, and cancels them on the return.</summary>
public sealed class QN_Notify : SoleService<QN_Notify>
{
    const int Hour = 3600;
    const int Day = 24 * Hour;
    const int HighImportance = 4;

    static readonly string[] ComingTitles =
    [
        "Culler Is Comming",
        "Evil Boo Is Comming",
        "Fizea Is Comming",
        "Rabidus Is Comming",
        "Masu Is Comming",
    ];

    public required IReminders reminders;

    /// <summary>The "coming" title last drawn, and its number from 1.</summary>
    public string Title = "";
    public int id;

    /// <summary>Seconds by which the evening and the Sunday reminder miss the full hour.</summary>
    public int rand_time;

    public void Notify()
    {
        // Read once, so that each reminder's hour, minute, second and weekday come from one moment.
        var now = GameTime.DeviceNow;
        // One draw of up to five minutes either way serves both C2 and C3, so they shift together.
        rand_time = Dice.Cosmetic.Next(-300, 300);
        Schedule("C1", "WARNING!!!", "The universe is in danger! Come back now!!", 2 * Day);
        var (title, text) = DrawEveningReminder();
        Schedule("C2", title, text, rand_time + UntilEvening(now));
        Schedule("C3", "Grand Tournament", "Fight to become the champion!!", rand_time + UntilSundayMorning(now));
        Schedule("C4", "Great Reward!", "Come back and get great reward!", AboutADayButNotAtNight(now));

        void Schedule(string channel, string title, string text, int seconds) =>
            InitNotify(channel, title, text, seconds, "icon_0", "icon_1");
    }

    public void InitNotify(
        string channelId,
        string Title,
        string BodyText,
        double seconds,
        string SmallIcon,
        string LageIcon
    )
    {
        // The channel is registered before the send, because the reminder is sent to it by its id.
        reminders.Register(new(channelId, "Default Channel", HighImportance, "Generic notifications"));
        var fireTime = GameTime.DeviceNow.AddSeconds(seconds);
        reminders.Send(new(Title, BodyText, fireTime, SmallIcon, LageIcon, "data_string"), channelId);
    }

    public void EventClickNotify()
    {
        if (reminders.OpenedFrom?.Channel.Id == "C1")
            Log.Info("Click On C1 Notify");
    }

    public void EventReciveNotifyOnApp() =>
        reminders.Received += static sent =>
            Log.Info(
                $"Notification received : {sent.Id}\n\n Notification received: \n .Title: {sent.Reminder.Title}"
                    + $"\n .Body: {sent.Reminder.Text}\n .Channel: {sent.Channel.Id}"
            );

    protected override void OnAppPaused(bool paused)
    {
        // An unset key counts as on, the same default that the facade's switch uses.
        if (!Prefs.GetBool(QN_Interface.NotifyKey, true))
            return;
        if (paused)
        {
            Notify();
            return;
        }
        // Withdrawn on return, so that none fires during play and the next pause does not add a
        // second set.
        reminders.CancelAll();
        EventClickNotify();
    }

    (string Title, string Text) DrawEveningReminder()
    {
        // Half of the draws end here and leave id and Title as they were.
        if (Dice.Cosmetic.Next(2) == 1)
            return ("Tournament", "Defeat all fighter to become great fighter!");
        // The upper bound is exclusive: id runs from 1 to 5, and the index below from 0 to 4.
        id = Dice.Cosmetic.Next(1, ComingTitles.Length + 1);
        Title = ComingTitles[id - 1];
        return (Title, "Protect the Earth now!!");
    }

    /// <summary>
    /// Aims at 20:00, today before that hour and otherwise tomorrow. At 18:30 the result is 72000 -
    /// 66600 = 5400 seconds; at 21:00 it is a day less one hour.
    /// </summary>
    static int UntilEvening(DateTime now) => (now.Hour < 20 ? 0 : Day) + 20 * Hour - SecondOfDay(now);

    static int UntilSundayMorning(DateTime now)
    {
        // Sunday is 0 in DayOfWeek, so from 9:00 on a Sunday this gives 7, the next one. Wednesday
        // is 3 and gives 4.
        var days = now is { DayOfWeek: DayOfWeek.Sunday, Hour: < 9 } ? 0 : 7 - (int)now.DayOfWeek;
        return days * Day + 9 * Hour - SecondOfDay(now);
    }

    /// <summary>
    /// Moves a time from 23:00 to 5:59 into the hour after 6:00, keeping the minutes. Left at
    /// 23:30, it fires 31 hours later at 6:30; left at 2:15, 28 hours later at 6:15.
    /// </summary>
    static int AboutADayButNotAtNight(DateTime now) =>
        now.Hour switch
        {
            23 => Day + 7 * Hour,
            < 6 => Day + (6 - now.Hour) * Hour,
            _ => Day,
        };

    static int SecondOfDay(DateTime time) => (int)time.TimeOfDay.TotalSeconds;
}
