using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornikade.Desktop;

/// <summary>The files of Linux and macOS, through the C library where the runtime does not reach.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnixStorage : FileStorage
{
    public override void FlushFolder(string folder)
    {
        int handle = open(folder, Flags.ReadFolder);
        if (handle < 0)
        {
            throw Failure(folder, Marshal.GetLastPInvokeError());
        }

        using var opened = new SafeFileHandle(handle, ownsHandle: true);
        int error = Flush(opened);
        if (error != 0 && error != Errors.Invalid && error != Errors.NotSupported)
        {
            throw Failure(folder, error);
        }
    }

    protected override SafeFileHandle OpenWithoutFollowing(string path)
    {
        int handle = open(path, Flags.ReadWithoutFollowing);
        if (handle < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        var file = new SafeFileHandle(handle, ownsHandle: true);

        // As any other reader here, it gives way to a program that holds the file for itself alone.
        if (flock(file, Flags.SharedLockNow) < 0 && Marshal.GetLastPInvokeError() == Errors.WouldBlock)
        {
            file.Dispose();
            throw new IOException($"{path} is in use by another program");
        }

        return file;
    }

    protected override void FlushToDisk(SafeFileHandle file, string path)
    {
        // The runtime's own flush lets a failed fsync pass unseen on Linux, so it is called here.
        if (Flush(file) is var error and not 0)
        {
            throw Failure(path, error);
        }
    }

    // The folder itself is locked, so that the lock adds no file to it.
    protected override IDisposable? TryHold(string folder)
    {
        int handle = open(folder, Flags.ReadFolder);
        if (handle < 0)
        {
            throw Failure(folder, Marshal.GetLastPInvokeError());
        }

        var opened = new SafeFileHandle(handle, ownsHandle: true);
        if (flock(opened, Flags.ExclusiveLockNow) == 0)
        {
            return opened;
        }

        int error = Marshal.GetLastPInvokeError();
        opened.Dispose();
        return error == Errors.WouldBlock ? null : throw Failure(folder, error);
    }

    // The error of a flush to the disk, or 0. macOS's fsync leaves what it wrote in the drive's cache, so there it asks
    // for a full flush first, as the runtime does.
    private static int Flush(SafeFileHandle file)
    {
        if (OperatingSystem.IsMacOS() && fcntl(file, Flags.FullFsync) == 0)
        {
            return 0;
        }

        return fsync(file) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    private static Exception Failure(string path, int error)
    {
        string message = $"{Marshal.GetPInvokeErrorMessage(error)}: {path}";
        return error switch
        {
            Errors.NoEntry => new FileNotFoundException(message, path),
            Errors.NotFolder => new DirectoryNotFoundException(message),
            Errors.Denied or Errors.NotPermitted => new UnauthorizedAccessException(message),
            _ when error == Errors.Loop => new InvalidDataException("it is a link"),
            _ when error == Errors.NoDevice => new InvalidDataException("it is not a plain file"),
            _ => new IOException(message),
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(SafeFileHandle handle, int command);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle handle, int operation);

    // The flags that differ between the kernels are taken for the one that runs.
    private static class Flags
    {
        public const int SharedLockNow = 1 | 4;
        public const int ExclusiveLockNow = 2 | 4;
        public const int FullFsync = 51;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();
        private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

        private static int NoFollow => IsMac ? 0x100 : (IsArm ? 0x8000 : 0x20000);
        private static int NonBlocking => IsMac ? 0x4 : 0x800;
        private static int CloseOnExec => IsMac ? 0x1000000 : 0x80000;

        /// <summary>Read-only, not through a link, not waiting on a pipe's writer, not handed to child processes.</summary>
        public static int ReadWithoutFollowing => NoFollow | NonBlocking | CloseOnExec;

        public static int ReadFolder => CloseOnExec;
    }

    private static class Errors
    {
        public const int NotPermitted = 1;
        public const int NoEntry = 2;
        public const int NoDevice = 6;
        public const int Denied = 13;
        public const int NotFolder = 20;
        public const int Invalid = 22;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();

        public static int Loop => IsMac ? 62 : 40;
        public static int WouldBlock => IsMac ? 35 : 11;
        public static int NotSupported => IsMac ? 45 : 95;
    }
}
