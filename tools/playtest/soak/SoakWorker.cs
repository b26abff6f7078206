using System.Diagnostics;
using System.Text.Json;

namespace KiClash.Playtest;

/// <summary>
/// A process that plays trials, since one process holds only one run at a time. It reads a trial from each line of its
/// input and answers with a line. A trial that kills or hangs it has failed, and the next gets a new process.
/// </summary>
sealed class SoakWorker : IDisposable
{
    public const string Switch = "--worker";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    Process? process;

    public static int Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Trial>(line)!.Run()));
        return 0;
    }

    public TrialResult Run(Trial trial)
    {
        process ??= Process.Start(
            new ProcessStartInfo("dotnet", [typeof(SoakWorker).Assembly.Location, "soak", Switch])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        process.StandardInput.WriteLine(JsonSerializer.Serialize(trial));
        var answer = process.StandardOutput.ReadLineAsync();
        var answered = answer.Wait(Patience);
        if (answered && answer.Result is { } line)
            return JsonSerializer.Deserialize<TrialResult>(line)!;
        Dispose();
        return new([], answered ? "The game's process died." : "The game hangs.");
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }
}
