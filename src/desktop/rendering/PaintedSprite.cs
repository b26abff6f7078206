using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using KiClash.Platform.Drawing;

namespace KiClash.Desktop;

/// <summary>
/// A sprite painted away from the thread that draws, in memory of its own with a raster's margin. Large pictures get
/// pages of their own from the C library, so that freeing one gives its memory straight back.
/// </summary>
public sealed unsafe class PaintedSprite(Sprite sprite, (int Width, int Height) size) : IDisposable
{
    public Sprite Sprite => sprite;

    /// <summary>With the margin, which is left blank.</summary>
    public int Width => size.Width + 2;

    public int Height => size.Height + 2;

    /// <summary>What its pixels take while it is painted and until it is disposed of.</summary>
    public long Bytes => (long)Width * Height * sizeof(uint);

    public uint* Pixels { get; private set; }

    public ExceptionDispatchInfo? Failure { get; private set; }

    public void Paint()
    {
        try
        {
            Pixels = (uint*)NativeMemory.AllocZeroed((nuint)(Width * Height), sizeof(uint));
            Raster.PaintInside(Pixels + Width + 1, Width, sprite, size.Width, size.Height);
        }
        catch (Exception e)
        {
            Failure = ExceptionDispatchInfo.Capture(e);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(Pixels);
        Pixels = null;
    }
}
