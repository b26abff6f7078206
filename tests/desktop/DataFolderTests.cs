using System.Runtime.InteropServices;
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

    /// <summary>A folder that cannot be written until the end of the using, by its file modes. They do not bind the
    /// superuser, who may override them; this thread sets that power aside meanwhile. Unlike a read-only mount, that
    /// needs no right to mount, and the other threads of the tests keep the power.</summary>
    [SupportedOSPlatform("linux")]
    sealed class WriteProtection(string folder, bool overrideSetAside) : IDisposable
    {
        // The power to override file modes, CAP_DAC_OVERRIDE, in the effective set of the first 32 capabilities.
        const uint OverrideFileModes = 1 << 1;

        public static WriteProtection Of(string folder)
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            var protection = new WriteProtection(folder, SetOverride(false));
            try
            {
                Assert.Throws<UnauthorizedAccessException>(() => File.WriteAllText(Path.Combine(folder, "probe"), ""));
            }
            catch
            {
                protection.Dispose();
                throw;
            }
            return protection;
        }

        public void Dispose()
        {
            if (overrideSetAside)
                SetOverride(true);
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        /// <summary>Gives this thread the power or sets it aside, and returns whether the thread had it.</summary>
        static bool SetOverride(bool held)
        {
            // The header of the kernel's third layout, for the calling thread; then two triples of sets of 32 bits.
            uint[] header = [0x20080522, 0];
            var sets = new uint[6];
            Assert.Equal(0, GetCapabilities(header, sets));
            var had = (sets[0] & OverrideFileModes) != 0;
            sets[0] = held ? sets[0] | OverrideFileModes : sets[0] & ~OverrideFileModes;
            Assert.Equal(0, SetCapabilities(header, sets));
            return had;
        }

        [DllImport("libc", EntryPoint = "capget")]
        static extern int GetCapabilities(uint[] header, uint[] sets);

        [DllImport("libc", EntryPoint = "capset")]
        static extern int SetCapabilities(uint[] header, uint[] sets);
    }
}
