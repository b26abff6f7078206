using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>
/// Where a widget lies in its parent, in interface units with y down. Each of its two corners hangs on an anchor (a
/// share of the parent's size) at an offset. In the factories, x and y are measured inwards from the named edges, and
/// from the middle along an axis that the name leaves open.
/// </summary>
public readonly record struct Place(Vector2 FromAnchor, Vector2 From, Vector2 ToAnchor, Vector2 To)
{
    public static Place Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, new(left, top), Vector2.One, new(-right, -bottom));

    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    /// <summary>A band as wide as the parent, less a margin on both sides.</summary>
    public static Place AcrossTop(float y, float height, float margin = 0) =>
        new(Vector2.Zero, new(margin, y), Vector2.UnitX, new(-margin, y + height));

    public static Place AcrossBottom(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, new(margin, -y - height), Vector2.One, new(-margin, -y));

    /// <summary>This place as one of <paramref name="count"/> side by side, the whole row centred on it.</summary>
    public Place InRow(int index, int count, float gap) => Moved((index - (count - 1) / 2f) * (To.X - From.X + gap), 0);

    public Place InColumn(int index, int count, float gap) =>
        Moved(0, (index - (count - 1) / 2f) * (To.Y - From.Y + gap));

    /// <summary>A cell of the grid whose first cell is this place, filled row by row.</summary>
    public Place InGrid(int index, int columns, float gap) =>
        Moved(index % columns * (To.X - From.X + gap), index / columns * (To.Y - From.Y + gap));

    public Place Moved(float x, float y) => this with { From = From + new Vector2(x, y), To = To + new Vector2(x, y) };

    public Place Shrunk(float margin) => this with { From = From + new Vector2(margin), To = To - new Vector2(margin) };

    /// <summary>The same place seen in a mirror down the parent's middle.</summary>
    public Place Mirrored() =>
        new(
            new(1 - ToAnchor.X, FromAnchor.Y),
            new(-To.X, From.Y),
            new(1 - FromAnchor.X, ToAnchor.Y),
            new(-From.X, To.Y)
        );

    /// <summary>The area taken in a parent of this size, measured from the parent's centre.</summary>
    public Area In(Vector2 parent) =>
        Area.Between(FromAnchor * parent + From - parent / 2, ToAnchor * parent + To - parent / 2);

    static Place At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        Vector2 anchor = new(anchorX, anchorY);
        Vector2 size = new(width, height);
        var from = new Vector2(x, y) - anchor * size;
        return new(anchor, from, anchor, from + size);
    }
}
