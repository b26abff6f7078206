using KiClash.Platform.Storage;

namespace KiClash.Data;

/// <summary>Brings a save of any other data version up to this one.</summary>
public sealed class DbUpdate : Component
{
    public void UpdateDb(string dbVersion)
    {
        Log.Info("Update Db");
        Begin(UpdateDbCoroutine());
        Prefs.Set("dbVersion", dbVersion);
    }

    public IEnumerable<Wait> UpdateDbCoroutine()
    {
        yield return Wait.Seconds(2);
        Db.Instance.UnlockHero(0);
    }
}
