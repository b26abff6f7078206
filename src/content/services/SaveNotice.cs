using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>
/// Tells the player, over every scene, what becomes of their progress: while it cannot be saved, for a moment once it
/// is saved again, and each thing that the game did with it on its own (<see cref="Prefs.News"/>), for all its time,
/// once. It lets the pointer through, and stands where it hides nothing that the screen below draws. The whole notice
/// of a fault is shown when the fault begins and in each new scene; then it folds up into a tab that stays until saving
/// works. A new reason for the fault takes the old one's place.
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

    /// <summary>The fewest pixels to one of its units, at which its reason is still some 13 pixels tall: in a smaller
    /// window it takes more of the screen's units.</summary>
    const float LeastPixelsPerUnit = 0.8f;

    // Where each form may stand, the likeliest first: below the top bar or at the foot of the screen, each as near the
    // middle as what the screen draws lets it, and else the whole one as near the top; the small one in the top bar
    // itself too.
    static readonly Row[] WholeRows =
    [
        new(AtTop: true, 92),
        new(AtTop: false, 8),
        new(AtTop: true, 92, Sideways: false),
    ];
    static readonly Row[] SmallRows = [new(AtTop: true, 2), new(AtTop: true, 80), new(AtTop: false, 4)];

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

    readonly ClearSpot spot = new();
    Form form;
    string shownHeadline = "";
    string shownReason = "";
    bool laidWhole;
    float laidAtScale;
    Vector2 wholeSize;
    Vector2 smallSize;

    /// <summary>Seconds that the whole form still has to be shown, while no place on the screen has room for it.</summary>
    double? waitingForRoom;
    string? shownFault;
    int shownInScene;

    /// <summary>The news that has been on show whole for all its time.</summary>
    int newsTold;
    double until = double.PositiveInfinity;

    public static void AddTo(Widget layer)
    {
        var plate = layer
            .AddSurface("SaveNotice", Place.Top(0, 92, 560, 88), Skins.Plate(Hue.Night))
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
            {
                shownReason = fault;
                Measure();
                Lay(laidWhole);
                StandClear();
            }
        }
        else if (fault is null && shownFault is not null)
            ShowSavedAgain();
        else if (now >= until)
        {
            // News that gave way to the fault before its time is told again in full.
            if (form == Form.News)
                newsTold++;
            ShowNext();
        }
        else if (form is Form.None or Form.Tab && newsTold < Prefs.News.Count)
            ShowNext();

        // What is left alone after it fades away.
        var last = shownFault is null && newsTold + (form == Form.News ? 1 : 0) == Prefs.News.Count;
        if (until < double.PositiveInfinity && last)
            plate.Opacity = (float)Math.Clamp((until - now) / FadeSeconds, 0, 1);
        if (form != Form.None && GameTime.Frame % FramesBetweenPlacings == 0)
            StandClear();
        if (waitingForRoom is { } left)
            until = now + left;
    }

    void ShowFault(string fault)
    {
        Show(Form.Fault, Icons.Warning, "YOUR PROGRESS IS NOT BEING SAVED", Palette.Gold, fault);
        (shownFault, shownInScene, until) = (fault, Scenes.CurrentIndex, GameTime.UnscaledNow + SecondsInFull);
    }

    /// <summary>The news that has waited, else the fault's tab, else nothing.</summary>
    void ShowNext()
    {
        until = double.PositiveInfinity;
        if (newsTold < Prefs.News.Count)
        {
            var news = Prefs.News[newsTold];
            var (sign, colour) = news.IsGood ? (Icons.Check, Palette.Good) : (Icons.Warning, Palette.Gold);
            Show(Form.News, sign, news.Headline, colour, news.Detail);
            until = GameTime.UnscaledNow + NewsSeconds;
        }
        else if (shownFault is not null)
            Show(Form.Tab, Icons.Warning, Tab, Palette.Gold, "");
        else
        {
            form = Form.None;
            plate.Obj.SetActive(false);
        }
    }

    void ShowSavedAgain()
    {
        Show(Form.SavedAgain, Icons.Check, "YOUR PROGRESS IS SAVED AGAIN", Palette.Good, "");
        (shownFault, until) = (null, GameTime.UnscaledNow + SavedAgainSeconds);
    }

    // Whatever was on show gives way, and the plate slides in again with the new words.
    void Show(Form shown, Sprite sign, string text, Tint colour, string why)
    {
        (form, plate.Opacity, icon.Sprite, headline.Colour) = (shown, 1, sign, colour);
        (shownHeadline, shownReason, waitingForRoom) = (text, why, null);
        Measure();
        Lay(whole: shown is Form.Fault or Form.News);
        plate.Obj.SetActive(false);
        plate.Obj.SetActive(true);
        StandClear();
    }

    /// <summary>Sizes both forms for the words on show: the whole one to hold its reason at its own size, the small
    /// one to hold its headline on a line.</summary>
    void Measure()
    {
        var (units, screen) = (Enlargement(), Viewport.Size.X / Viewport.Scale);
        laidAtScale = Viewport.Scale;
        (headline.Text, headline.FontSize) = (form == Form.Fault ? Tab : shownHeadline, 18 * units);
        smallSize = new(Math.Min(headline.WidthOnOneLine() + 64 * units, screen), 34 * units);
        var width = Math.Min(560 * units, screen - 16);
        (reason.Text, reason.FontSize) = (shownReason, 16 * units);
        wholeSize = new(width, Math.Max(88 * units, 48 * units + reason.HeightFor(width - 122 * units)));
    }

    /// <summary>Lays the words out for one of the forms: with the reason, or the headline alone.</summary>
    void Lay(bool whole)
    {
        var units = Enlargement();
        laidWhole = whole;
        var side = (whole ? 54 : 24) * units;
        icon.Place = whole ? Place.TopLeft(22 * units, 3 * units, side, side) : Place.Left(12 * units, 0, side, side);
        headline.Place = whole
            ? Place.Inset(side + 38 * units, 8 * units, 26 * units, wholeSize.Y - 40 * units)
            : Place.Inset(side + 22 * units, 0, 16 * units, 0);
        headline.Text = form == Form.Fault && !whole ? Tab : shownHeadline;
        headline.FontSize = (whole ? 22 : 18) * units;
        reason.Place = Place.Inset(92 * units, 40 * units, 30 * units, 8 * units);
        reason.Text = whole ? shownReason : "";
    }

    /// <summary>
    /// Takes the first of its places where it hides nothing that the screen draws. Where the whole form finds no such
    /// place, it shows its headline alone, in a smaller place, and waits with the time it has left until the screen
    /// has room for it. Where even that finds none, it takes the place that covers the least.
    /// </summary>
    void StandClear()
    {
        if (laidAtScale != Viewport.Scale)
        {
            Measure();
            Lay(laidWhole);
        }
        spot.Look(plate);
        var wantsWhole = form is Form.Fault or Form.News;
        if (wantsWhole && Clearing(WholeRows, wholeSize) is { } room)
        {
            if (!laidWhole)
            {
                waitingForRoom = null;
                Lay(whole: true);
            }
            plate.Place = room;
            return;
        }
        if (wantsWhole && laidWhole)
        {
            waitingForRoom = until - GameTime.UnscaledNow;
            Lay(whole: false);
        }
        plate.Place = Clearing(SmallRows, smallSize) ?? LeastCovered(SmallRows, smallSize);
    }

    Place? Clearing(Row[] rows, Vector2 size)
    {
        foreach (var row in rows)
        {
            if (spot.Along(plate, row.For(size), row.Sideways) is { } place)
                return place;
        }
        return null;
    }

    Place LeastCovered(Row[] rows, Vector2 size)
    {
        var (least, fewest) = (rows[0].For(size), float.PositiveInfinity);
        foreach (var row in rows)
        {
            if (spot.Covered(plate, row.For(size)) is var covered && covered < fewest)
                (least, fewest) = (row.For(size), covered);
        }
        return least;
    }

    /// <summary>How many of the screen's units each of the notice's own takes.</summary>
    static float Enlargement() => Math.Max(1, LeastPixelsPerUnit / Viewport.Scale);

    /// <summary>A place in the middle of the top or the foot of the screen, so many units in from that edge, and the
    /// way that it may be moved to find room.</summary>
    readonly record struct Row(bool AtTop, float Edge, bool Sideways = true)
    {
        public Place For(Vector2 size) =>
            AtTop ? Place.Top(0, Edge, size.X, size.Y) : Place.Bottom(0, Edge, size.X, size.Y);
    }
}
