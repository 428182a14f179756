/*
 * Creates the large card on request, keeps one at a time, and destroys it when placing ends,
 * telling the caller whether there was one.
 */
namespace Vornikade.Game.Lobby;

/// <summary>Holds the large card that waits to be placed in the deck.</summary>
public sealed class UIPageCard_ViwePortWindow : Component
{
    private static readonly Vector2 WaitingPlace = new(0, -300);

    private CardSellected? mSellectedCard;

    public bool HoldsCard => mSellectedCard.IsAlive();

    public void SelectCard_to_be_Replaced(actorsData npcdata, HaveCardInfoData CardInfoData, bool isFind)
    {
        // While a card is held, a further request is ignored, so the first card stays.
        if (!HoldsCard)
        {
            mSellectedCard = PrefabMgr.Instance.GetPreFab("Card_Sellected")?.Instantiate(Node).Get<CardSellected>();
            mSellectedCard?.SetCard(npcdata, CardInfoData, WaitingPlace, isFind);
        }
    }

    public bool Destroy_SellectedCard()
    {
        // Read before the card goes, since UIMain.EndPlacing brings the grids back only on true.
        bool held = HoldsCard;
        mSellectedCard?.Node.Destroy();
        mSellectedCard = null;
        return held;
    }

    protected override void OnStart() => UiWindowMgr.Instance.AddUiObject(Node, nameof(UIPageCard_ViwePortWindow));
}
