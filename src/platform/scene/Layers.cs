namespace KiClash.Platform.Scene;

/// <summary>A set of named layers: the one an object is on, or the mask of a ray.</summary>
public readonly record struct Layers(uint Bits)
{
    static readonly List<string> Names = [];

    public static Layers Default { get; } = Named("Default");

    public static Layers Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return new(1u << Names.IndexOf(name));
    }

    public bool Overlaps(Layers other) => (Bits & other.Bits) != 0;
}
