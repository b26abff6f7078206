/*
 * Builds the heroes collection and the single-hero picker, which share most of their layout.
 * AddParts makes the stage, the card and the roster for both and returns their controllers in a
 * Parts record, with the type argument choosing the kind of grid cell. Each screen then adds its
 * own unlock status and buttons, fills its controller, attaches that to the view and binds the
 * clicks. In the collection the status is a plain strip with a separate unlock button, while in
 * the picker the status is itself the unlock button. Explain adds the same hints to both.
 */
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The heroes screen and the single-hero picker: the hero on the left, then a card about them, then the grid.</summary>
static class SingleHeroScreens
{
    /// <summary>
    /// Has the left edge and width of the card above it. The collection puts its unlock button
    /// here, the picker its fight buttons.
    /// </summary>
    static readonly Place MainButton = Place.BottomLeft(452, 24, 312, 88);
    /// <summary>
    /// Starts 78 above the card's bottom, while the hint text from Explain reaches up to 18 + 52 =
    /// 70, so 8 stays free between them.
    /// </summary>
    static readonly Place StatusPlace = Place.AcrossBottom(78, 62, 24);

    public static void AddCollection(MenuShell menu)
    {
        var body = menu.AddScreen(GM.heroesViewName, "HEROES");
        var parts = AddParts<SelectViewHeroSingleCellCtrl>(body);
        var strip = parts.Card.AddSurface("StatusStrip", StatusPlace, Skins.Strip);
        var (icon, label) = AddStatusFace(strip);
        var status = new UnlockStatusCtrl
        {
            iconImg = icon,
            label = label,
            iconSprites = MenuArt.UnlockWays,
        };
        // Explain copies the places of the status's icon and label, so both must be set by now.
        Explain(strip.Obj.Add(status), parts.Card);

        var unlock = body.AddButton("Unlock", MainButton, "Buy", Hue.Green).Entering(Entrance.Slide(0, 80));
        var advert = unlock.AddIcon("Advert", Place.Left(28, -2, 50, 50), Icons.Video);
        // The capitals come from the style and not from the text, so captions that are set later
        // get them too.
        unlock.Caption().Style = unlock.Caption().Style with { Capitals = true };
        var screen = new HeroesViewCtrl
        {
            detailCtrl = parts.Stats,
            previewCtrl = parts.Preview,
            heroesCtrl = parts.Grid,
            UnlockedHeaderCtrl = parts.Header,
            unlockStatusCtrl = status,
            btnUnlock = unlock.Obj.Add(new BtnUnlockHeroCtrl { label = unlock.Caption(), iconAdsObj = advert.Obj }),
        };
        // Add returns the component it attaches, so the screen is put on the view and bound to the
        // button in one step.
        unlock.Clicked = body.Parent!.Obj.Add(screen).UnlockHero;
    }

    public static void AddPicker(MenuShell menu)
    {
        // Going back leads to the mode screen, from which the picker is opened.
        var body = menu.AddScreen(GM.chooseSingleHeroViewName, "PICK A HERO", back: GM.modesViewName);
        var parts = AddParts<SelectTrainingHeroCellView>(body);
        var unlock = parts.Card.Put("Unlock", StatusPlace, new Button { Skin = Skins.Button(Hue.Green) });
        var (icon, label) = AddStatusFace(unlock.Group("Face", Place.Inset(0, 0, 0, Skins.Lip - 1)));
        var status = new UnlockStatusBtnCtrl
        {
            iconImg = icon,
            label = label,
            iconSprites = MenuArt.UnlockWays,
            btn = unlock,
        };
        Explain(unlock.Obj.Add(status), parts.Card);

        var buttons = body.Group("Modes", MainButton).Entering(Entrance.Slide(0, 80));
        // The three fight buttons fill the same place in one group. Only the story button starts
        // visible, and SelectSingleHeroCtrl receives all three.
        var screen = new ChooseSingleHeroCtrl
        {
            detailCtrl = parts.Stats,
            previewCtrl = parts.Preview,
            heroesCtrl = parts.Grid,
            UnlockedHeaderCtrl = parts.Header,
            unlockStatusCtrl = status,
            btnFightStory = AddFight("FightStory", "SET OUT", Icons.Map),
            btnFight = AddFight("FightTournament", "ENTER", Icons.Trophy).Hidden(),
            btnFightTraining = AddFight("FightTraining", "TRAIN", Icons.Target).Hidden(),
        };
        buttons.Obj.Add(
            new SelectSingleHeroCtrl
            {
                btns = [screen.btnFightStory.Obj, screen.btnFight.Obj, screen.btnFightTraining.Obj],
            }
        );
        unlock.Clicked = body.Parent!.Obj.Add(screen).UnlockHero;
        screen.btnFight.Clicked = menu.Gm.SelectTournamentHeroId;
        screen.btnFightTraining.Clicked = screen.Fight;
        // The story choice is handled by the screen before the story view is shown.
        screen.btnFightStory.Clicked = () =>
        {
            screen.PlayStoryMode();
            menu.Gm.ShowStoryModeView(0.1f);
        };

        Button AddFight(string name, string text, Sprite picture) =>
            buttons.AddButton(name, Place.AcrossTop(0, 88), text, Hue.Gold, icon: picture);
    }

