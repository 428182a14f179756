namespace Vornikade.Game.Core;

/// <summary>
/// Puts the files of one operation in place together. Each new file is written and flushed beside the old one; a set
/// of two or more is then recorded in a journal, each old file is renamed aside as its old copy, and only then are the
/// new ones renamed into place. A stop at any instant thus leaves all of the operation on disk or none of it: the next
/// start goes forward where the journal is whole and its files read back as it names them, and else back to the old
/// copies, which need nothing of the journal (<see cref="SaveRecovery"/>). One game at a time holds the data folder.
/// </summary>
internal sealed class SaveCommit
{
    public const string DraftSuffix = ".new";

    /// <summary>
    /// A file's old copy while a commit puts its new one in place; one of no bytes stands for a file that was not
    /// there, which reads as no file too.
    /// </summary>
    public const string BeforeSuffix = ".before";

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

    /// <summary>The data folder, once <see cref="Recover"/> has looked at it.</summary>
    public string? Folder { get; private set; }

    /// <summary>Another game holds the data folder: this one reads and writes nothing of it.</summary>
    public bool IsOpenElsewhere { get; private set; }

    /// <summary>The data folder could not be held for this game alone, though saving may work.</summary>
    public SaveTrouble? Unlocked { get; private set; }

    /// <summary>An operation's body is running, so that what it saves waits for its end.</summary>
    public bool IsInOperation => depth > 0;

    /// <summary>Something that this run saved is not, or not yet, on the disk.</summary>
    public bool IsFailing => isHeld || order.Count > 0 || mayHaveJournal;

    /// <summary>What keeps progress from being saved now, if anything; the latest trouble that was reported.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>A broken-off save that could be neither finished nor undone, so that the folder is played as it stands.</summary>
    public SaveTrouble? Lost { get; private set; }

    private static IStorage Storage => Platform.Current.Storage;

