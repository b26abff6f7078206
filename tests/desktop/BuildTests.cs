/*
 * Checks that release builds hold native code beside their IL. One test reads assemblies that an
 * earlier build left under the repository's artifacts folder, so that build has to come first. The
 * other writes a two-project program into a temporary folder, builds it, changes a string in its
 * library, builds again and runs the result each time. Write lays down the sources, Dotnet runs
 * the command line tool and fails the test on a bad exit, and IsCompiledAhead reads the finished
 * image without loading it.
 */
using System.Diagnostics;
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
    public void The_programs_are_built_with_their_code_compiled_ahead(string program, string assembly) =>
        Assert.True(
            IsCompiledAhead(
                Path.Combine(
                    RunProjectTests.RepositoryRoot(),
                    "artifacts",
                    "bin",
                    program,
                    "release",
                    assembly + ".dll"
                )
            ),
            $"{program}'s {assembly} has no native code"
        );

    /// <summary>
    /// The compiled image replaces the assembly that the build made, so an image left over from an earlier build would
    /// run the old code. A small program under the game's own build settings is built, changed and built again.
    /// </summary>
    [Fact]
    public void A_changed_source_reaches_the_image_compiled_ahead_and_runs()
    {
        var root = Directory.CreateTempSubdirectory("compiled-ahead-").FullName;
        try
        {
            var settings = Path.Combine(RunProjectTests.RepositoryRoot(), "Directory.Build.props");
            // MSBuild takes the nearest Directory.Build.props above a project, so this one at the
            // root serves both projects and passes the repository's settings on to them by
            // absolute path.
            Write(root, "Directory.Build.props", $"""<Project><Import Project="{settings}" /></Project>""");
            // The shared settings bring the platform's namespaces into every file.
            Write(
                root,
                "Words/Namespaces.cs",
                """
                namespace KiClash.Platform { static class Here; }
                namespace KiClash.Platform.Scene { static class Here; }
                namespace KiClash.Platform.Time { static class Here; }
                """
            );
            Write(root, "Words/Words.csproj", """<Project Sdk="Microsoft.NET.Sdk" />""");
            // In the SDK this property acts on publish, so the native code that a plain build must
            // show below has to come from the imported settings. Talk references Words, which puts
            // Words.dll into Talk's output, where it is inspected.
            Write(
                root,
                "Talk/Talk.csproj",
                """
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup>
                    <OutputType>Exe</OutputType>
                    <PublishReadyToRun>true</PublishReadyToRun>
                  </PropertyGroup>
                  <ItemGroup><ProjectReference Include="../Words/Words.csproj" /></ItemGroup>
                </Project>
                """
            );
            Write(root, "Talk/Program.cs", "System.Console.WriteLine(Words.Word.Said);");

            // Both passes share one root, so the second build meets the first one's outputs. That
            // is the point: in a fresh folder a stale image could not show itself.
            foreach (var word in (string[])["first", "second"])
            {
                Write(
                    root,
                    "Words/Word.cs",
                    $$"""namespace Words { public static class Word { public static string Said => "{{word}}"; } }"""
                );
                Dotnet(root, "build", "Talk/Talk.csproj", "-c", "Release", "-v", "quiet");
                var output = Path.Combine(root, "artifacts", "bin", "Talk", "release");
                Assert.True(IsCompiledAhead(Path.Combine(output, "Words.dll")), $"the {word} build has no native code");
                // Running the program tells which code is really in the image: were the first
                // image kept, the second pass would read "first" here, though the check for native
                // code had passed.
                Assert.Equal(word, Dotnet(root, Path.Combine(output, "Talk.dll")).Trim());
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The CLR header's managed native header directory has a size of zero in an assembly of plain
    /// IL, and points at the precompiled code's header otherwise. A file with no CLR header at all
    /// fails here with a null reference.
    /// </summary>
    static bool IsCompiledAhead(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0;
    }

    /// <summary>
    /// Makes the missing parent folders and overwrites a file that exists, which is how the second
    /// pass replaces Words/Word.cs.
    /// </summary>
    static void Write(string root, string file, string text)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Returns what the command wrote to its standard output. A non-zero exit fails the test with
    /// both streams in the message, as the build's complaints may be in either.
    /// </summary>
    static string Dotnet(string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_NOLOGO"] = "1", ["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1" },
        };
        using var process = Process.Start(start)!;
        // The errors are drained in the background while the output is read. Read one after the
        // other, a child that filled the unread pipe would block, and both processes would wait
        // for ever.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(ChildProcess.Patience), $"dotnet {string.Join(' ', arguments)} hung");
        Assert.True(process.ExitCode == 0, $"dotnet {string.Join(' ', arguments)}: {output}{errors.Result}");
        return output;
    }
}
