/*
 * Assembles the services on one object: AddTo makes the "Services" child unless a facade already
 * exists, and Build fills it. Build makes the advert player and the overlay first, as the facade
 * is given the overlay's dialogs and log viewer, and then adds the remaining components. Both
 * advert networks share that one player, whose screen the overlay supplies.
 */
using KiClash.Platform.Services;
using KiClash.Services;

namespace KiClash.Content.Services;

/// <summary>The kept object of the services: the facade, its parts, and the local counterparts behind them.</summary>
public static class ServiceObjects
{
    public static void RegisterAssets()
    {
        Assets.Register("Services/FakeInterstitial", () => FakeAdvertScreens.Interstitial);
        Assets.Register("Services/FakeReward", () => FakeAdvertScreens.Reward);
    }

    /// <summary>For the first scene. When that is loaded again, the run already has its services.</summary>
    public static void AddTo(SceneObject root)
    {
        // Without this test, loading the first scene again would build a second facade, player and
        // overlay.
        if (QN_Interface.Current is null)
            root.Child("Services", Build);
    }

    /// <summary>
    /// Reads the first two entries of DevModePresses, so the settings must hold at least two.
    /// </summary>
    public static void Build(SceneObject obj)
    {
        var settings = ServiceSettings.Current;
        // Starts switched off. The overlay's view and the services' object get this same instance,
        // so the view follows the counter that runs here.
        var frameRate = new QN_FPS { Enabled = false };
        var player = new AdvertPlayer();
        // Also sets the player's screen, so it comes before the networks that are handed the
        // player.
        var overlay = ServiceOverlay.AddTo(obj, player, frameRate);

        // The facade comes first: the others look for it as they wake.
        obj.Add(
            new QN_Interface
            {
                StepTimeAds = settings.StepTimeAds,
                testAds = settings.TestAds,
                devMode = settings.DevMode,
                devModePresses = (settings.DevModePresses[0], settings.DevModePresses[1]),
                linkPage = settings.LinkPage,
                linkPrivacy = settings.LinkPrivacy,
                linkMoreAndroid = settings.LinkMoreAndroid,
                links = new(settings.LinkStore),
                dialogs = overlay.Dialogs,
                logViewer = overlay.LogViewer,
            }
        );
        obj.Add(frameRate);
        obj.Add(player);
        AddNetworks(obj, player, settings);
        // The inner Add runs first, so the reminders are on the object before the component that
        // uses them; the remote settings and both networks are added in the same way.
        obj.Add(new QN_Notify { reminders = obj.Add(new LocalReminders()) });
        obj.Add(
            new QN_Remote
            {
                remote = obj.Add(new WebSettings { Address = settings.RemoteAddress }),
                Version = settings.Version,
                UpdateNote = settings.UpdateNote,
                MaxRewardAds = settings.MaxRewardAds,
                backupAds = settings.BackupAds,
            }
        );
    }

    static void AddNetworks(SceneObject obj, AdvertPlayer player, ServiceSettings settings)
    {
        obj.Add(
            new QN_Ads
            {
                network = obj.Add(new LocalAdvertNetwork { Player = player }),
                BannerEnable = settings.BannerEnable,
                InterstitialId = "interstitial",
                RewardedId = "rewarded",
                BanerId = "banner",
            }
        );
        // The keys are QN_Ads_Backup's own constants, so the names it asks for and those the
        // network knows stay the same.
        var placements = new Dictionary<string, AdvertKind>
        {
            [QN_Ads_Backup.InterstitialPlacement] = AdvertKind.Interstitial,
            [QN_Ads_Backup.RewardPlacement] = AdvertKind.Rewarded,
        };
        obj.Add(
            new QN_Ads_Backup
            {
                network = obj.Add(new LocalPlacementNetwork { Player = player, Placements = placements }),
                AndroidGameId = AppInfo.Identifier,
            }
        );
    }
}
