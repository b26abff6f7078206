/*
 * Builds the store screen: four tabs, each opening one of four pages that start hidden. The first
 * page holds the offers, the next two the coin and gem packs, and the last the timed free rewards.
 * Offers and packs end in Sells, which adds the button and attaches the package cell, while the
 * timed cards start from AddTimedCard and get a TimedButton. In each case the widgets are made
 * first, a controller is given those it updates, and the button is bound to a method of that
 * controller. ShopCtrl holds the tabs and pages and switches between them.
 */
using KiClash.Content.Painting;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The store: four tabs, each with a page of six cards.</summary>
static class StoreScreen
{
    /// <summary>
    /// The coins are stamped first so that the sign lies over them. The area matches the size of
    /// ArtPlace, 222 by 148.
    /// </summary>
    static readonly Sprite NoAdverts = Brush.Sprite(
        "No adverts",
        Area.Centred(222, 148),
        1.2f,
        brush =>
        {
            brush.Stamp(Treasure.Of(Loot.Coins, Hoard.Heap), new(52, 20), 150);
            brush.Stamp(Icons.NoAds, new(-24, 4), 132, -8);
        }
    );

    /// <summary>
    /// On a card 292 high, the art runs from 36 to 184, the amount from 190 to 224 and the button
    /// from 228 to 282. Enlarging one of them needs the others moved.
    /// </summary>
    static readonly Place ArtPlace = Place.Top(0, 36, 222, 148);
    static readonly Place AmountPlace = Place.Bottom(0, 68, 200, 34);
    static readonly Place ButtonPlace = Place.Bottom(0, 10, 230, 54);

    public static void AddTo(MenuShell menu, MainScreen main)
    {
        var body = menu.AddScreen(GM.shopViewName, "STORE");
        var (column, pages) = (
            body.Group("Tabs", Place.TopLeft(24, 8, 236, 596)),
            body.Group("Pages", Place.TopRight(24, 8, 980, 596))
        );
        // One page for each enum value, in the order of the values. The fixed indices below rely
        // on Package, Coin, Gem and Free being 0, 1, 2 and 3.
        Widget[] page = [.. Enum.GetNames<ShopViewIds>().Select(name => pages.Group($"Page{name}").Hidden())];
        menu.Gm.shopViewCtrl = body.Parent!.Obj.Add(
            new ShopCtrl
            {
                viewTrans = body.Obj,
                packageViewCtrl = page[0]
                    .Obj.Add(
                        new PackageViewCtrl
                        {
                            packages =
                            [
                                .. StorePackageData.GetListPackages().Select((offer, i) => AddOffer(page[0], i, offer)),
                            ],
                        }
                    ),
                _shopRight = pages.Obj.Add(new ShopRightViewsCtrl { views = [.. page.Select(view => view.Obj)] }),
                _shopLeft = column.Obj.Add(
                    new ShopLeftBtnsCtrl
                    {
                        btns =
                        [
                            AddTab(ShopViewIds.Package, "OFFERS", Treasure.Of(Loot.Both, Hoard.Chest)),
                            AddTab(ShopViewIds.Coin, "COINS", Treasure.Of(Loot.Coins, Hoard.Heap)),
                            AddTab(ShopViewIds.Gem, "GEMS", Treasure.Of(Loot.Gems, Hoard.Heap)),
                            AddTab(ShopViewIds.Free, "FREE", Icons.Gift),
                        ],
                    }
                ),
            }
        );
        // The coin and gem pages carry their own controllers, which are not handed to ShopCtrl as
        // the one for offers is.
        page[1]
            .Obj.Add(
                new PackageCoinViewCtrl
                {
                    coinPackageCtrls = AddPacks<CoinPackageCtrl>(
                        page[1],
                        Loot.Coins,
                        StorePackageData.GetListCoinPackages()
                    ),
                }
            );
        page[2]
            .Obj.Add(
                new PackageGemViewCtrl
                {
                    gemPackageCtrls = AddPacks<GemPackageCtrl>(
                        page[2],
                        Loot.Gems,
                        StorePackageData.GetListGemPackages()
                    ),
                }
            );

        // The grid is three wide, so coins take slots 0 to 2 in the top row and gems 3 to 5 below
        // them. Each column then holds one kind of reward: daily, short video, long video.
        AddDaily(page[3], 0, Loot.Coins, 500);
        AddDaily(page[3], 3, Loot.Gems, 5);
        AddShortVideo(page[3], 1, Loot.Coins, 300, minutes: 2);
        AddShortVideo(page[3], 4, Loot.Gems, 3, minutes: 5);
        AddLongVideo(page[3], 2, Loot.Coins, 2000, hours: 2);
        AddLongVideo(page[3], 5, Loot.Gems, 15, hours: 4);
        // From the main view the store opens on the offers, whichever tab was last in use.
        main.Store.Clicked = () => menu.Gm.ShowShopView((int)ShopViewIds.Package);

        BtnShopLeft AddTab(ShopViewIds id, string text, Sprite picture)
        {
            // The tabs are made before shopViewCtrl is assigned, so the click reads it from Gm
            // when pressed. Four tabs of 140 with gaps of 12 fill the column's height of 596
            // exactly.
            var tab = column
                .AddCard(
                    $"Tab{id}",
                    Place.Centre(0, 0, 236, 140).InColumn((int)id, 4, 12),
                    Hue.Night,
                    () => menu.Gm.shopViewCtrl.ShowViewByIndex((int)id)
                )
                .Entering(Entrance.Slide(-80, 0, 0.04f * (int)id));
            // Added before the picture and caption so that it lies beneath them when shown.
            var selected = tab.AddSurface("Selected", Place.Fill(), Skins.Card(Hue.Blue)).Hidden();
            selected.AddSurface("Underline", Place.Bottom(0, 13, 140, 4), Skins.Gauge(Hue.Gold));
            selected.AddSurface("Highlight", Place.Fill(), Skins.Highlight);
            tab.AddIcon("Picture", Place.Top(0, 7, 150, 76), picture);
            var label = tab.AddLabel("Caption", Place.AcrossBottom(18, 42, 12), text, BtnShopLeft.PlainSize);
            return tab.Obj.Add(new BtnShopLeft { label = label, selectedObj = selected.Obj });
        }
    }

