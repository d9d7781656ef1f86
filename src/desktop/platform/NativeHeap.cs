using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>The C library's allocator, which the graphics driver draws on.</summary>
static unsafe class NativeHeap
{
    const int TRIM_THRESHOLD = -1, MMAP_THRESHOLD = -3, ARENA_MAX = -8;
    const int MEGABYTE = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Handed back to the system each time, they have to be
    /// faulted in again, which was a third of a frame in the courtyard.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;
        var configure = (delegate* unmanaged<int, int, int>)address;
        configure(TRIM_THRESHOLD, 16 * MEGABYTE);
        configure(MMAP_THRESHOLD, MEGABYTE / 4);
        configure(ARENA_MAX, 2);
    }
}
