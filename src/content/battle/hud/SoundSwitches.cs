using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

public static class SoundSwitches
{
    /// <summary>Makes a popup a settings panel, with the switches "Sound" and "Music" at two places in its body.</summary>
    public static PanelSettingCtrl AddSoundSwitches(this Popup popup, Place soundRow, Place musicRow)
    {
        var sound = popup.Body.AddToggle("Sound", soundRow, "Sound", Icons.Sound);
        var music = popup.Body.AddToggle("Music", musicRow, "Music", Icons.Music);
        var panel = new PanelSettingCtrl
        {
            btnSound = sound.Button.Obj.Add(new BtnSound { imgOn = sound.On, imgOff = sound.Off }),
            btnMusic = music.Button.Obj.Add(new BtnMusic { imgOn = music.On, imgOff = music.Off }),
        };
        sound.Button.Clicked = panel.btnSound.Togglesound;
        music.Button.Clicked = panel.btnMusic.ToggleMusic;
        return popup.Obj.Add(panel);
    }
}
