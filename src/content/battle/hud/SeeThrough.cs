using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

/// <summary>Holds a control, and lets a fighter who is behind it show through.</summary>
sealed class SeeThrough : Widget
{
    const float Faintest = 0.3f;

    /// <summary>Half the size of a figure, in world units.</summary>
    static readonly Vector2 Figure = new(0.9f, 1.9f);

    protected override void Dress(ref Placement at)
    {
        if (BattleFlow.Current?.secondFollowCamera.Targets is not { } fighters)
            return;
        var (control, toScreen) = (at.Pixels, Viewport.WorldToScreen);
        // How far the nearest figure is from the control's middle, in the control's own radii.
        var clearance = 1f;
        for (var i = 0; i < fighters.Count; i++)
        {
            var apart = Vector2.Abs(Vector2.Transform(fighters[i].Position, toScreen) - control.Centre);
            var gap = Vector2.Max(apart - Figure * toScreen.M11, Vector2.Zero);
            clearance = Math.Min(clearance, gap.Length() / (control.Width / 2));
        }
        at.Tint = at.Tint.Faded(float.Lerp(Faintest, 1, Ease.In.At(clearance)));
    }
}
