using KiClash.Platform.Drawing;

namespace KiClash.Desktop;

/// <summary>
/// Cuts a picture into rectangles that leave out its empty parts and single out its solid ones. Without a graphics
/// card a transparent pixel costs as much as any other, and one that is blended twice as much as one that is not.
/// </summary>
static class Coverage
{
    const int MostColumns = 16;
    const int MostRows = 10;
    const int SmallestCell = 12;

    /// <summary>Solid patches are drawn in a call of their own, which pays only for a large picture.</summary>
    const int SmallestSolid = 100_000;

    /// <summary>Filtering reaches this many pixels past a cell.</summary>
    const int Bleed = 2;

    enum Fill
    {
        Empty,
        Partial,
        Solid,
    }

    public static Patch[] Of(Raster raster, Area bounds)
    {
        var (width, height) = (raster.Width - 2, raster.Height - 2);
        var columns = Math.Clamp(width / SmallestCell, 1, MostColumns);
        var rows = Math.Clamp(height / SmallestCell, 1, MostRows);
        var solidPays = width * height >= SmallestSolid || columns * rows == 1;

        // In cells. A run that repeats the one above it makes that one taller.
        List<(int Left, int Right, int Top, int Bottom, Fill Fill)> runs = [];
        var fills = new Fill[columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var fill = FillOf(
                    raster,
                    width * column / columns,
                    width * (column + 1) / columns,
                    height * row / rows,
                    height * (row + 1) / rows
                );
                fills[column] = fill == Fill.Solid && !solidPays ? Fill.Partial : fill;
            }
            for (int left = 0, right = 0; left < columns; left = right)
            {
                while (right < columns && fills[right] == fills[left])
                    right++;
                var above = runs.FindIndex(run =>
                    (run.Left, run.Right, run.Bottom, run.Fill) == (left, right, row, fills[left])
                );
                if (above >= 0)
                    runs[above] = runs[above] with { Bottom = row + 1 };
                else if (fills[left] != Fill.Empty)
                    runs.Add((left, right, row, row + 1, fills[left]));
            }
        }

        var cell = bounds.Size / new Vector2(columns, rows);
        return
        [
            .. runs.OrderByDescending(run => run.Fill)
                .Select(run => new Patch(
                    Area.Between(Corner(run.Left, run.Top), Corner(run.Right, run.Bottom)),
                    run.Fill == Fill.Solid
                )),
        ];

        Vector2 Corner(int column, int row) => bounds.TopLeft + cell * new Vector2(column, row);
    }

    static Fill FillOf(Raster raster, int left, int right, int top, int bottom)
    {
        const uint FullAlpha = 0xff000000;
        (left, right) = (Math.Max(0, left + 1 - Bleed), Math.Min(raster.Width, right + 1 + Bleed));
        (top, bottom) = (Math.Max(0, top + 1 - Bleed), Math.Min(raster.Height, bottom + 1 + Bleed));
        var (isEmpty, isSolid) = (true, true);
        for (var y = top; y < bottom && (isEmpty || isSolid); y++)
        {
            var line = raster.Pixels.AsSpan(y * raster.Width + left, right - left);
            isEmpty = isEmpty && !line.ContainsAnyExcept(0u);
            isSolid = isSolid && !line.ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);
        }
        return isEmpty ? Fill.Empty
            : isSolid ? Fill.Solid
            : Fill.Partial;
    }
}
