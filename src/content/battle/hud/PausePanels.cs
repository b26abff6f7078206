/*
 * Builds the pause panel with its quit, settings and controls panels, and hands back their scene
 * objects. The pause popup must be built first, because each of the others is told to replace it.
 * Buttons change panels through the GPUICtrl instance, while resuming and leaving the fight go to
 * BattleActions.
 */
using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

/// <summary>The pause panel, and the three that open from it.</summary>
sealed record PausePanels(SceneObject Pause, SceneObject Quit, SceneObject Settings, SceneObject Controls)
{
    /// <summary>
    /// Read afresh on each use. The buttons reach it inside lambdas, so the instance has to exist
    /// when one is pressed, not while the panels are being built.
    /// </summary>
    static GPUICtrl Ui => GPUICtrl.Instance!;

    public static PausePanels AddTo(Widget ui)
    {
        var pause = AddPause(ui);
        return new(
            pause.Obj,
            AddQuit(ui).Replacing(pause).Obj,
            AddSettings(ui).Replacing(pause).Obj,
            ControlsHelp.AddTo(ui, () => Ui.HidePanelControl()).Replacing(pause).Obj
        );
    }

    static Popup AddPause(Widget ui)
    {
        var popup = ui.AddPopup("PanelPause", "PAUSED", 440, 420).Closable(BattleActions.Resume);
        // One slot, repeated downwards: four buttons of 72 with three gaps of 12 take 324 of the
        // popup's 420. A fifth button means changing the count in each InColumn call.
        var row = Place.Centre(0, 0, 330, 72);
        popup.Body.AddButton("Resume", row.InColumn(0, 4, 12), "RESUME", Hue.Gold, BattleActions.Resume, Icons.Play);
        popup.Body.AddButton(
            "Settings",
            row.InColumn(1, 4, 12),
            "SETTINGS",
            Hue.Blue,
            () => Ui.ShowPanelSetting(),
            Icons.Gear
        );
        popup.Body.AddButton(
            "Help",
            row.InColumn(2, 4, 12),
            "CONTROLS",
            Hue.Blue,
            () => Ui.ShowPanelControl(),
            Icons.Keys
        );
        popup.Body.AddButton("Quit", row.InColumn(3, 4, 12), "QUIT", Hue.Red, () => Ui.ShowPanelQuit(), Icons.Home);
        return popup;
    }

    static Popup AddQuit(Widget ui)
    {
        var popup = ui.AddPopup("PanelQuit", "QUIT?", 580, 280, Hue.Red).Closable(() => Ui.HidePanelQuit());
        popup.Body.AddText(
            "Question",
            Place.AcrossTop(4, 100),
            "Leave this fight?\nIt will not count, and earns no reward.",
            24
        );
        // Two buttons of 230 and a gap of 16 take 476 of the 580 width. STAY does the same as
        // closing the popup.
        var choice = Place.Bottom(0, 0, 230, 72);
        popup.Body.AddButton("QuitNo", choice.InRow(0, 2, 16), "STAY", Hue.Blue, () => Ui.HidePanelQuit());
        popup.Body.AddButton("QuitYes", choice.InRow(1, 2, 16), "LEAVE", Hue.Red, BattleActions.Quit);
        return popup;
    }

    static Popup AddSettings(Widget ui)
    {
        var popup = ui.AddPopup("PanelSetting", "SETTINGS", 540, 256).Closable(() => Ui.HidePanelSetting());
        // The rows are 76 high, and the second starts at 94, which leaves 12 between them. The
        // returned controller can be dropped here, since it already sits on the popup's object.
        popup.AddSoundSwitches(Place.AcrossTop(6, 76), Place.AcrossTop(94, 76));
        return popup;
    }
}
