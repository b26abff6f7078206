namespace KiClash.Platform.Services;

/// <summary>A network whose adverts are objects, each loaded by its unit identifier and shown once.</summary>
public interface IAdvertNetwork
{
    void Initialise();

    /// <summary>A strip at the bottom of the screen.</summary>
    IBanner CreateBanner(string unit);
    IFullScreenAdvert CreateInterstitial(string unit);
    IFullScreenAdvert CreateRewarded(string unit);
}

public interface IBanner
{
    void Load();
    void Show();
    void Hide();
    void Destroy();
}

/// <summary>Raises <c>Loaded</c>, <c>Opening</c>, for a video watched to its end <c>Earned</c>, and then <c>Closed</c>.</summary>
public interface IFullScreenAdvert
{
    event Action Loaded;
    event Action<string> FailedToLoad;
    event Action Opening;
    event Action<string> FailedToShow;

    /// <summary>With the reward's amount and its type.</summary>
    event Action<double, string> Earned;
    event Action Closed;

    /// <summary>From <see cref="Loaded"/> until it has closed.</summary>
    bool IsLoaded { get; }

    void Load();

    /// <summary>Does nothing while it is already showing.</summary>
    void Show();
    void Destroy();
}
