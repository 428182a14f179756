namespace Vornikade.Game.Battle;

/// <summary>Where a side may place units; it grows with the middle camp and with felled towers.</summary>
public enum eOccupyTriger
{
    eOccupy_notmiddle,
    eOccupy_middle,
    eOccupy_Left,
    eOccupy_Right,
    eOccupy_notMiddle_Left,
    eOccupy_notMiddle_Rigtht,
    eOccupy_end,
}
