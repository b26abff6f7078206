/*
 * Builds the two hero grids, one for a single pick and one for player against computer. Each puts
 * a RecyclingList into the parent, makes a row template through Row, and adds a controller that
 * holds both to the list's object. Row creates the cells and AddFace wires each to a button, while
 * a callback adds the selection frames that the grid's own cell type needs.
 */
using KiClash.Content.UI;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The scrolling grids of avatars, and the templates of their rows.</summary>
static class HeroGrids
{
    /// <summary>
    /// Both strokes follow one outline: the colour, 3 wide, on the ink, 8 wide, leaves 2.5 of ink
    /// on each side.
    /// </summary>
    static readonly Skin Bezel = new(
        "Bezel",
        (canvas, area) =>
        {
            canvas.Stroke(Outlines.Slanted(area.Grown(-3), 0, 13), Palette.Ink, 8);
            canvas.Stroke(Outlines.Slanted(area.Grown(-3), 0, 13), new(Palette.Muted, Hue.Slate.Bottom), 3);
        },
        overhang: 2
    );

    public static SelectHeroesController AddSingle<TCell>(Widget parent, Place place)
        where TCell : SelectHeroCellView, new()
    {
        var list = AddList(parent, place);
        var row = Row<SelectHeroesCellView, HeroViewData, TCell>(
            pitch: 90,
            (cell, button) =>
                cell.selectedFrameObj = button.AddSurface("Picked", Place.Fill(), Skins.Highlight).Hidden().Obj
        );
        return list.Obj.Add(new SelectHeroesController { scroller = list, rowTemplate = row });
    }

    /// <summary>
    /// Each cell gets two separate frames, so the marks of the two sides can be shown and hidden
    /// independently.
    /// </summary>
    public static MultiSelectHeroController AddVersus(Widget parent, Place place)
    {
        var list = AddList(parent, place);
        var row = Row<MultiSelectHeroesViewCell, HeroMultiData, MultiSelectHeroViewCell>(
            pitch: 100,
            (cell, button) =>
            {
                cell.playerSelectedFrameObj = AddSideFrame(button, "YOU", Hue.Blue);
                cell.comSelectedFrameObj = AddSideFrame(button, "CPU", Hue.Red);
            }
        );
        return list.Obj.Add(new MultiSelectHeroController { scroller = list, rowTemplate = row });
    }

    static RecyclingList AddList(Widget parent, Place place) =>
        parent.Put("Grid", place, new RecyclingList { Thumb = Skins.Thumb });

    static Template<HeroRowView<TEntry>> Row<TRow, TEntry, TCell>(float pitch, Action<TCell, Button> addFrames)
        where TRow : HeroRowView<TEntry>, new()
        where TEntry : HeroEntry
        where TCell : HeroCell<TEntry>, new() =>
        new(
            "Row of heroes",
            obj =>
            {
                var row = obj.Add(new TRow());
                row.heroCellViews = new HeroCell<TEntry>[HeroGrid<TEntry>.numberOfCellsPerRow];
                for (var column = 0; column < row.heroCellViews.Length; column++)
                {
                    // With a pitch of 90, column 2 starts at 184 and is 82 wide, which leaves 8
                    // between neighbours.
                    var slot = row.Group("Cell", Place.Left(column * pitch + 4, 0, pitch - 8, pitch - 8));
                    var cell = slot.Obj.Add(new TCell());
                    // AddFace runs first, as an argument, so the frames go onto the button after
                    // the bezel.
                    addFrames(cell, AddFace(slot, cell));
                    row.heroCellViews[column] = cell;
                }
                return row;
            }
        );

    static Button AddFace<TEntry>(Widget slot, HeroCell<TEntry> cell)
        where TEntry : HeroEntry
    {
        // The cell plays the click itself.
        var button = slot.Put("Hero", Place.Fill(), new Button { Clicked = cell.OnSelected, IsSilent = true });
        cell.heroAvatarImg = button.AddIcon("Avatar", Place.Fill(4), null);
        // The lock and the way icon are children of this shade, so lockObj governs all three at
        // once.
        var locked = button.AddShade("Locked", Place.Fill(4), Palette.Ink.Faded(0.52f));
        locked.AddIcon("Lock", Place.BottomLeft(3, 3, 26, 26), Icons.Lock);
        cell.typeUnlockImg = locked.AddIcon("Way", Place.BottomRight(3, 3, 26, 26), null);
        cell.lockObj = locked.Obj;
        button.AddSurface("Bezel", Place.Fill(), Bezel);
        return button;
    }

    /// <summary>
    /// The returned object is the frame, hidden at first; the tag is its child and comes and goes
    /// with it.
    /// </summary>
    static SceneObject AddSideFrame(Button button, string side, Hue hue)
    {
        var frame = button.AddSurface(side, Place.Fill(), Skins.Highlight).Hidden();
        frame
            .AddSurface("Tag", Place.Bottom(0, -3, 64, 28), Skins.Plate(hue))
            .Entering(Entrance.Pop)
            .AddLabel("Side", Place.Fill(4), side, 16);
        return frame.Obj;
    }
}
