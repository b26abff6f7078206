using KiClash.Platform.Drawing;

namespace KiClash.Desktop;

/// <summary>
/// Cuts a picture into rectangles that leave out its empty parts. Without a graphics card, a transparent pixel costs
/// as much to draw as any other.
/// </summary>
static class Coverage
{
    const int MostColumns = 16;
    const int MostRows = 10;
    const int SmallestCell = 12;

    /// <summary>Filtering reaches this many pixels past a cell.</summary>
    const int Bleed = 2;

    public static Area[] Of(Raster raster, Area bounds)
    {
        var columns = Math.Clamp(raster.Width / SmallestCell, 1, MostColumns);
        var rows = Math.Clamp(raster.Height / SmallestCell, 1, MostRows);

        // The runs of painted cells in each row. One that repeats the run above it makes that one taller.
        List<(int Left, int Right, int Top, int Bottom)> blocks = [];
        for (var row = 0; row < rows; row++)
        for (var right = 0; right < columns; right++)
        {
            var left = right;
            while (
                right < columns
                && IsPainted(raster, Reach(right, columns, raster.Width), Reach(row, rows, raster.Height))
            )
                right++;
            var above = blocks.FindIndex(block => (block.Left, block.Right, block.Bottom) == (left, right, row));
            if (above >= 0)
                blocks[above] = blocks[above] with { Bottom = row + 1 };
            else if (right > left)
                blocks.Add((left, right, row, row + 1));
        }
        return
        [
            .. blocks.Select(block => Area.Between(Corner(block.Left, block.Top), Corner(block.Right, block.Bottom))),
        ];

        Vector2 Corner(int column, int row) =>
            bounds.TopLeft + bounds.Size * new Vector2(column, row) / new Vector2(columns, rows);
    }

    /// <summary>The pixels that one of so many cells can show, along a side of a raster (with its margin).</summary>
    static (int From, int To) Reach(int cell, int cells, int side) =>
        (
            Math.Max(0, (side - 2) * cell / cells + 1 - Bleed),
            Math.Min(side, (side - 2) * (cell + 1) / cells + 1 + Bleed)
        );

    static bool IsPainted(Raster raster, (int From, int To) across, (int From, int To) down)
    {
        for (var y = down.From; y < down.To; y++)
            if (raster.Pixels.AsSpan(y * raster.Width + across.From, across.To - across.From).ContainsAnyExcept(0u))
                return true;
        return false;
    }
}
