namespace KiClash.Platform.Services;

/// <param name="Importance">From 0 (none) to 4 (high).</param>
public sealed record ReminderChannel(string Id, string Name, int Importance, string Description);

/// <param name="FireTime">On the device's clock. A time already past is due at once.</param>
public sealed record Reminder(
    string Title,
    string Text,
    DateTime FireTime,
    string SmallIcon,
    string LargeIcon,
    string IntentData
);

public sealed record SentReminder(int Id, ReminderChannel Channel, Reminder Reminder);

/// <summary>Notifications that the game schedules for itself.</summary>
public interface IReminders
{
    /// <summary>A reminder fell due while the game was running.</summary>
    event Action<SentReminder> Received;

    /// <summary>The reminder that brought the player back, if one did.</summary>
    SentReminder? OpenedFrom { get; }

    void Register(ReminderChannel channel);
    void Send(Reminder reminder, string channelId);
    void CancelAll();
}

/// <summary>The desktop's own way of showing a notification.</summary>
public interface INotifier
{
    /// <summary>False when this desktop has none.</summary>
    bool TryShow(string title, string text);
}
