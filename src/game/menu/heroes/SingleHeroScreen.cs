/*
 * Holds the id of the picked hero and keeps the stats, preview and unlock status in step with it.
 * UnlockHero takes the path for that hero's unlock type: coins and gems are settled at once, while
 * store and video unlocks come back through a callback. A success reloads the grid, which picks
 * the hero again and so leads back to ChangeSelectHeroId.
 */
using KiClash.Data;

namespace KiClash.Menu;

/// <summary>A screen that shows the one hero picked in its grid, and can unlock that hero.</summary>
public abstract class SingleHeroScreen : Component
{
    public int selectedHeroId;
    public required HeroesListDetailCtrl detailCtrl;
    public required HeroesListPreviewCtrl previewCtrl;
    public required SelectHeroesController heroesCtrl;
    public required HeroesHeaderCtrl UnlockedHeaderCtrl;
    public required UnlockStatusCtrl unlockStatusCtrl;

    /// <summary>
    /// Looked up anew at each read, so it follows both a new pick and an unlock that has just been
    /// saved.
    /// </summary>
    protected EntityUnlock Selected => Db.Instance.GetUnlockHeroStatus(selectedHeroId);

    public int GetSelectHeroId() => selectedHeroId;

    public virtual void ChangeSelectHeroId(int id)
    {
        // Set first, because Selected below depends on it.
        selectedHeroId = id;
        detailCtrl.SetHeroData(HeroesData.GetHeroData(id));
        previewCtrl.SetHeroPreview(id, Selected.status);
        unlockStatusCtrl.SetUnlockStatus(Selected);
    }

    /// <summary>The heroes of the lucky wheel and of the login gift are granted there, not here.</summary>
    public void UnlockHero()
    {
        if (Selected.status)
            return;
        switch (Selected.type)
        {
            case UnlockType.Coin:
                Conclude(Db.Instance.UnlockHeroByCoins(selectedHeroId));
                break;
            case UnlockType.Gem:
                Conclude(Db.Instance.UnlockHeroByGems(selectedHeroId));
                break;
            case UnlockType.Inapp:
                // The callback is registered before the purchase starts, so that an answer given
                // at once still finds it.
                StoreListener.AwaitPayment(Obj, UnlockInApp);
                StoreCtrl.Instance.BuyHeroInApp(selectedHeroId);
                break;
            case UnlockType.Video:
                StoreListener.AwaitPayment(Obj, UnlockWatchVideo);
                StoreCtrl.Instance.UnlockHeroBuyWatchVideo(selectedHeroId);
                break;
        }
    }

    public virtual void UnlockInApp(bool ok) => Conclude(ok);

    /// <summary>
    /// Here ok means that a video counted, not that the hero is unlocked. If the price is 3 and
    /// progress reaches 2, the hero stays locked and only the status text is refreshed. A failed
    /// video changes nothing and opens no panel.
    /// </summary>
    public virtual void UnlockWatchVideo(bool ok)
    {
        if (!ok)
            return;
        if (Selected.status)
            BuyHeroSuccess(selectedHeroId);
        else
            unlockStatusCtrl.SetUnlockStatus(Selected);
    }

    public void BuyHeroSuccess(int heroId)
    {
        // The grid moves the hero among the unlocked ones and picks it again, which refreshes the whole screen.
        heroesCtrl.heroIdx = heroId;
        // Loads the grid with heroIdx as its pick, so the id has to be set before this call.
        heroesCtrl.LoadDataAfterBuy();
        UnlockedHeaderCtrl.UpdateStatus();
        GM.Instance?.ShowPanelUnlockHeroSuccess($"Unlock hero {HeroesData.GetHeroName(heroId)} success! Thank you!");
        GM.Instance?.panelPayment.ShowPortrait(heroId);
    }

    public void BuyHeroFailed() => GM.Instance?.ShowPanelUnlockHeroFailed();

    void Conclude(bool bought)
    {
        if (bought)
            BuyHeroSuccess(selectedHeroId);
        else
            BuyHeroFailed();
    }
}
