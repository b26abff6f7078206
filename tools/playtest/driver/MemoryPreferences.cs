using KiClash.Platform.Storage;

namespace KiClash.Playtest;

/// <summary>A save that outlives a run without touching the disk.</summary>
public sealed class MemoryPreferences : IPreferenceStore
{
    /// <summary>Raised with every state that reaches the store: each is one that a killed process could leave.</summary>
    public event Action<IReadOnlyDictionary<string, object>>? Saved;

    public Dictionary<string, object> Values { get; set; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Values = new(values);
        Saved?.Invoke(Values);
    }
}
