/*
 * Runs the main view: it touches the save whenever it is enabled, fits two groups of objects to
 * the screen on the first frame, and lets callers switch the daily gift button.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The main view.</summary>
public sealed class MainCtrl : Component
{
    /// <summary>Its object also carries a <see cref="Dimming"/>.</summary>
    public required Button btnDailyGift;
    public required SceneObject heroPreviewTrans;
    public required SceneObject leftBtnsTrans;

    /// <summary>Makes sure that there is a save.</summary>
    public void Init() => _ = Db.Instance;

    public void InactiveBtnDaily() => SetBtnDaily(false);

    public void ActiveBtnDaily() => SetBtnDaily(true);

    protected override void OnEnabled() => Init();

    protected override void OnFirstFrame()
    {
        AutoScale.Apply(heroPreviewTrans, [1.9f], [new(0.95f)]);
        AutoScale.Apply(leftBtnsTrans, [2, 1.8f], [new(0.8f), new(0.9f)]);
    }

    void SetBtnDaily(bool usable)
    {
        btnDailyGift.Interactable = usable;
        // The dimming is always the opposite of the button's state, so both are set here together.
        btnDailyGift.Obj.Get<Dimming>()!.Enabled = !usable;
    }
}
