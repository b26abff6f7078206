using KiClash.Data;
using KiClash.Menu;

namespace KiClash.Content.Menu;

/// <summary>Bakes the avatars one by one once the menu has come in. A grid that had to bake them all would stall.</summary>
sealed class AvatarBaker : Component
{
    protected override void OnFirstFrame() => Begin(Bake());

    static IEnumerable<Wait> Bake()
    {
        yield return Wait.Seconds(1.1f);
        foreach (var hero in Db.Instance.GetUnlockHeroes().Concat(Db.Instance.GetLockHeroes()))
        {
            HeroesMng.Instance.GetAvatar(hero.id).Preload();
            yield return Wait.Seconds(0.04f);
        }
    }
}
