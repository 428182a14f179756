using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornikade.Game.Core;

/// <summary>
/// The save layer's every touch of the disk, counted one by one, so that a test can make the game stop at any change or
/// have any read or flush fail. Nothing is opened through a link: a save folder is copied between machines and shared,
/// and what it holds is not to be trusted.
/// </summary>
internal sealed class SaveDisk
{
    private int stopAt = int.MaxValue;
    private int failReadAt = int.MaxValue;
    private int failFlushAt = int.MaxValue;

    /// <summary>Writes, renames and removals so far; the one at which the game stopped is counted.</summary>
    public int Writes { get; private set; }

    /// <summary>Files read so far, or tried: a missing one counts too.</summary>
    public int Reads { get; private set; }

    /// <summary>Flushes of a file or a folder so far.</summary>
    public int Flushes { get; private set; }

    public bool IsStopped { get; private set; }

    public void StopAt(int write) => stopAt = Writes + Math.Max(write, 1);

    public void FailReadAt(int read) => failReadAt = Reads + Math.Max(read, 1);

    public void FailFlushAt(int flush) => failFlushAt = Flushes + Math.Max(flush, 1);

    /// <summary>Reads a whole file, which must be a plain file of at most <see cref="SaveFile.MaxBytes"/>.</summary>
    /// <exception cref="InvalidDataException">It is a link, a pipe, a device or too big: no save of ours.</exception>
    public byte[] Read(string path)
    {
        if (++Reads == failReadAt)
        {
            throw new IOException($"cannot read {path} (Input/output error)");
        }

        return ReadFile(path);
    }

