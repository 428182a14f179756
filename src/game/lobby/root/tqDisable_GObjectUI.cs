namespace Vornikade.Game.Lobby;

/// <summary>The objects that are on only while one page is selected.</summary>
public sealed class tqDisable_GObjectUI
{
    public List<Node> mgoDisable = [];
    public CardCollectionWindow? mcardCollectionWindw;

    public void EnableGo(bool isEnable)
    {
        mgoDisable.ForEach(node => node.SetActive(isEnable));
        if (isEnable)
        {
            mcardCollectionWindw?.CheckUpgradeArrow();
        }
    }

    public void Enable_(int nid, bool isEnable) => mgoDisable[nid].SetActive(isEnable);
}
