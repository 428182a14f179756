namespace Vornikade.Content;

/// <summary>The tables, pictures and fonts built into this assembly, by their path under src/content.</summary>
public static class EmbeddedFiles
{
    public static IEnumerable<string> In(string folder) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceNames()
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static Stream Open(string path) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path);

    public static TextAsset Read(string path)
    {
        using Stream stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new TextAsset(bytes);
    }
}
