/*
 * Generates a chapter's island and the positions of its levels from a seed. The constructor fixes
 * the stops, and Paint later draws sea, island, road, props and clouds from back to front, with
 * RoadAt running a smooth curve through those stops. Random numbers are taken from a Whim in
 * sequence, so adding, removing or reordering a draw changes what follows it on each map.
 */
using KiClash.Content.Painting;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Platform.Drawing;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Menu;

/// <summary>The painted island of one chapter of the story, and the road over it that its levels lie on.</summary>
sealed class ChapterMap
{
    public static readonly Area Bounds = Area.Centred(1220, 528);
    const int LevelsPerRow = 6;

    public ChapterMap(int seed, Vector2 flip)
    {
        Seed = seed;
        var whim = new Whim(seed);
        // The flip multiplies each axis on its own, so (-1, 1) mirrors the road from left to
        // right. The stops are computed once, here, and the painting uses the same ones.
        Stops = [.. Enumerable.Range(0, StoryLvlsData.LevelsPerState).Select(level => StopOf(level, whim) * flip)];
        // Paint reads the colours and props, which an object initialiser sets only after this
        // constructor returns, so it must not run before then.
        Sprite = Brush.Sprite($"Chapter map {seed}", Bounds, 1, Paint);
    }

    public Vector2[] Stops { get; }
    public Sprite Sprite { get; }
    public required Hue Sea { get; init; }
    public required Hue Land { get; init; }
    public required Tint Cliff { get; init; }
    public required Tint Road { get; init; }
    public required Tint Lake { get; init; }

    /// <summary>What stands on the land, largest first. Each takes the first place that has room for it.</summary>
    public required (Action<Brush, Whim> Paint, float Room, int Count)[] Props { get; init; }

    int Seed { get; }

    /// <summary>The road winds up the map in three rows.</summary>
    static Vector2 StopOf(int level, Whim whim)
    {
        var (row, step) = Math.DivRem(level, LevelsPerRow);
        // Odd rows run backwards, so the road snakes instead of jumping back. Level 7 is row 1,
        // step 1, hence column 4: x = 270 and y = 2 + 16 = 18 before the random shift.
        var column = row % 2 == 0 ? step : LevelsPerRow - 1 - step;
        // The ends of a row lean towards the row they connect to, which rounds the turn. The stops
        // between them go up and down by 16 in turn. The test for row < 2 assumes three rows.
        var bend =
            step == 0 && row > 0 ? 22
            : step == LevelsPerRow - 1 && row < 2 ? -22
            : (step % 2 * 2 - 1) * 16;
        return new(-450 + 180 * column + whim.About(16), 150 - 148 * row + bend + whim.About(6));
    }

    /// <summary>A point of the smooth road through the stops; whole numbers are the stops themselves.</summary>
    Vector2 RoadAt(float along)
    {
        var (i, t) = ((int)along, along % 1);
        // A cubic between b and c, whose slopes come from the neighbours on either side. At t = 0
        // it gives b and as t nears 1 it approaches c. Clamped indices let the first and last stop
        // stand in for missing neighbours.
        var (a, b, c, d) = (Stop(i - 1), Stop(i), Stop(i + 1), Stop(i + 2));
        var (leaving, arriving) = ((c - a) * 0.7f, (d - b) * 0.7f);
        return b + t * (leaving + t * (3 * (c - b) - 2 * leaving - arriving + t * (2 * (b - c) + leaving + arriving)));

        Vector2 Stop(int index) => Stops[Math.Clamp(index, 0, Stops.Length - 1)];
    }

    void Paint(Brush brush)
    {
        // A fresh Whim, so the picture does not depend on how many numbers the constructor has
        // used, and painting again gives the same result.
        var whim = new Whim(Seed);
        // Twelve points for each stretch, plus one for the final stop: two stops would give 13.
        Vector2[] road = [.. Enumerable.Range(0, 12 * (Stops.Length - 1) + 1).Select(i => RoadAt(i / 12f))];
        using var frame = brush.Inside(Box(Bounds.X, Bounds.Y, Bounds.Width, Bounds.Height, 14));
        PaintSea(brush, whim);
        PaintIsland(brush, whim);
        brush.Line(road, Palette.Ink.Faded(0.3f), 31);
        brush.Line(road, Road, 24);
        // Dots go only on points 3 to 9 of each stretch, which keeps them clear of the stops.
        foreach (var point in road.Where((_, i) => i % 12 is > 2 and < 10))
            brush.Disc(point, 3, Tint.Lerp(Road, Palette.Ink, 0.35f));
        PaintProps(brush, whim, road);
        foreach (var corner in new Vector2[] { new(-590, -236), new(596, 246), new(-560, 268), new(560, -268) })
            MapProps.Cloud(brush, corner, Sea.Top.Lighter(0.75f));
    }

    void PaintSea(Brush brush, Whim whim)
    {
        brush.Box(Bounds, Wash.Down(Bounds.Y, Bounds.Bottom, Sea.Top, Sea.Bottom));
        for (var i = 0; i < 220; i++)
            using (brush.At(new(whim.About(610), whim.About(264))))
                brush.Line("M-12 0q6 5 12 0q6 5 12 0", Sea.Top.Lighter(0.5f).Faded(0.5f), 2);
    }

