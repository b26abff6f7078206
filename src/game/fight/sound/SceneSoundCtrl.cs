using KiClash.Data;
using KiClash.Platform.Audio;

namespace KiClash.Fight;

/// <summary>What the battle's and the menu's sound controllers share: the two saved switches, and the button click.</summary>
public abstract class SceneSoundCtrl : Component, ISoundHooks
{
    public bool sound = true;
    public bool music = true;
    public required GPSound btnSound;

    /// <summary>Takes the switches from the save, as soon as both this and the save are there.</summary>
    public abstract void InitSound();

    public void PlayMusic()
    {
        music = true;
        PlaySceneMusic();
        Db.Instance.SetMusic(true);
    }

    public void StopMusic()
    {
        SoundManager.StopMusic();
        music = false;
        Db.Instance.SetMusic(false);
    }

    public void PlaySound()
    {
        sound = true;
        Db.Instance.SetSound(true);
    }

    public void StopSound()
    {
        SoundManager.StopSounds();
        sound = false;
        Db.Instance.SetSound(false);
    }

    public void PlayBtnSound() => Play(btnSound);

    /// <summary>Plays a cue, unless the player has switched the effects off.</summary>
    /// <param name="lasts">What the play belongs to; it ends with it.</param>
    public void Play(GPSound cue, float volume = 1, bool loop = false, Func<bool>? lasts = null)
    {
        if (sound)
            cue.Play(volume, loop, lasts);
    }

    protected abstract void PlaySceneMusic();

    protected override void OnFirstFrame()
    {
        if (Db.Instance.loadDbSuccess)
            InitSound();
    }
}
