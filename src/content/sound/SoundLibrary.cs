using KiClash.Content.Heroes;
using KiClash.Platform.Audio;

namespace KiClash.Content.Sound;

/// <summary>The game's clips, found where the scenes find them.</summary>
public static class SoundLibrary
{
    /// <summary>What is heard whoever fights: the menu's clips first, then the battle's.</summary>
    public static IEnumerable<SoundClip> Common() =>
        typeof(MenuSounds)
            .GetProperties()
            .Select(property => (SoundClip)property.GetValue(null)!)
            .Concat(WiredBy(BattleSounds.AddTo))
            .Append(BattleSounds.Transformation(swapAfter: 2));

    public static IEnumerable<SoundClip> All() =>
        Common().Concat(Enum.GetValues<HeroFamily>().SelectMany(Of)).Distinct().OrderBy(clip => clip.Name);

    static IEnumerable<SoundClip> Of(HeroFamily family) =>
        WiredBy(obj =>
        {
            HeroSounds.AddLaunchTo(obj, family);
            return HeroSounds.AddTo(obj, family);
        });

    static IEnumerable<SoundClip> WiredBy(Func<SceneObject, Component> wire) =>
        Preload.Reachable(new Template<Component>("Sounds", wire)).OfType<SoundClip>();
}
