using System.Runtime.InteropServices;

namespace Vornikade.Desktop;

/// <summary>
/// The window's large buffers, its render targets, textures and rasters, come and go in sizes that follow the picture.
/// Left to itself, glibc serves them from its heap once the first of them has been freed, and that heap then fragments
/// and keeps growing from battle to battle. Mapped each on its own, they go back to the system whole.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>The heap keeps this much free at its top, as every frame's small buffers would otherwise map it anew.</summary>
    private const int KeptFree = 32 << 20;

    public static void KeepLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
        {
            var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            mallopt(MmapThreshold, LargeBlock);
            mallopt(TrimThreshold, KeptFree);
        }
    }
}
