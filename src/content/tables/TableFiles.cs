namespace Vornikade.Content;

/// <summary>Files every CSV of this folder as a text asset, under its path without the extension.</summary>
public static class TableFiles
{
    public static void Register(Catalog catalog)
    {
        foreach (var file in EmbeddedFiles.In("tables"))
        {
            catalog.Add(Path.ChangeExtension(file, null), () => EmbeddedFiles.Read(file));
        }
    }
}
