/*
 * Saves a bitmap as a PNG file, making its folder where needed and replacing a file of the same
 * name.
 */
using SkiaSharp;

namespace KiClash.Playtest;

public static class Pictures
{
    public static void SavePng(this SKBitmap picture, string file)
    {
        // The full path comes first because a bare file name has no folder part, and
        // CreateDirectory rejects an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
