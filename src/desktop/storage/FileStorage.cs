using Microsoft.Win32.SafeHandles;

namespace Vornikade.Desktop;

/// <summary>
/// The desktop's files for the save layer. What the runtime does alike everywhere is here; opening without following a
/// link, flushing to the disk and holding a folder are each system's own.
/// </summary>
public abstract class FileStorage : IStorage, IDisposable
{
    /// <summary>The file in a held folder whose lock the Windows build holds, and the Linux build too.</summary>
    public const string LockName = "saves.lock";

    /// <summary>The byte of <see cref="LockName"/> that every build locks, so that builds of two systems see each other.</summary>
    protected const long LockedByte = 0;

    private readonly List<IDisposable> holds = [];

    /// <summary>The storage of the system that runs.</summary>
    public static FileStorage Create() => OperatingSystem.IsWindows() ? new WindowsStorage() : new UnixStorage();

    public byte[] Read(string path, long most)
    {
        using SafeFileHandle handle = OpenWithoutFollowing(path);
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
        {
            throw new InvalidDataException("it is a folder");
        }

        using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!file.CanSeek)
        {
            throw new InvalidDataException("it is not a plain file");
        }

        long length = file.Length;
        if (length > most)
        {
            throw new InvalidDataException($"it holds {length} bytes");
        }

        // Never more than the opened file said it held, should it grow meanwhile.
        var bytes = new byte[length];
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    public bool Exists(string path) => Path.Exists(path) || IsLink(path);

    public bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    public void MakeFolder(string folder) => Directory.CreateDirectory(folder);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // What lies in the place is removed rather than opened: a link there would be followed to the file it names.
        if (IsFolder(path))
        {
            // Only a start sets a folder aside: the player may be looking into it.
            throw new IOException($"a folder is in the place of {Path.GetFileName(path)}");
        }

        if (Exists(path))
        {
            File.Delete(path);
            Log.Info($"{path} was in the way of a save and was removed");
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            // The folder may hold the player's id, which is as good as a password.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush();
        FlushToDisk(file.SafeFileHandle, path);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public string SetAside(string path)
    {
        for (int number = 1; ; number++)
        {
            string aside = $"{path}.damaged{number}";
            if (Exists(aside))
            {
                continue;
            }

            try
            {
                if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                {
                    Directory.Move(path, aside);
                }
                else
                {
                    File.Move(path, aside, overwrite: false);
                }

                return aside;
            }
            catch (IOException) when (Exists(aside) && Exists(path))
            {
                // Taken meanwhile: the next number.
            }
        }
    }

    public void Remove(string path) => File.Delete(path);

    public abstract void FlushFolder(string folder);

    public bool Hold(string folder)
    {
        // A lock may outlive its game by a moment: a program that another starts holds a copy of what it had open
        // until it has started.
        const int Tries = 20;
        MakeFolder(folder);
        for (int tried = 1; ; tried++)
        {
            if (TryHold(folder) is { } hold)
            {
                holds.Add(hold);
                return true;
            }

            if (tried == Tries)
            {
                return false;
            }

            Thread.Sleep(TimeSpan.FromMilliseconds(50));
        }
    }

    /// <summary>Lets go of every folder held, as the end of the program does.</summary>
    public void Dispose()
    {
        holds.ForEach(hold => hold.Dispose());
        holds.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a file to read, refusing a link as <see cref="InvalidDataException"/>, and never blocking.</summary>
    protected abstract SafeFileHandle OpenWithoutFollowing(string path);

    /// <summary>Flushes a written file to the disk, its cache included, or throws.</summary>
    protected abstract void FlushToDisk(SafeFileHandle file, string path);

    /// <summary>Takes the lock of a folder for as long as the answer is kept; null when another program has it.</summary>
    protected abstract IDisposable? TryHold(string folder);

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
