namespace Vornikade.Game.Core;

/// <summary>
/// Ends a commit that a stop broke off, forward or back, and clears away what no commit needs. A folder may come from
/// anywhere, so nothing in it is trusted: the journal is believed only when it is whole and every file it names reads
/// back as it says; else the old copies that the commit kept beside its files bring back the folder as it was before.
/// Nothing that may be the only copy of progress is removed; what is doubtful is kept aside under a new name.
/// </summary>
internal sealed class SaveRecovery(IStorage storage, string folder)
{
    // A journal of the most files that it may name, with the longest names, is far smaller.
    private const long MostJournalBytes = 64 << 10;

    private enum Found
    {
        Matches,
        Differs,
        Unknown,
    }

    private string Journal => Path.Combine(folder, SaveJournal.FileName);

    /// <summary>Settles the journal and the old copies on the disk, if any, and says what is left.</summary>
    public Settled Settle(bool atStart)
    {
        var (journal, damage, unread) = ReadJournal();
        if (unread is not null)
        {
            return unread;
        }

        // Names, not paths: only the game's own files have old copies that a start may bring back.
        List<string> kept = [.. SaveNames.Journaled.Where(name => storage.Exists(OldCopy(name))).Order(StringComparer.Ordinal)];
        if (kept.Count > 0)
        {
            return SettleKept(journal, damage is null ? "is missing" : $"is damaged ({damage})", kept, atStart);
        }

        if (journal is null)
        {
            return damage is null ? Settled.Gone : Discard($"is damaged ({damage})");
        }

        // Without old copies a commit of this version has renamed nothing yet, or everything: the folder is whole as it
        // stands, and only a journal that is whole may take it forward.
        if (!journal.IsWhole && (journal.Version == SaveJournal.KeepsOldCopies || UnnamedDrafts(journal).Any()))
        {
            return Discard("is damaged (its length or its hash is not as written)");
        }

        return Finish(journal, atStart);
    }

    /// <summary>
    /// Drafts of the game's files that no journal names are what a commit left when it failed or stopped before its
    /// journal; a folder in a draft's place would fail every save of that file, so it is kept aside.
    /// </summary>
    public void RemoveDrafts()
    {
        try
        {
            foreach (string draft in Drafts())
            {
                if (storage.IsFolder(draft))
                {
                    Log.Error($"{draft} is a folder in the place of a save's draft and was kept as {storage.SetAside(draft)}");
                    continue;
                }

                storage.Remove(draft);
                Log.Info($"{draft} was left by a save that never finished and was removed");
            }
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Log.Error($"cannot remove the unfinished saves in {folder} ({failure.Message})");
        }
    }

    private static string OldCopyOf(string path) => path + SaveCommit.BeforeSuffix;

    private static string DraftOf(string path) => path + SaveCommit.DraftSuffix;

    private string Place(string name) => Path.Combine(folder, name);

    private string OldCopy(string name) => OldCopyOf(Place(name));

    private (SaveJournal? Journal, string? Damage, Settled? Unread) ReadJournal()
    {
        try
        {
            return (SaveJournal.Read(storage.Read(Journal, MostJournalBytes), SaveNames.IsJournaled), null, null);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return (null, null, null);
        }
        catch (InvalidDataException damage)
        {
            return (null, damage.Message, null);
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return (null, null, Settled.Unknown($"cannot read {Journal} ({failure.Message})", Journal));
        }
    }

    // Old copies lie beside the files of a commit from before its first rename until after its last one.
    private Settled SettleKept(SaveJournal? journal, string damage, List<string> kept, bool atStart)
    {
        // Each file kept aside is out of its place until its new copy goes in, so that none of them missing means that
        // every rename was done.
        bool renamed = kept.All(name => storage.Exists(Place(name)) && !storage.IsFolder(Place(name))
            && !storage.Exists(DraftOf(Place(name))));
        if (journal is { IsWhole: true })
        {
            var found = journal.Entries.Select(entry => Look(entry)).ToList();
            if (Unread(found) is { } unread)
            {
                return unread;
            }

            if (found.All(look => look.Draft == Found.Matches || look.Place == Found.Matches)
                && kept.All(name => journal.Entries.Any(entry => entry.Name == name)))
            {
                return RollForward(journal, found, atStart);
            }

            damage = found.FirstOrDefault(look => look.Draft != Found.Matches && look.Place != Found.Matches)?.Why
                ?? "does not name every file kept aside for its save";
        }
        else if (journal is not null)
        {
            damage = "is damaged (its length or its hash is not as written)";
        }

        return renamed ? KeepAfter(damage, kept) : RollBack(damage, kept);
    }

