using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Desktop;

/// <summary>
/// A sprite's premultiplied pixels inside a one-pixel margin that repeats their edge, so that filtering never reaches
/// a neighbour in the atlas. One buffer serves every sprite in turn.
/// </summary>
sealed class Raster
{
    public uint[] Pixels { get; private set; } = [];

    /// <summary>With the margin.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>How many pixels the sprite's bounds span; not whole once an odd size has been halved.</summary>
    public Vector2 Extent { get; private set; }

    public unsafe void Paint(Sprite sprite, int width, int height)
    {
        Resize(width, height);
        Array.Clear(Pixels, 0, Width * Height);
        fixed (uint* inside = &Pixels[Width + 1])
            PaintInside(inside, Width, sprite, width, height);
        RepeatEdges();
    }

    /// <summary>Takes over the pixels of a sprite painted on another thread.</summary>
    public unsafe void Take(PaintedSprite painted)
    {
        Resize(painted.Width - 2, painted.Height - 2);
        new ReadOnlySpan<uint>(painted.Pixels, Width * Height).CopyTo(Pixels);
        RepeatEdges();
    }

    /// <summary>Paints a sprite over <paramref name="width"/> by <paramref name="height"/> pixels, rows <paramref name="stride"/> apart.</summary>
    internal static unsafe void PaintInside(uint* inside, int stride, Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(
            new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
            (nint)inside,
            stride * 4
        );
        surface.Canvas.Scale(width / sprite.Bounds.Width, height / sprite.Bounds.Height);
        surface.Canvas.Translate(-sprite.Bounds.X, -sprite.Bounds.Y);
        sprite.Paint(surface.Canvas);
    }

    /// <summary>A raster's size, with the margin, and the pixels that the sprite's bounds span.</summary>
    public readonly record struct Size(int Width, int Height, Vector2 Extent)
    {
        public static Size Of(int width, int height) => new(width + 2, height + 2, new(width, height));

        public Size Halved => new((Width - 1) / 2 + 2, (Height - 1) / 2 + 2, Extent / 2);
    }

    /// <summary>Averages each two by two pixels, in place: a result always lands before the pixels still to be read.</summary>
    public void Halve()
    {
        var (pixels, stride) = (Pixels, Width);
        (Width, Height, Extent) = new Size(Width, Height, Extent).Halved;
        for (var y = 1; y < Height - 1; y++)
        for (var x = 1; x < Width - 1; x++)
        {
            var at = (2 * y - 1) * stride + 2 * x - 1;
            pixels[y * Width + x] = Average(pixels[at], pixels[at + 1], pixels[at + stride], pixels[at + stride + 1]);
        }
        RepeatEdges();
    }

    void Resize(int width, int height)
    {
        (Width, Height, Extent) = Size.Of(width, height);
        if (Pixels.Length < Width * Height)
            Pixels = new uint[Width * Height];
    }

    static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint EveryOtherByte = 0x00ff00ff;
        return TwoChannels(0) | TwoChannels(8);

        uint TwoChannels(int shift) =>
            ((Of(a, shift) + Of(b, shift) + Of(c, shift) + Of(d, shift) + 0x00020002) >> 2 & EveryOtherByte) << shift;
        static uint Of(uint pixel, int shift) => pixel >> shift & EveryOtherByte;
    }

    void RepeatEdges()
    {
        for (var row = Width; row < Width * (Height - 1); row += Width)
            (Pixels[row], Pixels[row + Width - 1]) = (Pixels[row + 1], Pixels[row + Width - 2]);
        Array.Copy(Pixels, Width, Pixels, 0, Width);
        Array.Copy(Pixels, Width * (Height - 2), Pixels, Width * (Height - 1), Width);
    }
}
