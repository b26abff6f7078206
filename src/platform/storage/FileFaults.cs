namespace KiClash.Platform.Storage;

public static class FileFaults
{
    /// <summary>Whether an error is the disk's doing (full, locked, not permitted) rather than the program's.</summary>
    public static bool Include(Exception error) => error is IOException or UnauthorizedAccessException;
}