    // Whether an entry's draft and its file in place are the one it names; why not, when neither is; and what could not
    // be read, which may come back.
    private Looked Look(SaveJournal.Entry entry)
    {
        string path = Place(entry.Name);
        var draft = Check(DraftOf(path), entry, out byte[] bytes, out string draftWhy);
        if (draft == Found.Matches)
        {
            return new(entry, draft, Found.Differs, bytes, "", null);
        }

        var place = Check(path, entry, out _, out string placeWhy);
        (string, string)? unknown = place == Found.Matches || (draft != Found.Unknown && place != Found.Unknown) ? null
            : (draft == Found.Unknown ? DraftOf(path) : path, $"{draftWhy}, and {placeWhy}");
        return new(entry, draft, place, bytes, $"names {entry.Name}, but {draftWhy}, and {placeWhy}", unknown);
    }

    // A file that could not be read may come back, so that nothing is settled while one is.
    private Settled? Unread(List<Looked> found) => found.FirstOrDefault(look => look.Unknown is not null) is { Unknown: var (path, why) }
        ? Settled.Unknown($"{Journal} names {Path.GetFileName(path)}, but {why}", path)
        : null;

    private Settled Finish(SaveJournal journal, bool atStart)
    {
        var found = journal.Entries.Select(entry => Look(entry)).ToList();
        var lost = found.Where(look => look.Draft != Found.Matches && look.Place != Found.Matches && look.Unknown is null).ToList();
        if (lost.Count == 0)
        {
            return Unread(found) ?? RollForward(journal, found, atStart);
        }

        if (found.FirstOrDefault(look => look.Place == Found.Matches) is not { } done)
        {
            // Not one of its files is in place, so none was renamed: the folder holds all of before, unless one that
            // can't be read is.
            return Unread(found) ?? Discard($"{lost[0].Why}: its save never reached its files");
        }

        // Some of its files are in place, others are lost, and no old copies were kept: neither before nor after can
        // be had any more. The player hears it, and the game plays on from what stands.
        var settled = Discard($"{lost[0].Why}, while {done.Entry.Name} is already in place: the save that it was part of "
            + "can be neither finished nor undone");
        return settled.IsUnknown ? settled : settled with { Lost = Place(lost[0].Entry.Name) };
    }

    // Every file reads back as the journal names it, in place or beside it: the rest of the commit is done as the commit
    // does it, old copies first, so that a stop in the middle is met by the same choice again.
    private Settled RollForward(SaveJournal journal, List<Looked> found, bool atStart)
    {
        var drafts = found.Where(look => look.Draft == Found.Matches).ToList();
        List<(string Path, byte[] Bytes)> unmoved = [.. drafts.Select(look => (Place(look.Entry.Name), look.Bytes))];
        string path = Journal;
        try
        {
            foreach (var look in drafts)
            {
                path = Place(look.Entry.Name);
                SaveCommit.KeepOldCopy(storage, path, atStart);
            }

            storage.FlushFolder(folder);
            foreach (var look in drafts)
            {
                path = Place(look.Entry.Name);
                storage.Rename(DraftOf(path), path);
                unmoved.RemoveAll(file => file.Path == path);
            }

            path = folder;
            storage.FlushFolder(folder);
            foreach (var entry in journal.Entries)
            {
                path = OldCopy(entry.Name);
                if (storage.Exists(path))
                {
                    storage.Remove(path);
                }
            }

            path = Journal;
            storage.Remove(Journal);
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            // The drafts are whole: the run plays on what they hold, and every commit carries them until they are in place.
            return new Settled($"cannot write {path} ({failure.Message})", path, Unmoved: unmoved);
        }
        finally
        {
            if (atStart)
            {
                Log.Info($"{Journal}: finished a broken-off save of {journal.Entries.Count} files, "
                    + $"{unmoved.Count} of them not yet in place{(journal.IsWhole ? "" : ", from a journal damaged around its entries")}");
            }
        }

        return Settled.Gone;
    }

    // Every file of the commit is in place while its journal can't be followed: the renames were all done, and the old
    // copies are kept aside, not trusted to be old.
    private Settled KeepAfter(string why, List<string> kept)
    {
        try
        {
            string[] aside = [.. kept.Select(name => storage.SetAside(OldCopy(name)))];
            string journal = storage.Exists(Journal) ? $"the journal was kept as {storage.SetAside(Journal)}, and " : "";
            Log.Error($"{Journal} {why}, yet every file of its save is in place: the save stands, {journal}"
                + $"the old copies were kept as {string.Join(", ", aside)}");
            return Settled.Gone;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return Settled.Unknown($"cannot set aside the old copies in {folder} ({failure.Message})", folder);
        }
    }

