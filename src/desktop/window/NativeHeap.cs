namespace Vornikade.Desktop;

/// <summary>
/// The window's large buffers, its render targets, textures and rasters, come and go in sizes that follow the picture.
/// Left to itself, glibc serves them from its heap once the first of them has been freed, and that heap then fragments
/// and keeps growing from battle to battle. With the thresholds pinned, each is mapped on its own whenever the heap's
/// free top can't hold it, and goes back to the system whole; those carved from the kept top come back at a trim.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>The heap keeps this much free at its top, as every frame's small buffers would otherwise map it anew.</summary>
    private const int KeptFree = 32 << 20;

    private static readonly delegate* unmanaged[Cdecl]<nuint, int> Trim = (delegate* unmanaged[Cdecl]<nuint, int>)Libc.Find("malloc_trim");

    public static void KeepLargeBlocksApart()
    {
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)Libc.Find("mallopt");
        if (mallopt is not null)
        {
            mallopt(MmapThreshold, LargeBlock);
            mallopt(TrimThreshold, KeptFree);
        }
    }

    /// <summary>
    /// Gives the system back the pages that lie free inside the heaps. Each thread that allocates gets a heap of its own,
    /// which keeps what is freed in its middle or below the kept top; the heaps of threads that have ended pass to the
    /// threads that follow, so that together they keep the peaks of battles long gone.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (Trim is not null)
        {
            Trim(0);
        }
    }
}
