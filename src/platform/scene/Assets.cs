namespace KiClash.Platform.Scene;

/// <summary>Resources by path: the content registers them at launch, the game asks for them by name.</summary>
public static class Assets
{
    public static IEnumerable<string> Paths => Table.Keys;

    static Dictionary<string, Lazy<object>> Table => PerRun<Dictionary<string, Lazy<object>>>.Value;

    /// <summary>The resource is made when it is first asked for.</summary>
    public static void Register(string path, Func<object> make) => Table[path] = new(make);

    /// <summary>Null when the path holds nothing of that type.</summary>
    public static T? Find<T>(string path)
        where T : class => Table.TryGetValue(path, out var resource) ? resource.Value as T : null;
}
