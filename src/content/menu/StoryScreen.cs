/*
 * Builds the story screen and wires its widgets to the controllers that run it. AddTo lays out one
 * hidden page per entry in Chapters, a single set of level buttons that serves all the pages, a
 * cover with a lock panel, the tabs, and the reward and ready popups, then hands them to a
 * StoryCtrl. The code here only creates and connects: choosing the visible page and filling the
 * captions and amounts that start empty is left to those controllers. A chapter's index in
 * Chapters is its id throughout, so pages and tabs must keep that order.
 */
using System.Collections.Concurrent;
using KiClash.Content.Heroes;
using KiClash.Content.Painting;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The story map: a tab and a painted page for each chapter that has levels.</summary>
static class StoryScreen
{
    /// <summary>The enemies borrow the faces of these heroes.</summary>
    sealed record Chapter(ChapterMap Map, int Creep, int Leader, int Boss1, int Boss2);

    /// <summary>
    /// Keyed by hero id and kept for the life of the process. Chapters that name the same hero
    /// share one sprite, as the first and third do with 67 and 44. If two threads ask for a new id
    /// at once, GetOrAdd may paint twice, but both receive the one sprite that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<int, Sprite> CloseUps = [];

    /// <summary>
    /// Painted once for the stars of all levels. It is both the picture a star starts with and its
    /// offSprite, so a star looks empty until its StarCtrl changes it.
    /// </summary>
    static readonly Sprite EmptyStar = Brush.Sprite(
        "Empty star",
        Area.Centred(24, 24),
        1.5f,
        brush => brush.Outlined(Outlines.Spikes(0, 1, 5, 11, 5.5f, 1), Hue.Slate.Bottom, Palette.Ink, 1.5f)
    );

    /// <summary>
    /// The position in this array is the chapter's id: it names the page and the tab and sets the
    /// tab's offset, so moving an entry renumbers the chapter. The numbers after each map are hero
    /// ids, whose avatars CloseUp paints for the page.
    /// </summary>
    static readonly Chapter[] Chapters =
    [
        new(
            new(seed: 4, flip: new(1, 1))
            {
                Sea = Hue.Of(0x3A6FD8, 0x23308F),
                Land = Hue.Of(0xF0A868, 0xD0704E),
                Cliff = Tint.Hex(0x7A3A4A),
                Road = Tint.Hex(0xFFE8BC),
                Lake = Tint.Hex(0xFF5A1E),
                Props =
                [
                    (MapProps.Volcano, 38, 4),
                    (MapProps.Peak, 28, 26),
                    (MapProps.Crystals, 15, 24),
                    (MapProps.Boulder, 10, 40),
                ],
            },
            Creep: 67,
            Leader: 68,
            Boss1: 42,
            Boss2: 44
        ),
        new(
            new(seed: 11, flip: new(-1, 1))
            {
                Sea = Hue.Of(0x6A3CB8, 0x221A66),
                Land = Hue.Of(0x7C86C8, 0x4E5AA0),
                Cliff = Tint.Hex(0x38356E),
                Road = Tint.Hex(0xD8DEF8),
                Lake = Tint.Hex(0x3FC8F0),
                Props = [(MapProps.Tower, 23, 60), (MapProps.House, 16, 30), (MapProps.Tree, 13, 26)],
            },
            Creep: 26,
            Leader: 27,
            Boss1: 28,
            Boss2: 29
        ),
        new(
            new(seed: 23, flip: new(1, -1))
            {
                Sea = Hue.Of(0x2ED0C8, 0x1470B0),
                Land = Hue.Of(0xA8E464, 0x56B455),
                Cliff = Tint.Hex(0xA06A3A),
                Road = Tint.Hex(0xFFEEB4),
                Lake = Tint.Hex(0x3FC8F0),
                Props = [(MapProps.Dome, 28, 14), (MapProps.Tree, 15, 110), (MapProps.Boulder, 10, 16)],
            },
            Creep: 67,
            Leader: 69,
            Boss1: 43,
            Boss2: 44
        ),
    ];

