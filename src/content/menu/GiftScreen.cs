/*
 * Builds the popup with the daily gifts and, inside it, the dialog where a gift is claimed, and
 * connects both to GM. AddTo makes one cell per day and hands them to PanelDailyRewardCtrl in day
 * order, together with the dialog and the claim button. The code here only lays out widgets and
 * passes them on; showing, claiming and closing go through GM and the panel controllers.
 */
using KiClash.Content.Heroes;
using KiClash.Content.Sound;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The seven login gifts, and the dialog in which one is claimed.</summary>
static class GiftScreen
{
    /// <summary>
    /// Index of the last day, counted from 0.
    /// </summary>
    const int HeroDay = DailyRewardData.Days - 1;

    /// <summary>
    /// On the hero day the rewards field holds a hero's id, not an amount.
    /// </summary>
    static int GiftHero => DailyRewardData.GetDailyReward(HeroDay).rewards;

    public static void AddTo(MenuShell menu, MainScreen main)
    {
        var gm = menu.Gm;
        var popup = menu.Popups.AddPopup("Gifts", "DAILY GIFTS", 1030, 590, Hue.Red).Closable(gm.HidePanelDaily);
        var claim = popup.Body.AddButton(
            "ClaimGift",
            Place.Bottom(0, -6, 340, 76),
            "CLAIM",
            Hue.Green,
            icon: Icons.Gift
        );
        gm.panelDaily = popup.Obj.Add(
            new PanelDailyRewardCtrl
            {
                rewardCtrls = [.. Enumerable.Range(0, DailyRewardData.Days).Select(day => AddDay(popup.Body, day))],
                panelClaim = AddDialog(popup, gm),
                viewTrans = popup.Frame.Obj,
                btnClaim = claim.Obj,
                waitText = popup.Body.AddLabel("Wait", Place.AcrossBottom(0, 64), "", 28, Palette.Gold),
                claimSound = new(MenuSounds.Reward),
            }
        );
        // A method group binds to its object at once, so this line has to follow the assignment of
        // gm.panelDaily.
        claim.Clicked = gm.panelDaily.ShowPanelClaim;
        // The condition is passed as a function, so it can be asked again after a gift has been
        // claimed.
        main.Gift.Leads(menu, gm.ShowPanelDaily, () => Db.Instance.IsGiftDue);
    }

    static DailyRewardCtrl AddDay(Widget body, int day)
    {
        var gift = DailyRewardData.GetDailyReward(day);
        // Six days fill three columns and two rows. Two cells of 205 with a gap of 12 make 422,
        // the height of the hero card beside them.
        var (place, hue) =
            day == HeroDay
                ? (Place.TopRight(0, 0, 290, 422), Hue.Of(0xFFB52E, 0xD8402A))
                : (
                    Place.TopLeft(0, 0, 216, 205).InGrid(day, 3, 12),
                    gift.type == RewardType.Coin ? Treasure.CoinGround : Treasure.GemGround
                );
        var cell = body.Group($"Day{day}", place).Entering(Entrance.Pop with { Delay = 0.04f * day });
        var card = cell.AddSurface("Card", Place.Fill(), Skins.Card(hue));
        if (day == HeroDay)
        {
            card.AddRays(Place.Centre(0, -10, 290, 290), Tint.White.Faded(0.7f));
            AddHero(card, Place.Centre(0, 24, 0, 0), zoom: 46);
            card.AddTitle("Name", Place.AcrossBottom(34, 50, 12), HeroesData.GetHeroName(GiftHero), 46);
            card.AddLabel("Kind", Place.AcrossBottom(12, 24), "NEW HERO", 19);
        }
        else
        {
            // Integer division makes the pile grow in steps: 0 for days 0 and 1, 1 for days 2 and
            // 3, and 3 for days 4 and 5.
            card.AddLit(
                "Art",
                Place.Top(0, 34, 186, 124),
                Treasure.Of(gift.type, Hoard.Heap + day / 2 + day / 4),
                hue.Top.Lighter(0.7f)
            );
            card.AddLabel("Amount", Place.AcrossBottom(10, 36), $"{gift.rewards:N0}", 30);
        }
        card.AddTag("Day", Place.Top(0, 8, 124, 32), $"DAY {day + 1}", Hue.Night);

        // Lies over the whole card, hiding its day tag, and so carries a tag of its own.
        var selected = cell.AddSurface("Selected", Place.Fill(), Skins.Highlight);
        selected.AddTag("Day", Place.Top(0, 6, 136, 36), $"DAY {day + 1}", Hue.Gold);
        // The dimming sits on the card and starts switched off. The highlight and the tick are
        // siblings of the card, so they keep their full strength when it fades.
        return cell.Obj.Add(
            new DailyRewardCtrl
            {
                canvasGroup = card.Obj.Add(new Dimming { Opacity = 0.35f, Enabled = false }),
                selectedObj = selected.Obj,
                claimedObj = cell.AddIcon("Claimed", Place.Centre(0, 0, 104, 104), Icons.Check).Obj,
            }
        );
    }

    static SkeletonWidget AddHero(Widget parent, Place place, float zoom) =>
        parent.Put("Hero", place, new SkeletonWidget { Rig = HeroLooks.Of(GiftHero).Rig, Zoom = zoom });

    static PanelClaimCtrl AddDialog(Popup gifts, GM gm)
    {
        // AddTo calls this while it is still building the controller, before gm.panelDaily is set.
        // The lambda reads the field only when the dialog closes; a method group would read it
        // now.
        var popup = gifts
            .Root.AddPopup("GiftDialog", "YOUR GIFT", 620, 500, Hue.Gold)
            .Closable(() => gm.panelDaily.HidePanelClaim());
        // Fades out the gifts' Frame behind the dialog. The dialog is added to gifts.Root, so it
        // doesn't fade with it.
        popup.Obj.Add(new Dimming { Target = gifts.Frame, Opacity = 0 });
        var body = popup.Body;
        body.AddRays(Place.Top(0, -60, 380, 380), Palette.Gold.Faded(0.8f));
        // The icon and the text start empty for the controller to fill. BtnOk overlaps the other
        // two buttons along the bottom edge, so it can't be shown together with them.
        return popup.Obj.Add(
            new PanelClaimCtrl
            {
                rewardItemImg = body.AddIcon("Item", Place.Top(0, 10, 330, 220), null),
                rewardHeroImg = AddHero(body, Place.Top(0, 160, 0, 0), zoom: 38),
                coinSprite = Treasure.Of(Loot.Coins, Hoard.Chest),
                gemSprite = Treasure.Of(Loot.Gems, Hoard.Chest),
                textReward = body.AddTitle("Reward", Place.AcrossTop(252, 70), "", 64),
                BtnNo = body.AddButton("Claim", Place.BottomLeft(0, 0, 240, 76), "CLAIM", Hue.Green, ClaimPlain),
                BtnAds = body.AddButton(
                    "ClaimX3",
                    Place.BottomRight(0, 0, 310, 76),
                    "CLAIM x3",
                    Hue.Violet,
                    gm.ClaimX3Reward,
                    Icons.Video
                ),
                BtnOk = body.AddButton("ClaimHero", Place.Bottom(0, 0, 260, 76), "OK", Hue.Green, ClaimPlain),
            }
        );

        void ClaimPlain() => gm.ClaimReward(x3: false);
    }
}
