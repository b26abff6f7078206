namespace KiClash.Content.Sound;

/// <summary>A pitch, a cut-off or a level that changes with the seconds since its sound began. A number is a flat curve.</summary>
internal readonly record struct Curve(Func<float, float> At)
{
    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(t => a.At(t) * b.At(t));

    /// <summary>Moves by equal musical intervals, and stays where it arrives.</summary>
    public static Curve Sweep(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, Math.Min(1, t / seconds)));

    /// <summary>Falls fast at first, then settles: a drum skin, a zap, a closing filter.</summary>
    public static Curve Settle(float from, float to, float seconds) =>
        new(t => to + (from - to) * MathF.Exp(-t / seconds));

    /// <summary>Eases from each point to the next, and holds the last.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new(t =>
        {
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                if (t >= to.Time)
                    continue;
                var x = (t - from.Time) / (to.Time - from.Time);
                return float.Lerp(from.Value, to.Value, x * x * (3 - 2 * x));
            }
            return points[^1].Value;
        });

    /// <summary>Swings about 1: vibrato on a pitch, tremolo on a level. It can take its time to set in.</summary>
    public static Curve Wobble(float hertz, float depth, float onset = 0) =>
        new(t => 1 + depth * (t < onset ? t / onset : 1) * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Wanders about 1 at random, turning <paramref name="hertz"/> times a second.</summary>
    public static Curve Flutter(float hertz, float depth)
    {
        var random = new Random((int)hertz);
        var turns = Enumerable.Range(0, 256).Select(_ => 1 + depth * (2 * random.NextSingle() - 1)).ToArray();
        return new(t =>
        {
            var turn = (int)(t * hertz);
            return float.Lerp(turns[turn % turns.Length], turns[(turn + 1) % turns.Length], t * hertz - turn);
        });
    }
}
