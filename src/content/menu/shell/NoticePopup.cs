/*
 * Builds the menu's notice popup and returns its controller, with the widgets and the looks for
 * payment, reward, unlocking and failure already filled in. Escape and the OK button both run the
 * caller's close action.
 */
using KiClash.Content.Sound;
using KiClash.Content.UI;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

static class NoticePopup
{
    public static PanelPaymentNotifyCtrl AddTo(Widget parent, Action close)
    {
        var popup = parent.AddPopup("Notice", "", 620, 430).OnEscape(close);
        // Emblem and portrait share this place, so they cover the same spot. The portrait starts
        // without a sprite.
        var emblem = Place.Top(0, 10, 130, 130);
        var notice = new PanelPaymentNotifyCtrl
        {
            header = popup.Title,
            rays = popup.Body.AddRays(Place.Top(0, -55, 260, 260), Palette.Gold),
            emblem = popup.Body.AddIcon("Emblem", emblem, Icons.Chest).Entering(Entrance.Pop with { Delay = 0.1f }),
            portrait = popup.Body.AddIcon("Portrait", emblem, null).Entering(Entrance.Pop with { Delay = 0.1f }),
            content = popup.Body.AddText("Content", Place.AcrossTop(160, 96, 12), "", 26, Tint.White),
            paymentLook = new(Icons.Chest, Palette.Gold, new(MenuSounds.Coins)),
            rewardLook = new(Icons.Gift, Palette.Gold, new(MenuSounds.Reward)),
            unlockLook = new(Icons.Heroes, Palette.Sky, new(MenuSounds.Unlock)),
            failureLook = new(Icons.Lock, Palette.Bad.Faded(0.4f), new(MenuSounds.Error)),
        };
        // The rim is a child of the portrait, so it follows it, and it reaches 4 units beyond each
        // side.
        notice.portrait.AddSurface("Rim", Place.Fill(-4), Skins.Highlight);
        popup.Body.AddButton("OK", Place.Bottom(0, 0, 240, 72), "OK", Hue.Green, close);
        return popup.Obj.Add(notice);
    }
}
