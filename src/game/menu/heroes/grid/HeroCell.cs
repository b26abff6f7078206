using KiClash.Data;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

public delegate void SelectHeroSelectedDelegate<TEntry>(HeroCell<TEntry> cell)
    where TEntry : HeroEntry;

/// <summary>One cell of a grid of heroes. Its object's first child is its button, with all that is seen of it.</summary>
public abstract class HeroCell<TEntry> : Component
    where TEntry : HeroEntry
{
    public Picture heroAvatarImg = null!;
    public SceneObject lockObj = null!;

    /// <summary>Shows how a locked hero is unlocked.</summary>
    public Picture typeUnlockImg = null!;

    SelectHeroSelectedDelegate<TEntry>? selected;

    /// <summary>Null in the cells past the end of the list.</summary>
    public TEntry? data { get; private set; }

    public int DataIndex { get; private set; }

    public EntityUnlock unlockData => data!.unlockData;

    public void SetData(int dataIndex, TEntry? entry, SelectHeroSelectedDelegate<TEntry> callback)
    {
        data?.selectedChanged -= SelectedChanged;
        (DataIndex, data, selected) = (dataIndex, entry, callback);
        var button = Obj.Children[0];
        button.SetActive(entry is not null);
        if (entry is null)
            return;
        button.Name = unlockData.id < 0 ? "HeroRandom" : $"Hero{unlockData.id}";
        heroAvatarImg.Sprite = FindAvatar();
        ShowLock(unlockData);
        entry.selectedChanged += SelectedChanged;
        SelectedChanged(entry.Picked);
    }

    /// <summary>The cell's button.</summary>
    public void OnSelected()
    {
        GMSoundCtrl.Instance?.PlayBtnSound();
        OnSelectedSilent();
    }

    public abstract void OnSelectedSilent();

    public abstract void SelectedChanged(bool picked);

    protected virtual Sprite FindAvatar() => HeroesMng.Instance.GetHeroAvatar(unlockData.id);

    /// <summary>Makes this cell's entry the grid's pick.</summary>
    protected void Pick() => selected?.Invoke(this);

    protected void ShowLock(EntityUnlock unlock)
    {
        lockObj.SetActive(!unlock.status);
        if (!unlock.status)
            typeUnlockImg.Sprite =
                unlock.type == UnlockType.Free ? null : HeroesMng.Instance.GetUnlockType((int)unlock.type);
    }

    protected override void OnDestroyed() => data?.selectedChanged -= SelectedChanged;
}
