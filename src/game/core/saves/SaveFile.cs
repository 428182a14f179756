using System.Diagnostics.CodeAnalysis;

namespace Vornikade.Game.Core;

/// <summary>
/// Saves and loads the files of the data folder: a file is replaced whole or not at all, and never lost to a bad read.
/// Every touch of the disk goes through the platform's <see cref="IStorage"/>.
/// </summary>
public static class SaveFile
{
    /// <summary>No save of this game comes near this size; a bigger file is not one of ours.</summary>
    public const long MaxBytes = 4 << 20;

    private static Troubles Known => World.Current.Shared<Troubles>();

    private static SaveCommit Commits
    {
        get
        {
            var commits = World.Current.Shared<SaveCommit>();
            commits.Recover(Platform.Current.DataFolder);
            return commits;
        }
    }

    private static IStorage Storage => Platform.Current.Storage;

    public static string PathOf(string name) => Path.Combine(Platform.Current.DataFolder, name.TrimStart('/'));

    public static bool Exists(string name)
    {
        var commits = Commits;
        var path = Path.GetFullPath(PathOf(name));
        return commits.Pending(path) is not null || (!commits.IsOpenElsewhere && Storage.Exists(path));
    }

    /// <summary>
    /// Runs <paramref name="body"/> holding back every save it makes, then puts them all in place as one commit, so that
    /// no stop leaves half an operation on disk. A body that throws saves nothing. Nests.
    /// </summary>
    /// <returns>Whether what it saved reached the disk; inside another operation, whether nothing of it has failed yet.</returns>
    public static bool Operation(Action body) => Commits.Run(body);

    /// <summary>Writes each object as a stream of its own. Wrap a lone array of records in brackets, or it is spread.</summary>
    public static bool Save(string name, params ReadOnlySpan<object?> objects) => SaveBytes(name, NrbfWriter.ToBytes(objects));

    /// <summary>
    /// False when the file was not written; the game plays on from memory. Inside an operation nothing is written before
    /// the operation ends, so true only says that the save was taken: <see cref="Operation"/> answers for the disk.
    /// </summary>
    public static bool SaveBytes(string name, byte[] bytes) => SaveAt(PathOf(name), bytes);

    /// <summary>
    /// The same for a file given by its path. One outside the data folder, or one that no journal may name, is replaced
    /// on its own at once.
    /// </summary>
    public static bool SaveAt(string path, byte[] bytes)
    {
        var commits = Commits;
        var full = Path.GetFullPath(path);
        if (Known.Unread.Contains(full))
        {
            // Saving over a file that could not be read would lose what it holds; the player must hear that this run
            // is not being kept.
            Known.Refused ??= full;
            commits.Refused(full, $"cannot write {full} (it could not be read when the game started)");
            return false;
        }

        if (IsDeclared(full, commits))
        {
            return commits.Save(full, bytes);
        }

        if (commits.IsInOperation)
        {
            // It lands now, alone, and stays should the operation break off: a file that an operation saves must be one
            // that a SavedFile declares, to go with the rest.
            Log.Error($"{full} is saved inside an operation, but no journal may name it: it is written at once and outlives the operation");
        }

        return commits.Replace(full, bytes);
    }

    private static bool IsDeclared(string path, SaveCommit commits) =>
        Path.GetDirectoryName(path) == commits.Folder && SaveNames.IsJournaled(Path.GetFileName(path));

    /// <summary>The file could not be read at the start, so that this run saves nothing over it.</summary>
    public static bool IsUnread(string name) => Known.Unread.Contains(Path.GetFullPath(PathOf(name)));

    /// <summary>Something saved in this run has not reached the disk, so what the player does now may not outlive it.</summary>
    public static bool IsFailing => Known.Refused is not null || Commits.IsFailing;

    /// <summary>What keeps progress from being saved, and where, while <see cref="IsFailing"/>.</summary>
    public static SaveTrouble? Trouble
    {
        get
        {
            // A refused save over a file that could not be read stays lost after later commits land; and since only a
            // file that can be read again mends it, not room or a right to write, it is told as that.
            var trouble = Commits.Trouble;
            return Known.Refused is { } refused
                && (trouble is null || (trouble.Kind == SaveTrouble.Kinds.NotWritten && PathOf(trouble) == refused))
                ? TroubleAt(SaveTrouble.Kinds.Unreadable, refused)
                : trouble;
        }
    }