    /// <summary>
    /// Three columns take 3 * 318 + 2 * 12 = 978 of the page's 980, and two rows take all 596.
    /// Index 4 falls in the second row's middle cell, at 330 across and 304 down.
    /// </summary>
    static Place CellPlace(int index) => Place.TopLeft(0, 0, 318, 292).InGrid(index, 3, 12);

    /// <summary>
    /// The art is null for offers of heroes, whose faces AddHeroes puts on the card instead. The
    /// name label is returned for packs, which are created with an empty title.
    /// </summary>
    static (Widget Card, Label Name) AddCard(Widget page, string name, int index, Hue hue, string title, Sprite? art)
    {
        var card = page.AddSurface(name, CellPlace(index), Skins.Card(hue))
            .Entering(Entrance.Slide(0, 30, 0.03f * index));
        card.AddLit("Art", ArtPlace, art, hue.Top.Lighter(0.7f).Faded(0.9f));
        return (card, card.AddLabel("Name", Place.AcrossTop(8, 32, 16), title, 22));
    }

    /// <summary>Packages cost nothing.</summary>
    static T Sells<T>(this Widget card, T cell)
        where T : PackageCell
    {
        // Binds the cell's own method, then attaches the cell to the card and returns it, so that
        // callers can collect the cells in an array.
        card.AddButton("Take", ButtonPlace, "GET FREE", Hue.Green, cell.BuyPackage);
        return card.Obj.Add(cell);
    }

