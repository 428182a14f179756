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

    public static bool Exists(string name) => Commits.Pending(PathOf(name)) is not null || File.Exists(PathOf(name));

    /// <summary>
    /// Holds every save until the returned scope ends, then puts them all in place as one commit, so that no stop leaves
    /// half an operation on disk: <c>using (SaveFile.Operation()) { change; save one file; save another; }</c>. Nests.
    /// </summary>
    public static SaveOperation Operation()
    {
        Commits.Open();
        return new SaveOperation();
    }

    /// <summary>
    /// For tests: the game dies at its <paramref name="write"/>-th disk write from now (each new file, journal, rename and
    /// removal counts one), which is left half done, and no write after it happens, as when the power fails.
    /// </summary>
    public static void StopAt(int write) => Unrecovered.Disk.StopAt(write);

    /// <summary>The disk writes so far in this world, counted as <see cref="StopAt"/> counts them.</summary>
    public static int Writes => Unrecovered.Disk.Writes;

    /// <summary>Writes each object as a stream of its own. Wrap a lone array of records in brackets, or it is spread.</summary>
    public static bool Save(string name, params ReadOnlySpan<object?> objects) => SaveBytes(name, NrbfWriter.ToBytes(objects));

    /// <summary>False when nothing was written; the game plays on from memory.</summary>
    public static bool SaveBytes(string name, byte[] bytes) => SaveAt(PathOf(name), bytes);

    /// <summary>The same for a file outside the data folder.</summary>
    public static bool SaveAt(string path, byte[] bytes)
    {
        if (Known.Unread.Contains(path))
        {
            // Saving over a file that could not be read would lose what it holds; the player must hear that this run
            // is not being kept.
            ReportFailure(path, new IOException("it could not be read when the game started"));
            return false;
        }

        return Commits.Save(Path.GetFullPath(path), bytes);
    }

    /// <summary>A save has failed in this run, so what the player does now may not outlive it.</summary>
    public static bool IsFailing => Known.SaveFailed;

    internal static void ReportFailure(string path, Exception failure)
    {
        if (!Known.SaveFailed)
        {
            Known.SaveFailed = true;
            Log.Error($"Progress is not being saved: cannot write {path} ({failure.Message})");
        }
    }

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
        var path = PathOf(name);
        try
        {
            stored = decode(Commits.Pending(Path.GetFullPath(path)) ?? ReadBounded(path));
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
    /// Reads a file whole. One that reports no size is not opened: a pipe or a device in its place would block or never end.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is too big to be a save.</exception>
    public static byte[] ReadBounded(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return File.ReadAllBytes(path);
        }

        return file.Length switch
        {
            > MaxBytes => throw new InvalidDataException($"it holds {file.Length} bytes"),
            0 => [],
            _ => File.ReadAllBytes(path),
        };
    }

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file outside of any operation; throws when it can't.</summary>
    internal static void Replace(string path, byte[] bytes)
    {
        var disk = Unrecovered.Disk;
        var draft = path + SaveCommit.DraftSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        disk.Write(draft, bytes);
        disk.Move(draft, path);
        disk.FlushFolders([path]);
    }

    private static void SetAside(string path, string reason)
    {
        var aside =
            Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged{number}").First(free => !Path.Exists(free));
        try
        {
            Unrecovered.Disk.Move(path, aside);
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

    /// <summary>One operation's scope; its end commits.</summary>
    public sealed class SaveOperation : IDisposable
    {
        private bool isClosed;

        internal SaveOperation()
        {
        }

        public void Dispose()
        {
            if (!isClosed)
            {
                isClosed = true;
                Unrecovered.Close();
            }
        }
    }

    private sealed class Troubles
    {
        public HashSet<string> Unread { get; } = [];
        public bool SaveFailed { get; set; }
    }
}
