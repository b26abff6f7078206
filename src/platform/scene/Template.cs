namespace KiClash.Platform.Scene;

public interface ITemplate
{
    string Name { get; }
    Component Prototype { get; }
}

/// <summary>A recipe for an object. Its builder fills a blank object and returns the component that stands for it.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : ITemplate
    where T : Component
{
    public string Name => name;

    /// <summary>A copy that never wakes and belongs to no scene, for reading the template's values.</summary>
    public T Prototype => field ??= build(new SceneObject(name, null, underConstruction: true));

    Component ITemplate.Prototype => Prototype;

    /// <summary>A new copy at the template's own pose, at the top of the scene unless a parent is given.</summary>
    public T Create(SceneObject? parent = null) => Build(parent, null, 0);

    public T Create(Vector2 position, float angle = 0, SceneObject? parent = null) => Build(parent, position, angle);

    public override string ToString() => name;

    T Build(SceneObject? parent, Vector2? position, float angle)
    {
        var obj = new SceneObject(name, parent ?? World.Current.SceneRoot, underConstruction: true);
        var component = build(obj);
        if (position is { } place)
            (obj.Position, obj.Angle) = (place, angle);
        obj.FinishConstruction();
        return component;
    }
}
