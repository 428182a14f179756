namespace Vornikade.Game.Ai;

/// <summary>Shows who the opponent is.</summary>
public sealed class tqAiName : Component
{
    public required Label mtextAiName;
    public required Picture mbg;
    public required Picture mNpcIcn;

    // PENDING: the rank, the ladder's opponents and the background's width
    public void SetAiName()
    {
        if (GameDataMgr.Instance.GetActorsData(gmain.Instance.GetAiName()) is { } row)
        {
            mtextAiName.Text = GameDataMgr.Text(row.Lagguagtable) + "'" + GameDataMgr.Text($"id_AIName{WinPersent.Instance.selectDeckID}");
            mNpcIcn.Sprite = PrefabMgr.Instance.GetSprite(row.Icn);
        }
    }
}
