/*
 * Builds the mode screen: a stack of tabs on the left and one panel that holds a page for each
 * mode. AddMode makes a tab with its page and returns the page's right column, which AddTo fills
 * with either a level drop-down and prize or a list of facts, and then with the button that enters
 * the mode. Tab order follows the order of the AddMode calls, because each index is the number of
 * pages already in the panel. The drop-downs and prize labels end up in a SelectModesCtrl, which
 * answers when a level changes.
 */
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The mode screen: a column of tabs, and for each a page with a scene on its left and the way in on its right.</summary>
static class ModesScreen
{
    /// <summary>
    /// Enum.GetNames lists names in the order of their values, so an option's position equals its
    /// level only while the values run from 0 without gaps.
    /// </summary>
    static readonly string[] Levels = [.. Enum.GetNames<LevelOfDifficult>().Select(name => name.ToUpperInvariant())];
    static readonly Place EnterPlace = Place.AcrossBottom(0, 88);

    public static void AddTo(MenuShell menu)
    {
        var gm = menu.Gm;
        var body = menu.AddScreen(GM.modesViewName, "GAME MODES");
        var pages = body.AddPanel("Pages", Place.TopRight(20, 14, 950, 590)).Entering(Entrance.Slide(120, 0));
        // This is a component and not a child object, so it does not disturb the child count that
        // AddMode takes its index from.
        pages.Obj.Add(new ModeContentCtrl());

        var versus = AddMode(body, pages, ModePoster.Versus);
        var versusLevel = AddLevel(versus, "Versus", "EACH WIN PAYS");
        versus.AddButton("EnterVersus", EnterPlace, "PICK HEROES", Hue.Gold, gm.GoToVersusMode);

        var tournament = AddMode(body, pages, ModePoster.Tournament);
        var tournamentLevel = AddLevel(tournament, "Tournament", "THE CHAMPION WINS");
        // Both buttons have the same place and the same handler and differ in name, caption and
        // colour, so the controller is given the pair.
        var entries = new SelectModesTournametCtrl
        {
            btnEnterTournament = tournament.AddButton(
                "ContinueTournament",
                EnterPlace,
                "CONTINUE",
                Hue.Green,
                gm.GoToTournamentMode
            ),
            btnEnterNewTournament = tournament.AddButton(
                "NewTournament",
                EnterPlace,
                "SIGN UP",
                Hue.Gold,
                gm.GoToTournamentMode
            ),
        };
        // As a child of the Continue button, the warning is shown and hidden with it. It is 24
        // high and starts 28 above the button, which leaves 4 between them.
        entries.btnEnterTournament.AddText(
            "Warning",
            Place.AcrossTop(-28, 24),
            "A new level ends this tournament.",
            17,
            Palette.Gold
        );

        var training = AddMode(body, pages, ModePoster.Training);
        AddFacts(
            training,
            (Icons.Dice, "A random partner"),
            (Icons.Guard, "Easy opposition"),
            (Icons.Home, "Leave when you like")
        );
        training.AddButton("EnterTraining", EnterPlace, "PICK A HERO", Hue.Gold, gm.GoToTrainingMode);

        var story = AddMode(body, pages, ModePoster.Story);
        AddFacts(
            story,
            (Icons.Map, "Three chapters"),
            (Icons.Swords, "Fifty-four rivals"),
            (Icons.Lock, "No fights here yet")
        );
        story.AddButton("EnterStory", EnterPlace, "PICK A HERO", Hue.Gold, EnterStory);

        var screen = new SelectModesCtrl
        {
            modeTournamentCtrl = tournament.Obj.Add(entries),
            aiVersusDropdown = versusLevel.DropDown,
            aiTournamentDropdown = tournamentLevel.DropDown,
            versusCoinReward = versusLevel.Coins,
            versusGemReward = versusLevel.Gems,
            tournamentCoinReward = tournamentLevel.Coins,
            tournamentGemReward = tournamentLevel.Gems,
        };
        // The controller goes on the parent of the body, which is the whole view.
        body.Parent!.Obj.Add(screen);
        // The new value is dropped because the controller already holds the drop-down itself.
        versusLevel.DropDown.Changed = _ => screen.OnAIVersusLvlChange();
        tournamentLevel.DropDown.Changed = _ => screen.OnAITournamentLvlChange();

        // The single-hero picker serves several modes, so the mode is set before the picker is
        // shown.
        void EnterStory()
        {
            gm.SetGameMode((int)GameMode.Story);
            gm.ShowSelectSingleHeroView();
        }
    }

