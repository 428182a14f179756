/*
 * Draws a card cell for four places: a deck slot, the owned grid, the grid of cards not found, and
 * a daily deal. The setup method that is called records the place in mePWindow, which later
 * decides what a tap does and whether the upgrade bar refreshes itself. Each one calls ShowCard
 * first and then adjusts colours, lock, level and progress. Owned and deck cards share ShowAsOwned
 * and differ mainly in the size of their menu.
 */
namespace Vornikade.Game.Lobby;

public enum eCCBtn_ParentWindow
{
    eCCBtn_BattleDeck,
    eCCBTtn_CardCollectionDeck,
    eCCBTtn_NotFindDeck,
    eCCBTtn_DailyDealWindow,
    eCCBTtn_etc,
}

/// <summary>A small card in a deck slot, in one of the two grids or on a daily deal: this file holds its look.</summary>
public sealed partial class CardCollectionBtn : CardView
{
    public const string TemplateName = "Card_Collection";

    /// <summary>
    /// The deck's menu is the shorter one, since its use button stays hidden.
    /// </summary>
    private static readonly (float Y, float Height) DeckMenu = (-9, 216);
    private static readonly (float Y, float Height) CollectionMenu = (-36, 268);

    public required Button mInfoBtn;

    /// <summary>Child 0 holds its label and child 1 the price.</summary>
    public required Button mcanupgradeInfoBtn;

    public required Button museBtn;
    public required Picture mClickedBg;
    public required UiShineEffect mCanUpgradeBar;
    public required Picture mglow;
    public required Node mUnlock;
    public required Node mProgress;
    public required Picture mManaicn;
    public required Picture mLevelBg;
    public required UiGreyEffect mCardGrayScailEffect;
    public required Button mBtn;
    public required ScaleTween mTS;

    public bool canupgrade { get; private set; }
    /// <summary>
    /// Starts as true and is written by the setup for cards not yet found, so cells set up in the
    /// other ways keep true.
    /// </summary>
    public bool misFindCard { get; private set; } = true;
    public eCCBtn_ParentWindow mePWindow { get; private set; } = eCCBtn_ParentWindow.eCCBTtn_etc;
    public bool isinthedeck => mePWindow == eCCBtn_ParentWindow.eCCBtn_BattleDeck;

    /// <summary>A new, blank cell, or null when the template is missing.</summary>
    public static CardCollectionBtn? Create(Node parent, actorsData card)
    {
        Node? cell = PrefabMgr.Instance.GetPreFab(TemplateName)?.Instantiate(parent);
        cell?.Name = card.Namekey;
        return cell?.Get<CardCollectionBtn>();
    }

    public void SetCard(actorsData npcdata, HaveCardInfoData CardInfoData_, bool isFind)
    {
        mePWindow = eCCBtn_ParentWindow.eCCBTtn_CardCollectionDeck;
        mCardGrayScailEffect.Enabled = !isFind;
        // Has to come before ShowAsOwned, which reads the card and level that the cell holds.
        ShowCard(npcdata, CardInfoData_);
        ShowAsOwned(isFind, CollectionMenu);
    }

    public void SetCard_BattleDeck(actorsData npcdata, HaveCardInfoData CardInfoData_, bool isFind)
    {
        mePWindow = eCCBtn_ParentWindow.eCCBtn_BattleDeck;
        ShowCard(npcdata, CardInfoData_, inColor: isFind);
        ShowAsOwned(isFind, DeckMenu);
        museBtn.SetVisible(false);
    }

    /// <summary>Sets the cell up for the grid of cards not yet found.</summary>
    public void SetCard(actorsData npcdata, bool isFind)
    {
        mePWindow = eCCBtn_ParentWindow.eCCBTtn_NotFindDeck;
        mCardGrayScailEffect.Enabled = !isFind;
        misFindCard = isFind;
        mBtn.Enabled = true;
        ShowCard(npcdata, null);
        SetBgColor(npcdata, isFind);
        SetChildActive(isFind);
    }

