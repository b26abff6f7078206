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
        values = Checked(values, "Version", key => values with { Version = remote.GetString(key, Version) });
        values = Checked(values, "UpdateNote", key => values with { UpdateNote = remote.GetString(key, UpdateNote) });
        values = Checked(
            values,
            "MaxRewardAds",
            key => values with { MaxRewardAds = remote.GetInt(key, MaxRewardAds) }
        );
        values = Checked(values, "BackupAds", key => values with { BackupAds = remote.GetBool(key, backupAds) });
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

    ServiceSettings Checked(ServiceSettings last, string key, Func<string, ServiceSettings> offer)
    {
        var offered = offer(key);
        if (ServiceSettings.Fault(offered) is not { } fault)
            return offered;
        Log.Warning($"A remote setting is refused, and the last value kept: {fault}");
        // So that the next launch, too, starts from the value kept.
        remote.Refuse(key);
        return last;
    }

    protected override void OnFirstFrame()
    {
        AddVariable();
        remote.FetchCompleted += ApplyRemoteSettings;
        remote.Fetch();
    }
}
