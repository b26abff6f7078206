/*
 * Builds the hero picking screen of the versus mode and adds it to the menu. AddTo makes one
 * column for each side, then the roster panel with its prize amounts, and hands the widgets it
 * needs to a single ModeVersus, attached to the body's parent. AddSide returns a column's stats
 * and preview controllers, so the same layout serves both sides, the right one mirrored.
 */
using KiClash.Content.Heroes;
using KiClash.Content.UI;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The Versus picker: the two heroes face each other across the grid.</summary>
static class VersusScreen
{
    public static void AddTo(MenuShell menu)
    {
        var body = menu.AddScreen(GM.versusViewName, "VERSUS", back: GM.modesViewName);
        var (playerStats, playerPreview) = AddSide(body, "Player", "YOU", Hue.Blue, isRight: false);
        var (comStats, comPreview) = AddSide(body, "Computer", "CPU", Hue.Red, isRight: true);

        var panel = body.AddPanel("Roster", Place.Top(0, 14, 536, 490)).Entering(Entrance.Slide(0, 40));
        panel
            .AddIcon("Emblem", Place.Top(0, -62, 170, 120), MenuArt.Versus)
            .Landmark()
            .Entering(Entrance.Pop with { Scale = 2 });
        panel.AddLabel("PrizeCaption", Place.TopRight(20, 9, 168, 20), "PRIZE", 18, Palette.Sky);
        panel.Obj.Add(
            new RewardVersusCtrl
            {
                coinTxt = panel.AddAmount("PrizeCoins", Place.TopRight(96, 32, 92, 28), Icons.Coin),
                gemTxt = panel.AddAmount("PrizeGems", Place.TopRight(20, 32, 66, 28), Icons.Gem),
            }
        );

        // Neither button gets a click handler yet, because the methods they call belong to the
        // ModeVersus built below from their groups. The handlers are set once it exists.
        var (pick, pickGroup) = AddTurn("Pick", "PICK", "YOUR HERO", Hue.Blue, Icons.Check);
        var (repick, repickGroup) = AddTurn("Repick", "REPICK", "YOUR RIVAL", Hue.Slate, Icons.Replay);
        var screen = new ModeVersus
        {
            listHeroesCtrl = HeroGrids.AddVersus(panel, Place.Inset(14, 68, 12, 22)),
            heroDetailPlayerCtrl = playerStats,
            heroDetailComCtrl = comStats,
            heroPreviewPlayerCtrl = playerPreview,
            heroPreviewComCtrl = comPreview,
            ramdonHero = HeroLooks.Mystery.Avatar,
            btnPick = pickGroup,
            btnRepick = repickGroup,
            btnFight = body.AddButton(
                    "Fight",
                    Place.Bottom(122, 24, 292, 88),
                    "FIGHT",
                    Hue.Gold,
                    menu.Gm.LoadVersusGamePlay,
                    Icons.Swords
                )
                .Entering(Entrance.Slide(0, 80)),
        };
        body.Parent!.Obj.Add(screen);
        (pick.Clicked, repick.Clicked) = (screen.PickPlayerHero, screen.RepickHero);

        // The button that ends a side's turn comes and goes with the line that says whose turn it is.
        (Button, SceneObject) AddTurn(string name, string text, string prompt, Hue hue, Sprite icon)
        {
            var turn = body.Group($"{name}Turn").Entering(Entrance.Fade);
            // Both turns use the same coordinates, so the two buttons and prompts lie on top of
            // each other whenever both groups are active.
            turn.AddLabel("Prompt", Place.Top(-160, 34, 160, 34), prompt, 23, Palette.Gold, Align.Left);
            return (turn.AddButton(name, Place.Bottom(-144, 24, 248, 88), text, hue, icon: icon), turn.Obj);
        }
    }

    static (HeroesListDetailCtrl, HeroesListPreviewCtrl) AddSide(
        Widget body,
        string name,
        string tag,
        Hue hue,
        bool isRight
    )
    {
        var place = Place.TopLeft(20, 0, 340, 628);
        // The slide's sign follows the side, so the two columns move in from opposite directions.
        var side = body.Group(name, isRight ? place.Mirrored() : place)
            .Entering(Entrance.Slide(isRight ? 120 : -120, 0));
        // The stage is created ahead of the card to come first among the side's children, yet it
        // is filled last: its preview needs the name label, which sits on the card's plate.
        var stage = side.Group("Stage");
        var card = side.AddPanel("Card", Place.AcrossBottom(24, 196));
        var plate = card.AddSurface("Plate", Place.AcrossTop(-14, 54, 14), Skins.Plate(hue));
        plate.AddLabel("Tag", Place.Left(22, 0, 50, 30), tag, 19, Palette.Gold);
        var heroName = plate.Put("HeroName", Place.Inset(78, 0, 22, 2), new Label(Lettering.Heading(34)));
        return (
            card.AddStats(Place.AcrossTop(48, 132, 20), rowHeight: 33),
            stage.AddPreview(Place.Top(0, 350, 0, 0), zoom: 57, heroName, mirrored: isRight)
        );
    }
}
