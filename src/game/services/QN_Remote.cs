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

    // The values in force, which a value that the settings file would refuse leaves as they are.
    ServiceSettings? applied;

    public void AddVariable()
    {
        if (QN_Interface.Current is not { } facade)
            return;
        var values =
            applied
            ?? new()
            {
                Version = Version,
                UpdateNote = UpdateNote,
                MaxRewardAds = MaxRewardAds,
                BackupAds = backupAds,
            };
        values = Checked(values, values with { Version = remote.GetString("Version", Version) });
        values = Checked(values, values with { UpdateNote = remote.GetString("UpdateNote", UpdateNote) });
        values = Checked(values, values with { MaxRewardAds = remote.GetInt("MaxRewardAds", MaxRewardAds) });
        values = Checked(values, values with { BackupAds = remote.GetBool("BackupAds", backupAds) });
        applied = values;
        (facade.Version, facade.UpdateNote) = (values.Version, values.UpdateNote);
        (facade.maxRewardPerDay, facade.backupAds) = (values.MaxRewardAds, values.BackupAds);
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

    static ServiceSettings Checked(ServiceSettings last, ServiceSettings offered)
    {
        if (ServiceSettings.Fault(offered) is not { } fault)
            return offered;
        Log.Warning($"A remote setting is refused, and the last value kept: {fault}");
        return last;
    }

    protected override void OnFirstFrame()
    {
        AddVariable();
        remote.FetchCompleted += ApplyRemoteSettings;
        remote.Fetch();
    }
}
