/*
 * Gates the way from the lobby into a battle. PressBattle stores the mode and tests the deck, then
 * the gems for a chosen special force, then the reward limit; a test that stops it opens a prompt
 * and returns. StartBattle makes no tests and loads with the stored mode. GotoCancle leads back
 * into PressBattle once the special force is dropped.
 */
namespace Vornikade.Game.Lobby;

/// <summary>Checks that a battle may start, notes what the return will need, and loads the battle.</summary>
public sealed class FadeOutLobyScene : MonoBase
{
    private static readonly Vector3 WarningPosition = new(0, 150, 0);

    public required Node UIPage_Battle;
    public required UiRect cardDeckPos;
    public required UiRect shopGemPos;
    public required UiRect TqShop_Content;
    public required tqSFWindow tqSFWindow;

    private eBattleMode mnBattleMode;

    private static TqUser User => TqUser.Instance;

    public void PressBattle(eBattleMode nBattleMode)
    {
        // Stored before the tests, because StartBattle and GotoCancle read it later, when a prompt
        // has been answered.
        mnBattleMode = nBattleMode;
        if (!User.IsCurrentDeckFull())
        {
            if (User.getTutorialType == eTutorialType.eTutorial_End)
            {
                WarnOfEmptySlots();
                return;
            }

            // Before the tutorial has ended, gaps are filled instead of reported. The else-if
            // chain then passes over the gem and reward tests and goes straight to StartBattle.
            FillEmptySlots();
        }
        else if (User.getUserInfo.mnSpecialCardId != 0 && !tqSFWindow.CanAfford)
        {
            tqSFWindow.AskForGems("id_SPMonster_NotUse", GotoStore, GotoCancle);
            return;
        }
        else if (User.getUserInfo.mRewarGoldCnt >= LobyMain.DailyBattleRewards)
        {
            WarnOfRewardLimit();
            return;
        }

        StartBattle();
    }

    /// <summary>Starts the battle that was last asked for, with no more questions.</summary>
    public void StartBattle()
    {
        LobyMain.Instance.LandRewardChests();
        User.isBoxFull = OpenBoxPersent.Instance.FindEmptyBoxNum() == 0;
        Node.SetActive(true);
        LobyMain.Instance.SetLoadingPanel(50);
        User.beforeTrophy = User.getTrophy;
        User.SaveUserCardData();
        User.BattleMode = mnBattleMode;
        LoadingStart();
        EffSoundMgr.Instance.GetAudio("EffSound_Loading");
    }

    public void LoadingStart()
    {
        LobbyUi.TutorialAt(eTutorialType.eTutorial_Start)?.NextTutorial();
        tqLoadingScene.GoTo(gmain.SceneName);
    }

    public void GotoStore()
    {
        TopPanelWindow.ScrollShop(TqShop_Content, shopGemPos);
        UIMain.Instance?.pageGroup.SetPage(UIMain.ShopPage);
    }

    /// <summary>Goes on without the special force.</summary>
    public void GotoCancle()
    {
        // Clearing sets mnSpecialCardId to 0, so the second press cannot stop at the gem test
        // again. The reward limit is still tested.
        tqSFWindow.AllClearSpecialForce();
        PressBattle(mnBattleMode);
    }

    private static void FillEmptySlots()
    {
        foreach (HaveCardInfoData card in User.getHaveCardList)
        {
            // The free slot is asked for again on each card, since the card added before has taken
            // one. A negative slot adds nothing, and a card already in the deck is passed over.
            if (User.getCurrentDeck.GetSpacePos() is >= 0 and var slot && !User.isTheCard_InCurrentBattleDeck(card.mstrCardName))
            {
                User.AddCard_Current_BattleDeck(card.mstrCardName, slot);
            }
        }
    }

    private void WarnOfEmptySlots() => LobbyUi
        .Take<WarningMsg_DeckEmpty>(nameof(WarningMsg_DeckEmpty), Scene.Find(LobbyUi.CardsPage), WarningPosition)
        ?.InitWarningMsg_DeckEmpty(cardDeckPos);

    private void WarnOfRewardLimit()
    {
        var warning = LobbyUi.TakeModal<UICantReceiveReward>(nameof(UICantReceiveReward), UIPage_Battle);
        warning?.SetVisible(true);
        warning?.InitCantReceiveReward(this);
    }
}
