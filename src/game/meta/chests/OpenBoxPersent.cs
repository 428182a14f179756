namespace Vornikade.Game.Meta;

/// <summary>The lobby's chest manager: this file fills, unlocks and opens the four slots.</summary>
public sealed partial class OpenBoxPersent : MonoSingletonBase<OpenBoxPersent>
{
    public const int SlotCount = 4;
    public const int NoSlot = -1;

    private const string CycleRowKey = "BoxCycle";
    private const string ChestCountKey = "BoxCount";
    private const int CycleLength = 240;
    private const int FirstLegendAt = 240;
    private const int SecondLegendAt = 480;
    private const int MegaBurnAt = 500;

    private static readonly int[] waitHour = [0, 3, 8, 12, 12, 24, 24, 24];

    private bool misInit;

    /// <summary>The manager with its slots loaded, even when it is asked for ahead of its own creation call.</summary>
    public static new OpenBoxPersent Instance
    {
        get
        {
            OpenBoxPersent manager = MonoSingletonBase<OpenBoxPersent>.Instance;
            manager.SetBoxInfo();
            return manager;
        }
    }

    public BoxInfo[] BoxInfos { get; private set; } = [];

    /// <summary>The slot whose chest unlocks.</summary>
    public int OpenBoxInfos { get; set; } = NoSlot;

    /// <summary>The slot that the detail popup shows.</summary>
    public int ClickBoxInfos { private get; set; } = NoSlot;

    public BoxInfo? Unlocking => BoxInfos.ElementAtOrDefault(OpenBoxInfos);

    /// <summary>The kind of chest that the next win brings.</summary>
    public static eBoxKind NextKind => User.getTutorialType != eTutorialType.eTutorial_End
        ? eBoxKind.eBox_Sliver
        : MilestoneAt(Preferences.GetInt(ChestCountKey)) ?? GameDataMgr.Instance.ReturnBoxKind(CycleRow);

    private static int CycleRow => Preferences.GetInt(CycleRowKey) is >= 0 and < CycleLength and var row ? row : 0;

    private static TqUser User => TqUser.Instance;

    private static IPreferences Preferences => Platform.Current.Preferences;

    private static OpenAnimation? Popup => UIMain.Instance?.mOpenAnimation;

    public void SetBoxInfo()
    {
        if (!misInit)
        {
            misInit = true;
            SetBoxList();
            FillPools();
        }
    }

    /// <summary>Frees the chests of a new profile from waiting.</summary>
    public void CheckUnLimitTimeBox()
    {
        // A profile that could not be read is made anew in memory and is not the player's: its count frees nothing that
        // the chest file would keep.
        if (User.GetReceivenBoxCnt > BoxInfo.LastFreeCount || SaveFile.IsUnread(TqUser.ProfileFile))
        {
            return;
        }

        foreach (BoxInfo chest in BoxInfos.Where(chest => !chest.IsEmpty))
        {
            chest.mBoxState = eBoxState.eBoxState_Open;
            if (User.ReceiveBox() > BoxInfo.LastFreeCount)
            {
                return;
            }
        }
    }

    /// <summary>The first empty slot counted from 1, or 0 when all are full.</summary>
    public int FindEmptyBoxNum() => Array.FindIndex(BoxInfos, chest => chest.IsEmpty) + 1;

    /// <summary>
    /// Saves a won chest into the first free slot at once, and leaves that slot to the lobby's flight; with every slot
    /// full the chest is forfeited.
    /// </summary>
    public void AddWonChest() => User.WonChestSlot = AddBoxList(isWin: true);

    /// <summary>Fills the first free slot with a new chest; answers that slot, or <see cref="NoSlot"/>.</summary>
    public int AddBoxList(bool isWin)
    {
        int slot = FindEmptyBoxNum() - 1;
        if (!isWin || slot == NoSlot)
        {
            return NoSlot;
        }

        // The cycle's place lies in the preferences: it moves on with the slot, or not at all.
        SaveFile.Operation(() =>
        {
            // The tutorial's battles win the chest that its lesson opens.
            eBoxKind kind = ReturnBoxCycle();
            bool isLesson = User.getTutorialType is >= eTutorialType.eTutorial_DestroyTower and <= eTutorialType.eTutorial_OpenBox;
            List<CardInfo> contents = isLesson
                ? ReturnSelectCard(SetBoxTutorial())
                : ReturnCardInfo(kind, User.getLev);
            BoxInfos[slot] = new BoxInfo(contents, kind, User.getLev, slot);
            SaveBoxData(isFirst: false);
            ShowSlots();
        });
        return slot;
    }

