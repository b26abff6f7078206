using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>
/// Tells the player, over every scene, what becomes of their progress: while it cannot be saved, for a moment once it
/// is saved again, and once each what the game did with it on its own (<see cref="Prefs.News"/>). It lets the pointer
/// through, and stands where no title or control of the screen below does. The whole notice of a fault is shown when
/// the fault begins and in each new scene; then it folds up into a tab that stays until saving works. A new reason
/// for the fault takes the old one's place.
/// </summary>
sealed class SaveNotice : Component
{
    const float SecondsInFull = 6;
    const float NewsSeconds = 8;
    const float SavedAgainSeconds = 4;
    const float FadeSeconds = 0.4f;
    const string Tab = "PROGRESS NOT SAVED";

    /// <summary>How often it looks again whether it stands in the way of what the screen has come to show.</summary>
    const int FramesBetweenPlacings = 15;

    // Where each form may stand, the likeliest first: below the top bar, at the foot of the screen, or in the top
    // bar's middle, between a screen's title and its balances.
    static readonly Place[] Whole =
    [
        Place.Top(0, 92, 560, 88),
        Place.TopLeft(150, 92, 500, 88),
        Place.Bottom(0, 8, 560, 88),
        Place.BottomLeft(150, 8, 500, 88),
    ];
    static readonly Place[] Folded =
    [
        Place.Top(-30, 2, 250, 34),
        Place.Top(0, 80, 250, 34),
        Place.Bottom(0, 4, 250, 34),
        Place.BottomLeft(222, 4, 250, 34),
    ];
    static readonly Place[] Saved = [.. Folded.Select(place => Widen(place, 400))];

    enum Form
    {
        None,
        Fault,
        News,
        SavedAgain,
        Tab,
    }

    public required Picture plate;
    public required Picture icon;
    public required Label headline;
    public required Label reason;

    readonly List<Widget> widgets = [];
    readonly List<Area> taken = [];
    Form form;
    string shownHeadline = "";
    string shownReason = "";

    /// <summary>Seconds that the whole form still has to be shown, while no place on the screen has room for it.</summary>
    double? waitingForRoom;
    Place[] places = Folded;
    string? shownFault;
    int shownInScene;
    int newsShown;
    double until = double.PositiveInfinity;

