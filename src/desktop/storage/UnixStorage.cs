using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornikade.Desktop;

/// <summary>The files of Linux and macOS, through the C library where the runtime does not reach.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnixStorage : FileStorage
{
    private const int SharedLockNow = 1 | 4;
    private const int ExclusiveLockNow = 2 | 4;
    private const int FullFsync = 51;
    private const int ReadWrite = 2;
    private const int OwnerOnly = 0x180;

    private readonly Kernel? kernel;

    public UnixStorage()
        : this(Kernel.Of(OperatingSystem.IsLinux() ? "linux" : OperatingSystem.IsMacOS() ? "osx" : "", RuntimeInformation.ProcessArchitecture))
    {
    }

    /// <summary>A storage with the numbers of another system, or of none.</summary>
    internal UnixStorage(Kernel? kernel) => this.kernel = kernel;

    // On a system whose numbers are not known, a guess could open a link, or create a file in the place of a lock.
    private Kernel Numbers => kernel ?? throw new PlatformNotSupportedException(
        $"The game can't keep its saves on {RuntimeInformation.RuntimeIdentifier}: the flags of its system calls are not known");

    public override void FlushFolder(string folder)
    {
        using SafeFileHandle opened = Open(folder, Numbers.CloseOnExec);
        int error = Flush(opened);
        if (error != 0 && error != Errors.Invalid && error != Numbers.NotSupported)
        {
            throw Failure(folder, error);
        }
    }

    protected override SafeFileHandle OpenWithoutFollowing(string path)
    {
        SafeFileHandle file = Open(path, Numbers.NoFollow | Numbers.NonBlocking | Numbers.CloseOnExec);

        // As any other reader here, it gives way to a program that holds the file for itself alone.
        if (flock(file, SharedLockNow) < 0 && Marshal.GetLastPInvokeError() == Numbers.WouldBlock)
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

    // The folder itself is locked, as every build for Linux and macOS has done. Where the system can, a byte of the lock
    // file is locked too: Wine sets a Windows build's lock on that byte as a lock of the same kind, so that the two see
    // each other.
    protected override IDisposable? TryHold(string folder)
    {
        SafeFileHandle opened = Open(folder, Numbers.CloseOnExec);
        if (flock(opened, ExclusiveLockNow) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            opened.Dispose();
            return error == Numbers.WouldBlock ? null : throw Failure(folder, error);
        }

        if (Numbers.OwnLock is not { } own)
        {
            return opened;
        }

        try
        {
            return HoldLockFile(Path.Combine(folder, LockName), own) is { } lockFile ? new Holds(opened, lockFile) : Release(opened);
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private static IDisposable? Release(SafeFileHandle held)
    {
        held.Dispose();
        return null;
    }

    private SafeFileHandle? HoldLockFile(string path, int command)
    {
        int handle = open(path, ReadWrite | Numbers.Create | Numbers.NoFollow | Numbers.NonBlocking | Numbers.CloseOnExec, OwnerOnly);
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw error == Numbers.Loop ? new IOException($"{path} is a link, which the game does not lock") : Failure(path, error);
        }

        var lockFile = new SafeFileHandle(handle, ownsHandle: true);
        var range = new RecordLock { Type = RecordLock.Write, Start = LockedByte, Length = 1 };
        if (fcntl(lockFile, command, ref range) == 0)
        {
            return lockFile;
        }

        int failure = Marshal.GetLastPInvokeError();
        lockFile.Dispose();
        return failure == Numbers.WouldBlock || failure == Errors.Denied ? null : throw Failure(path, failure);
    }

    private SafeFileHandle Open(string path, int flags)
    {
        int handle = open(path, flags, 0);
        return handle < 0 ? throw Failure(path, Marshal.GetLastPInvokeError()) : new SafeFileHandle(handle, ownsHandle: true);
    }

    // The error of a flush to the disk, or 0. macOS's fsync leaves what it wrote in the drive's cache, so there it asks
    // for a full flush first, as the runtime does.
    private static int Flush(SafeFileHandle file)
    {
        if (OperatingSystem.IsMacOS() && fcntl(file, FullFsync) == 0)
        {
            return 0;
        }

        return fsync(file) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    private Exception Failure(string path, int error)
    {
        string message = $"{Marshal.GetPInvokeErrorMessage(error)}: {path}";
        return error switch
        {
            Errors.NoEntry => new FileNotFoundException(message, path),
            Errors.NotFolder => new DirectoryNotFoundException(message),
            Errors.Denied or Errors.NotPermitted => new UnauthorizedAccessException(message),
            _ when error == Numbers.Loop => new InvalidDataException("it is a link"),
            _ when error == Errors.NoDevice => new InvalidDataException("it is not a plain file"),
            _ => new IOException(message),
        };
    }

    // The mode is a variadic argument, which Linux passes on each processor as any other; macOS on ARM does not, so no
    // file is ever created through this there.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(SafeFileHandle handle, int command);

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(SafeFileHandle handle, int command, ref RecordLock range);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle handle, int operation);

    /// <summary>
    /// The numbers of open(2), fcntl(2) and errno that differ between the systems and processors that the game is built
    /// for, as their kernels' headers give them.
    /// </summary>
    /// <param name="OwnLock">
    /// The command that locks a range of a file for the file's opening alone, where the layout of its lock is the 64-bit
    /// one below; null where the game takes no such lock.
    /// </param>
    internal sealed record Kernel(int NoFollow, int NonBlocking, int CloseOnExec, int Create, int Loop, int WouldBlock,
        int NotSupported, int? OwnLock)
    {
        private const int OpenFileLock = 37;

        // Linux gives most processors the generic flags; ARM's own put the link and folder flags lower, where the others
        // keep O_LARGEFILE.
        private static readonly Kernel Linux = new(NoFollow: 0x20000, NonBlocking: 0x800, CloseOnExec: 0x80000, Create: 0x40,
            Loop: 40, WouldBlock: 11, NotSupported: 95, OwnLock: OpenFileLock);

        private static readonly Kernel LinuxArm = Linux with { NoFollow = 0x8000 };

        // macOS has no lock of an opening that it documents.
        private static readonly Kernel Mac = new(NoFollow: 0x100, NonBlocking: 0x4, CloseOnExec: 0x1000000, Create: 0x200,
            Loop: 62, WouldBlock: 35, NotSupported: 45, OwnLock: null);

        /// <summary>The numbers of a system ("linux", "osx") on a processor; null for one that the game is not built for.</summary>
        public static Kernel? Of(string system, Architecture processor) => (system, processor) switch
        {
            ("linux", Architecture.X64) => Linux,
            ("linux", Architecture.Arm64) => LinuxArm,

            // A 32-bit C library's lock has another layout.
            ("linux", Architecture.Arm) => LinuxArm with { OwnLock = null },
            ("osx", Architecture.X64 or Architecture.Arm64) => Mac,
            _ => null,
        };
    }

    private sealed class Holds(SafeFileHandle folder, SafeFileHandle lockFile) : IDisposable
    {
        public void Dispose()
        {
            lockFile.Dispose();
            folder.Dispose();
        }
    }

    // struct flock of a 64-bit Linux: a lock's kind, whence its start counts, its start and length, and an owner.
    [StructLayout(LayoutKind.Sequential)]
    private struct RecordLock
    {
        public const short Write = 1;

        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Owner;
    }

    private static class Errors
    {
        public const int NotPermitted = 1;
        public const int NoEntry = 2;
        public const int NoDevice = 6;
        public const int Denied = 13;
        public const int NotFolder = 20;
        public const int Invalid = 22;
    }
}
