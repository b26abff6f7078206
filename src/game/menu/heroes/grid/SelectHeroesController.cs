using KiClash.Data;

namespace KiClash.Menu;

public sealed class HeroViewData(EntityUnlock unlock) : HeroEntry(unlock)
{
    public bool selected
    {
        get => Picked;
        set => Picked = value;
    }
}

/// <summary>The grid of the screens that show one hero at a time. Locked heroes can be picked, to be unlocked.</summary>
public sealed class SelectHeroesController : HeroGrid<HeroViewData>
{
    const int FirstPick = 6;

    /// <summary>The hero to pick when the grid is next loaded.</summary>
    public int heroIdx = FirstPick;

    public override float RowHeight => 90;

    public void LoadData() => Load(Roster.Select(unlock => new HeroViewData(unlock)), heroIdx);

    public void LoadDataAfterBuy() => LoadData();

    protected override void OnEnabled()
    {
        if (!Db.Instance.loadDbSuccess)
            return;
        // Back from a view opened over this screen, such as the store, the hero picked before is picked again.
        var picked = data.Find(entry => entry.selected)?.unlockData.id;
        heroIdx = GM.Instance?.myGraph.Returning == true && picked is { } hero ? hero : FirstPick;
        LoadData();
    }
}
