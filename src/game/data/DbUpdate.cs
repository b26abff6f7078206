using KiClash.Platform.Storage;

namespace KiClash.Data;

/// <summary>Brings a save of any other data version up to this one.</summary>
public sealed class DbUpdate : Component
{
    string version = Db.dbVersion;

    public void UpdateDb(string dbVersion)
    {
        Log.Info("Update Db");
        version = dbVersion;
        Begin(UpdateDbCoroutine());
    }

    /// <summary>
    /// The new version is saved in the frame of the unlock, and so in the same save: a game that ends before it
    /// finds the old version at its next launch, and updates again.
    /// </summary>
    public IEnumerable<Wait> UpdateDbCoroutine()
    {
        yield return Wait.Seconds(2);
        Db.Instance.UnlockHero(0);
        Prefs.Set("dbVersion", version);
    }
}
