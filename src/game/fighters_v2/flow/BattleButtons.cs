using KiClash.Fight;
using KiClash.Platform.UI;

namespace KiClash.FightersV2;

public sealed class ReadyPanelCtrl : CountInPanel;

/// <summary>A fight button that follows the Ki of the second generation's player side, if the scene has one.</summary>
public sealed class BtnEffect : KiButton
{
    PlayerInputsCtrl? side;

    public void KiChange(float currentKi) => Follow(currentKi, isFree: BattleFlow.Current is { IsDevMode: true });

    protected override void OnFirstFrame()
    {
        if (kiThreshold > 0)
            side = GameplayCtrl.Instance?.inputPlayerCtrl;
        side?.OnHeroKiChange += KiChange;
    }

    protected override void OnDestroyed() => side?.OnHeroKiChange -= KiChange;
}

public sealed class BtnTransformCtrl : Component
{
    public bool IsActiveBtn() => Obj.Get<BtnEffect>()!.IsActiveBtn();
}

public sealed class BtnBuffCtrl : Component
{
    public Button? btn;

    protected override void OnCreate() => btn = Obj.Get<Button>();
}

/// <summary>The caption of the developer mode's switch.</summary>
public sealed class BtnDebugCtrl : Component
{
    public required Label text;

    public void SetText() => text.Text = GameplayCtrl.Instance is { IsDevMode: true } ? "Mode: Dev" : "Mode: Normal";

    protected override void OnFirstFrame() => SetText();
}
