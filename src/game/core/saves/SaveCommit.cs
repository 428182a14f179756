using System.Security.Cryptography;
using System.Text;

namespace Vornikade.Game.Core;

/// <summary>
/// Puts the files of one operation in place together. Each new file is written and flushed beside the old one; a set
/// of two or more is then recorded in a journal, and only then renamed into place. A stop at any instant thus leaves
/// all of the operation on disk or none of it, since a journal whose every file reads back as it names is rolled forward
/// at the next start. Nothing read back is trusted: a journal names bare file names of the data folder only, and a
/// journal that can't be checked whole holds every save of the run back.
/// </summary>
internal sealed class SaveCommit
{
    public const string JournalName = "saves.journal";
    public const string DraftSuffix = ".new";

    private const int JournalVersion = 1;
    private const int HashLength = 32;

    // More files than the game has, yet few enough that a hostile count can't make the reader allocate much.
    private const int MostEntries = 64;

    private static readonly string[] DeviceNames = ["CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$"];

    // The files of the data folder that an operation may save together. A journal that names any other is none of ours.
    private static readonly HashSet<string> JournaledFiles =
    [
        "ucard.dat", "personalOption", "BoxData.dat", "tqQuest.dat", "challenge.dat", "WinningRate.dat", "Options.dat",
        "snsLogin.dat", "preferences.json",
    ];

    // Files not yet in place, by path, in the order they were first saved. A commit that failed keeps its files here,
    // so that the next one carries them: a later save of one file alone can't pay out half of an operation.
    private readonly List<string> order = [];
    private readonly Dictionary<string, byte[]> pending = [];

    // The open operation's saves, which join the others only once its body has run to its end.
    private readonly List<string> heldOrder = [];
    private readonly Dictionary<string, byte[]> held = [];
    private int depth;
    private bool isBroken;

    // A journal may lie on disk, so that no commit may start before it is finished.
    private bool mayHaveJournal;

    // Nothing more is saved in this run: saving could build on half of an operation.
    private bool isHeld;
    private bool isReported;

    public SaveDisk Disk { get; } = new();

    /// <summary>The data folder, once <see cref="Recover"/> has looked at it.</summary>
    public string? Folder { get; private set; }


    /// <summary>Something that this run saved is not, or not yet, on the disk.</summary>
    public bool IsFailing => isHeld || order.Count > 0 || mayHaveJournal;

    /// <summary>
    /// Runs an operation's body and then commits what it saved, all at once. A body that throws commits nothing, and since
    /// what it changed in memory is then half done, nothing more is saved in this run. Nests.
    /// </summary>
    public void Run(Action body)
    {
        depth++;
        var isDone = false;
        try
        {
            body();
            isDone = true;
        }
        finally
        {
            isBroken |= !isDone;
            if (--depth == 0)
            {
                EndOperation();
            }
        }
    }

    /// <summary>
    /// Takes word that a file's save was refused. Inside an operation, the rest of it must not reach the disk without it,
    /// so that the operation ends as a body that throws does.
    /// </summary>
    public void Refused(string what)
    {
        Report(what);
        isBroken |= depth > 0;
    }

    /// <summary>Takes a file of the data folder; outside an operation it is put in place at once.</summary>
    public bool Save(string path, byte[] bytes)
    {
        if (depth > 0)
        {
            Keep(heldOrder, held, path, bytes);
            return true;
        }

        Keep(order, pending, path, bytes);
        return Commit();
    }

    /// <summary>The bytes that a file will hold once its saves reach the disk, if it has any not there yet.</summary>
    public byte[]? Pending(string path) => held.GetValueOrDefault(path) ?? pending.GetValueOrDefault(path);

    /// <summary>Replaces a file outside the data folder on its own, apart from any operation.</summary>
    public bool Replace(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(path)!;
        try
        {
            Directory.CreateDirectory(folder);
            Disk.Write(path + DraftSuffix, bytes);
            Disk.Move(path + DraftSuffix, path);
            Disk.FlushFolder(folder);
            return true;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Log.Error($"cannot write {path} ({failure.Message})");
            return false;
        }
    }

    /// <summary>
    /// Finishes, once for each data folder and before any save file is read, a commit that a stop broke off, and removes
    /// the drafts that no journal needs.
    /// </summary>
    public void Recover(string dataFolder)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        if (Folder == folder)
        {
            return;
        }

        Folder = folder;
        mayHaveJournal = true;
        if (Settle(atStart: true) is { } problem)
        {
            if (!isHeld)
            {
                Report(problem);
            }

            return;
        }

