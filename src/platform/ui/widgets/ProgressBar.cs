namespace KiClash.Platform.UI;

/// <summary>A picture that is filled as far as its value, at once or gliding in unscaled time.</summary>
public sealed class ProgressBar : Picture
{
    float fallsIn;

    public ProgressBar() => Fill = 0;

    /// <summary>From 0 to 1; anything else is kept, but drawn clamped.</summary>
    public float Value
    {
        get;
        set
        {
            if (value < field)
                fallsIn = FallDelay;
            field = value;
            if (Speed <= 0 || !IsRunning)
                Fill = Goal;
        }
    }

    /// <summary>Whole lengths a second at which the fill follows the value; 0 is at once.</summary>
    public float Speed { get; set; }

    /// <summary>Seconds for which the fill lingers after each drop of the value. Such a bar rises at once.</summary>
    public float FallDelay { get; set; }

    float Goal => Value > 0 ? Math.Min(Value, 1) : 0;

    protected override void OnAnimate()
    {
        if (Fill == Goal)
            return;
        var reach = Speed * GameTime.UnscaledDelta;
        if (FallDelay > 0 && Goal > Fill)
            Fill = Goal;
        else if ((fallsIn -= GameTime.UnscaledDelta) <= 0)
            Fill = Math.Clamp(Goal, Fill - reach, Fill + reach);
    }
}
