using KiClash.Content.Heroes;
using KiClash.Platform.Audio;

namespace KiClash.Content.Sound;

public static class SoundLibrary
{
    /// <summary>Every clip of the game, found where the scenes find it.</summary>
    public static IEnumerable<SoundClip> All()
    {
        var wired = new Template<SoundSource>(
            "Every sound",
            obj =>
            {
                BattleSounds.AddTo(obj);
                foreach (var family in Enum.GetValues<HeroFamily>())
                {
                    HeroSounds.AddTo(obj, family);
                    HeroSounds.AddLaunchTo(obj, family);
                }
                return obj.Add(new SoundSource { Clip = BattleSounds.Transformation(swapAfter: 2) });
            }
        );
        var menu = typeof(MenuSounds).GetProperties().Select(property => property.GetValue(null));
        return Preload.Reachable(wired).Concat(menu).OfType<SoundClip>().Distinct().OrderBy(clip => clip.Name);
    }
}
