/*
 * Offers ad removal with a bonus of gold and gems. The user's isDeleteAds flag decides both
 * whether a click still buys and how ShowRight draws the button, so the panel is also right when
 * it opens after an earlier purchase.
 */
namespace Vornikade.Game.Meta;

/// <summary>The shop's panel that sells ad removal, once.</summary>
public sealed class tqRemoveAD : Component
{
    public const int BonusGold = 20000;
    public const int BonusGems = 5000;

    private const float LatinTitleSize = 30;

    public required Label mdeleteAdsTitle;
    public required Label mdeleteADSCaution;
    public required Button mBtn;
    public required Label mBtnText;

    private static TqUser User => TqUser.Instance;

    public void ClickPurchaseForDeleteAds()
    {
        // Once the flag is set, further clicks change nothing and the bonus isn't paid again.
        if (!User.isDeleteAds)
        {
            User.isDeleteAds = true;
            Rewards.PayWithRight(BonusGold, BonusGems, Node.Position);
            ShowRight();
        }
    }

    protected override void OnStart()
    {
        mdeleteADSCaution.Text = GameDataMgr.Text("id_DeleteADS_Caution");
        if (Shop.Language is eLanguageType.eL_Eng or eLanguageType.eL_vtn)
        {
            mdeleteAdsTitle.FontSize = LatinTitleSize;
        }

        ShowRight();
    }

    private void ShowRight()
    {
        mBtn.Interactable = !User.isDeleteAds;
        mBtnText.Text = GameDataMgr.Text(User.isDeleteAds ? "id_purchased" : "id_Buy");
    }
}
