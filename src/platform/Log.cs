namespace KiClash.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The debug log: a bounded ring for the in-game viewer. Warnings and errors also go to the host.</summary>
public static class Log
{
    public const int Capacity = 256;

    /// <summary>How many entries this run has written, including those the ring has dropped.</summary>
    public static int Written => PerRun<Ring>.Value.Written;

    /// <summary>The entries still held, oldest first.</summary>
    public static IEnumerable<LogEntry> Entries
    {
        get
        {
            var ring = PerRun<Ring>.Value;
            for (var i = Math.Max(0, ring.Written - Capacity); i < ring.Written; i++)
                yield return ring.Entries[i % Capacity];
        }
    }

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Error(Exception error) => Error(error.ToString());

    static void Write(LogEntry entry)
    {
        var ring = PerRun<Ring>.Value;
        ring.Entries[ring.Written++ % Capacity] = entry;
        if (entry.Level != LogLevel.Info)
            Engine.Current.Host.Report?.Invoke(entry);
    }

    sealed class Ring
    {
        public readonly LogEntry[] Entries = new LogEntry[Capacity];
        public int Written;
    }
}