    static Parts AddParts<TCell>(Widget body)
        where TCell : SelectHeroCellView, new()
    {
        var stage = body.Group("Stage", Place.TopLeft(0, 0, 460, 628));
        var card = body.AddPanel("Card", Place.TopLeft(452, 14, 312, 488)).Entering(Entrance.Slide(0, 40));
        var name = card.AddTitle("HeroName", Place.AcrossTop(14, 60, 20), "", 46);
        // The preview is handed the card's title label, so that label has to be built before the
        // preview, although it stands on another panel.
        var preview = stage.AddPreview(Place.Bottom(0, 92, 0, 0), zoom: 84, name);
        preview.iconLockObj = stage
            .AddIcon("Lock", Place.Bottom(150, 96, 78, 78), Icons.Lock)
            .Entering(Entrance.Pop)
            .Obj;

        var panel = body.AddPanel("Roster", Place.TopRight(20, 14, 486, 590)).Entering(Entrance.Slide(120, 0));
        panel.AddIcon("Icon", Place.TopLeft(26, 11, 40, 40), Icons.Heroes);
        var header = panel.AddLabel("Unlocked", Place.TopLeft(74, 14, 300, 36), "", 24, align: Align.Left);
        header.Style = header.Style with { Capitals = true };
        return new(
            card,
            card.AddStats(Place.AcrossTop(82, 240, 24), rowHeight: 60),
            preview,
            HeroGrids.AddSingle<TCell>(panel, Place.Inset(14, 58, 12, 24)),
            header.Obj.Add(new HeroesHeaderCtrl())
        );
    }

    /// <summary>
    /// The icon ends at 18 + 42 = 60 and the label starts at 62. The picture and text begin empty,
    /// for the status controller to fill.
    /// </summary>
    static (Picture Icon, Label Label) AddStatusFace(Widget face)
    {
        var label = face.AddLabel("Status", Place.Inset(62, 0, 34, 0), "", 26);
        label.Style = label.Style with { Capitals = true };
        return (face.AddIcon("Way", Place.Left(18, 0, 42, 42), null), label);
    }

    /// <summary>Adds what the bare status leaves unsaid: how the hero is earned, and that a store hero is free.</summary>
    static void Explain(UnlockStatusCtrl status, Widget card)
    {
        // The additions go into the status's own parent and reuse its places, so they lie exactly
        // over the icon and label that they stand in for.
        var face = status.label.Parent!;
        var owned = face.AddIcon("Owned", status.iconImg.Place, Icons.Check);
        var free = face.AddLabel("Free", status.label.Place, "FREE", 26);
        var hint = card.AddText("Hint", Place.AcrossBottom(18, 52, 26), "", 17);
        // Runs each time the status reports a hero, and a null unlock means the hero is owned.
        // Both overlays are set on every call, so nothing lingers from the hero before. A Video
        // unlock priced at 3 hides both and reads "Watch 3 videos to unlock this hero."
        status.Shown += unlock =>
        {
            owned.Obj.SetActive(unlock is null);
            free.Obj.SetActive(unlock?.type == UnlockType.Inapp);
            hint.Text = unlock?.type switch
            {
                null => "This hero is yours, and ready to fight.",
                UnlockType.Coin => "Unlock this hero with coins.",
                UnlockType.Gem => "Unlock this hero with gems.",
                UnlockType.Video => $"Watch {unlock.price} videos to unlock this hero.",
                UnlockType.Inapp => "A store hero, yours for the taking.",
                UnlockType.Spin => $"Spin the wheel {unlock.price} times and claim the achievement.",
                _ => "The gift for your seventh daily login.",
            };
        };
    }

    sealed record Parts(
        Widget Card,
        HeroesListDetailCtrl Stats,
        HeroesListPreviewCtrl Preview,
        SelectHeroesController Grid,
        HeroesHeaderCtrl Header
    );
}
