using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Tests.Platform;

/// <summary>A game with nothing on stage but an empty layer of interface.</summary>
public abstract class UiStudio : IDisposable
{
    protected static readonly Place Middle = Place.Centre(0, 0, 200, 60);

    readonly DrawList picture = new();

    protected UiStudio()
    {
        Game = new(new() { Scene = root => Ui = UiRoot.Create(root, "Ui") });
    }

    protected TestGame Game { get; }
    protected Widget Ui { get; private set; } = null!;

    /// <summary>The names of the buttons clicked so far.</summary>
    protected List<string> Clicks { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected Button AddButton(Widget parent, string name, Place? place = null) =>
        parent.Put(name, place ?? Middle, new Button { Clicked = () => Clicks.Add(name) });

    protected ReadOnlySpan<Quad> Draw()
    {
        Game.Engine.Draw(picture);
        return picture.Quads;
    }

    /// <summary>The box around all the pixels that the picture covers.</summary>
    protected Area DrawnArea()
    {
        var corners = Draw()
            .ToArray()
            .SelectMany(quad =>
                new[] { quad.Piece.TopLeft, quad.Piece.TopLeft + quad.Piece.Size }.Select(corner =>
                    Vector2.Transform(corner, quad.ToScreen)
                )
            )
            .DefaultIfEmpty()
            .ToList();
        return Area.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
