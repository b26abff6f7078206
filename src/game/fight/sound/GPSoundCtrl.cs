/*
 * Gives fighters one place to ask for the battle's shared cues: the Play methods hand a slot to
 * the inherited Play, which drops it while the effects switch is off. InitSound copies both saved
 * switches and applies them at once. The object registers itself as Instance when created, and
 * callers such as LaunchSound go through that property. Stopping, pausing and resuming do not
 * consult the switches.
 */
using KiClash.Data;
using KiClash.Platform.Audio;

namespace KiClash.Fight;

/// <summary>The battle's music, and the cues that all fighters share.</summary>
public sealed class GPSoundCtrl : SceneSoundCtrl
{
    /// <summary>The saved switches are ignored, and no music starts by itself.</summary>
    public bool devMode;

    public required GPSound gpMusic;
    public required GPSound[] attackSounds;
    public required GPSound[] comboSounds;
    public required GPSound hitHeroSound;
    public required GPSound flashSound;
    public required GPSound[] buffSounds;
    public required GPSound blockSound;
    public required GPSound[] skill1Sounds;
    public required GPSound hitSkill1Sound;
    public required GPSound kameLoopSound;
    public required GPSound readySound;
    public required GPSound koSound;
    public required GPSound winSound;
    public required GPSound lossSound;

    public static GPSoundCtrl? Instance
    {
        // Checked on each read rather than once on assignment, so callers must be ready for null.
        get => field.Live();
        private set;
    }

    public override void InitSound()
    {
        // Leaves before the save is read, so both switches keep the values they already have and
        // nothing is written back.
        if (devMode)
            return;

        (sound, music) = (Db.Instance.sound, Db.Instance.music);
        // PlayGameplayMusic is used rather than PlayMusic, which would also write the switch to
        // the save.
        if (music)
            PlayGameplayMusic();
        else
            StopMusic();
        if (sound)
            PlaySound();
        else
            StopSound();
    }

    public void PlayGameplayMusic()
    {
        // PlayMusic raises this switch before it gets here through PlaySceneMusic; the other way
        // round, no music would start.
        if (music)
            gpMusic.PlayAsMusic();
    }

    public void StopGameplayMusic() => gpMusic.Stop();

    public void PlayAttackSound() => PlayAttackSound(Dice.Cosmetic.Next(2));

    public void PlayAttackSound(int id) => Play(attackSounds[id]);

    public void PlayComboSound(int id) => Play(comboSounds[id]);

    public void PlayFlashSound() => Play(flashSound);

    /// <summary>
    /// Loops until StopBuffSound gets the same id. Playing an id again first replaces its handle,
    /// and the earlier loop can then no longer be stopped through the slot.
    /// </summary>
    public void PlayBuffSound(int id) => Play(buffSounds[id], loop: true);

    public void StopBuffSound(int id) => buffSounds[id].Stop();

    /// <param name="lasts">The clash that it is the roar of.</param>
    public void PlayKameLoopSound(Func<bool>? lasts = null) => Play(kameLoopSound, loop: true, lasts: lasts);

    public void PlayBlockSound() => Play(blockSound);

    public void PlayHitAttackSound() => Play(hitHeroSound);

    public void PlaySkill1Sound(int id) => Play(skill1Sounds[id]);

    public void PlayHitSkill1Sound() => Play(hitSkill1Sound, volume: 0.8f);

    public void PlayReadySound() => Play(readySound);

    public void PlayKOSound() => Play(koSound);

    public void PlayWinSound() => Play(winSound);

    public void PlayLossSound() => Play(lossSound);

    public void StopAllSound() => SoundManager.StopSounds();

    public void PauseAllSound() => SoundManager.PauseSounds();

    public void ResumeAllSound() => SoundManager.ResumeSounds();

    protected override void PlaySceneMusic() => PlayGameplayMusic();

    protected override void OnCreate() => Instance = this;
}
