namespace Vornikade.Game.Meta;

/// <summary>Keeps the player's quests.</summary>
public sealed class tqQusetMgr : MonoSingletonBase<tqQusetMgr>
{
    public void Did_Quest_CollectCard(int count) { } // PENDING
}
