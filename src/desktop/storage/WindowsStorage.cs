using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornikade.Desktop;

/// <summary>The files of Windows, through its own calls where the runtime does not reach.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("windows")]
public sealed class WindowsStorage : FileStorage
{
    /// <summary>The file whose lock says that a game holds the folder.</summary>
    public const string LockName = "saves.lock";

    private const uint GenericRead = 0x80000000;
    private const uint OpenReparsePoint = 0x00200000;
    private const uint NameSurrogate = 0x20000000;
    private const int AttributeTagInfo = 9;
    private const int FileNotFound = 2;
    private const int PathNotFound = 3;
    private const int AccessDenied = 5;
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    // A rename is as durable as the file system makes it: Windows has no flush of a folder.
    public override void FlushFolder(string folder) { }

    protected override SafeFileHandle OpenWithoutFollowing(string path)
    {
        // The name itself is opened, a link too, and then looked at.
        SafeFileHandle opened = Open(path, OpenReparsePoint);
        if (!File.GetAttributes(opened).HasFlag(FileAttributes.ReparsePoint))
        {
            return opened;
        }

        using (opened)
        {
            // Links and mount points stand for another name. Files that a cloud folder keeps on demand, or that the
            // system keeps deduplicated, carry reparse points as well, and are read as any other once opened plainly.
            if (!GetFileInformationByHandleEx(opened, AttributeTagInfo, out AttributeTag tag, Marshal.SizeOf<AttributeTag>()))
            {
                throw Failure(path, Marshal.GetLastPInvokeError());
            }

            if ((tag.ReparseTag & NameSurrogate) != 0)
            {
                throw new InvalidDataException("it is a link");
            }

            SafeFileHandle plain = Open(path, 0);
            if (Identity(plain, path) != Identity(opened, path))
            {
                // Swapped for something else between the two opens.
                plain.Dispose();
                throw new InvalidDataException("it changed while it was opened");
            }

            return plain;
        }
    }

    protected override void FlushToDisk(SafeFileHandle file, string path)
    {
        if (!FlushFileBuffers(file))
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }
    }

    // A file in the folder, open for this program alone: the system's own lock, let go when the program ends.
    protected override IDisposable? TryHold(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when ((failure.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            return null;
        }
    }

    private static SafeFileHandle Open(string path, uint flags)
    {
        SafeFileHandle opened = CreateFileW(path, GenericRead, FileShare.Read, IntPtr.Zero, FileMode.Open, flags, IntPtr.Zero);
        if (opened.IsInvalid)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        return opened;
    }

    private static (uint Volume, ulong File) Identity(SafeFileHandle file, string path) =>
        GetFileInformationByHandle(file, out FileIdentity identity)
            ? (identity.VolumeSerialNumber, (ulong)identity.FileIndexHigh << 32 | identity.FileIndexLow)
            : throw Failure(path, Marshal.GetLastPInvokeError());

    private static Exception Failure(string path, int error)
    {
        string message = $"{Marshal.GetPInvokeErrorMessage(error)}: {path}";
        return error switch
        {
            FileNotFound => new FileNotFoundException(message, path),
            PathNotFound => new DirectoryNotFoundException(message),
            AccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
    private static extern SafeFileHandle CreateFileW(string path, uint access, FileShare share, IntPtr security,
        FileMode mode, uint flags, IntPtr template);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetFileInformationByHandleEx(SafeFileHandle file, int kind, out AttributeTag tag, int size);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetFileInformationByHandle(SafeFileHandle file, out FileIdentity identity);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(SafeFileHandle file);

    [StructLayout(LayoutKind.Sequential)]
    private struct AttributeTag
    {
        public uint FileAttributes;
        public uint ReparseTag;
    }

    // What the system says of an open file; only the volume and the file's index tell which file it is. Its times are pairs of
    // 32-bit halves, so nothing in it is aligned to eight.
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct FileIdentity
    {
        public uint FileAttributes;
        public long CreationTime;
        public long LastAccessTime;
        public long LastWriteTime;
        public uint VolumeSerialNumber;
        public uint FileSizeHigh;
        public uint FileSizeLow;
        public uint NumberOfLinks;
        public uint FileIndexHigh;
        public uint FileIndexLow;
    }
}
