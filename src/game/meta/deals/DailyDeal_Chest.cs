/*
 * Previews the contents of a free chest and hands it over on a click. initDD_ChestWindow builds
 * the BoxInfo from the chest word and the user's level, shows the matching contents row, opens the
 * popup and schedules a short animation of the picture. Chest_BtnClick closes the window and then,
 * within one save operation, takes the deal and passes that same BoxInfo on.
 */
namespace Vornikade.Game.Meta;

/// <summary>Shows what a free chest of the daily deals holds, and opens it.</summary>
public sealed class DailyDeal_Chest : DealPopup
{
    private const float PeekDelay = 0.3f;

    public required Label mTextCaption;
    public required Label mTextUserLev;
    public required Picture mChestIcn;
    public required Label mGoldCap;
    public required Label mGoldCnt;
    public required Label mCardCnt;

    /// <summary>The cells of the guaranteed rare, hero and legend cards.</summary>
    public required OpenAnimation.GuaranteeCell[] mparent_MustHave;

    private eBoxKind meBoxKind;
    private BoxInfo? mBoxinfo;

    public void initDD_ChestWindow(string word, int tile)
    {
        meBoxKind = ActorStatData.Instance.GetBoxKind(word);
        mBoxinfo = new BoxInfo(
            OpenBoxPersent.Instance.ReturnCardInfo(meBoxKind, User.getLev), meBoxKind, User.getLev, BoxInfo.RewardPosition);
        mChestIcn.SetSprite(ChestLook.PictureName(meBoxKind));
        mTextUserLev.Text = ChestLook.LevelName(User.getLev);
        mTextCaption.Text = ChestLook.Name(meBoxKind);
        ShowContents(OpenBoxPersent.ContentsRow(meBoxKind, User.getLev));
        OpenFor(tile);
        After(PeekDelay, PlayChestAni);
    }

    public void PlayChestAni() =>
        mChestIcn.Node.Get<AniDailyDealChest>()?.StartAni(AniDailyDealChest.Ready, ChestLook.PictureName(meBoxKind) + "_open");

    public void Chest_BtnClick()
    {
        CloseWindow();
        SaveFile.Operation(() =>
        {
            // The chest is tested before TakeDeal, so that no deal is marked as taken without a
            // chest to give. TakeDeal fails once the deal is gone, so a second click hands over
            // nothing.
            if (mBoxinfo is not null && TakeDeal())
            {
                ChestPosition.Instance?.SetChest(mBoxinfo, isQuestReward: true);
                User.ReceiveRewardChest(mBoxinfo);
                LobbyUi.TopPanel?.GoldEff(Node.Position);
            }
        });
    }

    /// <summary>
    /// The animation is due PeekDelay after opening; cancelling it here keeps it from starting in a
    /// window that was closed sooner.
    /// </summary>
    protected override void OnDisable() => CancelCalls(PlayChestAni);

    private void ShowContents(GachaBoxData row)
    {
        mCardCnt.Text = LobbyUi.Figures(row.Totalquantitycard);
        mGoldCap.Text = GameDataMgr.Text("id_UIGold");
        mGoldCnt.Text = $"{row.Minimalgold} - {row.Maximumgold}";
        mparent_MustHave[0].Promise(Rarity.Rare, row.Includesrarecard, "x");
        mparent_MustHave[1].Promise(Rarity.Hero, row.Includesherocard, "x");
        mparent_MustHave[2].Promise(Rarity.Legend, row.Includeslegendcard, "x");
    }
}
