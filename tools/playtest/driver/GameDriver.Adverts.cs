/*
 * Brings the advert on show to its end, by skipping it or waiting out its length, once its kind is
 * found to be the one expected.
 */
using KiClash.Platform.Services;

namespace KiClash.Playtest;

public partial class GameDriver
{
    public bool AdvertIsShowing => AdvertPlayer.Instance?.Showing is not null;

    /// <summary>Sits through the rewarded video that has been asked for, until the game has its answer.</summary>
    public void WatchVideo() => EndAdvert(AdvertKind.Rewarded, skip: false);

    public void SkipVideo() => EndAdvert(AdvertKind.Rewarded, skip: true);

    public void WaitOutInterstitial() => EndAdvert(AdvertKind.Interstitial, skip: false);

    void EndAdvert(AdvertKind kind, bool skip)
    {
        if (AdvertPlayer.Instance is not { Showing: { } showing } player || showing.Kind != kind)
            throw new PlayFailure($"No {kind} advert is showing. The networks have none in a run's first 0.3 s.");
        if (skip)
            player.Skip();
        // Compared by reference, so another advert taking its place also counts as the end. The
        // wait allows one second beyond the advert's own length.
        Until(() => !ReferenceEquals(player.Showing, showing), showing.Seconds + 1);
        Step(2);
    }
}
