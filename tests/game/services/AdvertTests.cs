/*
 * Pins down the advert facade's contract over two networks, primary and backup: who gets an
 * answer, when, and what is counted. ServicesRun builds the services from JSON settings;
 * AskForVideo returns a list that fills as answers arrive, while AnswersToAVideo also lets the
 * video play out. Faults are set on the local networks before the load or show they should spoil.
 * The daily reward count lives both in the facade and in Prefs, which is how it outlasts a
 * restart.
 */
using KiClash.Content.Services;
using KiClash.Platform.Services;
using KiClash.Platform.Storage;
using KiClash.Services;

namespace KiClash.Tests.Services;

public class AdvertTests
{
    /// <summary>
    /// Moves videos and interstitials to the backup network; TestAds does the same for videos.
    /// </summary>
    const string Backup = """{ "BackupAds": true }""";

    [Theory]
    [InlineData("{}", "primary/rewarded", 1)]
    [InlineData(Backup, "backup/rewardedVideo", 0)]
    [InlineData("""{ "TestAds": true }""", "backup/rewardedVideo", 0)]
    public void A_watched_video_answers_true_once_and_counts(string settings, string source, int framesLate)
    {
        using var run = new ServicesRun(settings);
        var answers = run.AskForVideo();
        Assert.Equal(source, run.Adverts.Showing!.Source);
        Assert.Equal(run.Facade.testAds, run.Adverts.Showing.IsTest);

        // A video lasts 5 seconds of 60 frames. The backup network answers on frame 300, so 299
        // frames must stay silent; the primary answers one frame later, on 301.
        run.Step(5 * 60 - 1 + framesLate);
        Assert.Empty(answers);
        run.Step();
        Assert.Equal([true], answers);

        Assert.Equal([true], run.AnswersToAVideo());
        // The first list must not grow when the second video is answered, so a request's callback
        // is used once.
        Assert.Equal([true], answers);
        Assert.Equal((2, 2), (run.Facade.numRewardToday, Prefs.GetInt("numRewardToday")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(Backup)]
    public void A_skipped_video_answers_false_even_after_a_watched_one(string settings)
    {
        using var run = new ServicesRun(settings);
        run.AnswersToAVideo();
        var answers = run.AskForVideo();
        // Skipping just short of five seconds earns nothing, and the longer wait afterwards would
        // expose a late reward.
        run.Wait(4.9f);
        run.Adverts.Skip();
        run.Wait(6);
        Assert.Equal([false], answers);
        Assert.Equal(1, run.Facade.numRewardToday);
    }

    [Fact]
    public void The_primary_network_reports_a_video_in_order()
    {
        using var run = new ServicesRun();
        List<bool> availability = [];
        run.Facade.RegisterAdsAvailableCallback(availability.Add);
        run.AnswersToAVideo();

        // Ready, then used up by the showing, then ready again, because a new video is loaded
        // after the old one closes.
        Assert.Equal([true, false, true], availability);
        Assert.Equal(
            [
                "HandleRewardedAdLoaded event received",
                "HandleRewardedAdOpening event received",
                "HandleRewardedAdRewarded event received for 1 Reward",
                "HandleRewardedAdClosed event received",
                "HandleRewardedAdLoaded event received",
            ],
            run.Logged.Where(line => line.StartsWith("HandleRewarded"))
        );
    }

    [Fact]
    public void Only_the_later_of_two_requests_is_answered()
    {
        using var run = new ServicesRun();
        var (first, second) = (run.AskForVideo(), run.AskForVideo());
        // Long enough for two five-second videos in a row, so the first request is really dropped
        // and not just delayed.
        run.Wait(12);
        Assert.Empty(first);
        Assert.Equal([true], second);
    }

    [Theory]
    [InlineData("{}", AdvertFault.FailsToLoad, true, "HandleRewardedAdFailedToLoad")]
    [InlineData("{}", AdvertFault.FailsToShow, false, "HandleRewardedAdFailedToShow")]
    [InlineData(Backup, AdvertFault.FailsToLoad, false, "Rewarded video is not ready")]
    [InlineData(Backup, AdvertFault.FailsToShow, true, "The ad did not finish due to an error.")]
    public void A_failing_network_earns_nothing(string settings, AdvertFault fault, bool isAnswered, string logged)
    {
        using var run = new ServicesRun(settings);
        // Both networks get the fault, so it strikes whichever one the settings select.
        run.Service<LocalAdvertNetwork>().Fault = run.Service<LocalPlacementNetwork>().Fault = fault;

        // The networks differ: the primary answers false to a failed load and is silent on a
        // failed showing, while the backup does the reverse. Neither case counts as a reward.
        Assert.Equal(isAnswered ? [false] : [], run.AnswersToAVideo());
        Assert.Equal(0, run.Facade.numRewardToday);
        Assert.Contains(run.Logged, line => line.StartsWith(logged));
    }

    [Fact]
    public void A_video_that_failed_to_load_is_refused_a_frame_later_until_it_is_reloaded()
    {
        using var run = new ServicesRun();
        run.Service<LocalAdvertNetwork>().Fault = AdvertFault.FailsToLoad;
        var answers = run.AskForVideo();
        Assert.Empty(answers);
        // The refusal comes on the next frame, not inside the request itself.
        run.Step();
        Assert.Equal([false], answers);

        run.Service<LocalAdvertNetwork>().Fault = AdvertFault.None;
        // A working network alone is not enough, since the failed video stays failed until
        // Reward_Reload asks for another.
        Assert.Equal([false], run.AnswersToAVideo());
        run.Facade.Reward_Reload();
        Assert.Equal([true], run.AnswersToAVideo());
    }

    [Fact]
    public void A_reloaded_interstitial_is_ready_at_once_and_a_listener_that_has_left_hears_nothing()
    {
        using var run = new ServicesRun("""{ "StepTimeAds": 0 }""");
        var heard = new List<bool>();
        run.Facade.RegisterAdsAvailableCallback(heard.Add);
        run.Service<LocalAdvertNetwork>().Fault = AdvertFault.FailsToLoad;
        run.Wait(1);
        // Naming heard.Add again creates a new delegate, but it equals the registered one because
        // target and method are the same.
        run.Facade.UnRegisterAdsAvailableCallback(heard.Add);

        run.Service<LocalAdvertNetwork>().Fault = AdvertFault.None;
        run.Facade.Interstitial_Reload();
        run.Facade.Reward_Reload();
        run.Wait(1);
        run.Facade.Interstitial_Show();
        Assert.NotNull(run.Adverts.Showing);
        Assert.True(run.Facade.RewardLoaded);
        // The single false is the failed load heard while registered; the later successful load
        // must add nothing.
        Assert.Equal([false], heard);
    }

    [Fact]
    public void The_daily_cap_holds_across_a_restart_and_lifts_on_the_first_of_January()
    {
        using var run = new ServicesRun("""{ "MaxRewardAds": 2 }""", now: "2026-12-31 22:00");
        // The third request gets no answer at all, not false, so three lists join into two trues.
        Assert.Equal([true, true], [.. run.AnswersToAVideo(), .. run.AnswersToAVideo(), .. run.AnswersToAVideo()]);

        run.Restart();
        Assert.Empty(run.AskForVideo());
        Assert.Null(run.Adverts.Showing);

        // From 22:00 this leads to 01:00 on the first of January. The stored day falls from 365 to
        // 1, so a reset that waited for a larger number would miss the new year.
        run.Clock.Advance(TimeSpan.FromHours(3));
        run.Restart();
        Assert.Equal([true], run.AnswersToAVideo());
        Assert.Equal((1, 1), (Prefs.GetInt("dayofyear"), Prefs.GetInt("numRewardToday")));
    }

    [Fact]
    public void A_second_facade_leaves_without_touching_the_counter()
    {
        using var run = new ServicesRun();
        run.AnswersToAVideo();
        var kept = run.Facade;
        // With the day changed, a copy that ran the daily reset before leaving would clear the
        // stored count of 1.
        run.Clock.Advance(TimeSpan.FromDays(1));

        Assert.True(SceneObject.Create("Copy", ServiceObjects.Build).IsDestroyed);
        run.Step();
        Assert.Equal(1, Prefs.GetInt("numRewardToday"));
        Assert.Same(kept, run.Facade);
        Assert.Equal([true], run.AnswersToAVideo());
    }

    [Theory]
    [InlineData(false, "primary/interstitial")]
    [InlineData(true, "backup/video")]
    public void Interstitials_keep_their_distance_in_game_time_and_close_by_themselves(bool backup, string source)
    {
        using var run = new ServicesRun($$"""{ "StepTimeAds": 10, "BackupAds": {{(backup ? "true" : "false")}} }""");
        var video = run.AnswersToAVideo();
        Assert.Null(Attempt(after: 3));
        // Twenty paused seconds exceed the spacing of 10 but do not count, while one second after
        // the pause is enough.
        GameTime.Paused = true;
        Assert.Null(Attempt(after: 20));
        GameTime.Paused = false;
        Assert.Equal(source, Attempt(after: 1));

        // Skip has no effect on an interstitial: it is still up after 1.9 seconds and gone by
        // itself at 2.
        run.Adverts.Skip();
        run.Wait(1.9f);
        Assert.NotNull(run.Adverts.Showing);
        Assert.Null(Attempt(after: 0.1f));
        // The spacing runs from the opening of the last interstitial: 1.9 + 0.1 + 8.1 = 10.1
        // seconds, although it closed only 8.1 seconds ago.
        Assert.Equal(source, Attempt(after: 8.1f));
        Assert.Equal([true], video);

        run.Facade.removeAds = true;
        Assert.Null(Attempt(after: 20));

        // Waits first, then asks, and returns the source of the advert now showing, or null if
        // there is none.
        string? Attempt(float after)
        {
            run.Wait(after);
            run.Facade.Interstitial_Show();
            return run.Adverts.Showing?.Source;
        }
    }

    [Fact]
    public void An_interstitial_that_is_not_loaded_is_requested_for_the_next_time()
    {
        using var run = new ServicesRun("""{ "StepTimeAds": 0 }""");
        run.Service<LocalAdvertNetwork>().Fault = AdvertFault.FailsToLoad;
        run.Wait(1);
        run.Service<LocalAdvertNetwork>().Fault = AdvertFault.None;
        // With nothing loaded, this call only starts a load. The advert does not pop up when that
        // load completes; it takes the second call to show it.
        run.Facade.Interstitial_Show();
        run.Wait(1);
        Assert.Null(run.Adverts.Showing);
        run.Facade.Interstitial_Show();
        Assert.NotNull(run.Adverts.Showing);
    }
}
