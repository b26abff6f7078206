namespace KiClash.Platform.UI;

/// <summary>Fades a widget, and all below it, for as long as this component is enabled and its object shown.</summary>
public sealed class Dimming : Component
{
    public float Opacity { get; init; } = 0.5f;

    /// <summary>Without one, the widget on its own object.</summary>
    public Widget? Target { get; init; }

    Widget Faded => Target ?? Obj.Get<Widget>()!;

    protected override void OnEnabled() => Faded.Opacity = Opacity;

    protected override void OnDisabled() => Faded.Opacity = 1;
}
