namespace KiClash.Platform.Services;

public enum AdvertOutcome
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>A network that keeps its own adverts loaded and shows them by the name of a placement.</summary>
public interface IPlacementNetwork
{
    void AddListener(IPlacementListener listener);
    void RemoveListener(IPlacementListener listener);
    void Initialise(string gameId, bool testMode);
    bool IsReady(string placement);
    void Show(string placement);
}

public interface IPlacementListener
{
    void PlacementReady(string placement);
    void NetworkError(string message) { }
    void PlacementStarted(string placement) { }
    void PlacementFinished(string placement, AdvertOutcome outcome);
}
