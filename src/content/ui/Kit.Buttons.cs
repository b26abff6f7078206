using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.UI;

/// <summary>A tab's button, and the object to show while the tab is the current one.</summary>
public sealed record Tab(Button Button, SceneObject Selected);

/// <summary>A switch's button and its two faces. Whoever handles the click shows the right one.</summary>
public sealed record Toggle(Button Button, Picture On, Picture Off);

public static partial class Kit
{
    /// <summary>A slanted button with a caption, and an icon before it if one is given.</summary>
    public static Button AddButton(
        this Widget parent,
        string name,
        Place place,
        string text,
        Hue hue,
        Action? click = null,
        Sprite? icon = null
    )
    {
        var button = parent.Put(name, place, new Button { Skin = Skins.Button(hue), Clicked = click });
        button.AddCaption(HeightOf(place), text, icon);
        return button;
    }

    /// <summary>A square button with an icon, and a caption across its foot if one is given.</summary>
    public static Button AddIconButton(
        this Widget parent,
        string name,
        Place place,
        Sprite icon,
        Hue hue,
        Action? click = null,
        string? text = null
    )
    {
        var button = parent.Put(name, place, new Button { Skin = Skins.Tile(hue), Clicked = click });
        var margin = MathF.Round(HeightOf(place) * 0.14f);
        button.AddIcon("Icon", Place.Inset(margin, margin - 1, margin, margin + Skins.Lip - 1), icon);
        if (text is not null)
            button.AddLabel("Caption", Place.AcrossBottom(-8, 22, -12), text, 17);
        return button;
    }

    /// <summary>A cell of a grid, to be filled by the caller.</summary>
    public static Button AddCard(this Widget parent, string name, Place place, Hue hue, Action? click = null) =>
        parent.Put(name, place, new Button { Skin = Skins.Card(hue), Clicked = click });

    public static Label Caption(this Button button) => button.Obj.GetBelow<Label>()!;

    /// <summary>It starts unselected.</summary>
    public static Tab AddTab(
        this Widget parent,
        string name,
        Place place,
        string text,
        Action? click = null,
        Sprite? icon = null
    )
    {
        var button = parent.Put(name, place, new Button { Skin = Skins.Plate(Hue.Night), Clicked = click });
        var selected = button.AddSurface("Selected", Place.Fill(), Skins.Button(Hue.Gold)).Hidden();
        button.AddCaption(HeightOf(place), text, icon);
        return new(button, selected.Obj);
    }

    /// <summary>A row with an icon, a caption and an on/off switch at its right end. The switch has the name; it starts on.</summary>
    public static Toggle AddToggle(this Widget parent, string name, Place place, string text, Sprite icon)
    {
        var row = parent.AddSurface($"{name}Row", place, Skins.Well);
        row.AddIcon("Icon", Place.Left(16, 0, 46, 46), icon);
        row.AddLabel("Caption", Place.Inset(76, 0, 140, 0), text, 26, align: Align.Left);
        var button = row.Put(name, Place.Right(14, 0, 120, 46), new Button());
        return new(button, Face("ON", Hue.Green, side: 1), Face("OFF", Hue.Slate, side: -1).Hidden());

        Picture Face(string state, Hue hue, int side)
        {
            var face = button.AddSurface(state, Place.Fill(), Skins.Plate(hue));
            face.AddLabel("State", Place.Centre(-20 * side, 0, 56, 30), state, 20);
            face.AddSurface("Knob", Place.Centre(36 * side, 0, 52, 52), Skins.Button(Hue.White))
                .Entering(Entrance.Slide(-50 * side, 0));
            return face;
        }
    }

    /// <summary>Its items' buttons are found by their texts.</summary>
    public static DropDown AddDropDown(
        this Widget parent,
        string name,
        Place place,
        IReadOnlyList<string> items,
        Action<int>? changed = null
    )
    {
        const float Row = 62;
        const float Margin = 10;
        var dropDown = parent.Put(
            name,
            place,
            new DropDown
            {
                Items = items,
                Changed = changed,
                Skin = Skins.Button(Hue.Blue),
            }
        );
        dropDown.Caption = dropDown.AddLabel(
            "Caption",
            Place.Inset(24, 0, 52, Skins.Lip),
            items[0],
            CaptionSize(HeightOf(place))
        );
        dropDown.AddIcon("Arrow", Place.Right(20, -2, 30, 30), Icons.Down);
        var sheet = dropDown.MakeSheet(
            items.Count * Row + 2 * Margin - 4,
            new Picture { Skin = Skins.Card(Hue.Night), Entrance = Entrance.Slide(0, -16) }
        );
        foreach (var (index, item) in items.Index())
            sheet.AddButton(
                $"{name}{index}",
                Place.AcrossTop(Margin + index * Row, Row - 4, Margin),
                item,
                Hue.Slate,
                () => dropDown.Choose(index)
            );
        return dropDown;
    }

    static Place OnFace(float margin) => Place.Inset(margin, 0, margin, Skins.Lip - 1);

    static float CaptionSize(float buttonHeight) =>
        MathF.Round(Math.Min(buttonHeight * 0.42f, 14 + buttonHeight * 0.22f));

    static void AddCaption(this Button button, float height, string text, Sprite? icon)
    {
        var margin = MathF.Round(Math.Min(height * 0.3f, 26));
        var place = OnFace(margin);
        if (icon is not null)
        {
            var size = MathF.Round(height * 0.62f);
            button.AddIcon("Icon", Place.Left(margin, -2, size, size), icon);
            place = place with { From = new(margin + size + 4, 0) };
        }
        button.AddLabel("Caption", place, text, CaptionSize(height));
    }
}
