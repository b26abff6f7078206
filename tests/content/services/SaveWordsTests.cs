using System.Runtime.Versioning;
using KiClash.Content.Services;
using KiClash.Data;
using KiClash.Platform.Storage;
using KiClash.Playtest;
using KiClash.Tests.Desktop;

namespace KiClash.Tests.Content.Services;

/// <summary>What the player is told of their progress: why it is not being saved, and what became of a damaged save.</summary>
public sealed class SaveWordsTests
{
    const string Folder = "/home/player/.local/share/ki-clash";

    /// <summary>A folder that the game may not write in, and a disk with no room: each said as the player knows it,
    /// with the folder, and not in the system's words.</summary>
    [Theory]
    [InlineData("not permitted", "The game may not write in {0}. It saves as soon as it may.")]
    [InlineData("full", "The disk is full. The game saves in {0} once it has room.")]
    [SupportedOSPlatform("linux")]
    public void A_saving_fault_is_told_by_its_cause_and_its_folder(string cause, string told)
    {
        using var scratch = new ScratchFolder();
        IPreferenceStore store =
            cause == "full" ? new FullDisk(scratch.Path) : new PreferencesFile(scratch.Path, _ => { });
        using var protection = cause == "full" ? null : DataFolderTests.WriteProtection.Of(scratch.Path);
        using var game = new TestGame(new() { Preferences = store });
        game.WaitForMenu();
        Db.Instance.AddCoins(10);
        game.Step(2);
        Assert.Equal(
            ["YOUR PROGRESS IS NOT BEING SAVED", string.Format(told, scratch.Path)],
            [game.TextOf("Headline"), game.TextOf("Reason")]
        );
    }

    /// <summary>What a load reports it did with the damaged files, and the words for it: the backup's progress by
    /// the time it was saved, and each copy as it is, made or not yet.</summary>
    [Theory]
    [InlineData(
        SaveSource.RestOfBackup,
        "+",
        "Your progress as saved on 30 Dec 2026 at 09:12 was loaded, but this starts anew: your coins. The damaged "
            + "backup is kept as preferences.json.bak.unreadable-1 in {0}."
    )]
    [InlineData(
        SaveSource.RestOfBackup,
        "+ +",
        "Your progress as saved on 30 Dec 2026 at 09:12 was loaded, but this starts anew: your coins. The damaged "
            + "save is kept as preferences.json.unreadable-1 and its backup as preferences.json.bak.unreadable-1 in {0}."
    )]
    [InlineData(
        SaveSource.RestOfSave,
        "+ -",
        "Your progress was loaded, but this starts anew: your coins. The damaged save is kept as "
            + "preferences.json.unreadable-1 in {0}, and its backup will be kept as preferences.json.bak.unreadable-1 "
            + "once the game can save there."
    )]
    [InlineData(
        SaveSource.Nothing,
        "- +",
        "A new game begins. The damaged save will be kept as preferences.json.unreadable-1 in {0} once the game can "
            + "save there, and its backup is kept as preferences.json.bak.unreadable-1."
    )]
    [InlineData(
        SaveSource.Nothing,
        "- -",
        "A new game begins. The damaged save will be kept as preferences.json.unreadable-1 and its backup as "
            + "preferences.json.bak.unreadable-1 in {0} once the game can save there."
    )]
    public void A_damaged_save_is_told_as_what_was_loaded_and_each_file_as_it_is_kept(
        SaveSource loaded,
        string copies,
        string told
    )
    {
        var made = copies.Split(' ').Select(copy => copy == "+").ToList();
        var names = made.Count == 1 ? ["preferences.json.bak"] : (string[])["preferences.json", "preferences.json.bak"];
        var recovery = new SaveRecovery(
            loaded,
            Folder,
            [.. names.Select((name, i) => new KeptFile(name, name + ".unreadable-1", made[i]))],
            loaded == SaveSource.Nothing ? null : new(2026, 12, 30, 9, 12, 0),
            loaded == SaveSource.Nothing ? [] : ["coins"]
        );
        Assert.Equal(string.Format(told, Folder), SaveWords.Of(recovery).Detail);
    }

    /// <summary>A store whose disk is full, as the system says it.</summary>
    sealed class FullDisk(string folder) : IPreferenceStore
    {
        public string Folder => folder;

        public Dictionary<string, object> Load() => [];

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            using var disk = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            disk.Write(new byte[64]);
            disk.Flush();
        }
    }
}
