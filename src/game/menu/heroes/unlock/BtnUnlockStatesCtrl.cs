using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>An unlock widget that stands alone: of its buttons, it shows the one for the hero's way of unlocking.</summary>
public sealed class BtnUnlockStatesCtrl : Component
{
    public int currentActive;

    /// <summary>Unlocked, coin, gem, video, store, spin with a price, spin without one, any other way.</summary>
    public required BtnUnlock[] btns;
    public Button? btnFight;

    public void ShowUnlockState(int heroId)
    {
        var unlock = Db.Instance.GetUnlockHeroStatus(heroId);
        btnFight?.Interactable = unlock.status;
        var index = IndexFor(unlock);
        if (index != currentActive)
        {
            btns[currentActive].Obj.SetActive(false);
            btns[currentActive = index].Obj.SetActive(true);
        }
        btns[index].heroId = heroId;
        btns[index].SetUnlockStatus(unlock);
    }

    public void SetSelectedCell(SelectHeroCellView cell) => btns[currentActive].linkedCell = cell;

    static int IndexFor(EntityUnlock unlock) =>
        unlock switch
        {
            { status: true } => 0,
            { type: UnlockType.Coin } => 1,
            { type: UnlockType.Gem } => 2,
            { type: UnlockType.Video } => 3,
            { type: UnlockType.Inapp } => 4,
            { type: UnlockType.Spin, price: 0 } => 6,
            { type: UnlockType.Spin } => 5,
            _ => 7,
        };
}
