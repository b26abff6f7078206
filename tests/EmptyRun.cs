// The platform keeps one run per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace KiClash.Tests;

/// <summary>A run with nothing on stage, for testing one mechanism by itself. An error raised in it fails the test.</summary>
public sealed class EmptyRun : IDisposable
{
    public EmptyRun(Host? host = null) => Engine = new((host ?? new()) with { Report = Reports.Add });

    public Engine Engine { get; }

    /// <summary>The warnings and errors so far. A test that expects an error clears it.</summary>
    public List<LogEntry> Reports { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    public void Dispose()
    {
        Engine.Dispose();
        if (Reports.Find(entry => entry.Level == LogLevel.Error).Text is { } error)
            Assert.Fail(error);
    }
}
