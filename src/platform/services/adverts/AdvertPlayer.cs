namespace KiClash.Platform.Services;

public enum AdvertKind
{
    Interstitial,
    Rewarded,
}

/// <param name="Source">Which network and unit or placement it comes from.</param>
public sealed record AdvertShowing(AdvertKind Kind, string Source, Action Started, Action<AdvertOutcome> Ended)
{
    public bool IsTest { get; init; }

    public float Seconds => Kind == AdvertKind.Rewarded ? 5 : 2;
}

/// <summary>What the player sees of the local networks' adverts.</summary>
public interface IAdvertScreen
{
    void Open(AdvertShowing showing);
    void Close();
    void ShowBanner(bool shown);
}

/// <summary>Runs the local networks' full-screen adverts, one after another, in unscaled time.</summary>
public sealed class AdvertPlayer : Component
{
    readonly Queue<AdvertShowing> waiting = [];
    int framesLeft;

    public static AdvertPlayer? Instance
    {
        get => field.Live();
        private set;
    }

    public IAdvertScreen? Screen { get; set; }

    public AdvertShowing? Showing { get; private set; }

    public float SecondsLeft => (float)framesLeft / GameTime.FramesPerSecond;

    public void Play(AdvertShowing showing)
    {
        waiting.Enqueue(showing);
        StartNext();
    }

    /// <summary>Ends a rewarded video early, which earns nothing. An interstitial cannot be skipped.</summary>
    public void Skip()
    {
        if (Showing is { Kind: AdvertKind.Rewarded } video)
            End(video, AdvertOutcome.Skipped);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (Showing is { } showing && --framesLeft <= 0)
            End(showing, AdvertOutcome.Finished);
    }

    void StartNext()
    {
        if (Showing is not null || !waiting.TryDequeue(out var next))
            return;
        Showing = next;
        framesLeft = (int)(next.Seconds * GameTime.FramesPerSecond);
        Screen?.Open(next);
        next.Started();
    }

    void End(AdvertShowing showing, AdvertOutcome outcome)
    {
        Showing = null;
        Screen?.Close();
        showing.Ended(outcome);
        StartNext();
    }
}
