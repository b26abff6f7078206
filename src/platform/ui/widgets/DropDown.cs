using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>A button that shows one of several items, and unfolds the list of them to choose from.</summary>
public sealed class DropDown : Button
{
    Widget? layer;
    Widget? sheet;

    public required IReadOnlyList<string> Items { get; init; }

    /// <summary>Shows the chosen item.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>The index of the chosen item. Setting it does not raise <see cref="Changed"/>; only the player does.</summary>
    public int Value
    {
        get;
        set => Caption.Text = Items[field = Math.Clamp(value, 0, Items.Count - 1)];
    }

    public Action<int>? Changed { get; set; }

    public bool IsOpen => layer is { Obj.IsOn: true };

    /// <summary>
    /// Makes the list that unfolds, in a layer of its own above everything else. The caller fills it with a button for
    /// each item, which calls <see cref="Choose"/>.
    /// </summary>
    public T MakeSheet<T>(float height, T widget)
        where T : Widget
    {
        var root = Obj.GetAbove<UiRoot>();
        layer = UiRoot.Create(Obj, "List", (root?.Order ?? DrawOrder.Interface) + 50, root?.ButtonClicked);
        layer.Obj.SetActive(false);
        layer.Obj.Add(new EscapeHandler(Close));
        layer.Put(
            "Outside",
            Place.Fill(),
            new Button
            {
                Clicked = Close,
                ShowsState = false,
                IsSilent = true,
            }
        );
        sheet = layer.Put("Sheet", Place.TopLeft(0, 0, 0, height), widget);
        sheet.BlocksPointer = true;
        return widget;
    }

    public void Choose(int index)
    {
        Close();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(Value);
    }

    public void Close() => layer?.Obj.SetActive(false);

    protected internal override void OnClick()
    {
        base.OnClick();
        if (layer is null || sheet is null)
            return;
        var (own, height, scale) = (Placement.Pixels, sheet.Size.Y, Viewport.Scale);
        var below = own.Bottom / scale + 4;
        var top = below + height <= layer.Size.Y ? below : own.Y / scale - 4 - height;
        sheet.Place = Place.TopLeft(own.X / scale, top, own.Width / scale, height);
        layer.Obj.SetActive(true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }
}
