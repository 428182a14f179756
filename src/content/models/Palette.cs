/*
 * Holds the shared paints as constants in all but name, and derives others from them. Of and
 * ShadeOf turn a side into its main and its darker team colour, while Lighter and Darker blend a
 * paint towards White or Ink. Models read these when they are built, so a changed value here
 * recolours every model that uses it.
 */
namespace Vornikade.Content;

/// <summary>The paints that the game's models share.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xE8483F);
    public static readonly Color RedShade = Color.Hex(0xA62A2E);
    public static readonly Color Blue = Color.Hex(0x3C8CF0);
    public static readonly Color BlueShade = Color.Hex(0x2452A8);
    public static readonly Color Green = Color.Hex(0x5CC95A);

    /// <summary>
    /// The lower shading of the card backdrops writes this same colour out as text, so a change
    /// here has to be repeated there.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1630);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xF9EFD7);
    public static readonly Color Pink = Color.Hex(0xFF9FB0);
    public static readonly Color Orange = Color.Hex(0xFF9326);
    public static readonly Color Purple = Color.Hex(0x9A5CE0);
    public static readonly Color Maw = Color.Hex(0x5A1830);

    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Brass = Color.Hex(0xD98A1A);
    public static readonly Color Copper = Color.Hex(0xE58F4E);
    public static readonly Color Steel = Color.Hex(0xD3DEEA);
    public static readonly Color Iron = Color.Hex(0x555B70);
    public static readonly Color Soot = Color.Hex(0x36344A);

    public static readonly Color Wood = Color.Hex(0xB97B42);
    public static readonly Color Bark = Color.Hex(0x74482A);
    public static readonly Color Straw = Color.Hex(0xF4D269);
    public static readonly Color Foliage = Color.Hex(0x4FB548);
    public static readonly Color Vine = Color.Hex(0x2F8040);
    public static readonly Color Sand = Color.Hex(0xE3C78F);
    public static readonly Color Stone = Color.Hex(0xB9B4A8);
    public static readonly Color Slate = Color.Hex(0x868796);

    public static readonly Color Mana = Color.Hex(0x35C9F2);
    public static readonly Color Gem = Color.Hex(0x3FE0B0);
    public static readonly Color Ice = Color.Hex(0xBDF0FF);
    public static readonly Color Ember = Color.Hex(0xFF7A1F);
    public static readonly Color Lamplight = Color.Hex(0xFFE97A);

    /// <summary>
    /// Any value other than Red counts as blue, here and in ShadeOf.
    /// </summary>
    public static Color Of(Side side) => side == Side.Red ? Red : Blue;

    public static Color ShadeOf(Side side) => side == Side.Red ? RedShade : BlueShade;

    public static Color Lighter(this Color colour, float amount = 0.3f) => Color.Lerp(colour, White, amount);

    /// <summary>
    /// Blends towards Ink, a dark violet, and not towards black, so shades keep a cool tint. An
    /// amount of 0 leaves the colour as it is and 1 gives Ink itself.
    /// </summary>
    public static Color Darker(this Color colour, float amount = 0.25f) => Color.Lerp(colour, Ink, amount);
}
