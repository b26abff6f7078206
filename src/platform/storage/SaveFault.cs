namespace KiClash.Platform.Storage;

/// <summary>What stops the progress from being saved, as the player knows it.</summary>
public enum SaveTrouble
{
    /// <summary>The disk has no room left, or the player's share of it is used up.</summary>
    DiskFull,

    /// <summary>The game may not write in its folder: its modes, a disk that is read-only, another user's files.</summary>
    NotPermitted,

    /// <summary>The store itself will not save, for a reason that it gives in the player's words.</summary>
    Refused,

    /// <summary>Anything else that the disk answers.</summary>
    Other,
}

/// <summary>Why the latest save failed: the trouble, the folder that it failed in, and the system's own words, which
/// are for the log.</summary>
public sealed record SaveFault(SaveTrouble Trouble, string? Folder, string Message)
{
    // The system's numbers for a full disk and one that may not be written: on Linux and macOS the error's number
    // (a quota used up is Linux's 122 and macOS's 69), on Windows its result code.
    static readonly int[] Full = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    /// <summary>The fault that a failed save raised, told by the error or by what caused it, where it wraps that.</summary>
    public static SaveFault Of(Exception error, string? folder)
    {
        var trouble = SaveTrouble.Other;
        for (Exception? cause = error; cause is not null && trouble == SaveTrouble.Other; cause = cause.InnerException)
        {
            trouble = cause switch
            {
                SaveRefusedException => SaveTrouble.Refused,
                UnauthorizedAccessException => SaveTrouble.NotPermitted,
                _ when Full.Contains(cause.HResult) => SaveTrouble.DiskFull,
                _ when ReadOnly.Contains(cause.HResult) => SaveTrouble.NotPermitted,
                _ => SaveTrouble.Other,
            };
        }
        return new(trouble, folder, error.Message);
    }
}

/// <summary>A save that the store will not make, with the reason in the player's words.</summary>
public sealed class SaveRefusedException(string reason) : IOException(reason);
