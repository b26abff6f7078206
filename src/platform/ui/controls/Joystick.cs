using KiClash.Platform.Input;

namespace KiClash.Platform.UI;

/// <summary>A stick that leans towards the pointer while it is held; read through <see cref="OnScreen"/> by its object's name.</summary>
public sealed class Joystick : Picture
{
    const float DeadZone = 0.12f;

    public Joystick() => BlocksPointer = true;

    public Widget Knob { get; set; } = null!;

    /// <summary>How far from the centre the knob is at full lean.</summary>
    public float Reach { get; init; } = 56;

    internal Vector2 Lean
    {
        get
        {
            if (!IsHeld)
                return Vector2.Zero;
            var lean = Placement.FromScreen(Pointer.Position) * new Vector2(1, -1) / Reach;
            return lean.Length() < DeadZone ? Vector2.Zero : lean / Math.Max(1, lean.Length());
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnScreen.Sticks[Obj.Name] = this;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OnScreen.Sticks.Remove(Obj.Name);
    }

    protected override void OnAnimate()
    {
        var keys = GameTime.Paused ? default : new Vector2(Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical"));
        var goal = (IsHeld ? Lean : keys.Unit()) * new Vector2(Reach, -Reach);
        var knob = Knob.Obj;
        knob.LocalPosition =
            Vector2.Distance(knob.LocalPosition, goal) < 0.5f ? goal : Vector2.Lerp(knob.LocalPosition, goal, 0.5f);
    }
}
