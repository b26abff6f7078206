namespace KiClash.Platform.UI;

/// <summary>Whole views by name, of which one is shown at a time. The first one added is shown at the start.</summary>
public sealed class ViewGraph : Component
{
    readonly Dictionary<string, Node> nodes = [];

    public string Current { get; private set; } = "";

    /// <summary>Adds a view. <paramref name="back"/> is where <see cref="Back"/> and the Escape key lead from it.</summary>
    public void Add(string name, Widget view, string? back = null)
    {
        if (nodes.Count == 0)
            Current = name;
        nodes.Add(name, new(view, back));
        view.Entrance ??= Entrance.Fade;
        view.Obj.SetActive(name == Current);
        view.Obj.Add(new EscapeHandler(Back));
    }

    public void GoTo(string name)
    {
        if (!nodes.TryGetValue(name, out var next))
        {
            Log.Error($"There is no view \"{name}\".");
            return;
        }
        var previous = nodes[Current];
        Current = name;
        if (previous != next)
            previous.View.Obj.SetActive(false);
        // Hiding a view may itself have led elsewhere.
        if (Current == name)
            next.View.Obj.SetActive(true);
    }

    public void Back()
    {
        if (nodes[Current].Back is { } back)
            GoTo(back);
    }

    sealed record Node(Widget View, string? Back);
}
