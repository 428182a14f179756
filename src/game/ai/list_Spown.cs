namespace Vornikade.Game.Ai;

public enum spownType
{
    eType_Counter,
    eType_Immediately, // PENDING: the rest
}

public enum eNpcSpownType
{
    eType_Deffence = 3, // PENDING: the rest
}

/// <summary>A deployment that the opponent has planned.</summary>
public sealed class list_Spown
{
    public list_Spown(NpcBase target, spownType timing, eNpcSpownType kind, NpcCard card) { } // PENDING

    public Vector3 SpownPos { get; set; }
}
