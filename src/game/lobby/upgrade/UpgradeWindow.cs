/*
 * Shows one card in a window that is reused for each opening. InitUpgradeWidow opens it for a
 * collection card and InitUpgradeWidowForSf for a special force; both go through Open, then fill
 * in the stats, and misSf records the form for UseBtnClicked. ShowStats also writes the expected
 * gains into BoxFrontUpgradeCanvas, which plays them back once UpgradeCard has paid. ClickClose
 * starts the closing clip, and CloseWindow does the actual hiding.
 */
namespace Vornikade.Game.Lobby;

/// <summary>Tells all about a card, upgrades it and sends it to the deck; in its other form it chooses a special force.</summary>
public sealed class UpgradeWindow : Component
{
    public const string Key = "UpgradeWindow2";

    /// <summary>The animator flag whose clip ends in <see cref="CloseWindow"/>.</summary>
    public const string Closing = "close";

    private static readonly Color AffordablePrice = new(0.99f, 1, 0.6f);
    private static readonly Vector3 FingerOnUse = new(220, -130, 0);

    public required Picture npcimg;
    public required Label npcname;
    public required Label usebtnlanguage;
    public required Picture raretype;
    public required Label rare;
    public required Label type;
    public required Label cardrare;
    public required Label cardtype;

    /// <summary>The parent of the stat bars.</summary>
    public required Node npcinfocard;

    /// <summary>Child 0 holds its label and child 1 the price.</summary>
    public required Node upgradebtn;

    public required Picture mArrow;
    public required Picture mCanUpgradeBar;
    public required Picture mAmountBar;
    public required Label mHaveCard;
    public required Label unitexplain;
    public required Node mProgress;
    public required Button mUsebtn;
    public required Node mClearSFBtn;
    public required Label mClearSFBtnText;
    public required Animator ani;
    public required Picture CardFrame;
    public required Label ManaCost;

    private HaveCardInfoData? mCardInfoData;
    private actorsData npcdata = new();
    private CardCollectionBtn? ccb;
    private bool misSf;

    private static TqUser User => TqUser.Instance;
    /// <summary>
    /// Also false without an owned record, because comparing null with a number gives false.
    /// </summary>
    private bool IsBelowTopLevel => mCardInfoData?.mnLev < CardLook.TopLevel;

    /// <summary>Opens on a card of the collection; one not yet found has no record and shows its base level.</summary>
    public void InitUpgradeWidow(actorsData card, HaveCardInfoData? owned, CardCollectionBtn cell)
    {
        (mCardInfoData, ccb) = (owned, cell);
        int level = owned?.mnLev ?? Rarity.BaseLevel(card.Rare);
        // Open stores the card in npcdata, which GetCardLv and ShowStats read, so it must come
        // before them.
        Open(card, level, rarityKey: "id_" + card.Rare, asSpecialForce: false);
        ShowUpgradeButton();
        ShowCopies();
        ShowStats(GetCardLv(level), marksGains: IsUpgrade());
        mUsebtn.SetVisible(cell.misFindCard && cell.getUseBtnEnable);
    }

    public void InitUpgradeWidowForSf(actorsData card)
    {
        LobbyUi.TutorialAt(eTutorialType.eTutorial_Occupymiddlecamp_UseSpforce)?.GoPos_ClickedAni_Finger(FingerOnUse, 3);
        // The caption is one above the player's level count passed to ShowStats, because the
        // caption counts from one and the growth from zero.
        Open(card, User.getLev + 1, rarityKey: "id_Specialforce", asSpecialForce: true);
        mProgress.SetActive(false);
        upgradebtn.SetActive(false);
        ShowStats(User.getLev, marksGains: false);
        mUsebtn.SetVisible(true);
    }

    public bool enoughCard() => mCardInfoData?.HasCopiesToUpgrade() == true;

    /// <summary>
    /// Needs both the copies and the gold. Without a next upgrade the price is null and the
    /// comparison is false.
    /// </summary>
    public bool IsUpgrade() => enoughCard() && User.getMoney >= mCardInfoData?.NextUpgrade()?.Gold;

    /// <summary>How many times a card of this rarity has been upgraded at that level.</summary>
    public int GetCardLv(int level) => level - Rarity.BaseLevel(npcdata.Rare);

