/*
 * Shows the player's level, experience, gold and gems, and turns earned experience into levels. A
 * refresh starts in InitTopPanelWindow, waits briefly and lets Doinit write the saved amounts and
 * start their counts. When the experience count ends, EndExpTween looks for an earned level and
 * LevelUp takes it; closing the celebration panel refreshes again, so surplus experience goes
 * round the same loop. Other methods launch coin and gem bursts towards the bar's icons or open
 * the shop at an anchor.
 */
namespace Vornikade.Game.Lobby;

/// <summary>The lobby's status bar: level, experience, gold and gems, with their count-ups and the player's level-up.</summary>
public sealed class TopPanelWindow : Component
{
    private const float RefreshDelay = 0.2f;
    private const float CountSeconds = 1;
    private const float LevelUpDelay = 1.5f;
    private const float ShopScrollDelay = 0.1f;
    private static readonly Vector3 TowardsViewer = new(0, 0, -0.1f);

    public required Label mLevText;
    public required Label mExpText;
    public required Label mMoneyText;
    public required Label mGemsText;
    public required Picture Fill;
    public required Node mGemImg;
    public required Node mGoldImg;

    public UiRect? RT_ShopContect { get; set; }
    public UiRect? RT_PurchaseGold { get; set; }
    public UiRect? RT_PurchaseGem { get; set; }
    public Node? GoBattleBtn { get; set; }
    public Node? GoShopBoxBtn { get; set; }

    private static TqUser User => TqUser.Instance;
    /// <summary>
    /// The experience that the current level asks for, or 0 when the table has no row for it. It
    /// changes as soon as getLev does.
    /// </summary>
    private static long Need => GameDataMgr.Instance.GetPublicUserInfoData(User.getLev)?.EXP ?? 0;
    private static bool IsAtLastLevel => GameDataMgr.Instance.GetPublicUserInfoData(User.getLev + 1) is null;
    /// <summary>
    /// False at the last level whatever the experience, so nothing is taken off there.
    /// </summary>
    private static bool HasEarnedLevel => !IsAtLastLevel && User.getExp >= Need;

    /// <summary>Scrolls the shop so that an anchor in it stands at the top, or as near as the shop's end allows.</summary>
    public static void ScrollShop(UiRect? content, UiRect? anchor)
    {
        if (content is not null && anchor is not null)
        {
            // An anchor at Y -900 asks for 900; with a MaxOffset of 700 the content stops at 700.
            // Without a ScrollView among the parents there is no limit.
            float furthest = content.Node.GetInParents<ScrollView>()?.MaxOffset ?? float.MaxValue;
            content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Min(-anchor.AnchoredPosition.Y, furthest) };
        }
    }

    public void InitTopPanelWindow() => After(RefreshDelay, Doinit);

    public void SetGold(long nGold) => SetGold2(0, nGold);

    public void SetGem(long nGem) => SetGem2(0, nGem);

    public void SetGold2(long nBeforeGold, long nAfterGold) =>
        mMoneyText.Count(nBeforeGold, nAfterGold, CountSeconds, UpdateGold);

    public void SetGem2(long nBeforeGem, long nAfterGem) => mGemsText.Count(nBeforeGem, nAfterGem, CountSeconds, UpdateGem);

    public void SetExp(long nExp) => mExpText.Count(0, nExp, CountSeconds, UpdateExp).Then(EndExpTween);

    public void UpdateGold(long nValue) => mMoneyText.Text = LobbyUi.Figures(nValue);

    public void UpdateGem(long nValue) => mGemsText.Text = LobbyUi.Figures(nValue);

    public void UpdateExp(long nValue)
    {
        mExpText.Text = $"{nValue} / {Need}";
        // The bar takes the saved experience at once while the figure is still counting up to it.
        Fill.FillAmount = IsAtLastLevel ? 1 : (float)User.getExp / Need;
    }

    /// <summary>Writes the amounts at once; a count that still ran would end on the old ones.</summary>
    public void SetGoldGem(long lGold, long lGems, long nexp)
    {
        mMoneyText.Node.StopTweens();
        mGemsText.Node.StopTweens();
        mExpText.Text = $"{nexp} / {Need}";
        UpdateGold(lGold);
        UpdateGem(lGems);
    }

    public void GoldEff(Vector3 startpos) =>
        LobbyUi.Take<GetGoldEffect>(nameof(GetGoldEffect))?.InitGoldEff(startpos + TowardsViewer, mGoldImg.Position);

    public void GemEff(Vector3 startpos) =>
        LobbyUi.Take<GetGemEffect>(nameof(GetGemEffect))?.InitGemEff(startpos + TowardsViewer, mGemImg.Position);

    /// <summary>
    /// Starts from the zero position while no battle button is set.
    /// </summary>
    public void GoldEff() => GoldEff(GoBattleBtn?.Position ?? default);

    public void ShopBoxGoldEff() => GoldEff(GoShopBoxBtn?.Position ?? default);

    public void ClickTopPanelGold() => OpenShop(InvokeClickGold);

    public void ClickTopPanelGem() => OpenShop(InvokeClickGem);

    public void ClickVipBtn() => LobbyUi.TakeModal<VIPWindow>(nameof(VIPWindow), Scene.Find(LobbyUi.BattlePage))?.InitVIPWindow();

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, nameof(TopPanelWindow));

    protected override void OnStart() => InitTopPanelWindow();

    private void Doinit()
    {
        mLevText.Text = LobbyUi.Figures(User.getLev);
        UpdateExp(User.getExp);
        UpdateGold(User.getMoney);
        UpdateGem(User.GetGems);
        SetGold(User.getMoney);
        SetGem(User.GetGems);
        SetExp(User.getExp);
    }

    private void EndExpTween()
    {
        if (HasEarnedLevel)
        {
            After(LevelUpDelay, LevelUp);
        }
    }

    // One level at a time: closing its panel refreshes the bar, which finds any surplus.
    private void LevelUp()
    {
        // Several refreshes may each have queued a call. Dropping the others keeps them from
        // taking a second level while the first one's panel is open, and the check below covers
        // changes made during the delay.
        CancelCalls(LevelUp);
        if (!HasEarnedLevel)
        {
            return;
        }

        if (ChestPosition.Instance is { IsShowing: true })
        {
            // Both would hide the lobby, and the first to end would clear the other away.
            After(LevelUpDelay, LevelUp);
            return;
        }

        // Need reads the row of the current level, so the cost comes off before the level rises.
        // With 130 experience and a need of 100, 30 carry over to the next level.
        User.getExp -= Need;
        User.getLev++;
        if (User.getLev is 5 or 10 or 13)
        {
            Platform.Current.Analytics.LogEvent($"Level_{User.getLev}");
        }

        User.SaveUserCardData();
        ServerMgr.Instance.LevelUpUser();
        BoxFrontUpgradeCanvas.Instance.UserleveUp_Canvas();
    }

    private void OpenShop(Action scroll)
    {
        UIMain.Instance?.pageGroup.SetPage(UIMain.ShopPage);
        UIMain.Instance?.SetEnable(UIMain.ShopPage);
        // The scroll follows after a short delay, when the shop page has been turned to and
        // enabled.
        After(ShopScrollDelay, scroll);
    }

    private void InvokeClickGold() => ScrollShop(RT_ShopContect, RT_PurchaseGold);

    private void InvokeClickGem() => ScrollShop(RT_ShopContect, RT_PurchaseGem);
}
