namespace Vornikade.Game.Meta;

public enum eBoxState { eBoxState_Lock, eBoxState_Start, eBoxState_Open, eBoxState_None }

/// <summary>One chest; the chest file stores these fields in this order.</summary>
public sealed class BoxInfo
{
    /// <summary>Null for the placeholder of an empty slot.</summary>
    public List<CardInfo>? mList_cardInfo;
    public eBoxKind mBoxKind;
    public int mBoxLv;
    public bool isStart;
    public bool isOpen;

    /// <summary>0 to 3 a lobby slot, 4 a reward, 5 the shop.</summary>
    public int mPos;
    public eBoxState mBoxState;
    public DateTime openTime;

    public bool IsOpen => isOpen;
    public bool IsStart => isStart;
    public DateTime OpenTime => openTime;
}
