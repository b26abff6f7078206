/*
 * Defines the buttons among which BtnUnlockStatesCtrl switches, one class for each state or way of
 * unlocking. That controller sets heroId and then calls SetUnlockStatus, so a press acts on the
 * hero last shown. Coin and gem buttons learn the result at once and go through Conclude; video
 * and store buttons only start the process and show the new state when UnlockSuccess is called.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>One of the buttons of a <see cref="BtnUnlockStatesCtrl"/>, which is above it in the tree.</summary>
public abstract class BtnUnlock : Component
{
    public int heroId;
    /// <summary>
    /// Optional; the controller's SetSelectedCell links a cell to the button active at that moment
    /// only.
    /// </summary>
    public SelectHeroCellView? linkedCell;

    public virtual void SetUnlockStatus(EntityUnlock unlock) { }

    public virtual void UnlockSuccess() { }

    public virtual void UpdateStatus(EntityUnlock unlock) { }

    protected void ShowNewState()
    {
        // Needs the controller above this object. For a hero now unlocked it turns this button off
        // and shows the unlocked one, yet the cell linked here is still updated afterwards.
        Obj.GetAbove<BtnUnlockStatesCtrl>()!.ShowUnlockState(heroId);
        linkedCell?.UnlockData(heroId);
    }

    protected void Conclude(bool bought)
    {
        // A failed purchase leaves the button and the linked cell unchanged.
        if (!bought)
        {
            GM.Instance?.ShowPanelUnlockHeroFailed();
            return;
        }
        GM.Instance?.ShowPanelUnlockHeroSuccess($"Unlock hero {HeroesData.GetHeroName(heroId)}success! Thank you!");
        ShowNewState();
    }
}

public sealed class BtnUnlocked : BtnUnlock;

public sealed class BtnUnlockBySpin : BtnUnlock;

public sealed class BtnUnlockLogin : BtnUnlock;

public sealed class BtnUnlockCoin : BtnUnlock
{
    public required Label textCoin;

    public override void SetUnlockStatus(EntityUnlock unlock) => textCoin.Text = $"{unlock.price}";

    public void UnlockHero() => Conclude(Db.Instance.UnlockHeroByCoins(heroId));
}

public sealed class BtnUnlockGem : BtnUnlock
{
    public required Label textGem;

    public override void SetUnlockStatus(EntityUnlock unlock) => textGem.Text = $"{unlock.price}";

    public void UnlockHero() => Conclude(Db.Instance.UnlockHeroByGems(heroId));
}

public sealed class BtnUnlockVideo : BtnUnlock
{
    public required Label textVideo;

    /// <summary>
    /// Shares its text with UpdateStatus, so progress can be refreshed alone: 1 of 3 videos reads
    /// "watch 1/3".
    /// </summary>
    public override void SetUnlockStatus(EntityUnlock unlock) => UpdateStatus(unlock);

    public override void UpdateStatus(EntityUnlock unlock) =>
        textVideo.Text = $"watch {UnlockStatusCtrl.ProgressOf(unlock)}";

    public void UnlockHero() => StoreCtrl.Instance.UnlockHeroBuyWatchVideo(heroId);

    public override void UnlockSuccess() => ShowNewState();
}

public sealed class BtnUnlockInApp : BtnUnlock
{
    public void UnlockHero() => StoreCtrl.Instance.BuyHeroInApp(heroId);

    public override void UnlockSuccess() => ShowNewState();
}

public sealed class BtnUnlockSpin : BtnUnlock
{
    public required Label textSpin;

    /// <summary>
    /// Serves spin heroes with a price; the controller picks another button when the price is 0.
    /// </summary>
    public override void SetUnlockStatus(EntityUnlock unlock) =>
        textSpin.Text = $"spin {UnlockStatusCtrl.ProgressOf(unlock)} to get";
}
