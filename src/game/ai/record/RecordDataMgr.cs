namespace Vornikade.Game.Ai;

public enum eGameResult { eGR_Win, eGR_Draw, eGR_Lose }

public enum eDeckType { eDT_Cerberos, eDT_Godzilla, eDT_Dragon }

/// <summary>One finished game: its result, both decks and the crowns.</summary>
public sealed class RecordData
{
    public eGameResult meRulst;
    public eDeckType meDeckType_BlueTeam;
    public int[] mnRedDeck = new int[BattleDeckLArray.SlotCount];
    public int[] mnBlueDeck = new int[BattleDeckLArray.SlotCount];
    public int[] mGetCrown = new int[2];
}

/// <summary>A store of whole game records for the length of a scene.</summary>
public sealed class RecordDataMgr : MonoSingletonBase<RecordDataMgr>
{
    private readonly Stack<RecordData> records = [];

    public void AddGameResult(RecordData record) => records.Push(record);

    /// <summary>The wins among the latest ten games.</summary>
    public int Latst_10_GameResult() => records.Take(10).Count(record => record.meRulst == eGameResult.eGR_Win);
}