    public static void AddTo(Widget layer)
    {
        var plate = layer
            .AddSurface("SaveNotice", Whole[0], Skins.Plate(Hue.Night))
            .Entering(Entrance.Slide(0, -30))
            .Hidden();
        layer.Obj.Add(
            new SaveNotice
            {
                plate = plate,
                icon = plate.AddIcon("Icon", Place.Left(22, 0, 54, 54), Icons.Warning),
                headline = plate.AddLabel("Headline", Place.Fill(), "", 24, align: Align.Left),
                reason = plate.AddText("Reason", Place.Inset(92, 40, 30, 8), "", 16, Palette.Muted, Align.Left),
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
        {
            shownFault = fault;
            if (form == Form.Fault)
                (shownReason, reason.Text) = (fault, places == Whole ? fault : "");
        }
        else if (fault is null && shownFault is not null)
            ShowSavedAgain();
        else if (now >= until || (form is Form.None or Form.Tab && newsShown < Prefs.News.Count))
            ShowNext();

        // What is left alone after it fades away.
        if (until < double.PositiveInfinity && newsShown == Prefs.News.Count && shownFault is null)
            plate.Opacity = (float)Math.Clamp((until - now) / FadeSeconds, 0, 1);
        if (form != Form.None && GameTime.Frame % FramesBetweenPlacings == 0)
            StandClear();
        if (waitingForRoom is { } left)
            until = now + left;
    }

    void ShowFault(string fault)
    {
        Show(Form.Fault, Icons.Warning, "YOUR PROGRESS IS NOT BEING SAVED", Palette.Gold, fault, Whole);
        (shownFault, shownInScene, until) = (fault, Scenes.CurrentIndex, GameTime.UnscaledNow + SecondsInFull);
    }

    /// <summary>The news that has waited, else the fault's tab, else nothing.</summary>
    void ShowNext()
    {
        until = double.PositiveInfinity;
        if (newsShown < Prefs.News.Count)
        {
            var news = Prefs.News[newsShown++];
            var (sign, colour) = news.IsGood ? (Icons.Check, Palette.Good) : (Icons.Warning, Palette.Gold);
            Show(Form.News, sign, news.Headline, colour, news.Detail, Whole);
            until = GameTime.UnscaledNow + NewsSeconds;
        }
        else if (shownFault is not null)
            Show(Form.Tab, Icons.Warning, Tab, Palette.Gold, "", Folded);
        else
        {
            form = Form.None;
            plate.Obj.SetActive(false);
        }
    }

    void ShowSavedAgain()
    {
        Show(Form.SavedAgain, Icons.Check, "YOUR PROGRESS IS SAVED AGAIN", Palette.Good, "", Saved);
        (shownFault, until) = (null, GameTime.UnscaledNow + SavedAgainSeconds);
    }

    // Whatever was on show gives way, and the plate slides in again with the new words.
    void Show(Form shown, Sprite sign, string text, Tint colour, string why, Place[] at)
    {
        (form, plate.Opacity, icon.Sprite, headline.Colour) = (shown, 1, sign, colour);
        (shownHeadline, shownReason, waitingForRoom) = (text, why, null);
        Lay(at);
        plate.Obj.SetActive(false);
        plate.Obj.SetActive(true);
        StandClear();
    }

    /// <summary>Lays the words out for one of the forms: with the reason, or the headline alone.</summary>
    void Lay(Place[] at)
    {
        places = at;
        var why = at == Whole ? shownReason : "";
        var height = at[0].To.Y - at[0].From.Y;
        var side = Math.Min(54, height - 10);
        icon.Place = Place.Left(why == "" ? 12 : 22, why == "" ? 0 : -14, side, side);
        headline.Place = why == "" ? Place.Inset(side + 22, 0, 16, 0) : Place.Inset(side + 38, 8, 26, height - 40);
        var text = form == Form.Fault && why == "" ? Tab : shownHeadline;
        (headline.Text, headline.FontSize, reason.Text) = (text, why == "" ? 18 : 22, why);
    }

    /// <summary>
    /// Takes the first of its places that no title or control of the screen stands in. Where the whole form
    /// finds no such place, it shows its headline alone, in a smaller place, and waits with the time it has left
    /// until the screen has room for it. Where even that finds none, it takes the place that covers the least.
    /// </summary>
    void StandClear()
    {
        taken.Clear();
        var screen = Viewport.Size.X * Viewport.Size.Y;
        Scenes.FindAll(widgets);
        foreach (var widget in widgets)
        {
            // A backdrop that closes a popup is no control in anyone's way.
            if (
                widget is Label { Text.Length: > 0 } or Button or Joystick or { IsLandmark: true }
                && widget.Placement.Pixels is { Width: > 0 } area
                && area.Width * area.Height < screen / 2
                && !IsOwn(widget.Obj)
            )
                taken.Add(area);
        }
        if (Clearing(waitingForRoom is null ? places : Whole) is { } free)
        {
            if (waitingForRoom is not null)
            {
                waitingForRoom = null;
                Lay(Whole);
            }
            plate.Place = free;
            return;
        }
        if (places == Whole)
        {
            waitingForRoom = until - GameTime.UnscaledNow;
            Lay(Folded);
        }
        plate.Place = Clearing(places) ?? LeastCovered(places);
    }

    Place? Clearing(Place[] candidates)
    {
        foreach (var place in candidates)
        {
            if (Covered(place) == 0)
                return place;
        }
        return null;
    }

    Place LeastCovered(Place[] candidates)
    {
        var (least, fewest) = (candidates[0], float.PositiveInfinity);
        foreach (var place in candidates)
        {
            if (Covered(place) is var covered && covered < fewest)
                (least, fewest) = (place, covered);
        }
        return least;
    }

    float Covered(Place place)
    {
        var shown = plate.Place;
        plate.Place = place;
        var area = plate.Placement.Pixels;
        plate.Place = shown;
        var covered = 0f;
        foreach (var other in taken)
            covered += other.Within(area) is var both ? both.Width * both.Height : 0;
        return covered;
    }

    bool IsOwn(SceneObject obj) => obj == plate.Obj || (obj.Parent is { } parent && IsOwn(parent));

    static Place Widen(Place place, float width)
    {
        var grow = (width - (place.To.X - place.From.X)) / 2;
        return place with { From = place.From - new Vector2(grow, 0), To = place.To + new Vector2(grow, 0) };
    }
}
