/*
 * Moves values over scaled time through a callback that receives the eased share of the way.
 * TweenRunner holds the run's tweens and steps each in the order added. Killing only marks a
 * tween; the runner's next Step removes it.
 */
namespace KiClash.Platform.Time;

/// <summary>A change spread over scaled time. It belongs to an object, and ends when that object's tweens are killed.</summary>
public sealed class Tween
{
    readonly float duration;
    readonly Action<float> apply;
    /// <summary>
    /// Left unset, this is Ease.Out, the enum's zero value.
    /// </summary>
    Ease ease;
    bool killed;
    Action? then;
    double elapsed;

    internal Tween(SceneObject target, float duration, Action<float> apply)
    {
        Target = target;
        this.duration = duration;
        this.apply = apply;
    }

    public bool IsRunning => !killed && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    public Tween With(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>Called when the tween has run its course; not when it is killed.</summary>
    public Tween Then(Action then)
    {
        this.then = then;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => killed = true;

    internal void Step()
    {
        if (!IsRunning || GameTime.Delta == 0)
            return;
        elapsed += GameTime.Delta;
        try
        {
            if (elapsed < duration - GameTime.Tolerance)
            {
                // Halfway through 0.5 s, elapsed is 0.25 and Ease.Out applies 0.75.
                apply(ease.At((float)(elapsed / duration)));
                return;
            }
            // Marked before the callbacks, so that both see the tween as ended. The last value is
            // exactly 1 whatever the ease, and if applying it throws, the follow-up is skipped.
            killed = true;
            apply(1);
            then?.Invoke();
        }
        catch (Exception error)
        {
            killed = true;
            Log.Error(error);
        }
    }
}

internal sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public static TweenRunner Current => PerRun<TweenRunner>.Value;

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Kill(SceneObject target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target)
                tween.Kill();
    }

    public void Step()
    {
        // A tween that a callback adds waits for the next pass; removal comes after the loop, so
        // that no index shifts.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
            tweens[i].Step();
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
