/*
 * Keeps a fight button in step with the player's Ki by listening to onKiChange; KiButton then
 * decides whether it is usable.
 */
namespace KiClash.Fight;

public sealed class BtnEffectV3 : KiButton
{
    InputPlayerCtrlV3? player;

    /// <summary>
    /// Without a running GPV3 the mode compares as null, which counts as free.
    /// </summary>
    public void KiChange(float currentKi, float maxKi) =>
        Follow(currentKi, isFree: GPV3.Instance?.gameDevMode != GameplayMode.Normal);

    protected override void OnFirstFrame()
    {
        player = kiThreshold > 0 ? Scenes.Find<InputPlayerCtrlV3>() : null;
        player?.onKiChange += KiChange;
    }

    protected override void OnDestroyed() => player?.onKiChange -= KiChange;
}
