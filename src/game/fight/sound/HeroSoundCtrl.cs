namespace KiClash.Fight;

/// <summary>A hero's own shouts and skill impacts. They are heard in a battle only, and obey its effects switch.</summary>
public sealed class HeroSoundCtrl : Component
{
    public required GPSound[] skill2Sounds;
    public required GPSound[] hitSkill2Sounds;
    public required GPSound[] skill3Sounds;
    public required GPSound[] hitSkill3Sounds;

    public void PlaySkill2Sound(int id) => GPSoundCtrl.Instance?.Play(skill2Sounds[id]);

    public void StopSkill2Sound(int id) => skill2Sounds[id].Stop();

    public void PlaySkill3Sound(int id) => GPSoundCtrl.Instance?.Play(skill3Sounds[id]);

    public void PlayHitSkill2Sound(int id) => GPSoundCtrl.Instance?.Play(hitSkill2Sounds[id]);

    public void PlayHitSkill3Sound(int id) => GPSoundCtrl.Instance?.Play(hitSkill3Sounds[id]);
}
