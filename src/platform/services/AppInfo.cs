using System.Reflection;

namespace KiClash.Platform.Services;

/// <summary>Who the installed application is, as its build stamped it.</summary>
public static class AppInfo
{
    static readonly Assembly Build = typeof(AppInfo).Assembly;
    static readonly Version Number = Build.GetName().Version!;

    public static string ProductName { get; } = Build.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Identifier { get; } = ProductName.Replace(" ", "").ToLowerInvariant();

    public static string Version { get; } = Number.ToString(3);

    /// <summary>One number that grows with every release: 1.2.3 is 10203.</summary>
    public static int VersionCode => Number.Major * 10_000 + Number.Minor * 100 + Number.Build;
}
