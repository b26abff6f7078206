namespace KiClash.Platform.Storage;

/// <summary>What was loaded in place of a save that could not be taken as it was.</summary>
public enum SaveSource
{
    /// <summary>The backup, whole: the progress as it was one save before.</summary>
    Backup,

    /// <summary>The save without the values that could not be read.</summary>
    RestOfSave,

    /// <summary>The backup without the values that could not be read.</summary>
    RestOfBackup,

    /// <summary>Nothing: a new game begins.</summary>
    Nothing,
}

/// <summary>A damaged file and the copy that it is kept as.</summary>
/// <param name="Name">"preferences.json" or its backup's name.</param>
/// <param name="KeptAs">The copy's name, in the same folder.</param>
/// <param name="Copied">False while the folder could not be written: the copy is made, under that name, before
/// anything is saved over the file.</param>
public sealed record KeptFile(string Name, string KeptAs, bool Copied);

/// <summary>
/// What a load did on its own with a save that it could not take as it was, in the store's terms: the game tells the
/// player of it in its own words.
/// </summary>
/// <param name="Folder">Where the files are kept.</param>
/// <param name="Kept">Each damaged file, the save's first.</param>
/// <param name="SavedAt">When what was loaded had been saved; null for a new game.</param>
/// <param name="StartAnew">The keys whose values could not be read and were left out, so that each reads as its
/// first-run value.</param>
public sealed record SaveRecovery(
    SaveSource Loaded,
    string Folder,
    IReadOnlyList<KeptFile> Kept,
    DateTime? SavedAt,
    IReadOnlyList<string> StartAnew
);
