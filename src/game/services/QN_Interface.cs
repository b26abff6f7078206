using KiClash.Platform.Storage;

namespace KiClash.Services;

/// <summary>The game's one way to the outside services. It is made with the first menu and kept for the whole run.</summary>
public sealed partial class QN_Interface : SoleService<QN_Interface>
{
    /// <summary>How long after their first frame the advert parts start, which gives the remote settings a chance.</summary>
    internal const float AdvertStartDelay = 0.1f;
    internal const string NotifyKey = "NotifyAvaiable";

    const float UpdateDialogDelay = 1;

    public required SceneObject logViewer;
    public bool devMode;
    public required (int First, int Second) devModePresses;
    public int devCount;
    public int devCount2;

    /// <summary>The player's switch for the reminders.</summary>
    public bool notifyAvaiable
    {
        get => Prefs.GetBool(NotifyKey, true);
        set => Prefs.Set(NotifyKey, value);
    }

    public void GotoDevMode() => devCount++;

    public void GotoDevMode2() => devCount2++;

    public void CheckDevMode()
    {
        devMode |= (devCount, devCount2) == devModePresses;
        Obj.Get<QN_FPS>()?.Enabled = devMode;
        logViewer.SetActive(devMode);
    }

    /// <summary>Empties the preferences. What the running game holds in memory stays.</summary>
    public void ClearData()
    {
        Prefs.DeleteAll();
        Log.Info("Reset Data");
    }

    public void Cheat() => Log.Info("Cheating Funcsion");

    protected override void OnRegistered()
    {
        Obj.KeepAcrossScenes();
        Init();
    }

    protected override void OnFirstFrame()
    {
        After(AdvertStartDelay, InitAds);
        After(UpdateDialogDelay, ShowUpdateDialog);
        CheckDevMode();
        LogMissingLinks();
    }
}