        RemoveDrafts();
    }

    /// <summary>Says once, until saving works again, that progress is not being kept.</summary>
    public void Report(string what)
    {
        if (!isReported)
        {
            isReported = true;
            Log.Error($"Progress is not being saved: {what}");
        }
    }

    public static bool IsBareName(string name) =>
        name.Length is > 0 and <= 200
        && name is not "." and not ".."
        && !name.EndsWith('.') && !name.EndsWith(' ')
        && name.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) < 0
        && !name.Any(char.IsControl)
        && name != JournalName && !name.EndsWith(DraftSuffix, StringComparison.Ordinal)
        && !IsDeviceName(name.Split('.')[0]);

    // Windows takes these as devices whatever follows the first dot.
    private static bool IsDeviceName(string stem) =>
        DeviceNames.Contains(stem, StringComparer.OrdinalIgnoreCase)
        || (stem.Length == 4 && (stem.StartsWith("COM", StringComparison.OrdinalIgnoreCase)
            || stem.StartsWith("LPT", StringComparison.OrdinalIgnoreCase)) && char.IsDigit(stem[3]));

    private static void Keep(List<string> order, Dictionary<string, byte[]> files, string path, byte[] bytes)
    {
        if (!files.ContainsKey(path))
        {
            order.Add(path);
        }

        files[path] = bytes;
    }

    private void EndOperation()
    {
        if (isBroken)
        {
            isBroken = false;
            held.Clear();
            heldOrder.Clear();
            Hold("Progress is not being saved: an operation broke off before its end, and what it changed was not saved");
            return;
        }

        foreach (var path in heldOrder)
        {
            Keep(order, pending, path, held[path]);
        }

        held.Clear();
        heldOrder.Clear();
        Commit();
    }

    private bool Commit()
    {
        if (isHeld)
        {
            return false;
        }

        if (order.Count == 0)
        {
            return true;
        }

        if (mayHaveJournal && Settle(atStart: false) is { } problem)
        {
            Report(problem);
            return false;
        }

        var folder = Folder!;
        var journal = Path.Combine(folder, JournalName);
        var files = order.Select(path => (Path: path, Bytes: pending[path])).ToList();
        if (files.Count > 1 && files.FirstOrDefault(file => !JournaledFiles.Contains(Path.GetFileName(file.Path))) is
            { Path: { } stranger })
        {
            // The next start would take such a journal for a stranger's and finish nothing of it.
            Report($"cannot write {stranger} with other files (the journal may name only the game's own saves)");
            return false;
        }

        var path = files[0].Path;
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (file, bytes) in files)
            {
                path = file;
                Disk.Write(file + DraftSuffix, bytes);
            }

            if (files.Count > 1)
            {
                path = journal;
                mayHaveJournal = true;
                Disk.Write(journal, JournalBytes(files.Select(file => (Path.GetFileName(file.Path), file.Bytes))));

                // The journal and its drafts must be on the disk before any rename can be.
                path = folder;
                Disk.FlushFolder(folder);
            }

            foreach (var (file, _) in files)
            {
                path = file;
                Disk.Move(file + DraftSuffix, file);
            }

            path = folder;
            Disk.FlushFolder(folder);
            if (files.Count > 1)
            {
                path = journal;
                Disk.Remove(journal);
                mayHaveJournal = false;
            }
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            // What was saved stays here, and a journal on the disk, so that the next commit or start finishes the work.
            Report($"cannot write {path} ({failure.Message})");
            return false;
        }

        if (Disk.IsStopped)
        {
            return false;
        }

        order.Clear();
        pending.Clear();
        isReported = false;
        return true;
    }

    // Finishes the journal on the disk, if any. Null when none is left; else why not.
    private string? Settle(bool atStart)
    {
        var journal = Path.Combine(Folder!, JournalName);
        byte[] stored;
        try
        {
            stored = Disk.Read(journal);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            mayHaveJournal = false;
            return null;
        }
        catch (InvalidDataException damage)
        {
            return SetAside(journal, damage.Message);
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return HoldAtStart(atStart, $"cannot read {journal} ({failure.Message})");
        }

        List<(string Name, long Length, byte[] Hash)> entries;
        try
        {
            entries = ReadJournal(stored);
        }
        catch (InvalidDataException damage) when (damage.InnerException is not null)
        {
            // Cut short or torn, as a stop while it was being written leaves it: nothing of it was renamed yet.
            Log.Error($"{journal} is not whole and was dropped: the save it began never happened");
            return Remove(journal);
        }
        catch (InvalidDataException damage)
        {
            return SetAside(journal, damage.Message);
        }

        // Every file must read back as the journal names it before anything more is renamed.
        List<(string Path, byte[] Bytes)> drafts = [];
        foreach (var (name, length, hash) in entries)
        {
            var path = Path.Combine(Folder!, name);
            if (ReadsAs(path + DraftSuffix, length, hash, out var bytes) is not { } draftProblem)
            {
                drafts.Add((path, bytes));
            }
            else if (ReadsAs(path, length, hash, out _) is { } placeProblem)
            {
                return HoldAtStart(atStart, $"{journal} names {name}, but {draftProblem}, and {placeProblem}");
            }
        }

        string? unmoved = null;
        foreach (var (path, bytes) in drafts)
        {
            try
            {
                Disk.Move(path + DraftSuffix, path);
            }
            catch (Exception failure) when (SaveFile.IsFileFailure(failure))
            {
                // The draft is whole: this run plays on what it holds, and every commit carries it until it is in place.
                if (!pending.ContainsKey(path))
                {
                    Keep(order, pending, path, bytes);
                }

                unmoved ??= $"cannot write {path} ({failure.Message})";
            }
        }

        if (atStart)
        {
            Log.Info($"{journal}: finished a broken-off save of {entries.Count} files, "
                + $"{order.Count} of them not yet in place");
        }

        if (unmoved is not null)
        {
            return unmoved;
        }

        try
        {
            Disk.FlushFolder(Folder!);
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return $"cannot write {Folder} ({failure.Message})";
        }

        return Remove(journal);
    }

    // Checks a file against a journal's entry: null when it reads back as that entry, else what is wrong with it.
    private string? ReadsAs(string path, long length, byte[] hash, out byte[] bytes)
    {
        bytes = [];
        try
        {
            bytes = Disk.Read(path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return $"{path} is missing";
        }
        catch (Exception failure) when (failure is InvalidDataException || SaveFile.IsFileFailure(failure))
        {
            return $"{path} can't be read ({failure.Message})";
        }

        return bytes.LongLength == length && SHA256.HashData(bytes).AsSpan().SequenceEqual(hash)
            ? null
            : $"{path} is not the file it names";
    }

    // A journal found at the start that can't be finished: saving on what the run reads could build on half of it.
    private string HoldAtStart(bool atStart, string problem)
    {
        if (atStart)
        {
            Hold($"Progress can't be saved until the data folder is readable: {problem}");
        }

        return problem;
    }

    private void Hold(string line)
    {
        isHeld = true;
        if (!isReported)
        {
            isReported = true;
            Log.Error(line);
        }
    }

    private string? SetAside(string journal, string reason)
    {
        try
        {
            var aside = Disk.SetAside(journal);
            Log.Error($"{journal} is damaged ({reason}) and was kept as {aside}; nothing that it names was put in place");
            mayHaveJournal = false;
            return null;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return $"cannot set {journal} aside ({failure.Message})";
        }
    }

    private string? Remove(string journal)
    {
        try
        {
            Disk.Remove(journal);
            mayHaveJournal = false;
            return null;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return $"cannot remove {journal} ({failure.Message})";
        }
    }

    // Drafts that no journal names are what a commit left when it failed or stopped before its journal.
    private void RemoveDrafts()
    {
        if (!Directory.Exists(Folder))
        {
            return;
        }

        try
        {
            foreach (var draft in Directory.GetFileSystemEntries(Folder!, "*" + DraftSuffix))
            {
                if (IsBareName(Path.GetFileName(draft)[..^DraftSuffix.Length])
                    && (SaveDisk.IsLink(draft) || File.Exists(draft)))
                {
                    Disk.Remove(draft);
                    Log.Info($"{draft} was left by a save that never finished and was removed");
                }
            }
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Log.Error($"cannot remove the unfinished saves in {Folder} ({failure.Message})");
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

    /// <exception cref="InvalidDataException">
    /// With an inner exception when the journal is not whole; without one when it is whole but names what no save of the
    /// game would.
    /// </exception>
    private static List<(string Name, long Length, byte[] Hash)> ReadJournal(byte[] stored)
    {
        using var reader = new BinaryReader(new MemoryStream(stored), Encoding.UTF8);
        try
        {
            var length = reader.ReadInt32();
            if (length < 0 || length + HashLength != stored.Length
                || !SHA256.HashData(stored.AsSpan(0, length)).AsSpan().SequenceEqual(stored.AsSpan(length)))
            {
                throw new EndOfStreamException();
            }
        }
        catch (EndOfStreamException cut)
        {
            throw new InvalidDataException("it is not whole", cut);
        }

        try
        {
            if (reader.ReadInt32() != JournalVersion)
            {
                throw new InvalidDataException("it is of another version");
            }

            var count = reader.ReadInt32();
            if (count is < 2 or > MostEntries)
            {
                throw new InvalidDataException($"it names {count} files");
            }

            List<(string, long, byte[])> entries = [];
            for (var i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                var length = reader.ReadInt64();
                if (!JournaledFiles.Contains(name) || entries.Any(entry => entry.Item1 == name))
                {
                    throw new InvalidDataException($"it names \"{name}\", which is no save file of the game");
                }

                if (length is < 0 or > SaveFile.MaxBytes)
                {
                    throw new InvalidDataException($"it gives {name} {length} bytes");
                }

                entries.Add((name, length, reader.ReadBytes(HashLength)));
            }

            return entries;
        }
        catch (Exception damage) when (damage is EndOfStreamException or IOException or ArgumentException)
        {
            throw new InvalidDataException($"it does not read ({damage.Message})");
        }
    }
}
