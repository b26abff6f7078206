namespace KiClash.Platform.Services;

/// <summary>Reminders that wait inside the running game, and end with it. They are shown while the app is paused.</summary>
public sealed class LocalReminders : Component, IReminders
{
    readonly Dictionary<string, ReminderChannel> channels = [];
    readonly List<SentReminder> pending = [];
    int sent;

    public event Action<SentReminder>? Received;

    public IReadOnlyList<SentReminder> Pending => pending;

    /// <summary>A desktop does not say what was clicked, so the last one shown during this absence stands for it.</summary>
    public SentReminder? OpenedFrom { get; private set; }

    public void Register(ReminderChannel channel) => channels[channel.Id] = channel;

    public void Send(Reminder reminder, string channelId)
    {
        OpenedFrom = null;
        pending.Add(new(++sent, channels[channelId], reminder));
    }

    public void CancelAll() => pending.Clear();

    protected override void OnAwayFrame()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i] is var due && due.Reminder.FireTime <= GameTime.DeviceNow)
            {
                pending.RemoveAt(i--);
                Show(due);
            }
        }
    }

    void Show(SentReminder due)
    {
        var (title, text) = (due.Reminder.Title, due.Reminder.Text);
        if (Engine.Current.Host.Notifier?.TryShow(title, text) != true)
            Log.Info($"Reminder: {title} {text}");
        OpenedFrom = due;
        Received?.Invoke(due);
    }
}
