using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.UI;

/// <summary>
/// A titled window over a dimmed screen, hidden at first. It keeps the pointer and the Escape key from what is behind
/// it. Show and hide <see cref="Obj"/>; fill <see cref="Body"/>.
/// </summary>
public sealed class Popup
{
    readonly Picture dimmer;
    Action? onEscape;

    internal Popup(Widget parent, string name, string title, Vector2 size, Hue hue)
    {
        Root = parent.Group(name).Hidden();
        Root.BlocksPointer = true;
        Obj.Add(new EscapeHandler(() => onEscape?.Invoke()));
        dimmer = Root.AddShade("Dimmer", Place.Fill(), Palette.Ink.Faded(0.72f)).Entering(Entrance.Fade);
        Backdrop = Root.Group("Backdrop", Place.Centre(0, 14, size.X, size.Y)).Entering(Entrance.Fade);
        Frame = Root.AddPanel("Frame", Backdrop.Place).Entering(Entrance.Pop);
        Body = Frame.Group("Body", Place.Inset(28, 56, 28, 28));
        var ribbon = Frame.AddSurface(
            "Ribbon",
            Place.Top(0, -34, Math.Clamp(size.X - 150, 300, 440), 72),
            Skins.Button(hue)
        );
        Title = ribbon.Put("Title", Place.Inset(28, 0, 32, Skins.Lip), new Label(Lettering.Heading(46), title));
    }

    public Widget Root { get; }
    public SceneObject Obj => Root.Obj;

    /// <summary>As large as the frame, and behind it.</summary>
    public Widget Backdrop { get; }

    public Picture Frame { get; }

    /// <summary>The frame less its margins: 56 narrower and 84 lower.</summary>
    public Widget Body { get; }

    public Label Title { get; }

    /// <summary>Adds the button "Close". It and the Escape key run <paramref name="close"/>, or just hide the popup.</summary>
    public Popup Closable(Action? close = null)
    {
        close ??= () => Obj.SetActive(false);
        Frame.AddIconButton("Close", Place.TopRight(-16, -20, 56, 58), Icons.Close, Hue.Red, close);
        return OnEscape(close);
    }

    /// <summary>For a popup that opens from another: that one goes out of sight meanwhile, and the screen stays as dim.</summary>
    public Popup Replacing(Popup opener)
    {
        dimmer.Entrance = null;
        Obj.Add(new Dimming { Target = opener.Root, Opacity = 0 });
        return this;
    }

    /// <summary>Stands the window to the right and leaves the screen undimmed, so that what is in the middle stays in view.</summary>
    public Popup Aside()
    {
        var size = Frame.Place.To - Frame.Place.From;
        Frame.Place = Backdrop.Place = Place.Centre(Viewport.Reference.X / 2 - 30 - size.X / 2, 56, size.X, size.Y);
        Frame.Entrance = Entrance.Slide(260, 0);
        dimmer.Opacity = 0;
        return this;
    }

    public Popup OnEscape(Action action)
    {
        onEscape = action;
        return this;
    }
}

public static partial class Kit
{
    /// <summary>At most 1200 by 620, to leave room for its title and its close button.</summary>
    public static Popup AddPopup(
        this Widget parent,
        string name,
        string title,
        float width,
        float height,
        Hue? hue = null
    ) => new(parent, name, title, new(width, height), hue ?? Hue.Blue);

    /// <summary>The button "Back" and a view's title, in its top left corner: 470 wide and 84 high.</summary>
    public static Label AddHeader(this Widget view, string title, Action back)
    {
        var plate = view.AddSurface("Header", Place.TopLeft(-30, 14, 500, 66), Skins.Plate(Hue.Night))
            .Entering(Entrance.Slide(-80, 0));
        plate.AddIconButton("Back", Place.Left(48, 0, 76, 72), Icons.Back, Hue.Blue, back);
        return plate.AddTitle("Title", Place.Inset(142, 0, 36, 2), title, 46, Align.Left);
    }
}
