using KiClash.Platform.Services;

namespace KiClash.Services;

/// <summary>Copies the remote settings into the facade: first those already known, then what a fetch brings.</summary>
public sealed class QN_Remote : Component
{
    public required IRemoteSettings remote;

    // What holds where the server says nothing.
    public string Version = "";
    public string UpdateNote = "";
    public int MaxRewardAds = QN_Interface.NoCap;
    public bool backupAds;

    public void AddVariable()
    {
        if (QN_Interface.Current is not { } facade)
            return;
        facade.Version = remote.GetString("Version", Version);
        facade.UpdateNote = remote.GetString("UpdateNote", UpdateNote);
        facade.maxRewardPerDay = remote.GetInt("MaxRewardAds", MaxRewardAds);
        facade.backupAds = remote.GetBool("BackupAds", backupAds);
    }

    public void ApplyRemoteSettings(FetchResponse response)
    {
        if (response.Status != FetchStatus.Success)
        {
            Log.Info(response.Status.ToString());
            return;
        }
        AddVariable();
        // The answer usually comes after the networks were set up, and may have moved the adverts to the idle one.
        QN_Ads.Current?.Init();
        QN_Ads_Backup.Current?.Init();
    }

    protected override void OnFirstFrame()
    {
        AddVariable();
        remote.FetchCompleted += ApplyRemoteSettings;
        remote.Fetch();
    }
}
