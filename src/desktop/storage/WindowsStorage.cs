using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornikade.Desktop;

/// <summary>The files of Windows, through its own calls where the runtime does not reach.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("windows")]
public sealed class WindowsStorage : FileStorage
{
    private const uint GenericRead = 0x80000000;
    private const uint GenericWrite = 0x40000000;
    private const uint OpenReparsePoint = 0x00200000;

    // Without it a folder is denied rather than opened, and so never seen to be a folder.
    private const uint BackupSemantics = 0x02000000;
    private const uint NameSurrogate = 0x20000000;
    private const uint ExclusiveLockNow = 0x2 | 0x1;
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
        bool isReparsePoint;
        try
        {
            isReparsePoint = File.GetAttributes(opened).HasFlag(FileAttributes.ReparsePoint);
        }
        catch
        {
            opened.Dispose();
            throw;
        }

        if (!isReparsePoint)
        {
            return opened;
        }

        using (opened)
        {
            // Links and mount points stand for another name. Files that a cloud folder keeps on demand, or that the
            // system keeps deduplicated, carry reparse points as well, and are read as any other once opened plainly.
            if (IsLink(opened, path))
            {
                throw new InvalidDataException("it is a link");
            }

            SafeFileHandle plain = Open(path, 0);
            try
            {
                if (Identity(plain, path) == Identity(opened, path))
                {
                    return plain;
                }
            }
            catch
            {
                plain.Dispose();
                throw;
            }

            // Swapped for something else between the two opens.
            plain.Dispose();
            throw new InvalidDataException("it changed while it was opened");
        }
    }

    protected override void FlushToDisk(SafeFileHandle file, string path)
    {
        if (!FlushFileBuffers(file))
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }
    }

    // A file in the folder, open for this program alone, and a byte of it locked: the system lets go of both when the
    // program ends. The byte is what a build under Wine shares with the Linux build, and with a game of another prefix.
    protected override IDisposable? TryHold(string folder)
    {
        string path = Path.Combine(folder, LockName);
        SafeFileHandle file = CreateFileW(path, GenericRead | GenericWrite, FileShare.None, IntPtr.Zero, FileMode.OpenOrCreate,
            OpenReparsePoint, IntPtr.Zero);
        if (file.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            file.Dispose();
            return error == SharingViolation ? null : throw Failure(path, error);
        }

        try
        {
            if (File.GetAttributes(file).HasFlag(FileAttributes.ReparsePoint) && IsLink(file, path))
            {
                throw new IOException($"{path} is a link, which the game does not lock");
            }

            var at = new NativeOverlapped { OffsetLow = (int)LockedByte };
            if (LockFileEx(file, ExclusiveLockNow, 0, 1, 0, ref at))
            {
                return file;
            }

            if (Marshal.GetLastPInvokeError() is var error and not LockViolation)
            {
                throw Failure(path, error);
            }
        }
        catch
        {
            file.Dispose();
            throw;
        }

        file.Dispose();
        return null;
    }

    // With the flag of backups a folder too is opened, so that it is seen to be one.
    private static SafeFileHandle Open(string path, uint flags)
    {
        SafeFileHandle opened = CreateFileW(path, GenericRead, FileShare.Read, IntPtr.Zero, FileMode.Open, flags | BackupSemantics,
            IntPtr.Zero);
        if (opened.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            opened.Dispose();
            throw Failure(path, error);
        }

        return opened;
    }

    private static bool IsLink(SafeFileHandle opened, string path) =>
        GetFileInformationByHandleEx(opened, AttributeTagInfo, out AttributeTag tag, Marshal.SizeOf<AttributeTag>())
            ? (tag.ReparseTag & NameSurrogate) != 0
            : throw Failure(path, Marshal.GetLastPInvokeError());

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

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool LockFileEx(SafeFileHandle file, uint flags, uint reserved, uint lowLength, uint highLength,
        ref NativeOverlapped at);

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
