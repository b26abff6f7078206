using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>
/// A layer of the interface, as large as the window. It draws the widgets below it in tree order. A root inside
/// another is a layer of its own, with its own <see cref="Drawable.Order"/>.
/// </summary>
public sealed class UiRoot : Drawable
{
    /// <summary>Runs at every click of a button in this layer, ahead of the button's own action: for the sound.</summary>
    public Action? ButtonClicked { get; set; }

    /// <summary>Adds a layer to an object and returns the widget to fill.</summary>
    public static Widget Create(
        SceneObject parent,
        string name,
        int order = DrawOrder.Interface,
        Action? buttonClicked = null
    )
    {
        var layer = new Widget();
        parent.Child(
            name,
            obj =>
            {
                obj.Add(new UiRoot { Order = order, ButtonClicked = buttonClicked });
                obj.Add(layer);
            }
        );
        return layer;
    }

    /// <summary>The frontmost widget that blocks the pointer at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel) => PointerRouter.Current.WidgetAt(pixel);

    public override void Draw(DrawList list) => Draw(list, Obj, Placement.Screen, leaving: null, scenery: null, null);

    /// <summary>Draws the layer without one of its objects and all that is below that, and its scenery apart; notes
    /// where each of its controls is.</summary>
    internal void Draw(DrawList list, SceneObject leaving, DrawList scenery, List<(Area, Widget)> controls) =>
        Draw(list, Obj, Placement.Screen, leaving, scenery, controls);

    internal Widget? Hit(Vector2 pixel) => Hit(pixel, Obj, Placement.Screen);

    internal EscapeHandler? FrontEscapeHandler() => FrontEscapeHandler(Obj);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PointerRouter.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PointerRouter.Current.Remove(this);
    }

    protected override void OnInput() => PointerRouter.Current.Step();

    static bool IsInLayer(SceneObject child) => child.IsActive && child.Get<UiRoot>() is null;

    static void Draw(
        DrawList list,
        SceneObject obj,
        Placement at,
        SceneObject? leaving,
        DrawList? scenery,
        List<(Area, Widget)>? controls
    )
    {
        if (obj == leaving)
            return;
        if (scenery is not null && obj.Get<Widget>() is { IsScenery: true })
        {
            scenery.Clip = list.Clip;
            (list, scenery) = (scenery, null);
        }
        var clip = list.Clip;
        var widget = obj.Get<Widget>();
        widget?.Show(list, ref at);
        if (widget is Button or Joystick && at.Tint.A > 0)
            controls?.Add((at.Pixels.Within(list.Clip), widget));
        for (var i = 0; i < obj.Children.Count && at.Tint.A > 0; i++)
            if (IsInLayer(obj.Children[i]))
                Draw(list, obj.Children[i], at, leaving, scenery, controls);
        list.Clip = clip;
    }

    static Widget? Hit(Vector2 pixel, SceneObject obj, Placement at)
    {
        var widget = obj.Get<Widget>();
        if (widget is not null)
            at = widget.Within(at);
        if (widget is { Clips: true } && !at.Pixels.Contains(pixel))
            return null;
        for (var i = obj.Children.Count - 1; i >= 0; i--)
            if (IsInLayer(obj.Children[i]) && Hit(pixel, obj.Children[i], at) is { } found)
                return found;
        return widget is { BlocksPointer: true, Enabled: true } && widget.Covers(at.FromScreen(pixel), at.Size)
            ? widget
            : null;
    }

    static EscapeHandler? FrontEscapeHandler(SceneObject obj)
    {
        for (var i = obj.Children.Count - 1; i >= 0; i--)
            if (IsInLayer(obj.Children[i]) && FrontEscapeHandler(obj.Children[i]) is { } found)
                return found;
        return obj.Get<EscapeHandler>() is { IsRunning: true } handler ? handler : null;
    }
}
