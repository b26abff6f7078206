using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>
/// A picture that is clicked by a press and a release over it. It swells under the pointer, sinks while pressed and
/// turns gray while it cannot be used, with all that is on it.
/// </summary>
public class Button : Picture
{
    const float HoverSwell = 1.04f;
    const float PressSwell = 0.93f;

    float swell = 1;

    public Button() => BlocksPointer = true;

    public Action? Clicked { get; set; }

    /// <summary>Answers only inside the circle that fits it.</summary>
    public bool IsRound { get; set; }

    /// <summary>Leaves out the layer's click sound.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Off for a button that must not move or shade, such as the backdrop of a popup.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Shows it pressed without the pointer: its key is down.</summary>
    public bool LooksPressed { get; set; }

    internal int PressedAtFrame { get; private set; } = -1;

    bool IsDown => LooksPressed || (IsHeld && IsHovered);

    protected internal override bool Covers(Vector2 point, Vector2 size) =>
        IsRound ? (point / size).Length() <= 0.5f : base.Covers(point, size);

    protected internal override void OnPress() => PressedAtFrame = GameTime.Frame;

    protected internal override void OnClick()
    {
        if (!IsSilent)
            Obj.GetAbove<UiRoot>()?.ButtonClicked?.Invoke();
        Clicked?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        swell = 1;
    }

    protected override void OnAnimate()
    {
        var goal =
            IsDown ? PressSwell
            : IsHovered ? HoverSwell
            : 1;
        swell = MathF.Abs(goal - swell) < 0.002f ? goal : float.Lerp(swell, goal, 0.45f);
    }

    protected override void Dress(ref Placement at)
    {
        if (!ShowsState)
            return;
        var usable = IsUsable;
        if (usable)
            at.Shift(Vector2.Zero, 0, new(swell));
        else
            at.Gray = 1;
        if (!usable || IsDown)
            at.Tint = at.Tint.Darker(usable ? 0.15f : 0.3f);
    }

    protected override void Draw(DrawList list, in Placement at)
    {
        base.Draw(list, at);
        if (!ShowsState || !IsHovered || IsDown || !IsUsable)
            return;
        var blend = Blend;
        Blend = Blend.Additive;
        base.Draw(list, at with { Tint = at.Tint.Faded(0.22f) });
        Blend = blend;
    }
}
