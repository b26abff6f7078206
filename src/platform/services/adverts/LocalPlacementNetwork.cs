/*
 * Stands in for an advert network that keeps its own stock by placement name. Initialise starts a
 * load for each placement, Show uses up a ready one and plays it, and its end starts the next
 * load. Listeners hear of each step through Tell.
 */
namespace KiClash.Platform.Services;

public sealed class LocalPlacementNetwork : LocalNetwork, IPlacementNetwork
{
    readonly List<IPlacementListener> listeners = [];
    readonly HashSet<string> ready = [];
    bool testMode;

    /// <summary>The placements that this network serves, by name.</summary>
    public required IReadOnlyDictionary<string, AdvertKind> Placements { get; init; }

    public void AddListener(IPlacementListener listener) => listeners.Add(listener);

    public void RemoveListener(IPlacementListener listener) => listeners.Remove(listener);

    public void Initialise(string gameId, bool testMode)
    {
        (IsInitialised, this.testMode) = (true, testMode);
        foreach (var placement in Placements.Keys)
            Refill(placement);
    }

    public bool IsReady(string placement) => ready.Contains(placement);

    public void Show(string placement)
    {
        // Remove both tests and takes the advert, so a second Show before the refill gets an
        // error.
        if (!ready.Remove(placement))
            Tell(listener => listener.NetworkError(NoAdvert));
        else if (Fault == AdvertFault.FailsToShow)
            Finish(AdvertOutcome.Failed);
        else
            Player.Play(new(Placements[placement], $"backup/{placement}", Start, Finish) { IsTest = testMode });

        void Start() => Tell(listener => listener.PlacementStarted(placement));

        void Finish(AdvertOutcome outcome)
        {
            // The load answers only after a wait, so listeners hear PlacementFinished before the
            // PlacementReady of this refill.
            Refill(placement);
            Tell(listener => listener.PlacementFinished(placement, outcome));
        }
    }

    void Refill(string placement) =>
        Load(came =>
        {
            if (!came)
                Tell(listener => listener.NetworkError(NoAdvert));
            else if (ready.Add(placement))
                Tell(listener => listener.PlacementReady(placement));
        });

    /// <summary>
    /// Goes through a copy, so a listener may add or remove listeners while being told.
    /// </summary>
    void Tell(Action<IPlacementListener> news) => listeners.ToList().ForEach(news);
}
