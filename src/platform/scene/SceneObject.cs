namespace KiClash.Platform.Scene;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class SceneObject : IPerishable
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    // While its builder runs, an object's components sleep, whatever is switched on.
    bool underConstruction;

    internal SceneObject(string name, SceneObject? parent, bool underConstruction)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
        this.underConstruction = underConstruction;
        // What a destruction step creates in the outgoing scene must not pass for alive in the next one.
        IsDestroyed = parent is { IsDestroyed: true };
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. It is <see cref="IsActive"/> only while all its ancestors' are on too.</summary>
    public bool IsOn { get; private set; } = true;

    public bool IsActive { get; private set; }

    /// <summary>Counts deactivations; a timed sequence ends when the count has moved on since it began.</summary>
    internal int Interruptions { get; private set; }

    bool ShouldBeActive => IsOn && !underConstruction && !IsDestroyed && (Parent?.IsActive ?? true);

    /// <summary>A new object at the top of the current scene.</summary>
    public static SceneObject Create(string name, Action<SceneObject>? build = null) =>
        World.Current.SceneRoot.Child(name, build);

    /// <summary>A new child. The components that <paramref name="build"/> adds wake together when it returns.</summary>
    public SceneObject Child(string name, Action<SceneObject>? build = null)
    {
        var child = new SceneObject(name, this, underConstruction: true);
        build?.Invoke(child);
        child.FinishConstruction();
        return child;
    }

    /// <summary>Attaches a component. On an active object its creation and enabling steps run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Obj = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if (!child.IsDestroyed && child.GetBelow<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The first such component on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() =>
        IsDestroyed ? [] : children.ToArray().SelectMany(child => child.Tree()).Prepend(this);

    public void SetActive(bool on)
    {
        if (IsOn == on)
            return;
        IsOn = on;
        Refresh();
    }

    /// <summary>Makes this the last child of another object, keeping its local pose.</summary>
    public void SetParent(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Refresh();
    }

    public void KeepAcrossScenes() => SetParent(World.Current.KeptRoot);

    /// <summary>The object counts as absent from now on; its destruction steps run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Refresh();
        World.Current.Bury(this);
    }

    public override string ToString() => Name;

    internal void FinishConstruction()
    {
        underConstruction = false;
        Refresh();
    }

    internal void Remove()
    {
        Parent?.children.Remove(this);
        foreach (var component in components.ToArray())
            component.Finish();
        while (children.Count > 0)
            children[0].Remove();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // Two passes, so that a waking component finds the whole subtree already active.
    void Refresh()
    {
        if (IsActive == ShouldBeActive)
            return;
        RefreshFlags();
        RefreshComponents();
    }

    void RefreshFlags()
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Interruptions++;
        foreach (var child in children)
            child.RefreshFlags();
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            // A creation step may move its object elsewhere; the next child has then slid into its place.
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }
}
