/*
 * Walks the embedded sprites once and gives the catalog a factory for each SVG, then one for each
 * alias, which goes back through the catalog to the drawing it stands for. No file is parsed
 * during that walk; Read does it inside the factory. Folder heads both kinds of key, so the two
 * halves must go on sharing it.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Vornikade.Content;

/// <summary>Files every SVG under sprites/ by its bare name; the root's data-slice gives a sliced sprite's borders.</summary>
public static class SpriteLibrary
{
    public const string Folder = "UI/";

    // Game code asks for these by what they mean, not by how they look.
    private static readonly (string Alias, string Drawing)[] Aliases =
    [
        ("GoldIcon_", "gold"),
        ("GemIcon_", "gem"),
        ("CardsIcon", "cards"),
        ("RedCrown", "crown_red"),
        ("BlueCrown", "crown_blue"),
        ("Box_OpenFast", "button_green"),
        ("btn_cha_choose_click", "button_red"),
        ("UIUpgradebtnTrueColor", "button_green"),
        ("UIUpgradebtnFalse", "button_grey"),
        ("UIBlueFillAmountBar", "bar_blue"),
        ("UIGreenFillAmountBar", "bar_green"),
        ("UIupgradeArrow", "arrow_up"),
        ("UIcantupgradeArrow", "arrow_up_grey"),
    ];

    public static void Register(Catalog catalog)
    {
        // The comparison is exact, so a file ending in ".SVG" is passed over.
        foreach (string file in EmbeddedFiles.In("sprites").Where(file => Path.GetExtension(file) == ".svg"))
        {
            catalog.Add<Sprite>(Folder + Path.GetFileNameWithoutExtension(file), () => Read(file));
        }

        foreach ((string alias, string drawing) in Aliases)
        {
            // A misspelt drawing gets past the compiler, since the lookup runs only inside the
            // factory and the "!" merely quiets the null warning.
            catalog.Add(Folder + alias, () => catalog.Load<Sprite>(Folder + drawing)!);
        }
    }

    private static SvgSprite Read(string file)
    {
        string svg = EmbeddedFiles.Read(file).Text;
        XElement root = XElement.Parse(svg);
        string widths = root.Attribute("data-slice")?.Value ?? "0";
        // Borders are parted by single spaces: a doubled space leaves an empty piece, on which
        // float.Parse throws.
        float[] slice = [.. widths.Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
        // "8 4 8 4" reads as left, top, right, bottom; a lone "8" goes to the one-value Edges, and
        // a missing attribute counts as "0". With two or three numbers only the first is used.
        Edges border =
            slice is [var left, var top, var right, var bottom] ? new Edges(left, top, right, bottom) : new Edges(slice[0]);
        // Width and height must be plain numbers: the casts throw when the attribute is missing or
        // carries a unit such as "px".
        return new SvgSprite(svg, (float)root.Attribute("width")!, (float)root.Attribute("height")!, border);
    }
}
