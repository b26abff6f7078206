namespace KiClash.Platform.UI;

/// <summary>
/// How a widget comes in each time it is shown: it fades in, from an offset and a scale, in unscaled time. Only the
/// picture moves; the widget answers the pointer at its own place from the first frame.
/// </summary>
public sealed record Entrance(Vector2 Offset, float Scale = 1, float Seconds = 0.22f, Ease Ease = Ease.Snap)
{
    public static Entrance Fade { get; } = new(Vector2.Zero, Ease: Ease.Out);
    public static Entrance Pop { get; } = new(Vector2.Zero, Scale: 0.8f, Ease: Ease.Overshoot);

    public float Delay { get; init; }

    public static Entrance Slide(float x, float y, float delay = 0) => new(new(x, y), Seconds: 0.3f) { Delay = delay };

    internal void Apply(ref Placement at, float age)
    {
        var t = Math.Max(0, age - Delay) / Seconds;
        if (t >= 1)
            return;
        var done = Ease.At(t);
        at.Shift(Offset * (1 - done), 0, new(float.Lerp(Scale, 1, done)));
        at.Tint = at.Tint.Faded(Ease.Snap.At(t));
    }
}
