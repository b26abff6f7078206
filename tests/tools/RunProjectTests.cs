/*
 * Checks that the run-project script calls for a build only when an input of the game has changed.
 * The constructor lays out a tiny project in a temporary folder, with the real script copied in
 * beside a fake dotnet. Play runs the script once and returns the calls of that run alone, because
 * Run deletes the log first. Built output and file times stay in the folder between runs, so the
 * order of changes and Play calls matters.
 */
using System.Diagnostics;

namespace KiClash.Tests.Tools;

/// <summary>
/// The script behind ./play and ./playtest, in a folder of its own with a stand-in for dotnet that notes what it is
/// asked to do.
/// </summary>
public sealed class RunProjectTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("run-project-").FullName;

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public RunProjectTests()
    {
        var script = Path.Combine(RepositoryRoot(), "tools", "run-project");
        Directory.CreateDirectory(Path.Combine(root, "tools"));
        File.Copy(script, Path.Combine(root, "tools", "run-project"));
        Write("src/app/App.csproj", "<Project />");
        Write("src/app/Program.cs", "// the game");
        Write("Directory.Build.props", "<Project />");
        // The call is logged before the check for the fail file, so a failed build still shows as
        // a step, but only a successful one touches App.dll.
        Write(
            "bin/dotnet",
            """
            #!/usr/bin/env bash
            echo "$1" >>"$LOG"
            if [[ $1 == build ]]; then
              [[ -e $FAIL ]] && exit 1
              mkdir -p "$ROOT/artifacts/bin/App/release" && touch "$ROOT/artifacts/bin/App/release/App.dll"
            fi
            exit 0
            """
        );
        File.SetUnixFileMode(Path.Combine(root, "bin/dotnet"), (UnixFileMode)0b111_101_101);
    }

    [Fact]
    public void The_game_is_built_again_only_when_a_file_that_goes_into_it_has_changed()
    {
        Assert.Equal(["build", "run"], Play());
        Assert.Equal(["run"], Play());

        (string What, Action Change)[] changes =
        [
            ("a source saved", () => Touch("src/app/Program.cs")),
            ("a source added", () => Write("src/app/Screen.cs", "// a screen")),
            ("a source deleted", () => File.Delete(Path.Combine(root, "src/app/Screen.cs"))),
            ("the shared settings saved", () => Touch("Directory.Build.props")),
        ];
        // The first run after each change must build and the second must not. The entries depend
        // on their order: the deletion removes the Screen.cs that the entry before it added.
        foreach (var (what, change) in changes)
        {
            change();
            Assert.True(Play() is ["build", "run"], $"{what}: no build");
            Assert.True(Play() is ["run"], $"{what}: built twice");
        }

        Touch("src/app/Program.cs");
        Write("fail", "");
        Assert.NotEqual(0, Run().Code);
        // No source is touched after the failure, so the build expected next can only come from
        // the failed one still being due.
        File.Delete(Path.Combine(root, "fail"));
        Assert.True(Play() is ["build", "run"], "a failed build counted as done");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    string[] Play()
    {
        var (code, log) = Run();
        Assert.Equal(0, code);
        return log;
    }

    (int Code, string[] Log) Run()
    {
        var log = Path.Combine(root, "log");
        File.Delete(log);
        var start = new ProcessStartInfo(
            Path.Combine(root, "tools", "run-project"),
            ["src/app/App.csproj", "--seed", "1"]
        )
        {
            RedirectStandardError = true,
            Environment =
            {
                ["PATH"] = $"{Path.Combine(root, "bin")}:{Environment.GetEnvironmentVariable("PATH")}",
                ["LOG"] = log,
                ["ROOT"] = root,
                ["FAIL"] = Path.Combine(root, "fail"),
            },
        };
        using var script = Process.Start(start)!;
        // Drained before the wait, as a script blocked on a full pipe would never exit.
        script.StandardError.ReadToEnd();
        script.WaitForExit();
        string[] steps = File.Exists(log) ? File.ReadAllLines(log) : [];
        return (script.ExitCode, [.. steps.Select(step => step == "build" ? step : "run")]);
    }

    void Write(string file, string text)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    void Touch(string file) => File.SetLastWriteTimeUtc(Path.Combine(root, file), DateTime.UtcNow);

    internal static string RepositoryRoot()
    {
        var folder = AppContext.BaseDirectory;
        // Climbs from the test's binaries, trimming the end slash because GetDirectoryName would
        // otherwise only strip that and stay in the same folder.
        while (!File.Exists(Path.Combine(folder, "tools", "run-project")))
            folder =
                Path.GetDirectoryName(folder.TrimEnd('/')) ?? throw new DirectoryNotFoundException("tools/run-project");
        return folder;
    }
}
