using System.Runtime.InteropServices;

namespace KiClash.Desktop;

static unsafe class NativeHeap
{
    const int TrimmingThreshold = -1;
    const int MappingThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>Software GL takes a few megabytes for every frame; handing them back each time would double its cost.</summary>
    const int KeptForFrames = 16 * Megabyte;

    static delegate* unmanaged[Cdecl]<int, int, int> tune;
    static delegate* unmanaged[Cdecl]<nuint, int> trim;

    /// <summary>
    /// Left alone, the GNU C library learns to carve ever larger blocks from its heap, and the holes that one scene's
    /// pictures leave there are never given back. With a fixed limit, a large block is mapped by itself.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var options)
            || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var trimming)
        )
            return;
        tune = (delegate* unmanaged[Cdecl]<int, int, int>)options;
        trim = (delegate* unmanaged[Cdecl]<nuint, int>)trimming;
        tune(MappingThreshold, Megabyte / 2);
        tune(TrimmingThreshold, KeptForFrames);
    }

    /// <summary>
    /// While it lasts, what is freed goes back to the system at once. Each thread that paints has a heap of its own,
    /// and would otherwise keep what it freed there for good.
    /// </summary>
    public static Lean Leanly()
    {
        if (tune is not null)
            tune(TrimmingThreshold, 0);
        return default;
    }

    public readonly struct Lean : IDisposable
    {
        public void Dispose()
        {
            if (tune is null)
                return;
            trim(0);
            tune(TrimmingThreshold, KeptForFrames);
        }
    }
}
