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

    /// <summary>The fewest pixels to one of its units, at which the smallest of its letters are still some 12 pixels
    /// tall: in a smaller window it takes more of the screen's units.</summary>
    const float LeastPixelsPerUnit = 0.875f;

    // Where each layout may stand, the likeliest first: below the top bar or at the foot of the screen, each as near
    // the middle as what the screen draws lets it, and else the whole one as near the top; the one-line layouts in the
    // top bar itself too.
    static readonly Row[] WholeRows =
    [
        new(AtTop: true, 92),
        new(AtTop: false, 8),
        new(AtTop: true, 92, Sideways: false),
    ];
    static readonly Row[] SmallRows = [new(AtTop: true, 2), new(AtTop: true, 80), new(AtTop: false, 4)];

    /// <summary>Headline above reason; both on one line, where there is no room for two; the headline alone.</summary>
    enum Layout
    {
        Whole,
        Line,
        Headline,
    }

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
    Layout laid;
    float laidAtScale;
    Vector2 wholeSize;
    Vector2 lineSize;
    Vector2 headlineSize;

    /// <summary>Seconds that the headline and its reason still have to be shown, while no place on the screen has room
    /// for both.</summary>
    double? waitingForRoom;
    SaveFault? shownFault;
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
                shownReason = SaveWords.Why(fault);
                Measure();
                Lay(laid);
                StandClear(afresh: true);
            }
        }
        else if (fault is null && shownFault is not null)
            ShowSavedAgain();
        else if (now >= until)
        {
            // News is told once it has been on show for all its time: what gave way to the fault before then is told
            // again in full.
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

    void ShowFault(SaveFault fault)
    {
        Show(Form.Fault, Icons.Warning, "YOUR PROGRESS IS NOT BEING SAVED", Palette.Gold, SaveWords.Why(fault));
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
        Lay(TellsAll ? Layout.Whole : Layout.Headline);
        plate.Obj.SetActive(false);
        plate.Obj.SetActive(true);
        StandClear(afresh: true);
    }

    /// <summary>Said in full, with its reason.</summary>
    bool TellsAll => form is Form.Fault or Form.News;

    /// <summary>Sizes each layout for the words on show: the whole one to hold its reason at its own size, the others
    /// to hold their words on a line.</summary>
    void Measure()
    {
        var (units, screen) = (Enlargement(), Viewport.Size.X / Viewport.Scale);
        laidAtScale = Viewport.Scale;
        (headline.Text, headline.FontSize) = (form == Form.Fault ? Tab : shownHeadline, 18 * units);
        headlineSize = new(Math.Min(headline.WidthOnOneLine() + 64 * units, screen), 34 * units);
        (headline.Text, headline.FontSize) = (shownHeadline, 16 * units);
        (reason.Text, reason.FontSize) = (shownReason, 14 * units);
        // Wider than the screen, it finds no place.
        lineSize = new(headline.WidthOnOneLine() + reason.WidthOnOneLine() + 76 * units, 34 * units);
        var width = Math.Min(560 * units, screen - 16);
        reason.FontSize = 16 * units;
        wholeSize = new(width, Math.Max(88 * units, 48 * units + reason.HeightFor(width - 122 * units)));
    }

    void Lay(Layout layout)
    {
        var units = Enlargement();
        laid = layout;
        var (side, height) = (layout == Layout.Whole ? 54 * units : 24 * units, 34 * units);
        icon.Place =
            layout == Layout.Whole
                ? Place.TopLeft(22 * units, 3 * units, side, side)
                : Place.Left(12 * units, 0, side, side);
        headline.Text = form == Form.Fault && layout == Layout.Headline ? Tab : shownHeadline;
        headline.FontSize =
            layout switch
            {
                Layout.Whole => 22,
                Layout.Line => 16,
                _ => 18,
            } * units;
        reason.FontSize = (layout == Layout.Whole ? 16 : 14) * units;
        reason.Text = layout == Layout.Headline ? "" : shownReason;
        var (ahead, words) = (side + 22 * units, headline.WidthOnOneLine() + 4 * units);
        (headline.Place, reason.Place) = layout switch
        {
            Layout.Whole => (
                Place.Inset(side + 38 * units, 8 * units, 26 * units, wholeSize.Y - 40 * units),
                Place.Inset(92 * units, 40 * units, 30 * units, 8 * units)
            ),
            Layout.Line => (
                Place.Left(ahead, 0, words, height),
                Place.Inset(ahead + words + 8 * units, 0, 12 * units, 0)
            ),
            _ => (Place.Inset(ahead, 0, 16 * units, 0), Place.Fill()),
        };
    }

    /// <summary>
    /// Takes the first of its places where it hides nothing that the screen draws: with the reason below the headline,
    /// or else beside it. Where neither finds room, it shows its headline alone and waits with the time it has left
    /// until the screen has room for the rest. Where even that finds none, it takes the place that covers the least.
    /// Once placed, it stays while it hides nothing, so that it does not hop about as pictures come and go: the
    /// banners of a fight's opening.
    /// </summary>
    void StandClear(bool afresh = false)
    {
        if (laidAtScale != Viewport.Scale)
        {
            afresh = true;
            Measure();
            Lay(laid);
        }
        spot.Look(plate);
        var stays = !afresh && spot.IsClear(plate, plate.Place);
        if (TellsAll && laid == Layout.Whole && stays)
            return;
        if (TellsAll && Clearing(WholeRows, wholeSize) is { } room)
            Stand(Layout.Whole, room);
        else if (TellsAll && laid == Layout.Line && stays)
            return;
        else if (TellsAll && Clearing(SmallRows, lineSize) is { } line)
            Stand(Layout.Line, line);
        // The words matter more than a figure that poses behind them.
        else if (TellsAll && OverLeastScenery(WholeRows, wholeSize) is { } overFigure)
            Stand(Layout.Whole, overFigure);
        else if (TellsAll && OverLeastScenery(SmallRows, lineSize) is { } lineOverFigure)
            Stand(Layout.Line, lineOverFigure);
        else
        {
            if (TellsAll && laid != Layout.Headline)
                waitingForRoom = until - GameTime.UnscaledNow;
            if (laid == Layout.Headline && stays)
                return;
            Stand(
                Layout.Headline,
                Clearing(SmallRows, headlineSize)
                    ?? OverLeastScenery(SmallRows, headlineSize)
                    ?? LeastCovered(SmallRows, headlineSize)
            );
        }
    }

    void Stand(Layout layout, Place place)
    {
        if (layout != Layout.Headline)
            waitingForRoom = null;
        if (layout != laid)
            Lay(layout);
        plate.Place = place;
    }

    /// <summary>Of the places in each row that hide nothing but scenery, the one that hides the least of it.</summary>
    Place? OverLeastScenery(Row[] rows, Vector2 size)
    {
        var (least, fewest) = (default(Place?), float.PositiveInfinity);
        foreach (var row in rows)
        {
            if (
                spot.Along(plate, row.For(size), row.Sideways, overScenery: true) is { } place
                && spot.Covered(plate, place) is var covered
                && covered < fewest
            )
                (least, fewest) = (place, covered);
        }
        return least;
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
