/*
 * Checks how Skyline packs pictures onto a square page through Place, which gives a corner, or
 * null when it refuses. One test asks for random lists of sizes and compares each placed picture
 * with the page and with those placed before it. The other feeds one repeatable run of sizes to a
 * page until the first refusal, then checks how much of its area is covered.
 */
using CsCheck;
using KiClash.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace KiClash.Tests.Desktop.Rendering;

public sealed class SkylineTests
{
    const int Page = 1024;

    [Fact]
    public void Pictures_of_any_sizes_lie_on_the_page_and_never_on_each_other() =>
        Gen.Select(Gen.Int[1, Page / 4], Gen.Int[1, Page / 8])
            .Array[1, 120]
            .Sample(
                sizes =>
                {
                    var (page, placed) = (new Skyline(Page), new List<Rectangle>());
                    foreach (var (width, height) in sizes)
                    {
                        // A refusal skips only this picture. Later, perhaps smaller ones are still
                        // tried, so the page is checked after it has refused one too.
                        if (page.Place(width, height) is not { } corner)
                            continue;
                        var picture = new Rectangle(corner.X, corner.Y, width, height);
                        Assert.True(new Rectangle(0, 0, Page, Page).Contains(picture), $"{picture} is off the page");
                        // Intersects is false for rectangles that only share an edge, so
                        // neighbours may touch.
                        Assert.DoesNotContain(placed, other => other.Intersects(picture));
                        placed.Add(picture);
                    }
                },
                iter: 300,
                threads: 1
            );

    /// <summary>
    /// A sprite and its halved copies, as the atlas bakes them, of mixed sizes: on rows as tall as their tallest, such
    /// a run would fill some two thirds of each page.
    /// </summary>
    [Fact]
    public void Pictures_of_mixed_heights_fill_most_of_a_page_before_it_refuses_one()
    {
        var page = new Skyline(Page);
        var (random, filled) = (new Random(7), 0);
        while (true)
        {
            var (width, height) = (random.Next(8, 200), random.Next(8, 120));
            // A 199 by 119 picture is followed by 100 by 60, 51 by 31 and 26 by 16. An 8 by 8 one
            // is followed only by 5 by 5, since 3 by 3 is under the limit of 4.
            for (
                var copy = 0;
                copy < 4 && Math.Min(width, height) >= 4;
                copy++, (width, height) = (width / 2 + 1, height / 2 + 1)
            )
            {
                if (page.Place(width, height) is null)
                {
                    Assert.InRange(filled, Page * Page * 85 / 100, Page * Page);
                    return;
                }
                filled += width * height;
            }
        }
    }
}
