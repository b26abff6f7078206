/*
 * Draws simple signs, such as those for pause, back and sound, by giving Icon a name and the parts
 * to lay over one another, and keeps each sprite in a static property. Two of the shapes are held
 * as constant strings. Paths can be joined by adding their strings, since each begins with a move
 * of its own; capital letters in them give absolute points, and small ones steps from the last
 * point.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.UI;

// The white signs that stand on buttons.
public static partial class Icons
{
    const string Speaker = "M10 38H26L48 18V82L26 62H10z";
    const string Notes = "M34 22L84 11V66a14 12 0 1 1 -9 -11V31L43 38V77a14 12 0 1 1 -9 -11z";

    /// <summary>
    /// Adding the two strings makes one path of both bars, which span 24 to 43 and 57 to 76 and so
    /// lie evenly about the middle at 50.
    /// </summary>
    public static Sprite Pause { get; } =
        Icon("Pause", Solid(Box(24, 18, 19, 64, 6) + Box(57, 18, 19, 64, 6), Hue.White));
    public static Sprite Play { get; } =
        Icon("Play", Solid(Polygon(10, new(24, 12), new(90, 50), new(24, 88)), Hue.White));
    public static Sprite Back { get; } =
        Icon(
            "Back",
            Solid(
                Polygon(5, new(8, 50), new(48, 14), new(48, 36), new(88, 36), new(88, 64), new(48, 64), new(48, 86)),
                Hue.White
            )
        );
    public static Sprite Next { get; } = Icon("Next", Line("M38 20L68 50L38 80", Hue.White, 17));
    public static Sprite Down { get; } = Icon("Down", Line("M22 38L50 66L78 38", Hue.White, 17));
    public static Sprite Close { get; } = Icon("Close", Line("M25 25L75 75M75 25L25 75", Hue.White, 18));
    public static Sprite Plus { get; } = Icon("Plus", Line("M50 20V80M20 50H80", Hue.White, 19));
    public static Sprite Check { get; } = Icon("Check", Line("M17 54L40 76L83 26", Hue.Green, 19));

    /// <summary>
    /// The last stroke, 13 wide against the arc's 14, is laid over the place where the arc runs
    /// into the arrowhead, so that the two look like one piece.
    /// </summary>
    public static Sprite Replay { get; } =
        Icon(
            "Replay",
            Line("M78 64A31 31 0 1 1 68 28", Hue.White, 14),
            Solid("M88 12V48H52z", Hue.White),
            Mark("M56 22A31 31 0 0 1 72 32", Tint.White, 13)
        );

    public static Sprite Home { get; } = Icon("Home", Solid("M50 11L92 50H80V87H60V62H40V87H20V50H8z", Hue.White));

    /// <summary>
    /// Eight teeth of four points each: a foot at -14 degrees, the tip from -9 to 9, and a foot at
    /// 14, with tips at radius 44 and feet at 32. For i = 5, integer division gives 1 × 45 - 9 = 36
    /// degrees at radius 44. The angles must keep rising, or the outline would cross itself.
    /// </summary>
    public static Sprite Gear { get; } =
        Icon(
            "Gear",
            Solid(
                Polygon(
                    3,
                    [
                        .. Enumerable
                            .Range(0, 32)
                            .Select(i =>
                                new Vector2(50)
                                + Flat.Direction(
                                    i / 4 * 45
                                        + (i % 4) switch
                                        {
                                            0 => -14,
                                            1 => -9,
                                            2 => 9,
                                            _ => 14,
                                        }
                                ) * (i % 4 is 1 or 2 ? 44 : 32)
                            ),
                    ]
                ),
                Hue.White
            ),
            Mark(Circle(50, 50, 14), Dark)
        );

    public static Sprite Sound { get; } =
        Icon("Sound", Solid(Speaker, Hue.White), Line("M62 38Q70 50 62 62M76 25Q95 50 76 75", Hue.White, 7));
    public static Sprite Music { get; } = Icon("Music", Solid(Notes, Hue.White));

    public static Sprite Video { get; } =
        Icon(
            "Video",
            Solid(Box(7, 19, 86, 62, 14), Hue.White),
            Mark(Polygon(4, new(39, 33), new(69, 50), new(39, 67)), Hue.Red),
            Mark("M17 32v1M17 50v1M17 68v1M83 32v1M83 50v1M83 68v1", Hue.Slate, 7)
        );

    /// <summary>
    /// The slash ends on the ring: 22 lies 28 from the middle both ways, and 28 × 1.414 is 39.6
    /// against a radius of 40.
    /// </summary>
    public static Sprite NoAds { get; } =
        Icon(
            "NoAds",
            Solid(Box(20, 29, 60, 42, 9), Hue.White),
            Mark("M42 38L63 50L42 62z", Hue.Slate),
            Line(Circle(50, 50, 40) + "M22 22L78 78", Hue.Red, 8)
        );

    public static Sprite Keys { get; } =
        Icon(
            "Keys",
            Solid("M30 24H70C90 24 99 70 90 79C81 87 71 72 65 65H35C29 72 19 87 10 79C1 70 10 24 30 24z", Hue.White),
            Mark("M30 37V55M21 46H39", Dark, 7),
            Mark(Circle(64, 50, 5.5f), Hue.Red),
            Mark(Circle(75, 41, 5.5f), Hue.Blue)
        );

    public static Sprite Clock { get; } =
        Icon(
            "Clock",
            Solid(Circle(50, 50, 41), Hue.Blue),
            Solid(Circle(50, 50, 28), Hue.White),
            Mark("M50 32V51L63 59", Dark, 7)
        );

    public static Sprite Trash { get; } =
        Icon(
            "Trash",
            Solid("M24 34H76L71 90H29z", Hue.White),
            Solid("M16 19H38V10H62V19H84V30H16z", Hue.White),
            Mark("M40 47V77M60 47V77", Dark, 6)
        );
}
