/*
 * Sells a lasting right, recorded in the user's getSfInApp flag, together with a gold bonus.
 * PurchaseComplete sets the flag and pays, and EnAble_Btn_GrayScaile then redraws the panel from
 * that flag alone. The node hides itself on creation and stays so until Event_inapp shows it.
 */
namespace Vornikade.Game.Meta;

/// <summary>The offer that lifts the gem cost of the special forces for good.</summary>
public sealed class Event_SM_btn : Component
{
    public const int BonusGold = 50000;

    private const float EnglishTitleSize = 30;

    public required Label mTextTitle;
    public required Label mValueCap;
    public required UiGreyEffect mEffectGrayScaile;
    public required Button mBtn;
    public required Label mBtnText;
    public required Label mTextBuyComplete;

    private static TqUser User => TqUser.Instance;

    public void PurchaseComplete()
    {
        // The flag guards the bonus: a second call for the same user finds it set and pays
        // nothing.
        if (!User.getSfInApp)
        {
            User.getSfInApp = true;
            Rewards.PayWithRight(BonusGold, gems: 0, Node.Position);
            EnAble_Btn_GrayScaile();
        }
    }

    /// <summary>
    /// Each control is set for both states, so this can be called at any time after the flag
    /// changes.
    /// </summary>
    public void EnAble_Btn_GrayScaile()
    {
        mEffectGrayScaile.Enabled = User.getSfInApp;
        mBtn.Interactable = !User.getSfInApp;
        mBtnText.SetVisible(!User.getSfInApp);
        mTextBuyComplete.SetVisible(User.getSfInApp);
    }

    protected override void OnCreate() => Node.SetActive(false);

    protected override void OnStart()
    {
        mTextTitle.Text = GameDataMgr.Text("id_inapp_FreeUse_SF");
        mValueCap.Text = GameDataMgr.Text("id_cap_value");
        mTextBuyComplete.Text = GameDataMgr.Text("id_purchased");
        if (Shop.Language == eLanguageType.eL_Eng)
        {
            mTextTitle.FontSize = EnglishTitleSize;
        }

        EnAble_Btn_GrayScaile();
    }
}
