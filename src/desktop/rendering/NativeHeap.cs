using System.Runtime.InteropServices;

namespace KiClash.Desktop;

static unsafe class NativeHeap
{
    /// <summary>
    /// Left alone, the GNU C library learns to carve ever larger blocks from its heap, and the holes that one scene's
    /// pictures leave there are never given back. With a fixed limit, a large block is mapped by itself.
    /// </summary>
    public static void MapLargeBlocks()
    {
        const int TrimmingThreshold = -1;
        const int MappingThreshold = -3;
        const int Megabyte = 1 << 20;
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var entry)
        )
            return;
        var tune = (delegate* unmanaged[Cdecl]<int, int, int>)entry;
        tune(MappingThreshold, Megabyte / 2);
        // Software GL takes a few megabytes for every frame; handing them back each time would double its cost.
        tune(TrimmingThreshold, 16 * Megabyte);
    }
}
