/*
 * Lays out a popup with a row on moving and pausing above a grid with one cell for each fight
 * move. The cells read their titles, keys, hints and costs from FightControls.Moves, so a change
 * there shows here too.
 */
using KiClash.Content.UI;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

/// <summary>The popup that explains the keys, in the menu and in the battle.</summary>
public static class ControlsHelp
{
    public static Popup AddTo(Widget parent, Action? close = null)
    {
        var popup = parent.AddPopup("PanelControl", "CONTROLS", 1020, 590).Closable(close);
        AddMoving(popup.Body.AddSurface("Moving", Place.AcrossTop(0, 82), Skins.Well));
        foreach (var (index, move) in FightControls.Moves.Index())
        {
            // Fills the grid column by column, though its cells are numbered row by row: moves 0
            // to 3 get cells 0, 2, 4 and 6 on the left, and moves 4 to 7 get 1, 3, 5 and 7 on the
            // right. The sum holds for eight moves only.
            var cell = Place.TopLeft(0, 92, 477, 96).InGrid(index % 4 * 2 + index / 4, columns: 2, gap: 10);
            AddMove(popup.Body.AddSurface(move.Title, cell, Skins.Well), move);
        }
        return popup;
    }

    static void AddMoving(Widget row)
    {
        row.AddLabel("Title", Place.Left(24, 0, 60, 40), "Fly", 26, align: Align.Left);
        // Keys of 38 at steps of 44 leave 6 between them.
        foreach (var (index, key) in "WASD".Index())
            row.AddKey(Place.Left(100 + index * 44, 0, 38, 38), key.ToString());
        row.AddText("Hint", Place.Left(286, 0, 420, 40), "or the arrow keys, or drag the stick", 20, align: Align.Left);
        row.AddLabel("PauseTitle", Place.Right(116, 0, 110, 40), "Pause", 26, align: Align.Right);
        row.AddKey(Place.Right(22, 0, 76, 38), "ESC");
    }

    static void AddMove(Widget row, FightMove move)
    {
        FightControls.Dress(row.Put("Disc", Place.Left(14, 1, 78, 78), new Picture()), move);
        row.AddLabel("Title", Place.Left(112, -15, 240, 34), move.Title, 26, align: Align.Left);
        // The price is added only to moves that have one, since free moves keep a cost of 0.
        var hint = move.KiCost > 0 ? $"{move.Hint}, for {move.KiCost} Ki" : move.Hint;
        row.AddText("Hint", Place.Left(112, 19, 350, 26), hint, 18, align: Align.Left);
        row.AddKey(Place.Right(22, -16, FightControls.KeyWidth(move.KeyName, 38), 38), move.KeyName);
    }
}
