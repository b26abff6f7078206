/*
 * Finds the look for a hero id, creating it on the first request and keeping it in a table. The
 * family follows from the id, and the form from how many lower ids share that family; together
 * they choose the costume and its palette. Install registers factories that come back through the
 * same lookup, so previews and fighters share one look for each id.
 */
using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>The looks of all the heroes, by id.</summary>
public static class HeroLooks
{
    /// <summary>
    /// Ids run from 0 to 79; with any other, the array access in Of throws.
    /// </summary>
    public const int Count = 80;

    static readonly HeroLook?[] Looks = new HeroLook[Count];

    public static HeroLook Of(int heroId) =>
        Looks[heroId] ?? Once.Keep(ref Looks[heroId], new(heroId, CostumeOf(heroId)));

    /// <summary>The unknown figure that stands for a random pick.</summary>
    public static HeroLook Mystery =>
        field ?? Once.Keep(ref field, new(-1, new Stranger { Palette = Stranger.Shadow }));

    public static HeroLook MirroredMystery =>
        field ?? Once.Keep(ref field, new(-1, new Stranger { Palette = Stranger.Shadow, FacesLeft = true }));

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
        // Hero 8 is form 2, since knights 6 and 7 precede it; 32 is form 4 among the wanderers,
        // after 22 to 25. Moving an id to another family therefore shifts the forms of later ids.
        var form = Enumerable.Range(0, heroId).Count(earlier => HeroFamilies.Of(earlier) == family);
        return family switch
        {
            HeroFamily.Monk => Dress<Monk>(Monk.Forms),
            HeroFamily.Knight => Dress<Knight>(Knight.Forms),
            HeroFamily.Lion => Dress<Lion>(Lion.Forms),
            HeroFamily.Automaton => Dress<Automaton>(Automaton.Forms),
            HeroFamily.Shaman => Dress<Shaman>(Shaman.Forms),
            HeroFamily.Dancer => Dress<Dancer>(Dancer.Forms),
            HeroFamily.Corsair => Dress<Corsair>(Corsair.Forms),
            HeroFamily.Frost => Dress<Frost>(Frost.Forms),
            HeroFamily.Golem => Dress<Golem>(Golem.Forms),
            HeroFamily.Falcon => Dress<Falcon>(Falcon.Forms),
            HeroFamily.Witch => Dress<Witch>(Witch.Forms),
            _ => Wanderers.All[form],
        };

        // The family needs a palette for each of its ids, or the index throws.
        Costume Dress<T>(HeroPalette[] forms)
            where T : Costume, new() => new T { Form = form, Palette = forms[form] };
    }
}
