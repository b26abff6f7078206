/*
 * Builds the screen shown while something loads, and returns its root and bar for the caller to
 * show and advance. AddTo stretches a painted sky over the parent, hides it, and stacks rays,
 * emblem, title, bar and tip around one centre point. The tip is drawn once per call, so it stays
 * the same for as long as the view exists.
 */
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using SkiaSharp;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Battle;

/// <summary>A whole-screen view with a progress bar and a tip, hidden at first. Nothing behind it can be reached.</summary>
public sealed record LoadingView(Widget Root, ProgressBar Bar)
{
    static readonly string[] Tips =
    [
        "A guard takes only a tenth of the damage.",
        "The fifth blow of a combo throws your opponent across the stage.",
        "Hold Charge when your opponent is far away to fill your Ki.",
        "When two beams clash, press Attack as fast as you can.",
        "Some heroes can transform once their Ki reaches 200.",
    ];

    /// <summary>
    /// The sky is one static sprite, 320 by 180, shared by all loading views and stretched to fit.
    /// </summary>
    static readonly Sprite Night = new("Loading sky", Area.Centred(320, 180), PaintNight);

    public static LoadingView AddTo(Widget parent, string name, Sprite? emblem = null, float raised = 0)
    {
        var root = parent.Put(
            name,
            Place.Fill(),
            new Picture
            {
                Sprite = Night,
                Stretches = true,
                BlocksPointer = true,
            }
        );
        root.Hidden().Entering(Entrance.Fade).Obj.Add(new EscapeHandler(null));
        // The group has no size, so its children are placed from its centre, with y downwards. A
        // raised of 40 moves the emblem from -90 to -130 and the bar from 156 to 116.
        var middle = root.Group("Middle", Place.Centre(0, -raised, 0, 0));
        middle.AddRays(Place.Centre(0, -90, 640, 640), Palette.Sky.Faded(0.5f));
        middle
            .AddIcon("Emblem", Place.Centre(0, -90, 340, emblem is null ? 170 : 240), emblem ?? Icons.Charge)
            .Entering(Entrance.Pop with { Scale = 0.3f });
        middle.AddTitle("Title", Place.Centre(0, 70, 600, 90), "LOADING...", 76);
        var bar = middle.AddBar("Progress", Place.Centre(0, 156, 560, 36), Hue.Gold);
        middle.AddText("Tip", Place.Centre(0, 222, 1000, 40), Tips[Dice.Cosmetic.Next(Tips.Length)], 24);
        return new(root, bar);
    }

    static void PaintNight(SKCanvas canvas)
    {
        // The box passes the sprite's edge by 10 on each side, so that no unpainted rim shows when
        // it is stretched.
        canvas.Fill(Box(-170, -100, 340, 200), new(Hue.Night.Bottom, Palette.Ink));
        canvas.Glow(new(0, -20), 170, Hue.Blue.Bottom.Faded(0.55f));
    }
}
