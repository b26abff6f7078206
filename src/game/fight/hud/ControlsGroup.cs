using KiClash.Platform.UI;

namespace KiClash.Fight;

/// <summary>Holds the fight controls, and fades them away from the knock-out until the next fight.</summary>
public sealed class ControlsGroup : Widget
{
    const float FadePerFrame = 0.06f;

    protected override void OnAnimate() =>
        Opacity = Math.Clamp(Opacity + (BattleFlow.Current is { IsOver: true } ? -FadePerFrame : FadePerFrame), 0, 1);
}
