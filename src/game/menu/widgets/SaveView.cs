using KiClash.Data;

namespace KiClash.Menu;

/// <summary>A view that is filled from the save each time it is shown, and left alone until the save is loaded.</summary>
public abstract class SaveView : Component
{
    public void Init()
    {
        if (Db.Instance.loadDbSuccess)
            Fill(Db.Instance);
    }

    protected abstract void Fill(Db db);

    protected override void OnEnabled() => Init();
}
