namespace Vornikade.Playtest;

/// <summary>
/// The machine's own storage, counted call by call, which can be made to stop as at a power cut or to fail a read or a
/// flush, as a bad disk does, or to deny a file. It fails nothing until it is told to.
/// </summary>
public sealed class FaultyStorage(IStorage disk) : IStorage, IDisposable
{
    private int stopAt = int.MaxValue;
    private int failReadAt = int.MaxValue;
    private int failFlushAt = int.MaxValue;
    private readonly HashSet<string> denied = [];

    /// <summary>Writes, renames, removals and files set aside so far; the one at which the game stopped is counted.</summary>
    public int Writes { get; private set; }

    /// <summary>Files read so far, or tried: a missing one counts too.</summary>
    public int Reads { get; private set; }

    /// <summary>Flushes of a file or a folder so far.</summary>
    public int Flushes { get; private set; }

    public bool IsStopped { get; private set; }

    /// <summary>What every hold of a folder fails with from now, as where the file system keeps no locks; null for none.</summary>
    public Exception? HoldFailure { get; set; }

    /// <summary>
    /// The game dies at its <paramref name="write"/>-th write from now, which is left half done: a new file holds half its
    /// bytes, and a rename or removal does not happen. Nothing reaches the disk after it.
    /// </summary>
    public void StopAt(int write) => stopAt = Writes + Math.Max(write, 1);

    /// <summary>The <paramref name="read"/>-th read of a file from now fails.</summary>
    public void FailReadAt(int read) => failReadAt = Reads + Math.Max(read, 1);

    /// <summary>The <paramref name="flush"/>-th flush of a file or a folder from now fails, what it flushed written.</summary>
    public void FailFlushAt(int flush) => failFlushAt = Flushes + Math.Max(flush, 1);

    /// <summary>Every read of the file is refused, as one of mode 000 is to anyone but the superuser.</summary>
    public void Deny(string path) => denied.Add(Path.GetFullPath(path));

    public byte[] Read(string path, long most) => ++Reads == failReadAt
        ? throw new IOException($"cannot read {path} (Input/output error)")
        : denied.Contains(path) ? throw new UnauthorizedAccessException($"Permission denied: {path}") : disk.Read(path, most);

    public bool Exists(string path) => disk.Exists(path);

    public bool IsFolder(string path) => disk.IsFolder(path);


    public void MakeFolder(string folder)
    {
        if (!IsStopped)
        {
            disk.MakeFolder(folder);
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsStopped)
        {
            return;
        }

        if (!Proceed())
        {
            // A power cut in mid-write leaves a part of the file behind, not flushed.
            disk.Write(path, bytes[..(bytes.Length / 2)]);
            return;
        }

        disk.Write(path, bytes);
        Flushed(path);
    }

    public void Rename(string from, string to)
    {
        if (Proceed())
        {
            disk.Rename(from, to);
        }
    }

    // Where nothing happens it answers the name that the disk would give.
    public string SetAside(string path) => Proceed() ? disk.SetAside(path) : path + ".damaged";

    public void Remove(string path)
    {
        if (Proceed())
        {
            disk.Remove(path);
        }
    }

    public void FlushFolder(string folder)
    {
        if (!IsStopped)
        {
            disk.FlushFolder(folder);
            Flushed(folder);
        }
    }

    public bool Hold(string folder) => HoldFailure is { } failure ? throw failure : disk.Hold(folder);

    /// <summary>Lets go of what the game held, as its end does.</summary>
    public void Dispose() => (disk as IDisposable)?.Dispose();

    private void Flushed(string path)
    {
        if (++Flushes == failFlushAt)
        {
            throw new IOException($"cannot flush {path} to the disk (Input/output error)");
        }
    }

    // Counts a write; false when it is not to happen, since the game stops at it or has stopped: a dead game does not
    // hear that its writes were lost.
    private bool Proceed()
    {
        if (IsStopped)
        {
            return false;
        }

        IsStopped = ++Writes >= stopAt;
        return !IsStopped;
    }
}