    public static void AddTo(MenuShell menu)
    {
        var body = menu.AddScreen(GM.storyViewName, "STORY", back: GM.modesViewName);
        // The popups and the StoryCtrl go on the view that holds the body, not on the body. The
        // "!" checks nothing at run time: AddScreen has to return a body that already has a
        // parent.
        var view = body.Parent!;
        var frame = body.AddSurface("Map", Place.Bottom(0, 16, 1232, 540), Skins.Card(Hue.Gold));
        // The spread runs AddPage at once and in order, so pages[id] belongs to Chapters[id].
        StateCtrl[] pages = [.. Chapters.Select((chapter, id) => AddPage(frame, id, chapter))];
        var levels = frame.Group("Levels");
        // Added after the pages and the levels group so that it lies over both, and it takes the
        // pointer so that the level buttons beneath can't be pressed through it. The buttons are
        // made later, but inside the earlier group, so they stay below. The lock panel is added to
        // the frame after the cover and therefore stands above it.
        var cover = frame.AddSurface("Locked", Place.Fill(5), Skins.Well).Entering(Entrance.Fade);
        (cover.BlocksPointer, cover.Opacity) = (true, 0.6f);
        var tabs = body.Group("Chapters", Place.TopLeft(24, 2, 960, 62));
        // These nested initialisers run from the inside out: the level buttons come first, then
        // the controllers that hold them, and the StoryCtrl is attached last with its fields set.
        // It is kept in a variable because the reward button below needs its method as a click
        // handler.
        var story = view.Obj.Add(
            new StoryCtrl
            {
                statesCtrl = frame.Obj.Add(
                    new StoryStatesCtrl
                    {
                        stateCtrls = pages,
                        btnsCtrl = levels.Obj.Add(
                            new StateBtnsCtrl
                            {
                                btns =
                                [
                                    .. Enumerable
                                        .Range(0, StoryLvlsData.LevelsPerState)
                                        .Select(id => AddLevel(levels, id)),
                                ],
                            }
                        ),
                        bgLock = cover.Obj,
                        lockPanel = AddLock(frame),
                    }
                ),
                scroller = tabs.Obj.Add(
                    new StoryScrollerCtrl { btnStateNavs = [.. pages.Select((_, id) => AddTab(tabs, id))] }
                ),
                panelReward = AddRewardPanel(view),
                panelReady = AddReadyPanel(view),
            }
        );
        body.AddButton(
            "ChapterReward",
            Place.TopRight(24, 2, 250, 62),
            "REWARD",
            Hue.Green,
            story.ShowPanelReward,
            Icons.Chest
        );
    }

    static BtnStateNav AddTab(Widget tabs, int id)
    {
        // Tabs are 320 wide but stand 316 apart, so neighbours overlap by 4. Tab 2 runs from 632
        // to 952, just inside the group's 960; a fourth would end at 1268.
        var tab = tabs.AddTab(
            $"Chapter{id}",
            Place.Left(316 * id, 0, 320, 62),
            "",
            icon: id == 0 ? Icons.Map : Icons.Lock
        );
        var nav = tab.Button.Obj.Add(
            new BtnStateNav
            {
                stateId = id,
                stateName = tab.Button.Caption(),
                selectedObj = tab.Selected,
            }
        );
        // The controller needs the button's caption and the button needs the controller's method,
        // so the handler can only be set once both exist.
        tab.Button.Clicked = nav.OnBtnSelected;
        return nav;
    }

    static StateCtrl AddPage(Widget frame, int id, Chapter chapter)
    {
        // The page has exactly the size of the map's bounds, which lets the map's stops serve
        // unscaled as local positions of the page's children. With another size the stops would
        // drift away from the painted map.
        var place = Place.Centre(0, 0, ChapterMap.Bounds.Width, ChapterMap.Bounds.Height);
        var page = frame.AddIcon($"Page{id}", place, chapter.Map.Sprite).Hidden();
        return page.Obj.Add(
            new StateCtrl
            {
                positions =
                [
                    .. chapter.Map.Stops.Select(stop => page.Obj.Child("Position", obj => obj.LocalPosition = stop)),
                ],
                creep = CloseUp(chapter.Creep),
                leader = CloseUp(chapter.Leader),
                boss1 = CloseUp(chapter.Boss1),
                boss2 = CloseUp(chapter.Boss2),
            }
        );
    }

