/*
 * Builds the tournament screen: two mirrored halves that narrow from eight slots to one on each
 * side of the final, with the cup, the match card, the buttons and the endings around them. AddTo
 * gathers the pieces into a TournamentCtrl, then makes the buttons and the win popup that call
 * back into it, and attaches it last. SlotAt alone decides where slots stand, so the faces from
 * AddHalf and the lines from AddFork meet. Throughout, side is -1 for the left half and 1 for the
 * right, and y grows downwards.
 */
using KiClash.Content.Painting;
using KiClash.Content.Sound;
using KiClash.Content.UI;
using KiClash.Menu;
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The bracket: two halves that meet at the cup, with the next match and its button below it.</summary>
static class TournamentScreen
{
    /// <summary>
    /// The vertical distance between neighbouring slots in the first round. It doubles with each
    /// later round.
    /// </summary>
    const float Pitch = 75;
    /// <summary>
    /// The height of the bracket's centre line. The slots, the wings, the final's line and the
    /// champion's face all use it, so changing it moves the whole bracket together.
    /// </summary>
    const float Middle = -6;

    /// <summary>For each round, how far from the middle its slots stand and how large they are.</summary>
    static readonly (float X, float Size)[] Columns = [(574, 70), (448, 80), (322, 88), (180, 100)];

    static readonly Sprite Nobody = Brush.Sprite(
        "Empty slot",
        Area.Centred(100, 100),
        1.2f,
        brush =>
        {
            // The box goes first because the head and shoulders are painted over it.
            brush.Box(Area.Centred(100, 100), Wash.Down(-50, 50, Palette.Ink, Hue.Night.Bottom), 10);
            brush.Fill(Outlines.Circle(0, -12, 19) + "M-34 50Q-34 12 0 12Q34 12 34 50z", Hue.Night.Top);
        }
    );

    /// <summary>The banner behind the left half, which points at the final.</summary>
    static readonly Sprite Wing = Brush.Sprite(
        "Bracket wing",
        Area.Centred(396, 616),
        1,
        brush =>
        {
            // The left edge is 612 tall and the right edge only 300, which makes the point. The
            // corners stay 2 units inside the area, enough for the outline, which spreads 1.5 to
            // each side.
            var shape = Outlines.Polygon(
                14,
                new(-196, -306),
                new(50, -306),
                new(196, -150),
                new(196, 150),
                new(50, 306),
                new(-196, 306)
            );
            // Painted in white alone so that AddHalf can colour the one sprite blue or red through
            // the widget's tint.
            brush.Fill(
                shape,
                Wash.Across(-196, 196, Tint.White.Faded(0.6f), Tint.White.Faded(0.3f), Tint.White.Faded(0.04f))
            );
            brush.Line(shape, Wash.Across(-196, 196, Tint.White, Tint.Clear), 3, closed: true);
        }
    );

