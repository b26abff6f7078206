/*
 * Photographs the adverts, the dialogs and developer mode in one launched game. Each step drives
 * the single facade read from QN_Interface.Current after the launch, so what is set on it carries
 * over to later shots. The adverts come first, then the two dialogs, and developer mode last,
 * shown over a training fight.
 */
using KiClash.Data;
using KiClash.Services;

namespace KiClash.Playtest;

/// <summary>The advert cards, the dialogs and the developer's overlay.</summary>
sealed class ServicesChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Launch();
        var facade = QN_Interface.Current!;
        game.Wait(2);
        ShootAdverts(gallery, game, facade);

        facade.links = new("https://store.example/ki-clash");
        (facade.Version, facade.UpdateNote) = ("99.0", "Three new heroes;A night stage;Faster loading");
        ShootDialog(facade.ShowUpdateDialog, "update");
        ShootDialog(facade.ShowRateUsDialog, "rate");

        facade.devMode = true;
        facade.CheckDevMode();
        game.StartFight(GameMode.Training, player: 14, enemy: 6, LevelOfDifficult.Easy);
        // One second of game time, with the window shown by hand after each step.
        for (var frame = 0; frame < GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            game.Setup.Window!.ShowFrame();
        }
        gallery.Shot(game, "services/developer-mode");

        void ShootDialog(Action show, string name)
        {
            // Cancel closes each dialog, so the next shot does not have the earlier one open.
            show();
            game.Wait(0.5f);
            gallery.Shot(game, $"services/dialog-{name}");
            game.Tap("DialogCancel");
        }
    }

    static void ShootAdverts(Gallery gallery, GameDriver game, QN_Interface facade)
    {
        facade.Reward_Show(_ => { });
        game.Wait(1.5f);
        gallery.Shot(game, "services/video");
        game.WatchVideo();

        facade.StepTimeAds = 0;
        facade.Interstitial_Show();
        game.Wait(0.9f);
        gallery.Shot(game, "services/interstitial");
        game.WaitOutInterstitial();

        // Ends at 1280x720, the size at which the banner, the dialogs and the fight are then
        // taken.
        foreach (var (width, height) in new[] { (1024, 768), (1680, 720), (1280, 720) })
        {
            game.Resize(width, height);
            using var sheet = gallery.Sheet($"services/cards-{width}x{height}", columns: 2, cellWidth: 640);
            // Each time counts from a new Reward_Show, not from the picture before. Four pictures
            // in two columns make two rows.
            foreach (var seconds in new[] { 0.6f, 1.8f, 2.6f, 4.6f })
            {
                game.Wait(0.5f);
                facade.Reward_Show(_ => { });
                game.Wait(seconds);
                sheet.Add(game, $"{seconds} s");
                game.SkipVideo();
            }
        }

        facade.Banner_Show();
        gallery.Shot(game, "services/banner");
        facade.Banner_Hide();
    }
}
