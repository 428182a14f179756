namespace Vornikade.Game.Core;

/// <summary>Why progress is not being kept, and where, so that a player can be told what to do.</summary>
/// <param name="File">The file at fault, by its name in <paramref name="Folder"/>; empty for the folder itself.</param>
public sealed record SaveTrouble(SaveTrouble.Kinds Kind, string Folder, string File)
{
    public enum Kinds
    {
        /// <summary>A file could not be written; later saves try again.</summary>
        NotWritten,

        /// <summary>A save that a stop broke off can't be finished, so nothing is saved until the game starts again.</summary>
        Held,

        /// <summary>Another game holds the data folder, so this one saves nothing.</summary>
        OpenElsewhere,

        /// <summary>
        /// The data folder can't be held for one game, so that a second game on it would go unseen and undo this one's
        /// saves. Saving itself is not stopped by it.
        /// </summary>
        Unlocked,
    }

    public static SaveTrouble At(Kinds kind, string path, string folder) =>
        new(kind, folder, path == folder ? "" : Path.GetRelativePath(folder, path));
}
