namespace KiClash.Platform.UI;

/// <summary>
/// Whole views by name, of which one is shown at a time. The first one added is shown at the start. A view that is
/// opened over another goes back to it.
/// </summary>
public sealed class ViewGraph : Component
{
    readonly Dictionary<string, Node> nodes = [];

    /// <summary>The views under the current one, the last of which opened it.</summary>
    readonly List<string> openers = [];

    public string Current { get; private set; } = "";

    /// <summary>
    /// While a view is shown again, by going back to it or by going to it where it lies under the current one, so
    /// that it can keep what was chosen in it before it was left.
    /// </summary>
    public bool Returning { get; private set; }

    /// <summary>
    /// Adds a view. <paramref name="back"/> is where <see cref="Back"/> and the Escape key lead from it when no other
    /// view opened it; a view without one is never left that way.
    /// </summary>
    public void Add(string name, Widget view, string? back = null)
    {
        if (nodes.Count == 0)
            Current = name;
        nodes.Add(name, new(view, back));
        view.Entrance ??= Entrance.Fade;
        view.Obj.SetActive(name == Current);
        view.Obj.Add(new EscapeHandler(Back));
    }

    /// <summary>Opens a view over the current one, to which it then goes back.</summary>
    public void GoTo(string name)
    {
        if (Knows(name) && name != Current && !ReturnTo(name))
        {
            openers.Add(Current);
            Show(name);
        }
    }

    /// <summary>Shows a view in the current one's place: it goes back to where the current one would have.</summary>
    public void Replace(string name)
    {
        if (Knows(name) && name != Current && !ReturnTo(name))
            Show(name);
    }

    public void Back()
    {
        if (nodes[Current].Back is not { } back)
            return;
        if (openers.Count > 0)
        {
            back = openers[^1];
            openers.RemoveAt(openers.Count - 1);
        }
        ShowAgain(back);
    }

    bool Knows(string name)
    {
        if (nodes.ContainsKey(name))
            return true;
        Log.Error($"There is no view \"{name}\".");
        return false;
    }

    /// <summary>Opens a view that lies under the current one, and lets go of the views above it.</summary>
    bool ReturnTo(string name)
    {
        var depth = openers.LastIndexOf(name);
        if (depth < 0)
            return false;
        openers.RemoveRange(depth, openers.Count - depth);
        ShowAgain(name);
        return true;
    }

    /// <summary>Shows a view that was left for another, however it is gone back to.</summary>
    void ShowAgain(string name)
    {
        Returning = true;
        try
        {
            Show(name);
        }
        finally
        {
            Returning = false;
        }
    }

    void Show(string name)
    {
        var (previous, next) = (nodes[Current], nodes[name]);
        Current = name;
        previous.View.Obj.SetActive(false);
        // Hiding a view may itself have led elsewhere.
        if (Current == name)
            next.View.Obj.SetActive(true);
    }

    sealed record Node(Widget View, string? Back);
}
