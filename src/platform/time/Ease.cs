namespace KiClash.Platform.Time;

public enum Ease
{
    /// <summary>Starts fast and settles.</summary>
    Out,
    Linear,
    In,
    InOut,

    /// <summary>Covers most of the way at once, then glides: a strike, a wheel running out.</summary>
    Snap,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
}

public static class Easing
{
    /// <summary>How much of the way is covered when <paramref name="t"/>, from 0 to 1, of the time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.Out => 1 - left * left,
            Ease.In => t * t,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Snap => 1 - left * left * left * left,
            Ease.Overshoot => 1 + left * left * (1.7f - 2.7f * left),
            _ => t,
        };
    }
}
