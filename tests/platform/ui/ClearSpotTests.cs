/*
 * Checks the search for a place where a floating widget hides as little as possible of the drawn
 * interface. Each test lays out pictures around the widget, steps the game, lets spot take in the
 * surroundings with Look, and only then asks Along, Least or Covered. Along gives a clear place or
 * null, while Least gives a place in a crowded row together with the amount it covers. Where the
 * widget has to dodge a picture, the expected places leave four units between the two.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Tests.Platform;

public sealed class ClearSpotTests : UiStudio
{
    /// <summary>From 490 to 790 across, and from 100 to 160 down.</summary>
    static readonly Place Wanted = Place.Top(0, 100, 300, 60);

    /// <summary>
    /// A sprite that the pictures in the way do not use, so that the check on the drawn frame can
    /// tell the widget's own quads from those it might hide.
    /// </summary>
    static readonly Sprite Own = new("Own", Area.Centred(1, 1), _ => { });

    readonly ClearSpot spot = new();

    /// <summary>Where the pictures are (in another layer, or the widget's own), which way the widget may move, and
    /// where its left edge (or its top) comes to stand; NaN where it finds no room.</summary>
    public static TheoryData<string, string, bool, float> Layouts() =>
        new()
        {
            { "nothing", "", true, 490 },
            { "a picture in the way", "500 110 100 20", true, 604 },
            { "two, the nearer gap", "400 100 100 20, 640 150 100 20", true, 744 },
            { "it stays on the screen", "300 110 600 20", true, 904 },
            { "the row is full", "0 110 1280 20", true, float.NaN },
            { "up or down", "0 90 1280 40", false, 134 },
            { "a backdrop", "0 0 1280 720", true, 490 },
            { "another layer", "other 500 110 100 20", true, 604 },
            { "its own picture", "own 10 10 100 20", true, 490 },
        };

    /// <summary>
    /// A picture from 500 to 600 sends the widget to 600 + 4 = 604, which is 114 away from 490; on
    /// the left it would stand at 500 - 4 - 300 = 196, which is 294 away. With two pictures, the
    /// gap from 500 to 640 is too narrow for a width of 300, so 744 (254 away) wins over 96 (394
    /// away).
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_floating_widget_finds_the_nearest_place_where_it_hides_nothing_that_is_drawn(
        string layout,
        string pictures,
        bool sideways,
        float standsAt
    )
    {
        var floating = Ui.Group("Floating", Wanted);
        var other = UiRoot.Create(Ui.Obj.Parent!, "Other", DrawOrder.Interface + 1);
        foreach (var picture in pictures.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            var words = picture.Split(' ');
            var (layer, sprite) = words[0] switch
            {
                "other" => (other, Sprite.Solid),
                "own" => (floating, Own),
                _ => (Ui, Sprite.Solid),
            };
            // Skips a leading layer word, so "other 500 110 100 20" yields the same four numbers
            // as it would without "other".
            var at = words.SkipWhile(word => !char.IsDigit(word[0])).Select(float.Parse).ToArray();
            layer.Put(
                "Picture",
                Place.TopLeft(at[0], at[1], at[2], at[3]),
                new Picture { Sprite = sprite, Stretches = true }
            );
        }
        Game.Step();

        spot.Look(floating);
        var found = spot.Along(floating, Wanted, sideways);
        // Reads as (found is null) == IsNaN, so finding a place in a full row fails just as
        // finding none elsewhere does.
        Assert.True(found is null == float.IsNaN(standsAt), layout);
        if (found is not { } place)
            return;
        floating.Place = place;
        var area = floating.Placement.Pixels;
        Assert.Equal(standsAt, sideways ? area.X : area.Y, 0.01f);
        Assert.Equal(new(300, 60), area.Size);
        // Judges by the frame drawn after the move, not by the search's own answer. Quads of half
        // the screen or more are left out, and touching edges pass, because Overlap asks for a
        // positive width and height.
        var hidden = Draw()
            .ToArray()
            .Where(quad => quad.Sprite != Own && Drawn.Box(quad) is var box && !Drawn.IsBackdrop(box))
            .Where(quad => Drawn.Overlap(area, Drawn.Box(quad)));
        Assert.Empty(hidden);
    }

    [Fact]
    public void Scenery_is_in_the_way_unless_nothing_else_leaves_room()
    {
        var floating = Ui.Group("Floating", Wanted);
        var figure = Ui.Group("Figure", Place.TopLeft(500, 90, 100, 40));
        figure.IsScenery = true;
        figure.Put("Limb", Place.Fill(), new Picture { Sprite = Sprite.Solid, Stretches = true });
        Game.Step();

        spot.Look(floating);
        Assert.Equal(
            (604f, 490f),
            (X(spot.Along(floating, Wanted)), X(spot.Along(floating, Wanted, overScenery: true)))
        );

        // Moves the widget as well as measuring it: the second search runs while it stands at 604,
        // and must still start from Wanted to give 490. A null place throws here.
        float X(Place? place)
        {
            floating.Place = place!.Value;
            return floating.Placement.Pixels.X;
        }
    }

    /// <summary>Pictures across the whole row, and the span within which the widget comes to stand to hide the least
    /// of them: "letters" fill a span with pieces 20 wide, "shade" is a popup's, drawn over what is before it.</summary>
    public static TheoryData<string, string, float, float> Crowds() =>
        new()
        {
            { "a letter weighs as much as a large picture", "0 100 700 60, letters 700 1280", 0, 700 },
            { "what a shade covers weighs little", "letters 0 640, shade, letters 640 1280", 0, 640 },
            { "a button weighs the most", "button 0 100 640 60, 640 100 640 60", 640, 1280 },
        };

    /// <summary>
    /// Over the large picture the widget hides 300 of 700 units, less than half of one picture;
    /// over the letters the same width would hide about fifteen whole ones. In the last case both
    /// halves are equally large, so only the button's greater weight can send the widget to the
    /// right.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowds))]
    public void Where_no_place_hides_nothing_the_widget_finds_where_it_hides_the_least(
        string crowd,
        string pictures,
        float from,
        float to
    )
    {
        var floating = Ui.Group("Floating", Wanted);
        foreach (var picture in pictures.Split(", "))
        {
            // The numbers after "letters" are a span across, not a rectangle, and "shade" has
            // none, so each branch below may index only what its own form supplies.
            var words = picture.Split(' ');
            var at = words.SkipWhile(word => !char.IsDigit(word[0])).Select(float.Parse).ToArray();
            var solid = new Picture { Sprite = Sprite.Solid, Stretches = true };
            if (words[0] == "letters")
                for (var x = at[0]; x < at[1]; x += 20)
                    Ui.Put(
                        "Letter",
                        Place.TopLeft(x, 100, 20, 60),
                        new Picture { Sprite = Sprite.Solid, Stretches = true }
                    );
            else if (words[0] == "shade")
                Ui.Put("Shade", Place.Fill(), solid);
            else if (words[0] == "button")
                AddButton(Ui, "Button", Place.TopLeft(at[0], at[1], at[2], at[3])).Sprite = Sprite.Solid;
            else
                Ui.Put("Picture", Place.TopLeft(at[0], at[1], at[2], at[3]), solid);
        }
        Game.Step();

        spot.Look(floating);
        Assert.Null(spot.Along(floating, Wanted));
        floating.Place = spot.Least(floating, Wanted, sideways: true, out var covered)!.Value;
        var area = floating.Placement.Pixels;
        Assert.True(area.X >= from && area.Right <= to, $"{crowd}: from {area.X} to {area.Right}");
        Assert.Equal(covered, spot.Covered(floating, floating.Place), 0.001f);
    }

    [Fact]
    public void Looking_again_and_again_allocates_nothing()
    {
        var floating = Ui.Group("Floating", Wanted);
        for (var i = 0; i < 40; i++)
            Ui.Put("Picture", Place.TopLeft(i * 12, 80 + i % 3 * 30, 20, 20), new Picture { Sprite = Sprite.Solid });
        Game.Step();
        var (found, covered) = (default(Place?), 0f);
        long Count()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                spot.Look(floating);
                (found, covered) = (spot.Along(floating, Wanted), spot.Covered(floating, Place.TopLeft(0, 80, 12, 20)));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run is a warm-up whose count is dropped, so that one-time allocations, such as
        // buffers growing to size, do not count against the second.
        Count();
        Assert.Equal(0, Count());
        // Shows that the measured loop did real work. In the widget's rows the last picture ends
        // at 476, so Wanted is free at 490. The 12 by 20 place covers 12 of the 20 units of the
        // first picture's width at its full height, and reaches no other picture.
        Assert.Equal((Wanted, 12 / 20f), (found, covered));
    }
}
