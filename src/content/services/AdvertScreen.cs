using KiClash.Content.UI;
using KiClash.Platform.Input;
using KiClash.Platform.Services;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>Where the local networks' adverts appear. Each is a promotion for one of the game's own heroes.</summary>
sealed class AdvertScreen(Widget layer, AdvertPlayer player) : IAdvertScreen
{
    Widget? card;
    Widget? banner;

    public void Open(AdvertShowing showing)
    {
        card = layer.Put("AdvertCard", Place.Fill(), new AdvertCard(player, showing, HeroPromo.Draw()));
        Keyboard.Blocked = true;
    }

    public void Close()
    {
        card?.Obj.Destroy();
        Keyboard.Blocked = false;
    }

    public void ShowBanner(bool shown)
    {
        banner?.Obj.Destroy();
        banner = shown ? HeroPromo.Draw().AddBanner(layer, Place.Bottom(0, 4, 520, 72)) : null;
    }
}