    static ItemPackageCtrl AddOffer(Widget page, int index, StorePackage offer)
    {
        // Uncovered once the offer is taken.
        var gap = page.AddSurface($"Taken{index}", CellPlace(index).Shrunk(4), Skins.Well).Entering(Entrance.Fade);
        gap.AddIcon("Check", Place.Centre(0, -34, 96, 96), Icons.Check);
        gap.AddText("Name", Place.Centre(0, 36, 280, 30), offer.packageName);
        gap.AddLabel("State", Place.Centre(0, 70, 280, 30), "TAKEN", 24, Palette.Good);

        // Adding the index to Sack moves on through the Hoard values, so a CoinGem offer at index
        // 1 shows the hoard after Sack. The addition itself does not check the range, so an offer
        // placed too far down the list would ask for an undefined hoard.
        var (art, hue) = offer.type switch
        {
            PackageType.NoAds => (NoAdverts, Hue.Of(0xF5A623, 0xB8481A)),
            PackageType.CoinGem => (Treasure.Of(Loot.Both, Hoard.Sack + index), Hue.Of(0xE8506A, 0x7A1650)),
            _ => (null, Hue.Of(0x1FB5A8, 0x12487A)),
        };
        var (card, _) = AddCard(page, $"Offer{index}", index, hue, offer.packageName, art);
        var cell = new ItemPackageCtrl();
        // Gems are tested first, so an offer with gems gets a label for coins as well, side by
        // side. Coins alone get one centred label, and an offer with neither shows its heroes.
        if (offer.bonusGems > 0)
        {
            cell.bonusCoinText = card.AddAmount("Coins", Place.BottomLeft(24, 68, 150, 34), Icons.Coin);
            cell.bonusGemText = card.AddAmount("Gems", Place.BottomRight(18, 68, 114, 34), Icons.Gem);
        }
        else if (offer.bonusCoins > 0)
        {
            cell.bonusCoinText = card.AddAmount("Coins", AmountPlace, Icons.Coin);
        }
        else
        {
            AddHeroes(card, offer.heroIds);
        }
        return card.Sells(cell);
    }

    static void AddHeroes(Widget card, int[] heroIds)
    {
        foreach (var (i, id) in heroIds.Index())
        {
            var size = heroIds.Length > 2 ? 98 : 116;
            // The distance from the middle of the row, in faces: two heroes give -0.5 and 0.5,
            // three give -1, 0 and 1. The division must be by a float, or a pair would come out as
            // 0 and 1 and lean to one side.
            var side = i - (heroIds.Length - 1) / 2f;
            // Outer faces sit lower, which bends the row into an arc: of three, the middle one is
            // at -42 and the others at -34. The negative gap makes neighbours overlap by 4.
            var place = Place.Centre(0, -42 + 8 * Math.Abs(side), size, size).InRow(i, heroIds.Length, -4);
            // The tilt goes on the parent of what AddFace returns, so that whatever holds the face
            // turns with it. Three heroes get 8, 0 and -8.
            card.AddFace(place, id).Parent!.Obj.LocalAngle = -8 * side;
        }
        var names = string.Join(", ", heroIds.Select(HeroesData.GetHeroName));
        card.AddLabel("Heroes", Place.AcrossBottom(68, 50, 24), names, 19, Palette.Gold).Wraps = true;
    }

    /// <summary>
    /// Makes one card for each Hoard value and not for each pack, so the packs must be in the order
    /// of those values. A shorter list throws, and packs beyond the last hoard are left out.
    /// </summary>
    static T[] AddPacks<T>(Widget page, Loot loot, StorePackage[] packs)
        where T : CurrencyPackageCtrl, new() =>
        [
            .. Enum.GetValues<Hoard>()
                .Select(hoard =>
                {
                    var (card, name) = AddCard(
                        page,
                        $"Pack{(int)hoard}",
                        (int)hoard,
                        HueOf(loot),
                        "",
                        Treasure.Of(loot, hoard)
                    );
                    // Decides the layout alone: with a bonus of either currency the amount moves
                    // left to make room. The bonus label is created either way and handed to the
                    // cell.
                    var hasBonus = packs[(int)hoard] is { bonusCoins: > 0 } or { bonusGems: > 0 };
                    var amount = card.AddAmount(
                        "Amount",
                        hasBonus ? Place.BottomLeft(24, 68, 166, 34) : AmountPlace,
                        IconOf(loot)
                    );
                    var bonus = card.AddLabel("Bonus", Place.BottomRight(14, 66, 108, 24), "", 21, Palette.Gold);
                    // A child of the bonus label, so hiding that label hides the caption too.
                    bonus.AddLabel("Caption", Place.AcrossTop(-18, 20), "BONUS", 17);
                    return card.Sells(
                        new T
                        {
                            nameText = name,
                            amountText = amount,
                            bonusText = bonus,
                        }
                    );
                }),
        ];

