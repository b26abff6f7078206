using System.Diagnostics;
using System.Text;

namespace KiClash.Playtest;

/// <summary>
/// The game in a process of its own, on a data folder, played by a script that it is sent line by line. Between two
/// lines it waits for the next, so that it can be killed at a moment of our choosing.
/// </summary>
sealed class GameProcess : ILaunch, IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly Process process;
    readonly StringBuilder errors = new();

    public GameProcess(string folder, DateTime now, int seed)
    {
        string[] arguments =
        [
            typeof(GameProcess).Assembly.Location,
            "run",
            "--data-dir",
            folder,
            "--now",
            $"{now:s}",
            "--seed",
            $"{seed}",
            "-",
        ];
        process = Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        process.BeginErrorReadLine();
    }

    /// <summary>What it has written to its standard error: its warnings, or why its script failed.</summary>
    public string Errors
    {
        get
        {
            lock (errors)
                return errors.ToString().Trim();
        }
    }

    public void Send(IEnumerable<string> lines)
    {
        try
        {
            foreach (var line in lines)
                process.StandardInput.WriteLine(line);
            process.StandardInput.Flush();
        }
        catch (IOException)
        {
            throw Ended();
        }
    }

    /// <summary>Sends print lines, and returns what they print once they have been played.</summary>
    public string[] Print(IReadOnlyList<string> paths)
    {
        Send(paths.Select(path => $"print {path}"));
        return [.. paths.Select(_ => ReadLine())];
    }

    /// <summary>A real SIGKILL: the process gets no chance to finish what it is doing.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Ends the script, and with it the game, as a player quits.</summary>
    public void Quit()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
            throw new PlayFailure("The game does not quit.");
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlayFailure($"The game has ended with {process.ExitCode}: {Errors}");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    string ReadLine()
    {
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience))
            throw new PlayFailure("The game hangs.");
        if (line.Result is { } text)
            return text;
        throw Ended();
    }

    PlayFailure Ended()
    {
        process.WaitForExit();
        return new($"The game has ended before its time: {Errors}");
    }
}
