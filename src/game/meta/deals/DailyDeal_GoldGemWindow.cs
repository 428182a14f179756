/*
 * Shows the pouch that a deal's word selects, pays its amount in gold or gems once the deal is
 * marked as taken, and then slides away.
 */
namespace Vornikade.Game.Meta;

/// <summary>Hands over a free pouch of gold or gems.</summary>
public sealed class DailyDeal_GoldGemWindow : DealPopup
{
    public required Label mTextCapion;
    public required Picture mGoldGemIcn;
    public required Label mTextCnt_GoldGem;
    public required Label mTextBtnCapion;

    private Pouch pouch = Pouch.Gold;

    public void initDD_GoldGem_Window(string word, int tile)
    {
        pouch = Pouch.Of(word);
        pouch.Show(mTextCapion, mGoldGemIcn, mTextCnt_GoldGem);
        mTextBtnCapion.Text = GameDataMgr.Text("id_Free");
        OpenFor(tile);
    }

    public void GoldGem_BtnClick()
    {
        // False for a deal taken before, so another click while the window slides away pays
        // nothing.
        if (TakeDeal())
        {
            Action<long, Vector3> pay = pouch == Pouch.Gold ? Rewards.PayGold : Rewards.PayGems;
            pay(pouch.Amount, Node.Position);
            onClick_XBtn_UseTween();
        }
    }
}
