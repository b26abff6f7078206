using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>
/// Tells the player, over every scene, while their progress cannot be saved, and for a moment once it is saved again.
/// It stands below the top bar of a fight, clear of its controls, and lets the pointer through.
/// </summary>
sealed class SaveNotice : Component
{
    const float SavedAgainSeconds = 4;
    const float FadeSeconds = 0.4f;

    public required Picture plate;
    public required Picture icon;
    public required Label headline;
    public required Label reason;

    string? shownFault;
    double hideAt = double.PositiveInfinity;

    public static void AddTo(Widget layer)
    {
        var plate = layer
            .AddSurface("SaveNotice", Place.Top(0, 92, 620, 76), Skins.Plate(Hue.Night))
            .Entering(Entrance.Slide(0, -30))
            .Hidden();
        layer.Obj.Add(
            new SaveNotice
            {
                plate = plate,
                icon = plate.AddIcon("Icon", Place.Left(22, 0, 54, 54), Icons.Warning),
                headline = plate.AddLabel("Headline", Place.Inset(92, 10, 30, 38), "", 24, align: Align.Left),
                reason = plate.AddText("Reason", Place.Inset(92, 40, 30, 8), "", 17, Palette.Muted, Align.Left),
            }
        );
    }

    // Saving is tried at the end of a frame, so that this hears of it one frame later.
    protected override void OnFrame()
    {
        var fault = Prefs.SaveFault;
        if (fault is not null && fault != shownFault)
            ShowFault(fault);
        else if (fault is null && shownFault is not null)
            ShowSavedAgain();
        else if (GameTime.UnscaledNow >= hideAt)
        {
            plate.Obj.SetActive(false);
            hideAt = double.PositiveInfinity;
        }
        else
            plate.Opacity = (float)Math.Clamp((hideAt - GameTime.UnscaledNow) / FadeSeconds, 0, 1);
    }

    void ShowFault(string fault)
    {
        if (shownFault is null)
            Replace(Icons.Warning, "YOUR PROGRESS IS NOT BEING SAVED", Palette.Gold, Place.Inset(92, 10, 30, 38));
        (shownFault, hideAt, reason.Text) = (fault, double.PositiveInfinity, fault);
    }

    void ShowSavedAgain()
    {
        Replace(Icons.Check, "YOUR PROGRESS IS SAVED AGAIN", Palette.Good, Place.Inset(92, 0, 30, 0));
        (shownFault, hideAt, reason.Text) = (null, GameTime.UnscaledNow + SavedAgainSeconds, "");
    }

    // Each news comes in afresh.
    void Replace(Sprite sign, string text, Tint colour, Place place)
    {
        (icon.Sprite, headline.Text, headline.Colour, headline.Place) = (sign, text, colour, place);
        plate.Obj.SetActive(false);
        plate.Obj.SetActive(true);
    }
}