    public void UpgradeCard()
    {
        if (User.getTutorialType != eTutorialType.eTutorial_End)
        {
            TutorialObj.Existing?.AllDisable_Ui(false);
        }

        // The button can be pressed while it looks disabled, so the conditions are tested again
        // here. The upgrade is fetched before paying, as the raised level would give the next
        // one's price.
        if (!IsBelowTopLevel || !IsUpgrade() || mCardInfoData is not { } owned || owned.NextUpgrade() is not { } upgrade)
        {
            return;
        }

        Pay(owned, upgrade);
        ccb.IfAlive()?.RefreshAfterUpgrade(owned);
        string name = GameDataMgr.Text(npcdata.Lagguagtable);
        // Comes after Pay, because the show expects the level already raised and the number of
        // copies that were spent.
        BoxFrontUpgradeCanvas.Instance.InitBoxFrontUpgradeCanvas(owned.mnLev, upgrade.Needcards, name, npcdata);
        // Hides the window at once, without the closing clip. CloseWindow empties the window's
        // bars but leaves list_abilities to the show, and it does not end the modal state, so that
        // is done next.
        CloseWindow();
        LobbyUi.IsModal = false;
        // The refresh counts the new amounts and finds a player level that the upgrade's
        // experience may have earned.
        LobbyUi.TopPanel?.InitTopPanelWindow();
    }

    public void UseBtnClicked()
    {
        ClickClose();
        if (misSf)
        {
            ChooseSpecialForce();
        }
        else if (mCardInfoData is not null)
        {
            UIMain.Instance?.BeginPlacing(npcdata, mCardInfoData);
        }
    }

    public void UndoSFBtn()
    {
        ClickClose();
        GotoCancle();
    }

    /// <summary>
    /// Ends the modal state straight away, while the window itself stays until the clip has run.
    /// </summary>
    public void ClickClose()
    {
        LobbyUi.IsModal = false;
        ani.SetFlag(Closing, true);
    }

    public void CloseWindow()
    {
        LobbyUi.PlayClose();
        ClearStats();
        Node.SetActive(false);
    }

    public void GotoStore() => LobbyUi.TopPanel?.ClickTopPanelGem();

