using System.Reflection.PortableExecutable;
using KiClash.Tests.Tools;

namespace KiClash.Tests.Desktop;

public sealed class BuildTests
{
    /// <summary>Otherwise a launch spends its first second in the JIT, for code that is the same at every launch.</summary>
    [Theory]
    [InlineData("KiClash", "KiClash")]
    [InlineData("KiClash", "KiClash.Content")]
    [InlineData("KiClash", "MonoGame.Framework")]
    [InlineData("KiClash.Playtest", "KiClash.Game")]
    public void The_programs_are_built_with_their_code_compiled_ahead(string program, string assembly)
    {
        var path = Path.Combine(
            RunProjectTests.RepositoryRoot(),
            "artifacts",
            "bin",
            program,
            "release",
            assembly + ".dll"
        );
        using var reader = new PEReader(File.OpenRead(path));
        Assert.True(reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"{path} has no native code");
    }
}
