/*
 * Checks how the developer mode opens and what its overlay and log viewer show. Each test starts
 * its own ServicesRun from a settings JSON, acts through the facade, the frame clock or the log,
 * and then steps the game, because the widgets are read only after a step has brought them up to
 * date.
 */
using KiClash.Platform.Drawing;

namespace KiClash.Tests.Services;

public class DeveloperModeTests
{
    const string On = """{ "devMode": true }""";

    /// <summary>
    /// With empty settings 5 and 2 presses open it but 6 and 2 do not, so a count that is overshot
    /// no longer matches.
    /// </summary>
    [Theory]
    [InlineData("{}", 5, 2, true)]
    [InlineData("{}", 6, 2, false)]
    [InlineData("{}", 2, 5, false)]
    [InlineData("""{ "DevModePresses": [1, 3] }""", 5, 2, false)]
    [InlineData("""{ "DevModePresses": [1, 3] }""", 1, 3, true)]
    [InlineData(On, 1, 0, true)]
    public void It_opens_on_the_exact_press_counts(string settings, int first, int second, bool opens)
    {
        using var run = new ServicesRun(settings);
        for (var i = 0; i < first; i++)
            run.Facade.GotoDevMode();
        for (var i = 0; i < second; i++)
            run.Facade.GotoDevMode2();
        run.Facade.CheckDevMode();
        run.Step();
        Assert.Equal((opens, opens, opens), (run.Facade.devMode, run.Shows("FrameRate"), run.Shows("LogViewer")));
    }

    [Fact]
    public void The_overlay_shows_the_time_between_drawn_frames()
    {
        using var run = new ServicesRun(On);
        var picture = new DrawList();
        for (var frame = 0; frame < 50; frame++)
        {
            // Drawn frames are timed on this clock, not in game steps: three steps run per draw,
            // yet 50 ms a draw must give 1000 / 50 = 20 fps.
            run.Desktop.FrameClock.Advance(TimeSpan.FromMilliseconds(50));
            run.Engine.Draw(picture);
            run.Step(3);
        }
        Assert.Equal($"{50.0:0.0} ms (20 fps)", run.TextOf("FrameRate"));
    }

    [Fact]
    public void The_log_viewer_follows_the_log_until_it_is_scrolled_back()
    {
        using var run = new ServicesRun(On);
        run.Wait(2);
        for (var i = 0; i < 100; i++)
            Log.Info($"line {i}");
        run.Step();
        Assert.Equal((true, false), (run.Shows("line 99"), run.Shows("line 70")));

        // Turns the wheel back towards older lines, after which a new entry must not pull the view
        // down again.
        run.Wheel("LogLines", 5);
        Log.Info("latest");
        run.Step();
        Assert.Equal((false, true), (run.Shows("latest"), run.Shows("line 70")));
    }
}
