using System.Diagnostics.CodeAnalysis;

namespace Vornikade.Game.Core;

/// <summary>
/// Saves and loads the files of the data folder: a file is replaced whole or not at all, and never lost to a bad read.
/// </summary>
public static class SaveFile
{
    /// <summary>No save of this game comes near this size; a bigger file is not one of ours.</summary>
    public const long MaxBytes = 4 << 20;

    private static Troubles Known => World.Current.Shared<Troubles>();

    // The world's commits, without first finishing a broken-off one: for counting and stopping, not for files.
    private static SaveCommit Unrecovered => World.Current.Shared<SaveCommit>();

    private static SaveCommit Commits
    {
        get
        {
            var commits = Unrecovered;
            commits.Recover(Platform.Current.DataFolder);
            return commits;
        }
    }

    public static string PathOf(string name) => Path.Combine(Platform.Current.DataFolder, name.TrimStart('/'));

    public static bool Exists(string name) =>
        Commits.Pending(Path.GetFullPath(PathOf(name))) is not null || File.Exists(PathOf(name));

    /// <summary>
    /// Runs <paramref name="body"/> holding back every save it makes, then puts them all in place as one commit, so that
    /// no stop leaves half an operation on disk. A body that throws saves nothing. Nests.
    /// </summary>
    public static void Operation(Action body) => Commits.Run(body);

    /// <summary>
    /// For tests: the game dies at its <paramref name="write"/>-th disk write from now (each new file, journal, rename and
    /// removal counts one), which is left half done, and no write after it happens, as when the power fails.
    /// </summary>
    public static void StopAt(int write) => Unrecovered.Disk.StopAt(write);

    /// <summary>For tests: the <paramref name="read"/>-th read of a file from now fails, as a bad disk makes it.</summary>
    public static void FailReadAt(int read) => Unrecovered.Disk.FailReadAt(read);

    /// <summary>For tests: the <paramref name="flush"/>-th flush of a file or folder to the disk from now fails.</summary>
    public static void FailFlushAt(int flush) => Unrecovered.Disk.FailFlushAt(flush);

    /// <summary>The disk writes so far in this world, counted as <see cref="StopAt"/> counts them.</summary>
    public static int Writes => Unrecovered.Disk.Writes;

    /// <summary>The reads so far in this world, counted as <see cref="FailReadAt"/> counts them.</summary>
    public static int Reads => Unrecovered.Disk.Reads;

    /// <summary>The flushes so far in this world, counted as <see cref="FailFlushAt"/> counts them.</summary>
    public static int Flushes => Unrecovered.Disk.Flushes;

    /// <summary>Writes each object as a stream of its own. Wrap a lone array of records in brackets, or it is spread.</summary>
    public static bool Save(string name, params ReadOnlySpan<object?> objects) => SaveBytes(name, NrbfWriter.ToBytes(objects));

    /// <summary>False when nothing was written; the game plays on from memory.</summary>
    public static bool SaveBytes(string name, byte[] bytes) => SaveAt(PathOf(name), bytes);

    /// <summary>The same for a file given by its path; one outside the data folder is replaced on its own at once.</summary>
    public static bool SaveAt(string path, byte[] bytes)
    {
        var commits = Commits;
        var full = Path.GetFullPath(path);
        if (Known.Unread.Contains(full))
        {
            // Saving over a file that could not be read would lose what it holds; the player must hear that this run
            // is not being kept.
            Known.IsLost = true;
            commits.Refused($"cannot write {full} (it could not be read when the game started)");
            return false;
        }

        return Path.GetDirectoryName(full) == commits.Folder && SaveCommit.IsBareName(Path.GetFileName(full))
            ? commits.Save(full, bytes)
            : commits.Replace(full, bytes);
    }

    /// <summary>The file could not be read at the start, so that this run saves nothing over it.</summary>
    public static bool IsUnread(string name) => Known.Unread.Contains(Path.GetFullPath(PathOf(name)));

    /// <summary>Something saved in this run has not reached the disk, so what the player does now may not outlive it.</summary>
    public static bool IsFailing => Known.IsLost || Commits.IsFailing;

    /// <summary>
    /// Decodes a file through <paramref name="decode"/>, which should only read and may throw <see cref="InvalidDataException"/>
    /// to reject it. False means "start anew": the file is missing, or was damaged and has been set aside, or could not be
    /// opened and will not be saved over in this run.
    /// </summary>
    public static bool TryLoad<T>(string name, Func<NrbfReader, T> decode, [MaybeNullWhen(false)] out T stored) =>
        TryLoadBytes(name, bytes => decode(new NrbfReader(bytes)), out stored);

    /// <summary>The same for a file of any other format.</summary>
    public static bool TryLoadBytes<T>(string name, Func<byte[], T> decode, [MaybeNullWhen(false)] out T stored)
    {
        stored = default;
        var path = Path.GetFullPath(PathOf(name));
        var commits = Commits;
        try
        {
            stored = decode(commits.Pending(path) ?? commits.Disk.Read(path));
            return true;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (InvalidDataException damage)
        {
            SetAside(path, damage.Message);
            return false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            LeaveAlone(path);
            return false;
        }
    }

    /// <summary>
    /// Reads a file whole, never through a link. A pipe or a device in its place is not read: it would block or never end.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is no plain file, or too big to be a save.</exception>
    public static byte[] ReadBounded(string path) => SaveDisk.ReadFile(path);

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static void SetAside(string path, string reason)
    {
        try
        {
            var aside = Unrecovered.Disk.SetAside(path);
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
