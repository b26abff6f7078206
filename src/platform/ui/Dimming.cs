namespace KiClash.Platform.UI;

/// <summary>Fades its object's widget, and all below it, for as long as this component is enabled.</summary>
public sealed class Dimming : Component
{
    public float Opacity { get; init; } = 0.5f;

    protected override void OnEnabled() => Obj.Get<Widget>()!.Opacity = Opacity;

    protected override void OnDisabled() => Obj.Get<Widget>()!.Opacity = 1;
}
