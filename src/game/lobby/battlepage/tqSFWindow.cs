/*
 * Builds a row of special force buttons and keeps the chosen one in the player's profile. OnStart
 * creates the buttons and then restores the stored choice through SellectecdBtn, the same method
 * that takes a new one. FadeOutLobyScene reads CanAfford before a battle, and calls
 * AllClearSpecialForce when the player goes on without.
 */
namespace Vornikade.Game.Lobby;

/// <summary>Lets the player take one of the three special forces into battle.</summary>
public sealed class tqSFWindow : Component
{
    /// <summary>
    /// The buttons are created in this order.
    /// </summary>
    private static readonly int[] CardIds = [94, 96, 98];

    public GridLayout? mGrid;
    public required Label mTitle;

    /// <summary>
    /// Filled once by OnStart. A card without data, or a missing template, leaves no entry here.
    /// </summary>
    private readonly List<tqSFBtn> msfList = [];

    /// <summary>Whether the player could pay for playing a special force once. The battle takes the gems.</summary>
    public static bool CanAfford => TqUser.Instance.getSfInApp || TqUser.Instance.GetGems >= TQ_Const.cnSMonster_use_Gems;

    private static TqUserInfo Profile => TqUser.Instance.getUserInfo;

    public static void AskForGems(string declineKey, Action toShop, Action decline) => LobbyUi.Ask(
        "id_NotEnoughGem", LobbyUi.Format("id_ToUseSpMonster", TQ_Const.cnSMonster_use_Gems),
        "id_Store", toShop, declineKey, decline);

    /// <summary>
    /// Each button sees the id, so the old choice goes grey as the new one lights up. An id of 0
    /// matches none of the cards: all go grey, and nothing is stored or sent.
    /// </summary>
    public void SellectecdBtn(int nCardId)
    {
        foreach (tqSFBtn button in msfList)
        {
            if (button.SellectedBtn(nCardId))
            {
                Profile.mnSpecialCardId = nCardId;
                ServerMgr.Instance.Update_UserGameInfo();
            }
        }
    }

    public void AllClearSpecialForce()
    {
        msfList.ForEach(button => button.SetUse(false));
        // PressBattle takes 0 to mean that no special force is chosen, and then asks for no gems.
        Profile.mnSpecialCardId = 0;
    }

    public void InfoBtnClick() => InfoWindow.Show(eInfoType.eInfo_SF);

    public void ChallengeModeInfo_Click() => InfoWindow.Show(eInfoType.eInfo_CHALLENGE_MODE);

    protected override void OnStart()
    {
        UiWindowMgr.Instance.AddUiObject(Node, nameof(tqSFWindow));
        mTitle.Text = GameDataMgr.Text("id_Specialforce");
        mGrid ??= Node.GetInChildren<GridLayout>();
        Array.ForEach(CardIds, AddButton);
        // Must follow the creation of the buttons, because it only walks msfList. A stored id that
        // matches is also written back and sent to the server again.
        SellectecdBtn(Profile.mnSpecialCardId);
    }

    private void AddButton(int cardId)
    {
        if (PrefabMgr.Instance.GetPreFab(nameof(tqSFBtn)) is { } template
            && GameDataMgr.Instance.GetActorsData(cardId) is { } card)
        {
            var button = template.Instantiate(mGrid?.Node).Require<tqSFBtn>();
            button.Node.Name = card.Namekey;
            button.InitSfCard(false, card);
            msfList.Add(button);
        }
    }
}
