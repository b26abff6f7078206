using System.Runtime.Versioning;
using KiClash.Desktop;
using KiClash.Playtest;

namespace KiClash.Tests.Desktop;

[SupportedOSPlatform("linux")]
public sealed class DataFolderTests
{
    public enum Other
    {
        None,
        Running,
        Gone,
    }

    // A second copy that starts once the folder can be written takes its lock, which the first could not.
    [Theory]
    [InlineData(Other.None, 7)]
    [InlineData(Other.Running, 6)]
    [InlineData(Other.Gone, 6)]
    public void A_folder_that_cannot_be_written_is_played_in_and_saved_once_it_can_be_by_one_copy_alone(
        Other other,
        int savedCoins
    )
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["preferences.json"], """{ "coins": 5 }""");
        DataFolder first;
        using (WriteProtection.Of(scratch.Path))
        {
            first = new(scratch.Path);
            Assert.Equal(5, first.Preferences.Load()["coins"]);
            Assert.True(first.Preferences.MayFailToSave);
            Assert.ThrowsAny<IOException>(() => first.Preferences.Save(Coins(6)));
        }
        using (first)
        using (var second = other == Other.None ? null : new DataFolder(scratch.Path))
        {
            second?.Preferences.Save(Coins(6));
            if (other == Other.Gone)
                second!.Dispose();
            if (other == Other.None)
                first.Preferences.Save(Coins(7));
            else
                Assert.Contains(
                    "Another copy",
                    Assert.ThrowsAny<IOException>(() => first.Preferences.Save(Coins(7))).Message
                );
        }
        using var next = new DataFolder(scratch.Path);
        Assert.Equal(savedCoins, next.Preferences.Load()["coins"]);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_found_out_at_the_start_though_its_lock_is_left_from_before()
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["running.lock"], "");
        using (var writable = new DataFolder(scratch.Path))
            Assert.False(writable.Preferences.MayFailToSave);
        using (WriteProtection.Of(scratch.Path))
        {
            using var folder = new DataFolder(scratch.Path);
            Assert.True(folder.Preferences.MayFailToSave);
        }
    }

    /// <summary>It binds this thread and those that it starts. A write from a thread that kept the power fails the test,
    /// and still the folder is given back its modes and this thread its power.</summary>
    [Fact]
    public void A_write_protection_binds_the_threads_that_it_can_and_fails_at_a_write_from_any_other()
    {
        using var scratch = new ScratchFolder();
        var held = ThreadPower.Holds(ThreadPower.OverrideFileModes);
        using var protecting = new ManualResetEventSlim();
        var keeper = new Thread(() =>
        {
            protecting.Wait();
            File.WriteAllText(scratch["kept the power"], "");
        });
        keeper.Start();

        var failure = Assert.ThrowsAny<Exception>(() =>
        {
            using (WriteProtection.Of(scratch.Path))
            {
                protecting.Set();
                keeper.Join();
                Exception? refused = null;
                var born = new Thread(() => refused = Record.Exception(() => File.WriteAllText(scratch["new"], "")));
                born.Start();
                born.Join();
                Assert.IsType<UnauthorizedAccessException>(refused);
            }
        });

        Assert.Contains("kept the power", failure.Message);
        Assert.Equal(held, ThreadPower.Holds(ThreadPower.OverrideFileModes));
        File.WriteAllText(scratch["after"], "");
    }

    static Dictionary<string, object> Coins(int coins) => new() { ["coins"] = coins };

    /// <summary>
    /// A folder that cannot be written until the end of the using, by its file modes. They do not bind the superuser,
    /// who may override them; this thread sets that power aside meanwhile. Unlike a read-only mount, that needs no right
    /// to mount, and the other threads of the tests keep the power. So it holds for this thread, and for those that it
    /// starts meanwhile, only: enough for the data folder, which does its work on the thread that calls it, as the game
    /// saves at the end of its frame. That no other thread wrote there is checked at the end, which fails if the folder
    /// has changed. Whatever fails, the folder is given back its modes, and the thread its power.
    /// </summary>
    [SupportedOSPlatform("linux")]
    internal sealed class WriteProtection(string folder, UnixFileMode modes, ThreadPower power, string[] entries)
        : IDisposable
    {
        public static WriteProtection Of(string folder)
        {
            var (modes, entries) = (File.GetUnixFileMode(folder), Entries(folder));
            var protection = new WriteProtection(
                folder,
                modes,
                ThreadPower.SetAside(ThreadPower.OverrideFileModes),
                entries
            );
            try
            {
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                Assert.Throws<UnauthorizedAccessException>(() => File.WriteAllText(Path.Combine(folder, "probe"), ""));
            }
            catch
            {
                protection.Lift();
                throw;
            }
            return protection;
        }

        public void Dispose()
        {
            string[] found;
            try
            {
                found = Entries(folder);
            }
            finally
            {
                Lift();
            }
            Assert.True(
                found.SequenceEqual(entries),
                $"The folder was written while it was protected: {string.Join(", ", found.Except(entries))}"
            );
        }

        void Lift()
        {
            try
            {
                File.SetUnixFileMode(folder, modes);
            }
            finally
            {
                power.Dispose();
            }
        }

        // All that a write changes: the names, and each file's length and time of its last change.
        static string[] Entries(string folder) =>
            [
                .. new DirectoryInfo(folder)
                    .EnumerateFileSystemInfos()
                    .Select(entry => $"{entry.Name} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}")
                    .Order(),
            ];
    }
}
