using System.Runtime.InteropServices;

namespace Vornikade.Game.Core;

/// <summary>
/// The save layer's every change to the disk, counted one by one, so that a test can make the game stop at any of them.
/// </summary>
internal sealed class SaveDisk
{
    private int stopAt = int.MaxValue;

    /// <summary>Writes, renames and removals so far; the one at which the game stopped is counted.</summary>
    public int Writes { get; private set; }

    public bool IsStopped { get; private set; }

    public void StopAt(int write) => stopAt = Writes + Math.Max(write, 1);

    /// <summary>Writes a whole file and flushes it to the disk.</summary>
    public void Write(string path, byte[] bytes)
    {
        if (IsStopped)
        {
            return;
        }

        // A power cut in mid-write leaves a part of the file behind.
        var length = Proceed() ? bytes.Length : bytes.Length / 2;

        using var file = File.Create(path);
        file.Write(bytes, 0, length);
        file.Flush(flushToDisk: true);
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

    /// <summary>
    /// Puts a journal's draft in place if it is the one the journal names. Returns the draft's bytes when it is whole but
    /// could not be moved, and null when it is in place now or was already.
    /// </summary>
    public byte[]? MoveDraftIfWhole(string path, long length, byte[] hash)
    {
        var draft = path + SaveCommit.DraftSuffix;
        byte[] bytes;
        try
        {
            bytes = SaveFile.ReadBounded(draft);
        }
        catch (Exception failure) when (failure is InvalidDataException || SaveFile.IsFileFailure(failure))
        {
            return null;
        }

        if (bytes.LongLength != length || !System.Security.Cryptography.SHA256.HashData(bytes).AsSpan().SequenceEqual(hash))
        {
            return null;
        }

        try
        {
            Move(draft, path);
            return null;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            SaveFile.ReportFailure(path, failure);
            return bytes;
        }
    }

    /// <summary>
    /// Makes the renames in these files' folders durable. Only Linux and macOS can flush a folder; elsewhere the rename
    /// is as durable as the file system makes it.
    /// </summary>
    public void FlushFolders(IEnumerable<string> paths)
    {
        if (IsStopped || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
        {
            return;
        }

        foreach (var folder in paths.Select(path => Path.GetDirectoryName(Path.GetFullPath(path))!).Distinct())
        {
            try
            {
                var handle = open(folder, 0);
                if (handle >= 0)
                {
                    _ = fsync(handle);
                    _ = close(handle);
                }
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                return;
            }
        }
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

    [DllImport("libc")]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