    public void SetCard_DailyDeal_Card(actorsData npcdata, HaveCardInfoData? CardInfoData_)
    {
        mePWindow = eCCBtn_ParentWindow.eCCBTtn_DailyDealWindow;
        ShowCard(npcdata, CardInfoData_);
        mLev.Text = CardLook.LevelCaption(CardInfoData_?.mnLev ?? 1);
        SetBgColor(npcdata, true);
        // Without an owned record this changes nothing, so the progress bar and canupgrade keep
        // their state.
        UpgradeArrow();
        mManaicn.SetVisible(false);
        mLevelBg.SetVisible(false);
    }

    public void SetBgColor(actorsData npcdata, bool find)
    {
        // The frame is tinted first because the glow below copies its colour. A card not found
        // then gets a black frame with a gold glow.
        TintFrame(npcdata);
        mglow.Color = find ? mCardBg.Color : CardLook.TopLevelGold;
        mCardBg.Color = find ? mCardBg.Color : Color.Black;
    }

    public void SetChildActive(bool isFind)
    {
        // 0 stands for no level limit: the card is found, or the list of cards not found has no
        // entry for it. With liftBanLv 5, a player of level 3 sees the lock and the text
        // id_UILevel5; at level 5 the lock is gone.
        int foundFromLevel =
            isFind ? 0 : TqUser.Instance.getNotFindCardList.Find(card => card.cardID == mnpcdata?.ID)?.liftBanLv ?? 0;
        bool isLocked = TqUser.Instance.getLev < foundFromLevel;
        // The level plate also carries the unlocking level, so a locked card shows it. A card that
        // is neither found nor locked has no level to show.
        mLevelBg.SetVisible(isFind || isLocked);
        mUnlock.SetActive(isLocked);
        if (isLocked)
        {
            mLev.Text = GameDataMgr.Text($"id_UILevel{foundFromLevel}");
            mUnlock.ChildLabel(0).Text = GameDataMgr.Text("id_Unlock");
        }

        mglow.SetVisible(true);
        mManaicn.SetVisible(isFind);
        mProgress.SetActive(isFind);
    }

    public void UpgradeArrow()
    {
        if (mCardInfoData is not null)
        {
            mProgress.SetActive(getCardLev < CardLook.TopLevel);
            // Reads back the state set just above: at the top level the bar is hidden, ShowCopies
            // is not called, and canupgrade becomes false.
            canupgrade = mProgress.ActiveSelf && ShowCopies(mCardInfoData);
            mCanUpgradeBar.Enabled = canupgrade;
        }
    }

    public void Disable_GlowEffect() => mglow.SetVisible(false);

    /// <summary>The daily deal that this cell shows was bought.</summary>
    public void Perchased() => mProgress.SetActive(false);

    /// <summary>
    /// The animator is off while the tween scales the cell. TweenEnd has to be called afterwards to
    /// turn it on again.
    /// </summary>
    public void PlayTweenScaile()
    {
        mAimaitor.Enabled = false;
        mTS.Restart();
    }

    public void TweenEnd() => mAimaitor.Enabled = true;

    protected override void OnCreate() => Close_ClickedBg();

    protected override void OnFrame()
    {
        // Deck cells follow changes frame by frame. Other cells are brought up to date by a call,
        // such as CheckUpgradeArrow in the collection window.
        if (isinthedeck)
        {
            UpgradeArrow();
        }
    }

    /// <summary>
    /// Expects ShowCard to have run. SetChildActive may write an unlocking level into mLev, and the
    /// next line replaces it with the card's own level.
    /// </summary>
    private void ShowAsOwned(bool isFind, (float Y, float Height) menu)
    {
        SetChildActive(isFind);
        mLev.Text = getCardLev < CardLook.TopLevel ? CardLook.LevelCaption(getCardLev) : GameDataMgr.Text("id_MaxLv");
        SetBgColor(getactorsData, isFind);
        UpgradeArrow();
        mClickedBg.Rect.Height = menu.Height;
        mClickedBg.Node.At(0, menu.Y);
    }
}
