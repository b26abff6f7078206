/*
 * Draws the icons for money, prizes and the places a menu leads to, once each, as Icons is
 * initialised. Where one part should seem to run behind another, it is listed earlier and made
 * long enough to reach under it. Some marks repeat the corners or curves of the shape they lie on,
 * so a change to an outline can call for the same change in the parts after it.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.UI;

// Money, prizes and the menu's destinations.
public static partial class Icons
{
    const string BellShape = "M50 11C70 11 76 28 76 44C76 62 86 64 86 74H14C14 64 24 62 24 44C24 28 30 11 50 11z";

    /// <summary>
    /// The shine is an arc of radius 36 about the middle of the coin, and so keeps to the rim,
    /// between the face at 32 and the edge at 43.
    /// </summary>
    public static Sprite Coin { get; } =
        Icon(
            "Coin",
            Solid(Circle(50, 50, 43), Hue.Gold),
            Mark(Circle(50, 50, 32), Amber),
            Mark("M56 24L34 54H47L43 76L66 44H52z", Hue.Of(0xFFFBD0, 0xFFD93B)),
            Mark("M16 38A36 36 0 0 1 38 16", Shine, 5)
        );

    /// <summary>
    /// The facets share the corners of the first outline, which shows through where none is laid,
    /// as at the lower left. A corner must be moved in each part that uses it.
    /// </summary>
    public static Sprite Gem { get; } =
        Icon(
            "Gem",
            Solid("M27 15H73L94 40L50 91L6 40z", Hue.Of(0xF070FF, 0x8A2BE8)),
            Mark("M32 40H68L50 91z", Hue.Of(0xF6A0FF, 0xB54DF5)),
            Mark("M68 40H94L50 91z", Hue.Of(0xA63BEA, 0x641BC0)),
            Mark("M27 15L32 40H6zM50 15L68 40H32z", Hue.Of(0xFFE6FF, 0xF9B8FF)),
            Mark("M73 15L94 40H68z", Hue.Of(0xF090FF, 0xD063F8)),
            Mark(Spikes(30, 30, 4, 13, 3), Tint.White)
        );

    public static Sprite Star { get; } =
        Icon(
            "Star",
            Solid(Spikes(50, 54, 5, 49, 24, 6), Hue.Gold),
            Mark(Spikes(50, 53, 5, 28, 14, 4), Shine.Faded(0.7f))
        );

    /// <summary>
    /// The shackle goes down to 46, 2 units past the top of the body at 44, and comes first so that
    /// the body hides its ends.
    /// </summary>
    public static Sprite Lock { get; } =
        Icon(
            "Lock",
            Line("M32 46V32A18 19 0 0 1 68 32V46", Hue.White, 10),
            Solid(Box(17, 44, 66, 47, 11), Hue.Gold),
            Mark(Circle(50, 62, 8), Dark),
            Mark("M50 64V78", Dark, 7)
        );

    /// <summary>
    /// The clapper spans 69 to 91 and comes first; the bell ends at 74 and leaves just the lower
    /// part of it in sight.
    /// </summary>
    public static Sprite Bell { get; } =
        Icon(
            "Bell",
            Solid(Circle(50, 80, 11), Amber),
            Solid(BellShape, Hue.Gold),
            Mark("M34 44Q34 26 45 22", Shine, 6)
        );

    /// <summary>
    /// The lid reaches down to 51, over the top of the box at 48, and covers the ribbon there;
    /// hence the second piece of ribbon, laid on the lid.
    /// </summary>
    public static Sprite Gift { get; } =
        Icon(
            "Gift",
            Solid("M50 31C38 2 14 8 24 24Q30 32 50 31C62 2 86 8 76 24Q70 32 50 31z", Hue.Gold),
            Solid(Box(17, 48, 66, 44, 6), Hue.Red),
            Mark(Box(42, 48, 16, 44), Hue.Gold),
            Solid(Box(10, 33, 80, 18, 5), Hue.Of(0xFF9488, 0xF0435C)),
            Mark(Box(41, 33, 18, 18), Hue.Gold)
        );

    public static Sprite Chest { get; } =
        Icon(
            "Chest",
            Solid("M10 86V42Q10 18 32 18H68Q90 18 90 42V86z", Wood),
            Mark("M25 21V84M75 21V84", Hue.Gold, 9),
            Line("M11 50H89", Hue.Gold, 5),
            Solid(Box(41, 42, 18, 24, 6), Hue.Gold),
            Mark("M50 51V57", Dark, 6)
        );

    /// <summary>
    /// Each slice is 50 degrees wide and begins 90 after the last, from -22 to 28, then 68 to 118,
    /// so 40 degrees of white stay between them. At radius 32 they run 1 unit past the white disc.
    /// The pointer comes last, to lie over the rim.
    /// </summary>
    public static Sprite Wheel { get; } =
        Icon(
            "Wheel",
            [
                Solid(Circle(50, 53, 41), Hue.Gold),
                Solid(Circle(50, 53, 31), Hue.White),
                .. new[] { Hue.Red, Hue.Blue, Hue.Green, Hue.Violet }.Select(
                    (hue, i) => Mark(Slice(50, 53, 32, i * 90 - 22, i * 90 + 28), hue)
                ),
                Solid(Circle(50, 53, 6), Hue.Gold),
                Solid("M40 6H60L50 26z", Hue.Red),
            ]
        );

    public static Sprite Quest { get; } =
        Icon(
            "Quest",
            Solid(Box(17, 14, 66, 79, 9), Wood),
            Mark(Box(24, 22, 52, 64, 4), Paper),
            Solid(Box(36, 7, 28, 15, 6), Hue.White),
            Mark("M30 42l5 5l8 -11M30 66l5 5l8 -11", Hue.Green.Bottom, 6),
            Mark("M52 43H69M52 67H69", Wood, 6)
        );

    public static Sprite Trophy { get; } =
        Icon(
            "Trophy",
            Line("M28 22H11Q11 46 34 50M72 22H89Q89 46 66 50", Amber, 6),
            Solid("M25 10H75V32Q75 56 56 62V72L66 80H34L44 72V62Q25 56 25 32z", Hue.Gold),
            Solid(Box(27, 80, 46, 13, 4), Wood),
            Mark(Spikes(50, 34, 5, 16, 7.5f, 1), Tint.White.Faded(0.9f))
        );

    /// <summary>Something has gone wrong that the player should know of.</summary>
    public static Sprite Warning { get; } =
        Icon(
            "Warning",
            Solid(Polygon(12, new(50, 9), new(94, 87), new(6, 87)), Hue.Gold),
            Mark("M50 37V60", Dark, 11),
            Mark(Circle(50, 73, 6.5f), Dark)
        );

    public static Sprite Crown { get; } =
        Icon(
            "Crown",
            Solid(
                Polygon(3, new(7, 26), new(31, 47), new(50, 13), new(69, 47), new(93, 26), new(83, 82), new(17, 82)),
                Hue.Gold
            ),
            Mark("M20 72H80", Amber, 5),
            Mark(Spikes(50, 54, 2, 13, 9), Hue.Red)
        );

    /// <summary>
    /// Four scallops of radius 11, each 22 wide, lead from 94 back to 6. The white parts take the
    /// second and the fourth, 28 to 50 and 72 to 94, and must follow any change to the awning.
    /// </summary>
    public static Sprite Store { get; } =
        Icon(
            "Store",
            Solid(Box(16, 42, 68, 48, 4), Paper),
            Mark(Box(25, 60, 20, 30, 3), Wood),
            Mark(Box(53, 60, 23, 18, 3), Hue.Blue),
            Solid("M19 12H81L94 40a11 11 0 0 1 -22 0a11 11 0 0 1 -22 0a11 11 0 0 1 -22 0a11 11 0 0 1 -22 0z", Hue.Red),
            Mark("M35 12H50V40a11 11 0 0 1 -22 0zM66 12H81L94 40a11 11 0 0 1 -22 0z", Hue.White)
        );

    public static Sprite Heroes { get; } =
        Icon(
            "Heroes",
            Solid("M28 36L8 10Q6 40 22 54zM72 36L92 10Q94 40 78 54z", Hue.Gold),
            Solid("M50 18Q81 18 81 54V76L60 93H40L19 76V54Q19 18 50 18z", Hue.Blue),
            Mark("M26 48L50 56L74 48V62L57 68V93H43V68L26 62z", Dark),
            Mark("M32 56L43 60M68 56L57 60", Palette.Sky.Lighter(0.6f), 5),
            Solid("M50 7L58 28L50 44L42 28z", Hue.Red)
        );

    public static Sprite Map { get; } =
        Icon(
            "Map",
            Solid("M8 24L36 15L64 24L92 15V77L64 86L36 77L8 86z", Paper),
            Mark("M36 15L64 24V86L36 77z", Wood.Faded(0.28f)),
            Mark("M19 69l5 -6M33 56l8 1M51 61l7 -3", Wood, 5),
            Mark("M66 34L82 50M82 34L66 50", Hue.Red, 7)
        );

    /// <summary>
    /// The second blade mirrors the first about X 50: 91 becomes 9, and 38 becomes 62. The grips
    /// come before the blades and the guards after them, so that each crosses on the right side.
    /// </summary>
    public static Sprite Swords { get; } =
        Icon(
            "Swords",
            Line("M70 70L86 86M30 70L14 86", Wood, 8),
            Solid("M91 9L88 27L38 73L27 62L73 12z", Hue.White),
            Solid("M9 9L12 27L62 73L73 62L27 12z", Hue.White),
            Line("M56 80L80 56M44 80L20 56", Hue.Gold, 7)
        );

    public static Sprite Target { get; } =
        Icon(
            "Target",
            Solid(Circle(50, 50, 43), Hue.Red),
            Mark(Circle(50, 50, 32), Hue.White),
            Mark(Circle(50, 50, 21), Hue.Red),
            Mark(Circle(50, 50, 9), Hue.White)
        );

    /// <summary>
    /// The dark pips are strokes a mere 0.1 long, so their size comes from the width, 14.
    /// </summary>
    public static Sprite Dice { get; } =
        Icon(
            "Dice",
            Solid(Polygon(15, new(8, 22), new(78, 8), new(92, 78), new(22, 92)), Hue.White),
            Mark("M30 36v.1M64 30v.1M36 70v.1M70 64v.1", Dark, 14),
            Mark(Circle(50, 50, 7.5f), Hue.Red)
        );
}
