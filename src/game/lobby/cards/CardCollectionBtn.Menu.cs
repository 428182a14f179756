/*
 * Routes a tap by the kind of cell: a deck card takes a waiting card or opens its menu, an owned
 * card opens its menu, and a card not yet found goes straight to the info window. OpenMenu decides
 * between the info and upgrade buttons and closes the menus of other cells. The tutorial's finger
 * is moved along the way, but only while the tutorial stands at the matching step.
 */
namespace Vornikade.Game.Lobby;

// What a tap on the cell does, and the small menu that it opens.
public sealed partial class CardCollectionBtn
{
    // The top level's row is priced out of reach, which is how the deck's menu knows it.
    private const int MostUpgradeGold = 1_000_000;

    private const float FingerToUseButton = 135;
    private const float FingerToUpgradeButton = 100;
    private static readonly Vector3 FingerOnUpgradeWindow = new(50, -100, 0);

    /// <summary>
    /// Either window may hold an open menu, so both are asked. The excepted cell keeps its own
    /// menu; null closes them all.
    /// </summary>
    public static void CloseMenus(CardCollectionBtn? except)
    {
        LobbyUi.Find<CardCollectionWindow>()?.Close_CardClicked_Bg(except);
        LobbyUi.Find<BattleDeckWindow>()?.Close_CardClicked_Bg(except);
    }

    public bool getUseBtnEnable => museBtn.Node.ActiveSelf;

    public void BtnClicked()
    {
        // Deck cells must be tested first: misFindCard is still true for them, so the next branch
        // would open the collection's menu.
        if (isinthedeck)
        {
            OnClick_BattleDeck();
        }
        else if (misFindCard)
        {
            OpenCollectionMenu();
        }
        else
        {
            Clicked_Notfound();
        }
    }

    public void Clicked_Notfound()
    {
        PlayTweenScaile();
        LowerFinger(eTutorialType.eTutorial_MakeDeck, FingerToUseButton);
        InfoBtnClicked();
    }

    public void OnClick_BattleDeck()
    {
        PlayTweenScaile();
        LowerFinger(eTutorialType.eTutorial_UpgradeCard, FingerToUpgradeButton);
        DropZone.AdvanceDeckTutorial();
        LobbyUi.PlayClick();
        // While a card waits to be placed, a tap on a deck card chooses the slot for it, so no
        // menu opens.
        if (UIMain.Instance is { isSellectedCard: true, cs: { } waiting })
        {
            Node.GetInParents<DropZone>()?.Place(waiting);
            return;
        }

        // Without a next upgrade row the comparison with null is false, and no upgrade is offered.
        // A price of exactly 1,000,000 still passes.
        OpenMenu(belowTopLevel: mCardInfoData?.NextUpgrade()?.Gold <= MostUpgradeGold);
        LobbyUi.Find<BattleDeckWindow>()?.ChechManaCost();
    }

    public void InfoBtnClicked()
    {
        LobbyUi.TutorialAt(eTutorialType.eTutorial_UpgradeCard)?.GoPos_ClickedAni_Finger(FingerOnUpgradeWindow, 3);
        LobbyUi.PlayClick();
        LobbyUi.TakeModal<UpgradeWindow>(UpgradeWindow.Key, Scene.Find(LobbyUi.CardsPage))
            ?.InitUpgradeWidow(getactorsData, mCardInfoData, this);
    }

    public void UseBtnClicked()
    {
        if (LobbyUi.TutorialAt(eTutorialType.eTutorial_MakeDeck) is { } tutorial)
        {
            Vector3 finger = tutorial.getFingerObjPos;
            tutorial.PlayTweenPos(new Vector3(10, finger.Y + 90, finger.Z), 3, true, true);
            tutorial.CloseBg();
        }

        LobbyUi.PlayClick();
        // Comparing with true also covers a deck window that is not found. In both cases the card
        // is set waiting, and the next tap on a deck card places it.
        if (mCardInfoData is not null
            && LobbyUi.Find<BattleDeckWindow>()?.IsDeckHaveEmptySlot(getactorsData, mCardInfoData) != true)
        {
            UIMain.Instance?.BeginPlacing(getactorsData, mCardInfoData);
        }
    }

    /// <summary>Shows the card at its new level, with its menu open.</summary>
    public void RefreshAfterUpgrade(HaveCardInfoData owned)
    {
        if (isinthedeck)
        {
            SetCard_BattleDeck(getactorsData, owned, true);
        }
        else
        {
            SetCard(getactorsData, owned, true);
        }

        // Runs after the cell has taken the new record, and opens the menu by the same path as a
        // tap.
        BtnClicked();
        mAimaitor.SetFlag(CardLook.ArrowUp, false);
    }

    /// <summary>
    /// Also called from OnCreate, so a new cell starts with its menu closed.
    /// </summary>
    public void Close_ClickedBg()
    {
        mClickedBg.SetVisible(false);
        mInfoBtn.SetVisible(false);
        mcanupgradeInfoBtn.SetVisible(false);
        museBtn.SetVisible(false);
    }

    /// <summary>
    /// The offset is taken from Y, so a positive value moves the finger down. At any other tutorial
    /// step nothing happens.
    /// </summary>
    private static void LowerFinger(eTutorialType step, float by)
    {
        if (LobbyUi.TutorialAt(step) is { } tutorial)
        {
            tutorial.PlayTweenPos(tutorial.getFingerObjPos - Vector3.UnitY * by, 2, false, true);
        }
    }

    private void OpenCollectionMenu()
    {
        PlayTweenScaile();
        LowerFinger(eTutorialType.eTutorial_MakeDeck, FingerToUseButton);
        LobbyUi.PlayClick();
        OpenMenu(belowTopLevel: getCardLev < CardLook.TopLevel);
    }

    private void OpenMenu(bool belowTopLevel)
    {
        // A cell without an owned record gives null here, which counts as no upgrade. Of the info
        // and upgrade buttons, exactly one is then shown.
        bool offersUpgrade = belowTopLevel && mCardInfoData?.HasCopiesToUpgrade() == true;
        mClickedBg.SetVisible(true);
        mInfoBtn.SetVisible(!offersUpgrade);
        mInfoBtn.Node.ChildLabel(0).Text = GameDataMgr.Text("id_Info");
        mcanupgradeInfoBtn.SetVisible(offersUpgrade);
        mcanupgradeInfoBtn.Node.ChildLabel(0).Text = GameDataMgr.Text("id_Upgrade");
        mcanupgradeInfoBtn.Node.ChildLabel(1).Text = LobbyUi.Figures(mCardInfoData?.NextUpgrade()?.Gold ?? 0);
        museBtn.SetVisible(!isinthedeck);
        museBtn.Node.ChildLabel(0).Text = GameDataMgr.Text("id_Use");
        // This cell is excepted, or the menu just opened would be closed again.
        CloseMenus(except: this);
    }
}
