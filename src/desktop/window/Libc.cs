using System.Runtime.InteropServices;

namespace Vornikade.Desktop;

/// <summary>The C library's own calls that the runtime doesn't wrap, on Linux only.</summary>
internal static unsafe class Libc
{
    /// <summary>A call's address, or null where there is no such library or call.</summary>
    public static void* Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, name, out nint address)
                ? (void*)address
                : null;
}
