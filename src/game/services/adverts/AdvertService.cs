namespace KiClash.Services;

/// <summary>What the drivers of the two advert networks share: only the network that serves is started.</summary>
public abstract class AdvertService<T> : SoleService<T>
    where T : AdvertService<T>
{
    bool started;

    /// <summary>Receives the outcome of the rewarded video. Each request for one replaces it.</summary>
    public Action<bool>? OnRewardResult;

    /// <summary>Whether a rewarded video is ready.</summary>
    public event Action<bool>? Reward_Loaded;

    protected abstract bool IsBackup { get; }

    /// <summary>Starts the network if the facade's adverts go to it and it is not running yet.</summary>
    public void Init()
    {
        if (started || QN_Interface.Current is not { } facade || facade.UsesBackup != IsBackup)
            return;
        started = true;
        StartNetwork(facade);
    }

    public virtual void FakeRewardResult(bool earned) => OnRewardResult?.Invoke(earned);

    protected abstract void StartNetwork(QN_Interface facade);

    protected void ReportAvailability(bool available) => Reward_Loaded?.Invoke(available);

    protected override void OnFirstFrame() => After(QN_Interface.AdvertStartDelay, Init);
}
