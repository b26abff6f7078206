/*
 * Spreads a run of consecutive entries over the cells of one row, and closes the generic row for
 * each of the two kinds of hero entry.
 */
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>One row of a grid of heroes.</summary>
public abstract class HeroRowView<TEntry> : Widget
    where TEntry : HeroEntry
{
    public HeroCell<TEntry>[] heroCellViews = [];

    public void SetData(List<TEntry> entries, int startingIndex, SelectHeroSelectedDelegate<TEntry> selected)
    {
        // With 12 entries and five cells, a row starting at 10 fills two cells and gives the other
        // three null, which hides their buttons.
        foreach (var (column, cell) in heroCellViews.Index())
            cell.SetData(startingIndex + column, entries.ElementAtOrDefault(startingIndex + column), selected);
    }
}

public sealed class SelectHeroesCellView : HeroRowView<HeroViewData>;

public sealed class MultiSelectHeroesViewCell : HeroRowView<HeroMultiData>;
