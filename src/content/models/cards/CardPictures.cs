/*
 * Registers a colour and a grey sprite for the cards through factories. The sittings come from the
 * card kits, and each gives a backdrop with its figure layered on top. Spells have no sitting, so
 * they add no colour sprite here; their grey one loads the colour sprite registered under the same
 * name.
 */
namespace Vornikade.Content;

/// <summary>Every card's picture, in colour and in grey: its figure before a backdrop, as its card's file poses it, or for a spell a drawing.</summary>
public static class CardPictures
{
    public const int Width = 110;
    public const int Height = 132;

    private const int Rays = 10;

    private static readonly string[] Spells = ["Arrows", "FireBall", "FireDragon", "Freeze", "Poison", "Zap"];

    private static IEnumerable<Sitting> Sittings => CardKits.All.SelectMany(kit => kit.Pictures);

    public static IEnumerable<string> Keys => Sittings.Select(sitting => sitting.Key).Concat(Spells);

    public static string NameOf(string key) => "card_" + key;

    public static void Register(Catalog catalog)
    {
        foreach (Sitting sitting in Sittings)
        {
            string path = SpriteLibrary.Folder + NameOf(sitting.Key);
            catalog.Add<Sprite>(path, () => new LayeredSprite(Backdrop(sitting.Backdrop), sitting.Take()));
        }

        // The grey name puts bw_ before the whole colour name: Zap has card_Zap and bw_card_Zap.
        foreach (string name in Keys.Select(NameOf))
        {
            catalog.Add($"{SpriteLibrary.Folder}bw_{name}", () => catalog.Load<Sprite>(SpriteLibrary.Folder + name)!.Grey());
        }
    }

    private static SvgSprite Backdrop(uint rgb)
    {
        // Ten rays turn in steps of 36 degrees. Their length of 110 carries them past the furthest
        // corner, about 92 from their centre at (55, 58).
        string rays = string.Concat(Enumerable.Range(0, Rays).Select(i =>
            $"""<path d="M0 0 -16 -110H16Z" transform="translate(55 58) rotate({i * 360 / Rays})"/>"""));
        // The light's centre, 0.44 of 132, matches that of the rays. The numbers 110 and 132 in
        // the text must follow Width and Height. X6 pads the colour to the six digits that SVG
        // expects.
        return new SvgSprite(
            $"""
            <radialGradient id="light" cx=".5" cy=".44" r=".75">
              <stop offset="0" stop-color="#FFF" stop-opacity=".7"/><stop offset=".6" stop-color="#FFF" stop-opacity="0"/>
            </radialGradient>
            <linearGradient id="dusk" x2="0" y2="1">
              <stop offset=".55" stop-color="#1B1630" stop-opacity="0"/><stop offset="1" stop-color="#1B1630" stop-opacity=".4"/>
            </linearGradient>
            <rect width="110" height="132" fill="#{rgb:X6}"/><g fill="#FFF" opacity=".13">{rays}</g>
            <rect width="110" height="132" fill="url(#light)"/><rect width="110" height="132" fill="url(#dusk)"/>
            """,
            Width,
            Height);
    }
}
