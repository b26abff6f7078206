/*
 * Takes the sound and music switches from the save and plays the menu music by them. InitSound
 * does this once, while LoadFromDb can be called again to reread them.
 */
using KiClash.Data;
using KiClash.Fight;

namespace KiClash.Menu;

/// <summary>The menu's music and its button click.</summary>
public sealed class GMSoundCtrl : SceneSoundCtrl
{
    /// <summary>The switches have not been taken from the save yet.</summary>
    public bool firstLoad = true;
    public required GPSound gmMusic;

    public static GMSoundCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public override void InitSound()
    {
        if (!firstLoad)
            return;
        firstLoad = false;
        LoadFromDb();
    }

    public void LoadFromDb()
    {
        (sound, music) = (Db.Instance.sound, Db.Instance.music);
        // Music that is already playing is left to run on, not started over.
        if (!gmMusic.audio.IsPlaying)
            PlayGameMenuMusic();
    }

    public void PlayGameMenuMusic()
    {
        // With the music switch off, the request is ignored.
        if (music)
            gmMusic.PlayAsMusic();
    }

    public void StopGamemenuMusic() => gmMusic.Stop();

    protected override void PlaySceneMusic() => PlayGameMenuMusic();

    protected override void OnCreate() => Instance = this;
}
