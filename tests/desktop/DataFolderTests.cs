using System.Diagnostics;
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

    static Dictionary<string, object> Coins(int coins) => new() { ["coins"] = coins };

    /// <summary>A folder that cannot be written until the end of the using. File modes do not bind the superuser, for
    /// whom the folder is mounted read-only on itself instead.</summary>
    [SupportedOSPlatform("linux")]
    sealed class WriteProtection(string folder) : IDisposable
    {
        public static WriteProtection Of(string folder)
        {
            if (Environment.IsPrivilegedProcess)
            {
                Run("mount", "--bind", folder, folder);
                Run("mount", "-o", "remount,bind,ro", folder, folder);
            }
            else
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Assert.ThrowsAny<IOException>(() => File.WriteAllText(Path.Combine(folder, "probe"), ""));
            return new(folder);
        }

        public void Dispose()
        {
            if (Environment.IsPrivilegedProcess)
                Run("umount", folder);
            else
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        static void Run(string program, params string[] arguments)
        {
            using var process = Process.Start(program, arguments);
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
        }
    }
}
