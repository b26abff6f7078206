/*
 * Remembers the picked hero's id and fills the stat panel with that hero's data.
 */
using KiClash.Data;

namespace KiClash.Menu;

/// <summary>A plain list of heroes with a stat panel.</summary>
public sealed class HeroesListCtrl : Component
{
    public int selectedHeroId;
    public required HeroesListDetailCtrl detailCtrl;

    public static HeroesListCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>
    /// The assignment inside the argument stores the id before the panel is filled.
    /// </summary>
    public void ChangeSelectHeroId(int id) => detailCtrl.SetHeroData(HeroesData.GetHeroData(selectedHeroId = id));

    public int GetSelectHeroId() => selectedHeroId;

    protected override void OnCreate() => Instance = this;
}