    /// <summary>
    /// The files that this run could not read, each once, in the order found: a file of a broken-off save that could be
    /// neither finished nor undone, those set aside as damaged, and those left alone because they could not be opened.
    /// Saving may work all the same, but the player finds that part anew or as it stands.
    /// </summary>
    public static IReadOnlyList<SaveTrouble> NotRead => Commits.Lost is { } lost ? [lost, .. Known.NotRead] : Known.NotRead;

    /// <summary>Another game holds the data folder, so that this one reads and saves nothing of it.</summary>
    public static bool IsOpenElsewhere => Commits.IsOpenElsewhere;

    /// <summary>Why the data folder could not be held for this game alone, if it could not; saving may work all the same.</summary>
    public static SaveTrouble? Unlocked => Commits.Unlocked;

    /// <summary>
    /// Decodes a file through <paramref name="decode"/>, which should only read and may throw <see cref="InvalidDataException"/>
    /// to reject it. False means "start anew": the file is missing, or was damaged and has been set aside, or could not be
    /// opened and will not be saved over in this run.
    /// </summary>
    public static bool TryLoad<T>(string name, Func<NrbfReader, T> decode, [MaybeNullWhen(false)] out T stored) =>
        Load(PathOf(name), (bytes, budget) => decode(new NrbfReader(bytes, budget)), out stored);

    /// <summary>The same for a file of any other format.</summary>
    public static bool TryLoadBytes<T>(string name, Func<byte[], T> decode, [MaybeNullWhen(false)] out T stored) =>
        TryLoadAt(PathOf(name), decode, out stored);

    /// <summary>The same for a file given by its path.</summary>
    public static bool TryLoadAt<T>(string path, Func<byte[], T> decode, [MaybeNullWhen(false)] out T stored) =>
        Load(path, (bytes, _) => decode(bytes), out stored);

    // A save file of the game draws on the run's budget the first time that it is read from the disk, and never again:
    // what is read again is what this run wrote, or what it has paid for already. Others are bounded each on its own.
    private static bool Load<T>(string path, Func<byte[], ReadBudget?, T> decode, [MaybeNullWhen(false)] out T stored)
    {
        stored = default;
        var full = Path.GetFullPath(path);
        var commits = Commits;
        try
        {
            if (commits.Pending(full) is { } pending)
            {
                stored = decode(pending, null);
                return true;
            }

            if (commits.IsOpenElsewhere)
            {
                return false;
            }

            var budget = IsDeclared(full, commits) && Known.Read.Add(full) ? Known.Budget.ForOneFile() : null;
            var bytes = Storage.Read(full, MaxBytes);

            // Decoding costs about a value for each byte, whatever the format, and a file that can't be paid for is not
            // decoded at all.
            budget?.Spend(bytes.Length);
            stored = decode(bytes, budget);
            return true;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (InvalidDataException damage)
        {
            SetAside(full, damage.Message);
            return false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            LeaveAlone(full);
            return false;
        }
    }

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static void SetAside(string path, string reason)
    {
        try
        {
            var aside = Storage.SetAside(path);
            Log.Error($"{path} is damaged ({reason}) and was kept as {aside}");
            Known.NotRead.Add(TroubleAt(SaveTrouble.Kinds.SetAside, path, aside));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            LeaveAlone(path);
        }
    }

    private static void LeaveAlone(string path)
    {
        if (Known.Unread.Add(path))
        {
            Log.Error($"failed open : {path}");
            Known.NotRead.Add(TroubleAt(SaveTrouble.Kinds.Unreadable, path));
        }
    }

    private static SaveTrouble TroubleAt(SaveTrouble.Kinds kind, string path, string kept = "") =>
        SaveTrouble.At(kind, path, Path.GetDirectoryName(path)!, kept);

    private static string PathOf(SaveTrouble trouble) => Path.GetFullPath(Path.Combine(trouble.Folder, trouble.File));

    private sealed class Troubles
    {
        public HashSet<string> Unread { get; } = [];

        public List<SaveTrouble> NotRead { get; } = [];

        // The first file whose save was refused because it could not be read, so that this run's changes to it are lost.
        public string? Refused { get; set; }

        // The save files read from the disk so far, each of which has drawn on the budget once.
        public HashSet<string> Read { get; } = [];

        public ReadBudget Budget { get; } = new();
    }
}
