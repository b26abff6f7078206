namespace KiClash.Data;

/// <summary>A component that each scene has one of, made on first use if the scene brings none.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance => instance = instance.Live() ?? Singletons.FindOrCreate<T>();

    public static void Reset() => instance = null;

    public static bool Exists() => instance.Live() is not null;
}

/// <summary>A component that the whole run has one of. It survives scene loads; a later copy destroys its object.</summary>
public abstract class SingletonUltimate<T> : Component
    where T : SingletonUltimate<T>, new()
{
    static T? _instance;

    public static T Instance => _instance = _instance.Live() ?? Singletons.FindOrCreate<T>();

    /// <summary>An override calls this first, and stops if it leaves the component destroyed.</summary>
    protected override void OnCreate()
    {
        if (_instance.Live() is { } first && first != this)
        {
            Obj.Destroy();
            return;
        }
        _instance = (T)this;
        Obj.KeepAcrossScenes();
    }
}

file static class Singletons
{
    public static T FindOrCreate<T>()
        where T : Component, new() => Scenes.Find<T>() ?? SceneObject.Create(typeof(T).Name).Add(new T());
}
