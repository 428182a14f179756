using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vornikade.Game.Core;

/// <summary>
/// The record of a commit of several files: each file's name, length and hash, written before any of them is put in
/// place. Its own length and a hash of it show whether it is whole; each file's hash shows whether that file is the one
/// it names. A commit of this version also keeps each file's old copy beside it until the journal goes, so that what the
/// journal says is needed only to go forward: going back needs none of it. The first version kept no old copies.
/// </summary>
public sealed class SaveJournal
{
    public const string FileName = "saves.journal";
    public const int HashLength = 32;

    /// <summary>The version that keeps old copies; the first is still read and finished.</summary>
    public const int KeepsOldCopies = 2;

    private const int FirstVersion = 1;
    private const int Head = 12;

    // More files than the game has, yet few enough that a hostile count can't make the reader allocate much.
    private const int MostEntries = 64;

    private SaveJournal(IReadOnlyList<Entry> entries, bool isWhole, int version) =>
        (Entries, IsWhole, Version) = (entries, isWhole, version);

    public IReadOnlyList<Entry> Entries { get; }

    public int Version { get; }

    /// <summary>Its length and its hash are as written; false for one cut short, grown or changed since.</summary>
    public bool IsWhole { get; }

    public static SaveJournal Of(IEnumerable<(string Name, byte[] Bytes)> files, int version = KeepsOldCopies) =>
        new([.. files.Select(file => new Entry(file.Name, file.Bytes.LongLength, SHA256.HashData(file.Bytes)))], isWhole: true, version);

    /// <summary>Its length, a version, the count, each name with its length and hash, then a hash of all that.</summary>
    public byte[] ToBytes()
    {
        using var body = new MemoryStream();
        using (var writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(0);
            writer.Write(Version);
            writer.Write(Entries.Count);
            foreach (var entry in Entries)
            {
                writer.Write(entry.Name);
                writer.Write(entry.Length);
                writer.Write(entry.Hash);
            }

            writer.Seek(0, SeekOrigin.Begin);
            writer.Write((int)body.Length);
        }

        byte[] bytes = body.ToArray();
        return [.. bytes, .. SHA256.HashData(bytes)];
    }

    /// <summary>Reads a journal's entries, whole or not; <paramref name="isSaveFile"/> says which names it may give.</summary>
    /// <exception cref="InvalidDataException">Its entries can't be read, or name what no commit of the game would.</exception>
    public static SaveJournal Read(byte[] stored, Func<string, bool> isSaveFile)
    {
        try
        {
            return Parse(stored, isSaveFile);
        }
        catch (Exception damage) when (damage is not InvalidDataException)
        {
            // Nothing in a journal may throw past its reader: what doesn't parse is damage.
            throw new InvalidDataException($"it does not read ({damage.Message})", damage);
        }
    }

    private static SaveJournal Parse(ReadOnlySpan<byte> stored, Func<string, bool> isSaveFile)
    {
        if (stored.Length < Head)
        {
            throw new InvalidDataException("it is cut short");
        }

        int length = BinaryPrimitives.ReadInt32LittleEndian(stored);
        bool isWhole = length >= Head && length == stored.Length - HashLength
            && SHA256.HashData(stored[..length]).AsSpan().SequenceEqual(stored[length..]);
        int version = BinaryPrimitives.ReadInt32LittleEndian(stored[4..]);
        if (version is not (FirstVersion or KeepsOldCopies))
        {
            throw new InvalidDataException("it is of another version");
        }

        // Its entries lie within its length, if that is any to believe, and the hash of all of it after them.
        stored = length >= Head && length <= stored.Length ? stored[..length] : stored;
        int count = BinaryPrimitives.ReadInt32LittleEndian(stored[8..]);
        if (count is < 2 or > MostEntries)
        {
            throw new InvalidDataException($"it names {count} files");
        }

        var at = Head;
        List<Entry> entries = [];
        for (int i = 0; i < count; i++)
        {
            string name = ReadName(stored, ref at);
            if (!isSaveFile(name))
            {
                throw new InvalidDataException($"it names \"{name}\", which is no save file of the game");
            }

            if (entries.Any(entry => entry.Name == name))
            {
                throw new InvalidDataException($"it names \"{name}\" twice");
            }

            long fileLength = BinaryPrimitives.ReadInt64LittleEndian(Take(stored, ref at, sizeof(long), name));
            if (fileLength is < 0 or > SaveFile.MaxBytes)
            {
                throw new InvalidDataException($"it gives {name} {fileLength} bytes");
            }

            entries.Add(new Entry(name, fileLength, Take(stored, ref at, HashLength, name).ToArray()));
        }

        return new SaveJournal(entries, isWhole, version);
    }

    // A name as the writer puts it: its length in bytes, seven bits a byte, then its UTF-8.
    private static string ReadName(ReadOnlySpan<byte> stored, ref int at)
    {
        const int LongestName = 255;
        int length = 0;
        for (int shift = 0; ; shift += 7)
        {
            if (shift > 7 || at >= stored.Length)
            {
                throw new InvalidDataException("it gives a name of no length that a name could have");
            }

            byte part = stored[at++];
            length |= (part & 0x7F) << shift;
            if ((part & 0x80) == 0)
            {
                break;
            }
        }

        if (length > LongestName)
        {
            throw new InvalidDataException($"it gives a name of {length} bytes");
        }

        var strict = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
        return strict.GetString(Take(stored, ref at, length, "a name"));
    }

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> stored, ref int at, int count, string what)
    {
        if (stored.Length - at < count)
        {
            throw new InvalidDataException($"it is cut short in {what}");
        }

        ReadOnlySpan<byte> taken = stored.Slice(at, count);
        at += count;
        return taken;
    }

    /// <summary>One file of the commit.</summary>
    public sealed record Entry(string Name, long Length, byte[] Hash)
    {
        /// <summary>Whether these bytes are the file that the entry names.</summary>
        public bool Describes(byte[] bytes) =>
            bytes.LongLength == Length && SHA256.HashData(bytes).AsSpan().SequenceEqual(Hash);
    }
}
