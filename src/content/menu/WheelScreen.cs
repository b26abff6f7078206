/*
 * Builds the lucky wheel popup and ties it to the main screen's wheel button. AddTo makes the
 * wheel first, since the spin buttons' controller needs it, then the rounds, and finally the
 * LuckyWheelCtrl that takes the wheel, its slots, the rounds and the milestones together. The free
 * spin's controller is handed back as well, because its timer helps decide whether the wheel
 * button shows a badge.
 */
using KiClash.Content.Sound;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The lucky wheel, its two spin buttons and its milestones.</summary>
static class WheelScreen
{
    const int FreeSpinSeconds = 3600;
    const int VideoSpinSeconds = 10;
    const int VideoRounds = 5;
    /// <summary>
    /// In minutes, unlike the two spin times above, so it is multiplied by 60 where it is added to
    /// seconds.
    /// </summary>
    const int WaitMinutes = 5;
    /// <summary>
    /// The milestones are placed along this length. The bar itself is made 8 longer, which leaves 4
    /// beyond the span at either end.
    /// </summary>
    const float BarLength = 480;

    /// <summary>In the order of the slots: the richer the prize, the rarer.</summary>
    static readonly float[] Odds = [20, 24, 3, 4, 12, 20, 7, 10];

    /// <summary>Where on the bar each milestone stands.</summary>
    static readonly float[] MilestoneAt = [0.06f, 0.356f, 0.653f, 0.95f];

    public static void AddTo(MenuShell menu, MainScreen main)
    {
        var popup = menu
            .Popups.AddPopup("LuckyWheel", "LUCKY WHEEL", 1180, 616, Hue.Violet)
            .Closable(menu.Gm.HidePanelLuckyWheel);
        var (wheel, faces) = AddWheel(popup.Body);
        var side = popup.Body.Group("Side", Place.Right(0, 0, 560, 532));
        var (rounds, free) = AddRounds(side, wheel);

        var board = side.AddSurface("Milestones", Place.AcrossTop(8, 300), Skins.Well);
        var bar = board.AddBar("Spins", Place.Top(0, 196, BarLength + 8, 26), Hue.Gold);
        ((Picture)bar.Parent!).Skin = Skins.Plate(Hue.Night);
        board.AddTitle("Title", Place.AcrossTop(10, 44), "SPIN REWARDS", 36);
        menu.Gm.panelWheelCtrl = popup.Obj.Add(
            new LuckyWheelCtrl
            {
                wheel = wheel,
                itemCtrls = faces,
                wheelCtrl = rounds,
                btnClaims = [.. LuckyWheelData.spinsClaimDatas.Select((row, i) => AddMilestone(board, i, row))],
                progressBar = bar,
                progressTxt = board.AddLabel("Progress", Place.AcrossBottom(8, 34), "", 23),
                viewTrans = popup.Frame.Obj,
            }
        );
        // The badge shows for a free spin or for a milestone that is due. A video spin alone does
        // not raise it. The range relies on there being as many milestones as entries in
        // MilestoneAt.
        main.Wheel.Leads(
            menu,
            menu.Gm.ShowPanelLuckyWheel,
            () =>
                free.msRewardHour.IsAvailable
                || Enumerable.Range(0, MilestoneAt.Length).Any(Db.Instance.IsSpinMilestoneDue)
        );
    }

