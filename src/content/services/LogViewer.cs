using System.Text.RegularExpressions;
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>The debug log on screen. It follows the newest line unless it has been scrolled back, and folds away.</summary>
public sealed class LogViewer : Widget
{
    const float RowHeight = 19;

    // As many whole words as fit a row; only a word that is longer than a row is cut.
    static readonly Regex RowOfText = new(@".{1,64}(\s|$)|.{64}");

    readonly List<LogEntry> lines = [];
    readonly List<Label> rows = [];
    ScrollView? list;
    int entriesSeen;

    protected override void OnCreate()
    {
        var panel = this.AddSurface("LogPanel", Place.Inset(58, 0, 0, 0), Skins.Well);
        panel.AddShade("Shade", Place.Fill(6), Palette.Ink.Faded(0.6f));
        list = panel.AddList("LogLines", Place.Inset(6, 8, 8, 8));
        list.Scrolled = FillRows;
        for (var i = 0; i <= list.ViewLength / RowHeight + 1; i++)
            rows.Add(list.Content.Put("Line", Place.Fill(), new Label(Lettering.Body(13)) { Align = Align.Left }));
        this.AddIconButton("ToggleLog", Place.BottomLeft(0, 4, 52, 54), Icons.Quest, Hue.Slate, Fold, "LOG");

        void Fold() => panel.Obj.SetActive(!panel.Obj.IsOn);
    }

    protected override void OnAnimate()
    {
        if (entriesSeen == Log.Written || list is not { IsRunning: true })
            return;
        entriesSeen = Log.Written;
        var wasAtEnd = list.Offset + list.ViewLength >= list.ContentLength - RowHeight / 2;
        lines.Clear();
        lines.AddRange(Log.Entries.SelectMany(BreakIntoLines));
        list.ContentLength = lines.Count * RowHeight;
        if (wasAtEnd)
            list.Offset = list.ContentLength;
        FillRows();
    }

    static IEnumerable<LogEntry> BreakIntoLines(LogEntry entry) =>
        RowOfText.Matches(entry.Text).Select(row => entry with { Text = row.Value.TrimEnd() });

    static Tint ColourOf(LogLevel level) =>
        level switch
        {
            LogLevel.Error => Palette.Bad,
            LogLevel.Warning => Palette.Gold,
            _ => Palette.Muted,
        };

    // Only the rows in view exist; they are moved along as the list scrolls.
    void FillRows()
    {
        var index = (int)(list!.Offset / RowHeight);
        foreach (var row in rows)
        {
            var line = lines.ElementAtOrDefault(index);
            row.Place = Place.AcrossTop(index++ * RowHeight, RowHeight, margin: 8);
            (row.Text, row.Colour) = (line.Text ?? "", ColourOf(line.Level));
        }
    }
}
