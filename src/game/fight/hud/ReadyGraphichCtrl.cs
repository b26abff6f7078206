/*
 * Plays the banner's animation once, without looping, when the READY or KO panel's routine calls
 * for it.
 */
using KiClash.Platform.Animation;
using KiClash.Platform.UI;

namespace KiClash.Fight;

/// <summary>Plays a banner's animation.</summary>
public sealed class ReadyGraphichCtrl : Component
{
    public required SkeletonWidget bannerSkeleton;
    public required string playAnim;

    public void Play() => bannerSkeleton.Play(playAnim, loop: false);
}
