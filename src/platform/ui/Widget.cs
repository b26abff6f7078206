using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>
/// A rectangle of the interface; by itself an unseen group. An object carries at most one, and an object without one
/// passes its parent's rectangle on. The object's local position (y down), angle and scale act about the widget's
/// centre, on top of its <see cref="Place"/>.
/// </summary>
public class Widget : Component
{
    int shownAtFrame;

    public Place Place { get; set; } = Place.Fill();

    /// <summary>Of this widget and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>How much of its colour this widget and all below it have lost, from 0 to 1.</summary>
    public float Gray { get; set; }

    /// <summary>Off, neither this widget nor any below it answers the pointer, though they still block it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer stops here and does not reach what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What is below this widget is neither seen nor touched outside it.</summary>
    public bool Clips { get; set; }

    public Entrance? Entrance { get; set; }

    /// <summary>A title or an emblem of its screen, which what floats over every screen keeps clear of, as it does of
    /// texts and controls.</summary>
    public bool IsLandmark { get; set; }

    /// <summary>Part of the scene behind the interface, as a posing figure is: what floats over every screen stands
    /// over it only where nothing else leaves room.</summary>
    public bool IsScenery { get; set; }

    public Widget? Parent => Obj.Get<UiRoot>() is null ? Obj.Parent?.GetAbove<Widget>() : null;

    /// <summary>Worked out from the root down at each call.</summary>
    public Placement Placement => Within(Parent?.Placement ?? Placement.Screen);

    public Vector2 Size => Placement.Size;

    public bool IsUsable => IsRunning && AllowsInput;
    public bool IsHovered => PointerRouter.Current.Hovered == this;

    /// <summary>The pointer went down on this widget and has not let go, wherever it is now.</summary>
    public bool IsHeld => PointerRouter.Current.Held == this;

    bool AllowsInput => Interactable && (Parent?.AllowsInput ?? true);

    /// <summary>Adds a child object that carries <paramref name="widget"/>. Later children are in front.</summary>
    public T Put<T>(string name, Place place, T widget)
        where T : Widget
    {
        widget.Place = place;
        Obj.Child(name, child => child.Add(widget));
        return widget;
    }

    /// <summary>Adds an unseen child to lay others out in; without a place it fills this widget.</summary>
    public Widget Group(string name, Place? place = null) => Put(name, place ?? Place.Fill(), new Widget());

    /// <summary>Draws the widget itself, behind its children. It must not change the game.</summary>
    protected virtual void Draw(DrawList list, in Placement at) { }

    /// <summary>Changes how the widget and its children look, but not where they answer the pointer.</summary>
    protected virtual void Dress(ref Placement at) { }

    /// <summary>Whether a point in the widget's own units is on it.</summary>
    protected internal virtual bool Covers(Vector2 point, Vector2 size) => Area.Centred(size.X, size.Y).Contains(point);

    protected internal virtual void OnPress() { }

    /// <summary>The pointer let go over the widget on which it went down.</summary>
    protected internal virtual void OnClick() { }

    protected override void OnEnabled() => shownAtFrame = GameTime.Frame;

    protected override void OnDisabled() => PointerRouter.Current.Forget(this);

    internal Placement Within(in Placement parent)
    {
        var area = Place.In(parent.Size);
        var at = parent with { Size = area.Size };
        at.Shift(area.Centre + Obj.LocalPosition, Obj.LocalAngle, Obj.LocalScale);
        return at;
    }

    /// <summary>Draws the widget, and leaves in <paramref name="at"/> what its children inherit.</summary>
    internal void Show(DrawList list, ref Placement at)
    {
        at = Within(at);
        at.Tint = at.Tint.Faded(Opacity);
        at.Gray = Math.Clamp(Gray, at.Gray, 1);
        Entrance?.Apply(ref at, (GameTime.Frame - shownAtFrame) * GameTime.UnscaledDelta);
        Dress(ref at);
        if (Clips)
            list.Clip = list.Clip.Within(at.Pixels);
        if (Enabled && at.Tint.A > 0)
            Draw(list, at);
    }
}
