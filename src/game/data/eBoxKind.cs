namespace Vornikade.Game.Data;

/// <summary>The kinds of chest; <see cref="eBox_None"/> is an empty slot.</summary>
public enum eBoxKind
{
    eBox_Free,
    eBox_Sliver,
    eBox_Gold,
    eBox_Giant,
    eBox_Magic,
    eBox_MegaBurn,
    eBox_Legend,
    eBox_LegendKing,
    eBox_None,
    eBox_Shop_Magic,
    eBox_Shop_Megaburn,
    eBox_Shop_Legned,
    eBox_Crown,
}
