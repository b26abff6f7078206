/*
 * Builds the settings popup and the controls help, and stores both on Gm. A ServiceSettingsCtrl
 * handles the reminders, the data reset, the outside links and the two unseen buttons. It takes
 * the reminder toggle and the link buttons as input, so it is made after them, and the buttons
 * that call its methods are wired once it exists.
 */
using KiClash.Content.Battle;
using KiClash.Content.UI;
using KiClash.Menu;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Content.Menu;

/// <summary>The settings, and the controls help that opens over them.</summary>
static class SettingsPopup
{
    public static void AddTo(MenuShell menu)
    {
        var gm = menu.Gm;
        var popup = menu.Popups.AddPopup("PanelSetting", "SETTINGS", 640, 490).Closable(gm.HidePanelSetting);
        var body = popup.Body;
        gm.panelSetting = popup.Obj;
        // The switches fill the first two rows, and the object returned for them receives the
        // version label, which starts empty.
        popup.AddSoundSwitches(Row(0), Row(1)).versionTxt = body.AddText(
            "Version",
            Place.Bottom(0, -8, 300, 30),
            "",
            18
        );
        var reminders = body.AddToggle("Reminders", Row(2), "Reminders", Icons.Bell);
        // The negative offset hangs the group below the frame's bottom edge, from 14 to 68 under
        // it.
        var links = popup.Frame.Group("Links", Place.Bottom(0, -68, 190, 54));
        var services = popup.Obj.Add(
            new ServiceSettingsCtrl
            {
                remindersOn = reminders.On.Obj,
                remindersOff = reminders.Off.Obj,
                links =
                [
                    Link("RATE", service => service.HasStorePage, service => service.ShowRateUsDialog()),
                    Link("FAN PAGE", service => service.HasFanPage, service => service.OnFanPage()),
                    Link("PRIVACY", service => service.HasPrivacy, service => service.OnPrivacy()),
                    Link("MORE GAMES", service => service.HasMoreGames, service => service.OnMoreGame()),
                ],
            }
        );
        reminders.Button.Clicked = services.ToggleReminders;

        // The third row ends at 176 + 78 = 254, so this pair clears it by 26.
        var pair = Place.Top(0, 280, 284, 72);
        body.AddButton("Controls", pair.InRow(0, 2, 12), "CONTROLS", Hue.Blue, gm.ShowPanelControl, Icons.Keys);
        body.AddButton("ResetData", pair.InRow(1, 2, 12), "RESET DATA", Hue.Red, services.AskToClearData, Icons.Trash);

        // The developer's two buttons lie unseen on either side of the version.
        var corner = Place.BottomLeft(0, -12, 110, 52);
        body.Put("Developer1", corner, new Button { Clicked = services.PressFirstSecret, IsSilent = true });
        body.Put("Developer2", corner.Mirrored(), new Button { Clicked = services.PressSecondSecret, IsSilent = true });

        // Added after the settings popup so that it opens on top of it.
        var controls = ControlsHelp.AddTo(menu.Popups, gm.HidePanelControl);
        controls.Frame.Obj.Add(new PanelControlCtrl());
        gm.panelControl = controls.Obj;

        static Place Row(int index) => Place.AcrossTop(index * 88, 78);

        // The service is looked up at the time of the press and not during the build, so a current
        // one must exist by then. The isSet test travels with the button to let the controller ask
        // whether the link is available.
        ServiceLink Link(string text, Func<QN_Interface, bool> isSet, Action<QN_Interface> open) =>
            new(
                links.AddButton(text, Place.Centre(0, 0, 190, 54), text, Hue.Slate, () => open(QN_Interface.Current!)),
                isSet
            );
    }
}
