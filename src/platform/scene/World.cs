/*
 * Holds one run's scene tree and drives its components phase by phase. Enlist files a component
 * under the phases its type asks for, and Run visits one phase's list, dropping whatever no longer
 * runs. The ListedIn bits mirror the lists a component stands in, so both must change together.
 * Objects handed to Bury wait until RemoveDestroyed takes them out.
 */
namespace KiClash.Platform.Scene;

internal enum Phase
{
    Input,
    FixedStep,
    Frame,
    Animate,
    Framing,
    Away,
}

/// <summary>The tree of scene objects, and the lists of components that each phase of a frame visits.</summary>
internal sealed class World
{
    static readonly Dictionary<Type, int> PhasesByType = [];

    readonly List<Component>[] phases = [.. Enum.GetValues<Phase>().Select(_ => new List<Component>())];
    readonly List<Component> awaitingFirstFrame = [];
    readonly List<SceneObject> destroyed = [];
    bool appPaused;

    public static World Current => PerRun<World>.Value;

    public bool AppPaused => appPaused;

    public SceneObject KeptRoot { get; } = new("Kept", null, underConstruction: false);
    public SceneObject SceneRoot { get; private set; } = new("Scene", null, underConstruction: false);

    public IEnumerable<SceneObject> All => KeptRoot.Tree().Concat(SceneRoot.Tree());

    public void ReplaceScene(Action<SceneObject> build)
    {
        SceneRoot.Destroy();
        RemoveDestroyed();
        // Set before the build runs, because a template created without a parent goes under the
        // current SceneRoot.
        SceneRoot = new("Scene", null, underConstruction: true);
        build(SceneRoot);
        SceneRoot.FinishConstruction();
    }

    public void Enlist(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            awaitingFirstFrame.Add(component);
        var type = component.GetType();
        if (!PhasesByType.TryGetValue(type, out var wanted))
            PhasesByType[type] = wanted = Component.PhasesOf(type);
        // Adds only where wanted and not yet listed: with wanted 0b101 and ListedIn 0b001, just
        // phases[2] gains the component, so enlisting again makes no duplicate.
        for (var phase = 0; phase < phases.Length; phase++)
            if ((wanted & ~component.ListedIn & (1 << phase)) != 0)
                phases[phase].Add(component);
        component.ListedIn |= wanted;
    }

    public void RunFirstFrames()
    {
        // Count is read anew each turn, so a component enlisted during another's first frame gets
        // its own in this pass, before the list is cleared.
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
            awaitingFirstFrame[i].RunFirstFrame();
        awaitingFirstFrame.Clear();
    }

    public void Run(Phase phase)
    {
        var list = phases[(int)phase];
        var kept = 0;
        // Compacts while visiting: of [A, B, C] with B stopped, C moves to slot 1 and the last
        // slot is cut.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                component.Run(phase);
            }
            else
            {
                component.ListedIn &= ~(1 << (int)phase);
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void SetAppPaused(bool paused)
    {
        if (appPaused == paused)
            return;
        appPaused = paused;
        foreach (var component in All.SelectMany(obj => obj.Components).Where(c => c.IsRunning).ToList())
            component.SetAppPaused(paused);
    }

    public void Bury(SceneObject obj) => destroyed.Add(obj);

    public void RemoveDestroyed()
    {
        for (var i = 0; i < destroyed.Count; i++)
            destroyed[i].Remove();
        destroyed.Clear();
    }

    public void DestroyAll()
    {
        SceneRoot.Destroy();
        KeptRoot.Destroy();
        RemoveDestroyed();
    }
}
