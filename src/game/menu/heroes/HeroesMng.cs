using KiClash.Data;
using KiClash.Platform.Drawing;

namespace KiClash.Menu;

/// <summary>The heroes' avatars and the icons of the ways of unlocking them, for every scene.</summary>
public sealed class HeroesMng : SingletonUltimate<HeroesMng>
{
    /// <summary>By hero id.</summary>
    public Sprite[] heroAvatars = [];

    /// <summary>By <see cref="UnlockType"/> less one: a free hero has no icon.</summary>
    public Sprite[] unlockTypeSprites = [];

    public Sprite GetAvatar(int id) => Loaded().heroAvatars[id];

    public Sprite GetHeroAvatar(int id) => GetAvatar(id);

    public Sprite GetUnlockType(int type) => Loaded().unlockTypeSprites[type - 1];

    public Sprite GetUnlockTypeImg(int type)
    {
        Log.Info($"type: {(UnlockType)type}");
        return GetUnlockType(type);
    }

    public bool CheckLoadAvatars() => heroAvatars.Length > 0;

    public void LoadAvatars() => heroAvatars = Assets.Find<Sprite[]>("HeroAvatarAlat") ?? [];

    public void LoadUnlockType() => unlockTypeSprites = Assets.Find<Sprite[]>("UnlockTypes") ?? [];

    protected override void OnFirstFrame() => Loaded();

    // A battle that is started without the menu asks before the first frame.
    HeroesMng Loaded()
    {
        if (!CheckLoadAvatars())
        {
            LoadAvatars();
            LoadUnlockType();
        }
        return this;
    }
}
