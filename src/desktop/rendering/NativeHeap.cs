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
        const int MappingThreshold = -3;
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var tune)
        )
            ((delegate* unmanaged[Cdecl]<int, int, int>)tune)(MappingThreshold, 256 * 1024);
    }
}
