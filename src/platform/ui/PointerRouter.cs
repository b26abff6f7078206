/*
 * Keeps the enabled layers sorted and turns the pointer's state into hover, press, click, wheel
 * and drag on their widgets. Layers join and leave through Add and Remove, and each calls Step
 * from its input pass. Step finds the widget under the pointer, then updates Held, which lasts
 * from press to release and decides who gets the click. Widgets read Hovered and Held back, and
 * call Forget when disabled.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;

namespace KiClash.Platform.UI;

/// <summary>Hands the pointer and the Escape key to the layers of the interface, front first, once a frame.</summary>
internal sealed class PointerRouter
{
    /// <summary>Interface units that a press may wander inside a list before it becomes a drag.</summary>
    const float DragSlack = 10;

    readonly List<UiRoot> frontToBack = [];
    int steppedFrame;
    Vector2 pressedAt;

    public static PointerRouter Current => PerRun<PointerRouter>.Value;

    public Widget? Hovered { get; private set; }
    public Widget? Held { get; private set; }

    /// <summary>
    /// Counting the layers of higher order gives the index, so among equal orders the newest goes
    /// in front.
    /// </summary>
    public void Add(UiRoot root) => frontToBack.Insert(frontToBack.Count(other => other.Order > root.Order), root);

    public void Remove(UiRoot root) => frontToBack.Remove(root);

    public void Forget(Widget widget)
    {
        if (Held == widget)
            Held = null;
        if (Hovered == widget)
            Hovered = null;
    }

    public Widget? WidgetAt(Vector2 pixel)
    {
        if (pixel == Pointer.Nowhere)
            return null;
        foreach (var root in frontToBack)
            if (root.Hit(pixel) is { } widget)
                return widget;
        return null;
    }

    public void Step()
    {
        // With three layers enabled this runs three times a frame; only the first call gets past
        // here, so a click fires once.
        if (steppedFrame == GameTime.Frame)
            return;
        steppedFrame = GameTime.Frame;
        RoutePointer();
        if (Keyboard.Pressed(Key.Escape))
            frontToBack.Select(root => root.FrontEscapeHandler()).FirstOrDefault(found => found is not null)?.Handle();
    }

    void RoutePointer()
    {
        var under = WidgetAt(Pointer.Position);
        if (Held is { IsUsable: false })
            Held = null;
        // While one widget is held, no other lights up under the pointer.
        Hovered = Held is null || Held == under ? under : null;

        if (Pointer.Wheel != 0 && under?.Obj.GetAbove<ScrollView>() is { IsUsable: true } list)
            list.TurnWheel(Pointer.Wheel);
        if (Pointer.Pressed)
            Press(under);
        else if (Pointer.Held)
            PassDragToList();
        else if (Held is { } released)
        {
            // Cleared before the click runs, so the widget no longer counts as held inside
            // OnClick.
            Held = null;
            if (released == under)
                released.OnClick();
        }
    }

    void Press(Widget? under)
    {
        pressedAt = Pointer.Position;
        // A list can be dragged by a disabled button too.
        Held = under is { IsUsable: true } ? under : under?.Obj.GetAbove<ScrollView>();
        Held?.OnPress();
    }

    void PassDragToList()
    {
        if (Held?.Obj.GetAbove<ScrollView>() is not { CanScroll: true } list || list == Held)
            return;
        // At a scale of 2 the pointer must move more than 20 pixels.
        if (Vector2.Distance(Pointer.Position, pressedAt) <= DragSlack * Viewport.Scale)
            return;
        // Taking the hold from the button keeps the release from clicking it.
        Held = list;
        list.Grab(pressedAt);
    }
}
