namespace Vornikade.Game.Core;

/// <summary>Why progress is not being kept, and where, so that a player can be told what to do.</summary>
/// <param name="File">The file at fault, by its name in <paramref name="Folder"/>; empty for the folder itself.</param>
/// <param name="Kept">The name in <paramref name="Folder"/> that a damaged file was kept as; empty when it wasn't moved.</param>
public sealed record SaveTrouble(SaveTrouble.Kinds Kind, string Folder, string File, string Kept = "")
{
    public enum Kinds
    {
        /// <summary>A file could not be written; later saves try again.</summary>
        NotWritten,

        /// <summary>A save that a stop broke off can't be finished, so nothing is saved until the game starts again.</summary>
        Held,

        /// <summary>Another game holds the data folder, so this one saves nothing.</summary>
        OpenElsewhere,

        /// <summary>A save that a stop broke off could be neither finished nor undone; its files were kept aside.</summary>
        Lost,

        /// <summary>A file was damaged, so that it was kept aside as <see cref="Kept"/> and its part started anew.</summary>
        SetAside,

        /// <summary>A file could not be opened, so that this run saves nothing over it.</summary>
        Unreadable,

        /// <summary>
        /// The data folder can't be held for one game, so that a second game on it would go unseen and undo this one's
        /// saves. Saving itself is not stopped by it.
        /// </summary>
        Unlocked,
    }

    public static SaveTrouble At(Kinds kind, string path, string folder, string kept = "") =>
        new(kind, folder, path == folder ? "" : Path.GetRelativePath(folder, path),
            kept.Length == 0 ? "" : Path.GetRelativePath(folder, kept));
}