    static (PrizeWheel, LuckyWheelItemCtrl[]) AddWheel(Widget body)
    {
        // Weights and slots are matched by position, so a change in the order of the items needs
        // the same change in Odds. The eight weights add up to 100.
        var wheel = body.Put("Wheel", Place.Left(8, 10, 528, 528), new PrizeWheel { Weights = Odds });
        var disc = wheel.AddIcon("Disc", Around(WheelArt.Disc), WheelArt.Disc);
        // Prizes and slot lights are children of the disc and turn with it. The rim, hub, pointer
        // and outer lights are added to the wheel instead, so turning the disc leaves them where
        // they are.
        var (prizes, lights) = (disc.Group("Prizes"), disc.Group("SlotLights"));
        LuckyWheelItemCtrl[] faces =
        [
            .. LuckyWheelData.LuckyWheelItems().Select((item, slot) => AddSlot(prizes, lights, slot, item)),
        ];
        wheel.AddIcon("Rim", Around(WheelArt.Rim), WheelArt.Rim);
        wheel.Put("Lights", Place.Fill(), new WheelArt.Lights(wheel));
        wheel.AddIcon("Hub", Around(WheelArt.Hub), WheelArt.Hub);
        // Moved from the axle by the rim's radius towards negative y, the direction in which slot
        // 0 has its prize.
        var pointer = wheel.AddIcon(
            "Pointer",
            Around(WheelArt.Pointer).Moved(0, -WheelArt.RimRadius),
            WheelArt.Pointer
        );
        (wheel.Disc, wheel.Pointer) = (disc.Obj, pointer.Obj);

        // Each sound is created once and reused by its handler. Without a sound controller the
        // event passes silently.
        var (tick, win) = (new GPSound(MenuSounds.WheelTick), new GPSound(MenuSounds.WheelWin));
        wheel.KnotPassed += () => GMSoundCtrl.Instance?.Play(tick);
        wheel.Stopped += _ => GMSoundCtrl.Instance?.Play(win);
        return (wheel, faces);
    }

    /// <summary>Where a part of the wheel lies when its origin is on the axle.</summary>
    static Place Around(Sprite part) =>
        Place.Centre(part.Bounds.Centre.X, part.Bounds.Centre.Y, part.Bounds.Width, part.Bounds.Height);

    static LuckyWheelItemCtrl AddSlot(Widget prizes, Widget lights, int slot, LuckyWheelItemData item)
    {
        var face = prizes.Group($"Slot{slot}");
        // The whole group is turned about the axle, so each prize can be placed as if it were in
        // slot 0. With eight slots, slot 2 stands at -90 degrees.
        face.Obj.LocalAngle = -360f * slot / WheelArt.Slots;
        // The light lives in another group than the prize, so it has to be given the same angle to
        // cover the same slot. It stays hidden until something shows lightObj.
        var light = lights.AddIcon("Light", Around(WheelArt.Light), WheelArt.Light).Entering(Entrance.Fade).Hidden();
        light.Obj.LocalAngle = face.Obj.LocalAngle;
        // Gems count in twos and anything else in two hundreds, which lets one scale pick the
        // picture for both: 6 gems and 600 coins each give 3, a sack.
        var size = item.amount / (item.type == RewardType.Gem ? 2 : 200);
        var hoard = size switch
        {
            < 2 => Hoard.Handful,
            < 3 => Hoard.Heap,
            < 4 => Hoard.Sack,
            _ => Hoard.Chest,
        };
        face.AddIcon("Prize", Place.Centre(0, -172, 123, 82), Treasure.Of(item.type, hoard));
        return face.Obj.Add(
            new LuckyWheelItemCtrl
            {
                amountTxt = face.AddLabel("Amount", Place.Centre(0, -112, 76, 30), "", 25),
                lightObj = light.Obj,
            }
        );
    }

