using KiClash.Content.UI;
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
        var hero = view.Group("Hero");
        menu.AddBalances(view);
        var column = view.Group("SideButtons", Place.Left(28, 0, 104, 640));
        var screen = new MainScreen(
            Side(0, "Heroes", Icons.Heroes),
            Side(1, "Store", Icons.Store),
            Side(2, "Gift", Icons.Gift),
            Side(3, "Wheel", Icons.Wheel),
            Side(4, "Quests", Icons.Quest)
        );
        screen.Gift.Obj.Add(new Dimming { Enabled = false });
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
}
