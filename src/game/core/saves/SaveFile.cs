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
            Known.IsLost = true;
            commits.Refused(full, $"cannot write {full} (it could not be read when the game started)");
            return false;
        }

        if (Path.GetDirectoryName(full) == commits.Folder && SaveNames.IsJournaled(Path.GetFileName(full)))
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

    /// <summary>The file could not be read at the start, so that this run saves nothing over it.</summary>
    public static bool IsUnread(string name) => Known.Unread.Contains(Path.GetFullPath(PathOf(name)));

    /// <summary>Something saved in this run has not reached the disk, so what the player does now may not outlive it.</summary>
    public static bool IsFailing => Known.IsLost || Commits.IsFailing;

    /// <summary>What keeps progress from being saved, and where, while <see cref="IsFailing"/>.</summary>
    public static SaveTrouble? Trouble
    {
        get
        {
            var commits = Commits;

            // A refused save over a file that could not be read stays lost after later commits land.
            return commits.Trouble ?? (Known.IsLost
                ? SaveTrouble.At(SaveTrouble.Kinds.NotWritten, Known.Unread.First(), commits.Folder!)
                : null);
        }
    }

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
        TryLoadBytes(name, bytes => decode(new NrbfReader(bytes)), out stored);

    /// <summary>The same for a file of any other format.</summary>
    public static bool TryLoadBytes<T>(string name, Func<byte[], T> decode, [MaybeNullWhen(false)] out T stored) =>
        TryLoadAt(PathOf(name), decode, out stored);

    /// <summary>The same for a file given by its path.</summary>
    public static bool TryLoadAt<T>(string path, Func<byte[], T> decode, [MaybeNullWhen(false)] out T stored)
    {
        stored = default;
        var full = Path.GetFullPath(path);
        var commits = Commits;
        try
        {
            if (commits.Pending(full) is { } pending)
            {
                stored = decode(pending);
                return true;
            }

            if (commits.IsOpenElsewhere)
            {
                return false;
            }

            stored = decode(Storage.Read(full, MaxBytes));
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
        }
    }

    private sealed class Troubles
    {
        public HashSet<string> Unread { get; } = [];

        // A save of a file that could not be read was refused, so that this run's changes to it are lost.
        public bool IsLost { get; set; }
    }
}
