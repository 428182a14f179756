namespace Vornikade.Game.Ai;

/// <summary>The opponent's side of a battle.</summary>
public sealed class BlueTeam : Team
{
    public string mAiNpcCaptain = "Godzilla";

    public string BlueTeamname { get; set; } = "";

    public int Crown { get; set; }

    // PENDING: the deck choice, the gauge and the special force
    public override void initTeam(int nLev)
    {
        foreach (string cardKey in GameDataMgr.Instance.mAiDeckInfo.dataArray[0].Cards)
        {
            AddCard(GameDataMgr.Instance.GetActorsData(cardKey)!, nLev);
        }

        base.initTeam(nLev);
        mPauseNpc?.InitTeam(false);
        PreLoad_NpcData();
    }

    public override void SetOccupyTriger(eCampPosType ePosType, int nn) => SetOccupyFlag((int)ePosType, nn);

    public void ActuationRaidMode() { } // PENDING

    protected override void OnCreate() => misMyTeam = false;
}
