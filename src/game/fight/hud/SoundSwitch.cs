/*
 * Backs the sound and music buttons of the settings panel. PanelSettingCtrl calls Init whenever it
 * is enabled, which copies the saved setting into the field and icons without touching any sound.
 * A toggle flips the field, updates the icons, tells the scene's controllers and then saves the
 * new value.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Fight;

/// <summary>A saved on/off setting, which switches whichever scene's sound controller is there.</summary>
public abstract class SoundSwitch : Component
{
    public required Picture imgOn;
    public required Picture imgOff;

    /// <summary>
    /// Searched afresh on each use, so no controller of an earlier scene is kept.
    /// </summary>
    protected static List<SceneSoundCtrl> Controllers => [.. Scenes.FindAll<SceneSoundCtrl>()];

    public void ShowOn() => Show(true);

    public void ShowOff() => Show(false);

    protected void Show(bool on)
    {
        imgOn.Obj.SetActive(on);
        imgOff.Obj.SetActive(!on);
    }
}

public sealed class BtnSound : SoundSwitch
{
    public bool sound = true;

    /// <summary>
    /// Until the database has loaded, the field and icons stay as they are.
    /// </summary>
    public void Init()
    {
        if (!Db.Instance.loadDbSuccess)
            return;
        Log.Info($"btn sound init: {Db.Instance.sound}");
        Show(sound = Db.Instance.sound);
    }

    /// <summary>
    /// Flips the button's own copy, not the saved value, so Init has to have run first for the two
    /// to agree.
    /// </summary>
    public void Togglesound()
    {
        Show(sound = !sound);
        if (sound)
            Playsound();
        else
            Stopsound();
        Db.Instance.SetSound(sound);
    }

    public void Playsound() => Controllers.ForEach(controller => controller.PlaySound());

    public void Stopsound() => Controllers.ForEach(controller => controller.StopSound());
}

public sealed class BtnMusic : SoundSwitch
{
    public bool music = true;

    public void Init()
    {
        if (!Db.Instance.loadDbSuccess)
            return;
        Log.Info($"btn music init: {Db.Instance.music}");
        Show(music = Db.Instance.music);
    }

    public void ToggleMusic()
    {
        Show(music = !music);
        if (music)
            PlayMusic();
        else
            StopMusic();
        Db.Instance.SetMusic(music);
    }

    public void PlayMusic() => Controllers.ForEach(controller => controller.PlayMusic());

    public void StopMusic() => Controllers.ForEach(controller => controller.StopMusic());
}
