/*
 * Builds a popup of three poster cards, each a single button that calls the same Gm method as that
 * mode's own button on the mode screen.
 */
using KiClash.Content.UI;
using KiClash.Menu;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>Leads straight to a mode's picker, at the level that was last chosen.</summary>
static class QuickPlayPopup
{
    public static void AddTo(MenuShell menu)
    {
        var gm = menu.Gm;
        var popup = menu.Popups.AddPopup("PanelMode", "QUICK PLAY", 1040, 490);
        // The PanelCtrl is attached first because closing the popup calls its HidePanel.
        popup.Closable(popup.Obj.Add(new PanelCtrl()).HidePanel);
        gm.panelMode = popup.Obj;
        (ModePoster Poster, Action Enter)[] modes =
        [
            (ModePoster.Versus, gm.GoToVersusMode),
            (ModePoster.Tournament, gm.GoToTournamentMode),
            (ModePoster.Training, gm.GoToTrainingMode),
        ];
        foreach (var (index, (poster, enter)) in modes.Index())
        {
            // Three cards of 316 with gaps of 16 span 980 of the popup's 1040, so a fourth would
            // not fit at this width.
            var place = Place.Centre(0, 0, 316, 400).InRow(index, modes.Length, 16);
            var button = popup.Body.Put($"Quick{poster.Name}", place, new Button { Clicked = enter });
            poster.AddTo(button, Place.Inset(0, 0, 0, 54), zoom: 40);
            button
                .AddSurface("Plate", Place.AcrossBottom(0, 68, 6), Skins.Button(Hue.Gold))
                .AddLabel("Caption", Place.Inset(20, 0, 20, Skins.Lip), poster.Title, 28);
        }
    }
}