    /// <summary>
    /// Runs an operation's body and then commits what it saved, all at once. A body that throws commits nothing, and since
    /// what it changed in memory is then half done, nothing more is saved in this run. Nests: an inner operation's saves
    /// are the outer one's.
    /// </summary>
    /// <returns>Whether what the body saved is on the disk; inside another operation, whether it has not failed yet.</returns>
    public bool Run(Action body)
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
                isDone = EndOperation();
            }
        }

        return isDone && !isBroken;
    }

    /// <summary>
    /// Takes word that a file's save was refused. Inside an operation, the rest of it must not reach the disk without it,
    /// so that the operation ends as a body that throws does.
    /// </summary>
    public void Refused(string path, string what)
    {
        Report(what, path);
        isBroken |= depth > 0;
    }

    /// <summary>
    /// Takes a file of the data folder. Outside an operation it is put in place at once, with whatever earlier saves are
    /// still to land; inside one it waits for the operation's end, so the answer only says that it was taken.
    /// </summary>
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

    /// <summary>Replaces a file on its own, apart from any operation: one outside the data folder, or one no journal names.</summary>
    public bool Replace(string path, byte[] bytes)
    {
        if (IsOpenElsewhere)
        {
            return false;
        }

        var folder = Path.GetDirectoryName(path)!;
        try
        {
            Storage.MakeFolder(folder);
            Storage.Write(path + DraftSuffix, bytes);
            Storage.Rename(path + DraftSuffix, path);
            Storage.FlushFolder(folder);
            return true;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Log.Error($"cannot write {path} ({failure.Message})");
            return false;
        }
    }

    /// <summary>
    /// Takes the data folder for this game, once for each folder and before any save file is read; then finishes a
    /// commit that a stop broke off, and removes the drafts that no journal needs.
    /// </summary>
    public void Recover(string dataFolder)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        if (Folder == folder)
        {
            return;
        }

        Folder = folder;
        if (!IsHeldHere(folder))
        {
            return;
        }

        mayHaveJournal = true;
        if (Settle(atStart: true))
        {
            new SaveRecovery(Storage, folder).RemoveDrafts();
        }
    }

    /// <summary>
    /// Keeps a file's old copy beside it, out of its place, before its draft goes in: a file renamed aside, or a mark of
    /// no bytes where there was none. Only a start sets aside a folder in its place: the player may be looking into it.
    /// </summary>
    public static void KeepOldCopy(IStorage storage, string path, bool atStart)
    {
        if (storage.IsFolder(path))
        {
            if (!atStart)
            {
                throw new IOException($"a folder is in the place of {Path.GetFileName(path)}");
            }

            Log.Error($"{path} is a folder in the place of a save and was kept as {storage.SetAside(path)}");
        }

        string before = path + BeforeSuffix;
        if (storage.Exists(before))
        {
            // Kept by an earlier try of the same commit.
            return;
        }

        if (storage.Exists(path))
        {
            storage.Rename(path, before);
        }
        else
        {
            storage.Write(before, []);
        }
    }

    private bool IsHeldHere(string folder)
    {
        try
        {
            if (Storage.Hold(folder))
            {
                return true;
            }

            IsOpenElsewhere = isHeld = isReported = true;
            Trouble = new SaveTrouble(SaveTrouble.Kinds.OpenElsewhere, folder, "");
            Log.Error($"The game is already open on {folder}: this one reads and saves nothing there");
            return false;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            // Saving may still work, and says so itself when it doesn't. In a folder that is there, a second game would
            // go unseen, which the player must hear; one that could not be made holds nothing to lose.
            if (Storage.Exists(folder))
            {
                Unlocked = new SaveTrouble(SaveTrouble.Kinds.Unlocked, folder, "");
                Log.Error($"{folder} can't be held for this game alone ({failure.Message}): a second game on it would go unseen");
            }
            else
            {
                Log.Info($"cannot hold {folder} for this game alone ({failure.Message})");
            }

            return true;
        }
    }

    private static void Keep(List<string> order, Dictionary<string, byte[]> files, string path, byte[] bytes)
    {
        if (!files.ContainsKey(path))
        {
            order.Add(path);
        }

        files[path] = bytes;
    }

    private bool EndOperation()
    {
        if (isBroken)
        {
            isBroken = false;
            held.Clear();
            heldOrder.Clear();
            Hold("Progress is not being saved: an operation broke off before its end, and what it changed was not saved",
                Folder!);
            return false;
        }

        foreach (var path in heldOrder)
        {
            Keep(order, pending, path, held[path]);
        }

        held.Clear();
        heldOrder.Clear();
        return Commit();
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

        if (mayHaveJournal && !Settle(atStart: false))
        {
            return false;
        }

        var folder = Folder!;
        var journal = Path.Combine(folder, SaveJournal.FileName);
        var files = order.Where(path => !IsOnDisk(path, pending[path])).Select(path => (Path: path, Bytes: pending[path])).ToList();
        if (files.Count == 0)
        {
            return Landed();
        }

        var path = folder;
        try
        {
            Storage.MakeFolder(folder);
            foreach (var (file, bytes) in files)
            {
                path = file;
                Storage.Write(file + DraftSuffix, bytes);
            }

            if (files.Count > 1)
            {
                // The journal is whole in its place or not there at all, and it and its drafts are on the disk before
                // any old file goes aside; the old copies are, before any new file goes in.
                path = journal;
                mayHaveJournal = true;
                Storage.Write(journal + DraftSuffix, SaveJournal.Of(files.Select(file => (Path.GetFileName(file.Path), file.Bytes))).ToBytes());
                Storage.Rename(journal + DraftSuffix, journal);
                path = folder;
                Storage.FlushFolder(folder);
                foreach (var (file, _) in files)
                {
                    path = file;
                    KeepOldCopy(Storage, file, atStart: false);
                }

                path = folder;
                Storage.FlushFolder(folder);
            }

            foreach (var (file, _) in files)
            {
                path = file;
                Storage.Rename(file + DraftSuffix, file);
            }

            path = folder;
            Storage.FlushFolder(folder);
            if (files.Count > 1)
            {
                // The journal goes last: old copies without one would be taken for a commit broken off.
                foreach (var (file, _) in files)
                {
                    path = file + BeforeSuffix;
                    Storage.Remove(path);
                }

                path = journal;
                Storage.Remove(journal);
                mayHaveJournal = false;
            }
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            // What was saved stays here, and a journal on the disk, so that the next commit or start finishes the work.
            Report($"cannot write {path} ({failure.Message})", path);
            return false;
        }

        return Landed();
    }

    private bool Landed()
    {
        order.Clear();
        pending.Clear();
        isReported = false;
        Trouble = null;
        return true;
    }

    // A file that would be written as it stands is left out of its commit: its draft would say nothing, and a copy of
    // the folder without the drafts could not tell it from one renamed.
    private static bool IsOnDisk(string path, byte[] bytes)
    {
        try
        {
            return Storage.Read(path, SaveFile.MaxBytes).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception failure) when (failure is InvalidDataException || SaveFile.IsFileFailure(failure))
        {
            return false;
        }
    }

    // Finishes the journal on the disk, if any: true when none is left. Else it says why, and holds every later save
    // where the folder can't be trusted any more.
    private bool Settle(bool atStart)
    {
        var settled = new SaveRecovery(Storage, Folder!).Settle(atStart);
        foreach (var (path, bytes) in settled.Unmoved ?? [])
        {
            if (!pending.ContainsKey(path))
            {
                Keep(order, pending, path, bytes);
            }
        }

        if (settled.Lost is { } lost)
        {
            Lost = SaveTrouble.At(SaveTrouble.Kinds.Lost, lost, Folder!);
        }

        if (settled.Problem is not { } problem)
        {
            mayHaveJournal = false;
            return true;
        }

        if (atStart && settled.IsUnknown)
        {
            Hold($"Progress can't be saved until the save in {Folder} can be finished: {problem}", settled.At!);
        }
        else
        {
            Report(problem, settled.At!);
        }

        return false;
    }

    /// <summary>Says once, until saving works again, that progress is not being kept, and where.</summary>
    private void Report(string what, string path)
    {
        Trouble = isHeld ? Trouble : SaveTrouble.At(SaveTrouble.Kinds.NotWritten, path, Folder ?? Path.GetDirectoryName(path)!);
        if (!isReported)
        {
            isReported = true;
            Log.Error($"Progress is not being saved: {what}");
        }
    }

    private void Hold(string line, string path)
    {
        if (!isHeld)
        {
            isHeld = isReported = true;
            Trouble = SaveTrouble.At(SaveTrouble.Kinds.Held, path, Folder!);
            Log.Error(line);
        }
    }
}
