using System.Security.Cryptography;
using System.Text;

namespace Vornikade.Game.Core;

/// <summary>
/// Puts the files of one operation in place together. Each new file is written and flushed beside the old one; a set
/// of two or more is then recorded in a journal, and only then renamed into place. A stop at any instant thus leaves
/// all of the operation on disk or none of it, since a whole journal is rolled forward at the next start.
/// </summary>
internal sealed class SaveCommit
{
    public const string JournalName = "saves.journal";
    public const string DraftSuffix = ".new";

    private const int JournalVersion = 1;
    private const int HashLength = 32;

    // Files not yet in place, by path, in the order they were first saved. A commit that failed keeps its files here,
    // so that the next one carries them: a later save of one file alone can't pay out half of an operation.
    private readonly List<string> order = [];
    private readonly Dictionary<string, byte[]> pending = [];
    private int depth;
    private string? dataFolder;

    public SaveDisk Disk { get; } = new();

    public bool IsOpen => depth > 0;

    public void Open() => depth++;

    /// <summary>Ends one level of an operation; the outermost commits. False when not everything reached the disk.</summary>
    public bool Close() => --depth > 0 || Commit();

    /// <summary>Takes a file's new bytes; outside an operation they are put in place at once.</summary>
    public bool Save(string path, byte[] bytes)
    {
        if (!pending.ContainsKey(path))
        {
            order.Add(path);
        }

        pending[path] = bytes;
        return IsOpen || Commit();
    }

    /// <summary>The bytes that a file will hold once the open operation commits, if it has saved that file.</summary>
    public byte[]? Pending(string path) => pending.GetValueOrDefault(path);

    /// <summary>
    /// Finishes, once for each data folder, a commit that a stop broke off, before any save file is read. The journal
    /// lies in that folder, whichever folders its files are in.
    /// </summary>
    public void Recover(string folder)
    {
        if (dataFolder == folder)
        {
            return;
        }

        dataFolder = folder;
        var journal = Path.Combine(folder, JournalName);
        byte[] stored;
        try
        {
            stored = SaveFile.ReadBounded(journal);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (InvalidDataException)
        {
            stored = [];
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Log.Error($"cannot read {journal} ({failure.Message})");
            return;
        }

        if (ReadJournal(stored, folder) is not { } entries)
        {
            Log.Error($"{journal} is not whole and was dropped: the save it began never happened");
            TryRemove(journal);
            return;
        }

        var stuck = 0;
        foreach (var (path, length, hash) in entries)
        {
            // A draft that can't be moved is read from and carried by the next commit, and the journal stays, so that
            // neither this run nor the next sees half of the operation.
            if (Disk.MoveDraftIfWhole(path, length, hash) is { } bytes)
            {
                order.Add(path);
                pending[path] = bytes;
                stuck++;
            }
        }

        Log.Info($"{journal}: finished a broken-off save of {entries.Count} files, {stuck} of them not yet in place");
        Disk.FlushFolders(entries.Select(entry => entry.Path));
        if (stuck == 0)
        {
            TryRemove(journal);
        }
    }

    private bool Commit()
    {
        if (order.Count == 0)
        {
            return true;
        }

        var files = order.Select(path => (Path: path, Bytes: pending[path])).ToList();
        try
        {
            WriteDrafts(files);
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Fail(files[0].Path, failure);
            return false;
        }

        var journal = files.Count > 1 && dataFolder is { } folder ? Path.Combine(folder, JournalName) : null;
        if (journal is not null && !TryWriteJournal(journal, files))
        {
            return false;
        }

        var isPlaced = true;
        foreach (var (path, _) in files)
        {
            try
            {
                Disk.Move(path + DraftSuffix, path);
                Forget(path);
            }
            catch (Exception failure) when (SaveFile.IsFileFailure(failure))
            {
                // The journal stays, so that the next start finishes what this one could not.
                Fail(path, failure);
                isPlaced = false;
            }
        }

        Disk.FlushFolders(files.Select(file => file.Path));
        if (isPlaced && journal is not null)
        {
            TryRemove(journal);
        }

        return isPlaced;
    }

    private void WriteDrafts(List<(string Path, byte[] Bytes)> files)
    {
        foreach (var (path, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Disk.Write(path + DraftSuffix, bytes);
        }
    }

    private bool TryWriteJournal(string journal, List<(string Path, byte[] Bytes)> files)
    {
        try
        {
            var folder = Path.GetDirectoryName(journal)!;
            Disk.Write(journal, JournalBytes(files.Select(file => (Path.GetRelativePath(folder, file.Path), file.Bytes))));
            return true;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Fail(journal, failure);
            return false;
        }
    }

    private void Forget(string path)
    {
        pending.Remove(path);
        order.Remove(path);
    }

    private void Fail(string path, Exception failure) => SaveFile.ReportFailure(path, failure);

    private void TryRemove(string path)
    {
        try
        {
            Disk.Remove(path);
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Log.Error($"cannot remove {path} ({failure.Message})");
        }
    }

    // A journal is its length, then the files' names, lengths and hashes, then a hash of all that: whole or not, it shows.
    private static byte[] JournalBytes(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var body = new MemoryStream();
        using (var writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(0);
            writer.Write(JournalVersion);
            var list = files.ToList();
            writer.Write(list.Count);
            foreach (var (name, bytes) in list)
            {
                writer.Write(name);
                writer.Write(bytes.LongLength);
                writer.Write(SHA256.HashData(bytes));
            }

            writer.Seek(0, SeekOrigin.Begin);
            writer.Write((int)body.Length);
        }

        return [.. body.ToArray(), .. SHA256.HashData(body.ToArray())];
    }

    private static List<(string Path, long Length, byte[] Hash)>? ReadJournal(byte[] stored, string folder)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(stored), Encoding.UTF8);
            var length = reader.ReadInt32();
            if (length < 0 || length + HashLength != stored.Length
                || !SHA256.HashData(stored.AsSpan(0, length)).AsSpan().SequenceEqual(stored.AsSpan(length))
                || reader.ReadInt32() != JournalVersion)
            {
                return null;
            }

            var count = reader.ReadInt32();
            var entries = new List<(string, long, byte[])>();
            for (var i = 0; i < count; i++)
            {
                entries.Add((Path.GetFullPath(Path.Combine(folder, reader.ReadString())), reader.ReadInt64(),
                    reader.ReadBytes(HashLength)));
            }

            return entries;
        }
        catch (Exception damage) when (damage is EndOfStreamException or IOException or ArgumentException)
        {
            return null;
        }
    }
}