    /// <summary>Adds the next tab and its page, and gives the page's right column.</summary>
    static Widget AddMode(Widget body, Widget pages, ModePoster poster)
    {
        // Must be read before the page is added. The fourth call finds 3 pages, so its tab starts
        // at 14 + 3 * 151 = 467 and ends at 604, level with the bottom of the panel.
        var index = pages.Obj.Children.Count;
        var button = body.AddCard($"Tab{poster.Name}", Place.TopLeft(20, 14 + index * 151, 276, 137), Hue.Night)
            .Entering(Entrance.Slide(-120, 0, 0.04f * index));
        // Added before the icon and caption so that it lies beneath them. It starts visible on tab
        // 0 alone, the same tab whose page starts active.
        var selected = button.AddSurface("Selected", Place.Fill(), Skins.Card(poster.Hue));
        selected.AddSurface("Rim", Place.Fill(), Skins.Highlight);
        selected.Obj.SetActive(index == 0);
        button.AddIcon("Icon", Place.Top(0, 12, 74, 74), poster.Icon);
        button.Put("Caption", Place.AcrossBottom(10, 42, 16), new Label(Lettering.Heading(36), poster.Title));
        button.Clicked = button.Obj.Add(new BtnModeNavCtrl { selectedObj = selected.Obj, btnId = index }).OnSelected;

        var page = pages.Group($"{poster.Name}Page").Entering(Entrance.Fade);
        page.Obj.SetActive(index == 0);
        poster.AddTo(page, Place.Left(22, 0, 530, 546), zoom: 66);
        var column = page.Group("Column", Place.Right(30, 0, 344, 534)).Entering(Entrance.Slide(30, 0));
        column.AddTitle("Name", Place.AcrossTop(-4, 72), poster.Title, 64);
        column.AddText("About", Place.AcrossTop(72, 92), poster.About, 21);
        return column;
    }

    /// <summary>
    /// Builds the fixed captions itself and returns just the parts that change later. The mode goes
    /// into their object names to keep the two modes' parts distinct.
    /// </summary>
    static (DropDown DropDown, Label Coins, Label Gems) AddLevel(Widget column, string mode, string prizeCaption)
    {
        column.AddLabel("LevelCaption", Place.AcrossTop(176, 26), "LEVEL", 19, Palette.Sky);
        var dropDown = column.AddDropDown($"{mode}Level", Place.AcrossTop(204, 64), Levels);
        var prize = column.AddSurface("Prize", Place.AcrossTop(292, 116), Skins.Well);
        prize.AddLabel("Caption", Place.AcrossTop(12, 26), prizeCaption, 19, Palette.Sky);
        return (
            dropDown,
            prize.AddAmount($"{mode}Coins", Place.BottomLeft(24, 20, 162, 46), Icons.Coin),
            prize.AddAmount($"{mode}Gems", Place.BottomRight(14, 20, 124, 46), Icons.Gem)
        );
    }

    /// <summary>
    /// Rows are 70 high and 80 apart, so three of them end at 412. The column is 534 high and its
    /// enter button takes the lowest 88, from 446, so a fourth row, ending at 492, would run into
    /// the button.
    /// </summary>
    static void AddFacts(Widget column, params (Sprite Icon, string Text)[] facts)
    {
        foreach (var (index, (icon, text)) in facts.Index())
        {
            var row = column.AddSurface($"Fact{index}", Place.AcrossTop(182 + index * 80, 70), Skins.Well);
            row.AddIcon("Icon", Place.Left(16, 0, 46, 46), icon);
            row.AddLabel("Text", Place.Inset(76, 0, 12, 0), text, 22, align: Align.Left);
        }
    }
}