    /// <summary>An avatar that stays sharp at the size of the ready panel's.</summary>
    static Sprite CloseUp(int heroId) =>
        CloseUps.GetOrAdd(
            heroId,
            static heroId =>
                Brush.Sprite(
                    $"Close-up {heroId}",
                    Area.Centred(240, 240),
                    1,
                    brush => brush.Stamp(HeroLooks.Of(heroId).Avatar, default, 240)
                )
        );

    static BtnStateCtrl AddLevel(Widget levels, int id)
    {
        // The rank decides the button's size, its skin, its controller type and whether it shows a
        // number or a face.
        var rank = StateCtrl.RankOf(id);
        var size = rank switch
        {
            LevelRank.Creep => 58,
            LevelRank.Leader => 70,
            _ => 92,
        };
        // Each button is made at the centre of the group; the stops for the levels are held by
        // each page's StateCtrl. The delay grows with the id, so level 10 starts 0.2 after level 0
        // and the buttons pop in one after another.
        var button = levels
            .Put($"Level{id}", Place.Centre(0, 0, size, size), new Button())
            .Entering(Entrance.Pop with { Scale = 0.2f, Delay = 0.02f * id });
        var icon = button.AddSurface(
            "Icon",
            Place.Fill(),
            rank switch
            {
                LevelRank.Creep => Skins.Disc(Hue.Blue),
                LevelRank.Leader => Skins.Disc(Hue.Violet),
                _ => Skins.Card(Hue.Red),
            }
        );
        // The initialisers set only what each type adds: a tag for a leader, a tag and a face for
        // a boss. The fields common to the three types are set further down.
        BtnStateCtrl level = rank switch
        {
            LevelRank.Creep => new BtnStateCreepCtrl(),
            LevelRank.Leader => new BtnStateLeaderCtrl
            {
                labelImg = button.AddTag("Rank", Place.Top(0, -16, 72, 26), "ELITE", Hue.Night),
            },
            _ => new BtnStateBossCtrl
            {
                bossImg = button.AddFace("Boss", Place.Fill(), Hue.Red),
                labelImg = button.AddTag("Rank", Place.Top(0, -22, 84, 30), "BOSS", Hue.Red),
            },
        };
        // A boss has a face that fills the button, so it gets no number. Ids count from 0 but
        // labels from 1. The lettering follows the button's size: 0.44 * 58 = 25.52 for a creep,
        // 30.8 for a leader.
        if (rank != LevelRank.Boss)
            icon.AddLabel("Number", Place.Inset(6, 0, 6, Skins.Lip - 1), $"{id + 1}", 0.44f * size);

        var stars = button.Group("Stars", Place.Bottom(0, -16, 0, 24));
        (level.id, level.iconImg, level.startsObj) = (id, icon, stars.Obj);
        // The middle star sits 5 units lower than its neighbours (3 against -2), which bends the
        // row into a shallow arc.
        level.starts = [.. Enumerable.Range(0, 3).Select(AddStar)];
        button.Clicked = level.OnTouched;
        return button.Obj.Add(level);

        StarCtrl AddStar(int i) =>
            stars
                .AddIcon("Star", Place.Centre(0, i == 1 ? 3 : -2, 24, 24).InRow(i, 3, -4), EmptyStar)
                .Obj.Add(new StarCtrl { onSprite = Icons.Star, offSprite = EmptyStar });
    }

