using KiClash.Content.Stage;
using KiClash.Content.UI;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>What the menu's screens are built into: the view graph, the layer of popups above it, and their hub.</summary>
public sealed class MenuShell
{
    /// <summary>The header and the balances take this much of a screen's top.</summary>
    public const float TopBar = 92;

    readonly Widget backdrop;
    readonly Widget views;

    public MenuShell(SceneObject root)
    {
        var ui = UiRoot.Create(root, "Menu", buttonClicked: () => GMSoundCtrl.Instance?.PlayBtnSound());
        backdrop = ui.Put("Backdrop", Place.Fill(), new Picture { Sprite = MenuArt.Backdrop, Stretches = true });
        views = ui.Group("Views");
        Popups = ui.Group("Popups");
        Graph = views.Obj.Add(new ViewGraph());
        Gm = root.Child("GM").Add(new GM { myGraph = Graph });
        Gm.panelPayment = NoticePopup.AddTo(ui, Gm.HidePanelPayment);
    }

    public GM Gm { get; }
    public ViewGraph Graph { get; }

    /// <summary>Above every view, and below the notice.</summary>
    public Widget Popups { get; }

    /// <summary>An empty view that fills the window. The first one is shown at the start.</summary>
    public Widget AddView(string name, string? back = null)
    {
        var view = views.Group(name);
        Graph.Add(name, view, back);
        return view;
    }

    /// <summary>
    /// A view with the back button, a title and the balances. Gives the space to fill, which is 1280 by
    /// 628 whatever the window's shape, in the middle of what the top bar leaves.
    /// </summary>
    public Widget AddScreen(string name, string title, string back = GM.mainViewName)
    {
        var view = AddView(name, back);
        var body = view.Group("Body", Place.Centre(0, TopBar / 2, Viewport.Reference.X, Viewport.Reference.Y - TopBar));
        view.AddHeader(title, Graph.Back);
        AddBalances(view, leadToStore: name != GM.shopViewName);
        return body;
    }

    /// <summary>Puts the stage behind a view, in place of the backdrop. The two are never drawn together, which is slow.</summary>
    public void AddScenery(Widget view)
    {
        Scenery.AddMenuBackdrop(view.Obj);
        view.Obj.Add(new Replacing(backdrop.Obj));
    }

    /// <summary>The coins and the gems, in a view's top right corner.</summary>
    public void AddBalances(Widget view, bool leadToStore = true, float right = 24)
    {
        var balances = view.Group("Balances", Place.TopRight(right, 24, 480, 44)).Entering(Entrance.Slide(0, -60));
        Add("Coins", Place.Left(0, 0, 236, 44), Icons.Coin, new CoinEventCtrl(), ShopViewIds.Coin);
        Add("Gems", Place.Right(0, 0, 206, 44), Icons.Gem, new GemEventCtrl(), ShopViewIds.Gem);

        void Add(string name, Place place, Sprite icon, BalanceCounter counter, ShopViewIds tab)
        {
            var amount = balances.AddAmount(name, place, icon, "");
            (amount.Align, amount.Place) = (Align.Right, Place.Inset(44, 0, leadToStore ? 52 : 22, 0));
            amount.Obj.Add(counter);
            if (leadToStore)
                amount.Parent!.AddIconButton(
                    $"More{name}",
                    Place.Right(-4, 1, 46, 48),
                    Icons.Plus,
                    Hue.Green,
                    () => Gm.ShowShopView((int)tab)
                );
        }
    }

    sealed class Replacing(SceneObject other) : Component
    {
        protected override void OnEnabled() => other.SetActive(false);

        protected override void OnDisabled() => other.SetActive(true);
    }
}