    // A commit whose journal can't be followed, or whose drafts are lost, is undone: what it wrote goes aside first, so
    // that a stop from then on meets the same choice, and then each old copy goes back in its place.
    private Settled RollBack(string why, List<string> kept)
    {
        List<string> aside = [], lost = [];
        string path = folder;
        try
        {
            aside.AddRange(Drafts().Select(storage.SetAside));
            foreach (string name in kept.Where(name => storage.Exists(Place(name))))
            {
                path = Place(name);
                aside.Add(storage.SetAside(path));
            }

            storage.FlushFolder(folder);
            foreach (string name in kept)
            {
                path = OldCopy(name);
                if (OldBytes(path) is not { } old)
                {
                    aside.Add(storage.SetAside(path));
                    lost.Add(name);
                }
                else if (old == 0)
                {
                    // The file was not there before the commit.
                    storage.Remove(path);
                }
                else
                {
                    storage.Rename(path, Place(name));
                }
            }

            storage.FlushFolder(folder);
            path = Journal;
            if (storage.Exists(Journal))
            {
                aside.Add(storage.SetAside(Journal));
            }
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return Settled.Unknown($"cannot undo the broken-off save in {folder}: {path} ({failure.Message})", path);
        }

        Log.Error($"{Journal} {why}: its save was undone, {string.Join(", ", kept.Except(lost))} are as before it"
            + (aside.Count > 0 ? $", and what it had written was kept as {string.Join(", ", aside)}" : ""));
        return lost.Count == 0 ? Settled.Gone : Settled.Gone with { Lost = Place(lost[0]) };
    }

    // The length of an old copy, or null when it is no plain file of the game's: a folder or a link is refused by the read.
    private long? OldBytes(string path)
    {
        try
        {
            return storage.Read(path, SaveFile.MaxBytes).LongLength;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    // Whether a file reads back as a journal's entry; if not, why not.
    private Found Check(string path, SaveJournal.Entry entry, out byte[] bytes, out string why)
    {
        (bytes, why) = ([], "");
        try
        {
            bytes = storage.Read(path, SaveFile.MaxBytes);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            why = $"{Path.GetFileName(path)} is missing";
            return Found.Differs;
        }
        catch (InvalidDataException damage)
        {
            why = $"{Path.GetFileName(path)} is no save ({damage.Message})";
            return Found.Differs;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            why = $"{Path.GetFileName(path)} can't be read ({failure.Message})";
            return Found.Unknown;
        }

        why = $"{Path.GetFileName(path)} is not the file it names";
        return entry.Describes(bytes) ? Found.Matches : Found.Differs;
    }

    // A journal that can't be followed says nothing of how far its commit went, and a draft beside it may be the only
    // copy of progress: both are kept aside, and the folder is played as it stands.
    private Settled Discard(string why)
    {
        try
        {
            string aside = storage.SetAside(Journal);
            string[] drafts = [.. Drafts().Select(storage.SetAside)];
            Log.Error($"{Journal} {why}; it was kept as {aside}, and the folder is played as it stands"
                + (drafts.Length > 0 ? $", and the unfinished saves beside it were kept as {string.Join(", ", drafts)}" : ""));
            return Settled.Gone;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return Settled.Unknown($"cannot set {Journal} aside ({failure.Message})", Journal);
        }
    }

    // Drafts of the game's files that a journal does not name: a journal whose count was lowered can't be followed.
    private IEnumerable<string> UnnamedDrafts(SaveJournal journal) =>
        Drafts().Where(draft => journal.Entries.All(entry => DraftOf(Place(entry.Name)) != draft) && draft != DraftOf(Journal));

    // The drafts of the game's own files and of its journal, links and folders too: never a player's own file.
    private List<string> Drafts() =>
    [
        .. SaveNames.Journaled.Append(SaveJournal.FileName).Order(StringComparer.Ordinal)
            .Select(name => DraftOf(Place(name)))
            .Where(storage.Exists),
    ];

    private sealed record Looked(
        SaveJournal.Entry Entry, Found Draft, Found Place, byte[] Bytes, string Why, (string Path, string Why)? Unknown);
}

/// <summary>What is left of a journal once it is settled.</summary>
/// <param name="Problem">Why the journal is still on the disk; null when it is not.</param>
/// <param name="At">The file or folder at fault.</param>
/// <param name="IsUnknown">Something could not be read, so that what the folder holds is not known.</param>
/// <param name="Unmoved">Whole drafts that could not be put in place, which the run carries until they are.</param>
/// <param name="Lost">
/// A file of a broken-off save that could be neither finished nor undone, though the rest was settled: the player must
/// hear that the folder is played as it stands.
/// </param>
internal sealed record Settled(
    string? Problem, string? At, bool IsUnknown = false, List<(string Path, byte[] Bytes)>? Unmoved = null, string? Lost = null)
{
    public static Settled Gone { get; } = new(null, null);

    public static Settled Unknown(string problem, string at) => new(problem, at, IsUnknown: true);
}
