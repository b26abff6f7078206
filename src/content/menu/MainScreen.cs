/*
 * Builds the menu's opening view: scenery, a staged hero, the logo with its two play buttons, the
 * balances, a settings button and a column of five side buttons. AddTo creates the view first
 * because everything else is placed in it, and it finishes by storing a MainCtrl on Gm. Only the
 * Heroes button gets its click here. The returned record carries the buttons to screens that are
 * built later, as StoreScreen does with Store, so this has to run before them.
 */
using KiClash.Content.Heroes;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The view that the game opens with. Each side button is bound by the screen that it leads to.</summary>
public sealed record MainScreen(Button Heroes, Button Store, Button Gift, Button Wheel, Button Quests)
{
    public static MainScreen AddTo(MenuShell menu)
    {
        var view = menu.AddView(GM.mainViewName);
        menu.AddScenery(view);
        var hero = AddHero(view);
        AddTitleAndPlay(view, menu.Gm);
        menu.AddBalances(view, right: 104);
        view.AddIconButton(
                "OpenSettings",
                Place.TopRight(22, 16, 62, 64),
                Icons.Gear,
                Hue.Slate,
                menu.Gm.ShowPanelSetting
            )
            .Entering(Entrance.Slide(0, -60));
        var column = view.Group("SideButtons", Place.Left(28, 0, 104, 640));
        // Side's index sets both the slot in the column of five and the last value given to Slide,
        // so Quests at index 4 gets 0.16.
        var screen = new MainScreen(
            Side(0, "Heroes", Icons.Heroes),
            Side(1, "Store", Icons.Store),
            Side(2, "Gift", Icons.Gift),
            Side(3, "Wheel", Icons.Wheel),
            Side(4, "Quests", Icons.Quest)
        );
        screen.Heroes.Clicked = menu.Gm.ShowHeroesView;
        screen.Gift.Obj.Add(new Dimming { Enabled = false });
        // MenuScene hangs the reward badges on this controller's object, so it must be assigned
        // before that step.
        menu.Gm.mainViewCtrl = view.Obj.Add(
            new MainCtrl
            {
                btnDailyGift = screen.Gift,
                heroPreviewTrans = hero.Obj,
                leftBtnsTrans = column.Obj,
            }
        );
        return screen;

        Button Side(int index, string name, Sprite icon) =>
            column
                .AddIconButton(
                    $"Open{name}",
                    Place.Centre(0, 0, 100, 100).InColumn(index, 5, 26),
                    icon,
                    Hue.Blue,
                    text: name.ToUpperInvariant()
                )
                .Entering(Entrance.Slide(-140, 0, 0.04f * index));
    }

    static Widget AddHero(Widget view)
    {
        // The hero stands on the scenery's floor, whatever the window's height.
        Vector2 floor = new(0.5f, 0.9f);
        var stage = HeroStage.AddTo(
            view,
            new Place(floor, default, floor, default).Moved(-220, 0),
            zoom: 92,
            blazes: true
        );
        // Favourite looks for the HeroStage on its own object, so it belongs on the stage, while
        // the routine goes on the figure.
        stage.Obj.Add(new Favourite());
        stage.Figure.Obj.Add(
            new Routine(
                7,
                (HeroClips.Attack1, 0.4f),
                (HeroClips.Attack2, 0.4f),
                (HeroClips.Attack5, 0.7f),
                (HeroClips.Win, 1.6f)
            )
        );
        return stage;
    }

    static void AddTitleAndPlay(Widget view, GM gm)
    {
        var column = view.Group("Title", Place.Centre(310, 30, 600, 620));
        // The outer object sways and the logo inside it makes the entrance, so the two movements
        // act on different objects. Pulse and Play below are split in the same way.
        column
            .Put("Sway", Place.Top(0, -6, 600, 400), new Breathing { Seconds = 4, Bob = 5 })
            .AddIcon("Logo", Place.Fill(), MenuArt.Logo)
            .Landmark()
            .Entering(Entrance.Pop with { Scale = 1.6f, Seconds = 0.4f });

        var play = column
            .Put("Pulse", Place.Bottom(0, 104, 420, 124), new Breathing { Seconds = 1.4f, Swell = 0.018f })
            .Put("Play", Place.Fill(), new Button { Skin = Skins.Button(Hue.Gold), Clicked = gm.ShowSelectModesView })
            .Entering(Entrance.Slide(0, 80, 0.1f));
        play.AddIcon("Icon", Place.Left(62, -3, 78, 78), Icons.Swords);
        play.Put("Caption", Place.Inset(140, 0, 56, Skins.Lip), new Label(Lettering.Heading(92), "PLAY"));
        column
            .AddButton(
                "QuickPlay",
                Place.Bottom(-14, 28, 290, 62),
                "QUICK PLAY",
                Hue.Blue,
                gm.ShowPanelMode,
                Icons.Flash
            )
            .Entering(Entrance.Slide(0, 80, 0.16f));
    }

    /// <summary>Puts the hero of the last fight on stage.</summary>
    sealed class Favourite : Component
    {
        /// <summary>
        /// The hero id shown when the last fight gives no hero that is unlocked.
        /// </summary>
        const int BeforeAnyFight = 38;

        /// <summary>
        /// Reads the save in the first frame and not while the menu is being built, when the save
        /// may not be loaded.
        /// </summary>
        protected override void OnFirstFrame()
        {
            // The sign is tested first, so a negative id is not looked up: -1 gives 38, an
            // unlocked 5 gives 5, and a locked 5 gives 38.
            var last = Db.Instance.battleInfo.playerId;
            Obj.Get<HeroStage>()!
                .Present(last >= 0 && Db.Instance.GetUnlockHeroStatus(last).status ? last : BeforeAnyFight);
        }
    }
}
