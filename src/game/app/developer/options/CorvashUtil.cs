/*
 * Record turns a write callback into bytes, and Read runs a read callback over such bytes.
 * WriteFile and ReadFile wrap the record in a second one that holds its Base64 text, while the
 * resource pair uses the bare bytes. Nothing in the bytes names the values, so a reader must take
 * them in the order and types they were written.
 */
namespace Vornikade.Game.App;

/// <summary>Keeps a small record in a file, through a callback that reads or writes its values.</summary>
public static class CorvashUtil
{
    /// <summary>The file holds the record as one Base64 string.</summary>
    public static bool WriteFile(string name, Action<BinaryWriter>? write) =>
        write is not null && SaveFile.SaveBytes(FileOf(name), Record(file => file.Write(Convert.ToBase64String(Record(write)))));

    /// <summary>
    /// Undoes both layers: the outer Read takes the string, and the inner one gives the decoded
    /// bytes to the callback. An int of 1 is stored as "AQAAAA==", which is 9 bytes with its length
    /// prefix.
    /// </summary>
    public static bool ReadFile(string name, Action<BinaryReader> read)
    {
        if (!SaveFile.Exists(FileOf(name)))
        {
            Log.Info("BinaryUtil::ReadFile()[ no Exists path :" + SaveFile.PathOf(FileOf(name)));
            return false;
        }

        return SaveFile.TryLoadBytes(FileOf(name),
            bytes => Read(bytes, file => Read(Convert.FromBase64String(file.ReadString()), read)), out _);
    }

    /// <summary>Writes the bare record beside the program, to be shipped as a text asset.</summary>
    public static bool WriteResFile(string name, Action<BinaryWriter>? write) =>
        write is not null && SaveFile.SaveAt(FileUtil.GetResPath(name, "bytes"), Record(write));

    /// <summary>
    /// An empty name, a missing asset and damaged bytes all give false; only a missing asset does
    /// so without an error logged here.
    /// </summary>
    public static bool ReadResFile(string name, Action<BinaryReader> read)
    {
        if (name.Length == 0)
        {
            Log.Error("CFileSystem::ReadResFile()[ _path error length ]");
            return false;
        }

        try
        {
            return ResUtil.LoadTextAsset(name) is { } asset && Read(asset.Bytes, read);
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"FileSystemUtil::ReadResFile() : ]{name}[{damage.Message}");
            return false;
        }
    }

    private static string FileOf(string name) => name + ".bytes";

    private static byte[] Record(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        write(new BinaryWriter(bytes));
        return bytes.ToArray();
    }

    /// <summary>
    /// Returns true or throws, never false. Data that ends early raises an IOException and bad
    /// Base64 a FormatException; both become InvalidDataException, the one type ReadResFile
    /// catches. Other exceptions pass through.
    /// </summary>
    private static bool Read(byte[] bytes, Action<BinaryReader> read)
    {
        try
        {
            read(new BinaryReader(new MemoryStream(bytes)));
            return true;
        }
        catch (Exception damage) when (damage is IOException or FormatException)
        {
            throw new InvalidDataException(damage.Message);
        }
    }
}