    static PanelLockCtrl AddLock(Widget frame)
    {
        var panel = frame.AddPanel("LockPanel", Place.Centre(0, 20, 480, 190)).Entering(Entrance.Pop);
        // The lock is 120 high and starts 66 above the panel's top edge, so 54 of it reaches into
        // the panel. The title starts at 62 to stay clear of it.
        panel.AddLit("Lock", Place.Top(0, -66, 120, 120), Icons.Lock, Palette.Gold.Faded(0.6f));
        panel.AddText("Hint", Place.AcrossBottom(24, 30, 20), "This chapter is locked.");
        return panel.Obj.Add(
            new PanelLockCtrl { stateName = panel.AddTitle("LockedChapter", Place.AcrossTop(62, 64, 20), "") }
        );
    }

    static PanelRewardCtrl AddRewardPanel(Widget view)
    {
        var popup = view.AddPopup("RewardPanel", "CHAPTER REWARD", 600, 440, Hue.Green);
        var body = popup.Body;
        body.AddRays(Place.Top(0, -50, 340, 340), Palette.Gold.Faded(0.8f));
        body.AddIcon("Chest", Place.Top(0, 10, 330, 220), Treasure.Of(Loot.Both, Hoard.Trove));
        body.AddText("Hint", Place.AcrossBottom(0, 34), "The prize at the end of this chapter's road.");
        // Created before it is attached, because Closable needs its HidePane method as the
        // handler.
        var panel = new PanelRewardCtrl
        {
            txtCoin = body.AddAmount("RewardCoins", Place.Top(-104, 252, 190, 52), Icons.Coin),
            txtGem = body.AddAmount("RewardGems", Place.Top(120, 252, 160, 52), Icons.Gem),
        };
        return popup.Closable(panel.HidePane).Obj.Add(panel);
    }

    static PanelReadyCtrl AddReadyPanel(Widget view)
    {
        var popup = view.AddPopup("ReadyPanel", "", 760, 500);
        var body = popup.Body;
        // Sized to fit the grid of cells exactly: two columns of 211 with a gap of 10 make 432,
        // and two rows of 93 with the same gap make 196. Change the cells in Stat and this place
        // together.
        var stats = body.Group("Stats", Place.TopRight(0, 66, 432, 196));
        var panel = new PanelReadyCtrl
        {
            titleTxt = popup.Title,
            enemyImg = body.AddFace("Enemy", Place.TopLeft(0, 10, 252, 252), Hue.Red),
            nameTxt = body.AddTitle("EnemyName", Place.TopRight(0, 4, 428, 56), "", 48, Align.Left),
            hpTxt = Stat(0, "HP", Icons.Guard),
            powerTxt = Stat(1, "POWER", Icons.Attack),
            mpTxt = Stat(2, "KI", Icons.Charge),
            critTxt = Stat(3, "CRITICAL", Icons.Target),
            coinTxt = body.AddAmount("RewardCoins", Place.TopLeft(284, 282, 190, 46), Icons.Coin),
            gemTxt = body.AddAmount("RewardGems", Place.TopLeft(504, 282, 150, 46), Icons.Gem),
        };
        body.AddLabel("Reward", Place.TopLeft(0, 282, 252, 46), "REWARD", 28, Palette.Gold);
        body.AddSurface("Note", Place.AcrossBottom(0, 66), Skins.Well)
            .AddText(
                "Text",
                Place.Inset(16, 4, 16, 4),
                "The story map starts no fights. To battle, choose Versus, Tournament or Training.",
                20
            );
        return popup.Closable(panel.HidePanel).Obj.Add(panel);

        Label Stat(int index, string name, Sprite icon)
        {
            // The index fills the grid row by row: 0 and 1 on top, 2 and 3 below, so index 3 lands
            // at 221 across and 103 down.
            var cell = stats.AddSurface($"{name}Cell", Place.TopLeft(0, 0, 211, 93).InGrid(index, 2, 10), Skins.Well);
            cell.AddIcon("Icon", Place.Left(14, 0, 58, 58), icon);
            cell.AddText("Name", Place.TopLeft(86, 14, 116, 24), name, 18, align: Align.Left);
            return cell.AddLabel(name, Place.TopLeft(86, 38, 116, 42), "", 34, align: Align.Left);
        }
    }
}
