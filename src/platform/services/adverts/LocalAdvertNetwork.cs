/*
 * Stands in for an advert network whose adverts are objects. Loads go through the base class,
 * which answers after a short wait and lets Fault decide whether an advert came. Full-screen
 * adverts are then queued on the shared Player, whose callbacks become their events, while banners
 * go straight to the player's screen.
 */
namespace KiClash.Platform.Services;

public sealed class LocalAdvertNetwork : LocalNetwork, IAdvertNetwork
{
    public void Initialise() => IsInitialised = true;

    public IBanner CreateBanner(string unit) => new Banner(this);

    public IFullScreenAdvert CreateInterstitial(string unit) => new FullScreen(this, AdvertKind.Interstitial, unit);

    public IFullScreenAdvert CreateRewarded(string unit) => new FullScreen(this, AdvertKind.Rewarded, unit);

    sealed class Banner(LocalAdvertNetwork network) : IBanner
    {
        bool loaded;
        bool wanted = true;

        /// <summary>
        /// The wish is read when the answer comes, so a Hide during the load still holds.
        /// </summary>
        public void Load() => network.Load(came => Set(came, wanted));

        public void Show() => Set(loaded, true);

        public void Hide() => Set(loaded, false);

        public void Destroy() => Hide();

        void Set(bool isLoaded, bool isWanted)
        {
            // The banner is visible only while both flags are true, and the screen hears only of a
            // change: a load arriving after Hide says nothing, and the next Show then displays it.
            var wasShown = loaded && wanted;
            (loaded, wanted) = (isLoaded, isWanted);
            if (wasShown != (loaded && wanted))
                network.Player.Screen?.ShowBanner(!wasShown);
        }
    }

    sealed class FullScreen(LocalAdvertNetwork network, AdvertKind kind, string unit) : IFullScreenAdvert
    {
        bool showing;
        bool destroyed;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action<string>? FailedToShow;
        public event Action<double, string>? Earned;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load() =>
            network.Load(came =>
            {
                if (destroyed)
                    return;
                IsLoaded = came;
                if (came)
                    Loaded?.Invoke();
                else
                    FailedToLoad?.Invoke(NoAdvert);
            });

        public void Show()
        {
            if (showing)
                return;
            // A failed showing uses up the advert too, so it must be loaded again.
            if (!IsLoaded || network.Fault == AdvertFault.FailsToShow)
            {
                IsLoaded = false;
                FailedToShow?.Invoke(NoAdvert);
                return;
            }
            // Set on queueing, not on starting, so a second Show is ignored even while the advert
            // waits its turn.
            showing = true;
            network.Player.Play(new(kind, $"primary/{unit}", () => Opening?.Invoke(), End));
        }

        public void Destroy() => (destroyed, IsLoaded) = (true, false);

        /// <summary>
        /// Both flags are cleared before the events, so a handler of Closed may load the next
        /// advert. A skipped video raises Closed without Earned.
        /// </summary>
        void End(AdvertOutcome outcome)
        {
            (showing, IsLoaded) = (false, false);
            if (kind == AdvertKind.Rewarded && outcome == AdvertOutcome.Finished)
                Earned?.Invoke(1, "Reward");
            Closed?.Invoke();
        }
    }
}
