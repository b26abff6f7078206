namespace KiClash.Fight;

/// <summary>The battle's pool of skill objects and hit effects, for both sides.</summary>
public static class SkillPool
{
    public const string Name = "PlayerSkillPool";

    public static Pool? Current => Pool.Named(Name);

    public static void Return(SceneObject obj) => Current?.Despawn(obj);

    public static IEnumerable<Wait> ReturnAfter(SceneObject obj, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Return(obj);
    }
}
