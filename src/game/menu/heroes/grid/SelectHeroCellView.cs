using KiClash.Data;

namespace KiClash.Menu;

public abstract class SelectHeroCellView : HeroCell<HeroViewData>
{
    public SceneObject selectedFrameObj = null!;

    public override void SelectedChanged(bool picked) => selectedFrameObj.SetActive(picked);

    /// <summary>Takes the lock off, if the cell still shows this hero and the hero is now unlocked.</summary>
    public void UnlockData(int heroId)
    {
        if (data?.unlockData.id == heroId)
            ShowLock(Db.Instance.GetUnlockHeroStatus(heroId));
    }

    protected void PickOn(SingleHeroScreen? screen)
    {
        screen?.ChangeSelectHeroId(unlockData.id);
        Pick();
    }
}

/// <summary>A cell of the single-hero picker.</summary>
public sealed class SelectTrainingHeroCellView : SelectHeroCellView
{
    public override void OnSelectedSilent()
    {
        Log.Info($"selected {unlockData.id}");
        PickOn(ChooseSingleHeroCtrl.Instance);
    }
}

/// <summary>A cell of the heroes screen.</summary>
public sealed class SelectViewHeroSingleCellCtrl : SelectHeroCellView
{
    public override void OnSelectedSilent() => PickOn(HeroesViewCtrl.Instance);
}
