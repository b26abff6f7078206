using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>The looks of all the heroes, by id.</summary>
public static class HeroLooks
{
    public const int Count = 80;

    static readonly HeroLook?[] Looks = new HeroLook[Count];

    public static HeroLook Of(int heroId) => Looks[heroId] ??= new(heroId, CostumeOf(heroId));

    /// <summary>The unknown figure that stands for a random pick.</summary>
    public static HeroLook Mystery => field ??= new(-1, new Stranger { Palette = Stranger.Shadow });

    /// <summary>Registers the avatars and the menu's idle previews.</summary>
    public static void Install()
    {
        var ids = Enumerable.Range(0, Count);
        Assets.Register("HeroAvatarAlat", () => ids.Select(Sprite (id) => Of(id).Avatar).ToArray());
        Assets.Register("HeroIdles/Idle_Default", () => Mystery.Rig);
        foreach (var id in ids)
            Assets.Register($"HeroIdles/Idle_{id}", () => Of(id).Rig);
    }

    static Costume CostumeOf(int heroId)
    {
        var family = HeroFamilies.Of(heroId);
        var form = Enumerable.Range(0, heroId).Count(earlier => HeroFamilies.Of(earlier) == family);
        return family switch
        {
            HeroFamily.Monk => new Monk { Form = form, Palette = Monk.Forms[form] },
            HeroFamily.Knight => new Knight { Form = form, Palette = Knight.Forms[form] },
            HeroFamily.Lion => new Lion { Form = form, Palette = Lion.Forms[form] },
            _ => new Monk { Form = form % 6, Palette = Monk.Forms[form % 6] },
        };
    }
}