    public static void AddTo(MenuShell menu)
    {
        var body = menu.AddScreen(GM.tournamentViewName, "TOURNAMENT", back: GM.modesViewName);
        var cup = body.Put("Cup", Place.Centre(0, -82, 0, 0), new SkeletonWidget { Rig = ChampionCup.Rig });
        // Spans -150 to 150, while the finalists' slots end 130 from the middle, so each end runs
        // 20 units under a slot. The halves and the champion's face are added later and therefore
        // cover the line. Its lit parts are 150 wide each, with the left one as upLine and the
        // right one as downLine.
        var final = body.AddSurface("FinalLine", Place.Centre(0, Middle, 300, 1), DullLine);
        var bracket = new TournamentCtrl
        {
            mapLeft = AddHalf(body, "Left", side: -1),
            mapRight = AddHalf(body, "Right", side: 1),
            finalLine = final.Obj.Add(
                new LineWinCtrl
                {
                    upLine = final.AddSurface("LeftLit", Place.Left(0, 0, 150, 1), LitLine),
                    downLine = final.AddSurface("RightLit", Place.Right(0, 0, 150, 1), LitLine),
                }
            ),
            finalImg = body.AddFace("Champion", Place.Centre(0, Middle, 128, 128), Hue.Gold),
            roundTitle = body.AddTitle("Round", Place.Top(0, -4, 480, 66), "", 58),
            matchCard = AddMatchCard(body),
            panelDisable = AddEnding(body),
            championAnim = cup.Obj.Add(
                new ChampionAnimCtrl
                {
                    skeleton = cup,
                    startStr = ChampionCup.Start,
                    winStr = ChampionCup.Win,
                    lossStr = ChampionCup.Loss,
                }
            ),
        };
        // The buttons are made after the controller because their handlers are methods of that
        // very instance.
        bracket.btnRestart = body.AddButton(
            "Restart",
            Place.Bottom(-160, 18, 220, 64),
            "RESTART",
            Hue.Blue,
            bracket.RestartTournament,
            Icons.Replay
        ).Obj;
        bracket.btnFight = body.AddButton(
            "FightRound",
            Place.Bottom(116, 12, 310, 80),
            "FIGHT",
            Hue.Gold,
            menu.Gm.LoadTournamentGamePlay,
            Icons.Swords
        ).Obj;
        // Its place runs from -190 to 190 and overlaps both Restart (-270 to -50) and Fight (-39
        // to 271), so it can't be shown beside them without covering them. The controller receives
        // all three objects.
        bracket.btnReplay = body.AddButton(
            "Replay",
            Place.Bottom(0, 12, 380, 80),
            "PLAY AGAIN",
            Hue.Gold,
            bracket.ReplayTournament,
            Icons.Replay
        ).Obj;
        bracket.panelWin = AddWinPanel(body.Parent!, bracket);
        // Attached last, once the buttons and the win popup have been filled in.
        body.Parent!.Obj.Add(bracket);
    }

    /// <summary>
    /// Centres a slot on the two that feed it. In round 0, slots 0 and 1 stand at -268.5 and
    /// -193.5; slot 0 of round 1 stands at (0.5 * 2 - 4) * 75 - 6 = -231, halfway between. The 4 is
    /// half of the eight first slots, so the single slot of round 3 lands on Middle. The round must
    /// be 0 to 3, as it indexes Columns.
    /// </summary>
    static Vector2 SlotAt(int round, int index, int side) =>
        new(side * Columns[round].X, Middle + ((index + 0.5f) * (1 << round) - 4) * Pitch);

    static MapLineCtrl AddHalf(Widget body, string name, int side)
    {
        var half = body.Group(name).Entering(Entrance.Slide(90 * side, 0));
        // The sprite points right, as the left half needs. The scale of -side leaves it alone
        // there and flips it on the right, so both wings point at the final.
        var wing = half.AddIcon("Wing", Place.Centre(side * 426, Middle, Wing.Bounds.Width, Wing.Bounds.Height), Wing);
        (wing.Tint, wing.Obj.LocalScale) = ((side < 0 ? Hue.Blue : Hue.Red).Bottom, new(-side, 1));
        // Gives 4, 2 and 1 forks. The forks are built before the slots so that the faces cover the
        // ends of the lines.
        LineWinCtrl[][] lines =
        [
            .. Enumerable.Range(0, 3).Select(round => Each(round + 1, pairing => AddFork(half, round, pairing, side))),
        ];
        Picture[][] slots = [.. Enumerable.Range(0, 4).Select(round => Each(round, index => AddSlot(round, index)))];
        return half.Obj.Add(
            new MapLineCtrl
            {
                lineQuarterfinalCtrls = lines[0],
                lineSemifinalCtrls = lines[1],
                linefinalCtrl = lines[2][0],
                nobodySprite = Nobody,
                knockoutImgs = slots[0],
                quarterImgs = slots[1],
                semiImgs = slots[2],
                finalImg = slots[3][0],
            }
        );

        // Halves the count with each round: 8, 4, 2 and 1 for rounds 0 to 3. The array is filled
        // at once, so the widgets are created in index order.
        static T[] Each<T>(int round, Func<int, T> make) => [.. Enumerable.Range(0, 8 >> round).Select(make)];

        Picture AddSlot(int round, int index)
        {
            // Neither number is negative, so a sum of 0 means the first slot of the first round,
            // and only on the left.
            var (at, size, isPlayer) = (
                SlotAt(round, index, side),
                Columns[round].Size,
                side < 0 && round + index == 0
            );
            var hue =
                isPlayer ? Hue.Gold
                : side < 0 ? Hue.Blue
                : Hue.Red;
            var face = half.AddFace($"Slot{round}{index}", Place.Centre(at.X, at.Y, size, size), hue);
            if (isPlayer)
                face.Parent!.AddTag("You", Place.TopRight(-60, -4, 64, 28), "YOU", Hue.Gold);
            return face;
        }
    }

