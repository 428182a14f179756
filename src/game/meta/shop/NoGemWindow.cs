/*
 * Takes the shop's scroll targets and the special force window from InitNoGemWindow, then acts on
 * the player's choice. One button scrolls to the gems and turns to the shop page, the other drops
 * the chosen special force; both end in ClickClose, which hides the window so that it can be shown
 * again.
 */
namespace Vornikade.Game.Meta;

/// <summary>Lets a player who lacks the gems for a special force buy some or fight without it.</summary>
public sealed class NoGemWindow : ShopWindow
{
    private const float EnglishReleaseSize = 25;

    public required Label titleText;
    public required Label explain;
    public required Label buyGem;
    public required Label clearSpecialForce;

    /// <summary>
    /// These three stay null until InitNoGemWindow runs.
    /// </summary>
    private UiRect? rtshop;
    private UiRect? rtgem;
    private tqSFWindow? sfw;

    public void InitNoGemWindow(UiRect shopContent, UiRect gemAnchor, tqSFWindow picker)
    {
        Node.SetActive(true);
        (rtshop, rtgem, sfw) = (shopContent, gemAnchor, picker);
        titleText.Text = GameDataMgr.Text("id_NotEnoughGem");
        explain.Text = GameDataMgr.Text("id_NotEnoughGemExplain");
        buyGem.Text = GameDataMgr.Text("id_BuyGem");
        clearSpecialForce.Text = GameDataMgr.Text("id_ReleaseSF");
        // Other languages keep the size that the label already has.
        if (Shop.Language == eLanguageType.eL_Eng)
        {
            clearSpecialForce.FontSize = EnglishReleaseSize;
        }
    }

    public void ClickBuyGem()
    {
        TopPanelWindow.ScrollShop(rtshop, rtgem);
        UIMain.Instance?.pageGroup.SetPage(UIMain.ShopPage);
        ClickClose();
    }

    public void ClickClearSpecialForce()
    {
        User.getUserInfo.mnSpecialCardId = 0;
        sfw?.AllClearSpecialForce();
        ClickClose();
    }
}
