/*
 * Collects scaled pictures of a running game and lays them out in a labelled grid. Add captures
 * and shrinks at once, so the game may move on or be disposed of afterwards. The cells stay in
 * memory until Dispose, which draws them row by row in the order they were added and writes the
 * file.
 */
using KiClash.Content;
using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Playtest;

/// <summary>Many labelled pictures in one file.</summary>
public sealed class ContactSheet(string file, int columns, int cellWidth) : IDisposable
{
    const int Gap = 4;

    readonly List<(string Label, SKBitmap Picture)> cells = [];

    /// <summary>Adds what the window shows, or an area of it in pixels, scaled to the cell's width.</summary>
    public void Add(GameDriver game, string label, Area? crop = null)
    {
        using var whole = game.Capture();
        using var part = new SKBitmap();
        // The subset shares its pixels with the whole picture; Resize below makes the copy that
        // outlives both.
        whole.ExtractSubset(part, SKRectI.Round(crop ?? new(0, 0, whole.Width, whole.Height)));
        // Multiplies before dividing to keep the proportions in whole numbers: a 1280 by 720
        // picture in a 640 cell becomes 360 high.
        var size = new SKSizeI(cellWidth, cellWidth * part.Height / part.Width);
        cells.Add((label, part.Resize(size, new(SKFilterMode.Linear, SKMipmapMode.Linear))));
    }

    public void Dispose()
    {
        // Without any pictures no file is written.
        if (cells.Count == 0)
            return;
        // The tallest picture sets the height of every row, so crops of different shapes can share
        // a sheet.
        var (width, height) = (cellWidth + Gap, cells.Max(cell => cell.Picture.Height) + Gap);
        // Rounds the rows up: 7 cells in 3 columns make (7 + 2) / 3 = 3 rows.
        using var sheet = new SKBitmap(columns * width, (cells.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        using var face = SKTypeface.FromStream(typeof(GameContent).Assembly.GetManifestResourceStream("RussoOne.ttf"));
        using var font = new SKFont(face, 13);
        using var outline = new SKPaint
        {
            Color = SKColors.Black,
            IsStroke = true,
            StrokeWidth = 3,
            IsAntialias = true,
        };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Tint.Hex(0x14121f));
        foreach (var (i, (label, picture)) in cells.Index())
        {
            // Cell 4 of a sheet with 3 columns lands in column 1, row 1, counted from zero. Half
            // the gap goes before each picture and half after.
            var (x, y) = (i % columns * width + Gap / 2, i / columns * height + Gap / 2);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // The black outline goes down first and the white text over it, so that labels stay
            // readable on light and dark pictures.
            canvas.DrawText(label, x + 5, y + picture.Height - 6, SKTextAlign.Left, font, outline);
            canvas.DrawText(label, x + 5, y + picture.Height - 6, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }
        sheet.SavePng(file);
    }
}
