using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Platform.UI;

namespace KiClash.Playtest;

/// <summary>A widget that is shown, as a script prints it.</summary>
public sealed record ShownWidget(string Name, string Text, bool Enabled)
{
    public override string ToString() =>
        $"{Name}\t{Text.ReplaceLineEndings(" ")}\t{(Enabled ? "enabled" : "disabled")}";
}

// A widget is named by its object's name or by its text. "Row3/Claim" is the one called Claim somewhere below Row3.
public partial class GameDriver
{
    const int DragFrames = 10;

    Vector2 pointer;

    static IEnumerable<Widget> Shown => Scenes.FindAll<Widget>();

    /// <summary>Clicks a widget, in two frames. Fails if it is hidden, covered or disabled.</summary>
    public void Tap(string name) => TapAt(Reach(name));

    public void TapAt(Vector2 pixel)
    {
        PressAt(pixel);
        LetGo();
    }

    /// <summary>Whether <see cref="Tap"/> would succeed.</summary>
    public bool CanTap(string name) => PixelToTap(name) is not null;

    /// <summary>Where a click would reach a widget, if anywhere.</summary>
    public static Vector2? PixelToTap(string name) =>
        Named(name).FirstOrDefault(widget => Obstacle(widget) is null) is { } free ? CentreOf(free) : null;

    public bool Shows(string name) => Named(name).Any();

    /// <summary>The text of a shown label, or of the first one on a shown widget.</summary>
    public string TextOf(string name) => Find(name).Obj.GetBelow<Label>()?.Text ?? "";

    public Widget Find(string name) => Named(name).FirstOrDefault() ?? throw NotShown(name);

    /// <summary>Puts the pointer down on a widget, so many interface units from its centre, until <see cref="LetGo"/>.</summary>
    public void HoldOn(string name, Vector2 offset = default) => PressAt(Reach(name) + offset * Viewport.Scale);

    public void LetGo()
    {
        InputQueue.Current.SetPointerButton(pointer, down: false);
        // Out of the way from the next frame on, so that nothing stays lit in a picture.
        InputQueue.Current.MovePointer(Pointer.Nowhere);
        Step();
    }

    public void Hover(string name) => MoveTo(CentreOf(Find(name)));

    /// <summary>Drags from a widget's centre by so many interface units (y down), comes to rest and lets go.</summary>
    public void Drag(string name, Vector2 by)
    {
        var from = CentreOf(Find(name));
        PressAt(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(from + by * Viewport.Scale * frame / DragFrames);
        Step(2 * DragFrames);
        LetGo();
    }

    /// <summary>Turns the wheel over a widget (positive scrolls up) and waits until its list has settled.</summary>
    public void Wheel(string name, float notches)
    {
        InputQueue.Current.MovePointer(CentreOf(Find(name)));
        InputQueue.Current.TurnWheel(notches);
        Wait(1);
    }

    /// <summary>The controls that are shown, with their captions, and the other texts. Covered controls count as disabled.</summary>
    public IReadOnlyList<ShownWidget> Widgets() =>
        [
            .. from widget in Shown
            let isControl = widget is Button or Joystick
            where isControl || (widget is Label { Text.Length: > 0 } && widget.Obj.GetAbove<Button>() is null)
            let texts = widget
                .Obj.Tree()
                .Where(obj => obj.IsActive)
                .Select(obj => obj.Get<Label>()?.Text)
                .OfType<string>()
            select new ShownWidget(
                widget.Obj.Name,
                string.Join(' ', texts),
                isControl ? Obstacle(widget) is null : widget.IsUsable
            ),
        ];

    /// <summary>The buttons and sticks that a click would reach.</summary>
    public List<Widget> Controls() =>
        [.. Shown.Where(widget => widget is Button or Joystick && Obstacle(widget) is null)];

    static IEnumerable<Widget> Named(string name)
    {
        var path = name.Split('/');
        return Shown
            .Where(widget => widget.Obj.Name == path[^1] && path[..^1].All(outer => IsBelow(widget.Obj, outer)))
            .Concat(Shown.OfType<Label>().Where(label => label.Text.Equals(name, StringComparison.OrdinalIgnoreCase)));
    }

    static bool IsBelow(SceneObject obj, string name) =>
        obj.Parent is { } parent && (parent.Name == name || IsBelow(parent, name));

    static Vector2 CentreOf(Widget widget) => widget.Placement.Pixels.Centre;

    static PlayFailure NotShown(string name) => new($"No widget \"{name}\" is shown.");

    static string? Obstacle(Widget widget)
    {
        var target = widget.BlocksPointer ? widget : widget.Obj.GetAbove<Button>();
        if (target is null)
            return "takes no clicks";
        if (!Placement.Screen.Pixels.Contains(CentreOf(widget)))
            return "is off the screen";
        if (UiRoot.WidgetAt(CentreOf(widget)) is var front && front != target)
            return front is null ? "is scrolled out of view" : $"is covered by \"{front.Obj.Name}\"";
        return target.IsUsable ? null : "is disabled";
    }

    static Vector2 Reach(string name) =>
        PixelToTap(name)
        ?? throw (
            Named(name).FirstOrDefault() is { } first
                ? new PlayFailure($"\"{name}\" {Obstacle(first)}.")
                : NotShown(name)
        );

    void PressAt(Vector2 pixel)
    {
        InputQueue.Current.SetPointerButton(pointer = pixel, down: true);
        Step();
    }

    void MoveTo(Vector2 pixel)
    {
        InputQueue.Current.MovePointer(pointer = pixel);
        Step();
    }
}