    /// <summary>
    /// Anything other than Coins counts as gems here and in IconOf, Loot.Both included.
    /// </summary>
    static Hue HueOf(Loot loot) => loot == Loot.Coins ? Treasure.CoinGround : Treasure.GemGround;

    static Sprite IconOf(Loot loot) => loot == Loot.Coins ? Icons.Coin : Icons.Gem;

    /// <summary>
    /// The loot is appended to the object name, as in DailyCoins. N0 groups the digits by the
    /// current culture, so 2000 reads 2,000 in English.
    /// </summary>
    static Widget AddTimedCard(Widget page, string name, int index, string title, Loot loot, Hoard hoard, int reward)
    {
        var (card, _) = AddCard(page, $"{name}{loot}", index, HueOf(loot), title, Treasure.Of(loot, hoard));
        card.AddAmount("Amount", AmountPlace, IconOf(loot), $"{reward:N0}");
        return card;
    }

    static void AddDaily(Widget page, int index, Loot loot, int reward)
    {
        var card = AddTimedCard(page, "Daily", index, $"Daily {loot}", loot, Hoard.Heap, reward);
        var offer = TimedButton.AddTo(card, "Take", ButtonPlace, "CLAIM", Hue.Green);
        // The loot is part of the timer's name, so the coin and gem cards use different ones. The
        // video cards follow the same pattern.
        var timer = offer.AddDayTimer($"storeDaily{loot}");
        offer.Button.Clicked = card
            .Obj.Add(
                new FreePackageCtrl
                {
                    rewardDay = timer,
                    isCoin = loot == Loot.Coins,
                    reward = reward,
                }
            )
            .ClaimFreeReward;
    }

    /// <summary>
    /// The cooldown is passed on in seconds, so 2 minutes become 120. The title is made from the
    /// same number, which keeps the text and the wait in step.
    /// </summary>
    static void AddShortVideo(Widget page, int index, Loot loot, int reward, int minutes) =>
        AddVideo(
            AddTimedCard(page, "Video", index, $"Every {minutes} Minutes", loot, Hoard.Handful, reward),
            (loot, reward, 60 * minutes),
            offer => new WatchVideoPackageCtrl { rewardTime = offer.AddMinuteTimer($"storeVideo{loot}") }
        );

    /// <summary>
    /// Works as the short video does, but with an hour timer and another kind of cell: 2 hours
    /// become 7200 seconds.
    /// </summary>
    static void AddLongVideo(Widget page, int index, Loot loot, int reward, int hours) =>
        AddVideo(
            AddTimedCard(page, "BigVideo", index, $"Every {hours} Hours", loot, Hoard.Sack, reward),
            (loot, reward, 3600 * hours),
            offer => new WathVideo1TimePackage { rewardHour = offer.AddHourTimer($"storeBigVideo{loot}") }
        );

    /// <summary>
    /// Takes a function and not a finished cell, because the cell's timer is created from the
    /// TimedButton, which does not exist until this method adds it.
    /// </summary>
    static void AddVideo(Widget card, (Loot Loot, int Reward, int Seconds) terms, Func<TimedButton, VideoCell> make)
    {
        var offer = TimedButton.AddTo(card, "Take", ButtonPlace, "WATCH", Hue.Violet, Icons.Video);
        var cell = card.Obj.Add(make(offer));
        (cell.isCoin, cell.reward, cell.watchCooldown) = (terms.Loot == Loot.Coins, terms.Reward, terms.Seconds);
        offer.Button.Clicked = cell.WatchVideo;
    }
}