    /// <summary>The two lines from a pairing to its winner's slot: dull, with a lit one over each.</summary>
    static LineWinCtrl AddFork(Widget half, int round, int pairing, int side)
    {
        var fork = half.Group($"Fork{round}{pairing}");
        // The upper of the two feeding slots is enough, since the lower one lies equally far below
        // the winner's slot.
        var (from, to) = (SlotAt(round, 2 * pairing, side), SlotAt(round + 1, pairing, side));
        // The dull pair is added first so that the lit pair lies over it. Only the lit lines are
        // handed to the controller.
        Add("Up", -1, lit: false);
        Add("Down", 1, lit: false);
        return fork.Obj.Add(
            new LineWinCtrl { upLine = Add("UpLit", -1, lit: true), downLine = Add("DownLit", 1, lit: true) }
        );

        Picture Add(string name, int way, bool lit)
        {
            // Each line fills the box between a feeding slot and the winner's. For the first left
            // fork that is 574 - 448 = 126 wide and 37.5 high, and the upper line is centred at
            // -231 - 18.75 = -249.75.
            var size = Vector2.Abs(to - from);
            var place = Place.Centre((from.X + to.X) / 2, to.Y + way * size.Y / 2, size.X, size.Y);
            var line = fork.AddSurface(name, place, lit ? LitLine : DullLine);
            // The skin draws just one step, from top left down to bottom right, which suits the
            // upper line of the left half. The lower line is flipped vertically and the right half
            // horizontally, so each line ends at the winner's slot.
            line.Obj.LocalScale = new(-side, -way);
            return line;
        }
    }

    static Skin DullLine { get; } = Line("Bracket line", (Palette.Ink.Faded(0.6f), 10), (Hue.Slate.Top, 5));
    /// <summary>
    /// Strokes are listed from wide to narrow because they are painted in this order: a faint glow,
    /// the gold line, then a bright core.
    /// </summary>
    static Skin LitLine { get; } =
        Line(
            "Lit bracket line",
            (Hue.Gold.Bottom.Faded(0.3f), 16),
            (Hue.Gold.Bottom, 9),
            (Palette.Gold.Lighter(0.5f), 4)
        );

    /// <summary>From the top left corner to the bottom right, in one step.</summary>
    static Skin Line(string name, params (Tint Tint, float Width)[] strokes) =>
        new(
            name,
            (canvas, area) =>
            {
                // Later strokes cover earlier ones. The widest in use is 16, which reaches 8 past
                // the path and stays within the overhang of 9; raise the overhang along with any
                // wider stroke.
                foreach (var (tint, width) in strokes)
                    new Brush(canvas).Line(
                        Shape.Of(area.TopLeft, new(-2, area.Y), new(-2, area.Bottom), new(area.Right, area.Bottom)),
                        tint,
                        width
                    );
            },
            overhang: 9
        );

