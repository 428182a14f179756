namespace Vornikade.Game.Lobby;

/// <summary>The grid of the cards that the player has yet to find.</summary>
public sealed class NotFindCard : CardCollectionWindow
{
    private int filledAtLevel;

    public void InitNotFindCard()
    {
        InitLev1_NotFindCard();
        Calculate_ScrollSize();
    }

    public void InitLev1_NotFindCard()
    {
        if (Node.ActiveSelf)
        {
            filledAtLevel = User.getLev;
            DeleteAllCards_inList();
            User.getNotFindCardList.ForEach(entry => AddCard_Collections(GameDataMgr.Instance.GetActorsData(entry.cardID)));
        }
    }

    /// <summary>Fills the grid again if a card has been found since, or a new level has unlocked some.</summary>
    public void KeepUpToDate()
    {
        if (mnCntCards != User.getNotFindCardList.Count || filledAtLevel != User.getLev)
        {
            InitNotFindCard();
        }
    }

    protected override void OnStart()
    {
        InitAwake();
        InitNotFindCard();
    }
}
