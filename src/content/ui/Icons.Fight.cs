/*
 * Draws the pictures of the fight buttons from path strings and simple shapes on a square of about
 * 100 units, with Y counting downwards. Each is a static property built once, when Icons is
 * initialised, by passing Icon a name and a list of parts. The parts are laid over one another in
 * the order given, so moving one changes what it covers.
 */
using KiClash.Platform.Drawing;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.UI;

// The eight fight buttons.
public static partial class Icons
{
    /// <summary>
    /// The fingers are 15 wide and stand 17 apart, which leaves 2 units between them; the thumb
    /// comes last so as to lie across the palm.
    /// </summary>
    public static Sprite Attack { get; } =
        Icon(
            "Attack",
            Solid(Box(32, 70, 40, 22, 5), Hue.Gold),
            Solid("M18 40H86V56Q86 76 68 77H36Q18 74 18 56z", Hue.White),
            Solid(Box(71, 23, 15, 30, 9), Hue.White),
            Solid(Box(54, 16, 15, 37, 9), Hue.White),
            Solid(Box(37, 12, 15, 41, 9), Hue.White),
            Solid(Box(20, 16, 15, 34, 9), Hue.White),
            Solid("M12 50Q12 42 21 42H47Q56 42 56 50Q56 58 47 58H36Q34 70 26 70Q12 64 12 50z", Hue.White)
        );

    /// <summary>
    /// The faded third part retraces the left half of the blue one, down the middle at X 50 and
    /// back along the same curve, so reshape both together.
    /// </summary>
    public static Sprite Guard { get; } =
        Icon(
            "Guard",
            Solid("M50 8Q66 19 86 19Q90 72 50 93Q10 72 14 19Q34 19 50 8z", Hue.White),
            Mark("M50 20Q62 27 76 29Q76 65 50 81Q24 65 24 29Q38 27 50 20z", Hue.Blue),
            Mark("M50 20V81Q24 65 24 29Q38 27 50 20z", Shine.Faded(0.6f))
        );

    public static Sprite Flash { get; } =
        Icon(
            "Flash",
            Line("M9 50H22", Hue.White, 7),
            Solid("M16 20H34L58 50L34 80H16L39 50z", Palette.Sky),
            Solid("M46 16H66L93 50L66 84H46L72 50z", Hue.White)
        );

    public static Sprite Charge { get; } =
        Icon(
            "Charge",
            Solid(
                "M52 6Q58 26 69 35Q74 31 75 22Q90 44 86 62Q80 93 50 93Q18 93 14 62Q13 46 25 30Q27 41 33 44Q32 22 52 6z",
                Hue.Of(0xC9F8FF, 0x35B5FF)
            ),
            Mark("M51 42Q56 56 65 64Q72 86 50 87Q29 86 34 67Q40 72 42 68Q41 54 51 42z", Tint.White)
        );

    public static Sprite Skill1 { get; } =
        Icon(
            "Skill1",
            Solid("M47 19L14 44L30 46L8 90L54 70L56 86L81 53z", Hue.Gold),
            Solid(Circle(64, 36, 25), Hue.Gold),
            Mark("M44 26L34 66L74 56z", Hue.Gold),
            Mark(Circle(64, 36, 16), Tint.White)
        );

    public static Sprite Skill2 { get; } =
        Icon(
            "Skill2",
            Solid("M30 38L93 20L85 38L94 50L85 62L93 80L30 62z", Hue.Of(0xA8F2FF, 0x35B5FF)),
            Solid(Spikes(31, 50, 8, 27, 17), Hue.White),
            Mark("M34 45L84 42V58L34 55z", Tint.White)
        );

    /// <summary>
    /// The points of the white burst reach 27, just past the notches of the gold one at 26.
    /// </summary>
    public static Sprite Skill3 { get; } =
        Icon("Skill3", Solid(Spikes(50, 50, 10, 45, 26), Hue.Gold), Mark(Spikes(50, 50, 5, 27, 13), Tint.White));

    public static Sprite Transform { get; } =
        Icon(
            "Transform",
            Solid("M50 7L61 30L80 16L77 44L93 42Q88 92 50 93Q12 92 7 42L23 44L20 16L39 30z", Hue.Gold),
            Solid("M50 38L70 62H58V82H42V62H30z", Hue.White)
        );
}
