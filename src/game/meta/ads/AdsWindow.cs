/*
 * Carries one video offer from opening to close. Both Init methods pass through Open, which
 * records the reward type and whether the offer stands in the lobby; ShowAds and ClickClose later
 * branch on these. ShowAds hands the window to tqAds_Video, which pays for a finished video and
 * then calls ClickClose, so that method also ends a paid offer.
 */
namespace Vornikade.Game.Meta;

public enum eAdsRewardType
{
    eAdsRewardType_Loby,
    eAdsRewardType_AddExtrTime,
    eAdsRewardType_BonusHP,
    eAdsRewardType_EndGame,
}

/// <summary>Offers a reward for watching a video, in the lobby, during a battle or at its end.</summary>
public sealed class AdsWindow : Component
{
    public required Label titleText;
    public required Label explainText;
    public required Label btnText;

    public eAdsRewardType meRewardType { get; private set; } = eAdsRewardType.eAdsRewardType_AddExtrTime;
    public bool isLobby { get; private set; } = true;
    /// <summary>
    /// A failed video sends the player to the lobby only when this holds.
    /// </summary>
    public bool IsEndOfBattle => !isLobby && meRewardType == eAdsRewardType.eAdsRewardType_EndGame;

    /// <summary>
    /// The lobby is matched first, so there the type doesn't change the text; in battle only
    /// BonusHP has its own.
    /// </summary>
    public void InitAdsWindow(Node parent, eAdsRewardType type, bool inLobby) =>
        Open(parent, type, inLobby, (inLobby, type) switch
        {
            (true, _) => GameDataMgr.Text("id_Show_ADS_Explain"),
            (_, eAdsRewardType.eAdsRewardType_BonusHP) =>
                LobbyUi.Format("id_Show_ADS_Explain_Raidmode", TQ_Const.cBonusHp, TQ_Const.c_nRewardGems_8),
            _ => LobbyUi.Format("id_Show_ADS_Explain_battle", TQ_Const.c_nRewardExtraTime_40, TQ_Const.c_nRewardMana,
                TQ_Const.c_nRewardMony),
        });

    public void InitAdsWindow_InBattleEnd(Node parent, eAdsRewardType type) =>
        Open(parent, type, inLobby: false,
            LobbyUi.Format("id_Show_ADS_Explain_EndBattle", TQ_Const.c_nRewardMony, TQ_Const.c_nRewardGems));

    public void ShowAds()
    {
        if (!isLobby && gmain.Existing is { } battle)
        {
            battle.isAdsWatch = true;
        }

        tqAds_Video.Instance.ShowRewardedAd(this, meRewardType);
    }

    /// <summary>
    /// An offer at the battle's end leaves for the lobby, while one during a battle calls ExtraTime
    /// with 0. After a paid AddExtrTime that is the second call, the first having passed
    /// c_nRewardExtraTime_40.
    /// </summary>
    public void ClickClose()
    {
        LobbyUi.PlayClose();
        LobbyUi.IsModal = false;
        Node.SetActive(false);
        if (IsEndOfBattle)
        {
            tqLoadingScene.GoTo(LobyMain.SceneName);
        }
        else if (!isLobby)
        {
            gmain.Existing?.ExtraTime(isPause: false, 0);
        }
    }

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, nameof(AdsWindow));

    private void Open(Node parent, eAdsRewardType type, bool inLobby, string explanation)
    {
        (meRewardType, isLobby) = (type, inLobby);
        titleText.Text = btnText.Text = GameDataMgr.Text("id_Show_ADS_Btn");
        explainText.Text = explanation;
        Node.PlaceUnder(parent).SetActive(true);
    }
}