    /// <summary>
    /// Serves both the undo button and the refusal to buy gems.
    /// </summary>
    public void GotoCancle()
    {
        LobbyUi.Find<tqSFWindow>()?.AllClearSpecialForce();
        User.SaveUserCardData();
    }

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, Key);

    private void Open(actorsData card, int level, string rarityKey, bool asSpecialForce)
    {
        // Drops gains listed for a card that was viewed but not upgraded; they would otherwise
        // join the next show.
        BoxFrontUpgradeCanvas.Instance.list_abilities.Clear();
        (npcdata, misSf) = (card, asSpecialForce);
        // ClickClose leaves the flag set, so it is lowered before the window shows again.
        ani.SetFlag(Closing, false);
        Node.SetActive(true);
        npcimg.SetSprite(card.Icn);
        ManaCost.Text = LobbyUi.Figures(card.Mana);
        // An unknown rarity keeps the colour that raretype already has and gives it to the frame
        // too.
        CardFrame.Color = raretype.Color = CardLook.RarityColor(card.Rare) ?? raretype.Color;
        npcname.Text = $"{CardLook.LevelAfterNumber(level)} {GameDataMgr.Text(card.Lagguagtable)}";
        unitexplain.Text = GameDataMgr.Text(card.Lagguagtable + "_desc");
        rare.Text = GameDataMgr.Text("id_Rarity");
        cardrare.Text = GameDataMgr.Text(rarityKey);
        type.Text = GameDataMgr.Text("id_Type");
        cardtype.Text = GameDataMgr.Text("id_" + card.Type);
        usebtnlanguage.Text = GameDataMgr.Text("id_Use");
        mClearSFBtnText.Text = GameDataMgr.Text("id_Undo");
        // Undo is offered just for the special force that is chosen at present.
        mClearSFBtn.SetActive(asSpecialForce && card.ID == User.getUserInfo.mnSpecialCardId);
    }

    private void ShowUpgradeButton()
    {
        bool isPossible = IsBelowTopLevel && IsUpgrade();
        // A card not yet found has no record and so no upgrade button.
        upgradebtn.SetActive(mCardInfoData is not null);
        upgradebtn.Require<Picture>().SetSprite(isPossible ? "UIUpgradebtnTrueColor" : "UIUpgradebtnFalse");
        upgradebtn.ChildLabel(0).Text = GameDataMgr.Text("id_Upgrade");
        Label price = upgradebtn.ChildLabel(1);
        price.Text = mCardInfoData?.NextUpgrade() is { } upgrade ? LobbyUi.Figures(upgrade.Gold) : "";
        price.Color = isPossible ? AffordablePrice : Color.White;
    }

    private void ShowCopies()
    {
        mProgress.SetActive(IsBelowTopLevel);
        // The record is tested first, so CardLook.ShowCopies runs just for an owned card below the
        // top level; otherwise the bar and the arrow flag go off.
        bool enough =
            mCardInfoData is not null && IsBelowTopLevel && CardLook.ShowCopies(mCardInfoData, mHaveCard, mAmountBar, mArrow);
        mCanUpgradeBar.SetVisible(enough);
        ani.SetFlag(CardLook.ArrowUp, enough);
    }

    private void ShowStats(int levelsGrown, bool marksGains)
    {
        ClearStats();
        foreach ((int place, StatLine line) in new CardStats(npcdata, levelsGrown).Lines().Index())
        {
            // A line shows a gain if the upgrade is possible now and the stat grows. The same gain
            // is kept for the show: a value of 57 reads 57 + 5.
            if (marksGains && line.Raised is { } value)
            {
                BoxFrontUpgradeCanvas.Instance.InitAbility(line.Title, line.Icon, value);
                AddBar("UIGreenBar", line, new Ability(line.Title, line.Icon, value).WithGain);
            }
            else
            {
                // Two bars make a row, and the rows alternate.
                AddBar(place / 2 % 2 == 0 ? "UIGrayBar" : "UIWhiteBar", line, line.Value);
            }
        }
    }

    private void AddBar(string template, StatLine line, string value)
    {
        // A bar that can't be made is skipped, and the other lines still appear.
        if (LobbyUi.Take(template, npcinfocard) is { } bar)
        {
            bar.ChildLabel(0).Text = line.Title;
            bar.ChildLabel(1).Text = value;
            bar.Children[2].Require<Picture>().SetSprite(line.Icon);
        }
    }

    private void ClearStats()
    {
        foreach (Node bar in npcinfocard.Children)
        {
            bar.Discard();
        }
    }

    private void Pay(HaveCardInfoData owned, CardupgradeData upgrade)
    {
        SaveFile.Operation(() =>
        {
            tqQusetMgr.Instance.Did_Quest_Upgrade();
            // Costs are passed as negative amounts: an upgrade for 20 copies and 400 gold adds -20
            // and -400.
            User.AddHaveCardInfoData(npcdata.Namekey, npcdata.ID, -upgrade.Needcards);
            User.addMoney = -upgrade.Gold;
            User.LevelUpCard(npcdata.Namekey, npcdata.ID);
            User.addExp(upgrade.Getexp);
            // The copies and the level change first, because the deck and the server call take
            // their values from the owned record.
            User.UpdateBattleDeck(owned);
            ServerMgr.Instance.BuyCard(false, owned.mstrCardName, owned.mnCardId, owned.mnLev, owned.mnCount);
            User.SaveUserCardData();
        });
    }

    private void ChooseSpecialForce()
    {
        // Too few gems leave the choice unchanged and lead to a question, whose answers go to the
        // store or to GotoCancle.
        if (!tqSFWindow.CanAfford)
        {
            tqSFWindow.AskForGems("id_ReleaseSF", GotoStore, GotoCancle);
            return;
        }

        LobbyUi.Find<tqSFWindow>()?.SellectecdBtn(npcdata.ID);
        User.SaveUserCardData();
        if (User.getTutorialType == eTutorialType.eTutorial_Occupymiddlecamp_UseSpforce)
        {
            TutorialObj.Existing?.UseSf();
            LobyMain.Instance.EnableBattleBtns(true);
        }
    }
}
