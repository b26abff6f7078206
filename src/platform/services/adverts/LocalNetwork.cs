namespace KiClash.Platform.Services;

public enum AdvertFault
{
    None,
    FailsToLoad,
    FailsToShow,
}

/// <summary>An advert network that lives inside the game and sends nothing anywhere.</summary>
public abstract class LocalNetwork : Component
{
    /// <summary>Unscaled.</summary>
    public const float LoadSeconds = 0.1f;

    protected const string NoAdvert = "No advert is available.";

    public required AdvertPlayer Player { get; init; }

    /// <summary>Makes the network misbehave as a real one may, from its next load or showing on.</summary>
    public AdvertFault Fault { get; set; }

    public bool IsInitialised { get; protected set; }

    /// <summary>Answers a little later, with whether an advert came.</summary>
    protected void Load(Action<bool> answer)
    {
        Begin(Loading());

        IEnumerable<Wait> Loading()
        {
            yield return Wait.Unscaled(LoadSeconds);
            answer(Fault != AdvertFault.FailsToLoad);
        }
    }
}
