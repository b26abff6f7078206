/*
 * Runs DesktopServices against a folder of small shell scripts named like the system's programs,
 * each of which records its arguments. The test opens a link and shows a notification, then
 * compares the records with the exact arguments expected.
 */
using System.Runtime.Versioning;
using KiClash.Desktop;
using KiClash.Playtest;

namespace KiClash.Tests.Desktop;

public sealed class DesktopServicesTests
{
    /// <summary>
    /// Quotes, two command substitutions, a separator and a pipe: a shell that evaluated this would
    /// create a file named "caught", whose absence is checked later.
    /// </summary>
    const string Sly = "Boo's \"day\" $(touch caught) `touch caught`; touch caught | -x";

    [Fact]
    [SupportedOSPlatform("linux")]
    public void Links_and_notifications_reach_their_programs_word_for_word_and_no_shell_sees_them()
    {
        using var folder = new ScratchFolder();
        foreach (var program in new[] { "xdg-open", "notify-send" })
        {
            // The script prints one argument a line into a .new file and renames it when complete,
            // so whoever sees the .args file sees all of it.
            var recorder = folder[program];
            File.WriteAllText(
                recorder,
                $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{recorder}.new' && mv '{recorder}.new' '{recorder}.args'\n"
            );
            File.SetUnixFileMode(recorder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        var services = new DesktopServices(folder.Path);

        Assert.True(services.TryOpen(new("https://fans.example/a b?q='x'")));
        Assert.True(services.TryShow(Sly, "-n"));
        Assert.Equal(["https://fans.example/a%20b?q='x'"], ArgumentsOf("xdg-open"));
        // The "--" ends the options, so the body "-n" arrives as text and is not taken for a
        // switch.
        Assert.Equal(["--app-name=Ki Clash", "--", Sly, "-n"], ArgumentsOf("notify-send"));
        Assert.False(File.Exists(folder["caught"]) || File.Exists("caught"));

        // With its program gone from the folder, the call must answer false and not throw.
        File.Delete(folder["notify-send"]);
        Assert.False(services.TryShow("WARNING!!!", "Come back now!!"));

        string[] ArgumentsOf(string program)
        {
            var record = folder[program + ".args"];
            // The script may still be running when the service returns, so its record is polled
            // for: 500 waits of 10 ms, about five seconds.
            for (var waited = 0; !File.Exists(record); waited++)
            {
                Assert.True(waited < 500, $"{program} was not run.");
                Thread.Sleep(10);
            }
            return File.ReadAllLines(record);
        }
    }
}
