/*
 * Checks that saved dates and waits survive a change of the system's region format, which alters
 * the order, the separators and even the calendar of a date written as text. RegionFormat sets the
 * format, a game writes or reads its save under it, and a restart under another format reads the
 * save again. The format has to be set before the launch or the restart that is to use it. The
 * daily gift, the versus count, the wheel's wait and the daily gems are the witnesses.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Playtest;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class RegionFormatTests
{
    static LuckyWheelRoundCtrl Wheel => GM.Instance!.panelWheelCtrl.wheelCtrl;

    /// <summary>
    /// The Thai and Persian formats also count years by another calendar, so a date misread there
    /// would be centuries off.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-GB", "th-TH")]
    [InlineData("fa-IR", "ja-JP")]
    public void Waits_and_days_hold_when_the_region_format_changes_between_two_launches(string before, string after)
    {
        using var region = new RegionFormat(before);
        using var game = Launch();
        game.Restart(after: TimeSpan.FromDays(1));
        game.TapAll("ClaimGift", "Claim");
        DbQuest.Instance.AddDailyVersus();
        game.Tap("OpenWheel");
        Repeat(6, () => LuckyWheelTests.Spin(game));
        game.TapAll("Close", "OpenStore", "TabFree");
        game.DoubleTap("DailyGems/Take");

        region.Use(after);
        game.Restart(after: TimeSpan.FromMinutes(1));
        Assert.Equal((false, 1), (game.Shows("Gifts"), DbQuest.Instance.nDailyVersus));
        game.Tap("OpenWheel");
        Assert.StartsWith("Next time: 03:5", game.TextOf("NextTime"));
        // The label and the number tell the same wait: 235 seconds, for example, is shown as
        // 03:55.
        Assert.InRange(Wheel.countdowntime, 230, 240);
        game.TapAll("Close", "OpenStore", "TabFree");
        Assert.StartsWith("11:5", game.TextOf("DailyGems/Time"));
    }

    [Theory]
    [InlineData("en-US", "en-GB")]
    [InlineData("de-DE", "en-US")]
    [InlineData("th-TH", "en-US")]
    public void An_older_save_with_the_region_formats_own_text_is_read_as_it_was_written(string name, string later)
    {
        using var region = new RegionFormat(name);
        var save = new MemoryPreferences();
        // A first run fills the save with its usual entries, so that the older texts below replace
        // just their own keys.
        new TestGame(new() { Preferences = save }).Dispose();
        // The texts are built from the clock a new setup starts with, so they are current when the
        // game reads them.
        var now = new PlaySetup().Now;
        // Today's gift taken, a fight counted, the daily offer taken, and the wheel's wait begun, as written before.
        Dictionary<string, object> older = new()
        {
            ["rewardDay"] = 1,
            ["rewardDateStr"] = now.ToShortDateString(),
            ["dailyToday"] = now.ToShortDateString(),
            ["nDailyVersus"] = 1,
            ["storeDailyGems"] = now.Date.AddDays(1).ToString(),
            ["nextspin"] = now.AddMinutes(4).ToString(),
        };
        foreach (var (key, value) in older)
            save.Values[key] = value;

        using var game = Launch(new PlaySetup { Preferences = save });
        SeesWhatWasWritten();
        // Read once, they are written in the fixed form, which a change of region cannot misread.
        region.Use(later);
        game.Restart();
        SeesWhatWasWritten();

        void SeesWhatWasWritten()
        {
            // Runs once on the older texts and once after the restart, so reading them must not
            // change their meaning.
            Assert.Equal((false, 1), (game.Shows("Gifts"), DbQuest.Instance.nDailyVersus));
            game.Tap("OpenWheel");
            Assert.InRange(Wheel.countdowntime, 230, 240);
            game.TapAll("Close", "OpenStore", "TabFree");
            Assert.StartsWith("11:5", game.TextOf("DailyGems/Time"));
        }
    }
}
