namespace KiClash.Platform.UI;

/// <summary>Loads another scene while this one keeps running, and shows how far it has come.</summary>
public sealed class SceneLoader : Component
{
    SceneLoad? load;

    /// <summary>Unscaled seconds from the start of the load to the change of scene.</summary>
    public float ActivationDelay { get; set; }

    public int BuildIndex { get; set; }
    public string SceneName { get; set; } = "";
    public bool LoadsByName { get; set; }
    public ProgressBar? Bar { get; set; }

    /// <summary>Loads the scene that is set: by its name or by its build index.</summary>
    public void Load() => Load(LoadsByName ? Scenes.IndexOf(SceneName) : BuildIndex);

    public void Load(int buildIndex) => load = Scenes.Load(buildIndex, ActivationDelay);

    protected override void OnFrame()
    {
        if (load is not null)
            Bar?.Value = load.Progress;
    }
}
