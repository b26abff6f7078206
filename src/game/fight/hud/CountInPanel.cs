namespace KiClash.Fight;

/// <summary>The READY banner: each time it is shown it counts in, starts the fight and hides itself.</summary>
public abstract class CountInPanel : Component
{
    public ReadyGraphichCtrl graphichCtrl = null!;

    /// <summary>Starts the fight of the scene's own battle flow.</summary>
    public Action playGame = null!;

    protected override void OnEnabled() => Begin(CountIn());

    IEnumerable<Wait> CountIn()
    {
        yield return Wait.Seconds(1);
        graphichCtrl.Play();
        GPSoundCtrl.Instance?.PlayReadySound();
        yield return Wait.Seconds(2);
        playGame();
        Obj.SetActive(false);
    }
}

public sealed class PanelReadyV3 : CountInPanel;
