using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Feeds a recycling list with rows of heroes, of whom one is picked.</summary>
public abstract class HeroGrid<TEntry> : Component, IRowSource
    where TEntry : HeroEntry
{
    public const int numberOfCellsPerRow = 5;

    public List<TEntry> data = [];
    public required RecyclingList scroller;
    public required Template<HeroRowView<TEntry>> rowTemplate;

    public int RowCount => (data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public abstract float RowHeight { get; }

    /// <summary>The heroes on offer: the unlocked ones, then the locked ones.</summary>
    protected static IEnumerable<EntityUnlock> Roster =>
        Db.Instance.GetUnlockHeroes().Concat(Db.Instance.GetLockHeroes());

    public Widget RowView(int row)
    {
        var first = row * numberOfCellsPerRow;
        var view = scroller.Take(rowTemplate);
        view.Obj.Name = $"Cell {first} to {first + numberOfCellsPerRow - 1}";
        view.SetData(data, first, CellViewSelected);
        return view;
    }

    /// <summary>Where a hero is in <see cref="data"/>, or -1.</summary>
    public int IndexOf(int heroId) => data.FindIndex(entry => entry.unlockData.id == heroId);

    public void CellViewSelected(HeroCell<TEntry> cell)
    {
        foreach (var (index, entry) in data.Index())
            entry.Picked = index == cell.DataIndex;
        scroller.RevealRow(cell.DataIndex / numberOfCellsPerRow);
    }

    /// <summary>Shows new entries, scrolls to one hero's cell, and picks it without a click.</summary>
    protected void Load(IEnumerable<TEntry> entries, int pickedHero)
    {
        data = [.. entries];
        scroller.Source = this;
        scroller.Reload();
        var index = IndexOf(pickedHero);
        if (index < 0)
            return;
        scroller.RevealRow(index / numberOfCellsPerRow);
        scroller
            .Obj.Tree()
            .Select(obj => obj.Get<HeroCell<TEntry>>())
            .First(cell => cell is { Obj.Parent.IsOn: true } && cell.data == data[index])!
            .OnSelectedSilent();
    }
}
