namespace KiClash.Platform.Scene;

/// <summary>Lends out copies of templates and takes them back. A copy keeps its fields between uses.</summary>
public sealed class Pool(string name) : Component
{
    readonly Dictionary<ITemplate, Stack<Component>> shelves = [];
    readonly List<(Component Item, Stack<Component> Shelf)> lent = [];

    /// <summary>What has been spawned and neither returned nor destroyed.</summary>
    public IEnumerable<SceneObject> Spawned => lent.Select(loan => loan.Item.Obj).Where(obj => !obj.IsDestroyed);

    public int SpawnedCount => Spawned.Count();

    static Dictionary<string, Pool> Registry => PerRun<Dictionary<string, Pool>>.Value;

    public static Pool? Named(string name) => Registry.GetValueOrDefault(name).Live();

    /// <summary>Spawns at the template's own pose.</summary>
    public T Spawn<T>(Template<T> template)
        where T : Component => Spawn(template, template.Prototype.Obj.LocalPosition, template.Prototype.Obj.LocalAngle);

    public T Spawn<T>(Template<T> template, Vector2 position, float angle = 0)
        where T : Component
    {
        if (!shelves.TryGetValue(template, out var shelf))
            shelves[template] = shelf = [];
        Component? item;
        while (shelf.TryPop(out item) && item.IsDestroyed) { }
        if (item is null)
            item = template.Create(position, angle, Obj);
        lent.Add((item, shelf));
        if (!item.Obj.IsOn)
        {
            (item.Obj.Position, item.Obj.Angle) = (position, angle);
            item.Obj.LocalScale = template.Prototype.Obj.LocalScale;
            item.Obj.SetActive(true);
        }
        return (T)item;
    }

    /// <summary>Takes an object back, ending its sequences and tweens. Harmless for one that is not out.</summary>
    public void Despawn(SceneObject obj)
    {
        for (var i = 0; i < lent.Count; i++)
        {
            var (item, shelf) = lent[i];
            if (item.Obj != obj)
                continue;
            lent.RemoveAt(i);
            if (obj.IsDestroyed)
                return;
            obj.KillTweens();
            obj.SetActive(false);
            if (obj.Parent != Obj)
                obj.SetParent(Obj);
            shelf.Push(item);
            return;
        }
    }

    public void DespawnAll()
    {
        while (lent.Count > 0)
            Despawn(lent[^1].Item.Obj);
    }

    protected override void OnCreate() => Registry[name] = this;
}
