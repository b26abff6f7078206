using KiClash.Platform.Audio;

namespace KiClash.Platform.Scene;

/// <summary>A scene on its way in. The current one keeps running until <see cref="Progress"/> reaches 1.</summary>
public sealed class SceneLoad(int index, float activationDelay)
{
    float elapsed;

    public int Index => index;
    public float Progress => activationDelay <= 0 ? 1 : Math.Min(1, elapsed / activationDelay);

    internal bool Advance() => (elapsed += GameTime.UnscaledDelta) >= activationDelay;
}

/// <summary>The scenes by build index, and searches through what is loaded.</summary>
public static class Scenes
{
    /// <summary>The build index of the scene on stage; -1 before the first.</summary>
    public static int CurrentIndex => Run.Current;

    public static SceneLoad? Loading => Run.Loading;

    /// <summary>The current scene's objects and the kept ones, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => World.Current.All;

    static State Run => PerRun<State>.Value;

    /// <summary>Gives a scene the next build index. Its builder adds the scene's objects to the root it is given.</summary>
    public static void Register(string name, Action<SceneObject> build) => Run.Scenes.Add((name, build));

    /// <summary>The build index of the scene with this name, or -1.</summary>
    public static int IndexOf(string name) => Run.Scenes.FindIndex(scene => scene.Name == name);

    /// <summary>
    /// Replaces the scene at the start of the first frame after the delay (unscaled seconds). A load already under way
    /// is given up, unless it is of the same scene. An unknown index is logged as an error and gives null.
    /// </summary>
    public static SceneLoad? Load(int index, float activationDelay = 0)
    {
        if (index < 0 || index >= Run.Scenes.Count)
        {
            Log.Error($"There is no scene with build index {index}.");
            return null;
        }
        return Run.Loading?.Index == index ? Run.Loading : Run.Loading = new(index, activationDelay);
    }

    /// <summary>The first such component on an active object. Walks the whole tree: not for every frame.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => Objects.Where(obj => obj.IsActive).SelectMany(obj => obj.Components).OfType<T>();

    /// <summary>What <see cref="FindAll{T}()"/> finds, into a list that the caller keeps, so as to allocate nothing.</summary>
    public static void FindAll<T>(List<T> found)
        where T : class
    {
        found.Clear();
        Collect(World.Current.KeptRoot, found);
        Collect(World.Current.SceneRoot, found);
    }

    static void Collect<T>(SceneObject obj, List<T> found)
        where T : class
    {
        if (obj.IsDestroyed)
            return;
        if (obj.IsActive)
        {
            for (var i = 0; i < obj.Components.Count; i++)
            {
                if (obj.Components[i] is T component)
                    found.Add(component);
            }
        }
        for (var i = 0; i < obj.Children.Count; i++)
            Collect(obj.Children[i], found);
    }

    internal static void Step()
    {
        if (Run.Loading is not { } load || !load.Advance())
            return;
        Run.Loading = null;
        Run.Current = load.Index;
        SoundManager.EndScene();
        World.Current.ReplaceScene(Run.Scenes[load.Index].Build);
    }

    sealed class State
    {
        public readonly List<(string Name, Action<SceneObject> Build)> Scenes = [];
        public int Current = -1;
        public SceneLoad? Loading;
    }
}
