namespace Vornikade.Content;

/// <summary>The colours behind a card's figure in its picture.</summary>
internal static class CardBackdrop
{
    public const uint Sky = 0x4DB8F5, Sea = 0x22B8B0, Meadow = 0x6CCB4E, Sun = 0xFFC23A;
    public const uint Night = 0x4148B8, Plum = 0x9558DC, Rose = 0xF283B8, Pine = 0x2C9468;
}
