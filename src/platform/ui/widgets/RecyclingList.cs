namespace KiClash.Platform.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRowSource
{
    int RowCount { get; }
    float RowHeight { get; }

    /// <summary>Fills a view for the row, which it gets from <see cref="RecyclingList.Take"/>.</summary>
    Widget RowView(int row);
}

/// <summary>A list that has views only for the rows in sight. The view of a row that leaves serves the next to come.</summary>
public sealed class RecyclingList : ScrollView
{
    readonly Dictionary<int, Widget> shown = [];
    readonly Stack<Widget> spare = [];

    public RecyclingList() => Scrolled = ShowRowsInSight;

    public IRowSource? Source { get; set; }

    /// <summary>A view that is out of use, or else a new one. All the rows of a list come from one template.</summary>
    public T Take<T>(Template<T> template)
        where T : Widget => spare.TryPop(out var view) ? (T)view : template.Create(Content.Obj);

    /// <summary>Asks for every row anew, from the top.</summary>
    public void Reload()
    {
        Scrolled = null;
        ContentLength = Source is null ? 0 : Source.RowCount * Source.RowHeight;
        Reveal(0, 0);
        Scrolled = ShowRowsInSight;
        RecycleAllBut(0, 0);
        ShowRowsInSight();
    }

    public void RevealRow(int row)
    {
        if (Source is not null)
            Reveal(row * Source.RowHeight, Source.RowHeight);
    }

    void ShowRowsInSight()
    {
        if (Source is null)
            return;
        var height = Source.RowHeight;
        var first = (int)(Offset / height);
        var end = Math.Min(Source.RowCount, (int)MathF.Ceiling((Offset + ViewLength) / height));
        RecycleAllBut(first, end);
        for (var row = first; row < end; row++)
        {
            if (shown.ContainsKey(row))
                continue;
            var view = shown[row] = Source.RowView(row);
            view.Place = Place.AcrossTop(row * height, height);
            view.Obj.SetActive(true);
        }
    }

    void RecycleAllBut(int first, int end)
    {
        foreach (var (row, view) in shown)
        {
            if (row >= first && row < end)
                continue;
            shown.Remove(row);
            view.Obj.SetActive(false);
            spare.Push(view);
        }
    }
}
