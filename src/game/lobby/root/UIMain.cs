namespace Vornikade.Game.Lobby;

/// <summary>The lobby's root: four swiped pages under a tab bar, and the card that waits to be placed in the deck.</summary>
public sealed class UIMain : MonoSingleton<UIMain>, IPressable
{
    public const int ShopPage = 0;
    public const int CardsPage = 1;
    public const int BattlePage = 2;
    public const int TitlePage = 3;

    public required UITabBtnGroup tabBtnGroup;
    public required UISliderPageGroup pageGroup;

    /// <summary>A card waits to be placed; <see cref="cs"/> shows it.</summary>
    public bool isSellectedCard;

    public CardSellected? cs;

    /// <summary>For each page, what is on only while that page is selected.</summary>
    public List<tqDisable_GObjectUI> mgoDisable = [];

    public tqBottonTabGroup? tqBottonTab;
    public OpenAnimation? mOpenAnimation;

    public void SetSellectPageGroup(int npageIndex)
    {
        tabBtnGroup.SetSelect(npageIndex);
        for (int i = 0; i < mgoDisable.Count; i++)
        {
            mgoDisable[i].EnableGo(i == npageIndex);
        }
    }

    public void SetEnable(int nidx) => mgoDisable[nidx].EnableGo(true);

    public void TabBtnMove(int nidTabBtnGroup) => tabBtnGroup.SetSelect(nidTabBtnGroup);

    public void MoveDown_BottonTab()
    {
        tqBottonTab?.MoveDown();
        pageGroup.SetVisible(false);
    }

    public void MoveUp_BottonTab()
    {
        tqBottonTab?.MoveUp();
        pageGroup.SetVisible(true);
    }

    /// <summary>For a developer's button: adds a chest as after a battle.</summary>
    public void TextBoxBtnClick(bool iswnin) => OpenBoxPersent.Instance.AddBoxList(iswnin);

    /// <summary>Hides the grids and holds a card up, until it is placed in the deck or put back.</summary>
    public void BeginPlacing(actorsData card, HaveCardInfoData owned)
    {
        isSellectedCard = true;
        LobbyUi.Find<CardCollectionWindow>()?.SelectCard_to_be_Replaced(false);
        LobbyUi.Find<UIPageCard_ViwePortWindow>()?.SelectCard_to_be_Replaced(card, owned, true);
    }

    /// <summary>Takes the waiting card away and shows the grids again; false when no card waited.</summary>
    public bool EndPlacing()
    {
        isSellectedCard = false;
        if (LobbyUi.Find<UIPageCard_ViwePortWindow>()?.Destroy_SellectedCard() != true)
        {
            return false;
        }

        if (LobbyUi.Find<CardCollectionWindow>() is { } collection)
        {
            collection.Close_CardClicked_Bg(null);
            collection.SelectCard_to_be_Replaced(true);
            collection.ResetArrowUp();
        }

        return true;
    }

    public void OnPress(PointerEvent pointer) { }

    /// <summary>Hears only what no control took: a tap on an empty part of the cards page puts everything away.</summary>
    public void OnRelease(PointerEvent pointer)
    {
        if (tabBtnGroup.getCurTabBtn?.index == CardsPage && !EndPlacing())
        {
            CardCollectionBtn.CloseMenus(except: null);
            LobbyUi.Find<BattleDeckWindow>()?.ChechManaCost();
        }
    }

    protected override void OnStart()
    {
        tabBtnGroup.Init();
        pageGroup.Init();
        tabBtnGroup.SetSelect(BattlePage);
    }

    protected override void OnFrame()
    {
        tabBtnGroup.UpdateLogic();
        pageGroup.UpdateLogic();
    }
}