    static (LuckyWheelRoundCtrl, BtnFreeSpinCtrl) AddRounds(Widget side, PrizeWheel wheel)
    {
        var buttons = side.Group("Rounds", Place.Bottom(0, 0, 440, 210));
        var free = TimedButton.AddTo(buttons, "FreeSpin", Place.Top(0, 0, 440, 88), "FREE SPIN", Hue.Gold, Icons.Wheel);
        var video = TimedButton.AddTo(
            buttons,
            "VideoSpin",
            Place.Top(0, 98, 440, 76),
            "WATCH TO SPIN",
            Hue.Violet,
            Icons.Video
        );
        // The countdown takes exactly the video button's place, since Offer shows one or the
        // other.
        var wait = TimedButton.AddCountdown(buttons, "NextTime", video.Root.Place);
        // Moved down a little to make room for the caption above the time.
        free.Time.Place = free.Time.Place.Moved(0, 10);
        free.Time.AddText("Caption", Place.AcrossTop(2, 22), "NEXT FREE SPIN", 19);
        side.AddText("Rules", Place.AcrossBottom(0, 26), "One free spin every hour. Every spin wins!", 21);

        var freeSpin = free.Root.Obj.Add(
            new BtnFreeSpinCtrl { msRewardHour = free.AddHourTimer("wheelFreeSpin", FreeSpinSeconds) }
        );
        var videoSpin = video.Root.Obj.Add(
            new BtnVidepSpinCtrl { msRewardHour = video.AddHourTimer("wheelVideoSpin", VideoSpinSeconds) }
        );
        (free.Button.Clicked, video.Button.Clicked) = (freeSpin.Spin, videoSpin.WatchVideoToSpin);

        // The wait of 5 is passed on in minutes, but the reset in seconds: 3600 + 60 * 5 = 3900,
        // five minutes more than the free spin's hour.
        var rounds = buttons.Obj.Add(
            new LuckyWheelRoundCtrl
            {
                _Game = wheel,
                CountTimeText = wait,
                _StartGameOnEnable = true,
                _InitialFreeRounds = 1,
                _InitialVideoRounds = VideoRounds,
                _TimeToNextRound = WaitMinutes,
                _TimeToReset = FreeSpinSeconds + 60 * WaitMinutes,
            }
        );
        // The free spin answers to its own timer alone, so that a look at the wheel never puts it off.
        rounds._DisableAllObj += () => buttons.Interactable = false;
        // Both kinds of update bring back the video button. Only the end of the video rounds puts
        // the countdown there instead.
        rounds._OnUpdateFreeRounds += () => Offer(videos: true);
        rounds._OnUpdateVideoRound += () => Offer(videos: true);
        rounds._OnVideoRoundEnd += () => Offer(videos: false);
        rounds._OnVideoRoundActive += rounds.videoroundactive;
        return (rounds, freeSpin);

        // Makes the buttons usable again after _DisableAllObj has locked the group, then swaps the
        // video button and the countdown. The countdown's parent is switched, not just its text.
        void Offer(bool videos)
        {
            buttons.Interactable = true;
            video.Root.Obj.SetActive(videos);
            wait.Parent!.Obj.SetActive(!videos);
        }
    }

    /// <summary>
    /// Makes one reward card above the bar, with its mark and goal below. The index must be within
    /// MilestoneAt, so a fifth row of data would throw.
    /// </summary>
    static BtnClaimSpinReward AddMilestone(Widget board, int index, LuckyWheelClaimData row)
    {
        // Turns a fraction of the bar into an offset from its centre: 0.06 gives (0.06 - 0.5) *
        // 480 = -211.2, and 0.95 gives 216.
        var (x, isHero) = ((MilestoneAt[index] - 0.5f) * BarLength, row.type == RewardType.Hero);
        var button = board.AddCard(
            $"Milestone{index}",
            Place.Top(x, 62, 116, 124),
            isHero ? Hue.Violet : Treasure.CoinGround
        );
        (button.Interactable, button.ShowsState) = (false, false);
        // For a hero the row's amount is a hero id, used for the face here and for the name below.
        // Otherwise it is the quantity to print.
        if (isHero)
            button.AddFace(Place.Top(0, 10, 80, 80), row.amount);
        else
            button.AddIcon("Prize", Place.Top(0, 12, 114, 76), Treasure.Of(row.type, Hoard.Sack + index));
        var text = button.AddLabel(
            "Reward",
            Place.AcrossBottom(6, 28, 8),
            isHero ? HeroesData.GetHeroName(row.amount) : $"{row.amount:N0}",
            21
        );
        // The claim tag is a child of this highlight, so both appear and vanish together.
        var due = button.AddSurface("Due", Place.Fill(), Skins.Highlight).Hidden();
        due.AddTag("Claim", Place.Top(0, -14, 96, 30), "CLAIM", Hue.Green);
        board.AddSurface("Mark", Place.Top(x, 192, 8, 34), Skins.Thumb);
        board.AddLabel("Goal", Place.Top(x, 227, 110, 24), $"{row.state} spins", 20, Palette.Sky);
        // The "CLAIMED" label belongs to the board and not to the button, which keeps it outside
        // the Dimming put on the card. That starts disabled.
        var milestone = button.Obj.Add(
            new BtnClaimSpinReward
            {
                data = row,
                button = button,
                selectedImg = due,
                rewardTxt = text,
                claimedTxt = board
                    .AddLabel($"Claimed{index}", Place.Top(x, 104, 112, 30), "CLAIMED", 21, Palette.Good)
                    .Hidden(),
                canva = button.Obj.Add(new Dimming { Enabled = false }),
            }
        );
        // Set last because the two need each other: the controller is built with the button, and
        // the button calls the controller.
        button.Clicked = milestone.ClaimReward;
        return milestone;
    }
}