    static MatchCardCtrl AddMatchCard(Widget body)
    {
        var card = body.AddPanel("Match", Place.Bottom(0, 100, 468, 142)).Entering(Entrance.Slide(0, 50));
        // Both groups take the same place on the card, so they are alternatives: MatchCardCtrl
        // gets both objects and can show the pairing or the champion.
        var (pairing, champion) = (
            card.Group("Pairing", Place.AcrossTop(10, 80, 18)),
            card.Group("Winner", Place.AcrossTop(10, 80, 18))
        );
        pairing.AddTitle("Versus", Place.Centre(0, 0, 60, 60), "VS", 46);
        champion.AddText("Caption", Place.AcrossTop(2, 24), "THE CUP GOES TO", 18);
        card.AddSurface("Stakes", Place.AcrossBottom(9, 40, 22), Skins.Well);
        // The order of sides is player, then opponent. Both come from Side, which lays out the
        // left version and lets its turn function keep that place or mirror it, so the two can't
        // drift apart.
        return card.Obj.Add(
            new MatchCardCtrl
            {
                pairingObj = pairing.Obj,
                sides =
                [
                    Side("Player", Hue.Blue, place => place),
                    Side("Opponent", Hue.Red, place => place.Mirrored()),
                ],
                championObj = champion.Obj,
                championName = champion.AddTitle("ChampionName", Place.AcrossBottom(0, 54), "", 46),
                levelText = card.AddLabel("Level", Place.BottomLeft(40, 13, 120, 32), "", 21, Palette.Sky, Align.Left),
                coinText = card.AddAmount("PrizeCoins", Place.BottomRight(144, 14, 120, 30), Icons.Coin),
                gemText = card.AddAmount("PrizeGems", Place.BottomRight(36, 14, 92, 30), Icons.Gem),
            }
        );

        (Picture, Label) Side(string name, Hue hue, Func<Place, Place> turn) =>
            (
                pairing.AddFace(name, turn(Place.Left(4, 0, 76, 76)), hue),
                pairing.Put(
                    $"{name}Name",
                    turn(Place.Left(84, 0, 102, 66)),
                    new Label(Lettering.Heading(28)) { Wraps = true }
                )
            );
    }

    static PanelDisableCtrl AddEnding(Widget body)
    {
        // Lies over the round title, which has nearly the same place at the top. The two banners
        // each fill this group, so only one can be seen properly at a time.
        var ending = body.Group("Ending", Place.Top(0, -4, 440, 68));
        return ending.Obj.Add(
            new PanelDisableCtrl
            {
                winObj = Banner("Won", "YOU ARE THE CHAMPION!", Hue.Gold),
                lossObj = Banner("Lost", "YOU ARE KNOCKED OUT", Hue.Red),
            }
        );

        SceneObject Banner(string name, string text, Hue hue)
        {
            var banner = ending
                .AddSurface(name, Place.Fill(), Skins.Button(hue))
                .Entering(Entrance.Pop with { Scale = 1.8f });
            banner.Put("Text", Place.Inset(28, 0, 30, Skins.Lip), new Label(Lettering.Heading(42), text));
            return banner.Obj;
        }
    }

    /// <summary>It has no way out but the two claims.</summary>
    static PanelTournamentWinCtrl AddWinPanel(Widget view, TournamentCtrl bracket)
    {
        var popup = view.AddPopup("TournamentWin", "CHAMPION!", 640, 520, Hue.Gold);
        var body = popup.Body;
        var cup = body.Put("Cup", Place.Top(0, 240, 0, 0), new SkeletonWidget { Rig = ChampionCup.Rig, Zoom = 1.35f });
        // This cup is separate from the one behind the bracket, so looping its win animation
        // leaves that one alone.
        cup.Play(ChampionCup.Win, loop: true);
        body.AddIcon("Coins", Place.TopLeft(-8, 124, 195, 130), Treasure.Of(Loot.Coins, Hoard.Heap));
        body.AddIcon("Gems", Place.TopRight(-8, 124, 195, 130), Treasure.Of(Loot.Gems, Hoard.Heap));
        body.AddButton("Claim", Place.BottomLeft(0, 0, 250, 76), "CLAIM", Hue.Green, bracket.ClaimReward);
        body.AddButton(
            "ClaimX3",
            Place.BottomRight(0, 0, 320, 76),
            "CLAIM x3",
            Hue.Violet,
            bracket.ClaimX3Reward,
            Icons.Video
        );
        // Attached without a call to Closable, which is what leaves the two claim buttons as the
        // way out. Both claims go to the bracket's controller; this one holds the amounts and the
        // sounds.
        return popup.Obj.Add(
            new PanelTournamentWinCtrl
            {
                coinText = body.AddAmount("RewardCoins", Place.Top(-104, 278, 200, 52), Icons.Coin),
                gemText = body.AddAmount("RewardGems", Place.Top(124, 278, 160, 52), Icons.Gem),
                fanfare = new(MenuSounds.Unlock),
                claimSound = new(MenuSounds.Coins),
            }
        );
    }
}
