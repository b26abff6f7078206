using KiClash.Desktop;
using KiClash.Platform.Drawing;

namespace KiClash.Tests.Desktop.Rendering;

public sealed class SideBySideTests
{
    /// <summary>As many as a machine of any size paints with, whatever this one has.</summary>
    const int Painters = 8;

    public static TheoryData<int[], long> Budgets =>
        new()
        {
            // Sides of square pictures, and the bytes that they may hold at once.
            { [.. Enumerable.Repeat(100, 40)], 5 * Bytes(100) },
            { [60, 60, 60, 300, 60, 60, 60, 60, 60, 60, 60, 60], 4 * Bytes(60) },
            { [.. Enumerable.Repeat(80, 12)], Bytes(80) / 2 },
        };

    [Theory]
    [MemberData(nameof(Budgets))]
    public void The_pictures_held_at_once_take_no_more_than_the_budget_but_for_one_that_is_larger_alone(
        int[] sides,
        long budget
    )
    {
        long held = 0;
        var (overdrawn, handedOver) = (0, 0);
        PaintedSprite[] pictures =
        [
            .. sides.Select(side => new PaintedSprite(
                new(
                    $"{side}",
                    Area.Centred(side, side),
                    _ =>
                    {
                        var now = Interlocked.Add(ref held, Bytes(side));
                        if (now > budget && now > Bytes(side))
                            Interlocked.Increment(ref overdrawn);
                    }
                ),
                (side, side)
            )),
        ];
        foreach (var picture in SideBySide.Paint(pictures, Painters, budget))
        {
            // A slow caller, so that the painters would run ahead if they could.
            Thread.Sleep(2);
            Interlocked.Add(ref held, -picture.Bytes);
            handedOver++;
        }
        Assert.Equal((sides.Length, 0), (handedOver, overdrawn));
    }

    static long Bytes(int side) => (side + 2L) * (side + 2) * sizeof(uint);
}
