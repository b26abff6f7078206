namespace KiClash.Fight;

/// <summary>The battle's pool of skill objects and hit effects, for both sides.</summary>
public static class SkillPool
{
    public const string Name = "PlayerSkillPool";

    public static Pool? Current => Pool.Named(Name);

    /// <summary>In a scene without the pool, a new copy.</summary>
    public static T Spawn<T>(Template<T> template, Vector2 position, float angle = 0)
        where T : Component => Current?.Spawn(template, position, angle) ?? template.Create(position, angle);

    /// <summary>What did not come from the pool is destroyed.</summary>
    public static void Return(SceneObject obj)
    {
        Current?.Despawn(obj);
        if (obj.IsOn)
            obj.Destroy();
    }

    public static IEnumerable<Wait> ReturnAfter(SceneObject obj, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Return(obj);
    }
}