    void PaintIsland(Brush brush, Whim whim)
    {
        var coast = Shape.Blob([
            .. Enumerable.Range(0, 56).Select(i => OnCoast(360f * i / 56) * whim.In(0.94f, 1.03f)),
        ]);
        // Surf and cliff are drawn 16 lower than the land. The land then covers all but their
        // lower edge, which makes the island look raised.
        using (brush.At(new(0, 16)))
        {
            brush.Line(coast, Sea.Top.Lighter(0.4f).Faded(0.5f), 34, closed: true);
            brush.Line(coast, Sea.Top.Lighter(0.8f), 13, closed: true);
            brush.Outlined(coast, Cliff, Palette.Ink, 3);
            using var _ = brush.Inside(coast);
            for (var x = Bounds.X; x < Bounds.Right; x += whim.In(14, 44))
                brush.Box(new(x, 0, whim.In(4, 14), Bounds.Height), Palette.Ink.Faded(0.22f));
        }
        brush.Outlined(coast, Wash.Down(Bounds.Y, Bounds.Bottom, Land.Top, Land.Bottom), Palette.Ink, 2.5f);
        // Stays in force to the end of the method, so patches and grass cannot spill into the sea
        // and the bright coast line shows only its inner half.
        using var inland = brush.Inside(coast);
        for (var i = 0; i < 70; i++)
            brush.Fill(
                Patch(new(whim.About(580), whim.About(240)), whim.In(24, 74), whim),
                (i % 2 == 0 ? Tint.White : Palette.Ink).Faded(0.07f)
            );
        for (var i = 0; i < 160; i++)
            using (brush.At(new(whim.About(580), whim.About(240))))
                brush.Line("M-5 0l-2 -4M0 0v-6M5 0l2 -4", Palette.Ink.Faded(0.2f), 1.6f);
        brush.Line(coast, Land.Top.Lighter(0.45f), 9, closed: true);

        // A rectangle with very round corners.
        static Vector2 OnCoast(float angle)
        {
            var direction = Flat.Direction(angle);
            // Sixth powers make the near rectangle: the reach is 1 along an axis and about 1.26 on
            // the diagonal.
            var reach = MathF.Pow(MathF.Pow(direction.X, 6) + MathF.Pow(direction.Y, 6), -1 / 6f);
            return direction * reach * new Vector2(574, 236) - new Vector2(0, 6);
        }
    }

    static Shape Patch(Vector2 centre, float radius, Whim whim) =>
        Shape.Blob([
            .. Shape.Around(9, _ => radius * whim.In(0.7f, 1.2f)).Select(p => centre + p * new Vector2(1, 0.42f)),
        ]);

    void PaintProps(Brush brush, Whim whim, Vector2[] road)
    {
        List<(Vector2 Foot, float Room, Action<Brush, Whim> Paint)> placed = [];
        // Three lakes go first, ahead of the given props, because they need room while the land is
        // still empty.
        foreach (var (paint, room, count) in Props.Prepend((PaintLake, 40, 3)))
        {
            // Sixty tries for each item wanted, so a crowded map may get fewer. The query must
            // stay lazy: each spot is tested only after the one before has joined placed, and a
            // list made up front would let props of one kind overlap.
            var spots = Enumerable
                .Range(0, 60 * count)
                .Select(_ => new Vector2(whim.About(535), whim.In(-200, 200)))
                .Where(foot => HasRoom(foot, room));
            foreach (var foot in spots.Take(count))
                placed.Add((foot, room, paint));
        }
        // Painted from the top of the map down, so that nearer things cover those behind.
        foreach (var (foot, _, paint) in placed.OrderBy(prop => prop.Foot.Y))
            using (brush.At(foot))
                paint(brush, whim);

        bool HasRoom(Vector2 foot, float room)
        {
            // Props rise from their foot, so the distance to stops and road is measured from a
            // point above it. The sum below 690 cuts off the corners: (535, 200) makes 735 and is
            // refused.
            var middle = foot - new Vector2(0, 0.6f * room);
            return Math.Abs(foot.X) + Math.Abs(foot.Y) < 690
                && Stops.All(stop => Vector2.Distance(stop, middle) > room + 44)
                && road.All(point => Vector2.Distance(point, middle) > room + 14)
                && placed.All(prop => Vector2.Distance(prop.Foot, foot) > 0.85f * (prop.Room + room));
        }
    }

    void PaintLake(Brush brush, Whim whim)
    {
        var shore = Patch(new(0, -22), 54, whim);
        brush.Line(shore, Land.Top.Lighter(0.45f), 11, closed: true);
        brush.Outlined(shore, Wash.Down(-46, 0, Lake.Darker(0.2f), Lake.Lighter(0.3f)), Palette.Ink, 2);
        brush.Line("M-24 -24h16M4 -16h18M2 -30h10", Lake.Lighter(0.7f), 2.5f);
    }
}
