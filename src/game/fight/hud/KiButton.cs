using KiClash.Platform.UI;

namespace KiClash.Fight;

/// <summary>A fight button that can be used only while the player has the Ki for it.</summary>
public abstract class KiButton : Component
{
    public bool btnStatus = true;

    /// <summary>0 or less: the button ignores Ki.</summary>
    public float kiThreshold;

    ControlButton controlButton => Obj.Get<ControlButton>()!;

    public bool IsActiveBtn() => btnStatus;

    public void SetBtnActive() => SetUsable(true);

    public void SetBtnDeactive() => SetUsable(false);

    /// <summary>Follows a change of Ki. Where actions are free, as in the developer mode, it is always usable.</summary>
    protected void Follow(float ki, bool isFree)
    {
        var usable = isFree || ki >= kiThreshold;
        if (usable && !btnStatus)
            SetBtnActive();
        else if (!usable && btnStatus)
            SetBtnDeactive();
    }

    void SetUsable(bool usable)
    {
        btnStatus = usable;
        Obj.Get<Button>()!.Interactable = usable;
        controlButton.Enabled = usable;
    }
}
