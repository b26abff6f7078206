using KiClash.Platform.Services;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;

namespace KiClash.Services;

/// <summary>Guards an offer's button: it counts down to a time kept in the preferences, and then frees the button.</summary>
public abstract class RewardTimer : Component
{
    /// <summary>The preference key of the time at which the offer is next available.</summary>
    public required string rewardName;
    public required Button btn_video;

    /// <summary>An object with a label on it or below it.</summary>
    public required SceneObject time_text;
    public bool flag_On;
    public int hours;
    public int minutes;
    public int seconds;

    /// <summary>Seconds left.</summary>
    public double CountdowTime;

    /// <summary>Read from the preferences, so it also holds while the offer is out of sight.</summary>
    public bool IsAvailable => SecondsLeft() < 0;

    protected virtual bool ShowsHours => true;

    public void Init()
    {
        flag_On = false;
        CountdowTime = SecondsLeft();
        var waiting = CountdowTime >= 0;
        ShowState(waiting);
        Dim(waiting);
        if (waiting)
            WriteCountdown();
    }

    /// <summary>The offer was taken: the wait begins.</summary>
    public void OnCallBack()
    {
        Prefs.Set(rewardName, NextAvailable());
        Init();
    }

    protected abstract DateTime NextAvailable();

    protected abstract void Dim(bool dimmed);

    protected virtual void ShowState(bool waiting)
    {
        time_text.SetActive(waiting);
        btn_video.Interactable = !waiting;
    }

    protected virtual void OnCountdownEnded() => ShowState(waiting: false);

    protected override void OnEnabled() => Init();

    protected override void OnFixedStep()
    {
        if (CountdowTime > 0)
        {
            CountdowTime -= GameTime.FixedDelta;
            WriteCountdown();
        }
        else if (!flag_On)
        {
            flag_On = true;
            OnCountdownEnded();
        }
    }

    double SecondsLeft()
    {
        if (!Prefs.TryGetTime(rewardName, out var available))
            available = GameTime.DeviceNow.AddDays(-2);
        return (available - SteadyClock.Now).TotalSeconds;
    }

    void WriteCountdown()
    {
        var left = (long)CountdowTime;
        (hours, minutes, seconds) = ((int)(left / 3600), (int)(left / 60 % 60), (int)(left % 60));

        // Written without a string, since this runs fifty times a second.
        ReadOnlySpan<int> numbers = [hours, minutes, seconds];
        Span<char> text = stackalloc char[16];
        var length = 0;
        foreach (var number in ShowsHours ? numbers : numbers[1..])
        {
            number.TryFormat(text[length..], out var digits, "D2");
            length += digits;
            text[length++] = ':';
        }
        time_text.GetBelow<Label>()!.Set(text[..(length - 1)]);
    }
}
