namespace Vornikade.Game.Meta;

public enum eAdsRewardType
{
    eAdsRewardType_Loby,
    eAdsRewardType_AddExtrTime,
    eAdsRewardType_BonusHP,
    eAdsRewardType_EndGame,
}

/// <summary>Offers a reward for watching a video.</summary>
public sealed class AdsWindow : Component
{
    private eAdsRewardType meRewardType;

    // PENDING: the texts, the show button and the lobby's form
    public void InitAdsWindow(Node parent, eAdsRewardType type, bool isLobby)
    {
        meRewardType = type;
        Node.SetParent(parent, keepWorldPose: false);
        Node.SetActive(true);
    }

    public void InitAdsWindow_InBattleEnd(Node parent, eAdsRewardType type) => InitAdsWindow(parent, type, isLobby: false);

    public void ClickClose()
    {
        Node.SetActive(false);
        if (meRewardType == eAdsRewardType.eAdsRewardType_EndGame)
        {
            SceneLoad lobby = Scene.Load("LobyScene");
            tqLoadingScene.Inst?.Show(lobby);
        }
        else
        {
            gmain.Instance.ExtraTime(false, 0);
        }
    }

    protected override void OnStart() => UiWindowMgr.Instance.AddUiObject(Node, nameof(AdsWindow));
}
