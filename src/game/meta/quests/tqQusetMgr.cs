namespace Vornikade.Game.Meta;

/// <summary>Keeps the player's quests.</summary>
public sealed class tqQusetMgr : MonoSingletonBase<tqQusetMgr>
{
    public void Did_Quest_CollectCard(int count) { } // PENDING

    public void InitQuest() { } // PENDING

    public void Did_issuedCard(actorsData card, bool isSpCard) { } // PENDING

    public void Did_GameResult(int crowns, bool win) { } // PENDING

    public void Did_Quest_MiddleCamp() { } // PENDING

    public void Did_Quest_Upgrade() { } // PENDING

    public bool CheckReceiveGetReward() => false; // PENDING

    public void Did_Quest_OpenBox() { } // PENDING

    public void Refresh_QuestWindow() { } // PENDING
}
