/*
 * Runs the membership from purchase to expiry. InitVIPWindow fills the window, and OnFrame calls
 * Caltime while the membership lasts, to update the time left, renew the daily claim and notice
 * the end. ShowMembership and Caltime call each other, which ends only because Caltime clears
 * mIsVip before it calls back. The state is kept in the user's TqUserInfo, which the window
 * changes directly.
 */
namespace Vornikade.Game.Meta;

/// <summary>Sells the membership, counts its days down and pays its daily reward.</summary>
public sealed class VIPWindow : ShopWindow
{
    public const int DailyGold = 500;
    public const int DailyGems = 500;

    private const int MembershipDays = 30;
    private const string RenewalPrice = "₩9,900";

    public required Label everyday;
    public required Label explainText;
    public required Label purchaseBtnText;
    public required Label remainingTime;
    public required Label getProudctBtnText;
    public required Button purchaseBtn;
    public required Button getProudctBtn;

    private static TqUserInfo Info => User.getUserInfo;

    public void InitVIPWindow()
    {
        everyday.Text = GameDataMgr.Text("id_EveryDay");
        explainText.Text = GameDataMgr.Text("id_VIP_Explain");
        purchaseBtn.SetVisible(!User.GetIsVip());
        ShowMembership();
        Node.SetActive(true);
    }

    public void Caltime()
    {
        // Without a stored end the time left comes out as zero or just below, which counts as
        // expired.
        TimeSpan left = (Info.VipEnd ?? GameTime.Now) - GameTime.Now;
        remainingTime.Text = LobbyUi.Format("id_RemainTime", left.Days, left.Hours, left.Minutes);
        // The claim mark survives only while the stored day equals today's day of the month:
        // claimed on the 5th, it is dropped on the 6th and the button opens again.
        Info.mIsGetVipProduct &= Info.mIsGetVipProductDay == GameTime.Now.Day;
        ShowRewardButton();
        if (left <= TimeSpan.Zero)
        {
            // This must come before ShowMembership, which calls Caltime again for as long as
            // mIsVip is set and would otherwise never return.
            Info.mIsVip = false;
            purchaseBtn.SetVisible(true);
            purchaseBtnText.Text = RenewalPrice;
            ShowMembership();
        }
    }

    public void ClickPurchase()
    {
        // The new end is set before ShowMembership runs, because that calls Caltime, which would
        // cancel the membership at once if it still saw an end in the past.
        SetTime();
        Info.mIsVip = true;
        User.SaveUserCardData();
        ServerMgr.Instance.Update_InApp();
        ShowMembership();
    }

    /// <summary>Starts a whole period now; days that were left are not added.</summary>
    public void SetTime() => User.SetVipDateTimeTick(GameTime.Now.AddDays(MembershipDays).Ticks);

    public void GetProduct()
    {
        // The day is stored together with the mark, since Caltime compares the two to decide when
        // the next reward is due.
        if (Info.mIsVip && !Info.mIsGetVipProduct)
        {
            (Info.mIsGetVipProduct, Info.mIsGetVipProductDay) = (true, GameTime.Now.Day);
            Rewards.PayWithRight(DailyGold, DailyGems, getProudctBtn.Node.Position);
            ShowRewardButton();
        }
    }

    /// <summary>A developer's way to end the membership.</summary>
    public void TestBtn()
    {
        Info.mVIPYear = Info.mVIPMonth = Info.mVIPDay = Info.mVIPHour = Info.mVIPMinute = Info.mIsGetVipProductDay = 0;
        Info.mIsVip = false;
        User.SaveUserCardData();
    }

    protected override void OnFrame()
    {
        if (Info.mIsVip)
        {
            Caltime();
        }
    }

    private void ShowMembership()
    {
        remainingTime.SetVisible(Info.mIsVip);
        getProudctBtn.SetVisible(Info.mIsVip);
        LobbyUi.Find<UiPageBattle>()?.CheckVIPBtn();
        if (Info.mIsVip)
        {
            Caltime();
        }
    }

    /// <summary>
    /// The button stays in place after a claim but can't be pressed, and its text says that the
    /// reward was received.
    /// </summary>
    private void ShowRewardButton()
    {
        getProudctBtn.Interactable = !Info.mIsGetVipProduct;
        getProudctBtnText.Text = GameDataMgr.Text(Info.mIsGetVipProduct ? "id_Already_Rceive" : "id_Get_Rewad");
    }
}