    /// <summary>Writes a whole new file in the place of whatever is there, and flushes it to the disk.</summary>
    public void Write(string path, byte[] bytes)
    {
        if (IsStopped)
        {
            return;
        }

        // A power cut in mid-write leaves a part of the file behind.
        var length = Proceed() ? bytes.Length : bytes.Length / 2;

        // What lies in the place is removed rather than opened: a link there would be followed to the file it names.
        if (IsLink(path) || File.Exists(path))
        {
            Log.Info($"{path} was in the way of a save and was removed");
            File.Delete(path);
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        using var file = new FileStream(path, options);
        file.Write(bytes, 0, length);
        if (!IsStopped)
        {
            Flush(path, () => FlushToDisk(file, path));
        }
    }

    public void Move(string from, string to)
    {
        if (Proceed())
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public void Remove(string path)
    {
        if (Proceed())
        {
            File.Delete(path);
        }
    }

    /// <summary>Renames a file that is no save of ours to the first free name beside it, and answers that name.</summary>
    public string SetAside(string path)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged{number}").First(free => !IsTaken(free));
        if (Proceed())
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>Whether anything has this name, a link to nowhere too.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || IsLink(path);

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Makes the changes of names in a folder durable. Only Linux and macOS can flush a folder; elsewhere a rename is as
    /// durable as the file system makes it. A file system that can't flush a folder at all is no failure.
    /// </summary>
    public void FlushFolder(string folder)
    {
        if (IsStopped)
        {
            return;
        }

        Flush(folder, () =>
        {
            if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            {
                return;
            }

            var handle = open(folder, 0);
            if (handle < 0)
            {
                throw Failure(folder, Marshal.GetLastPInvokeError());
            }

            var isFlushed = fsync(handle) == 0;
            var error = Marshal.GetLastPInvokeError();
            _ = close(handle);
            if (!isFlushed && error != Unix.Unsupported && error != Unix.NotSupported)
            {
                throw Failure(folder, error);
            }
        });
    }

    /// <summary>
    /// Reads a plain file whole, never through a link, and never more than the opened file says it holds. A pipe or a
    /// device is not read at all: it would block, or never end.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is no plain file, or too big to be a save.</exception>
    public static byte[] ReadFile(string path)
    {
        using var handle = OpenWithoutFollowing(path);
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
        {
            throw new UnauthorizedAccessException($"{path} is a folder");
        }

        using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!file.CanSeek)
        {
            throw new InvalidDataException("it is not a plain file");
        }

        var length = file.Length;
        if (length > SaveFile.MaxBytes)
        {
            throw new InvalidDataException($"it holds {length} bytes");
        }

        var bytes = new byte[length];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    // The runtime's own flush to the disk lets a failed fsync pass unseen on Linux, so it is called here.
    private static void FlushToDisk(FileStream file, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            file.Flush(flushToDisk: true);
            return;
        }

        file.Flush();
        if (fsync(file.SafeFileHandle) != 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }
    }

    private void Flush(string path, Action flush)
    {
        if (++Flushes == failFlushAt)
        {
            throw new IOException($"cannot flush {path} to the disk (Input/output error)");
        }

        flush();
    }

    // Counts a write; false when it is not to happen because the game stops here or has stopped.
    private bool Proceed()
    {
        if (IsStopped)
        {
            return false;
        }

        Writes++;
        IsStopped = Writes >= stopAt;
        return !IsStopped;
    }

    private static SafeFileHandle OpenWithoutFollowing(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // The link itself is opened, and then refused for what it is.
            var opened = CreateFileW(path, Windows.GenericRead, FileShare.Read, IntPtr.Zero, FileMode.Open,
                Windows.OpenReparsePoint, IntPtr.Zero);
            if (opened.IsInvalid)
            {
                throw Failure(path, Marshal.GetLastPInvokeError());
            }

            if (File.GetAttributes(opened).HasFlag(FileAttributes.ReparsePoint))
            {
                opened.Dispose();
                throw new InvalidDataException("it is a link");
            }

            return opened;
        }

        var handle = open(path, Unix.ReadWithoutFollowing);
        if (handle < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        var file = new SafeFileHandle(handle, ownsHandle: true);

        // As any other reader here, it gives way to a program that holds the file for itself alone.
        if (flock(handle, Unix.SharedLockNow) < 0 && Marshal.GetLastPInvokeError() == Unix.WouldBlock)
        {
            file.Dispose();
            throw new IOException($"{path} is in use by another program");
        }

        return file;
    }

    private static Exception Failure(string path, int error)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: {path}";
        if (OperatingSystem.IsWindows())
        {
            return error switch
            {
                Windows.FileNotFound => new FileNotFoundException(message, path),
                Windows.PathNotFound => new DirectoryNotFoundException(message),
                Windows.AccessDenied => new UnauthorizedAccessException(message),
                _ => new IOException(message),
            };
        }

        return error switch
        {
            Unix.NoEntry => new FileNotFoundException(message, path),
            Unix.NotFolder => new DirectoryNotFoundException(message),
            Unix.Denied or Unix.NotPermitted => new UnauthorizedAccessException(message),
            _ when error == Unix.Loop => new InvalidDataException("it is a link"),
            _ when error == Unix.NoDevice => new InvalidDataException("it is not a plain file"),
            _ => new IOException(message),
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle handle);

    [DllImport("libc")]
    private static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
    private static extern SafeFileHandle CreateFileW(string path, uint access, FileShare share, IntPtr security,
        FileMode mode, uint flags, IntPtr template);

    private static class Windows
    {
        public const uint GenericRead = 0x80000000;
        public const uint OpenReparsePoint = 0x00200000;
        public const int FileNotFound = 2;
        public const int PathNotFound = 3;
        public const int AccessDenied = 5;
    }

    // The flags and error numbers that differ between the kernels are taken for the one that runs.
    private static class Unix
    {
        public const int NotPermitted = 1;
        public const int NoEntry = 2;
        public const int NoDevice = 6;
        public const int Denied = 13;
        public const int NotFolder = 20;
        public const int Unsupported = 22;
        public const int SharedLockNow = 1 | 4;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();
        private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

        public static int Loop => IsMac ? 62 : 40;
        public static int WouldBlock => IsMac ? 35 : 11;
        public static int NotSupported => IsMac ? 45 : 95;

        // Read-only, not through a link, not waiting on a pipe's writer, not handed to child processes.
        public static int ReadWithoutFollowing => IsMac
            ? 0x100 | 0x4 | 0x1000000
            : (IsArm ? 0x8000 : 0x20000) | 0x800 | 0x80000;
    }
}
