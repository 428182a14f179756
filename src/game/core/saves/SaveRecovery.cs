namespace Vornikade.Game.Core;

/// <summary>
/// Finishes from its journal a commit that a stop broke off, and clears away what no commit needs. A folder may come
/// from anywhere, so nothing in it is trusted: a journal is believed only as far as its files' hashes bear it out, and
/// nothing that may be the only copy of progress is removed; what is doubtful is kept aside under a new name.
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

    /// <summary>Settles the journal on the disk, if any, and says what is left of it.</summary>
    public Settled Settle(bool atStart)
    {
        byte[] stored;
        try
        {
            stored = storage.Read(Journal, MostJournalBytes);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return Settled.Gone;
        }
        catch (InvalidDataException damage)
        {
            return Discard($"is damaged ({damage.Message})");
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return Settled.Unknown($"cannot read {Journal} ({failure.Message})", Journal);
        }

        SaveJournal journal;
        try
        {
            journal = SaveJournal.Read(stored, SaveNames.IsJournaled);
        }
        catch (InvalidDataException damage)
        {
            return Discard($"is damaged ({damage.Message})");
        }

        return Finish(journal, atStart);
    }

    /// <summary>Drafts that no journal names are what a commit left when it failed or stopped before its journal.</summary>
    public void RemoveDrafts()
    {
        try
        {
            foreach (string draft in Drafts())
            {
                storage.Remove(draft);
                Log.Info($"{draft} was left by a save that never finished and was removed");
            }
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            Log.Error($"cannot remove the unfinished saves in {folder} ({failure.Message})");
        }
    }

    private Settled Finish(SaveJournal journal, bool atStart)
    {
        List<(string Path, byte[] Bytes)> ready = [];
        List<string> done = [];
        (string Path, string Why)? unknown = null, lost = null;
        foreach (var entry in journal.Entries)
        {
            string path = Path.Combine(folder, entry.Name);
            var draft = Check(path + SaveCommit.DraftSuffix, entry, out byte[] bytes, out string draftWhy);
            if (draft == Found.Matches)
            {
                ready.Add((path, bytes));
                continue;
            }

            var place = Check(path, entry, out _, out string placeWhy);
            if (place == Found.Matches)
            {
                done.Add(path);
            }
            else if (draft == Found.Unknown || place == Found.Unknown)
            {
                unknown ??= (draft == Found.Unknown ? path + SaveCommit.DraftSuffix : path, $"{draftWhy}, and {placeWhy}");
            }
            else
            {
                lost ??= (path, $"{draftWhy}, and {placeWhy}");
            }
        }

        if (unknown is var (unread, why) && lost is null)
        {
            return Settled.Unknown($"{Journal} names {Path.GetFileName(unread)}, but {why}", unread);
        }

        if (lost is var (missing, lostWhy))
        {
            if (done.Count == 0 && unknown is null)
            {
                // Not one of its files is in place, so none was renamed: the folder holds all of before.
                return Discard($"names {Path.GetFileName(missing)}, but {lostWhy}: its save never reached its files",
                    journal.Entries.Select(entry => Path.Combine(folder, entry.Name + SaveCommit.DraftSuffix)));
            }

            return Settled.Half($"{Journal} names {Path.GetFileName(missing)}, but {lostWhy}, while "
                + $"{(done.Count > 0 ? Path.GetFileName(done[0]) + " is already in place" : "the rest can't be read")}", missing);
        }

        return RollForward(journal, ready, atStart);
    }

    // Every file reads back as the journal names it, in place or beside it: the rest of the renames is done.
    private Settled RollForward(SaveJournal journal, List<(string Path, byte[] Bytes)> ready, bool atStart)
    {
        List<(string Path, byte[] Bytes)> unmoved = [];
        string? problem = null, at = null;
        foreach (var (path, bytes) in ready)
        {
            try
            {
                storage.Rename(path + SaveCommit.DraftSuffix, path);
            }
            catch (Exception failure) when (SaveFile.IsFileFailure(failure))
            {
                // The draft is whole: the run plays on what it holds, and every commit carries it until it is in place.
                unmoved.Add((path, bytes));
                (problem, at) = (problem ?? $"cannot write {path} ({failure.Message})", at ?? path);
            }
        }

        if (atStart)
        {
            Log.Info($"{Journal}: finished a broken-off save of {journal.Entries.Count} files, "
                + $"{unmoved.Count} of them not yet in place{(journal.IsWhole ? "" : ", from a journal damaged around its entries")}");
        }

        if (problem is not null)
        {
            return new Settled(problem, at, Unmoved: unmoved);
        }

        try
        {
            storage.FlushFolder(folder);
            storage.Remove(Journal);
            return Settled.Gone;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return new Settled($"cannot finish {Journal} ({failure.Message})", Journal);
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
    private Settled Discard(string why, IEnumerable<string>? named = null)
    {
        try
        {
            string aside = storage.SetAside(Journal);

            // A folder in a named draft's place would fail every later save of that file.
            string[] drafts = [.. Drafts().Union(named?.Where(storage.Exists) ?? []).Select(storage.SetAside)];
            Log.Error($"{Journal} {why}; it was kept as {aside}, and nothing that it names was put in place"
                + (drafts.Length > 0 ? $", and the unfinished saves beside it were kept as {string.Join(", ", drafts)}" : ""));
            return Settled.Gone;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return Settled.Unknown($"cannot set {Journal} aside ({failure.Message})", Journal);
        }
    }

    // The drafts of the game's files and of its journal, links too.
    private List<string> Drafts() =>
    [
        .. storage.List(folder)
            .Where(name => name.EndsWith(SaveCommit.DraftSuffix, StringComparison.Ordinal))
            .Where(name => name[..^SaveCommit.DraftSuffix.Length] is var stem
                && (SaveNames.IsBareName(stem) || stem == SaveJournal.FileName))
            .Select(name => Path.Combine(folder, name)),
    ];
}

/// <summary>What is left of a journal once it is settled.</summary>
/// <param name="Problem">Why the journal is still on the disk; null when it is not.</param>
/// <param name="At">The file or folder at fault.</param>
/// <param name="IsUnknown">Something could not be read, so that what the folder holds is not known.</param>
/// <param name="IsHalf">Some of its files are in place and others are lost: nothing may build on that.</param>
/// <param name="Unmoved">Whole drafts that could not be put in place, which the run carries until they are.</param>
internal sealed record Settled(
    string? Problem, string? At, bool IsUnknown = false, bool IsHalf = false, List<(string Path, byte[] Bytes)>? Unmoved = null)
{
    public static Settled Gone { get; } = new(null, null);

    public static Settled Unknown(string problem, string at) => new(problem, at, IsUnknown: true);

    public static Settled Half(string problem, string at) => new(problem, at, IsHalf: true);
}
