using System.Globalization;

namespace KiClash.Tests;

/// <summary>The system's region format, from its creation until it is disposed.</summary>
public sealed class RegionFormat : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public RegionFormat(string name) => Use(name);

    /// <summary>The player changes the format in the system's settings.</summary>
    public void Use(string name) => CultureInfo.CurrentCulture = new(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
