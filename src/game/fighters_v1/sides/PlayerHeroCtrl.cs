/*
 * Steers the player's body from the controls and keeps the on-screen buttons in step with the Ki.
 * On creation it subscribes each Ki button to its event, which is then raised on every Ki change
 * outside the developer mode. Each frame it steps the freeze, passes the controls to the body and
 * regenerates Ki, in that order. The transformation button is shown at the spawn and hidden once
 * the transformation is done.
 */
using KiClash.Fight;
using KiClash.FightersV2;

namespace KiClash.FightersV1;

public delegate void PlayerHeroKiChange(float currentKi);

/// <summary>The player's side.</summary>
public sealed class PlayerHeroCtrl : FightingSide
{
    public readonly PlayerControls controls = new();

    /// <summary>The buttons that need Ki, the transformation's among them.</summary>
    public required BtnEffect[] btnEffects;

    public required BtnEffect btnTransform;

    /// <summary>Silent in the developer mode, where every button stays usable.</summary>
    public event PlayerHeroKiChange? OnPlayerHeroKiChange;

    public static PlayerHeroCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public override bool IsPlayer => true;

    public void SendKiChangeEvent() => OnPlayerHeroKiChange?.Invoke(ki);

    public void ActiveBtnEffects()
    {
        foreach (var button in btnEffects)
            button.SetBtnActive();
    }

    public override void RefreshButtons()
    {
        if (BattleFlow.Current is { IsDevMode: true })
            ActiveBtnEffects();
        else
            SendKiChangeEvent();
    }

    public IEnumerable<Wait> RemoveTarget()
    {
        yield return Wait.Seconds(3);
        // Reads ctrl only after the wait, so a body swapped in during those three seconds is the
        // one removed.
        BattleFlow.Current?.RemoveTargetInSecondCamera(ctrl.Obj);
    }

    public override void LaunchEndTransform()
    {
        base.LaunchEndTransform();
        Log.Info("xoa bo btnTransform");
        // Only hidden, since a rematch needs it again.
        btnTransform.Obj.SetActive(false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var button in btnEffects)
            OnPlayerHeroKiChange += button.KiChange;
    }

    protected override void OnHeroPicked()
    {
        Log.Info("kiem tra kha nang bien hinh cua hero - neu co kha nang bien hinh se hien thi nut bien hinh");
        // ResetForVersus clears transformed before it spawns the hero, which brings the button
        // back for a rematch.
        btnTransform.Obj.SetActive(CanTransform);
        Log.Info("tiep theo khoi tao hero va thiet lap chi so cho no");
    }

    protected override void OnKiChanged()
    {
        base.OnKiChanged();
        if (BattleFlow.Current is not { IsDevMode: true })
            SendKiChangeEvent();
    }

    protected override void OnFrame()
    {
        if (pause)
            return;
        // Comes before the ready check, so a freeze runs on while the side is not ready; only
        // pause holds it.
        StepFreeze();
        if (!ready)
            return;
        ctrl.Obey(controls, mayTransform: CanTransform && btnTransform.Obj.IsActive && btnTransform.btnStatus);
        RegenerateKi();
    }
}
