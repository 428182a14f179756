/*
 * Registers one font book under FontBook.Path through a factory, and gives each face a callback
 * that opens its bold file among the embedded files by family name.
 */
namespace Vornikade.Content;

/// <summary>The bold faces that together write all twelve languages.</summary>
public static class GameFonts
{
    public static void Register(Catalog catalog) => catalog.Add(FontBook.Path, () => new FontBook(
        main: Face("Nunito", extraWeight: 0.025f),
        thai: Face("NotoSansThai"),
        korean: Face("NotoSansKR"),
        japanese: Face("NotoSansJP"),
        chinese: Face("NotoSansSC")));

    private static FontFace Face(string family, float extraWeight = 0) =>
        new(() => EmbeddedFiles.Open($"fonts/{family}-Bold.ttf"), extraWeight);
}