    /// <summary>Takes the <see cref="NextKind"/> and moves the cycle on.</summary>
    public eBoxKind ReturnBoxCycle()
    {
        eBoxKind kind = NextKind;
        if (User.getTutorialType == eTutorialType.eTutorial_End)
        {
            int count = Preferences.GetInt(ChestCountKey);
            Preferences.SetInt(ChestCountKey, count >= MegaBurnAt ? 0 : count + 1);
            if (MilestoneAt(count) is null)
            {
                Preferences.SetInt(CycleRowKey, CycleRow + 1);
            }
        }

        return kind;
    }

    /// <summary>Empties the slot that holds this very chest, if one does.</summary>
    public void ResetBoxInfo(BoxInfo chest)
    {
        int slot = Array.IndexOf(BoxInfos, chest);
        if (slot == NoSlot)
        {
            return;
        }

        if (slot == OpenBoxInfos)
        {
            OpenBoxInfos = NoSlot;
        }

        chest.mBoxKind = eBoxKind.eBox_None;
        SaveBoxData(isFirst: false);
        ShowSlots();
    }

    /// <summary>The full wait of a kind, in hours.</summary>
    public int GetOpenTime(eBoxKind kind) => waitHour[(int)kind];

    /// <summary>The wait of a kind for this player: members wait half.</summary>
    public TimeSpan WaitFor(eBoxKind kind) => TimeSpan.FromHours(GetOpenTime(kind)) / (User.getUserInfo.mIsVip ? 2 : 1);

    /// <summary>When an unlock that starts now ends.</summary>
    public DateTime OpenTime(eBoxKind kind) => DateTime.SpecifyKind(GameTime.Now, DateTimeKind.Local)
        + (User.GetReceivenBoxCnt < BoxInfo.LastFreeCount ? TimeSpan.Zero : WaitFor(kind));

    /// <summary>Pays a slot's chest out and empties the slot in one step, so that quitting the show can't repeat it.</summary>
    public void OpenBoxInfo(int slot)
    {
        if (BoxInfos[slot] is { IsEmpty: false } chest)
        {
            SaveFile.Operation(() =>
            {
                ChestPosition.Instance?.SetChest(chest, isQuestReward: false);
                User.ReceiveRewardChest(chest);
                ResetBoxInfo(chest);
            });
        }
    }

    /// <summary>Only plays the show; the shop credits the chest.</summary>
    public void OpenBoxShopInfo(BoxInfo chest) => ChestPosition.Instance?.SetChest(chest, isQuestReward: false);

    public void SetChest_Immediately() => OpenForGems(Popup?.textOpenFastNum);

    public void Unlock_SetChest_Immediately() => OpenForGems(Popup?.unlockOpenFastNum);

    public void GotoStore()
    {
        LobbyUi.TopPanel?.ClickTopPanelGem();
        Popup?.BoxParent.SetActive(false);
    }

    /// <summary>The box closes itself, but shows its second button only when that has an action.</summary>
    public void GotoCancle() { }

    protected override void OnCreate() => SetBoxInfo();

    private static eBoxKind? MilestoneAt(int count) => count switch
    {
        >= MegaBurnAt => eBoxKind.eBox_MegaBurn,
        FirstLegendAt or SecondLegendAt => eBoxKind.eBox_Legend,
        _ => null,
    };

    // The price is read from the button, so that the player pays exactly what was shown.
    private void OpenForGems(Label? priceTag)
    {
        int slot = ClickBoxInfos;
        if (slot == NoSlot || !int.TryParse(priceTag?.Text, out int price))
        {
            return;
        }

        if (User.GetGems < price)
        {
            Shop.OfferGems(GotoStore, "id_No", GotoCancle);
            return;
        }

        // Saved together with the contents.
        User.GetGems -= price;
        LobbyUi.TopPanel?.SetGem2(User.GetGems + price, User.GetGems);
        OpenBoxInfo(slot);
    }

    private void ShowSlots()
    {
        if (SetBox.Existing is { } panel)
        {
            panel.List_BoxInfos = BoxInfos;
            panel.SetBoxState();
        }
    }
}
