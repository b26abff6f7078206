/*
 * Covers what adverts do on screen: the card that blocks input, the banner, and the reward and
 * interstitial screens answered by hand. Most tests use ServicesRun, which offers the advert
 * facade with taps and waits; the one about leaving a fight needs a whole TestGame. Setting
 * StepTimeAds to 0 removes the spacing between adverts, so that an interstitial is not held back
 * by time.
 */
using KiClash.Content.Services;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Platform.Input;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Tests.Services;

public class AdvertCardTests
{
    [Fact]
    public void The_card_takes_the_input_and_runs_on_through_a_pause_and_a_scene_load()
    {
        using var run = new ServicesRun();
        var answers = run.AskForVideo();
        // Pausing and loading a scene while the video runs must neither stop its countdown nor
        // remove the card.
        GameTime.Paused = true;
        Scenes.Load(0);
        run.Hold(Key.Z);
        UiRoot
            .Create(SceneObject.Create("Game"), "Ui")
            .AddButton("Play", Place.Centre(0, 0, 200, 60), "PLAY", Hue.Gold);

        run.Wait(2);
        // Two of the video's five seconds have passed in spite of the pause.
        Assert.Equal("3", run.TextOf("AdvertCountdown"));
        Assert.Equal((false, false), (run.CanTap("Play"), Keyboard.Held(Key.Z)));

        run.WatchVideo();
        Assert.Equal([true], answers);
        // Z was never released, so it reads as held again once the card stops blocking the
        // keyboard.
        Assert.Equal((true, true), (run.CanTap("Play"), Keyboard.Held(Key.Z)));
    }

    [Fact]
    public void A_video_can_be_skipped_and_the_interstitial_behind_it_cannot()
    {
        using var run = new ServicesRun("""{ "StepTimeAds": 0 }""");
        var answers = run.AskForVideo();
        // Requested while the video still shows, so it can only appear after the skip, this time
        // without a skip button.
        run.Facade.Interstitial_Show();
        run.Tap("SkipAdvert");
        run.Step();
        Assert.Equal([false], answers);
        Assert.Equal((true, false, true), (run.Shows("AdvertCard"), run.Shows("SkipAdvert"), Keyboard.Blocked));

        run.WaitOutInterstitial();
        Assert.False(run.Shows("AdvertCard"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_fight_shows_an_interstitial_unless_adverts_were_bought_off(bool noAds)
    {
        using var game = TestGame.Fight(player: 14, enemy: 6);
        QN_Interface.Current!.StepTimeAds = 0;
        if (noAds)
            Db.Instance.BuyNoAds();
        game.Battle.Quit();
        Assert.Equal(!noAds, game.Shows("AdvertCard"));

        // The interstitial must not keep the fight from ending: the menu scene has to load in both
        // cases, and the keyboard must be free afterwards.
        game.Until(() => Scenes.CurrentIndex == 0, 10);
        game.Until(() => !game.AdvertIsShowing, 2);
        Assert.False(Keyboard.Blocked);
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "BackupAds": true }""", false)]
    public void The_primary_networks_banner_is_loaded_hidden(string settings, bool hasBanner)
    {
        using var run = new ServicesRun(settings);
        run.Wait(1);
        Assert.False(run.Shows("AdvertBanner"));
        run.Facade.Banner_Show();
        Assert.Equal(hasBanner, run.Shows("AdvertBanner"));
        // A reloaded banner comes back hidden, even though the one before it was showing.
        run.Facade.Banner_Reload();
        run.Wait(1);
        Assert.False(run.Shows("AdvertBanner"));
    }

    [Fact]
    public void The_stand_in_screens_answer_by_hand_and_leave()
    {
        using var run = new ServicesRun();
        List<bool> answers = [];
        QN_Ads.Current!.OnRewardResult = answers.Add;
        Assert.True(Answer(FakeAdvertScreens.Reward.Create(), "Cancel"));
        Assert.True(Answer(FakeAdvertScreens.Reward.Create(), "GetReward"));
        Assert.True(Answer(FakeAdvertScreens.Interstitial.Create(), "Close"));
        // Three screens give two answers, because closing the interstitial reports no reward
        // result.
        Assert.Equal([false, true], answers);

        // The screen is created as the argument, before the tap, and must be destroyed by the time
        // the tap returns.
        bool Answer(Component screen, string button)
        {
            run.Tap(button);
            return screen.IsDestroyed;
        }
    }
}
