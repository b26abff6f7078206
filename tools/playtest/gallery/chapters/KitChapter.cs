/*
 * Lays out the parts of the interface kit on one page and takes a single picture of it. Build
 * places everything by fixed coordinates and runs when the studio is made; Shoot then opens the
 * drop-down and hovers over one of its entries, so that these states are in the picture too.
 */
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Playtest;

/// <summary>The interface kit on one page.</summary>
public sealed class KitChapter : IGalleryChapter
{
    static readonly Hue[] Hues = [Hue.Gold, Hue.Green, Hue.Blue, Hue.Red, Hue.Violet, Hue.Slate];

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Studio(Build);
        // The list has to be opened before its entry Level1 can be hovered over.
        game.Tap("Level");
        game.Hover("Level1");
        game.Wait(0.5f);
        gallery.Shot(game, "interface-kit");
    }

    static void Build(SceneObject root)
    {
        var ui = UiRoot.Create(root, "Kit");
        ui.AddShade("Ground", Place.Fill(), Hue.Slate.Bottom);
        ui.AddHeader("Interface kit", () => { });
        ui.AddAmount("Coins", Place.TopRight(220, 24, 180, 42), Icons.Coin, "12,500");
        ui.AddAmount("Gems", Place.TopRight(20, 24, 160, 42), Icons.Gem, "38");
        // Reflection picks up every public property of Icons whose value is a Sprite, so a new
        // icon appears here without a change. Reading with null as the target works only for
        // static properties.
        var icons = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();
        // Nineteen cells of 62 with gaps of 4 take 1250 units and end at x = 1264. Three rows end
        // at y = 290, above the buttons at 330, so the page has room for 57 icons before a fourth
        // row runs into them.
        foreach (var (i, icon) in icons.Index())
            ui.AddIcon(icon.Name, Place.TopLeft(14, 96, 62, 62).InGrid(i, 19, 4), icon);

        foreach (var (i, hue) in Hues.Index())
        {
            // Two columns give three rows, which end at y = 538, clear of the tiles at 554. Even
            // indexes, the left column, get an icon, so both kinds of button are shown; the slate
            // one shows the disabled look.
            var button = ui.AddButton(
                "Button",
                Place.TopLeft(14, 330, 230, 64).InGrid(i, 2, 8),
                "CLAIM",
                hue,
                icon: i % 2 == 0 ? Icons.Video : null
            );
            button.Interactable = hue != Hue.Slate;
            ui.AddIconButton("Tile", Place.TopLeft(14, 554, 72, 74).InGrid(i, 6, 8), Icons.Gift, hue, text: "GIFT");
        }
        ui.AddBar("Bar", Place.TopLeft(14, 664, 180, 28), Hue.Green).Value = 0.6f;
        ui.AddTab("Tab", Place.TopLeft(204, 650, 140, 56), "COINS").Selected.SetActive(true);
        ui.AddTab("Tab", Place.TopLeft(344, 650, 140, 56), "GEMS").Button.AddBadge();

        var popup = ui.Group("Corner", Place.BottomRight(0, 0, 770, 410))
            .AddPopup("Popup", "Popup", 680, 330)
            .Closable();
        popup.Obj.SetActive(true);
        popup.Body.AddToggle("Sound", Place.TopLeft(0, 0, 380, 68), "Sound", Icons.Sound);
        popup.Body.AddDropDown("Level", Place.TopRight(0, 0, 220, 56), ["Easy", "Normal", "Hard"]);
        popup
            .Body.AddCard("Card", Place.BottomLeft(0, 0, 120, 156), Hue.Slate)
            .AddSurface("Pick", Place.Fill(), Skins.Highlight);
        popup.Body.AddText("Text", Place.BottomLeft(140, 0, 240, 156), "Sentences wrap, and shrink until they fit.");
    }
}
