using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>
/// Tells the player, over every scene, while their progress cannot be saved, and for a moment once it is saved again.
/// It stands below the top bar of a fight, clear of its controls, and lets the pointer through. The whole notice is
/// shown when the fault begins and in each new scene; then it folds up into a tab that stays until saving works. A
/// new reason for the fault takes the old one's place.
/// </summary>
sealed class SaveNotice : Component
{
    const float SecondsInFull = 6;
    const float SavedAgainSeconds = 4;
    const float FadeSeconds = 0.4f;
    static readonly Place Whole = Place.Top(0, 92, 620, 76);
    static readonly Place Folded = Place.Top(0, 92, 330, 50);
    static readonly Place Saved = Place.Top(0, 92, 520, 56);

    public required Picture plate;
    public required Picture icon;
    public required Label headline;
    public required Label reason;

    string? shownFault;
    int shownInScene;
    double foldAt = double.PositiveInfinity;
    double hideAt = double.PositiveInfinity;

    public static void AddTo(Widget layer)
    {
        var plate = layer
            .AddSurface("SaveNotice", Whole, Skins.Plate(Hue.Night))
            .Entering(Entrance.Slide(0, -30))
            .Hidden();
        layer.Obj.Add(
            new SaveNotice
            {
                plate = plate,
                icon = plate.AddIcon("Icon", Place.Left(22, 0, 54, 54), Icons.Warning),
                headline = plate.AddLabel("Headline", Place.Fill(), "", 24, align: Align.Left),
                reason = plate.AddText("Reason", Place.Inset(92, 40, 30, 8), "", 17, Palette.Muted, Align.Left),
            }
        );
    }

    // Saving is tried at the end of a frame, so that this hears of it one frame later.
    protected override void OnFrame()
    {
        var (fault, now) = (Prefs.SaveFault, GameTime.UnscaledNow);
        if (fault is not null && (shownFault is null || shownInScene != Scenes.CurrentIndex))
            ShowFault(fault);
        else if (fault is not null && fault != shownFault)
            (shownFault, reason.Text) = (fault, foldAt < double.PositiveInfinity ? fault : "");
        else if (fault is null && shownFault is not null)
            ShowSavedAgain();
        else if (now >= foldAt)
            Fold();
        else if (now >= hideAt)
        {
            plate.Obj.SetActive(false);
            hideAt = double.PositiveInfinity;
        }
        if (hideAt < double.PositiveInfinity)
            plate.Opacity = (float)Math.Clamp((hideAt - now) / FadeSeconds, 0, 1);
    }

    void ShowFault(string fault)
    {
        Show(Icons.Warning, "YOUR PROGRESS IS NOT BEING SAVED", Palette.Gold, fault, Whole);
        (shownFault, shownInScene) = (fault, Scenes.CurrentIndex);
        (foldAt, hideAt) = (GameTime.UnscaledNow + SecondsInFull, double.PositiveInfinity);
    }

    void Fold()
    {
        Show(Icons.Warning, "PROGRESS NOT SAVED", Palette.Gold, "", Folded);
        foldAt = double.PositiveInfinity;
    }

    void ShowSavedAgain()
    {
        Show(Icons.Check, "YOUR PROGRESS IS SAVED AGAIN", Palette.Good, "", Saved);
        shownFault = null;
        (foldAt, hideAt) = (double.PositiveInfinity, GameTime.UnscaledNow + SavedAgainSeconds);
    }

    // Each news comes in afresh.
    void Show(Sprite sign, string text, Tint colour, string why, Place place)
    {
        var height = place.To.Y - place.From.Y;
        var side = Math.Min(54, height - 14);
        (plate.Place, plate.Opacity, icon.Sprite, reason.Text) = (place, 1, sign, why);
        icon.Place = Place.Left(22, 0, side, side);
        headline.Place = why == "" ? Place.Inset(side + 38, 0, 26, 0) : Place.Inset(side + 38, 10, 30, 38);
        (headline.Text, headline.Colour, headline.FontSize) = (text, colour, why == "" ? 22 : 24);
        plate.Obj.SetActive(false);
        plate.Obj.SetActive(true);
    }
}
