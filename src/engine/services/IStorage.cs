namespace Vornikade.Engine;

/// <summary>
/// The machine's files as the save layer uses them: reads that are bounded and never follow a link, writes that have
/// reached the disk when they return, and a folder that one game at a time holds. Paths are full paths.
/// </summary>
/// <remarks>
/// A missing file throws <see cref="FileNotFoundException"/> or <see cref="DirectoryNotFoundException"/>; something that
/// is no plain file (a link, a folder, a pipe, a device) or is over the bound, <see cref="InvalidDataException"/>; any
/// other failure, <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </remarks>
public interface IStorage
{
    /// <summary>Reads a plain file whole, never through a link and never more than <paramref name="most"/> bytes.</summary>
    byte[] Read(string path, long most);

    /// <summary>Whether anything has this name, a link to nowhere too.</summary>
    bool Exists(string path);

    /// <summary>Whether a folder has this name, not a link to one.</summary>
    bool IsFolder(string path);

    /// <summary>Makes a folder and those above it, where they are missing.</summary>
    void MakeFolder(string folder);

    /// <summary>
    /// Writes a new file, readable by its owner alone, in the place of whatever has that name (which is removed, never
    /// opened), and flushes it to the disk.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Puts a file in the place of another, which it replaces.</summary>
    void Rename(string from, string to);

    /// <summary>
    /// Renames a file, a link or a folder to the first free name <c>PATH.damagedN</c>, never over anything, and answers
    /// that name.
    /// </summary>
    string SetAside(string path);

    void Remove(string path);

    /// <summary>Makes the changes of names in a folder durable. A file system that can't flush a folder is no failure.</summary>
    void FlushFolder(string folder);

    /// <summary>
    /// Holds a folder for this program alone until it ends, made if need be. False when another program holds it.
    /// </summary>
    bool Hold(string folder);
}
