using KiClash.Content.Stage;
using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>
/// Tells the player, over every scene, what becomes of their progress: while it cannot be saved, for a moment once it
/// is saved again, and each thing that the game did with it on its own (<see cref="Prefs.News"/>), for all its time,
/// once. It lets the pointer through. The whole notice of a fault is shown when the fault begins and in each new
/// scene; then it folds up into a tab that stays until saving works. A new reason for the fault takes the old one's
/// place.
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

    /// <summary>The letters of the headline and of the reason, in the notice's units.</summary>
    static readonly (float Headline, float Reason) WholeSizes = (22, 16);
    static readonly (float Headline, float Reason) LineSizes = (16, 14);

    // Where each layout may stand, the likeliest first: below the top bar or at the foot of the screen, each as near
    // the middle as what the screen draws lets it, and else the whole one as near the top; on one line in the top bar
    // too.
    static readonly Row[] Rows =
    [
        new(Layout.Whole, AtTop: true, 92),
        new(Layout.Whole, AtTop: false, 8),
        new(Layout.Whole, AtTop: true, 92, Sideways: false),
        new(Layout.Line, AtTop: true, 2),
        new(Layout.Line, AtTop: true, 80),
        new(Layout.Line, AtTop: false, 4),
    ];

    // In a fight, in front of the floor first, where neither the fighters nor the banners of its opening come, else
    // at the top, below the bars or between them.
    static readonly Row[] FightRows =
    [
        new(Layout.Whole, AtTop: false, 8),
        new(Layout.Whole, AtTop: true, 92),
        new(Layout.Line, AtTop: false, 4),
        new(Layout.Line, AtTop: true, 2),
        new(Layout.Line, AtTop: true, 80),
    ];

    /// <summary>The headline with its reason below it, or after it on the line, where there is no room for two or no
    /// reason.</summary>
    enum Layout
    {
        Whole,
        Line,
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
    string shownReason = "";
    Layout laid;
    float laidAtScale;

    /// <summary>The size of each layout for the words on show.</summary>
    readonly Vector2[] sizes = new Vector2[2];
    SaveFault? shownFault;
    int shownInScene;
    int placedInScene;
    bool placedFighting;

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
        if (fault is not null && (fault != shownFault || shownInScene != Scenes.CurrentIndex))
            ShowFault(fault);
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
        if (form != Form.None && (GameTime.Frame % FramesBetweenPlacings == 0 || Misplaced))
            Stand();
    }

    /// <summary>Whole when the fault begins and in each new scene; a new reason takes the old one's place without
    /// bringing the notice in again.</summary>
    void ShowFault(SaveFault fault)
    {
        if (shownFault is null || shownInScene != Scenes.CurrentIndex)
        {
            Show(Form.Fault, Icons.Warning, "YOUR PROGRESS IS NOT BEING SAVED", Palette.Gold, SaveWords.Why(fault));
            (shownInScene, until) = (Scenes.CurrentIndex, GameTime.UnscaledNow + SecondsInFull);
        }
        else if (form == Form.Fault)
            Lay(SaveWords.Why(fault));
        shownFault = fault;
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
        (form, plate.Opacity, icon.Sprite, headline.Colour, headline.Text) = (shown, 1, sign, colour, text);
        plate.Obj.SetActive(false);
        plate.Obj.SetActive(true);
        Lay(why);
    }

    /// <summary>Sizes each layout for the words on show, and finds them a place afresh: the whole one to hold its
    /// reason at the reason's own size, as tall as that needs, the line to hold them all.</summary>
    void Lay(string why)
    {
        var units = Units();
        (shownReason, reason.Text, laidAtScale) = (why, why, Viewport.Scale);
        (headline.FontSize, reason.FontSize) = (LineSizes.Headline * units, LineSizes.Reason * units);
        // Wider than the screen, it finds no place.
        var words = headline.WidthOnOneLine() + (why == "" ? 0 : reason.WidthOnOneLine() + 12 * units);
        sizes[(int)Layout.Line] = new(words + 64 * units, 34 * units);
        reason.FontSize = WholeSizes.Reason * units;
        sizes[(int)Layout.Whole] = new(560 * units, 48 * units + reason.HeightFor(438 * units));
        Stand(afresh: true);
    }

    void Arrange(Layout layout)
    {
        var (units, whole) = (Units(), layout == Layout.Whole);
        var (side, height) = ((whole ? 54 : 24) * units, sizes[(int)layout].Y);
        icon.Place = whole ? Place.TopLeft(22 * units, 3 * units, side, side) : Place.Left(12 * units, 0, side, side);
        var (headlineSize, reasonSize) = whole ? WholeSizes : LineSizes;
        (headline.FontSize, reason.FontSize) = (headlineSize * units, reasonSize * units);
        var (ahead, words) = (side + 22 * units, headline.WidthOnOneLine() + 4 * units);
        (headline.Place, reason.Place) = whole
            ? (
                Place.Inset(92 * units, 8 * units, 26 * units, height - 40 * units),
                Place.Inset(92 * units, 40 * units, 30 * units, 8 * units)
            )
            : (Place.Left(ahead, 0, words, height), Place.Inset(ahead + words + 8 * units, 0, 12 * units, 0));
        laid = layout;
    }

    /// <summary>
    /// Takes the first of its places that hides nothing that the screen draws, else the one that hides the least: the
    /// words matter more than what they hide, and a figure that poses behind them matters least. Once placed, it stays
    /// while it hides nothing, so that it does not hop about as the banners of a fight's opening come and go, and over
    /// something, while no other place hides less than half as much; in a new scene, it looks afresh.
    /// </summary>
    void Stand(bool afresh = false)
    {
        if (laidAtScale != Viewport.Scale)
        {
            Lay(shownReason);
            return;
        }
        afresh |= Misplaced;
        spot.Look(plate);
        if (!afresh && spot.IsClear(plate, plate.Place))
            return;
        var (least, fewest, leastLayout) = (plate.Place, float.PositiveInfinity, laid);
        foreach (var (layout, atTop, edge, sideways) in Fighting ? FightRows : Rows)
        {
            var size = sizes[(int)layout];
            if ((layout == Layout.Whole && shownReason == "") || !KeepsOffFighters(atTop, edge + size.Y))
                continue;
            var wanted = atTop ? Place.Top(0, edge, size.X, size.Y) : Place.Bottom(0, edge, size.X, size.Y);
            if (spot.Along(plate, wanted, sideways) is { } clear)
            {
                Stand(layout, clear);
                return;
            }
            if (spot.Least(plate, wanted, sideways, out var covered) is { } place && covered < fewest)
                (least, fewest, leastLayout) = (place, covered, layout);
        }
        if (afresh || spot.Covered(plate, plate.Place) > 2 * fewest)
            Stand(leastLayout, least);
    }

    void Stand(Layout layout, Place place)
    {
        (plate.Place, placedInScene, placedFighting) = (place, Scenes.CurrentIndex, Fighting);
        Arrange(layout);
    }

    /// <summary>A fight goes on behind it, unless the player has paused it, with a popup over the fighters.</summary>
    static bool Fighting => BattleFlow.Current is not null && !GameTime.Paused;

    /// <summary>It stands in a scene, or beside a paused fight, that it was not placed for.</summary>
    bool Misplaced => placedInScene != Scenes.CurrentIndex || (Fighting && !placedFighting);

    /// <summary>Whether a place at the top of the screen, or at its foot so many units high, keeps off the fighters of
    /// a fight: the foot shows the front of the floor below their feet.</summary>
    static bool KeepsOffFighters(bool atTop, float fromFoot) =>
        atTop || !Fighting || fromFoot <= BattleStage.FloorFront * Viewport.Size.Y / Viewport.Scale;

    /// <summary>How many of the screen's units each of the notice's own takes.</summary>
    static float Units() => Math.Max(1, LeastPixelsPerUnit / Viewport.Scale);

    /// <summary>A place in the middle of the top or the foot of the screen, so many units in from that edge, for a
    /// layout, and the way that it may be moved to find room.</summary>
    readonly record struct Row(Layout Layout, bool AtTop, float Edge, bool Sideways = true);
}
