/*
 * Builds an offer's button with a countdown plate over it, both under one root. AddTo comes first;
 * one of the timer methods then puts a component on the root and hands it the button, the plate
 * and something to dim. The plate is not stored itself but reached as the parent of the time
 * label.
 */
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Content.Menu;

/// <summary>The button of an offer that comes back after a while. Until then a countdown covers it.</summary>
sealed record TimedButton(Widget Root, Button Button, Label Time, Dimming Dimming)
{
    public static TimedButton AddTo(Widget parent, string name, Place place, string text, Hue hue, Sprite? icon = null)
    {
        // The group already stands at the given place, so the button inside needs only the size.
        var size = place.To - place.From;
        var root = parent.Group($"{name}Offer", place);
        var button = root.AddButton(name, Place.Centre(0, 0, size.X, size.Y), text, hue, icon: icon);
        // Starts switched off, so the button looks normal until an hour or minute timer, which
        // receives it, turns it on.
        var dimming = button.Obj.Add(new Dimming { Enabled = false });
        return new(root, button, AddCountdown(root, "Time", button.Place), dimming);
    }

    /// <summary>A plate with a clock and a label. It is hidden at first; show the label's parent.</summary>
    public static Label AddCountdown(Widget parent, string name, Place place)
    {
        var plate = parent.AddSurface($"{name}Plate", place, Skins.Plate(Hue.Night)).Hidden();
        // The clock takes 0.6 of the plate's height and sets the rest: a height of 50 gives a
        // clock of 30, a label starting at 54 and a font size of 12 + 30 / 2.5 = 24.
        var size = MathF.Round(0.6f * (place.To.Y - place.From.Y));
        plate.AddIcon("Clock", Place.Left(24, 0, size, size), Icons.Clock);
        return plate.AddLabel(name, Place.Inset(size + 24, 0, 24, 0), "", 12 + size / 2.5f, Palette.Sky);
    }

    /// <summary>
    /// Unlike the other two timers, this one gets a new dimming on the time label instead of the
    /// one on the button.
    /// </summary>
    public QN_RewardDay AddDayTimer(string key) =>
        Root.Obj.Add(
            new QN_RewardDay
            {
                rewardName = key,
                btn_video = Button,
                btnObj = Button.Obj,
                time_text = Time.Parent!.Obj,
                canvasGroup = Time.Obj.Add(new Dimming { Opacity = 0.9f }),
            }
        );

    public QN_RewardHour AddHourTimer(string key, int seconds = 0) =>
        Root.Obj.Add(
            new QN_RewardHour
            {
                rewardName = key,
                stepTime = seconds,
                btn_video = Button,
                time_text = Time.Parent!.Obj,
                canvas = Dimming,
            }
        );

    public QN_RewardTime AddMinuteTimer(string key) =>
        Root.Obj.Add(
            new QN_RewardTime
            {
                rewardName = key,
                btn_video = Button,
                time_text = Time.Parent!.Obj,
                canvas = Dimming,
            }
        );
}
