using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Keeps the label of its own object at the count of unlocked heroes.</summary>
public sealed class HeroesHeaderCtrl : Component
{
    public void UpdateStatus()
    {
        if (Db.Instance.loadDbSuccess)
            Obj.Get<Label>()!.Text = $"unlocked:{Db.Instance.GetUnlockHeroesProgress()}";
    }

    protected override void OnEnabled() => UpdateStatus();
}
